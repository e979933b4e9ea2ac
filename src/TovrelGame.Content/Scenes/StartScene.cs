using TovrelGame.Startup;

namespace TovrelGame.Content.Scenes;

internal static class StartScene
{
    public static void Build(Scene scene)
    {
        scene.CreateObject(nameof(ProjectContextFactory)).Add<ProjectContextFactory>();
        scene.CreateObject(nameof(SplashScreen)).Add<SplashScreen>();
    }
}
