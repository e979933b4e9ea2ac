/*
 * Plays a chest model's opening: OnWake hides the effects, and OpenChest, which the chest dialog
 * calls once it has committed, starts a routine that frees the lid, waits out the build-up, shows
 * the rays and fades the inside light.
 */
using Quendrel.Engine.Rendering;

namespace TovrelGame.Chests;

/// <summary>The show that a chest's model puts on when it is opened.</summary>
/// <param name="lootBoxAnim">Moves the lid once it is enabled.</param>
public sealed class Loot_Box_FX(
    Behaviour lootBoxAnim, SceneObject lootBoxFX, SceneObject godRays, SceneObject buildupGlow, Light insideLight, float fadeEnd)
    : Behaviour
{
    public const float BuildupSeconds = 1.55f;
    private const float FadeStart = 0.01f;
    private const float FadeTime = 1.8f;

    /// <summary>
    /// Set by the first OpenChest and not cleared again, so a second call can't start a second
    /// routine.
    /// </summary>
    private bool _boxOpened;

    public void OpenChest()
    {
        if (_boxOpened)
            return;

        _boxOpened = true;
        StartRoutine(OpenBox());
    }

    protected override void OnWake()
    {
        lootBoxFX.SetActive(false);
        godRays.SetActive(false);
        buildupGlow.SetActive(false);
    }

    private IEnumerator OpenBox()
    {
        lootBoxAnim.Enabled = true;
        lootBoxFX.SetActive(true);
        buildupGlow.SetActive(true);
        yield return Wait.Seconds(BuildupSeconds);
        godRays.SetActive(true);
        yield return FadeLight();
    }

    private IEnumerator FadeLight()
    {
        for (var t = 0f; t < FadeTime;)
        {
            // Time is added before the light is set, so the last pass works with a ratio of at
            // least 1.
            t += Clock.DeltaTime;
            insideLight.Intensity = Scalar.Lerp(FadeStart, fadeEnd, t / FadeTime);
            yield return null;
        }
    }
}
