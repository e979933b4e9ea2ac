using Jitter2.Collision;
using Jitter2.LinearMath;
using Quendrel.Engine.Physics.Geometry;

namespace Quendrel.Engine.Physics.Simulation;

/// <summary>The trees that colliders are kept in, so that a search passes over whole classes of them.</summary>
[Flags]
internal enum Groups
{
    None = 0,

    /// <summary>Solid colliders that have no body and listen for no trigger.</summary>
    Scenery = 1,
    Things = 2,
    Triggers = 4,
    Solids = Scenery | Things,
    All = Solids | Triggers,
}

/// <summary>A collider as the simulation last saw it.</summary>
internal sealed class Presence(Collider collider) : IDynamicTreeProxy
{
    // Room for what a pickup or a fighter is usually in at once, made with the collider rather than at its first touch. A fighter
    // who walks over a heap of loot is in the trigger of each piece.
    private const int TypicalOverlaps = 8;

    public Collider Collider => collider;

    public ColliderIndex? Index { get; set; }

    /// <summary>Rises in the order in which colliders were first switched on.</summary>
    public int Id { get; set; }

    public Groups Group { get; set; }

    public int Layer { get; set; }

    public Body? Body { get; set; }

    public Convex Shape { get; set; }

    public TriangleTree? Triangles { get; set; }

    public Bounds Bounds { get; set; }

    /// <summary>The index's revision at the last change.</summary>
    public long ChangedAt { get; set; }

    public bool IsOutOfDate { get; set; }

    public bool IsOwnerInDoubt { get; set; }

    /// <summary>Changed since triggers were last checked.</summary>
    public bool IsStirred { get; set; }

    /// <summary>Where its centre was when triggers were last checked; null when it has just arrived.</summary>
    public Vector3? CheckedAt { get; set; }

    /// <summary>The solids inside a trigger, or the triggers that a solid is in.</summary>
    public List<Presence> Overlaps { get; } = new(TypicalOverlaps);

    public bool IsTrigger => Group == Groups.Triggers;

    public BodyKind Kind => Body?.Kind ?? BodyKind.Solid;

    public SceneObject Owner => Body?.SceneObject ?? collider.SceneObject;

    public JBoundingBox WorldBoundingBox { get; set; }

    JVector IDynamicTreeProxy.Velocity => JVector.Zero;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public void NoteChange() => Index?.NoteChange(this);

    public void NoteOwnerChange()
    {
        IsOwnerInDoubt = true;
        NoteChange();
    }

    public bool IsOn(int mask) => (mask & (1 << Layer)) != 0;

    public bool Meets(Presence other, LayerMatrix layers) =>
        Owner != other.Owner && layers.Meet(Layer, other.Layer) && Accepts(other) && other.Accepts(this);

    private bool Accepts(Presence other) => Body?.Kind switch
    {
        BodyKind.Projectile when !IsTrigger => other.Kind == BodyKind.Solid && other.Owner != Body.Shooter,
        BodyKind.Debris when !IsTrigger => !other.IsTrigger && other.Layer != Layer && other.Body is null or { IsKinematic: true },
        _ => true,
    };
}
