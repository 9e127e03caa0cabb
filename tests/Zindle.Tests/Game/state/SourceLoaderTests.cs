/*
 * Checks how SourceLoader fetches texts and archives from a content host, keeps copies in a
 * download folder and falls back on them, with a loopback server as the host. The constructor
 * points the install's settings at that server before an engine runs, so a test first queues its
 * replies with ServeContent and then asks inside RunEngine. Copy and Answer turn the loader's
 * callbacks into return values by running the game until an answer is in. The last test is about
 * routines hosted by Coroutiner instead and needs no server.
 */
using System.Collections;
using Zindle.Tests.Support;

namespace Zindle.Tests;

public sealed class SourceLoaderTests : IDisposable
{
    private const string FileName = "news/today/list.json";

    private readonly Install install = new();
    private readonly LoopbackServer server = new();

    public SourceLoaderTests() => install.Settings.ContentHost = server.Host;

    /// <summary>
    /// A new loader on each use, so whatever carries over between two calls of a test, such as the
    /// saved copy or the count of fetched files, cannot depend on one instance.
    /// </summary>
    private static SourceLoader Loader => new();

    public void Dispose()
    {
        // In the "down" case the test has disposed the server already, so this is then a second
        // call.
        server.Dispose();
        install.Dispose();
    }

    [Theory]
    [InlineData(2, "héllo")]
    [InlineData(3, "")]
    public void A_server_text_gets_three_attempts(int failures, string expected)
    {
        // After two errors the third request gets the text. After three the attempts are used up
        // and the answer is an empty string, although a fourth request would have succeeded. The
        // byte order mark in front of the text must not reach the caller.
        server.ServeContent(FileName, [.. Enumerable.Repeat(Reply.Error(500), failures), Reply.Text("\uFEFFhéllo")]);
        install.RunEngine(game =>
            Assert.Equal(expected, Answer<string>(game, done => Loader.LoadTextFromWebStreamingAssets(FileName, done))));
        Assert.Equal(3, server.Requests.Count);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("cut off")]
    [InlineData("huge")]
    [InlineData("silent")]
    [InlineData("down")]
    [InlineData("disk")]
    public void A_failed_download_leaves_the_earlier_copy_whole(string failure) => install.RunEngine(game =>
    {
        // The first reply is good in each case and becomes the saved copy. For "silent", "down"
        // and "disk" the second reply is good too, and the trouble is made further down, after the
        // first copy is in place.
        server.ServeContent(FileName, Reply.Text("first"), failure switch
        {
            "missing" => Reply.Error(404),
            "empty" => Reply.Text(""),
            "cut off" => Reply.Text("sec") with { Missing = 3 },
            "huge" => new Reply(new byte[HttpContentServer.LargestFile + 1]),
            _ => Reply.Text("second"),
        });
        Assert.Equal("first", Copy(game));
        if (failure == "silent")
        {
            // The short timeout makes the held request fail after a tenth of a second, so the test
            // need not sit out the usual limit.
            Outside.ContentServer = new HttpContentServer(server.Host) { Timeout = TimeSpan.FromMilliseconds(100) };
            server.Hold();
        }
        if (failure == "down")
            server.Dispose();
        // A directory takes the name under which a download is drafted, the file's own name plus
        // "~", so the draft cannot be created as a file.
        if (failure == "disk")
            Directory.CreateDirectory(AppConfig.FindInDownloads(FileName) + "~");
        Assert.Equal("first", Copy(game));
        // An empty reply is passed over without a complaint; each other failure must leave a log
        // entry of another level than Info.
        Assert.Equal(failure != "empty", game.Logged.Exists(entry => entry.Level != LogLevel.Info));
    });

    [Fact]
    public void A_newer_file_replaces_the_copy() => install.RunEngine(game =>
    {
        // The second text is the shorter one: written over the old file in place without cutting
        // it, it would read "secondrst".
        server.ServeContent(FileName, Reply.Text("the first"), Reply.Text("second"));
        Assert.Equal("", Loader.LoadTextFromDLCImmediate(FileName));
        Assert.Equal(["the first", "second"], [Copy(game), Copy(game)]);
        // One file in the folder means that no draft stays behind beside the copy.
        Assert.Single(Directory.GetFiles(Path.Combine(App.DataFolder, "corvenna_zindle_dlc/news/today")));
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(1, SourceLoader.MostFilesPerRun)]
    [InlineData(7 << 20, 5)]
    public void A_run_fetches_a_bounded_number_of_files_and_bytes(int fileBytes, int fetched)
    {
        server.ServeContent(FileName, new Reply(new byte[fileBytes]));
        install.RunEngine(game =>
        {
            // Asks five times more than the file limit. One-byte files run into that limit, while
            // files of 7 MiB (7 << 20 bytes) stop after five, 35 MiB together. Calls beyond the
            // limit must still answer once, or Answer would not return.
            for (var i = 0; i < SourceLoader.MostFilesPerRun + 5; i++)
                Answer<string>(game, done => Loader.LoadTextFromWebStreamingAssets(FileName, done));
        });
        Assert.Equal(fetched, server.Requests.Count);
    }

    [Fact]
    public void The_download_folder_keeps_no_more_than_its_room() => install.RunEngine(game =>
    {
        server.ServeContent(FileName, Reply.Text("first"), Reply.Text("other"), Reply.Text("longer"));
        Assert.Equal("first", Copy(game));
        var filler = Path.Combine(App.DataFolder, "corvenna_zindle_dlc/filler");
        // The filler leaves exactly the five bytes that "first" takes. "other" is as long and may
        // replace it, but "longer" needs six, so the third call returns the kept "other" and logs
        // the lack of room.
        using (var file = File.Create(filler))
            file.SetLength(SourceLoader.RoomBesideCreatives - "first".Length);
        Assert.Equal(["other", "other"], [Copy(game), Copy(game)]);
        Assert.True(game.HasLogged("no room"));
    });

    [Fact]
    public void A_draft_left_by_a_download_cut_off_in_an_earlier_run_holds_no_room() => install.RunEngine(game =>
    {
        server.ServeContent(FileName, Reply.Text("first"));
        var draft = Path.Combine(App.DataFolder, "corvenna_zindle_dlc", FileName + "~");
        Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
        // The draft alone fills the whole room, so the download can be saved only if old drafts
        // are removed or left out of the sum.
        using (var file = File.Create(draft))
            file.SetLength(SourceLoader.RoomBesideCreatives);
        Assert.Equal("first", Copy(game));
        Assert.False(File.Exists(draft));
    });

    [Theory]
    [InlineData("a", "a.manifest", true)]
    [InlineData("a", "other", false)]
    [InlineData("other", "a.manifest", false)]
    public void An_archive_is_saved_only_together_with_its_manifest(string first, string second, bool saved) => install.RunEngine(game =>
    {
        // The second row lacks the manifest and the third the archive. In both, the half that did
        // arrive must not be kept either.
        server.ServeContent(first, Reply.Text("1")).ServeContent(second, Reply.Text("2"));
        Assert.Equal(saved, Answer<bool>(game, done => Loader.LoadBundleFromWebStreamingAssetsAndSaveToDLC("a", done)));
        Assert.Equal((saved, saved), (AppConfig.FindFile("a") is not null, AppConfig.FindFile("a.manifest") is not null));
    });

    [Fact]
    public void No_path_leads_out_of_its_folder() => install.RunEngine(game =>
    {
        install.Content("assets/note.txt", "packaged").Content("secret.txt", "secret");
        var secret = Path.Combine(App.DataFolder, "secret.txt");
        File.WriteAllText(secret, "secret");
        // Shows that a proper path works in this setup, so that the empty answers below are due to
        // the paths themselves.
        Assert.Equal("packaged", Answer<string>(game, done => Loader.LoadTextFromLocalStreamingAssets("note.txt", done)));
        foreach (var path in new[] { "../secret.txt", "a/../../secret.txt", @"..\secret.txt", secret, "", "a\0b" })
        {
            Assert.Equal("", Answer<string>(game, done => Loader.LoadTextFromWebStreamingAssetsAndSaveToDLC(path, done)));
            Assert.Equal("", Answer<string>(game, done => Loader.LoadTextFromLocalStreamingAssets(path, done)));
            Assert.Equal("", Loader.LoadTextFromDLCImmediate(path));
        }
        // Bad paths must be turned down before a request is made, not just when the file is saved.
        Assert.Empty(server.Requests);
    });

    /// <summary>
    /// The host has to be this machine as a whole name: one that merely begins with "localhost"
    /// still gets https. A port is kept in either case.
    /// </summary>
    [Theory]
    [InlineData("cdn.example.org", "https://cdn.example.org")]
    [InlineData("localhost.example.org:80", "https://localhost.example.org:80")]
    [InlineData("localhost:8000", "http://localhost:8000")]
    public void Only_this_machine_is_asked_over_plain_http(string host, string origin) =>
        Assert.Equal(origin, new HttpContentServer(host).Origin);

    [Fact]
    public void A_hosted_routine_outlives_the_scene_and_leaves_nothing_behind() => install.RunEngine(game =>
    {
        var finished = new List<string>();
        Coroutiner.Start(Work("kept"));
        Coroutiner.Start(Work("stopped")).StopWork();
        Scenes.Register("next", _ => { });
        Scenes.Load("next");
        game.Wait(2);
        // Both routines would have finished within the two seconds. The scene change must not end
        // the first, and StopWork must have ended the second.
        Assert.Equal(["kept"], finished);
        Assert.Empty(Scenes.Root.Children);

        Coroutiner.Start(Work("cleared"));
        CoroutinerInstance.ClearAll();
        // No frame runs between the start and this check, so ClearAll has to take the routine's
        // host out of the scene at once.
        Assert.Empty(Scenes.Root.Children);

        IEnumerator Work(string name)
        {
            yield return Wait.Seconds(1);
            finished.Add(name);
        }
    });

    private static string Copy(GameDriver game) =>
        Answer<string>(game, done => Loader.LoadTextFromWebStreamingAssetsAndSaveToDLC(FileName, done));

    private static T Answer<T>(GameDriver game, Action<Action<T>> ask)
    {
        var answers = new List<T>();
        ask(answers.Add);
        // Waits in real time because the answer may depend on the server and not on the game's
        // clock. The three extra frames give a wrongly repeated callback the chance to show up,
        // which Assert.Single then catches.
        game.UntilInRealTime(() => answers.Count > 0);
        game.Frames(3);
        return Assert.Single(answers);
    }
}
