namespace Zindle.Engine;

/// <summary>
/// Commits on a worker what the main thread hands over, so that a frame never waits for the disk. Changes handed
/// over while a commit runs go into the next one at once; those of a failed commit wait for the next hand-over.
/// </summary>
internal sealed class PreferenceWriter(PreferenceFile file)
{
    private readonly Lock turn = new();
    private Dictionary<string, object?> handedOver = [];
    private bool busy;
    private bool failing;
    private (SaveProblem Problem, string Message)? failure;
    private bool recovered;

    // Only the main thread touches this: the job that runs, or the last one.
    private Task? job;

    /// <summary>Main thread only. Also tries again what the disk refused before.</summary>
    public void Hand(Dictionary<string, object?> changes)
    {
        lock (turn)
        {
            foreach (var (key, value) in changes)
                handedOver[key] = value;
            if (busy || handedOver.Count == 0)
                return;
            busy = true;
        }
        job = Worker.Run(WriteAll);
    }

    /// <summary>Blocks until everything handed over is written, or refused.</summary>
    public void Wait() => job?.Wait();

    /// <summary>As <see cref="Wait()"/>, but no longer than <paramref name="longest"/>.</summary>
    public void Wait(TimeSpan longest) => job?.Wait(longest);

    /// <summary>
    /// What happened since the last call: a refusal to report, whether saving works again after one, and whether the
    /// last commit was refused.
    /// </summary>
    public ((SaveProblem Problem, string Message)? Failure, bool Recovered, bool Failing) TakeNews()
    {
        lock (turn)
        {
            var news = (failure, recovered, failing);
            (failure, recovered) = (null, false);
            return news;
        }
    }

    private void WriteAll()
    {
        while (true)
        {
            Dictionary<string, object?> changes;
            lock (turn)
            {
                if (handedOver.Count == 0)
                {
                    busy = false;
                    return;
                }
                (changes, handedOver) = (handedOver, []);
            }

            var refusal = Commit(changes);
            bool news;
            lock (turn)
            {
                news = refusal is not null || failing;
                if (refusal is null)
                {
                    (recovered, failing) = (recovered || failing, false);
                }
                else
                {
                    // What was handed over meanwhile is newer.
                    foreach (var (key, value) in changes)
                        handedOver.TryAdd(key, value);
                    (failing, failure, busy) = (true, refusal, false);
                }
            }
            if (news)
                MainThread.Post(Preferences.TakeNews);
            if (refusal is not null)
                return;
        }
    }

    private (SaveProblem, string)? Commit(Dictionary<string, object?> changes)
    {
        try
        {
            return file.TryCommit(changes);
        }
        catch (Exception error)
        {
            // A fault of the store's own must not pass for a save.
            Log.Exception(error);
            return (SaveProblem.DiskError, error.Message);
        }
    }
}
