/*
 * Gathers the scene names that navigation requests carry to the loader and into the context's
 * CurrentScene, so a value has to match its scene's name exactly.
 */
namespace Quendrel.Framework.SceneManagement;

public static class SceneNames
{
    public const string Start = "Start";
    public const string Intro = "Intro";
    public const string Loading = "Loading";
    public const string MainMenu = "MainMenu";
    public const string Loadout = "Loadout";
    public const string Store = "Store";
    public const string Zones = "Zones";
    public const string Zone = "Zone";
    public const string Level = "Level";
    public const string Multiplayer = "Multiplayer";
    public const string Statistics = "Statistics";
    /// <summary>
    /// The scene's name differs from the constant's, so use the constant.
    /// </summary>
    public const string MapBuilder = "MapBuilder2";

    /// <summary>The icon studio, which is added to whatever scene is open.</summary>
    public const string Snapshot = "SnapshotScene";
}
