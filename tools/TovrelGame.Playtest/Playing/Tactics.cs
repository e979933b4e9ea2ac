/*
 * Chooses the player's next move from the state of the battlefield. Decide has the scene look
 * again, marks the ground round each enemy as dangerous and takes the first choice that applies:
 * flee, attack a near enemy, fetch a pickup, or attack a crate or other quarry. Ways over the
 * floor come from scene.Paths. The flight, the current errand and the pickups given up are
 * remembered between calls.
 */
namespace TovrelGame.Playtest.Playing;

/// <summary>A moment's play: the tilt of the stick, as a way over the floor, and the trigger.</summary>
internal readonly record struct Move(Vector3 Tilt = default, bool Fires = false);

/// <summary>Stands and shoots, runs when they get close, and gathers what it needs while nobody is near.</summary>
internal sealed class Tactics(Battlefield scene, Arms arms)
{
    private const float TooClose = 2.1f;
    private const float FarEnough = 4.6f;
    private const float Undisturbed = 8;
    private const float EnemyBerth = 2.5f;
    private const float LongestFlight = 14;
    private const float SurestRange = 6.5f;
    private const float RangeMargin = 0.4f;
    private const float AxeReach = 1.7f;
    private const float AimCone = 55;
    private const float SquareOn = 30;
    private const float TurningTilt = 0.4f;
    private const float PickingReach = 0.5f;
    private const float GatheringRadius = 14;
    private const float SecondsToReachPickup = 8;
    private const float WorthHealing = 8;
    private const int FewRounds = 60;

    private readonly HashSet<SceneObject> _givenUp = [];
    private (SceneObject? Pickup, float Since) _errand;
    private bool _isFleeing;

    /// <summary>
    /// A ranged weapon stays a little inside its range and is capped: a range of 5 gives 4.6, a
    /// range of 10 gives 6.5.
    /// </summary>
    private float Reach => arms.IsMelee ? AxeReach : Math.Min(arms.Range - RangeMargin, SurestRange);

    private bool WantsHealth => scene.Player.InitialHealth - scene.Player.Health >= WorthHealing;

    private bool WantsShield => scene.Player.InitialShield - scene.Player.Shield >= WorthHealing;

    public Move Decide()
    {
        scene.Look();
        var nearest = scene.Enemies.MinBy(scene.DistanceTo);
        var gap = nearest is null ? float.PositiveInfinity : scene.DistanceTo(nearest);
        foreach (var enemy in scene.Enemies)
            scene.Paths.Avoid(enemy.Transform.Position, arms.IsMelee ? 1 : EnemyBerth);

        // The limit depends on the last answer: flight begins under 2.1 and lasts until the gap is
        // 4.6, so he doesn't waver at one distance. With no enemy the gap is infinite, which ends
        // it.
        _isFleeing = !arms.IsMelee && gap < (_isFleeing ? FarEnough : TooClose);
        if (_isFleeing)
            return Flee();
        if (nearest is not null && gap < Undisturbed && arms.IsReady)
            return Attack(nearest);
        if (Gather() is { } errand)
            return errand;

        var target = scene.Crates.Where(HoldsSomethingWanted).MinBy(scene.DistanceTo) ?? scene.Quarry.MinBy(scene.DistanceTo);
        return target is not null && arms.IsReady ? Attack(target) : default;
    }

    /// <summary>
    /// Each unit of gap to the nearest enemy is worth 3, up to 8 units. No place is worth more than
    /// 24 before the cost of the way is taken off, so running further than that gains nothing.
    /// </summary>
    private Move Flee() => Run(scene.Paths.WayToBest(scene.Here, LongestFlight, place => 3 * Math.Min(NearestGap(place), Undisturbed)));

    // A loop, for the reason that the way to flee is sought by one.
    private float NearestGap(Vector3 place)
    {
        var nearest = float.PositiveInfinity;
        foreach (var enemy in scene.Enemies)
            nearest = Math.Min(nearest, Battlefield.Gap(place, enemy));
        return nearest;
    }

    private static Move Run(Vector3? way) => new(way ?? default);

    private Move Attack(SceneObject target)
    {
        // The place sought lies 0.4 inside his reach, so a small shift of the target doesn't put
        // it out of reach again at once.
        if (!CanHit(scene.Here, target, Reach))
            return Run(scene.Paths.WayToNearest(scene.Here, place => CanHit(place, target, Reach - RangeMargin)));

        var way = (target.Transform.Position - scene.Here).Flat().Normalized();
        var offAim = Vectors.Angle(way, scene.Player.Transform.Forward);
        var isAimedAt = offAim < AimCone && AimedAt() == target;

        // The game aims at the nearest crate ahead, so another one has to be walked past or, with no room for that, shot first.
        // A place past it is only worth reaching with a clear shot from there, or he would step there and back for ever.
        if (offAim <= SquareOn && !isAimedAt && scene.Paths.WayToNearest(scene.Here, place =>
                Battlefield.Gap(place, target) < scene.DistanceTo(target) - 1 && CanHit(place, target, Reach - RangeMargin)) is { } past)
            return Run(past);
        // More than 30 degrees off, he tilts gently to turn and holds his fire; otherwise he
        // stands still and shoots.
        return new Move(offAim > SquareOn ? way * TurningTilt : default, Fires: offAim <= SquareOn);
    }

    private bool CanHit(Vector3 from, SceneObject target, float reach) =>
        Battlefield.Gap(from, target) <= reach && scene.HasClearShot(from, target);

    /// <summary>
    /// An enemy in the sights comes before a crate, even a nearer one.
    /// </summary>
    private SceneObject? AimedAt() =>
        scene.Enemies.Where(IsInSights).MinBy(scene.DistanceTo) ?? scene.Crates.Where(IsInSights).MinBy(scene.DistanceTo);

    private bool IsInSights(SceneObject thing) => scene.DistanceTo(thing) <= arms.Range
        && Vectors.Angle(thing.Transform.Position - scene.Here, scene.Player.Transform.Forward) <= AimCone;

    private Move? Gather()
    {
        var now = scene.Player.World.Clock.Time;
        var pickup = scene.Pickups.Where(IsWorthFetching).MinBy(scene.DistanceTo);
        // The time is set only when the chosen pickup changes, so Since marks the start of the
        // errand and not the last call.
        if (pickup != _errand.Pickup)
            _errand = (pickup, now);
        if (pickup is null)
            return null;

        // Within 1 unit he walks straight at it, because the path search never offers the square
        // he already stands on.
        var way = scene.DistanceTo(pickup) < 2 * PickingReach
            ? (pickup.Transform.Position - scene.Here).Flat().Normalized()
            : scene.Paths.WayToNearest(scene.Here, place => Battlefield.Gap(place, pickup) <= PickingReach);
        // A pickup given up is passed over from the next call on. With no way to it, this call
        // still returns a Move that stands still, not null, so Decide stops here.
        if (way is null || now - _errand.Since > SecondsToReachPickup)
            _givenUp.Add(pickup);
        return Run(way);
    }

    /// <summary>
    /// The cases are tried in order, so a pickup that gives health is judged by health alone.
    /// Health and shield are fetched from any distance once 8 points are missing, the rest only
    /// within 14 units.
    /// </summary>
    private bool IsWorthFetching(SceneObject pickup) => !_givenUp.Contains(pickup) && scene.Gives(pickup.Name) switch
    {
        { HealthValue: > 0 } => WantsHealth,
        { ShieldValue: > 0 } => WantsShield,
        { AmmoValue: > 0 } when arms.IsMelee => false,
        _ => scene.DistanceTo(pickup) <= GatheringRadius,
    };

    /// <summary>
    /// Loot without health or shield counts only when it feeds the weapon and fewer than 60 rounds
    /// are left.
    /// </summary>
    private bool HoldsSomethingWanted(SceneObject crate) => scene.LootIn(crate).Any(loot => scene.Gives(loot) switch
    {
        { HealthValue: > 0 } => WantsHealth,
        { ShieldValue: > 0 } => WantsShield,
        _ => arms.RoundsLeft < FewRounds && arms.IsFedBy(loot),
    });
}
