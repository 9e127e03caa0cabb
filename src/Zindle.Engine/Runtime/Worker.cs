namespace Zindle.Engine;

/// <summary>Computation off the main thread whose result comes back on it.</summary>
public static class Worker
{
    // Jobs start from the main thread and from start-up work on the pool alike.
    private static readonly Lock Guard = new();
    private static readonly List<Task> Jobs = [];

    /// <summary>Runs <paramref name="work"/> on another thread; its result goes to <paramref name="publish"/> in a later frame.</summary>
    public static Task Run<T>(Func<T> work, Action<T> publish) => Start(TaskCreationOptions.LongRunning, () =>
    {
        var result = work();
        MainThread.Post(() => publish(result));
    });

    /// <summary>Short work with no result. It goes to the pool, since starting a thread would take longer than the work.</summary>
    public static Task Run(Action work) => Start(TaskCreationOptions.None, work);

    /// <summary>Blocks until every job has ended. A host on a virtual clock calls this between frames, so that runs repeat.</summary>
    public static void WaitForAll()
    {
        Task[] running;
        lock (Guard)
            running = [.. Jobs];
        Task.WaitAll(running);
        lock (Guard)
            Jobs.RemoveAll(job => job.IsCompleted);
    }

    private static Task Start(TaskCreationOptions options, Action work)
    {
        var job = Task.Factory.StartNew(() => Log.Guard(work), CancellationToken.None, options, TaskScheduler.Default);
        lock (Guard)
        {
            Jobs.RemoveAll(done => done.IsCompleted);
            Jobs.Add(job);
        }
        return job;
    }
}
