using Quendrel.Engine.Diagnostics;
using Quendrel.Framework.SceneManagement;
using Quendrel.Services.GameServices;

namespace TovrelGame.Startup;

/// <summary>Signs the player in and opens the intro.</summary>
public sealed class SplashScreen(IGameServices gameServices) : Behaviour
{
    // A local sign-in answers at once, and the title would be gone before it could be read.
    private const float TitleSeconds = 1.2f;

    public void ProcessAuthentication(bool success)
    {
        Log.Message(success ? "Social: Authenticated" : "Failed to authenticate");
        StartGame();
    }

    public void StartGame() => World.Scenes.Load(SceneNames.Intro);

    protected override void OnStart() => CallLater(TitleSeconds, () => gameServices.Authenticate(ProcessAuthentication));
}
