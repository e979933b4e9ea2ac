/*
 * Detonate arms the charge by handing it to a timed child, which calls Explode when the fuse runs
 * out. Explode shows the effect, passes the force to the damageable objects in range and destroys
 * the charge, in that order. Radius, force and layer are read at the blast, so changes made while
 * the fuse burns still count.
 */
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Inventory.Explosives;

/// <summary>A charge. Everything on its target layer within its radius gets the same force.</summary>
public class Explosive(IGamePrefabRepository prefabs) : Behaviour, IExplosive, IGameItem
{
    private const float FuseSeconds = 5;
    private const float EffectScalePerRadius = 0.1f;

    private TimedDetonator? _detonator;

    public float ExplosionRadius { get; set; } = 5;
    public float ExplosionForce { get; set; } = 3.3f;
    public string LayerMaskName { get; set; } = nameof(Layers.Enemy);
    public int MyLayerMask => Enum.TryParse(LayerMaskName, out Layers layer) ? 1 << (int)layer : 0;
    public IPrefabConfiguration? PrefabConfiguration { get; set; }
    public string Name => SceneObject.GetCleanName();

    public T? GetComponent<T>()
        where T : class => Get<T>();

    public virtual float GetExplosionForce() => ExplosionForce;

    public void Detonate()
    {
        // The fuse is set only when the detonator is made, so arming the charge again neither
        // restarts its 5 seconds nor adds a second timer.
        _detonator ??= SceneObject.CreateChild("DefaultDetonator").Add<TimedDetonator>(detonator => detonator.Initialize(FuseSeconds));
        _detonator.Detonate(this);
    }

    public void Explode()
    {
        var centre = Transform.Position;
        if (PrefabConfiguration.Find<string>(Config.ParticleName) is { } effectName)
        {
            var effect = prefabs.GetPrefabInstance(effectName, centre, Transform.Rotation);
            effect?.Transform.LocalScale = new Vector3(ExplosionRadius * EffectScalePerRadius);
        }

        List<Collider> inRange = [];
        World.Physics.OverlapSphere(centre, ExplosionRadius, inRange, MyLayerMask);
        // An object with several colliders in range is listed once for each, and Distinct keeps it
        // from taking the force repeatedly.
        foreach (var victim in inRange.Select(collider => collider.SceneObject).Distinct().Where(victim => victim != SceneObject))
            victim.Get<IDamageable>()?.TakeExplosiveForce(GetExplosionForce(), centre, ExplosionRadius);

        SceneObject.Destroy();
    }

    protected override void OnStart() => SceneObject.Add(new SphereCollider { Radius = ExplosionRadius, IsTrigger = true });
}

public sealed class RdxExplosive(IGamePrefabRepository prefabs) : Explosive(prefabs)
{
    public int Nitrogen { get; set; } = 1;

    /// <summary>
    /// With the default force of 3.3, a Nitrogen of 2 gives 6.6.
    /// </summary>
    public override float GetExplosionForce() => ExplosionForce * Nitrogen;
}
