/*
 * Sets up the officer's template, red arrow effect and spoken lines through the base constructor,
 * and then ties him to the zone named "Office Block".
 */
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace TovrelGame.Configuration.Characters;

/// <summary>The officer who hands out the missions of the office block.</summary>
public sealed class ZoneLobbyActorConfig : CommonInteractiveEnemyUnitActorConfig
{
    /// <summary>
    /// The line properties are static because base constructor arguments are evaluated before the
    /// instance can be used.
    /// </summary>
    public ZoneLobbyActorConfig() : base("LobbyAvatar.unitActor", "FX_Direction_Arrows_05_red.Particles", CloseLines, DistantLines) =>
        AddConfig(Config.ZoneAvatarSettings, new ZoneAvatarSettings { ZoneName = "Office Block" });

    private static string[] CloseLines =>
    [
        "Ready for a mission?",
        "Visit the armoury regularly for the latest weapons!",
    ];

    /// <summary>
    /// Separate from CloseLines, as these call the player over from afar.
    /// </summary>
    private static string[] DistantLines =>
    [
        "Hey Spectre, come and find me at base camp for a briefing.",
        "Things have got bad, we need your help.",
        "New weapons come in daily, visit the armoury for the latest gadgets!",
        "Get to base camp ASAP, we need you.",
    ];
}
