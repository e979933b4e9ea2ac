using System.Collections.Concurrent;
using Quendrel.Services.Database.Protocol;

namespace Quendrel.Services.Database.Client;

/// <summary>
/// The replies that the link has brought and the main thread has yet to take, taken all at once. When the main thread is behind,
/// the changes to a listener that wait together are taken as one, so that it is told the latest result once rather than every
/// result that it missed, one after another.
/// </summary>
/// <param name="isChange">Whether a reply with this identifier would be a change to a listener, asked as the replies are taken.</param>
internal sealed class Inbox(Action<Action> toMainThread, Func<long, bool> isChange, Action<Reply> receive)
{
    private readonly ConcurrentQueue<Reply> _waiting = new();
    private int _isTakingQueued;

    /// <summary>From any thread.</summary>
    public void Add(Reply reply)
    {
        _waiting.Enqueue(reply);
        if (Interlocked.Exchange(ref _isTakingQueued, 1) == 0)
            toMainThread(TakeAll);
    }

    private void TakeAll()
    {
        Volatile.Write(ref _isTakingQueued, 0);
        List<Reply> taken = [];
        while (_waiting.TryDequeue(out var reply))
            taken.Add(reply);

        var later = new Dictionary<long, Queue<int>>();
        for (var i = 0; i < taken.Count; i++)
        {
            if (!later.TryGetValue(taken[i].Id, out var places))
                later[taken[i].Id] = places = new Queue<int>();
            places.Enqueue(i);
        }

        var greetingAfter = new int[taken.Count + 1];
        greetingAfter[taken.Count] = taken.Count;
        for (var i = taken.Count - 1; i >= 0; i--)
            greetingAfter[i] = taken[i].Id == Reply.Greeting ? i : greetingAfter[i + 1];

        var isTaken = new bool[taken.Count];
        for (var i = 0; i < taken.Count; i++)
        {
            if (isTaken[i])
                continue;

            var reply = taken[i];
            var places = later[reply.Id];
            places.Dequeue();

            // A change joins those after it up to the next greeting, which begins a connection that starts with whole results.
            if (reply is { Error: null, Children: { } first } && isChange(reply.Id))
            {
                Dictionary<string, object?>? joined = null;
                while (places.TryPeek(out var next) && next < greetingAfter[i + 1] && taken[next] is { Error: null, Children: { } more })
                {
                    places.Dequeue();
                    isTaken[next] = true;
                    joined ??= new Dictionary<string, object?>(first);
                    foreach (var (key, value) in more)
                        joined[key] = value;
                    reply = taken[next] with { Children = joined };
                }
            }

            receive(reply);
        }
    }
}
