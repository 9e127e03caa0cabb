/*
 * Plays runs of the game against a cross-promotion list and checks which games are offered, what
 * tapping them does and when a reward is paid. List and Game build the JSON, which goes into the
 * packaged content or onto a loopback server named in the settings. Play then starts a run whose
 * body drives the screens and reads CrossPromoManager, the sent events and the opened links. The
 * data folder outlives a run, so a second Play in one test sees what the first saved. Content,
 * config and files have to be in place before Play.
 */
using System.IO.Compression;
using System.Text.Json;
using corvenna.modules.crosspromo;
using Zindle.Tests.Support;

namespace Zindle.Tests;

public sealed class CrossPromoTests : IDisposable
{
    private const string ListFile = "crosspromo/crosspromo.json";
    private const string PackagedList = "assets/" + ListFile;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so runs share this install
    /// within a case but not across cases.
    /// </summary>
    private readonly Install install = new Install().AtLevel(12);

    public void Dispose() => install.Dispose();

    [Fact]
    public void A_downloaded_game_goes_through_a_failed_claim_to_its_reward_once()
    {
        // The bytes of a packaged creative are served under the new name "fresh", so a sprite can
        // only come from a download that worked and was unpacked.
        var creative = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content/assets/crosspromo/bundles/moon_moles"));
        using var server = new LoopbackServer()
            .ServeContent(ListFile, Reply.Text(List(Game("New", bundle: "fresh"))))
            .ServeContent("crosspromo/bundles/fresh", new Reply(creative))
            .ServeContent("crosspromo/bundles/fresh.manifest", Reply.Text("manifest"));
        install.Settings.ContentHost = server.Host;
        install.Play(game =>
        {
            game.UntilInRealTime(() => CrossPromoManager.PromoActive);
            Assert.NotNull(CrossPromoManager.GetAllGameData().Single().UsedSprite);
            game.Tap("StartPauseScreenV2/MoreGames");
            game.Tap("CrossPromoScreen/Download");
            Assert.Equal(["https://example.org/game"], game.Machine.OpenedLinks);
            // The package is not installed yet, so this claim ends in an info popup and the
            // shuffle count stays at 3.
            game.Tap("CrossPromoScreen/Claim");
            game.Tap("CrossPromoConfirmationScreen/Claim");
            game.Tap("InfoPopupScreen/Ok");
            Assert.Equal(3, GlobalGameData.BoosterShuffleCount);

            game.Machine.InstalledPackages.Add("org.example.New");
            game.Tap("CrossPromoConfirmationScreen/Claim");
            // A second tap on the same button must not pay again: the count of 5 checked in the
            // next run is 3 plus one reward of 2.
            game.Tap(game.Find("CrossPromoConfirmationScreen/Claim"));
            game.Tap("InfoPopupScreen/Ok");
            game.ReachStartScreen();
            // The only listed game has paid its reward, so neither the button nor the banner has
            // anything left to offer.
            Assert.False(game.IsShown("MoreGames") || game.IsShown(nameof(CrossPromoPauseScreenBanner)));
            // Each event is flattened to status/game_id/reward, with nothing between the slashes
            // where a value is blank. The failed claim leaves no entry of its own, and the double
            // tap leaves a single get_reward.
            Assert.Equal(
                ["show//", "show/new/", "get_app/new/", "get_reward/new/shuffle_02"],
                game.Install.Events("cross_promotion").Where(sent => sent["show_reason"] == "open_tab")
                    .Select(sent => $"{sent["status"]}/{sent["game_id"]}/{sent["reward"]}"));
            // Killing the run right after the reward makes the next run prove that the 5 boosters
            // had already been saved.
            game.Kill();
        });

        install.Settings.ContentHost = "";
        install.Play(game =>
        {
            game.ReachStartScreen();
            Assert.Equal((true, false, 5), (CrossPromoManager.IsInited, CrossPromoManager.PromoActive, GlobalGameData.BoosterShuffleCount));
        });
    }

    [Fact]
    public void Without_rewards_the_list_opened_from_the_options_only_leads_to_the_store() => install
        .Config(("CrossPromo_RewardMode_Active", 0)).Content(PackagedList, List(Game("Paid")))
        .Store("savedata_crosspromo_reward_recieved_org.example.Paid", 1).Play(game =>
        {
            game.Tap("StartPauseScreenV2/Options");
            game.Tap("OptionsScreen/MoreGames");
            game.Tap("CrossPromoScreen/PlayGame");
            game.Tap(game.Find("CrossPromoScreen/Preview"));
            // The button and the preview picture each open the store, which makes two links.
            Assert.Equal(2, game.Machine.OpenedLinks.Count);
            Assert.False(game.IsShown("CrossPromoScreen/Claim") || game.IsShown("CrossPromoScreen/Reward"));
            Assert.Contains(game.Install.Events("cross_promotion"), sent => sent["status"] == "get_app" && sent["placement"] == "settings");
        });

    [Fact]
    public void Unsafe_and_greedy_entries_are_skipped_and_logged_and_every_other_game_is_offered() => install.Content(PackagedList, List(
        [
            Game("Climbs", bundle: "../../prefs.db"), Game("Shell", package: "a; rm -r ~"), Game("Local", link: "file:///etc/passwd"),
            Game("Greedy", count: int.MaxValue), Game("Taker", count: -5), .. Enumerable.Range(0, 14).Select(i => Game($"Good{i}")),
        ]))
        .Play(game =>
        {
            game.ReachStartScreen();
            // The comparison covers order too: Good0 to Good13 must come out as listed, with no
            // gap where entries were skipped.
            Assert.Equal(Enumerable.Range(0, 14).Select(i => $"Good{i}"), CrossPromoManager.GetAllGameData().Select(data => data.GameName));
            Assert.All(["Climbs", "Shell", "Local", "Greedy", "Taker"], name => Assert.True(game.HasLogged($"Skipped \"{name}\"")));
        });

    [Fact]
    public void A_list_that_cannot_be_read_leaves_the_last_good_one_in_use()
    {
        var rubbish = Reply.Text("<html>Sign in to this network</html>");
        // The replies are used up in order, one a start. The first start gets rubbish and falls
        // back to the packaged list, the second stores "Served", and the third gets rubbish again
        // and keeps the stored list.
        using var server = new LoopbackServer().ServeContent(ListFile, rubbish, Reply.Text(List(Game("Served"))), rubbish);
        install.Settings.ContentHost = server.Host;
        string[] packaged = ["Moon Moles (sample)", "Teapot Tower (sample)", "Paper Regatta (sample)"];
        foreach (var names in new[] { packaged, ["Served"], ["Served"] })
            Offers(names);

        // A copy that was damaged on disk gives way to the packaged list too.
        File.WriteAllText(Path.Combine(install.DataFolder, "corvenna_zindle_dlc", ListFile), "{ damaged");
        Offers(packaged);

        void Offers(string[] names) => install.Play(game =>
        {
            // The list comes from a server outside the game's own clock, so the wait has to let
            // real time pass.
            game.UntilInRealTime(() => CrossPromoManager.PromoActive);
            Assert.Equal(names, CrossPromoManager.GetAllGameData().Select(data => data.GameName));
        });
    }

    [Fact]
    public void A_list_of_huge_creatives_fills_no_more_than_the_download_folders_room()
    {
        // A creative is 7 MiB and the folder may hold 20 MiB, so two fit (14 MiB) and a third
        // would make 21. The thirty together would need 210 MiB.
        var creative = new Reply(new byte[7 << 20]);
        using var server = new LoopbackServer().ServeContent(ListFile, Reply.Text(List([.. Enumerable.Range(0, 30).Select(i => Game($"Huge{i}", bundle: $"huge{i}"))])));
        foreach (var i in Enumerable.Range(0, 30))
            server.ServeContent($"crosspromo/bundles/huge{i}", creative).ServeContent($"crosspromo/bundles/huge{i}.manifest", Reply.Text("manifest"));
        install.Settings.ContentHost = server.Host;
        install.Play(game =>
        {
            game.UntilInRealTime(() => game.HasLogged("no room"));
            // Another second of play gives any download that still follows the message the chance
            // to break the limit measured below.
            game.Wait(1);
            Assert.False(CrossPromoManager.PromoActive);
        });
        var kept = new DirectoryInfo(Path.Combine(install.DataFolder, "corvenna_zindle_dlc")).EnumerateFiles("*", SearchOption.AllDirectories);
        // The sum covers the whole download folder with its subfolders, so manifests, the list and
        // unfinished drafts count as well.
        Assert.InRange(kept.Sum(file => file.Length), 0, 20 << 20);
    }

    [Fact]
    public void Creatives_that_the_list_no_longer_names_and_drafts_of_cut_off_downloads_are_removed_and_nothing_else()
    {
        var downloads = Path.Combine(install.DataFolder, "corvenna_zindle_dlc");
        // These must survive the clean-up: the named creative and its manifest, a "~" file whose
        // name has a space, an unlisted file in a subfolder, and files outside bundles. The four
        // names added below must go, among them a draft in the subfolder.
        string[] kept = ["bundles/kept", "bundles/kept.manifest", "bundles/not plain~", "bundles/sub/gone", "crosspromo.json", "gone"];
        foreach (var file in kept.Concat(["bundles/gone", "bundles/gone.manifest", "bundles/kept~", "bundles/sub/gone~"]))
            Write(Path.Combine(downloads, "crosspromo", file));
        install.Content(PackagedList, List(Game("Kept", bundle: "kept"))).Play(game =>
            game.UntilInRealTime(() => CrossPromoManager.PromoActive));
        var left = Directory.EnumerateFiles(Path.Combine(downloads, "crosspromo"), "*", SearchOption.AllDirectories);
        // Both sides are sorted because the file system promises no order of enumeration.
        Assert.Equal(kept.Order(), left.Select(file => Path.GetRelativePath(Path.Combine(downloads, "crosspromo"), file)).Order());

        static void Write(string path)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "x");
        }
    }

    [Fact]
    public void A_long_game_name_is_cut_to_fit_its_card_its_question_and_the_banner() => install
        .Content(PackagedList, List(Game(string.Concat(Enumerable.Repeat("Wonderfully Long Name ", 30)), package: "org.example.long")))
        .Play(game =>
        {
            game.ReachStartScreen();
            game.Until(() => game.IsShown(nameof(CrossPromoPauseScreenBanner)));
            // The second of waiting before each shot lets the screen come to rest, so that the
            // picture does not catch it in motion.
            game.Wait(1);
            game.Shot("banner");
            game.Tap("StartPauseScreenV2/MoreGames");
            game.Until(() => game.CanTap("CrossPromoScreen/Download"));
            game.Wait(1);
            game.Shot("list");
            Assert.EndsWith("…", game.TextOf("CrossPromoScreen/Name"));
            game.Tap("CrossPromoScreen/Download");
            game.Tap("CrossPromoScreen/Claim");
            game.Until(() => game.CanTap("CrossPromoConfirmationScreen/Claim"));
            game.Wait(1);
            game.Shot("question");
        });

    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("""{"Elements": []}""")]
    [InlineData("""{"Elements": [{"CreativeBundle": "absent", "PackageIDAndroid": "a.b", "StorePathAndroid": "https://example.org"}]}""")]
    public void Without_a_usable_list_nothing_is_offered(string list) => install.Content(PackagedList, list).Play(game =>
    {
        game.ReachStartScreen();
        game.Wait(1);
        // Assert.False fails on null, so starting from null also proves that the callback has
        // answered by the time ShowPopup returns.
        bool? shown = null;
        CrossPromoPopupController.ShowPopup(CrossPromoPopupWhoRequested.InSettingsBtn, answer => shown = answer);
        Assert.False(shown);
        Assert.False(game.IsShown("MoreGames") || game.CanTap(nameof(CrossPromoPauseScreenBanner)));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(50_000_000)]
    public void A_damaged_or_oversized_creative_leaves_the_game_without_a_picture(int pictureBytes)
    {
        // The creative is placed where a download would have left it, manifest included, so no
        // server is needed.
        var folder = Directory.CreateDirectory($"{install.DataFolder}/corvenna_zindle_dlc/crosspromo/bundles");
        var bundle = Path.Combine(folder.FullName, "bad");
        File.WriteAllText(bundle + ".manifest", "manifest");
        File.WriteAllText(bundle, "no archive");
        // With 0 the file stays plain text and is no archive. With 100 the archive opens but its
        // picture is just zero bytes. With 50,000,000 the zeros pack into a small file that
        // unpacks to a huge one.
        if (pictureBytes > 0)
        {
            using var zip = new ZipArchive(File.Create(bundle), ZipArchiveMode.Create);
            // Locals declared with using are disposed in reverse order, so the entry closes before
            // the archive writes its directory, and both are done before the run starts.
            using var picture = zip.CreateEntry("popup_screen.png").Open();
            picture.Write(new byte[pictureBytes]);
        }
        install.Content(PackagedList, List(Game("Bad", bundle: "bad"))).Play(game =>
        {
            game.Tap("StartPauseScreenV2/MoreGames");
            game.Tap("CrossPromoScreen/Download");
            Assert.Null(CrossPromoManager.GetAllGameData().Single().UsedSprite);
        });
    }

    [Fact]
    public void The_banner_opens_its_game_once_and_slides_away() => install.Play(game =>
    {
        game.Tap(nameof(CrossPromoPauseScreenBanner));
        // The banner is held as an object because the second tap and the position check come while
        // it is already leaving the screen.
        var banner = game.Find(nameof(CrossPromoPauseScreenBanner));
        game.Tap(banner);
        game.Wait(0.5);
        Assert.StartsWith("https://example.org/", Assert.Single(game.Machine.OpenedLinks));
        Assert.False(Screen.Contains(banner.WorldCenter));
    });

    [Fact]
    public void The_list_stands_in_for_an_interstitial_without_fill_once_a_run() => install
        .Level(12).WithoutInterruptions().Config(("AdShowIntervalInterstitial", 0), ("AdGameNextLevelBeforeIsActive", 0))
        .Play(game =>
        {
            // No interstitial can be filled, and the interval of 0 set above keeps the time since
            // the last one from being the reason that none is shown.
            game.Ads.Fill = false;
            game.ReachLevel();
            game.ClearBoard();
            game.Tap("FinishScreenV2/Continue", 30);
            game.Tap("CrossPromoScreen/Close", 30);
            game.Until(() => GlobalGameData.level == 13 && game.BoardIsReady);
            Assert.Contains(
                game.Install.Events("cross_promotion"), sent => sent["status"] == "autoshow" && sent["placement"] == "nextlevellogic");

            // The no-fill condition still holds here, so the refusal below can only come from the
            // list having been shown once in this run.
            Assert.True(AdsManager.CheckIsNoFill(PlacementId.game_next_level));
            bool? again = null;
            CrossPromoPopupController.ShowPopupGameNextLevel(PlacementId.game_next_level, shown => again = shown);
            Assert.False(again);
        });

    private static string List(params object[] games) => JsonSerializer.Serialize(new { Elements = games });

    /// <summary>
    /// The member names become the JSON keys, so renaming one changes the list that the game reads.
    /// The defaults describe an entry that is accepted: a packaged creative, a web link, and a
    /// package ID built from the name.
    /// </summary>
    private static object Game(
        string name, string bundle = "moon_moles", string? package = null, string link = "https://example.org/game", int count = 2) => new
        {
            ElemName = name,
            StorePathAndroid = link,
            PackageIDAndroid = package ?? "org.example." + name,
            CreativeBundle = bundle,
            Reward = new { rewtype = 1, count },
        };
}
