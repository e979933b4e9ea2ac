using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.SceneManagement;
using TovrelGame.Startup;

namespace TovrelGame.Tests.Startup;

public sealed class LossNoticeTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("tovrel-");

    public void Dispose() => _data.Delete(recursive: true);

    [Fact]
    public void Saves_set_aside_are_told_once_on_screen_with_where_each_copy_is()
    {
        File.WriteAllText(Path.Combine(_data.FullName, "player.inventoryData"), "not an inventory");
        File.WriteAllText(Path.Combine(_data.FullName, "preferences.json"), "{ broken");
        File.WriteAllText(Path.Combine(_data.FullName, "Pier.level"), """{ "LevelName": "Pi""");
        using var game = new TestGame(new StartOptions { Data = _data.FullName });
        game.WaitForScene(SceneNames.MainMenu);
        game.Run(1);

        var notice = Assert.Single(Notices(game));
        var copy = Path.Combine(_data.FullName, "player.inventoryData.damaged");
        Assert.Contains($"Your money, gems and weapons could not be read and start afresh. The old file is kept as {copy}", notice.Text);
        Assert.Contains($"Your settings could not be read", notice.Text, StringComparison.Ordinal);
        var level = Path.Combine(_data.FullName, "Pier.level.damaged");
        Assert.Contains($"Your level \"Pier\" could not be read and is left out: it ends early. The old file is kept as {level}", notice.Text);

        var ok = notice.SceneObject.Transform.Root.SceneObject.GetInChildren<Button>();
        game.Devices.Click(ok?.Rect.ScreenBounds.Center ?? default);
        game.Step(2);
        Assert.Empty(Notices(game));

        game.Open(SceneNames.MainMenu);
        game.Run(1);
        Assert.Empty(Notices(game));
    }

    [Fact]
    public void Progress_set_aside_as_a_level_opens_is_told_in_the_level()
    {
        File.WriteAllText(Path.Combine(_data.FullName, "OfficeLobby.levelprogress"), "not a record");
        using var game = new TestGame(new StartOptions { Data = _data.FullName });
        game.OpenLevel("OfficeLobby");
        game.Run(1);

        var notice = Assert.Single(Notices(game));
        Assert.Contains("Your progress in \"OfficeLobby\" could not be read and starts afresh.", notice.Text, StringComparison.Ordinal);
    }

    private static List<Label> Notices(TestGame game) => game.World.Scenes.FindAll<Label>()
        .FindAll(label => label.SceneObject.Name == "Message"
            && label.SceneObject.Transform.Root.SceneObject.Name.StartsWith(LossNotice.TemplateName, StringComparison.Ordinal));
}
