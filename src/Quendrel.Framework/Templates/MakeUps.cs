namespace Quendrel.Framework.Templates;

/// <summary>
/// How an instance of each template lies as it is made, its members in the order in which they were made. It is noted once for
/// the scene, so that keeping an object to hand out again as a new one costs nothing.
/// </summary>
public sealed class MakeUps
{
    private readonly Dictionary<string, MemberPose[]> _poses = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<SceneObject> _members = [];
    private Action<SceneObject>? _addMember;

    /// <summary>Notes a newly made instance, if it is the first of its template.</summary>
    public void Note(SceneObject made)
    {
        if (made.Template is not { } template || _poses.ContainsKey(template.Name))
            return;

        Collect(made);
        _poses[template.Name] = [.. _members.Select(MemberPose.Of)];
        _members.Clear();
    }

    /// <summary>Whether a kept instance is a whole one of the template, switched off and waiting as a root.</summary>
    public bool Suits(SceneObject kept, string templateName)
    {
        if (!kept.IsAlive() || kept.IsActiveSelf || kept.Transform.Parent is not null || kept.Template is not { } template
            || !string.Equals(template.Name, templateName, StringComparison.OrdinalIgnoreCase)
            || !_poses.TryGetValue(template.Name, out var poses))
        {
            return false;
        }

        Collect(kept);
        var isWhole = _members.Count == poses.Length;
        _members.Clear();
        return isWhole;
    }

    /// <summary>
    /// Numbers a suitable kept instance as a new one, lays it as a new one lies, under <paramref name="parent"/> and at the
    /// world's <paramref name="pose"/> if they are given, and switches it on.
    /// </summary>
    public SceneObject Revive(SceneObject kept, Transform? parent = null, (Vector3 Position, Quaternion Rotation)? pose = null)
    {
        var poses = _poses[kept.Template?.Name ?? ""];
        Collect(kept);
        var rootAt = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            _members[i].Renumber();
            if (_members[i] == kept)
                rootAt = i;
            else
                poses[i].Restore(_members[i]);
        }

        _members.Clear();
        poses[rootAt].RestorePose(kept);
        kept.Transform.SetParent(parent, keepWorldPose: false);
        if (pose is var (position, rotation))
            kept.Transform.SetPose(position, rotation);
        kept.SetActive(poses[rootAt].IsActive);
        return kept;
    }

    private void Collect(SceneObject instance)
    {
        instance.Transform.ForEachInBranch(_addMember ??= _members.Add);
        _members.Sort(static (one, other) => one.Id.CompareTo(other.Id));
    }
}
