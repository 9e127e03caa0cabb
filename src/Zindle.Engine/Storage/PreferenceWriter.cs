namespace Zindle.Engine;

/// <summary>
/// Commits on a worker what the main thread hands over, so that a frame never waits for the disk. Changes handed
/// over while a commit runs go into the next one at once; those of a failed commit wait for the next hand-over.
/// </summary>
internal sealed class PreferenceWriter : IDisposable
{
    private readonly PreferenceFile file;
    private readonly Lock turn = new();
    private readonly Worker.Lane lane;
    private Dictionary<string, object?> handedOver = [];
    // Two tables take turns, so that handing over fills one that has its room already and allocates nothing.
    private Dictionary<string, object?> spare = [];
    private bool busy;
    private bool failing;
    private (SaveProblem Problem, string Message)? failure;
    private bool recovered;

    public PreferenceWriter(PreferenceFile file)
    {
        this.file = file;
        lane = new Worker.Lane("Preference writer", WriteAll);
    }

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
        lane.Start();
    }

    /// <summary>Blocks until everything handed over is written, or refused.</summary>
    public void Wait() => lane.Wait();

    /// <summary>As <see cref="Wait()"/>, but no longer than <paramref name="longest"/>.</summary>
    public void Wait(TimeSpan longest) => lane.Wait(longest);

    /// <summary>After <see cref="Wait()"/>: nothing more is handed over.</summary>
    public void Dispose() => lane.Dispose();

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
                (changes, handedOver) = (handedOver, spare);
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
                changes.Clear();
                spare = changes;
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
