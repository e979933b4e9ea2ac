using System.Runtime.CompilerServices;
using Quendrel.Engine.Particles;
using Quendrel.Engine.Physics;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Environments.Building;

/// <summary>A piece of scenery. It stands on its origin, shows its front to the camera (-Z), and is sculpted on first use.</summary>
public sealed class Fixture(Action<Sculpt> shape, [CallerMemberName] string name = "")
{
    private readonly Lazy<Mesh> _mesh = new(() => Sculpt.Make(sculpt =>
    {
        sculpt.Grounded();
        shape(sculpt);
    }));

    public string Name => name;

    public Mesh Mesh => _mesh.Value;

    /// <summary>The width and depth that block the way, where that isn't the whole model: a tree's trunk. Zero blocks nothing.</summary>
    public Vector2? Footprint { get; init; }

    public IReadOnlyList<Lamp> Lamps { get; init; } = [];

    /// <summary>Fire, smoke or spray that never ends.</summary>
    public IReadOnlyList<ParticleLayer> Plumes { get; init; } = [];

    public bool IsSolid => Footprint != Vector2.Zero;

    public Bounds Block => Footprint is { } size
        ? new Bounds(Vectors.Up * Mesh.Bounds.Center.Y, new Vector3(size.X, Mesh.Bounds.Size.Y, size.Y))
        : Mesh.Bounds;

    /// <summary>Lets floating text know of the words that a mesh drawn at the object has.</summary>
    public static void Written(SceneObject target, Mesh mesh)
    {
        if (mesh.Writing.Count > 0)
            target.Add<Writing>(writing => writing.Boxes = mesh.Writing);
    }

    public void Build(SceneObject target, bool blocks)
    {
        target.Add<MeshRenderer>(renderer => renderer.Mesh = Mesh);
        Written(target, Mesh);
        if (blocks)
        {
            // The second box greys the level editor's cells; the level loader removes it.
            var taken = target.CreateChild("TakenCells");
            taken.Layer = (int)Layers.LevelBoundaries;
            foreach (var holder in new[] { target, taken })
                holder.Add<BoxCollider>(box => (box.Center, box.Size) = (Block.Center, Block.Size));
        }

        if (Plumes.Count > 0)
            target.Add<ParticleSystem>(system => system.Layers = Plumes);
        foreach (var lamp in Lamps)
            lamp.AddTo(target);
    }
}
