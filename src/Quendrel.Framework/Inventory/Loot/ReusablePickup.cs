using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Inventory.Wielding;

namespace Quendrel.Framework.Inventory.Loot;

/// <summary>
/// Lets a dropped pickup come back as a new one of its kind once it has been collected: at the end of that frame, in its turn
/// among the objects destroyed then, it is switched off instead, and it is handed out again placed, numbered and set up as a
/// new one would be, so that a fight runs the same either way.
/// </summary>
public sealed class ReusablePickup(PickupPool pool) : Component
{
    private string _templateName = "";
    private MadeState _made;
    private bool _isRetiring;

    /// <summary>Whether a new pickup can come back: one that has nothing hung on it yet and holds no weapon, whose rounds vary.</summary>
    public static bool Suits(SceneObject pickup) =>
        pickup.Template is not null && pickup.Get<Collectable>() is not null && pickup.Get<WeaponInventoryGameObject>() is null
        && pickup.Transform.Children.Count == 0;

    /// <summary>Keeps the make-up of a newly made pickup, to be restored each time that it comes back.</summary>
    public static ReusablePickup Adopt(SceneObject pickup)
    {
        var reusable = pickup.Add<ReusablePickup>();
        reusable.Keep();
        return reusable;
    }

    /// <summary>Takes it out of play where it would have been destroyed, and parks it.</summary>
    public void Retire()
    {
        if (!IsRunning)
        {
            SceneObject.Destroy();
            return;
        }

        _isRetiring = true;
        Suspend();
    }

    /// <summary>Parks one made ahead of need at once, switched off and with its glow and news made, as a collected one waits.</summary>
    internal void ParkAhead()
    {
        SceneObject.SetActive(false);
        Get<Collectable>()?.MakeAhead();
        SceneObject.Renew();
        pool.Park(this, _templateName);
    }

    internal SceneObject Revive(Vector3 position, Quaternion rotation)
    {
        SceneObject.Renumber();
        (Transform.Position, Transform.Rotation) = (position, rotation);
        _made.Restore(SceneObject);
        Get<BoxCollider>()?.FitToLook();
        SceneObject.MoveTo(World.Scenes.Active);
        Enabled = true;
        SceneObject.SetActive(true);
        return SceneObject;
    }

    protected override void OnDisabled()
    {
        if (!_isRetiring)
            return;

        _isRetiring = false;
        SceneObject.SetActive(false);
        Get<Collectable>()?.KeepGlow();

        // Whatever else was hung on it since goes as it would have gone with the pickup.
        var children = Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var stranger = children[i].SceneObject;
            stranger.Transform.SetParent(null);
            stranger.Destroy();
        }

        SceneObject.Renew();
        pool.Park(this, _templateName);
    }

    private void Keep()
    {
        _templateName = SceneObject.Template?.Name ?? "";
        _made = MadeState.Of(SceneObject);
    }

    // Landing makes a pickup a still trigger on another layer, and its start scales it.
    private readonly record struct MadeState(Vector3 Scale, int Layer, string Tag, bool IsTrigger, bool IsKinematic, bool UsesGravity)
    {
        public static MadeState Of(SceneObject pickup) => new(
            pickup.Transform.LocalScale, pickup.Layer, pickup.Tag, pickup.Get<Collider>()?.IsTrigger ?? false,
            pickup.Get<Body>()?.IsKinematic ?? false, pickup.Get<Body>()?.UsesGravity ?? false);

        public void Restore(SceneObject pickup)
        {
            (pickup.Transform.LocalScale, pickup.Layer, pickup.Tag) = (Scale, Layer, Tag);
            pickup.Get<Collider>()?.IsTrigger = IsTrigger;
            if (pickup.Get<Body>() is { } body)
                (body.IsKinematic, body.UsesGravity) = (IsKinematic, UsesGravity);
        }
    }
}
