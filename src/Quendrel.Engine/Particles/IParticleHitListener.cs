namespace Quendrel.Engine.Particles;

/// <summary>A component that hears of particles striking its object: once for each system and frame, however many did.</summary>
public interface IParticleHitListener
{
    void OnParticleHit(SceneObject system);
}
