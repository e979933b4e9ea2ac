namespace TovrelGame.Playtest.Online;

/// <summary>
/// Main threads for many database clients in one process. Each player's game has a main thread of its own; a thousand of them on
/// one thread would measure that thread, not the server. A client keeps to one loop, so its calls and replies stay in order.
/// </summary>
internal sealed class ReplyLoops : IDisposable
{
    private readonly ReplyLoop[] _loops;
    private readonly Thread[] _threads;
    private readonly TaskCompletionSource _done = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public ReplyLoops(int count)
    {
        _loops = [.. Enumerable.Range(0, count).Select(_ => new ReplyLoop())];
        _threads = [.. _loops.Select(loop => new Thread(() => loop.Run(() => _done.Task)) { IsBackground = true })];
        foreach (var thread in _threads)
            thread.Start();
    }

    public ReplyLoop For(int client) => _loops[client % _loops.Length];

    /// <summary>Runs a client's work on its own loop, and tells when it is done.</summary>
    public Task Run(int client, Func<Task> work)
    {
        var finished = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        For(client).Post(async () =>
        {
            try
            {
                await work();
                finished.SetResult();
            }
            catch (Exception error)
            {
                finished.SetException(error);
            }
        });
        return finished.Task;
    }

    public void Dispose()
    {
        _done.TrySetResult();
        foreach (var loop in _loops)
            loop.Post(() => { });
        foreach (var thread in _threads)
            thread.Join();
    }
}
