using Quendrel.Engine.Rendering;

namespace Quendrel.Framework.Icons;

/// <summary>Gives the icon of a template, rendering it when the cache has none.</summary>
public interface ISnapshotFactory
{
    /// <summary>The icon in the pose of the template's configuration. A sprite name, when given, is its key in the cache.</summary>
    Sprite? CreateSnapshot(string objectName, string? spriteName = null, int? width = null, int? height = null, bool withGesture = false);

    /// <summary>Whether the cache holds the icon as it would be made now, so that asking for it renders nothing.</summary>
    bool HasSnapshot(string objectName, string? spriteName = null, bool withGesture = false);

    /// <summary>Learns the digests of the templates of these icons, as asking whether each is cached would, side by side.</summary>
    void DigestAhead(IEnumerable<string> objectNames, bool withGesture = false);

    /// <summary>
    /// Makes the icon as asking for it would, and puts it in the cache once the next is made ahead or anything else is asked:
    /// the driver fills one picture while the next icon is made.
    /// </summary>
    void CreateSnapshotAhead(string objectName, string? spriteName, int size, bool withGesture = false);

    /// <summary>Puts the last icon made ahead in the cache.</summary>
    void FinishAhead();

    /// <summary>The icon in a pose of the caller's choosing.</summary>
    Sprite? CreateSnapshot(string objectName, string? spriteName, int? width, int? height, SnapshotPose pose, bool withGesture = false);
}
