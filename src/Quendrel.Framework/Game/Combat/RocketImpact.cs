using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Game.Combat;

/// <summary>A rocket's blast: an effect and a push, but no damage of its own.</summary>
public sealed class RocketImpact(IGamePrefabRepository prefabs) : Behaviour, ICollisionListener
{
    private const float RocketSeconds = 5;
    private const float EffectSeconds = 4;
    private const float Reach = 4;

    public string EffectName { get; set; } = "";
    public float ImpactRadius { get; set; } = 10;
    public float ImpactForce { get; set; } = 10;
    public float UpwardModifier { get; set; } = 0.5f;

    public void OnCollision(Collision collision)
    {
        var center = Transform.Position;
        prefabs.GetGameObject(EffectName, center, Rotations.LookAlong(Vectors.Up), asCollectable: false)?.Destroy(EffectSeconds);
        List<Collider> near = [];
        World.Physics.OverlapSphere(center, Reach, near);
        foreach (var body in near.Select(collider => collider.Get<Body>()).OfType<Body>())
        {
            // Loot that has landed is a trigger: set free, it would drop through the floor.
            if (body.Get<Collider>() is { IsTrigger: true })
                continue;
            body.IsKinematic = false;
            body.AddExplosionImpulse(ImpactForce, center, ImpactRadius, UpwardModifier);
        }
    }

    // A pooled rocket is switched off after its flight's time instead, and flies again.
    protected override void OnStart()
    {
        if (Get<PooledObject>() is null)
            SceneObject.Destroy(RocketSeconds);
    }
}
