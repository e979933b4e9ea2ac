using Quendrel.Engine.Rendering;

namespace TovrelGame.Content.Effects;

/// <summary>Lights the surroundings for a moment, each time its effect comes out of the pool.</summary>
public sealed class LightPulse(Light light, float seconds) : Behaviour
{
    private readonly float _peak = light.Intensity;
    private float _age;

    protected override void OnEnabled() => (_age, light.Intensity, light.Enabled) = (0, _peak, true);

    protected override void OnFrame()
    {
        _age += Clock.DeltaTime;
        light.Intensity = _peak * (1 - _age / seconds);
        light.Enabled = _age < seconds;
    }
}
