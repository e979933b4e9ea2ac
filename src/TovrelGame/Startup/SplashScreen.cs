using Quendrel.Engine.Tweening;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.SceneManagement;
using Quendrel.Services.GameServices;

namespace TovrelGame.Startup;

/// <summary>Signs the player in and opens the intro. After a failure a button opens it, and the game runs without game services.</summary>
public sealed class SplashScreen(IGameServices gameServices) : Behaviour
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.5f;

    private (Button Button, Label Text)? _parts;

    public Button Button => Parts.Button;

    public Label Text => Parts.Text;

    private (Button Button, Label Text) Parts => _parts ?? throw new InvalidOperationException("The splash screen has no button.");

    /// <summary>Gives it, before it wakes, the button that opens the intro after a failure and the line that tells how signing in goes.</summary>
    public void Use(Button button, Label text) => _parts = (button, text);

    public void ProcessAuthentication(bool success)
    {
        if (success)
        {
            Log.Message("Social: Authenticated");
            StartGame();
            return;
        }

        Log.Message("Failed to authenticate");
        (Text.Text, Text.Color) = ("Login failed", Color.Red);
        Button.SceneObject.SetActive(true);
        Button.Transform.TweenScale(PulseScale, PulseSeconds).Looping();
        Button.Clicked += OnButtonClick;
        World.Widgets.Focus.Select(Button.SceneObject);
    }

    public void OnButtonClick() => StartGame();

    public void StartGame()
    {
        if (!World.Scenes.IsChanging)
            World.Scenes.Load(SceneNames.Intro);
    }

    protected override void OnWake() => Button.SceneObject.SetActive(false);

    protected override void OnStart() => gameServices.Authenticate(ProcessAuthentication);
}
