using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;
using Quendrel.Engine.Physics.Geometry;

namespace Quendrel.Engine.Physics.Simulation;

/// <summary>The first touch of a moving shape: what it met, after which share of its travel, and how.</summary>
internal readonly record struct Impact(Presence Other, float Share, Gap Gap)
{
    public bool IsBefore(Impact? other) => other is not { } rival || Share < rival.Share;
}

/// <summary>Knows where every collider is. One that doesn't change costs nothing; a span that it returns lasts until the next.</summary>
internal sealed class ColliderIndex
{
    // A collider that moves is filed with room to spare, so that most moves leave the tree alone.
    private const float Leeway = 0.4f;
    private const float BehindFace = 0.01f;

    private readonly DynamicTree[] _trees = [new(NeverPair), new(NeverPair), new(NeverPair)];
    private readonly List<Presence> _outOfDate = [];
    private readonly List<Presence> _near = [];
    private readonly List<Convex> _pieces = [];
    private int _lastId;

    /// <summary>A collider is about to be removed, or to become another kind of thing.</summary>
    public event Action<Presence>? Leaving;

    public long Revision { get; private set; }

    /// <summary>The colliders that changed since the trigger tracker emptied this list.</summary>
    public List<Presence> Stirred { get; } = [];

    public void Add(Presence presence)
    {
        presence.Index = this;
        if (presence.Id == 0)
            presence.Id = ++_lastId;
        presence.NoteOwnerChange();
    }

    /// <summary>Makes it the newest: numbered now if it is in, or when it is next added.</summary>
    public void Renumber(Presence presence) => presence.Id = presence.Index == this ? ++_lastId : 0;

    public void Remove(Presence presence)
    {
        Unfile(presence);
        presence.Index = null;
    }

    public void NoteChange(Presence presence)
    {
        if (!presence.IsOutOfDate)
            _outOfDate.Add(presence);
        presence.IsOutOfDate = true;
    }

    /// <summary>Catches up with every change; called before anything is asked.</summary>
    public void Refresh()
    {
        foreach (var presence in _outOfDate)
        {
            presence.IsOutOfDate = false;
            if (presence.Index is not null)
                Refresh(presence);
        }

        _outOfDate.Clear();
    }

    /// <summary>Lets the trees do a little rebalancing.</summary>
    public void Tidy()
    {
        foreach (var tree in _trees)
            tree.Update(multiThread: false, Clock.FixedStep);
    }

    public ReadOnlySpan<Presence> Near(in Bounds area, Groups groups)
    {
        _near.Clear();
        var sink = new Sink(_near, area);
        var box = new JBoundingBox(area.Min, area.Max);
        for (var i = 0; i < _trees.Length; i++)
        {
            if (((int)groups & (1 << i)) != 0 && area.Min.IsFinite())
                _trees[i].Query(ref sink, box);
        }

        return CollectionsMarshal.AsSpan(_near);
    }

    /// <summary>The convex parts of a collider in an area, without the triangles that turn their back on a viewpoint.</summary>
    public ReadOnlySpan<Convex> PiecesOf(Presence presence, in Bounds area, Vector3? viewpoint)
    {
        _pieces.Clear();
        if (presence.Triangles is { } triangles)
            triangles.Collect(area, _pieces);
        else
            _pieces.Add(presence.Shape);

        var pieces = CollectionsMarshal.AsSpan(_pieces);
        var kept = 0;
        foreach (ref readonly var piece in pieces)
        {
            if (!piece.IsTriangle || viewpoint is not { } eye || Vector3.Dot(eye - piece.Center, piece.Face) > -BehindFace)
                pieces[kept++] = piece;
        }

        return pieces[..kept];
    }

    public bool Overlaps(in Convex shape, Presence other)
    {
        foreach (ref readonly var piece in PiecesOf(other, shape.BoundsAlong(Vector3.Zero), null))
        {
            if (Gap.Between(shape, piece).Touches)
                return true;
        }

        return false;
    }

    /// <summary>Where a moving shape first touches a collider; <paramref name="mayLeave"/> lets it slide off what it rests on.</summary>
    public Impact? Sweep(in Convex shape, Vector3 travel, Presence other, bool mayLeave = false)
    {
        Impact? first = null;
        foreach (ref readonly var piece in PiecesOf(other, shape.BoundsAlong(travel), shape.Center))
        {
            if (!Gap.Closes(shape, travel, piece, out var share, out var gap))
                continue;

            var impact = new Impact(other, share, gap);
            if (impact.IsBefore(first) && !(mayLeave && Vector3.Dot(travel, gap.Normal) > -Gap.Tolerance / 10))
                first = impact;
        }

        return first;
    }

    private static bool NeverPair(IDynamicTreeProxy a, IDynamicTreeProxy b) => false;

    private static JBoundingBox BoxAround(in Bounds bounds, float margin) =>
        new(bounds.Min - new Vector3(margin), bounds.Max + new Vector3(margin));

    private DynamicTree TreeOf(Presence presence) => _trees[BitOperations.Log2((uint)presence.Group)];

    private void Refresh(Presence presence)
    {
        const float farthest = 1e6f;
        var collider = presence.Collider;
        var body = presence.IsOwnerInDoubt ? collider.Body : presence.Body;
        var group = collider.IsTrigger ? Groups.Triggers
            : body is null && collider.Get<ITriggerListener>() is null ? Groups.Scenery
            : Groups.Things;
        if (group != presence.Group || body != presence.Body || collider.SceneObject.Layer != presence.Layer)
            Unfile(presence);

        (presence.Shape, presence.Triangles) = (collider.Shape, collider.Triangles);
        var bounds = presence.Bounds = presence.Shape.Bounds;
        (presence.Body, presence.Layer, presence.IsOwnerInDoubt) = (body, collider.SceneObject.Layer, false);
        presence.ChangedAt = ++Revision;

        // Written so that a pose that is not a number fails too.
        if (!(bounds.Center.Length() + bounds.Size.Length() < farthest))
        {
            Unfile(presence);
            return;
        }

        if (presence.Group == Groups.None)
        {
            File(presence, group);
        }
        else if (!Vector3.LessThanOrEqualAll(presence.WorldBoundingBox.Min, bounds.Min)
            || !Vector3.LessThanOrEqualAll(bounds.Max, presence.WorldBoundingBox.Max))
        {
            presence.WorldBoundingBox = BoxAround(bounds, Leeway);
            TreeOf(presence).Update(presence);
        }

        if (!presence.IsStirred)
            Stirred.Add(presence);
        presence.IsStirred = true;
    }

    private void File(Presence presence, Groups group)
    {
        presence.Group = group;
        presence.WorldBoundingBox = BoxAround(presence.Bounds, Gap.Tolerance);
        TreeOf(presence).AddProxy(presence, active: false);
        if (!presence.IsTrigger)
            presence.Body?.State.AddSolid(presence);
    }

    private void Unfile(Presence presence)
    {
        if (presence.Group == Groups.None)
            return;

        Leaving?.Invoke(presence);
        TreeOf(presence).RemoveProxy(presence);
        presence.Body?.State.RemoveSolid(presence);
        (presence.Group, presence.CheckedAt, presence.ChangedAt) = (Groups.None, null, ++Revision);
    }

    private readonly struct Sink(List<Presence> found, Bounds area) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var presence = (Presence)item;
            if (presence.Bounds.Intersects(area))
                found.Add(presence);
        }
    }
}
