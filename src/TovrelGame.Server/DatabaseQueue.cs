using System.Threading.Channels;

namespace TovrelGame.Server;

/// <summary>
/// Lets connections at the database one at a time, on a thread of its own, without holding a thread for those that wait. Its turns
/// never queue behind the sockets' work, so a busy server still answers each request as soon as the one before it is done.
/// </summary>
internal sealed class DatabaseQueue : IDisposable
{
    private readonly Channel<(Action Work, TaskCompletionSource Done)> _turns = Channel.CreateUnbounded<(Action, TaskCompletionSource)>(
        new UnboundedChannelOptions { SingleReader = true });
    private readonly Thread _thread;

    public DatabaseQueue()
    {
        _thread = new Thread(TakeTurns) { IsBackground = true, Name = "Database" };
        _thread.Start();
    }

    /// <summary>Its task ends once the work has run, or at once, cancelled, when the server is ending.</summary>
    public Task Run(Action work)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (!_turns.Writer.TryWrite((work, done)))
            done.SetCanceled();
        return done.Task;
    }

    public void Dispose()
    {
        _turns.Writer.TryComplete();
        _thread.Join();
    }

    private void TakeTurns()
    {
        var reader = _turns.Reader;
        while (reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            while (reader.TryRead(out var turn))
            {
                try
                {
                    turn.Work();
                    turn.Done.SetResult();
                }
                catch (Exception error)
                {
                    turn.Done.SetException(error);
                }
            }
        }
    }
}
