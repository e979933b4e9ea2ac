/*
 * Turns spawn settings into a list of names, short or long by the device's quality, and returns
 * the enumerator that places them around this object; the caller has to run it.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Game.Spawning;

/// <summary>Peoples the level around its object with as many bystanders as the machine can afford.</summary>
public sealed class EnviromentPrefabSpawner(IGamePrefabRepository templates, SpawnServices spawning, IDevice device) : Component
{
    public IEnumerator SpawnPrefabs(SpawnSettings settings)
    {
        var count = Math.Max(device.IsLowQuality() ? settings.MinSpawnCount : settings.MaxSpawnCount, 0);
        // Goes round the prefabs until the count is reached: A and B with a count of 5 give A, B,
        // A, B, A. No prefabs give an empty list.
        var names = Enumerable.Repeat(settings.Prefabs ?? [], count).SelectMany(prefabs => prefabs).Take(count).ToList();
        Log.Message($"EnviromentPrefabSpawner: Spawning {names.Count} environmental unit actors.");
        return new SequentialPrefabSpawner(templates, spawning).SpawnObjects(names, Transform.Position);
    }
}
