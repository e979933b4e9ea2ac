using System.Runtime.ExceptionServices;

namespace Quendrel.Engine.Sdl;

/// <summary>
/// The one thread that speaks to the graphics driver, with the window's context made current on it. A software driver works out
/// the corners of every triangle on the thread that hands them over: on a thread of its own it does so while the game works out
/// the next frame. It takes one job at a time, from one other thread, in the order given.
/// </summary>
internal sealed class DriverThread : IDisposable
{
    private readonly Thread _thread;
    private readonly SemaphoreSlim _given = new(0);
    private readonly SemaphoreSlim _done = new(0);
    private Action? _job;
    private ExceptionDispatchInfo? _failure;
    private bool _isBusy;

    public DriverThread(string name)
    {
        _thread = new Thread(Serve) { IsBackground = true, Name = name };
        _thread.Start();
    }

    /// <summary>Whether the thread is still at the job last given.</summary>
    public bool IsBusy => _isBusy && _done.CurrentCount == 0;

    /// <summary>Gives a job and returns at once. Whatever comes next waits for it; a job that throws does so there.</summary>
    public void Post(Action job)
    {
        Wait();
        (_job, _isBusy) = (job, true);
        _given.Release();
    }

    /// <summary>Runs a job and returns once it is done.</summary>
    public void Run(Action job)
    {
        Post(job);
        Wait();
    }

    public T Run<T>(Func<T> job)
    {
        var result = default(T);
        Run(() => { result = job(); });
        return result!;
    }

    /// <summary>Waits for the job in hand, and throws what it threw.</summary>
    public void Wait()
    {
        if (!_isBusy)
            return;

        _done.Wait();
        _isBusy = false;
        var failure = _failure;
        _failure = null;
        failure?.Throw();
    }

    /// <summary>Finishes the job in hand and ends the thread.</summary>
    public void Dispose()
    {
        try
        {
            Wait();
        }
        finally
        {
            (_job, _isBusy) = (null, true);
            _given.Release();
            _thread.Join();
            _given.Dispose();
            _done.Dispose();
        }
    }

    private void Serve()
    {
        while (true)
        {
            _given.Wait();
            var job = _job;
            if (job is null)
                return;

            try
            {
                job();
            }
            catch (Exception failure)
            {
                _failure = ExceptionDispatchInfo.Capture(failure);
            }

            _job = null;
            _done.Release();
        }
    }
}
