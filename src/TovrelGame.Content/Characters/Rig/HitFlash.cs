using Quendrel.Engine.Rendering;

namespace TovrelGame.Content.Characters.Rig;

/// <summary>Lights a body up for an instant when it is struck. In between it is disabled, and costs a horde nothing.</summary>
public sealed class HitFlash(Renderer body) : Behaviour
{
    private const float Brightest = 0.55f;
    private const float Seconds = 0.14f;

    public void Light() => (body.Flash, Enabled) = (Brightest, true);

    protected override void OnRenewed() => (body.Flash, Enabled) = (0, false);

    protected override void OnFrame()
    {
        body.Flash = Scalar.MoveTowards(body.Flash, 0, Brightest / Seconds * Clock.UnscaledDeltaTime);
        Enabled = body.Flash > 0;
    }
}
