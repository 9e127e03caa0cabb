/*
 * Checks the journal file that the game appends to: entries held back until Start, trimming when
 * it is full, and recovery from write errors. Each test runs the engine on its own install,
 * records entries, and then reads the file directly or through install.Entries.
 */
namespace Zindle.Tests;

public sealed class JournalTests : IDisposable
{
    private readonly Install install = new();

    private string FilePath => Journal.PathOf(install.DataFolder, Journal.Social);

    public void Dispose() => install.Dispose();

    [Fact]
    public void Entries_wait_for_the_start_and_follow_those_of_a_run_that_was_cut_off()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        // Half an entry without a line break, as a run that was cut off would leave it.
        File.WriteAllText(FilePath, """{"time":"20""");
        install.RunEngine(game =>
        {
            var journal = new Journal(Journal.Social);
            journal.Record("event", "early", new Dictionary<string, object?> { ["Text"] = "two\nlines", ["none"] = null }, 0.01f);
            game.Wait(1);
            // The early entry is not written yet; the one line is the torn one.
            Assert.Single(File.ReadAllLines(FilePath));
            journal.Start();
            journal.Record("pause");
        });
        var lines = File.ReadAllLines(FilePath);
        Assert.Equal(3, lines.Length);
        // The new entry must start on its own line after the torn one. Its time is that of Record,
        // not of Start a second later, and the line break in the text stays escaped.
        Assert.Equal(
            """{"time":"2027-03-10T12:00:00Z","kind":"event","name":"early","value":0.01,"parameters":{"Text":"two\nlines","none":null}}""",
            lines[1]);
    }

    [Fact]
    public void A_full_journal_keeps_its_newest_entries_whole() => install.RunEngine(game =>
    {
        var journal = new Journal(Journal.Social);
        journal.Start();
        for (var i = 0; i < 300; i++)
        {
            journal.Record("event", new string('x', 10_000), value: i);
            game.Frames(2);
            Assert.InRange(new FileInfo(FilePath).Length, 1, Journal.MaxBytes);
        }
        // The value numbers the entries, which shows which of them survived.
        var kept = install.Entries(Journal.Social).ConvertAll(entry => (int)entry.Value!);
        Assert.InRange(kept.Count, 50, 105);
        // The rest must be an unbroken tail: with 100 kept, the values run from 200 to 299.
        Assert.Equal(Enumerable.Range(300 - kept.Count, kept.Count), kept);
    });

    [Fact]
    public void A_journal_that_cannot_be_written_is_logged_once_and_recovers() => install.RunEngine(game =>
    {
        // A directory in the file's place makes writing fail until it is deleted.
        Directory.CreateDirectory(FilePath);
        var journal = new Journal(Journal.Social);
        journal.Start();
        for (var i = 0; i < 3; i++)
        {
            journal.Record("event", "lost");
            game.Frames(2);
        }
        Assert.Contains("social.jsonl", Assert.Single(game.Errors));

        Directory.Delete(FilePath);
        journal.Record("event", "kept");
        // The three failed entries are gone for good; they are not written later.
        Assert.Equal("kept", Assert.Single(install.Entries(Journal.Social)).Name);
    });
}
