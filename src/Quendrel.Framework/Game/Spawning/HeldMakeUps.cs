namespace Quendrel.Framework.Game.Spawning;

/// <summary>
/// How the object for a hand of each template lies as it is made, its members in the order in which they were made. It is
/// kept once for the scene, so that an enemy keeps what it puts away for nothing.
/// </summary>
internal sealed class HeldMakeUps
{
    private readonly Dictionary<string, MemberPose[]> _poses = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<SceneObject> _members = [];
    private Action<SceneObject>? _addMember;

    public void Note(SceneObject held)
    {
        if (held.Template is not { } template || _poses.ContainsKey(template.Name))
            return;

        Collect(held);
        _poses[template.Name] = [.. _members.Select(MemberPose.Of)];
        _members.Clear();
    }

    /// <summary>Whether it is a whole object of the template, put away and waiting as a root.</summary>
    public bool Suits(SceneObject held, string templateName)
    {
        if (!held.IsAlive() || held.IsActiveSelf || held.Transform.Parent is not null || held.Template is not { } template
            || !string.Equals(template.Name, templateName, StringComparison.OrdinalIgnoreCase)
            || !_poses.TryGetValue(template.Name, out var poses))
        {
            return false;
        }

        Collect(held);
        var isWhole = _members.Count == poses.Length;
        _members.Clear();
        return isWhole;
    }

    /// <summary>Numbers a suitable one as a new one and lays it where a new one would lie.</summary>
    public SceneObject Revive(SceneObject held, Vector3 position, Quaternion rotation)
    {
        var poses = _poses[held.Template?.Name ?? ""];
        Collect(held);
        foreach (var member in _members)
            member.Renumber();

        // The root last, as switching it on wakes the branch.
        for (var i = _members.Count - 1; i >= 0; i--)
            poses[i].Restore(_members[i]);
        _members.Clear();
        (held.Transform.LocalPosition, held.Transform.LocalRotation) = (position, rotation);
        return held;
    }

    private void Collect(SceneObject held)
    {
        held.Transform.ForEachInBranch(_addMember ??= _members.Add);
        _members.Sort(static (one, other) => one.Id.CompareTo(other.Id));
    }
}
