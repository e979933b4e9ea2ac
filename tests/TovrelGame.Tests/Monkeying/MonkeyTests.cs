/*
 * Drives the game with seeded random input through the menu, levels, the editor and the online
 * lobby. All five outings write to one diary, which is judged only after the last of them.
 */
using Quendrel.Framework.SceneManagement;
using TovrelGame.Playtest.Monkeying;

namespace TovrelGame.Tests.Monkeying;

public sealed class MonkeyTests
{
    [Trait("Length", "Long")]
    [Fact]
    public void Random_input_breaks_nothing_in_the_menu_a_level_the_editor_or_the_online_lobby()
    {
        var diary = new Diary(TextWriter.Null);
        using var monkey = new Monkey(seed: 1, diary);

        monkey.GoOut(new StartOptions(), seconds: 40, SceneNames.MainMenu);
        monkey.GoOut(new StartOptions { Level = "OfficeLobby" }, seconds: 40);
        monkey.GoOut(new StartOptions { Editor = true }, seconds: 40);
        monkey.GoOut(new StartOptions { Level = monkey.DrawLevel() }, seconds: 20);
        monkey.GoOut(new StartOptions { Online = true }, seconds: 40, SceneNames.Multiplayer);

        Assert.True(diary.Faults.Count == 0, string.Join('\n', diary.Faults));
        Assert.Superset(new HashSet<string> { SceneNames.Level, SceneNames.MapBuilder, SceneNames.Multiplayer }, diary.Scenes);
        // A run that hardly found a button would report no faults either, so this count keeps the
        // test from passing idly.
        Assert.True(diary.Presses > 50, $"Only {diary.Presses} buttons were within reach.");
    }
}
