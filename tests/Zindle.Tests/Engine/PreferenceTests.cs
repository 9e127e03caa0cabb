/*
 * Exercises the preference store by ending one engine run, often by a kill, and checking what a
 * later run reads back from disk. Tests either drive Preferences inside install.RunEngine, where a
 * frame brings out the result of a save, or open PreferenceFile directly to see a refusal. Start
 * is the common round trip: it reports the level and the log of one run and leaves a new level
 * behind. Connect and Execute reach the same SQLite file from outside, to hold locks, add triggers
 * or read rows. Tests that damage or block the store do so between runs, when no engine has it
 * open.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;

namespace Zindle.Tests.Engine;

public sealed class PreferenceTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has its own data
    /// folder and Dispose ends it.
    /// </summary>
    private readonly Install install = new();

    private string Store => Path.Combine(install.DataFolder, "prefs.db");

    /// <summary>A folder under the given one whose path has the given length, made of names that a file system takes.</summary>
    internal static string Nested(string under, int length)
    {
        var path = under;
        // Each pass adds a separator and at most 200 letters, so no single name grows too long for
        // a file system. From 50 to 300 it adds 1 + 200, giving 251, then 1 + 48, giving 300. With
        // just one character left the name still gets one letter, which overshoots by one, and the
        // slice below cuts it off. The starting path must not be longer than the wanted length, or
        // the slice would cut into it.
        while (path.Length < length)
            path = Path.Combine(path, new string('a', Math.Min(200, Math.Max(length - path.Length - 1, 1))));
        return Directory.CreateDirectory(path[..length]).FullName;
    }

    public void Dispose() => install.Dispose();

    [Fact]
    public void A_killed_game_finds_its_last_save_whole_with_each_value_of_its_own_kind()
    {
        // The run starts with a stored key so that the deletion has a row to remove. What is set
        // after Save must not survive the kill: the next run has to find int.MinValue, not 2, and
        // no "unsaved".
        install.Store("gone", 1).RunEngine(game =>
        {
            Preferences.SetInt("number", int.MinValue);
            Preferences.SetString("digits", "12");
            Preferences.SetString("text", "ü '\" 語");
            Preferences.SetString("date", "9999999999999999999");
            Preferences.Delete("gone");
            Preferences.Save();
            Preferences.SetInt("number", 2);
            Preferences.SetInt("unsaved", 1);
            game.Kill();
        });

        install.RunEngine(_ =>
        {
            Assert.Equal(["date", "digits", "number", "text"], Preferences.Keys.Order());
            Assert.Equal(int.MinValue, Preferences.GetInt("number"));
            Assert.Equal(("12", "ü '\" 語"), (Preferences.GetString("digits"), Preferences.GetString("text")));
            // A value read as the other kind gives the caller's default: the string "12" is not
            // turned into a number, nor the number into a string.
            Assert.Equal((-1, "none"), (Preferences.GetInt("digits", -1), Preferences.GetString("number", "none")));
            // The stored digits exceed what a long can hold, so reading them as a date has to give
            // null and not throw.
            Assert.Null(Preferences.GetDate("date"));
        });
    }

    [Fact]
    public void No_save_is_lost_while_the_log_is_emptied_beside_it()
    {
        // Each pass adds a key of its own, so a single lost save shows as a count below 750 in the
        // next run.
        const int saves = 750;
        install.RunEngine(game =>
        {
            for (var i = 0; i < saves; i++)
            {
                Preferences.SetInt($"key{i}", i);
                Preferences.Flush();
            }
            game.Frames(2);
            Assert.DoesNotContain(game.Logged, entry => entry.Level > LogLevel.Info);
            game.Kill();
        });

        install.RunEngine(_ => Assert.Equal(saves, Preferences.Keys.Count));
    }

    [Theory]
    [InlineData("rubbish")]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("rows overwritten")]
    [InlineData("column renamed")]
    [InlineData("unknown format")]
    public void A_damaged_store_is_set_aside_and_the_game_goes_on_from_the_last_good_start(string damage)
    {
        // The second start finds level 1 and then saves 2, so the copy of the last good start
        // holds 1 while the store holds 2. After the damage, finding 1 proves that the copy was
        // used.
        Start(thenSave: 1);
        Start(thenSave: 2);
        var bytes = File.ReadAllBytes(Store);
        switch (damage)
        {
            case "rubbish": bytes.AsSpan().Fill(0x5A); break;
            // SQLite takes an empty file for a new database and reports no error, so this damage
            // has to be noticed in another way than by a failed read.
            case "emptied": bytes = []; break;
            case "cut short": bytes = bytes[..^3000]; break;
            // The first 4096 bytes, with the header and the schema, stay whole, so the file still
            // looks like a database until its rows are read.
            case "rows overwritten": bytes.AsSpan(4096).Fill(0xFF); break;
            // Changes the first "value" in the file to "xalue", which leaves a sound database
            // whose table lacks the expected column.
            case "column renamed": bytes[bytes.AsSpan().IndexOf("value"u8)] = (byte)'x'; break;
            case "unknown format": bytes[47] = 99; break;
        }
        File.WriteAllBytes(Store, bytes);

        var (level, log) = Start(thenSave: 3);

        Assert.Equal(1, level);
        Assert.Matches("set aside.*last good start", log);
        // The damaged file must be kept byte for byte, and once only. The run after it then finds
        // level 3 and logs nothing, so the recovery is complete.
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(SetAside())));
        Assert.Equal((3, ""), Start());
    }

    [Fact]
    public void With_no_usable_copy_the_game_starts_fresh_and_overwrites_no_damaged_store()
    {
        // The second start is there so that a copy exists, which is then overwritten with text
        // that is no database.
        Start(thenSave: 1);
        Start();
        File.WriteAllText(Store + ".backup", "the copy is damaged too");
        string[] wrecks = ["first wreck", "second wreck"];
        // The second pass must also find level 0, though the first one saved 5: that 5 was written
        // after its start and is in no copy. Both wrecks have to remain, so setting the second
        // aside may not replace the first.
        foreach (var wreck in wrecks)
        {
            File.WriteAllText(Store, wreck);
            var (level, log) = Start(thenSave: 5);
            Assert.Equal(0, level);
            Assert.Matches("set aside.*starting fresh", log);
        }

        Assert.Equal(wrecks, SetAside().Select(File.ReadAllText).Order());
        Assert.Equal((5, ""), Start());
    }

    /// <summary>
    /// With DELETE, the unfinished change is in the store itself and the journal holds the old
    /// pages to put back. With WAL, the store is untouched and the log holds pages with no commit
    /// after them. Both must lead back to level 1.
    /// </summary>
    [Theory]
    [InlineData("DELETE", "-journal")]
    [InlineData("WAL", "-wal")]
    public void A_kill_in_the_middle_of_a_commit_loses_only_that_commit(string journalMode, string journal)
    {
        Start(thenSave: 1);
        string[] files = [Store, Store + journal];
        using (var writer = Connect($"PRAGMA journal_mode = {journalMode}; PRAGMA cache_size = 1"))
        {
            // Too large for the cache, so part of it is on disk before any commit.
            Execute(writer, "BEGIN; REPLACE INTO prefs VALUES ('level', 9), ('bulk', hex(zeroblob(200000)))");
            // The copies are taken while the transaction is open, because closing the writer rolls
            // it back and tidies the journal away. Moved over the real files afterwards, they give
            // the state that a kill would have left.
            foreach (var file in files)
                File.Copy(file, file + ".torn");
        }
        foreach (var file in files)
            File.Move(file + ".torn", file, overwrite: true);

        Assert.Equal((1, ""), Start(thenSave: 2));
        Assert.Equal((2, ""), Start());
    }

    /// <summary>
    /// SQLite needs the "-shm" file for its write-ahead log, and a folder of that name keeps it
    /// from being made. The store itself is sound, so it must be read and not set aside; only the
    /// save fails.
    /// </summary>
    [Fact]
    public void A_store_whose_folder_takes_no_new_file_is_still_read()
    {
        Start(thenSave: 1);
        // Permissions do not bind the superuser, so a folder stands in the way instead.
        Directory.CreateDirectory(Store + "-shm");

        var (level, log) = Start(thenSave: 2);

        Assert.Equal(1, level);
        Assert.Contains("Could not save", log);
        Assert.Empty(SetAside());
    }

    [Fact]
    public void A_store_that_is_a_folder_is_refused_in_a_line_that_says_so_and_nothing_is_made_beside_it()
    {
        Directory.CreateDirectory(Store);

        var refusal = Assert.Throws<DataFolderException>(() => PreferenceFile.Open(install.DataFolder, out var _));

        Assert.Contains("is a folder", refusal.Message);
        // The lock file is there because the folder is claimed before the store is looked at. No
        // copy, log or set-aside file may join it.
        Assert.Equal(["lock", "prefs.db"], Directory.GetFileSystemEntries(install.DataFolder).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// Opens three times at the limit, each run finding one value more than the last, so that the
    /// copy and the log files must also fit beside the store. A null from TryCommit means success.
    /// One character more is refused before anything is written.
    /// </summary>
    [Fact]
    public void Progress_is_kept_in_a_folder_of_the_longest_path_and_a_longer_one_is_refused_also_behind_a_link()
    {
        var longest = Nested(install.DataFolder, Preferences.LongestFolder);
        for (var start = 1; start <= 3; start++)
        {
            using var file = PreferenceFile.Open(longest, out var values);
            Assert.Equal(start - 1, values.Count);
            Assert.Null(file.TryCommit(new() { [$"start{start}"] = (long)start }));
        }
        Assert.True(File.Exists(Path.Combine(longest, "prefs.db.backup")));

        var longer = Nested(install.DataFolder, Preferences.LongestFolder + 1);
        Assert.Contains("longer than", Assert.Throws<DataFolderException>(() => PreferenceFile.Open(longer, out _)).Message);
        Assert.Empty(Directory.GetFileSystemEntries(longer));

        // The link's own path is short, so these two cases show that the length of the folder it
        // leads to decides: the first link opens and finds the three values, the second is
        // refused.
        var toLongest = File.CreateSymbolicLink(Path.Combine(install.DataFolder, "to-longest"), longest).FullName;
        using (var file = PreferenceFile.Open(toLongest, out var values))
            Assert.Equal(3, values.Count);
        var toLonger = File.CreateSymbolicLink(Path.Combine(install.DataFolder, "to-longer"), longer).FullName;
        Assert.Contains("leads to a folder whose path is longer than", Assert.Throws<DataFolderException>(() => PreferenceFile.Open(toLonger, out _)).Message);
        Assert.Empty(Directory.GetFileSystemEntries(longer));
    }

    [Fact]
    public void A_save_that_fails_is_logged_writes_nothing_and_goes_out_with_the_next()
    {
        install.Store("level", 1).RunEngine(game =>
        {
            // RAISE(FAIL) stops the statement but keeps the rows changed before it, so a level
            // already written would stay unless the save itself rolls back. The sum of 1 shows
            // that it did, while memory still has level 2.
            using var other = Connect(
                "CREATE TRIGGER refuse BEFORE INSERT ON prefs WHEN new.key = 'stars' BEGIN SELECT RAISE(FAIL, 'disk full'); END");
            Preferences.SetInt("level", 2);
            Preferences.SetInt("stars", 30);
            Preferences.Save();
            game.Frame();
            Assert.Contains("disk full", Assert.Single(game.Errors));
            Assert.Equal((2, 1L), (Preferences.GetInt("level"), Execute(other, "SELECT sum(value) FROM prefs")));

            Execute(other, "DROP TRIGGER refuse");
            // Nothing is set between the two saves, so the refused changes must still be waiting.
            // Both land now: 2 + 30 = 32.
            Preferences.Save();
            game.Frame();
            Assert.Equal(32L, Execute(other, "SELECT sum(value) FROM prefs"));
        });
    }

    // A collection that a save's own allocation sets off would fall on the frame that saves.
    [Fact]
    public void A_save_is_handed_over_with_no_allocation_on_the_main_thread_whether_a_commit_runs_or_not()
    {
        const int saves = 40;
        install.RunEngine(game =>
        {
            var board = new string('7', 20_000);
            // These rounds let buffers reach their working size before anything is measured;
            // waiting after each one keeps the commits apart.
            for (var i = 0; i < 3; i++)
            {
                Preferences.SetString("board", board + i);
                Preferences.Save();
                Worker.WaitForAll();
            }

            long allocated = 0;
            for (var i = 0; i < saves; i++)
            {
                Preferences.SetString("board", board + i);
                Preferences.SetInt("saves", i);
                // Read after the two setters, since joining the board string allocates. The
                // counter covers this thread only, so what the commit allocates on a worker does
                // not count.
                var before = GC.GetAllocatedBytesForCurrentThread();
                Preferences.Save();
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                // Every other save is handed over while the commit before it may still run.
                if (i % 2 == 1)
                    Worker.WaitForAll();
            }

            Assert.Equal(0, allocated);
            game.Kill();
        });
        // The last pass has i = 39, which adds two digits to the 20,000 sevens. Being odd, it also
        // waited for the worker, so its commit was done before the kill.
        install.RunEngine(_ => Assert.Equal((20_002, saves - 1), (Preferences.GetString("board").Length, Preferences.GetInt("saves"))));
    }

    [Fact]
    public void A_save_meeting_another_programs_lock_waits_beside_the_frame_and_lands_once_the_lock_is_let_go()
    {
        Start(thenSave: 1);
        install.RunEngine(game =>
        {
            // Disposing the connection ends its transaction and frees the lock. Save must
            // therefore return while the lock is still held, or the block could not be left.
            using (Connect("BEGIN EXCLUSIVE"))
            {
                Preferences.SetInt("level", 2);
                // Waiting here for the lock, a save would meet it for the whole of its patience and give up.
                Preferences.Save();
            }
            game.Frame();
            Assert.Empty(game.Errors);
            game.Kill();
        });
        Assert.Equal((2, ""), Start());
    }

    [Theory]
    [InlineData("locked", SaveProblem.Locked)]
    [InlineData("no room for the log", SaveProblem.ReadOnly)]
    public void A_refused_save_says_why_and_saving_resumes_in_the_same_run_once_the_cause_is_gone(string cause, SaveProblem problem)
    {
        Start(thenSave: 1);
        var log = Store + "-shm";
        if (cause == "no room for the log")
            Directory.CreateDirectory(log);
        install.RunEngine(game =>
        {
            var told = new List<SaveProblem>();
            Preferences.SaveFailed += told.Add;
            // Here the lock is held through the frame, so the save runs out of patience and is
            // refused, unlike one whose lock is freed before the frame.
            using (cause == "locked" ? Connect("BEGIN EXCLUSIVE") : null)
            {
                Preferences.SetInt("level", 2);
                Preferences.Save();
                game.Frame();
            }
            Assert.Equal([problem], told);
            Assert.Contains("Could not save", Assert.Single(game.Errors));

            // Only the blocking folder is deleted. In the locked case the name is a file or
            // absent, and Directory.Exists is false for both.
            if (Directory.Exists(log))
                Directory.Delete(log);
            Preferences.SetInt("stars", 3);
            Preferences.Save();
            game.Frame();
            // The list is unchanged, so success raises no event and shows only in the log. The
            // level from the refused save goes out together with the stars.
            Assert.Equal([problem], told);
            Assert.True(game.HasLogged("Saving again"));
            game.Kill();
        });
        install.RunEngine(_ => Assert.Equal((2, 3), (Preferences.GetInt("level"), Preferences.GetInt("stars"))));
    }

    /// <summary>
    /// Both saves finish before a frame runs, so their outcomes are brought out together. The event
    /// must stay silent because nothing is wrong any more, yet the log keeps both lines.
    /// </summary>
    [Fact]
    public void A_refusal_that_a_later_save_made_good_before_the_next_frame_is_logged_in_order_and_not_reported()
    {
        Start(thenSave: 1);
        var log = Store + "-shm";
        Directory.CreateDirectory(log);
        install.RunEngine(game =>
        {
            var told = new List<SaveProblem>();
            Preferences.SaveFailed += told.Add;
            Preferences.SetInt("level", 2);
            Preferences.Save();
            Worker.WaitForAll();
            Directory.Delete(log);
            Preferences.SetInt("stars", 3);
            Preferences.Save();
            Worker.WaitForAll();
            game.Frame();

            Assert.Empty(told);
            var said = game.Logged.Select(entry => entry.Message).Where(line => line.StartsWith("[Preferences]", StringComparison.Ordinal));
            // Each line is reduced to one of two labels, and a line of another kind would also
            // count as "Saving again". The comparison thus fails on any extra line as well as on a
            // wrong order.
            Assert.Equal(["Could not save", "Saving again"], said.Select(line => line.Contains("Could not save") ? "Could not save" : "Saving again"));
            game.Kill();
        });
        install.RunEngine(_ => Assert.Equal((2, 3), (Preferences.GetInt("level"), Preferences.GetInt("stars"))));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void After_a_run_on_a_read_only_store_saving_works_again_once_the_store_is_writable()
    {
        // Permissions do not bind the superuser, so the runs are made by a plain user where the tests run as root.
        Directory.CreateDirectory(install.DataFolder);
        // The other user must be able to pass through the parent folder (755) and to create files
        // in the data folder (777).
        File.SetUnixFileMode(Path.GetDirectoryName(install.DataFolder)!, (UnixFileMode)0b111_101_101);
        File.SetUnixFileMode(install.DataFolder, (UnixFileMode)0b111_111_111);
        SaveInAnotherProcess();
        // The killed process leaves its log files behind. Closing this connection, the last one on
        // the store, moves the log into the store and removes them.
        using (var connection = Connect("PRAGMA wal_checkpoint"))
            Execute(connection, "SELECT 1");
        // As after a clean exit, which leaves no log files; a run on a read-only store then makes them read-only.
        Assert.False(File.Exists(Store + "-shm"));
        File.SetUnixFileMode(Store, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        Assert.Contains("Could not save", SaveInAnotherProcess());

        // Only the store gets its write permission back. Log files left by the killed run stay as
        // they are, and the next run must manage to save in spite of them.
        File.SetUnixFileMode(Store, File.GetUnixFileMode(Store) | UnixFileMode.UserWrite);

        Assert.DoesNotContain("Could not save", SaveInAnotherProcess());
    }

    /// <summary>What a process that saves printed by its hundredth save.</summary>
    private string SaveInAnotherProcess()
    {
        var self = Path.Combine(AppContext.BaseDirectory, "Zindle.Playtest");
        var start = Environment.IsPrivilegedProcess
            ? new ProcessStartInfo("setpriv", ["--reuid=65534", "--regid=65534", "--clear-groups", self, "save-until-killed", install.DataFolder])
            : new ProcessStartInfo(self, ["save-until-killed", install.DataFolder]);
        start.RedirectStandardOutput = true;
        using var saver = Process.Start(start)!;
        var printed = new List<string>();
        // Lines of digits alone are counted as saves, and other lines are kept for the caller to
        // search. The loop also ends when the output does, so a process that stops early does not
        // hang the test.
        while (saver.StandardOutput.ReadLine() is { } line && printed.Count(number => number.All(char.IsAsciiDigit)) < 100)
            printed.Add(line);
        saver.Kill();
        saver.WaitForExit();
        return string.Join('\n', printed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_copy_says_so_and_leaves_the_first_alone(bool readAhead)
    {
        install.RunEngine(_ =>
        {
            Preferences.SetInt("level", 4);
            // The program reads the store while it opens its window; the refusal must still come where it starts.
            Action open = readAhead
                ? () =>
                {
                    Preferences.ReadAhead(install.DataFolder);
                    Preferences.Open(install.DataFolder);
                }
            : () => PreferenceFile.Open(install.DataFolder, out var _);
            var refusal = Assert.Throws<DataFolderException>(open);
            Assert.Contains("already running", refusal.Message);
        });
        Assert.Equal((4, ""), Start());
    }

    /// <summary>
    /// Opening throws while something else holds the folder, so the last line is the check: it
    /// passes only if abandoning the read let the folder go.
    /// </summary>
    [Fact]
    public void A_store_read_ahead_for_a_launch_that_gives_up_is_let_go()
    {
        Preferences.ReadAhead(install.DataFolder);
        Preferences.AbandonReadAhead();

        using var next = PreferenceFile.Open(install.DataFolder, out _);
    }

    /// <summary>
    /// Gives the first column of the first row, or null when the statement returns no row. SQLite
    /// integers arrive as long, which is why callers compare with 1L and 32L.
    /// </summary>
    private static object? Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    /// <summary>
    /// Runs the SQL and hands over the open connection, which the caller must dispose; a
    /// transaction begun in the SQL lasts until then. Without pooling, disposing really closes the
    /// file, which the lock and log tests depend on.
    /// </summary>
    private SqliteConnection Connect(string sql)
    {
        var connection = new SqliteConnection($"Data Source={Store};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
        return connection;
    }

    /// <summary>
    /// The pattern also matches files that carry a further ending after the number, such as a log
    /// set aside with its store. Asking for a final digit counts each damaged store once.
    /// </summary>
    private IEnumerable<string> SetAside() =>
        Directory.GetFiles(install.DataFolder, "prefs.db.damaged-*").Where(file => char.IsAsciiDigit(file[^1]));

    /// <summary>One run: the level that it found, and the log as a listener that comes late gets it.</summary>
    private (int Level, string Log) Start(int? thenSave = null)
    {
        // The callback neither saves nor kills, so the level is written as the run ends, and the
        // lines are joined only after that to include a failure of that save. Without thenSave the
        // level found is written back. An empty log means that nothing was logged.
        var (level, lines) = (0, new List<string>());
        install.RunEngine(_ =>
        {
            Log.FollowFromStart(entry => lines.Add(entry.Message));
            level = Preferences.GetInt("level");
            Preferences.SetInt("level", thenSave ?? level);
        });
        return (level, string.Join(' ', lines));
    }
}
