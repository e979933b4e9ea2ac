namespace Quendrel.Engine.Scenes;

/// <summary>An object's pose and its place in the hierarchy. World values are worked out when first read after a change.</summary>
public sealed class Transform : IMortal
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private int _revision;
    private bool _isStale = true;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    /// <summary>Raised by the first change of the world pose after <see cref="LocalToWorld"/> was read.</summary>
    internal event Action? Disturbed;

    public SceneObject SceneObject { get; }
    public bool IsDestroyed => SceneObject.IsDestroyed;
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocalPose(value, _localRotation);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocalPose(_localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Fresh()._rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world; only an estimate under a parent that is both turned and stretched.</summary>
    public Vector3 Scale => Parent is null ? _localScale : Parent.Scale * _localScale;

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Right => Rotation.Rotate(Vectors.Right);
    public Vector3 Up => Rotation.Rotate(Vectors.Up);
    public Vector3 Forward => Rotation.Rotate(Vectors.Forward);
    public ref readonly Matrix4x4 LocalToWorld => ref Fresh()._localToWorld;

    /// <summary>Differs from its last reading when the world pose was touched in between.</summary>
    public int Revision => Fresh()._revision;

    /// <summary>The place among the parent's children; a value outside the range means first or last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings })
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.AnnounceChildrenChanged();
        }
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        (_localPosition, _localRotation) = (position, rotation);
        MarkStale();
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Points +Z along a direction; a zero direction changes nothing.</summary>
    public void LookAlong(Vector3 direction)
    {
        if (direction.Normalized() != Vector3.Zero)
            Rotation = Rotations.LookAlong(direction);
    }

    public void LookAt(Vector3 point) => LookAlong(point - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Unscale(Quaternion.Conjugate(_localRotation).Rotate((Parent?.ToLocal(worldPoint) ?? worldPoint) - _localPosition), _localScale);

    /// <summary>Moves under another parent, or to the top of the scene, keeping the world pose or else the local one.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || SceneObject.IsEnding)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{parent.SceneObject.Name} can't be the parent of {SceneObject.Name}.");

        var (position, rotation, scale, scene) = (Position, Rotation, Scale, SceneObject.Scene);
        Detach();
        Parent = parent;
        if (parent is null)
            SceneObject.BecomeRootOf(scene);
        else
            parent._children.Add(this);

        MarkStale();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : Unscale(scale, parent.Scale);
        }

        ForEachInBranch(static member => member.ForEachComponent(static component => component.NotifyParentChanged()));
        SceneObject.RefreshActivity();
        parent?.AnnounceChildrenChanged();
    }

    /// <summary>Makes room for so many more children, so that hanging them later grows nothing.</summary>
    public void MakeRoomForChildren(int more) => _children.EnsureCapacity(_children.Count + more);

    /// <summary>Whether this is <paramref name="other"/> or lies somewhere below it.</summary>
    public bool IsWithin(Transform other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>A direct child by name, or a deeper one by a path such as "Hips/Spine"; active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var cut = path.IndexOf('/');
        var name = cut < 0 ? path : path[..cut];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.SceneObject.Name) && (cut < 0 ? child : child.Find(path[(cut + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Visits this object and all below it, parents first.</summary>
    public void ForEachInBranch(Action<SceneObject> visit)
    {
        visit(SceneObject);
        for (var i = 0; i < _children.Count; i++)
            _children[i].ForEachInBranch(visit);
    }

    internal void Detach()
    {
        if (Parent is not { } parent)
        {
            SceneObject.Scene.RemoveRoot(SceneObject);
            return;
        }

        parent._children.Remove(this);
        Parent = null;
        parent.AnnounceChildrenChanged();
    }

    // An axis squashed to nothing can't be undone; leaving it alone keeps NaN out of the pose.
    private static Vector3 Unscale(Vector3 v, Vector3 scale) =>
        v / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    private void AnnounceChildrenChanged() => SceneObject.ForEachComponent(static component => component.NotifyChildrenChanged());

    private void MarkStale()
    {
        if (_isStale)
            return;

        _isStale = true;
        Disturbed?.Invoke();
        foreach (var child in _children)
            child.MarkStale();
    }

    private Transform Fresh()
    {
        if (_isStale)
            Recompute();
        return this;
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _revision++;
        _isStale = false;
    }
}
