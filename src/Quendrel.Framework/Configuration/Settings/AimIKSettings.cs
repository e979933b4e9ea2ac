namespace Quendrel.Framework.Configuration.Settings;

/// <summary>The bones that turn when an actor aims.</summary>
public sealed record AimIKSettings
{
    public IReadOnlyList<string>? Bones { get; init; }
}
