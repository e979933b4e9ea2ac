/*
 * Counts down five seconds of unscaled time, showing what is left as a number and a bar, and
 * reports through Ended how it closed. OnFrame closes it as Finished and Skip as Skipped; both go
 * through End, which ignores calls once the card isn't running.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Services.Adverts;

namespace TovrelGame.Adverts;

/// <summary>What plays in place of a video advert: a countdown, which runs on while the game is paused.</summary>
public sealed class AdvertCard(Label countdown, Image progress) : Behaviour
{
    public const float Seconds = 5;

    private float _secondsLeft = Seconds;
    /// <summary>
    /// Starts at 0, which Draw never computes while time is left, so the first Draw sets the text.
    /// </summary>
    private int _shown;

    public event Action<AdvertResult>? Ended;

    public void Skip() => End(AdvertResult.Skipped);

    protected override void OnWake() => Draw();

    protected override void OnFrame()
    {
        _secondsLeft -= Clock.UnscaledDeltaTime;
        if (_secondsLeft > 0)
            Draw();
        else
            End(AdvertResult.Finished);
    }

    private void Draw()
    {
        // With 1.2 seconds left the bar is at 0.76 and the number still reads 2.
        progress.FillAmount = 1 - _secondsLeft / Seconds;
        var whole = (int)MathF.Ceiling(_secondsLeft);
        if (whole != _shown)
            (_shown, countdown.Text) = (whole, $"{whole}");
    }

    private void End(AdvertResult result)
    {
        if (!IsRunning)
            return;

        // Switched off before Ended is raised, so that a listener can call AdvertScreen.Play again
        // at once without being told Failed.
        SceneObject.SetActive(false);
        SceneObject.Destroy();
        Ended?.Invoke(result);
    }
}
