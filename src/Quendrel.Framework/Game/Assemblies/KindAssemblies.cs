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

    public static SceneObject AsKindOf(this SceneObject instance, string templateName, Container container)
    {
        foreach (var kind in AssembledKinds)
        {
            if (templateName.IsOfKind(kind))
                return instance.As(kind, container);
        }

        return instance;
    }

    public static SceneObject As(this SceneObject instance, GamePrefabType kind, Container container) => kind switch
    {
        GamePrefabType.Resource => instance.AsResource(),
        GamePrefabType.Money => instance.AsMoney(),
        GamePrefabType.Explosive => instance.AsExplosive(container),
        GamePrefabType.Weapon => instance.AsWeapon(),
        GamePrefabType.Projectile => instance.AsProjectile(container),
        GamePrefabType.GameObject => instance.AsGameObject(container),
        GamePrefabType.UnitActor => instance.AsUnitActor(container).AsEnemy(container),
        GamePrefabType.PlayerUnitActor => instance.AsUnitActor(container).AsPlayer(container),
        GamePrefabType.Objective => instance.AsObjective(container),
        GamePrefabType.Terrain => instance.AsTerrain(),
        GamePrefabType.PlayerController => instance.AsPlayerController(container),
        GamePrefabType.Camera => instance.AsCamera(container),
        _ => instance,
    };
}
