namespace TovrelGame.Tests.Game.Levels;

/// <summary>The levels that the game ships, for the tests that go through each of them.</summary>
public static class ShippedLevels
{
    private static readonly string[] FoughtNames =
        ["Tutorial", "OfficeLobby", "OfficeLevel1", "OfficeLevel2", "OfficeLevel3", "OfficeLevel4", "Rooftop", "Multiplayer"];

    /// <summary>Those that bring something to destroy, in the order that they are played.</summary>
    public static TheoryData<string> Fought => [.. FoughtNames];

    /// <summary>Those and the game's lobby, where nothing comes to fight.</summary>
    public static TheoryData<string> All => ["GameLobby", .. FoughtNames];
}
