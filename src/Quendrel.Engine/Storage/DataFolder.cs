namespace Quendrel.Engine.Storage;

/// <summary>
/// The player's files, by paths such as "chests/a.chest". A write replaces a file whole or not at all, writes happen in
/// order, and a read sees the last one. A path with a part that is no plain name is an <see cref="ArgumentException"/>.
/// </summary>
public sealed class DataFolder(string root, IFileSystem files, Log log)
{
    private const string TemporaryEnding = ".writing";
    private const string SetAsideEnding = ".damaged";
    private const int DefaultSizeLimit = 16 << 20;
    private const float SecondsBetweenRetries = 3;

    private readonly Lock _queueGate = new();
    private readonly Lock _diskGate = new();
    private readonly Queue<Change> _queue = new();

    // A change that the disk refused stays here, so that play goes on with what the player did.
    private readonly Dictionary<string, Change> _unwritten = [];
    private readonly HashSet<string> _refused = [];
    private float _untilRetry = SecondsBetweenRetries;

    /// <summary>Whether the disk has refused changes, which are tried again until it takes them.</summary>
    public bool IsBehind
    {
        get
        {
            lock (_queueGate)
                return _refused.Count > 0;
        }
    }

    public string Root { get; } = Path.GetFullPath(root);

    public string FullPath(string path) => path.Split('/').All(FileNames.IsPlain)
        ? Path.Combine([Root, .. path.Split('/')])
        : throw new ArgumentException($"\"{path}\" is not a plain path inside the data folder.", nameof(path));

    public bool Exists(string path) => Unwritten(path) is { } change ? change.Bytes is not null : files.Length(FullPath(path)) is not null;

    /// <summary>A file's bytes, or null when there is none. One that is too large or can't be read is set aside.</summary>
    public byte[]? Read(string path, int sizeLimit = DefaultSizeLimit)
    {
        if (Unwritten(path) is { } change)
            return change.Bytes;

        var fullPath = FullPath(path);
        try
        {
            if (files.Length(fullPath) is not { } length)
                return null;
            if (length <= sizeLimit)
                return files.Read(fullPath);
            SetAside(path, "it is too large");
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            SetAside(path, exception.Message);
        }

        return null;
    }

    /// <summary>The paths of the files directly in a folder ("" for the top) that end in <paramref name="extension"/>, sorted.</summary>
    public List<string> List(string folder, string extension)
    {
        var prefix = folder.Length == 0 ? "" : folder + "/";
        List<string> paths;
        lock (_queueGate)
            paths = [.. _unwritten.Keys
                .Where(path => path.StartsWith(prefix, StringComparison.Ordinal) && path.IndexOf('/', prefix.Length) < 0)];

        try
        {
            paths.AddRange(files.List(folder.Length == 0 ? Root : FullPath(folder)).Where(FileNames.IsPlain).Select(name => prefix + name));
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            log.Warning($"DataFolder: Could not list \"{folder}\": {exception.Message}");
        }

        return [.. paths.Distinct()
            .Where(path => path.EndsWith(extension, StringComparison.Ordinal) && Exists(path))
            .Order(StringComparer.Ordinal)];
    }

    /// <summary>Writes in the background. The bytes are the folder's from now on.</summary>
    public void Write(string path, byte[] bytes) => Enqueue(new Change(path, FullPath(path), bytes));

    public void Delete(string path) => Enqueue(new Change(path, FullPath(path), null));

    /// <summary>Deletes every folder in <paramref name="folder"/> but one, with all that they hold.</summary>
    public void DeleteFoldersExcept(string folder, string kept)
    {
        var fullPath = FullPath(folder);
        try
        {
            foreach (var name in files.ListFolders(fullPath).Where(name => name != kept))
                files.DeleteFolder(Path.Combine(fullPath, name));
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            log.Warning($"DataFolder: Could not tidy \"{folder}\": {exception.Message}");
        }
    }

    /// <summary>Writes before returning, for a caller that must know whether it worked. A failure changes nothing.</summary>
    public bool TryWriteNow(string path, byte[] bytes)
    {
        var change = new Change(path, FullPath(path), bytes);
        Flush();
        lock (_diskGate)
        {
            if (Apply(change) is { } refusal)
            {
                Warn(change, refusal);
                return false;
            }
        }

        lock (_queueGate)
        {
            _unwritten.Remove(path);
            _refused.Remove(path);
        }

        return true;
    }

    /// <summary>Moves a file that can't be used out of the way, keeping its bytes, and says so in the log.</summary>
    public void SetAside(string path, string reason)
    {
        Flush();
        var fullPath = FullPath(path);
        try
        {
            var aside = fullPath + SetAsideEnding;
            for (var n = 2; files.Length(aside) is not null; n++)
                aside = $"{fullPath}.{n}{SetAsideEnding}";
            files.Move(fullPath, aside);
            log.Warning($"DataFolder: Set \"{path}\" aside as \"{Path.GetFileName(aside)}\": {reason}");
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            log.Warning($"DataFolder: \"{path}\" can't be used ({reason}) and could not be set aside: {exception.Message}");
        }
    }

    /// <summary>Returns when every queued change has been tried.</summary>
    public void Flush()
    {
        lock (_diskGate)
        {
            while (NextChange() is { } change)
                Settle(change, Apply(change));
        }
    }

    /// <summary>Queues the refused changes again, every few seconds.</summary>
    internal void Retry(float secondsPassed)
    {
        if (!IsBehind || (_untilRetry -= secondsPassed) > 0)
            return;

        _untilRetry = SecondsBetweenRetries;
        QueueRefused();
        _ = Task.Run(Flush);
    }

    /// <summary>Gives every change its last chance.</summary>
    internal void Close()
    {
        Flush();
        QueueRefused();
        Flush();
    }

    private static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private Change? Unwritten(string path)
    {
        lock (_queueGate)
            return _unwritten.GetValueOrDefault(path);
    }

    private Change? NextChange()
    {
        lock (_queueGate)
            return _queue.TryDequeue(out var change) ? change : null;
    }

    private void QueueRefused()
    {
        lock (_queueGate)
        {
            foreach (var path in _refused)
                _queue.Enqueue(_unwritten[path]);
        }
    }

    private void Settle(Change change, Exception? refusal)
    {
        lock (_queueGate)
        {
            if (refusal is not null)
            {
                if (_unwritten.ContainsKey(change.Path) && _refused.Add(change.Path))
                    Warn(change, refusal);
                return;
            }

            _refused.Remove(change.Path);
            if (ReferenceEquals(_unwritten.GetValueOrDefault(change.Path), change))
                _unwritten.Remove(change.Path);
        }
    }

    private void Enqueue(Change change)
    {
        lock (_queueGate)
        {
            _queue.Enqueue(change);
            _unwritten[change.Path] = change;
        }

        _ = Task.Run(Flush);
    }

    private void Warn(Change change, Exception refusal) => log.Warning($"DataFolder: Could not save \"{change.Path}\": {refusal.Message}");

    /// <summary>Null when the disk took the change.</summary>
    private Exception? Apply(Change change)
    {
        try
        {
            if (change.Bytes is { } bytes)
            {
                files.Write(change.FullPath + TemporaryEnding, bytes);
                files.Move(change.FullPath + TemporaryEnding, change.FullPath);
            }
            else if (files.Length(change.FullPath) is not null)
            {
                files.Delete(change.FullPath);
            }

            return null;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            return exception;
        }
    }

    /// <summary>New contents for a file; none deletes it.</summary>
    private sealed record Change(string Path, string FullPath, byte[]? Bytes);
}
