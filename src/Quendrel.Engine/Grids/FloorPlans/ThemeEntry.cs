using Quendrel.Engine.Assets;

namespace Quendrel.Engine.Grids.FloorPlans;

/// <summary>What may stand on the sockets of one kind: one of its choices, picked at random.</summary>
public sealed record ThemeEntry(SocketKind Kind, params IReadOnlyList<Template> Choices)
{
    public float Chance { get; init; } = 1;

    public IReadOnlyList<ISelectorRule> Selectors { get; init; } = [];

    public TransformRule TransformRule { get; init; } = new();
}

/// <summary>Says whether an item may go on a socket.</summary>
public interface ISelectorRule
{
    bool CanSelect(Socket socket, Matrix4x4 propTransform, FloorPlan model, RandomSource random);
}

/// <summary>Gives an item's offset from its socket; this base gives none.</summary>
public class TransformRule
{
    public virtual void GetTransform(
        Socket socket,
        FloorPlan model,
        Matrix4x4 propTransform,
        RandomSource random,
        out Vector3 position,
        out Quaternion rotation,
        out Vector3 scale) =>
        (position, rotation, scale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
}

/// <summary>A component beside the generator that is told of each item that it places.</summary>
public interface ISpawnListener
{
    void SetMetadata(SceneObject item, Socket socket);
}
