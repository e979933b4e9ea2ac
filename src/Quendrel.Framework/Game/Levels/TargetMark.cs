using Quendrel.Engine.Widgets.Markers;

namespace Quendrel.Framework.Game.Levels;

/// <summary>
/// The child of an aim point that carries the marker of whatever the player aims at. It is made at the first aim and stays for
/// the rest of that life: a zombie that comes back keeps it switched off, and it is numbered as new at the next life's first aim.
/// </summary>
internal static class TargetMark
{
    // A prop is aimed at on its root, whose own marker, an objective's, must outlast the aim.
    private const string MountName = "TargetMarker";

    public static bool IsMount(SceneObject member) => member.Name == MountName && member.Get<TargetMarker>() is not null;

    /// <summary>The aim point's mount, made now or taken up again as a new one.</summary>
    public static SceneObject MountOn(Transform aimPoint)
    {
        if (aimPoint.Find(MountName)?.SceneObject is not { } mount)
            return aimPoint.SceneObject.CreateChild(MountName);

        if (!mount.IsActiveSelf)
        {
            mount.Renumber();
            mount.SetActive(true);
        }

        return mount;
    }

    /// <summary>Makes the mount and its marker of one made ahead of need, switched off until its first life's first aim.</summary>
    public static void MakeAhead(Transform aimPoint)
    {
        if (aimPoint.Find(MountName) is not null)
            return;

        var mount = aimPoint.SceneObject.CreateChild(MountName);
        mount.Add<TargetMarker>();
        mount.SetActive(false);
    }

    public static TargetMarker? Marker(Transform aimPoint) => aimPoint.Find(MountName)?.SceneObject.Get<TargetMarker>();
}
