namespace Quendrel.Engine.Assets;

/// <summary>
/// An instance of a template, built and read but not woken: handed out once as an instance made then, or discarded. Whoever must
/// learn what a template builds and then make one is spared building it twice.
/// </summary>
public sealed class BuiltAhead(SceneObject root, int objectsNumbered)
{
    private TemplateDigest? _digest;
    private bool _isSpent;

    /// <summary>Read at the first asking, unless read aside before. An instance that can't be read is destroyed.</summary>
    public TemplateDigest Digest => _digest ??= Read();

    /// <summary>
    /// Wakes it as a new instance at the origin, with no parent. It takes as many object numbers as building it now would have, so
    /// that whatever follows is numbered as if it had been. Null once it is handed out or discarded, or gone with its scene.
    /// </summary>
    public SceneObject? HandOut()
    {
        if (_isSpent || root.IsDestroyed)
            return null;

        _isSpent = true;
        root.World.Scenes.TakeObjectNumbers(objectsNumbered);
        root.Release();
        return root;
    }

    public void Discard()
    {
        if (!_isSpent)
            root.Destroy();
        _isSpent = true;
    }

    /// <summary>
    /// Reads the digest on another thread while nothing touches the instance. A fault leaves it unread, for the game's thread to
    /// meet when it asks.
    /// </summary>
    internal void ReadAside()
    {
        try
        {
            _digest = Made();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
        }
    }

    private TemplateDigest Read()
    {
        try
        {
            return Made();
        }
        catch
        {
            root.Destroy();
            throw;
        }
    }

    private TemplateDigest Made() => new(Assets.Digest.Of(root), objectsNumbered);
}
