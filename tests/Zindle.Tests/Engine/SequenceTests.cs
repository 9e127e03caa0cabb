/*
 * Plays sequences of tweens on canvas objects and compares values at chosen moments with ones
 * worked out by hand. Steps lie on a time line: Append goes after what is there, Join beside the
 * last step, Insert at a given time. The tests step the game with Wait or Frame, and cover loops,
 * early ends and easing curves as well.
 */
namespace Zindle.Tests.Engine;

public class SequenceTests
{
    [Fact]
    public void Steps_play_at_their_places_from_the_value_they_find() => BareEngine.Run((game, canvas) =>
    {
        var box = canvas.Child("Box");
        // The moves of X take seconds 1 to 2 and 2 to 3, the fade runs beside the first, and Y
        // moves from 0 to 4.
        new Sequence()
            .Pause(1)
            .Append(box.MoveXTo(200, 1, Ease.Linear))
            .Join(box.FadeTo(0, 1))
            .Append(box.MoveXTo(0, 1, Ease.Linear))
            .Insert(0, box.MoveYTo(40, 4, Ease.Linear));
        game.Wait(0.5);
        // Set during the pause, so the first move must start from 100 and not from the value at
        // building time. At 1.5 seconds X is halfway to 200, at 150, and Y is 40 * 1.5 / 4 = 15.
        box.X = 100;

        game.Wait(1);
        Assert.Equal([150, 15, 0.25f], [box.X, box.Y, box.Alpha], (a, b) => Math.Abs(a - b) < 0.01f);
        game.Wait(1);
        Assert.Equal(100, box.X, 0.05f);
        game.Wait(1.5);
        Assert.Equal((new Vector2(0, 40), 0f), (box.Position, box.Alpha));
    });

    [Fact]
    public void A_long_frame_skips_no_callback_and_no_pass() => BareEngine.Run((game, canvas) =>
    {
        var notes = new List<string>();
        var box = canvas.Child("Box");
        new Sequence()
            .Call(() => notes.Add($"from{box.X}")).Append(box.MoveXTo(5, 0.02f)).Call(() => notes.Add($"to{box.X}"))
            .Loop(2).OnComplete(() => notes.Add("done"));

        // One frame of 0.3 seconds covers both passes of 0.02, and the second frame must add
        // nothing. "from0" in the second pass shows that X was put back first.
        game.Frame(0.3);
        game.Frame(0.3);

        Assert.Equal("from0 to5 from0 to5 done", notes.Drain());
    });

    [Fact]
    public void A_loop_restarts_with_every_value_put_back_or_plays_back_and_forth() => BareEngine.Run((game, canvas) =>
    {
        var (again, swing) = (canvas.Child("Again"), canvas.Child("Swing"));
        new Sequence().Append(again.MoveXTo(100, 1, Ease.Linear)).Append(again.FadeTo(0, 1)).Loop();
        new Sequence().Append(swing.MoveXTo(100, 1, Ease.Linear)).Append(swing.MoveXTo(300, 1, Ease.Linear)).Loop(2, LoopMode.BackAndForth);

        // Again is 0.25 into its second pass, with its alpha back at 1. Swing has turned at 2 and
        // stands where it was at 1.75: 100 + 0.75 * 200 = 250.
        game.Wait(2.25);
        Assert.Equal([25, 1, 250], [again.X, again.Alpha, swing.X], (a, b) => Math.Abs(a - b) < 0.1f);
        game.Wait(3);
        Assert.Equal(0, swing.X);
    });

    [Theory]
    [InlineData("kill", false)]
    [InlineData("complete", true)]
    [InlineData("replace", false)]
    [InlineData("hide and show", false)]
    [InlineData("destroy", false)]
    public void A_stopped_sequence_calls_back_only_when_it_is_completed(string how, bool completes) => BareEngine.Run((game, canvas) =>
    {
        var owner = canvas.Child("Box").Add<Spy>();
        var calls = 0;
        var sequence = owner.Play().Append(owner.Object.MoveXTo(100, 1, Ease.Linear)).Call(() => calls++).OnComplete(() => calls++);
        game.Wait(0.5);

        // "kill" and "complete" share the default branch and differ only in the flag. Every case
        // stops at half time, where X is 50.
        switch (how)
        {
            case "replace": owner.Play(); break;
            case "destroy": owner.Object.Destroy(); break;
            case "hide and show": owner.Object.Hidden().Active = true; break;
            default: sequence.Kill(completes); break;
        }
        game.Wait(1);
        // The sequence is over by now, so completing it again must neither move X nor call back.
        sequence.Kill(complete: true);

        Assert.Equal(completes ? 100 : 50, owner.Object.X, 0.1f);
        Assert.Equal(completes ? 2 : 0, calls);
    });

    [Fact]
    public void A_shake_returns_to_its_place_and_a_flight_passes_its_waypoints() => BareEngine.Run((game, canvas) =>
    {
        var (shaken, flown) = (canvas.Child("Shaken").At(30, 40), canvas.Child("Flown"));
        Vector2[] route = [new(900, 1200), new(100, 1800)];
        var (widest, nearest) = (0f, float.MaxValue);
        game.FrameEnded += () =>
        {
            widest = Math.Max(widest, Vector2.Distance(shaken.Position, new Vector2(30, 40)));
            nearest = Math.Min(nearest, Vector2.Distance(flown.WorldPosition, route[0]));
        };

        new Sequence().Append(shaken.Shake(0.5f, 20, 10, 90)).Join(flown.FlyThrough(route, 2, Ease.Linear));
        game.Wait(2.1);

        Assert.InRange(widest, 10, 20.01f);
        // The legs come to over 1400 units in 120 frames, some 12 a frame, so the nearest frame
        // can miss the waypoint by several units.
        Assert.InRange(nearest, 0, 10);
        Assert.Equal((new Vector2(30, 40), route[1]), (shaken.Position, flown.WorldPosition));
    });

    [Fact]
    public void Every_easing_runs_from_zero_to_one_without_a_jump_and_only_the_back_ones_overshoot()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var curve = Enumerable.Range(0, 1001).Select(step => ease.At(step / 1000f)).ToList();
            Assert.True(curve.Zip(curve.Skip(1)).All(pair => Math.Abs(pair.Second - pair.First) < 0.01f), $"{ease} jumps");
            // The two back easings span 1.1 because they go a tenth beyond one end; the others
            // stay within a span of 1.
            Assert.Equal(ease is Ease.InBack or Ease.OutBack ? 1.1f : 1, curve.Max() - curve.Min(), 0.001f);
        }
    }
}
