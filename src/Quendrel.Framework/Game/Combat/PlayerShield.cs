/*
 * Runs a shield that destroys projectiles entering its trigger until its time is up. OnStart
 * records the full duration and ring size, and OnFrame counts Duration down, thins the particles
 * in the last second, scales the ring and finally destroys the shield. Duration and DurationVisual
 * must therefore be set before OnStart.
 */
using Quendrel.Engine.Particles;
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Game.Combat;

/// <summary>A bubble that stops incoming projectiles for a while. Its ring shrinks with the time that is left.</summary>
public sealed class PlayerShield(IGamePrefabRepository prefabs) : Behaviour, ITriggerListener
{
    private const float FadingSeconds = 1;
    private const float FadingParticleRate = 1.5f;
    private const float StraightOut = 0.9f;
    private const float BurstScale = 0.25f;
    private const float BurstSeconds = 1;

    private float _initialDuration;
    private Vector3 _initialCircleSize;
    private bool _isFading;

    public float Duration { get; set; }
    public Transform? DurationVisual { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != nameof(GamePrefabType.Projectile) || other.Body is not { } projectile)
            return;
        var position = other.Transform.Position;
        // The dot product compares the way out from the centre with the direction of flight. A
        // shot leaving straight out gives 1 and passes, while one coming in gives about -1 and is
        // stopped.
        if (Vector3.Dot((position - Transform.Position).Normalized(), projectile.Velocity.Normalized()) > StraightOut)
            return;
        projectile.IsKinematic = true;
        var burst = prefabs.GetGameObject("MagicSoftExplosionBlue", position, Quaternion.Identity, asCollectable: false);
        burst?.Transform.LocalScale *= BurstScale;
        burst?.Destroy(BurstSeconds);
        other.SceneObject.Destroy();
    }

    protected override void OnStart() => (_initialDuration, _initialCircleSize) = (Duration, DurationVisual?.LocalScale ?? default);

    protected override void OnFrame()
    {
        Duration -= Clock.DeltaTime;
        if (Duration < FadingSeconds && !_isFading && Get<ParticleSystem>() is { } particles)
        {
            _isFading = true;
            // The minimum only ever lowers a rate: 20 drops to 1.5, but 1 stays 1.
            particles.Layers = [.. particles.Layers.Select(layer => layer with { Rate = Math.Min(layer.Rate, FadingParticleRate) })];
        }

        // The ring follows the share of time left, so 2.5 of 10 seconds shows a quarter of its
        // size.
        if (Duration <= 0)
            SceneObject.Destroy();
        else
            DurationVisual?.LocalScale = _initialCircleSize * Duration / _initialDuration;
    }
}
