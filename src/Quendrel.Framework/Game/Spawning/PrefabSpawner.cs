using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Game.Assemblies;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Game.Spawning;

/// <summary>Places units on the walkable floor.</summary>
public class PrefabSpawner(IGamePrefabRepository templates, SpawnServices services)
{
    private const int Attempts = 8;
    private const float FairShareOfRadius = 0.7f;

    protected World World => services.World;

    private EnemyPool Pool => services.Enemies;

    private IPrefabConfigurationProvider Configurations => services.Assemblies.Configurations;

    public static Vector2 RandomPointOnUnitCircle(float radius, RandomSource random)
    {
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        return new Vector2(sin, cos) * radius;
    }

    /// <summary>Places whatever is due.</summary>
    public virtual void SpawnObjects()
    {
    }

    public virtual IEnumerator SpawnObjects(IEnumerable<string> objects, Vector3 position)
    {
        yield break;
    }

    /// <summary>
    /// Places a unit about <paramref name="radius"/> from a point that it can walk to. Null for an unknown name. One with a
    /// health bar may be a dead one of its kind come back, and may come back itself once dead.
    /// </summary>
    public SceneObject? SpawnEnemyUnit(string enemyName, float radius, Vector3 centre, bool withHealthBar)
    {
        var spot = FindSpot(centre, radius);
        if (withHealthBar && Pool.Revive(enemyName, spot) is { } revived)
            return revived.StandingAt(spot.Y);

        var unit = templates.GetGameObject(enemyName, spot, Quaternion.Identity, asCollectable: false)?.StandingAt(spot.Y);
        if (!withHealthBar || unit?.Get<IDamageable>() is null)
            return unit;

        unit.WithHealthBar(services.Assemblies, CanvasMode.World);
        if (ReusableEnemy.Suits(unit, Configurations.GetConfigFor(unit)))
            ReusableEnemy.Adopt(unit);
        return unit;
    }

    /// <summary>
    /// Makes enemies of the template ahead of need, while a level loads, until <paramref name="count"/> wait in the pool, so that
    /// the fight brings them back instead of building them. Each waits switched off, unannounced and with its bar dressed, and
    /// comes as a new one would, the loot that it throws at its death waits in the pickup pool and the effects that it plays wait
    /// among the effects' spares. Returns how many it made: none of a template that can't come back, such as a boss's.
    /// </summary>
    public int MakeAhead(string enemyName, int count)
    {
        if (Configurations.GetConfigFor(enemyName).ValueOr(Config.IsBoss, false))
            return 0;

        var made = 0;
        while (Pool.Waiting(enemyName) < count && MakeOneAhead(enemyName))
            made++;
        return made;
    }

    // Numbered apart, so that the fight numbers it as new when it comes, and so runs as if it had not been made before.
    private bool MakeOneAhead(string enemyName)
    {
        SceneObject? unit;
        using var apart = World.Scenes.NumberApart();
        Pool.IsMakingAhead = true;
        try
        {
            unit = templates.GetGameObject(enemyName, Vector3.Zero, Quaternion.Identity, asCollectable: false);
        }
        finally
        {
            Pool.IsMakingAhead = false;
        }

        if (unit?.Get<IDamageable>() is null || !ReusableEnemy.Suits(unit, Configurations.GetConfigFor(unit)))
        {
            unit?.Destroy();
            return false;
        }

        ReusableEnemy.Adopt(unit.WithHealthBar(services.Assemblies, CanvasMode.World)).ParkAhead();
        foreach (var loot in Configurations.GetConfigFor(enemyName).Find<IReadOnlyList<string>>(Config.LootList) ?? [])
            services.Pickups.MakeAhead(loot);
        services.Effects.MakeFor(enemyName);
        return true;
    }

    // Beside a wall the nearest floor may be at the player's feet, so other directions are tried first.
    private Vector3 FindSpot(Vector3 centre, float radius)
    {
        var navigation = World.Navigation;
        var hasFloor = navigation.TrySample(centre, radius, out var anchor);
        var best = anchor;
        for (var attempt = 0; attempt < Attempts && Vector3.Distance(best, centre) < radius * FairShareOfRadius; attempt++)
        {
            var offset = RandomPointOnUnitCircle(radius, World.Random);
            var spot = centre + new Vector3(offset.X, 0, offset.Y);
            if (!hasFloor)
                return spot;
            var isReachable = navigation.TrySampleConnected(spot, radius, anchor, out spot);
            if (isReachable && Vector3.Distance(spot, centre) > Vector3.Distance(best, centre))
                best = spot;
        }

        return best;
    }
}
