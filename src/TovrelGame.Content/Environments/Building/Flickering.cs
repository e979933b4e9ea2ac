using Quendrel.Engine.Rendering;

namespace TovrelGame.Content.Environments.Building;

/// <summary>Lets a light waver, out of step with its neighbours.</summary>
public sealed class Flickering(Light light, float share) : Behaviour
{
    private readonly float _peak = light.Intensity;

    protected override void OnFrame()
    {
        var time = (float)Clock.Time + Transform.Position.X;
        light.Intensity = _peak * (1 - share * (0.5f + 0.5f * MathF.Sin(time * 11) * MathF.Sin(time * 4.3f)));
    }
}
