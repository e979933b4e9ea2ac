using System.Collections.Concurrent;

namespace Quendrel.Engine.Storage;

/// <summary>
/// The player's files, by paths such as "chests/a.chest". A write replaces a file whole or not at all, writes happen in
/// order, and a read sees the last one. A path with a part that is no plain name is an <see cref="ArgumentException"/>.
/// </summary>
public sealed class DataFolder
{
    private const string TemporaryEnding = ".writing";
    private const string SetAsideEnding = ".damaged";
    private const int DefaultSizeLimit = 16 << 20;
    private const float SecondsBetweenRetries = 3;

    // The data folder's own folders hold files, and those of the icon cache one more level.
    private const int DeepestFolder = 3;

    private readonly IFileSystem _files;
    private readonly Log _log;
    private readonly Lock _queueGate = new();
    private readonly Lock _diskGate = new();
    private readonly Queue<Change> _queue = new();

    // A change that the disk refused stays here, so that play goes on with what the player did.
    private readonly Dictionary<string, Change> _unwritten = [];

    // The refused paths, with the reason in the player's words.
    private readonly OrderedDictionary<string, string> _refused = [];

    private readonly List<SetAsideFile> _setAside = [];

    // Every file set aside in this run, by path, for a caller that must say where the copy went.
    private readonly Dictionary<string, SetAsideFile> _setAsideByPath = [];

    // Temporary files that a refused write left behind and that could not be deleted at once.
    private readonly HashSet<string> _leftovers = [];

    // Checked once each: a fight saves the same few records after every pickup.
    private readonly ConcurrentDictionary<string, string> _fullPaths = [];

    // Changes that the disk has taken, by path, whose buffers the next writes to that path fill: a fight saves the same
    // few records after every pickup, several at once when the player runs over a heap of loot.
    private const int SpentKept = 4;
    private readonly Dictionary<string, Stack<Change>> _spent = [];

    private readonly Flusher _flusher;
    private float _untilRetry = SecondsBetweenRetries;

    public DataFolder(string root, IFileSystem files, Log log)
    {
        (Root, _files, _log) = (Path.GetFullPath(root), files, log);
        _flusher = new Flusher(this);
        ClearLeftovers(Root, DeepestFolder);
    }

    /// <summary>Whether the disk has refused changes, which are tried again until it takes them.</summary>
    public bool IsBehind
    {
        get
        {
            lock (_queueGate)
                return _refused.Count > 0;
        }
    }

    /// <summary>Why the disk refuses changes, in the player's words; null while it takes them.</summary>
    public string? Trouble
    {
        get
        {
            lock (_queueGate)
                return _refused.Count > 0 ? _refused.GetAt(_refused.Count - 1).Value : null;
        }
    }

    public string Root { get; }

    public string FullPath(string path)
    {
        if (_fullPaths.TryGetValue(path, out var known))
            return known;
        if (!path.Split('/').All(FileNames.IsPlain))
            throw new ArgumentException($"\"{path}\" is not a plain path inside the data folder.", nameof(path));
        return _fullPaths[path] = Path.Combine([Root, .. path.Split('/')]);
    }

    /// <summary>Whether anything is at the path, even what can't be read as a file.</summary>
    public bool Exists(string path) =>
        Unwritten(path) is { } change ? change.Bytes is not null : KindOf(FullPath(path)) is not EntryKind.None;

    /// <summary>
    /// A file's bytes, or null when there is none. What is too large, can't be read, or isn't a file with something in it
    /// (a folder, a named pipe, a device) is set aside.
    /// </summary>
    public byte[]? Read(string path, int sizeLimit = DefaultSizeLimit)
    {
        if (Unwritten(path) is { } change)
            return change.Bytes?.ToArray();

        var fullPath = FullPath(path);
        try
        {
            switch (_files.KindOf(fullPath))
            {
                case EntryKind.None:
                    return null;
                case EntryKind.Folder:
                    SetAside(path, "a folder stands in its place");
                    return null;
                case EntryKind.Hollow:
                    SetAside(path, "it is empty, or a named pipe or a device rather than a file");
                    return null;
            }

            var bytes = _files.Read(fullPath, sizeLimit);
            if (bytes.Length <= sizeLimit)
                return bytes;
            SetAside(path, "it is too large");
        }
        catch (Exception exception) when (DiskTrouble.IsDiskFailure(exception))
        {
            SetAside(path, DiskTrouble.Describe(exception, path, isOnTheFile: true));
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
            // A folder that bears a file's name is listed too, so that reading it sets it aside.
            var fullPath = folder.Length == 0 ? Root : FullPath(folder);
            var names = _files.List(fullPath).Concat(_files.ListFolders(fullPath));
            paths.AddRange(names.Where(FileNames.IsPlain).Select(name => prefix + name));
        }
        catch (Exception exception) when (DiskTrouble.IsDiskFailure(exception))
        {
            _log.Warning($"DataFolder: Could not list \"{folder}\": {exception.Message}");
        }

        return [.. paths.Distinct()
            .Where(path => path.EndsWith(extension, StringComparison.Ordinal) && Exists(path))
            .Order(StringComparer.Ordinal)];
    }

    /// <summary>Writes in the background. The bytes are the folder's from now on.</summary>
    public void Write(string path, byte[] bytes) => Enqueue(new Change(path, FullPath(path), bytes));

    /// <summary>Writes a copy in the background, so that the caller may change or reuse the bytes at once.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var fullPath = FullPath(path);
        Change? spent = null;
        lock (_queueGate)
            _spent.GetValueOrDefault(path)?.TryPop(out spent);
        Enqueue(spent is null ? Change.Buffered(path, fullPath, bytes) : spent.Refill(bytes));
    }

    public void Delete(string path) => Enqueue(new Change(path, FullPath(path), null));

    /// <summary>Deletes every folder in <paramref name="folder"/> but one, with all that they hold.</summary>
    public void DeleteFoldersExcept(string folder, string kept)
    {
        var fullPath = FullPath(folder);
        try
        {
            foreach (var name in _files.ListFolders(fullPath).Where(name => name != kept))
                _files.DeleteFolder(Path.Combine(fullPath, name));
        }
        catch (Exception exception) when (DiskTrouble.IsDiskFailure(exception))
        {
            _log.Warning($"DataFolder: Could not tidy \"{folder}\": {exception.Message}");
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
        lock (_diskGate)
            MoveAside(path, FullPath(path), reason);
    }

    /// <summary>The files set aside since the last call, for telling the player.</summary>
    public IReadOnlyList<SetAsideFile> TakeSetAside()
    {
        lock (_queueGate)
        {
            // Asked every frame, and nearly always empty.
            if (_setAside.Count == 0)
                return [];

            SetAsideFile[] taken = [.. _setAside];
            _setAside.Clear();
            return taken;
        }
    }

    /// <summary>The last file set aside from the path in this run, or null when none was.</summary>
    public SetAsideFile? FindSetAside(string path)
    {
        lock (_queueGate)
            return _setAsideByPath.GetValueOrDefault(path);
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
        _flusher.Start();
    }

    /// <summary>Gives every change its last chance.</summary>
    internal void Close()
    {
        Flush();
        QueueRefused();
        Flush();
    }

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
            foreach (var path in _refused.Keys)
                _queue.Enqueue(_unwritten[path]);
        }
    }

    private void Settle(Change change, Refusal? refusal)
    {
        lock (_queueGate)
        {
            if (refusal is not null)
            {
                if (_unwritten.ContainsKey(change.Path) && _refused.TryAdd(change.Path, refusal.Cause))
                    Warn(change, refusal);
                return;
            }

            _refused.Remove(change.Path);
            if (ReferenceEquals(_unwritten.GetValueOrDefault(change.Path), change))
                _unwritten.Remove(change.Path);
            if (change.HasBuffer && !_unwritten.ContainsValue(change) && !_queue.Contains(change))
                Keep(change);
        }
    }

    private void Keep(Change spent)
    {
        if (!_spent.TryGetValue(spent.Path, out var kept))
            _spent[spent.Path] = kept = new Stack<Change>(SpentKept);
        if (kept.Count < SpentKept)
            kept.Push(spent);
    }

    private void Enqueue(Change change)
    {
        lock (_queueGate)
        {
            _queue.Enqueue(change);
            _unwritten[change.Path] = change;
        }

        _flusher.Start();
    }

    private void Warn(Change change, Refusal refusal) =>
        _log.Warning($"DataFolder: Could not save \"{change.Path}\", as {refusal.Cause}: {refusal.Exception.Message}");

    private EntryKind KindOf(string fullPath)
    {
        try
        {
            return _files.KindOf(fullPath);
        }
        catch (Exception exception) when (DiskTrouble.IsDiskFailure(exception))
        {
            return EntryKind.Hollow;
        }
    }

    /// <summary>Null when the disk took the change.</summary>
    private Refusal? Apply(Change change)
    {
        var temporary = change.FullPath + TemporaryEnding;
        var isOnTheFile = false;
        try
        {
            if (change.Bytes is { } bytes)
            {
                // A folder can't be replaced by a file, and holds nothing that the game wrote.
                if (KindOf(change.FullPath) is EntryKind.Folder)
                    MoveAside(change.Path, change.FullPath, "a folder stands in its place");
                _files.Write(temporary, bytes.Span);
                isOnTheFile = true;
                _files.Move(temporary, change.FullPath);
            }
            else if (KindOf(change.FullPath) is not EntryKind.None)
            {
                isOnTheFile = true;
                _files.Delete(change.FullPath);
            }
        }
        catch (Exception exception) when (DiskTrouble.IsDiskFailure(exception))
        {
            Forget(temporary);
            return new Refusal(DiskTrouble.Describe(exception, change.Path, isOnTheFile), exception);
        }

        foreach (var leftover in _leftovers.ToList())
            Forget(leftover);
        return null;
    }

    // A full disk leaves the beginning of a file, or an empty one, that nothing will read.
    private void Forget(string temporary)
    {
        try
        {
            if (_files.KindOf(temporary) is not EntryKind.None)
                _files.Delete(temporary);
            _leftovers.Remove(temporary);
        }
        catch (Exception exception) when (DiskTrouble.IsDiskFailure(exception))
        {
            _leftovers.Add(temporary);
        }
    }

    private void ClearLeftovers(string folder, int depth)
    {
        try
        {
            foreach (var name in _files.List(folder).Where(name => name.EndsWith(TemporaryEnding, StringComparison.Ordinal)))
                Forget(Path.Combine(folder, name));
            if (depth > 0)
                _files.ListFolders(folder).ToList().ForEach(inner => ClearLeftovers(Path.Combine(folder, inner), depth - 1));
        }
        catch (Exception exception) when (DiskTrouble.IsDiskFailure(exception))
        {
            _log.Warning($"DataFolder: Could not look for unfinished files in \"{folder}\": {exception.Message}");
        }
    }

    private void MoveAside(string path, string fullPath, string reason)
    {
        if (KindOf(fullPath) is EntryKind.None)
            return;

        try
        {
            var aside = fullPath + SetAsideEnding;
            for (var n = 2; KindOf(aside) is not EntryKind.None; n++)
                aside = $"{fullPath}.{n}{SetAsideEnding}";
            _files.Move(fullPath, aside);
            _log.Warning($"DataFolder: Set \"{path}\" aside as \"{Path.GetFileName(aside)}\": {reason}");
            var file = new SetAsideFile(path, aside, reason);
            lock (_queueGate)
                _setAside.Add(_setAsideByPath[path] = file);
        }
        catch (Exception exception) when (DiskTrouble.IsDiskFailure(exception))
        {
            _log.Warning($"DataFolder: \"{path}\" can't be used ({reason}) and could not be set aside: {exception.Message}");
        }
    }

    /// <summary>New contents for a file; none deletes it.</summary>
    private sealed class Change(string path, string fullPath, byte[]? bytes)
    {
        private byte[]? _buffer = bytes;
        private int _length = bytes?.Length ?? 0;

        public string Path => path;
        public string FullPath => fullPath;
        public ReadOnlyMemory<byte>? Bytes => _buffer is null ? default(ReadOnlyMemory<byte>?) : _buffer.AsMemory(0, _length);

        /// <summary>Whether it holds a buffer of its own, which a later write to the path may fill.</summary>
        public bool HasBuffer { get; private init; }

        public static Change Buffered(string path, string fullPath, ReadOnlySpan<byte> bytes) =>
            new(path, fullPath, bytes.ToArray()) { HasBuffer = true };

        public Change Refill(ReadOnlySpan<byte> bytes)
        {
            if (_buffer is null || _buffer.Length < bytes.Length)
                _buffer = new byte[bytes.Length];
            bytes.CopyTo(_buffer);
            _length = bytes.Length;
            return this;
        }
    }

    /// <summary>Runs <see cref="Flush"/> on the thread pool without making a task for each change.</summary>
    private sealed class Flusher(DataFolder folder) : IThreadPoolWorkItem
    {
        public void Start() => ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);

        public void Execute()
        {
            try
            {
                folder.Flush();
            }
            catch (Exception exception)
            {
                folder._log.Failure(this, exception);
            }
        }
    }

    private sealed record Refusal(string Cause, Exception Exception);
}

/// <summary>A file that could not be used, and where its bytes are kept.</summary>
/// <param name="Path">Its path in the data folder.</param>
/// <param name="Copy">The full path of the copy.</param>
public sealed record SetAsideFile(string Path, string Copy, string Reason);
