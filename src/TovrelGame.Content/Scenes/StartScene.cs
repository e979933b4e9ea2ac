using Quendrel.Engine.Tweening;
using Quendrel.Engine.Widgets;
using Quendrel.Services.GameServices;
using TovrelGame.Content.Interface;
using TovrelGame.Startup;

namespace TovrelGame.Content.Scenes;

/// <summary>The game's title over the city at dusk.</summary>
internal static class StartScene
{
    private const float TitleEntranceSeconds = 0.7f;

    public static void Build(Scene scene)
    {
        scene.CreateObject(nameof(ProjectContextFactory)).Add<ProjectContextFactory>();

        var root = scene.CreateObject(nameof(SplashScreen));
        var canvas = root.AddCanvas(CanvasMode.Overlay);
        canvas.AddDuskCity();
        AddTitle(canvas);

        var status = canvas.AddLabel("Text", "Signing in...", 32, color: scene.World.Widgets.Theme.MutedText);
        status.Pin(Alignment.Bottom, 800, 48, y: 40);
        var button = canvas.AddButton("Continue").Pin(Alignment.Center, 360, 84, y: -60);
        root.Add(new SplashScreen(scene.World.Container.Resolve<IGameServices>(), button, status));
    }

    private static void AddTitle(Canvas canvas)
    {
        var title = canvas.AddLogo();
        title.Transform.LocalScale = new Vector3(1.15f);
        title.Transform.TweenScale(1, TitleEntranceSeconds);
        title.Part<WidgetGroup>().With(group => group.Alpha = 0).TweenAlpha(1, TitleEntranceSeconds);
    }
}
