using Quendrel.Engine.Physics.Geometry;
using Quendrel.Engine.Physics.Simulation;

namespace Quendrel.Engine.Physics;

/// <summary>A shape that follows its object, and that bodies hit or, as a trigger, pass through.</summary>
public abstract class Collider : Component
{
    private readonly Action _noteChange;

    private protected Collider() => (Presence, _noteChange) = (new Presence(this), () => Presence.NoteChange());

    public bool IsTrigger { get; set => Change(ref field, value); }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    /// <summary>The box around it along the world's axes.</summary>
    public Bounds Bounds => Triangles?.Bounds ?? Shape.Bounds;

    /// <summary>The body that carries it: the nearest on its object or above.</summary>
    public Body? Body => SceneObject.GetInParents<Body>() is { IsRunning: true } body ? body : null;

    internal Presence Presence { get; }

    internal abstract Convex Shape { get; }

    /// <summary>What a collider that is not convex consists of.</summary>
    internal virtual TriangleTree? Triangles => null;

    protected override void OnWake() => Transform.Disturbed += _noteChange;

    protected override void OnDestroyed() => Transform.Disturbed -= _noteChange;

    protected override void OnEnabled() => World.Physics.Colliders.Add(Presence);

    protected override void OnDisabled() => World.Physics.Colliders.Remove(Presence);

    protected override void OnLayerChanged() => Presence.NoteChange();

    internal override void Renumbered() => World.Physics.Colliders.Renumber(Presence);

    protected override void OnParentChanged() => Presence.NoteOwnerChange();

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Presence.NoteChange();
    }
}
