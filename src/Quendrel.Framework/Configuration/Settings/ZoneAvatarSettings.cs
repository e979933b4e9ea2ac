namespace Quendrel.Framework.Configuration.Settings;

/// <summary>The zone whose missions a character in the lobby hands out.</summary>
public sealed record ZoneAvatarSettings
{
    public string? ZoneName { get; init; }
}
