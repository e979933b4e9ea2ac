using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Game.Spawning;

/// <summary>
/// The scene's dead enemies that wait to come back as new ones, by the name of their template, and what their hands put away,
/// which any of them may draw again as new.
/// </summary>
public sealed class EnemyPool(MakeUps makeUps)
{
    private readonly Dictionary<string, Queue<ReusableEnemy>> _parked = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Queue<SceneObject>> _putAway = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<SceneObject> _branch = [];
    private Action<SceneObject>? _addToBranch;

    /// <summary>Enemies are being made ahead of need, and are announced only when they come.</summary>
    public bool IsMakingAhead { get; internal set; }

    /// <summary>Renews an object that a hand has put away, once it has left the hand, and keeps it to be drawn again.</summary>
    internal Action<SceneObject> PutAway => field ??= Keep;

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

    /// <summary>How many dead or made-ahead enemies of the template wait to come back.</summary>
    public int Waiting(string templateName) => _parked.TryGetValue(templateName, out var parked) ? parked.Count : 0;

    internal void Park(ReusableEnemy enemy, string templateName)
    {
        if (!_parked.TryGetValue(templateName, out var parked))
            _parked[templateName] = parked = [];
        parked.Enqueue(enemy);
    }

    /// <summary>A whole object of the template that some enemy's hand put away, still switched off, if there is one.</summary>
    internal SceneObject? TakePutAway(string templateName)
    {
        if (!_putAway.TryGetValue(templateName, out var kept))
            return null;

        while (kept.TryDequeue(out var held))
        {
            if (makeUps.Suits(held, templateName))
                return held;
        }

        return null;
    }

    /// <summary>A newly made enemy and everything below it, in the order in which they were made.</summary>
    internal SceneObject[] MembersOf(SceneObject enemy)
    {
        enemy.Transform.ForEachInBranch(_addToBranch ??= _branch.Add);
        _branch.Sort(static (one, other) => one.Id.CompareTo(other.Id));
        SceneObject[] members = [.. _branch];
        _branch.Clear();
        return members;
    }

    private void Keep(SceneObject held)
    {
        held.Renew();
        if (held.Template is not { Name: var templateName })
            return;
        if (!_putAway.TryGetValue(templateName, out var kept))
            _putAway[templateName] = kept = [];
        kept.Enqueue(held);
    }
}
