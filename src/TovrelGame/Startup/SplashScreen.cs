using Quendrel.Engine.Tweening;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.SceneManagement;
using Quendrel.Services.GameServices;

namespace TovrelGame.Startup;

/// <summary>Signs the player in and opens the intro. After a failure a button opens it, and the game runs without game services.</summary>
public sealed class SplashScreen(IGameServices gameServices, Button button, Label text) : Behaviour
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.5f;

    public Button Button => button;

    public Label Text => text;

    public void ProcessAuthentication(bool success)
    {
        if (success)
        {
            Log.Message("Social: Authenticated");
            StartGame();
            return;
        }

        Log.Message("Failed to authenticate");
        (text.Text, text.Color) = ("Login failed", Color.Red);
        button.SceneObject.SetActive(true);
        button.Transform.TweenScale(PulseScale, PulseSeconds).Looping();
        button.Clicked += OnButtonClick;
        World.Widgets.Focus.Select(button.SceneObject);
    }

    public void OnButtonClick() => StartGame();

    public void StartGame()
    {
        if (!World.Scenes.IsChanging)
            World.Scenes.Load(SceneNames.Intro);
    }

    protected override void OnWake() => button.SceneObject.SetActive(false);

    protected override void OnStart() => gameServices.Authenticate(ProcessAuthentication);
}
