using Quendrel.Engine.Rendering;
using Quendrel.Framework.AI;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Game.Spawning;

/// <summary>Places bystanders on a wide circle, one a frame.</summary>
public sealed class SequentialPrefabSpawner(IGamePrefabRepository templates, SpawnServices services) : PrefabSpawner(templates, services)
{
    private const float Radius = 50;

    /// <summary>May swap the unit's skin for one of its inactive ones, though never for the first or the last of those.</summary>
    public static void SelectAlternativeSkinnedMeshRenderer(SceneObject unit)
    {
        var skins = unit.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true).ConvertAll(skin => skin.SceneObject);
        var alternatives = skins.FindAll(skin => !skin.IsActiveSelf);
        var choice = unit.World.Random.Range(0, alternatives.Count - 1);
        if (choice <= 0)
            return;

        foreach (var skin in skins)
            skin.SetActive(skin == alternatives[choice]);
    }

    public override IEnumerator SpawnObjects(IEnumerable<string> objects, Vector3 position)
    {
        foreach (var name in objects)
        {
            if (SpawnEnemyUnit(name, Radius, position, withHealthBar: false) is not { } unit)
                continue;

            yield return Wait.EndOfFrame;
            unit.Get<AISystem>()?.SetBehaviour(BehaviouralState.ByStanding);
            SelectAlternativeSkinnedMeshRenderer(unit);
            yield return null;
        }
    }
}
