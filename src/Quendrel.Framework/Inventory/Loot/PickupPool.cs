namespace Quendrel.Framework.Inventory.Loot;

/// <summary>The scene's collected pickups that wait to be dropped again as new ones, by the name of their template.</summary>
public sealed class PickupPool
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

    internal void Park(ReusablePickup pickup, string templateName)
    {
        if (!_parked.TryGetValue(templateName, out var parked))
            _parked[templateName] = parked = [];
        parked.Enqueue(pickup);
    }
}
