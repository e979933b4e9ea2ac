using Quendrel.Engine.Tweening;
using Quendrel.Engine.Widgets;
using Quendrel.Services.GameServices;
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
        var title = canvas.Child("Title").Pin(Alignment.Center, 1000, 400, y: 230);
        var name = title.AddTitle("Name", "TOVREL", 330).Span(0, 0.16f, 1, 1);
        name.Shadow = new Shadow(new Vector2(0, -10), Color.Hex(0x14102A, 0.7f));
        var motto = title.AddTitle("Motto", "The dead don't pay. The living do.", 56, color: canvas.World.Widgets.Theme.Accent);
        motto.Span(0, 0, 1, 0.2f).Shadow = Shadow.Drop;

        title.Transform.LocalScale = new Vector3(1.15f);
        title.Transform.TweenScale(1, TitleEntranceSeconds);
        title.Part<WidgetGroup>().With(group => group.Alpha = 0).TweenAlpha(1, TitleEntranceSeconds);
    }
}
