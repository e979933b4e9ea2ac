/*
 * Opens the editor with content that fails to load, and follows the failure to the message, the
 * menu and the log.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Game.Bootstrap;
using Quendrel.Framework.SceneManagement;
using TovrelGame.Content;

namespace TovrelGame.Tests.MapBuilder;

public sealed class OpeningTests
{
    [Fact]
    public void A_failure_while_loading_is_logged_and_shown_and_leads_back_to_the_menu()
    {
        var content = GameContent.CreateCatalogue();
        // Adding the template succeeds. It throws only when something is made from it, which is
        // during loading.
        content.AddTemplate("Broken.gameObject", _ => throw new InvalidOperationException("A broken template"));
        using var game = new TestGame(new StartOptions { Editor = true }, setup => setup with { Assets = content });

        // The message is awaited before the menu, so it has to be shown first.
        game.RunUntil(() => game.World.Scenes.FindAll<Label>().Any(label => label.Text.Contains("could not be loaded")));
        game.WaitForScene(SceneNames.MainMenu);

        Assert.Contains(game.Log.TakeErrors(), error => error.Contains("A broken template"));
    }
}
