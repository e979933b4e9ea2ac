namespace TovrelGame.Content.Props.Loot;

/// <summary>How a thing that can be picked up presents itself. Rotations are in degrees, for a model that faces +Z.</summary>
/// <param name="Aura">The light on the floor under it, which tells its kind from afar.</param>
public sealed record LootLook(Color Aura)
{
    /// <summary>How the model sits in its object, chosen so that the configured icon pose shows its best side.</summary>
    public Vector3 Turn { get; init; } = new(0, 200, 0);

    /// <summary>What turns its best side to the level's camera while it waits on the floor.</summary>
    public Vector3 Facing { get; init; } = new(0, 180, 0);

    /// <summary>How far it leans back from the camera while it waits.</summary>
    public float Lean { get; init; } = 30;

    /// <summary>How much bigger it is drawn while it waits, when it would be overlooked at the size that fits a hand.</summary>
    public float Enlargement { get; init; } = 1;

    /// <summary>For a weapon that is the hand itself.</summary>
    public bool IsHiddenInHand { get; init; }
}
