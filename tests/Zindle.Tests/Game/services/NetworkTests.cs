/*
 * Covers the connection probe, the warning panel, the buttons that are locked while offline, the
 * lock that keeps a level from starting without a network and the waiting screen. Probe tests add
 * an InternetChecker to a bare engine and point it at a local server or a bad address. The others
 * play the game and switch the network of the simulated machine. InternetChecker is reached
 * through static members, so its state and events are shared by all who use it within a run.
 */
using Zindle.Tests.Support;

namespace Zindle.Tests;

public class NetworkTests
{
    private const string LockedKey = "savedata_internetcheck_was_locked";
    private const string LockOk = "CheckInternetWarningScreen/Ok";

    [Fact]
    public void The_probe_asks_a_real_server_every_five_seconds_and_any_failure_is_offline()
    {
        // The replies are given in this order, one for each probe. Codes 204 and 200 mean online
        // and 503 means offline.
        using var server = new LoopbackServer().Serve("/ping", Reply.Error(204), Reply.Error(503), Reply.Error(200));
        using var install = new Install();
        install.Settings.ProbeAddress = server.Address + "ping";
        install.RunEngine(game =>
        {
            var answers = new List<bool>();
            InternetChecker.OnInternetConnectionCheckedEvent += answers.Add;
            var timesOnline = 0;
            InternetChecker.OnInternetAvailableEvent += () => timesOnline++;
            Scenes.Root.Child<InternetChecker>();
            for (var count = 1; count <= 4; count++)
            {
                // The answer comes over a real connection, so it is awaited in real time. The 4.9
                // seconds must bring no further request, and the last 0.1 completes the five that
                // trigger the next.
                game.UntilInRealTime(() => answers.Count == count);
                Assert.Equal(answers[^1], InternetChecker.InternetAvailable);
                game.Wait(4.9);
                Assert.Equal(Enumerable.Repeat("HEAD /ping", Math.Min(count, 3)), server.Requests);
                // With the server gone, the fourth probe fails to connect. It also never gets
                // recorded, which is why the expected requests stop at 3.
                if (count == 3)
                    server.Dispose();
                game.Wait(0.1);
            }
            Assert.Equal([true, false, true, false], answers);
            // The event comes with the first and third answers, the two that are online.
            Assert.Equal(2, timesOnline);
        });
    }

    [Theory]
    [InlineData("not an address")]
    [InlineData("ftp://127.0.0.1/")]
    public void A_bad_probe_address_is_offline_and_no_crash(string address)
    {
        using var install = new Install();
        install.Settings.ProbeAddress = address;
        install.RunEngine(game =>
        {
            Scenes.Root.Child<InternetChecker>();
            game.UntilInRealTime(() => !InternetChecker.InternetAvailable);
        });
    }

    [Fact]
    public void The_offline_warning_comes_by_itself_every_twenty_seconds_and_on_demand_at_once()
    {
        using var install = new Install();
        install.RunEngine(game =>
        {
            Scenes.Root.Child<InternetChecker>();
            game.SetOnline(false);
            double NextWarning()
            {
                // Waiting for the panel to vanish first keeps one that is still showing from being
                // taken for the next.
                game.Until(() => !game.IsShown("WarningPanel"));
                game.Until(() => game.IsShown("WarningPanel"));
                return Time.Elapsed;
            }

            // Operands are evaluated from left to right, so the earlier time is subtracted from
            // the later one and the sum is the interval.
            Assert.InRange(-NextWarning() + NextWarning(), 20, 21);
            game.Until(() => !game.IsShown("WarningPanel"), 5.1);
            InternetChecker.ShowWarningPanel("Something else");
            // The panel was hidden just before and shows at once, with its usual text and not the
            // one passed in.
            Assert.StartsWith("No internet", game.TextOf("WarningPanel"));
        });
    }

    [Fact]
    public void Controls_follow_the_network_and_keep_their_other_locks()
    {
        using var install = new Install().AtLevel(12, hints: 0).WithoutInterruptions();
        install.Play(game =>
        {
            game.ReachLevel();
            game.Until(() => game.CanTap("Boosters/Hint"));
            var (button, stranger) = (Scenes.Root.Child<Button>(), Scenes.Root.Child<Button>());
            var hint = UIManager.GetBoosterHintBtn();
            // This button is disabled by other means and was never registered, so neither
            // unregistering it nor the network's return may enable it.
            stranger.Interactable = false;
            InternetChecker.UnregisterButton(stranger);
            InternetChecker.RegisterButton(button);
            InternetChecker.RegisterBoosterButton(hint);
            hint.EnableBtn(false);

            game.SetOnline(false);
            game.Wait(6);
            // The hint button carries two locks, the one set above and that of the network. Once
            // online it keeps the first, so the counter falls to 1 and not to 0.
            Assert.Equal((false, 2, true), (button.Interactable, hint.lockCounter, game.CanTap("Boosters/Shuffle")));
            game.SetOnline(true);
            Assert.Equal((true, 1, false), (button.Interactable, hint.lockCounter, stranger.Interactable));

            game.SetOnline(false);
            InternetChecker.UnregisterButton(button);
            GlobalGameData.BoosterHintCount = 1;
            // Still offline, unregistering gives the plain button back, and owning a hint lifts
            // the network's lock from the hint button: that lock holds only while the stock is
            // empty.
            Assert.Equal((true, 1), (button.Interactable, hint.lockCounter));
        });
    }

    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(1, 3600, 0, false)]
    [InlineData(1, int.MaxValue, 0, false)]
    [InlineData(1, 0, 1, false)]
    [InlineData(1, 0, 0, true)]
    public void Play_goes_on_where_the_lock_does_not_apply(int active, int graceSeconds, int freeLevels, bool online)
    {
        // Active, no grace, no free levels and offline is the combination that locks. Each row
        // departs from it in one value, so that value alone must let play go on.
        using var install = Locking(active, graceSeconds, freeLevels);
        install.Play(game =>
        {
            game.Machine.Online = online;
            game.ReachLevel();
            Assert.False(Preferences.HasKey(LockedKey));
        });
    }

    [Fact]
    public void The_lock_outlasts_a_restart_and_opens_only_when_the_network_is_back()
    {
        using var install = Locking(1, 0, 0);
        install.Play(game =>
        {
            game.Machine.Online = false;
            game.Tap("StartPauseScreenV2/Play");
            game.Until(() => game.CanTap(LockOk));
            game.Kill();
        });
        // Five free levels would let this run through by themselves, so what still stops it is the
        // lock saved by the run before. The dotted name changes one field and keeps the rest of
        // the object set by Locking.
        install.Config(("LockGameIfNoInternetFeature.AvailableLevelsCountPerSession", 5)).Play(game =>
        {
            game.Machine.Online = false;
            game.Tap("StartPauseScreenV2/Play");
            // Ok while offline only tries again: the waiting screen comes, then the warning, and
            // no tiles are dealt.
            game.Tap(LockOk);
            game.Until(() => game.IsShown("PreloaderScreen"));
            game.Until(() => game.CanTap(LockOk));
            Assert.Empty(game.Tiles);

            game.Machine.Online = true;
            game.Tap(LockOk);
            game.PlayPair();
            // Success removes the saved lock, so a later start does not begin locked.
            Assert.False(Preferences.HasKey(LockedKey) || game.IsShown("PreloaderScreen"));
        });
    }

    [Fact]
    public void The_waiting_screen_delays_its_spinner_and_can_hide_itself()
    {
        using var install = new Install().AtLevel(12);
        install.PlayAtStartScreen(game =>
        {
            UIManager.GetPreloaderScreen().Show(hideAfterSecs: 2);
            game.Wait(0.9);
            // The screen blocks taps from the start, though its spinner is not there yet.
            Assert.False(game.IsShown("PreloaderScreen/Spinner") || game.CanTap("StartPauseScreenV2/Play"));
            game.Wait(2);
            // At 2.9 seconds the screen is still up, so the 2 seconds to hide are not counted from
            // the call to Show. By 3.4 it has to be gone.
            Assert.True(game.IsShown("PreloaderScreen/Spinner"));
            game.Wait(0.5);
            game.AssertNothingIsLeftBehind();
        });
    }

    private static Install Locking(int active, int graceSeconds, int freeLevels) => new Install().AtLevel(12).WithoutInterruptions().Config(
        ("LockGameIfNoInternetFeature",
            new { Active = active, StartAfterSeconds = graceSeconds, AvailableLevelsCountPerSession = freeLevels }));
}
