namespace Quendrel.Framework.Configuration.Settings;

/// <summary>The box that agents walk around.</summary>
public sealed record NavMeshObstacleSettings
{
    public Vector3 Center { get; init; }
    public Vector3 Size { get; init; }

    /// <summary>Whether the box is carved out of the walkable surface.</summary>
    public bool Curve { get; init; }
}
