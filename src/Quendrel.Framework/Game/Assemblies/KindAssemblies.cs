/*
 * Equips a bare scene object with components according to its kind. AsKindOf walks a fixed list of
 * kinds, and the first one that the template name matches goes to As, which hands the instance to
 * the assembly method for that kind. Those methods return the object, so callers can chain further
 * steps. A name that matches nothing comes back unchanged.
 */
using Quendrel.Framework.Common;

namespace Quendrel.Framework.Game.Assemblies;

/// <summary>Turns a bare instance into a working object, by the kind in its template's name.</summary>
public static class KindAssemblies
{
    // The first kind that a name matches decides.
    private static readonly GamePrefabType[] AssembledKinds =
    [
        GamePrefabType.Resource, GamePrefabType.Money, GamePrefabType.Explosive, GamePrefabType.Weapon, GamePrefabType.Projectile,
        GamePrefabType.Enviroment, GamePrefabType.UnitActor, GamePrefabType.PlayerUnitActor, GamePrefabType.GameObject,
        GamePrefabType.Objective, GamePrefabType.Terrain, GamePrefabType.PlayerController, GamePrefabType.Camera,
    ];

    /// <summary>
    /// To support another kind, add it both to the list above and to the switch in As; a kind that
    /// is only in the switch is never reached by name.
    /// </summary>
    public static SceneObject AsKindOf(this SceneObject instance, string templateName, AssemblyServices services)
    {
        foreach (var kind in AssembledKinds)
        {
            // The order of the list settles double matches: Weapon would win over Projectile.
            if (templateName.IsOfKind(kind))
                return instance.As(kind, services);
        }

        return instance;
    }

    /// <summary>
    /// Both actor kinds get the shared unit parts first and their side second. Enviroment has no
    /// arm, so it ends the search in AsKindOf and leaves the instance as it is.
    /// </summary>
    public static SceneObject As(this SceneObject instance, GamePrefabType kind, AssemblyServices services) => kind switch
    {
        GamePrefabType.Resource => instance.AsResource(),
        GamePrefabType.Money => instance.AsMoney(),
        GamePrefabType.Explosive => instance.AsExplosive(services),
        GamePrefabType.Weapon => instance.AsWeapon(),
        GamePrefabType.Projectile => instance.AsProjectile(services),
        GamePrefabType.GameObject => instance.AsGameObject(services),
        GamePrefabType.UnitActor => instance.AsUnitActor(services).AsEnemy(services),
        GamePrefabType.PlayerUnitActor => instance.AsUnitActor(services).AsPlayer(services),
        GamePrefabType.Objective => instance.AsObjective(services),
        GamePrefabType.Terrain => instance.AsTerrain(),
        GamePrefabType.PlayerController => instance.AsPlayerController(services),
        GamePrefabType.Camera => instance.AsCamera(services),
        _ => instance,
    };
}
