namespace Zindle.Engine;

/// <summary>Computation off the main thread whose result comes back on it.</summary>
public static class Worker
{
    // Jobs start from the main thread and from start-up work on the pool alike.
    private static readonly Lock Guard = new();
    private static readonly List<Task> Jobs = [];
    private static readonly List<Lane> Lanes = [];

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
        // One at a time, with no copy of the list, as this runs between any two frames.
        for (var next = 0; ; next++)
        {
            Lane lane;
            lock (Guard)
            {
                if (next >= Lanes.Count)
                    break;
                lane = Lanes[next];
            }
            lane.Wait();
        }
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

    /// <summary>
    /// Work that is started again and again, such as the commit after each save, on a thread of its own. A start
    /// allocates nothing, so that the main thread never pays a collection for handing the work over. Starts that come
    /// while the work runs make one more run.
    /// </summary>
    public sealed class Lane(string name, Action work) : IDisposable
    {
        // Monitor's wait and pulse, which a Lock has not.
        private readonly object turn = new();
        private readonly ManualResetEventSlim idle = new(initialState: true);
        private Thread? thread;
        private bool wanted;
        private bool ending;

        /// <summary>Runs the work once more, after the run that is under way if there is one.</summary>
        public void Start()
        {
            lock (turn)
            {
                if (ending)
                    return;
                (wanted, thread) = (true, thread ?? Begin());
                idle.Reset();
                Monitor.Pulse(turn);
            }
        }

        /// <summary>Blocks until every start has run to its end.</summary>
        public void Wait() => idle.Wait();

        /// <summary>As <see cref="Wait()"/>, but no longer than <paramref name="longest"/>.</summary>
        public void Wait(TimeSpan longest) => idle.Wait(longest);

        /// <summary>Ends the thread once what was started has run; later starts do nothing.</summary>
        public void Dispose()
        {
            lock (turn)
            {
                ending = true;
                Monitor.Pulse(turn);
            }
            lock (Guard)
                Lanes.Remove(this);
        }

        private Thread Begin()
        {
            lock (Guard)
                Lanes.Add(this);
            var started = new Thread(Serve) { IsBackground = true, Name = name };
            started.Start();
            return started;
        }

        private void Serve()
        {
            while (true)
            {
                lock (turn)
                {
                    while (!wanted)
                    {
                        idle.Set();
                        if (ending)
                            return;
                        Monitor.Wait(turn);
                    }
                    wanted = false;
                }
                Log.Guard(work);
            }
        }
    }
}
