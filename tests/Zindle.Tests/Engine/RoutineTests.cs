/*
 * Checks routines, timers, awaits and worker jobs against a game whose frames the test steps by
 * hand. Game.Wait passes 60 frames a second, so waits can be checked by exact frame counts. Every
 * is the endless routine from which the timer tests are built.
 */
using System.Collections;

namespace Zindle.Tests.Engine;

public class RoutineTests
{
    [Fact]
    public void A_routine_runs_at_once_and_each_kind_of_wait_takes_its_time() => BareEngine.Run((game, canvas) =>
    {
        var frames = new List<long>();
        Action<int>? answer = null;
        IEnumerator Inner()
        {
            yield return null;
        }
        IEnumerator Steps()
        {
            frames.Add(Time.FrameCount);
            // Started in frame 0, the waits end in frames 1 (null), 1 (end of the same frame), 61
            // (a second), 62 (the inner routine's one frame) and 62 (answered at once).
            foreach (var wait in new object?[] { null, Wait.EndOfFrame, Wait.Seconds(1), Inner(), Wait.For(done => done()) })
            {
                yield return wait;
                frames.Add(Time.FrameCount);
            }
            var asked = Wait.For<int>(done => answer = done);
            yield return asked;
            frames.Add(asked.Result);
        }

        var routine = canvas.Start(Steps());
        game.Wait(2);
        answer!(-7);
        // Only the first answer counts, so the result stays -7.
        answer(-8);
        game.Frame();

        Assert.Equal([0, 1, 1, 61, 62, 62, -7], frames);
        Assert.False(routine.IsRunning);
    });

    /// <summary>
    /// At 0.047 a wait of 0.1 ends after three frames, at 0.141. Counting the next one from there
    /// would give about 213 ticks, so the overshoot must be carried over. The limit of 30.01 takes
    /// in the tick at 30.0 but not the one at 30.1.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60)]
    [InlineData(0.047)]
    public void A_ticking_timer_does_not_drift(double frameSeconds) => BareEngine.Run((game, canvas) =>
    {
        var ticks = 0;
        canvas.Start(Every(Wait.Seconds(0.1f), () => ticks++));
        while (Time.Elapsed < 30.01)
            game.Frame(frameSeconds);
        Assert.Equal(300, ticks);
    });

    /// <summary>
    /// Waits for a frame or for real seconds go on at scale zero, while game seconds resume
    /// afterwards with none lost or made up.
    /// </summary>
    [Fact]
    public void At_time_scale_zero_frames_go_on_while_seconds_and_tweens_stand() => BareEngine.Run((game, canvas) =>
    {
        var (frames, seconds) = (0, 0);
        canvas.Start(Every(null, () => frames++));
        canvas.Start(Every(Wait.Seconds(0.1f), () => seconds++));
        new Sequence().Append(canvas.FadeTo(0, 0.5f));
        var real = Frames.RealSeconds(0.5);
        var played = Frames.Until(Wait.Seconds(0.5f));

        Time.Scale = 0;
        game.Wait(1);
        Assert.Equal((60, 0, 1f, true, false), (frames, seconds, canvas.Alpha, real.IsCompleted, played.IsCompleted));

        Time.Scale = 1;
        game.Wait(1);
        Assert.Equal((10, 0f, true), (seconds, canvas.Alpha, played.IsCompleted));
    });

    [Fact]
    public void Switching_an_object_off_ends_its_routines_for_good_and_frees_those_that_wait_for_them() => BareEngine.Run((game, canvas) =>
    {
        var ticks = 0;
        var parent = canvas.Child("Parent");
        var ticking = parent.Child("Child").Start(Every(null, () => ticks++));
        // An array's enumerator serves as a routine with one step, which waits for the other
        // routine.
        var waiting = canvas.Start(new[] { ticking }.GetEnumerator());
        game.Frames(3);
        Assert.True(waiting.IsRunning);

        parent.Active = false;
        // Starting on an inactive object gives a routine that is not running and logs the single
        // error checked below.
        Assert.False(parent.Start(Every(null, () => ticks++)).IsRunning);
        parent.Active = true;
        game.Frames(3);

        Assert.Equal((3, false), (ticks, waiting.IsRunning));
        Assert.Contains("switched off", Assert.Single(game.Errors));
    });

    [Fact]
    public void Awaits_and_workers_come_back_on_the_main_thread() => BareEngine.Run((game, _) =>
    {
        // The list has no lock, which works only because both additions come on the main thread.
        var threads = new List<int>();
        async Task Await()
        {
            await Task.Delay(5);
            threads.Add(Environment.CurrentManagedThreadId);
        }

        Await().Forget();
        Worker.Run(() => 0, _ => threads.Add(Environment.CurrentManagedThreadId));
        game.UntilInRealTime(() => threads.Count == 2);

        Assert.All(threads, thread => Assert.Equal(Environment.CurrentManagedThreadId, thread));
    });

    [Fact]
    public void Work_started_from_several_threads_at_once_is_all_waited_for() => BareEngine.Run((_, _) =>
    {
        const int Threads = 8, JobsEach = 2000;
        var done = 0;
        Parallel.For(0, Threads, _ =>
        {
            for (var i = 0; i < JobsEach; i++)
                Worker.Run(() => Interlocked.Increment(ref done));
        });
        Worker.WaitForAll();

        Assert.Equal(Threads * JobsEach, Volatile.Read(ref done));
    });

    /// <summary>
    /// Waits before the first tick and yields the same Wait object each round, so a Wait has to be
    /// reusable. It never ends by itself.
    /// </summary>
    private static IEnumerator Every(Wait? wait, Action tick)
    {
        while (true)
        {
            yield return wait;
            tick();
        }
    }
}
