namespace Quendrel.Framework.Configuration.Settings;

/// <summary>How the player picks a target and turns to it.</summary>
public sealed record PlayerControllerSettings
{
    public float RotationSpeed { get; init; }

    /// <summary>The view angle, in degrees, within which a target is taken.</summary>
    public float AngleTreshHold { get; init; }

    /// <summary>The layers whose objects can be targets.</summary>
    public IReadOnlyList<int> Layers { get; init; } = [];

    public bool AutoShootEnabled { get; init; }
}
