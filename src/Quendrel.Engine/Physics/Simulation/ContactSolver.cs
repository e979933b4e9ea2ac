using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Quendrel.Engine.Physics.Geometry;

namespace Quendrel.Engine.Physics.Simulation;

/// <summary>Finds where solid bodies touch and has Jitter move them, through twins that carry no shapes, only contacts.</summary>
internal sealed class ContactSolver(ColliderIndex colliders, LayerMatrix layers, ContactReports reports) : IDisposable
{
    // A body that is held on the floor passes over whatever is lower than this.
    private const float Underfoot = 0.2f;
    private const float SameSurface = 0.7f;
    private const float DeepestPress = 0.03f;
    private const float WakingSpeed = 0.4f;

    // A fighter in a crowd, on a floor of many triangles, is seen touching some sixteen things at once.
    private const int ContactsRoom = 32;
    private const int NeighboursRoom = 16;

    private readonly List<(RigidBody Twin, Vector3 Normal, float Limit)> _walls = new(256);
    private readonly Jitter2.World _world = new()
    {
        Gravity = JVector.Zero,
        AllowDeactivation = false,
        PersistentContactManifold = false,
        SolverIterations = (6, 2),
    };

    public void Step(List<BodyState> bodies)
    {
        foreach (var body in bodies)
        {
            if (IsSolved(body))
                Prepare(body);
            else
                PutToSleep(body);
        }

        foreach (var body in bodies)
        {
            if (body.Twin is not { } twin)
                continue;
            foreach (var solid in body.Solids)
                FindContacts(body, twin, solid);
        }

        _world.Step(Clock.FixedStep, multiThread: false);
        KeepOutOfWalls();
        foreach (var body in bodies)
        {
            if (body.Twin is { } twin)
                ReadBack(body, twin);
        }
    }

    /// <summary>Removes its twin, awake or asleep, for good.</summary>
    public void Release(BodyState body)
    {
        if (body.Twin is { } twin)
            _world.Remove(twin);
        if (body.SleepingTwin is { } sleeping)
            _world.Remove(sleeping);
        (body.Twin, body.SleepingTwin) = (null, null);
    }

    public void Dispose() => _world.Dispose();

    private static bool IsSolved(BodyState body) => body.IsAwake && body.Body.Kind == BodyKind.Solid;

    private static bool Turns(BodyState body) => (body.Constraints & BodyConstraints.Rotation) != BodyConstraints.Rotation;

    private static void ReadBack(BodyState body, RigidBody twin)
    {
        var rotation = Turns(body) ? (Quaternion)twin.Orientation : body.Pose.Rotation;
        var fromCenter = body.Pose.Position - body.Bounds.Center;
        if (Turns(body))
            fromCenter = (rotation * Quaternion.Conjugate(body.Pose.Rotation)).Rotate(fromCenter);

        (body.Velocity, body.Spin) = (twin.Velocity, twin.AngularVelocity);
        body.Pose.MoveTo((Vector3)twin.Position + fromCenter, rotation);
    }

    /// <summary>
    /// Lets its twin sleep, unmoving and out of every contact, until the body is solved again. A fighter who stands still to strike
    /// falls asleep and wakes as soon as he moves on, and a corpse is pinned until it comes back as a new fighter.
    /// </summary>
    public void PutToSleep(BodyState body)
    {
        if (body.Twin is not { } twin)
            return;
        twin.MotionType = MotionType.Static;
        (body.Twin, body.SleepingTwin) = (null, twin);
    }

    /// <summary>
    /// Gives a solid body its twin, asleep, as soon as the body is simulated, so that an object made ahead of need has one
    /// before the fight instead of building it at its first step there.
    /// </summary>
    public void Ready(BodyState body)
    {
        if (body.Twin is not null || body.SleepingTwin is not null || body.Body.Kind != BodyKind.Solid)
            return;

        body.SleepingTwin = NewTwin();
        body.SleepingTwin.MotionType = MotionType.Static;
    }

    /// <summary>
    /// A twin with room for its contacts and for the bodies that they tie it to, which would otherwise grow in the fight, at the
    /// twin's first crowd.
    /// </summary>
    private RigidBody NewTwin()
    {
        var twin = _world.CreateRigidBody();
        ContactsOf(twin).EnsureCapacity(ContactsRoom);
        NeighboursOf(twin).EnsureCapacity(NeighboursRoom);
        return twin;
    }

    // Jitter shows both only read-only, with no way to give them room ahead.
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref HashSet<Arbiter> ContactsOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    private static extern ref List<RigidBody> NeighboursOf(RigidBody body);

    private RigidBody? Wake(BodyState body)
    {
        if (body.SleepingTwin is not { } twin)
            return null;
        twin.MotionType = MotionType.Dynamic;
        body.SleepingTwin = null;
        return twin;
    }

    private void Prepare(BodyState body)
    {
        var twin = body.Twin ??= Wake(body) ?? NewTwin();
        var (center, size) = body.Bounds;
        var allowed = MotionAxes.All & ~(MotionAxes)((int)body.Constraints >> 1);
        if (twin.Tag is null || twin.AllowedMotion != allowed || MathF.Abs(twin.Mass - body.Body.Mass) > body.Body.Mass / 100)
        {
            // Every body turns like a cube of its own reach, which is close enough for crates and wrecks.
            var inertia = body.Body.Mass * MathF.Max(size.LengthSquared(), 0.01f) / 18;
            twin.SetMassInertia(JSymmetricMatrix.CreateScale(inertia, inertia, inertia), body.Body.Mass);
            (twin.Tag, twin.AllowedMotion, twin.Damping) = (body, allowed, (0, 0));
        }

        ref var data = ref twin.Data;
        (data.Position, data.Orientation) = (center, body.Pose.Rotation);
        (data.Velocity, data.AngularVelocity) = (body.Velocity, body.Spin);
    }

    private void FindContacts(BodyState body, RigidBody twin, Presence own)
    {
        var area = own.Shape.BoundsAlong(Vector3.Zero);
        if (body.HeldAbove is { } floor)
            area = Bounds.FromMinMax(area.Min with { Y = floor + Underfoot }, area.Max);

        foreach (var other in colliders.Near(area, Groups.Solids))
        {
            var rival = other.Body?.State;
            var isFoundFromOtherSide = rival?.Twin is not null && other.Id < own.Id;
            if (isFoundFromOtherSide || other.Kind != BodyKind.Solid || !own.Meets(other, layers))
                continue;

            var touched = 0;
            foreach (ref readonly var piece in colliders.PiecesOf(other, area, own.Shape.Center))
            {
                var gap = Gap.Between(own.Shape, piece);
                if (!gap.Touches)
                    continue;

                // The seam between two triangles of one surface is no bump.
                if (piece.IsTriangle && Vector3.Dot(gap.Normal, piece.Face) > SameSurface)
                    gap = gap with { Normal = piece.Face };

                Register(body, twin, own, other, piece, gap, touched++);
                var isNewToRival = rival?.Twin is null || rival.Touch(own);
                if (body.Touch(other) && isNewToRival)
                    reports.Collided(own, other, gap);
            }
        }
    }

    private void Register(BodyState body, RigidBody twin, Presence own, Presence other, in Convex piece, Gap gap, int pieceNumber)
    {
        var rival = other.Body?.State;
        var (mover, anchor) = (twin, rival?.Twin ?? _world.NullBody);
        if (rival is { IsSimulated: true } && CannotShift(body, rival))
            anchor = _world.NullBody;
        else if (rival?.Twin is not null && CannotShift(rival, body))
            mover = _world.NullBody;
        else if (rival is { IsSimulated: true, IsAwake: false } && Vector3.Dot(body.Velocity, gap.Normal) < -WakingSpeed)
            rival.Wake();

        if (anchor == _world.NullBody && body.HeldAbove is not null)
            NoteWall(mover, gap.Normal, gap.Width);
        else if (mover == _world.NullBody)
            NoteWall(anchor, -gap.Normal, gap.Width);

        // An arbiter keeps its two bodies for life, so a party that stands firm goes by another key than one that gives way.
        // It also keeps only its latest contacts, so each touched piece of a mesh needs one of its own.
        var (otherKey, ownKey) = (KeyOf(other, anchor) + ((ulong)pieceNumber << 40), KeyOf(own, mover));
        _world.GetOrCreateArbiter(otherKey, ownKey, anchor, mover, out var arbiter);
        var (friction, bounciness) = own.Collider.Material.Against(other.Collider.Material);
        ref var contact = ref arbiter.Handle.Data;
        contact.Friction = body.HeldAbove is null && rival?.HeldAbove is null ? friction : 0;
        contact.Restitution = bounciness;

        var ownPoint = gap.Point + gap.Normal * gap.Width;
        if (own.Shape.IsRound || piece.IsRound)
        {
            _world.RegisterContact(arbiter, gap.Point, ownPoint, gap.Normal);
            return;
        }

        var manifold = default(CollisionManifold);
        var (unturned, origin) = (JQuaternion.Identity, JVector.Zero);
        manifold.BuildManifold(piece, own.Shape, unturned, unturned, origin, origin, gap.Point, ownPoint, gap.Normal);

        // All points in one call, or a box would be left to balance on the last of them.
        _world.RegisterContact(otherKey, ownKey, anchor, mover, gap.Normal, ref manifold);
    }

    private void NoteWall(RigidBody twin, Vector3 normal, float width)
    {
        normal = normal.Flat().Normalized();
        _walls.Add((twin, normal, Vector3.Dot(twin.Position, normal) - MathF.Max(0, width + DeepestPress)));
    }

    // The solver's few passes can't hold back a whole crowd, which would press its front row through a wall.
    private void KeepOutOfWalls()
    {
        foreach (var (twin, normal, limit) in _walls)
        {
            Vector3 position = twin.Position;
            twin.Data.Position = position + normal * MathF.Max(0, limit - Vector3.Dot(position, normal));
        }

        _walls.Clear();
    }

    // A walker's speed is renewed every frame, so by weight alone it would shove a car across the level.
    private static bool CannotShift(BodyState walker, BodyState load) =>
        walker.HeldAbove is not null && load.HeldAbove is null && load.Body.Mass > walker.Body.Mass;

    private ulong KeyOf(Presence presence, RigidBody side) =>
        side == _world.NullBody ? 2 * (ulong)presence.Id : 2 * (ulong)presence.Owner.Id + 1;
}
