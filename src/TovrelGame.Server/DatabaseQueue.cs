namespace TovrelGame.Server;

/// <summary>Lets connections at the database one at a time, without holding a thread for those that wait.</summary>
internal sealed class DatabaseQueue
{
    private readonly TaskFactory _turns = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    public Task Run(Action work) => _turns.StartNew(work);
}
