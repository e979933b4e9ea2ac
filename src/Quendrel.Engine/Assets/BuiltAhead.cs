namespace Quendrel.Engine.Assets;

/// <summary>
/// An instance of a template, built and read but not woken: handed out once as an instance made then, or discarded. Whoever must
/// learn what a template builds and then make one is spared building it twice.
/// </summary>
public sealed class BuiltAhead(SceneObject root, TemplateDigest digest)
{
    private bool _isSpent;

    public TemplateDigest Digest => digest;

    /// <summary>
    /// Wakes it as a new instance at the origin, with no parent. It takes as many object numbers as building it now would have, so
    /// that whatever follows is numbered as if it had been. Null once it is handed out or discarded, or gone with its scene.
    /// </summary>
    public SceneObject? HandOut()
    {
        if (_isSpent || root.IsDestroyed)
            return null;

        _isSpent = true;
        root.World.Scenes.TakeObjectNumbers(digest.ObjectsNumbered);
        root.Release();
        return root;
    }

    public void Discard()
    {
        if (!_isSpent)
            root.Destroy();
        _isSpent = true;
    }
}
