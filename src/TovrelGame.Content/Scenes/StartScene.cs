/*
 * Builds the project context's object first, then an overlay with the city, the logo, a status
 * line and a button. The last two exist before `SplashScreen` is added, because its setup takes
 * both through `Use`.
 */
using Quendrel.Engine.Widgets;
using TovrelGame.Content.Interface;
using TovrelGame.Startup;

namespace TovrelGame.Content.Scenes;

/// <summary>The game's title over the city at dusk.</summary>
internal static class StartScene
{
    public static void Build(Scene scene)
    {
        scene.CreateObject(nameof(ProjectContextFactory)).Add<ProjectContextFactory>();

        var root = scene.CreateObject(nameof(SplashScreen));
        var canvas = root.AddCanvas(CanvasMode.Overlay);
        canvas.AddDuskCity();
        canvas.AddLogo();

        var status = canvas.AddLabel("Text", "Signing in...", 32, color: scene.World.Widgets.Theme.MutedText);
        status.Pin(Alignment.Bottom, 800, 48, y: 40);
        var button = canvas.AddButton("Continue").Pin(Alignment.Center, 360, 84, y: -60);
        root.Add<SplashScreen>(splash => splash.Use(button, status));
    }
}
