/*
 * Covers the notice that tells a player which saved files could not be read and where the copies
 * are kept. The tests write broken files into a temporary data folder, start a game on that folder
 * and look for the notice's label among the scene's objects. They check its wording, that it does
 * not return once dismissed, and that it is legible at several window sizes.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI;
using TovrelGame.Startup;

namespace TovrelGame.Tests.Startup;

public sealed class LossNoticeTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("tovrel-");

    public void Dispose() => _data.Delete(recursive: true);

    [Fact]
    public void Saves_set_aside_are_told_once_on_screen_with_where_each_copy_is()
    {
        // The files must be broken before the game is created, since it reads its data folder from
        // then on.
        DamageSaves();
        using var game = new TestGame(new StartOptions { Data = _data.FullName });
        game.WaitForScene(SceneNames.MainMenu);
        game.Run(1);

        // Three files are damaged, yet Single demands one notice that names them together.
        var notice = Assert.Single(Notices(game));
        var copy = Path.Combine(_data.FullName, "player.inventoryData.damaged");
        Assert.Contains($"Your money, gems and weapons could not be read and start afresh. The old file is kept as {copy}", notice.Text);
        Assert.Contains($"Your settings could not be read", notice.Text, StringComparison.Ordinal);
        var level = Path.Combine(_data.FullName, "Pier.level.damaged");
        Assert.Contains($"Your level \"Pier\" could not be read and is left out: it ends early. The old file is kept as {level}", notice.Text);

        var ok = notice.SceneObject.Transform.Root.SceneObject.GetInChildren<Button>();
        // The click goes through the input devices at the button's centre, so the button must
        // really be reachable on screen.
        game.Devices.Click(ok?.Rect.ScreenBounds.Center ?? default);
        game.Step(2);
        Assert.Empty(Notices(game));

        // Opening the menu again in the same run must not bring the notice back.
        game.Open(SceneNames.MainMenu);
        game.Run(1);
        Assert.Empty(Notices(game));
    }

    [Fact]
    public void Progress_set_aside_as_a_level_opens_is_told_in_the_level()
    {
        // Progress is read when its level opens, not at the menu, so the notice has to appear
        // inside the level.
        File.WriteAllText(Path.Combine(_data.FullName, "OfficeLobby.levelprogress"), "not a record");
        using var game = new TestGame(new StartOptions { Data = _data.FullName });
        game.OpenLevel("OfficeLobby");
        game.Run(1);

        var notice = Assert.Single(Notices(game));
        Assert.Contains("Your progress in \"OfficeLobby\" could not be read and starts afresh.", notice.Text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(1024, 768)]
    [InlineData(2000, 240)]
    public void The_notice_hides_the_menu_text_that_it_lies_on_and_keeps_its_own_on_its_card(int width, int height)
    {
        DamageSaves();
        using var game = new TestGame(
            new StartOptions { Data = _data.FullName }, setup => setup with { Display = new HeadlessDisplay { Width = width, Height = height } });
        game.WaitForScene(SceneNames.MainMenu);
        game.Run(1);

        var notice = Assert.Single(Notices(game)).SceneObject.Transform.Root.SceneObject;
        var card = notice.RequirePart<Image>("Card");
        var withNotice = ShownText(game);
        // Hiding the notice and collecting the text again gives the menu's share; what the first
        // list has beyond it is the notice's own text.
        notice.SetActive(false);
        var menu = ShownText(game);

        // The title and the counters of the menu are under the card, which must not let them read through its words.
        var bounds = card.Rect.ScreenBounds.Intersection(new Rect(0, 0, width, height));
        // Without menu text beneath the card, the check of its opacity below would prove nothing.
        Assert.Contains(menu, letters => letters.Overlaps(bounds));
        Assert.Equal(1, card.Color.A);
        var own = withNotice.Except(menu).ToList();
        Assert.Equal(3, own.Count); // The heading, the message and the key.
        // Cutting a text's rectangle to the visible card must leave its size unchanged, within
        // 0.01 for rounding. In the window of 2000 by 240 this catches a card taller than the
        // screen.
        Assert.All(own, letters => Assert.True(
            Vector2.Distance(bounds.Intersection(letters).Size, letters.Size) < 0.01f, $"{letters} reaches out of the card or the window: {bounds}."));
    }

    private void DamageSaves()
    {
        File.WriteAllText(Path.Combine(_data.FullName, "player.inventoryData"), "not an inventory");
        File.WriteAllText(Path.Combine(_data.FullName, "preferences.json"), "{ broken");
        // The JSON stops in the middle of a string, like a file whose writing was cut short.
        File.WriteAllText(Path.Combine(_data.FullName, "Pier.level"), """{ "LevelName": "Pi""");
    }

    private static List<Rect> ShownText(TestGame game)
    {
        List<Rect> text = [];
        // Positions are worked out here first, because a change such as hiding the notice has not
        // been followed by a game step.
        game.World.Widgets.LayOut();
        game.World.Widgets.FindShownText(null, text);
        return text;
    }

    /// <summary>
    /// The label is recognised by its own name and by its root's, which need only start with the
    /// template's name, so a suffix on the instance does no harm.
    /// </summary>
    private static List<Label> Notices(TestGame game) => game.World.Scenes.FindAll<Label>()
        .FindAll(label => label.SceneObject.Name == "Message"
            && label.SceneObject.Transform.Root.SceneObject.Name.StartsWith(LossNotice.TemplateName, StringComparison.Ordinal));
}
