namespace Quendrel.Framework.Configuration.Settings;

/// <summary>The names of the animator's own clips, which items, gaits and gestures replace.</summary>
public sealed record DefaultActorAnimationSettings
{
    public string? Idle { get; init; }
    public string? Run { get; init; }
    public string? Walk { get; init; }
    public string? Aim { get; init; }
    public string? Shoot { get; init; }
    public string? Celebrate { get; init; }
    public string? Injured { get; init; }
    public string? Retreet { get; init; }
    public string? Gesture { get; init; }
}
