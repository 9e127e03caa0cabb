namespace Zindle.Playtest;

/// <summary>The process that <see cref="Kills"/> kills: makes numbered saves, and prints each number once it is saved.</summary>
internal static class EndlessSaver
{
    public const string Verb = "save-until-killed";
    public const string Ready = "ready";

    private const string NumberKey = "number";
    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(1);

    public static int NumberOf(Dictionary<string, object> stored) => stored.GetValueOrDefault(NumberKey) as int? ?? 0;

    /// <summary>All that the store holds after that save: a text that spans pages, and keys that come and go.</summary>
    public static Dictionary<string, object> Contents(int number)
    {
        if (number == 0)
            return [];
        var contents = new Dictionary<string, object> { [NumberKey] = number, ["board"] = new string((char)('a' + number % 26), 9000) };
        for (var i = number % 3; i < 20; i += 3)
            contents[$"key{i}"] = i % 2 == 0 ? number + i : $"{number}";
        return contents;
    }

    public static Verdict Run(string folder)
    {
        MainThread.Claim();
        // Compiles the store's code first, so that a kill meets work on the files and not the compiler.
        for (var start = 1; start <= 2; start++)
        {
            Preferences.Open(Path.Combine(folder, "rehearsal", $"{Environment.ProcessId}"));
            Save(start);
            Preferences.Close();
        }

        Log.MessageLogged += entry => Console.WriteLine(entry.Message);
        Console.WriteLine(Ready);
        Preferences.Open(folder);
        var end = DateTime.UtcNow + LongestLife;
        for (var number = Preferences.GetInt(NumberKey) + 1; DateTime.UtcNow < end; number++)
        {
            Save(number);
            Console.WriteLine(number);
        }
        return new Verdict(false, "Nobody killed this process.");
    }

    private static void Save(int number)
    {
        var contents = Contents(number);
        foreach (var key in Preferences.Keys.Except(contents.Keys).ToList())
            Preferences.Delete(key);
        foreach (var (key, value) in contents)
            Install.Put(key, value);
        // A number is printed once the disk has it.
        Preferences.Flush();
    }
}
