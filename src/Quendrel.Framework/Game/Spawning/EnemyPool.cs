namespace Quendrel.Framework.Game.Spawning;

/// <summary>The scene's dead enemies that wait to come back as new ones, by the name of their template.</summary>
public sealed class EnemyPool
{
    private readonly Dictionary<string, Queue<ReusableEnemy>> _parked = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A new enemy of the template, made of one that died: placed, numbered and set up as a new one would be.</summary>
    public SceneObject? Revive(string templateName, Vector3 spot)
    {
        if (!_parked.TryGetValue(templateName, out var parked))
            return null;

        while (parked.TryDequeue(out var enemy))
        {
            if (enemy.IsAlive())
                return enemy.Revive(spot);
        }

        return null;
    }

    internal void Park(ReusableEnemy enemy, string templateName)
    {
        if (!_parked.TryGetValue(templateName, out var parked))
            _parked[templateName] = parked = [];
        parked.Enqueue(enemy);
    }
}
