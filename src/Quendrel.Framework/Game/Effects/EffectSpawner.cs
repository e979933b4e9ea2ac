/*
 * Places pooled effects in the scene and restarts their particle systems with new seeds.
 * CreateParticle serves bursts at a point of contact, and Spawn serves queued effects, which may
 * have a parent, a scale and a layer. Both go through Restart and then hand the instance back
 * after 3 seconds, unless a queued effect loops.
 */
using Quendrel.Engine.Particles;
using Quendrel.Framework.Common;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Game.Effects;

/// <summary>Takes effects from the pool, starts them afresh and hands them back.</summary>
internal sealed class EffectSpawner(IPooledGamePrefabRepository pool, RandomSource random)
{
    internal const float SecondsShown = 3;
    private const int Seeds = 101;

    private readonly List<ParticleSystem> _systems = [];

    public void CreateParticle(string? name, Vector3 point, Vector3 normal)
    {
        var rotation = Rotations.Between(Vectors.Forward, normal);
        if (string.IsNullOrEmpty(name) || pool.GetPrefabInstance(name, point, rotation) is not { } instance)
            return;

        Restart(instance.SceneObject, inWorldSpace: false);
        pool.Destroy(instance, SecondsShown);
    }

    public void Spawn(in QueuedVisualEffect effect)
    {
        // The parent or the object may have been destroyed while the effect waited in its queue.
        if (string.IsNullOrEmpty(effect.EffectName) || effect is { ParentTransform.IsDestroyed: true } or { GameObject.IsDestroyed: true })
            return;

        var position = effect is { SyncToGameObject: true, GameObject: { } followed } ? followed.Transform.Position : effect.Position;
        if (pool.GetGameObject(effect.EffectName, position, effect.Rotation, effect.ParentTransform) is not { } instance)
            return;

        var placed = instance.Transform;
        // With a parent, the offset replaces the position worked out above. An unset offset is
        // zero, which is the parent's own origin.
        if (effect.ParentTransform is { } parent)
            (instance.SceneObject.Tag, placed.LocalPosition) = (parent.SceneObject.Tag, effect.PositionOffset);

        placed.LocalScale = new Vector3(effect.Scale);
        // Only direct children take the scale over; deeper ones keep their own.
        for (var i = 0; i < placed.Children.Count; i++)
            placed.Children[i].LocalScale = placed.LocalScale;

        instance.SceneObject.SetLayersRecursively(effect.Layer);
        Restart(instance.SceneObject, inWorldSpace: true);
        if (!effect.Loop)
            pool.Destroy(instance, SecondsShown);
    }

    private void Restart(SceneObject instance, bool inWorldSpace)
    {
        instance.CollectInChildren(_systems);
        foreach (var system in _systems)
        {
            system.Seed = random.Range(0, Seeds);
            // This only switches world space on, so a system already in it stays there when the
            // caller passes false.
            system.IsInWorldSpace |= inWorldSpace;
            system.Play();
        }

        // The list is shared by all calls and shouldn't hold on to systems that belong to the
        // pool.
        _systems.Clear();
    }
}
