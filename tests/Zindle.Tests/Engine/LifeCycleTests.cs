/*
 * Follows objects, scenes and the application through their lives by comparing the notes of spies
 * with an exact sequence of hooks. Drain empties the list at each check, so every expected text
 * covers the steps since the last one. Hooks tied to building or to a change of Active are noted
 * at once, while first and frame hooks and scene loads need a call to game.Frame.
 */
using System.Collections;

namespace Zindle.Tests.Engine;

public class LifeCycleTests
{
    [Fact]
    public void Hooks_run_in_order_and_only_once_the_whole_template_stands() => BareEngine.Run((game, canvas) =>
    {
        var notes = new List<string>();
        Templates.Register("popups/A", root =>
        {
            root.Add(() => new Spy { Notes = notes });
            root.Child("B").Add(() => new Spy { Notes = notes });
            notes.Add("built");
        });

        var made = Templates.Create("popups/A", canvas);
        // All create hooks come before the first enable hook, so an enable hook can count on the
        // rest of the template being created. The root is named after the last part of the path.
        Assert.Equal("built A.create B.create A.enable B.enable", notes.Drain());
        game.Frames(2);
        Assert.Equal("A.first B.first A.frame B.frame A.frame B.frame", notes.Drain());

        made.Active = false;
        game.Frame();
        made.Active = true;
        game.Frame();
        // The frame spent inactive leaves no note, and the first-frame hook does not run a second
        // time after the return.
        Assert.Equal("A.disable B.disable A.enable B.enable A.frame B.frame", notes.Drain());

        var child = made.Children[0];
        made.Destroy();
        // The second call must do nothing, or the disable and destroy hooks would be noted twice.
        made.Destroy();
        game.Frame();
        Assert.Equal("A.disable A.destroy B.disable B.destroy", notes.Drain());
        Assert.True(child.IsDestroyed);
        Assert.Empty(canvas.Children);
    });

    [Fact]
    public void An_object_active_at_the_build_is_created_even_if_a_hook_hides_it_and_a_hidden_one_waits() => BareEngine.Run((_, canvas) =>
    {
        var notes = new List<string>();
        var (a, b, c, never) = (canvas.Child("A"), canvas.Child("B"), canvas.Child("C").Hidden(), canvas.Child("D").Hidden());
        Scenes.Build(() =>
        {
            // A hides B in its very first hook, before B's turn has come.
            a.Add(() => new Spy { On = _ => b.Active = false });
            foreach (var node in new[] { b, c, never })
                node.Add(() => new Spy { Notes = notes });
        });
        // B is created all the same but not enabled, since it is inactive by then. C and D were
        // hidden at the build and have had no hook.
        Assert.Equal("B.create", notes.Drain());

        (b.Active, c.Active) = (true, true);
        never.Destroy();
        // C catches up on its create hook when it is first shown. D is destroyed without ever
        // being created, so it gets no destroy hook either.
        Assert.Equal("B.enable C.create C.enable", notes.Drain());
    });

    [Fact]
    public void Loading_a_scene_destroys_all_but_the_objects_that_are_kept() => BareEngine.Run((game, canvas) =>
    {
        var kept = canvas.Child("Kept");
        kept.KeepAcrossScenes();
        Scenes.Register("next", root => root.Child("New"));

        var loading = Scenes.Load("next");
        // Load just asks for the change; the old scene stays until the next frame.
        Assert.False(loading.IsOver);
        game.Frame();

        Assert.True(loading.IsOver && canvas.IsDestroyed);
        // Kept was a child of the canvas and now hangs directly under the root, so it outlives its
        // former parent.
        Assert.Equal(["Kept", "New"], Scenes.Root.Children.Select(child => child.Name));
    });

    [Fact]
    public void A_scene_built_in_parts_takes_a_frame_for_each_in_which_nothing_else_runs_and_wakes_once_it_stands() =>
        BareEngine.Run((game, canvas) =>
        {
            var notes = new List<string>();
            IEnumerable<object?> Build(SceneObject root)
            {
                root.Child("A").Add(() => new Spy { Notes = notes });
                notes.Add("built-A");
                yield return null;
                root.Child("B").Add(() => new Spy { Notes = notes });
                notes.Add("built-B");
            }
            canvas.KeepAcrossScenes();
            canvas.Add(() => new Spy { Notes = notes });
            Scenes.Register("next", Build);
            game.Frame();
            // This clears away the canvas spy's own create, enable and first notes, so what
            // follows belongs to the load.
            notes.Clear();

            var loading = Scenes.Load("next");
            game.Frame();
            // The canvas spy is kept and active, yet notes no frame while the scene is being
            // built.
            Assert.Equal(("built-A", false), (notes.Drain(), loading.IsOver));
            game.Frame();
            Assert.Equal(("built-B A.create B.create A.enable B.enable", true), (notes.Drain(), loading.IsOver));
            game.Frame();
            // The first-frame hooks of the new objects run before any frame hook, even that of the
            // older canvas.
            Assert.Equal("A.first B.first Canvas.frame A.frame B.frame", notes.Drain());
        });

    [Fact]
    public void A_scene_whose_build_fails_or_gives_way_to_another_holds_back_no_later_hooks() => BareEngine.Run((game, _) =>
    {
        var notes = new List<string>();
        static IEnumerable<object?> Endless(SceneObject root)
        {
            while (true)
            {
                root.Child("Part");
                yield return null;
            }
        }
        Scenes.Register("failing", _ => throw new FormatException("build"));
        Scenes.Register("endless", Endless);
        Scenes.Register("next", root => root.Child("New").Add(() => new Spy { Notes = notes }));

        Scenes.Load("failing");
        // The exception leaves game.Frame, as this test does not set ToleratesExceptions. The load
        // it broke off must not block the next one.
        Assert.Throws<FormatException>(() => game.Frame());
        Scenes.Load("endless");
        game.Frames(2);
        // The endless build is dropped half way, and the check below finds none of its parts under
        // the root.
        var loading = Scenes.Load("next");
        game.Frame();
        Assert.Equal(("New.create New.enable", true), (notes.Drain(), loading.IsOver));
        Assert.Equal(["New"], Scenes.Root.Children.Select(child => child.Name));
    });

    [Fact]
    public void Quitting_is_a_focus_loss_for_active_objects_and_runs_no_disable_or_destroy_hook() => BareEngine.Run((_, canvas) =>
    {
        var notes = new List<string>();
        canvas.Child("On").Add(() => new Spy { Notes = notes });
        canvas.Child("Off").Add(() => new Spy { Notes = notes }).Object.Active = false;
        notes.Clear();

        // Focus is already there, so this adds no note, but it makes sure that quitting has a
        // focus to lose.
        App.SetFocus(true);
        App.Quit();

        Assert.Equal("On.blur On.pause", notes.Drain());
    });

    [Fact]
    public void An_exception_anywhere_is_logged_with_its_stack_and_the_frame_goes_on() => BareEngine.Run((game, canvas) =>
    {
        static void Break(string where) => throw new FormatException(where);
        static IEnumerator Routine()
        {
            yield return null;
            Break("routine");
        }

        game.ToleratesExceptions = true;
        // The callback throws in every hook of this spy, so create and enable already fail here,
        // before any frame has run.
        canvas.Add(() => new Spy { On = hook => Break(hook) });
        canvas.Start(Routine());
        canvas.Add<Button>().Clicked += () => Break("click");
        MainThread.Post(() => Break("posted"));
        Worker.Run<int>(() => throw new FormatException("worker"), _ => { });
        var completed = false;
        new Sequence().Call(() => Break("callback")).OnComplete(() => completed = true);
        var survivor = canvas.Child("Last").Add<Spy>();

        game.Tap(canvas);

        string[] places = ["callback", "click", "create", "enable", "first", "frame", "posted", "routine", "worker"];
        // Both sides are in alphabetical order, so the test does not depend on which failure comes
        // first.
        Assert.Equal(places.Select(place => $"FormatException: {place}"), game.Errors.Order());
        Assert.All(game.Logged, entry => Assert.Contains(nameof(LifeCycleTests), entry.StackTrace));
        // A callback that throws does not stop its sequence from completing.
        Assert.True(completed);
        Assert.Contains("Last.frame", survivor.Notes);
    });
}
