/*
 * Collects the quoted text keys found in the C# sources and the content JSON, and compares them
 * with the keys of the English file in both directions. English then serves as the yardstick for
 * the files listed in lang_ids, which must match it in keys and placeholders. Both tests load
 * language data through Texts and Read, from the loca folder of the packaged content, while
 * Sources finds the repository that the tests run in.
 */
using System.Text.RegularExpressions;

namespace Zindle.Tests.Content;

/// <summary>Holds the language files to what the code and the other content ask of them.</summary>
public sealed partial class LanguageTests
{
    private const string English = "en_en";

    // The game appends the plural form, 1 to 3, to these.
    private static readonly string[] PluralStems = ["key_addtimescreen_get_btn_", "key_hints", "key_shuffles"];

    /// <summary>
    /// Entries of lang_ids that share a file are reduced to the first, so that one file gives one
    /// test case and that entry decides whether only the consent texts are expected.
    /// </summary>
    public static TheoryData<string, bool> Languages
    {
        get
        {
            var languages = new TheoryData<string, bool>();
            foreach (var language in Read<LangIds>("lang_ids").IDS_ANDROID.DistinctBy(entry => entry.localization_file))
                languages.Add(language.localization_file, language.gdpr_loca_only == 1);
            return languages;
        }
    }

    [Fact]
    public void English_has_the_texts_that_the_game_asks_for_and_no_others()
    {
        // A stem that ends in an underscore is only a prefix, so it is dropped as a key of its
        // own. "key_hints" stays and also brings key_hints1, key_hints2 and key_hints3.
        var asked = Sources("src", "*.cs").Concat(Sources("content", "*.json"))
            .SelectMany(path => KeyLiteral().Matches(File.ReadAllText(path)).Select(match => match.Groups[1].Value))
            .Where(key => !(PluralStems.Contains(key) && key.EndsWith('_')))
            .Concat(PluralStems.SelectMany(stem => new[] { stem + 1, stem + 2, stem + 3 }))
            .ToHashSet();
        var written = Texts(English).Select(text => text.key).ToList();
        Assert.Empty(asked.Except(written));
        Assert.Empty(written.Except(asked));
        // The two set differences above cannot see a key that is written twice.
        Assert.Distinct(written);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_English_text_with_the_same_placeholders(string file, bool consentOnly)
    {
        var expected = Texts(English).Where(text => !consentOnly || text.key.Contains("gdpr", StringComparison.Ordinal));
        var texts = Texts(file);
        // Sorting makes the order of the file irrelevant, but a missing, extra or repeated key
        // still shows.
        Assert.Equal(expected.Select(Signature).Order(), texts.Select(Signature).Order());
        Assert.All(texts, text => Assert.False(string.IsNullOrWhiteSpace(text.value), $"{text.key} is empty"));
    }

    /// <summary>
    /// Placeholders are sorted because a translation may reorder them: "{1} of {0}" and "{0}: {1}"
    /// both give "{0} {1}" after the key. Repeats are kept, so their number must match too.
    /// </summary>
    private static string Signature(LocaValues text) =>
        $"{text.key} {string.Join(' ', Placeholder().Matches(text.value).Select(match => match.Value).Order())}";

    private static List<LocaValues> Texts(string file) => Read<LocaKeys>($"main/{file}").Keys;

    private static T Read<T>(string name) where T : class =>
        Json.Parse<T>(File.ReadAllText(Path.Combine(Install.PackagedFolder, "loca", name + ".json")))
        ?? throw new InvalidDataException($"{name} cannot be read");

    /// <summary>
    /// Climbs from the test binaries to the folder that holds Zindle.slnx. The language files are
    /// left out, or the keys they define would count as asked for.
    /// </summary>
    private static IEnumerable<string> Sources(string folder, string pattern)
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Zindle.slnx")))
            root = Path.GetDirectoryName(root) ?? throw new DirectoryNotFoundException("The tests must run inside the repository");
        return Directory.EnumerateFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories)
            .Where(path => !path.StartsWith(Path.Combine(root, "content", "loca"), StringComparison.Ordinal));
    }

    /// <summary>
    /// The closing quote must follow the key directly, so a literal with an interpolated part does
    /// not match.
    /// </summary>
    [GeneratedRegex("\"(key_\\w+)\"")]
    private static partial Regex KeyLiteral();

    // A stray brace counts too: it would make formatting throw.
    [GeneratedRegex(@"\{\d+\}|%\w+%|[{}]")]
    private static partial Regex Placeholder();
}
