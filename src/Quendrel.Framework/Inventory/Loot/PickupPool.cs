using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Inventory.Loot;

/// <summary>
/// The scene's collected pickups, and those made ahead of need, that wait to be dropped again as new ones, by the name of their
/// template.
/// </summary>
public sealed class PickupPool(IGamePrefabRepository templates, World world)
{
    private readonly Dictionary<string, Queue<ReusablePickup>> _parked = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A new pickup of the template, made of one that was collected: placed and numbered as a new one would be.</summary>
    public SceneObject? Revive(string templateName, Vector3 position, Quaternion rotation)
    {
        if (!_parked.TryGetValue(templateName, out var parked))
            return null;

        while (parked.TryDequeue(out var pickup))
        {
            if (pickup.IsAlive())
                return pickup.Revive(position, rotation);
        }

        return null;
    }

    /// <summary>How many collected or made-ahead pickups of the template wait to come back.</summary>
    public int Waiting(string templateName) => _parked.TryGetValue(templateName, out var parked) ? parked.Count : 0;

    /// <summary>
    /// Makes a pickup of the template ahead of need, while a level loads, so that a drop in the fight brings it back instead of
    /// building it. Numbered apart, it waits switched off with its glow made, as a collected one does. False for one that can't
    /// come back, such as a weapon.
    /// </summary>
    public bool MakeAhead(string templateName)
    {
        using var apart = world.Scenes.NumberApart();
        var pickup = templates.GetGameObject(templateName, Vector3.Zero, Quaternion.Identity, asCollectable: true);
        if (pickup is null || !ReusablePickup.Suits(pickup))
        {
            pickup?.Destroy();
            return false;
        }

        ReusablePickup.Adopt(pickup).ParkAhead();
        return true;
    }

    internal void Park(ReusablePickup pickup, string templateName)
    {
        if (!_parked.TryGetValue(templateName, out var parked))
            _parked[templateName] = parked = [];
        parked.Enqueue(pickup);
    }
}
