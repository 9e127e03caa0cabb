/*
 * Checks which language file a device locale leads to, what happens to texts that are missing or
 * unreadable, and how a label is aligned for its language. The constructor puts an English file
 * into the install, and each test sets a locale and usually adds a file of its own before it
 * starts the engine. The order matters, since the locale and the files have to be in place before
 * RunEngine.
 */
using static corvenna.LocalizationManager;

namespace Zindle.Tests;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the install and its files
    /// are never shared between cases.
    /// </summary>
    private readonly Install install = new();

    public LocalizationTests() => Texts("en_en", ("play", "Play"), ("only", "English"), ("key_GDPR_ok", "OK"), ("gdpr_more", "More"));

    public void Dispose() => install.Dispose();

    /// <summary>
    /// An explicit script outweighs the region: zh-CN gives simplified, but zh-hant-CN gives
    /// traditional. An unsupported or empty locale ends at English.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "pt_pt", "pt")]
    [InlineData("zh-CN", "zh_hans", "zh-hans")]
    [InlineData("zh-TW", "zh_hant", "zh-hant")]
    [InlineData("zh-hant-CN", "zh_hant", "zh-hant")]
    [InlineData("zh-Hans-HK", "zh_hans", "zh-hans")]
    [InlineData("iw-IL", "he_he", "he")]
    [InlineData("fi-FI", "en_en", "en")]
    [InlineData("", "en_en", "en")]
    public void The_devices_locale_picks_the_texts_and_the_fonts(string locale, string file, string fontLanguage)
    {
        install.Locale = locale;
        // The file's own name is stored as the text of "play", so the text that comes back tells
        // which file was read.
        Texts(file, ("play", file)).RunEngine(_ =>
            Assert.Equal((file, file, fontLanguage), (GetLoca("play"), SelectedLanguageFileName, Fonts.Language)));
    }

    [Theory]
    [InlineData("de", "de_de", "own|key_not_found: only|own ok|key_not_found: gdpr_more|key_not_found: empty")]
    [InlineData("uk", "uk_ua", "Play|English|own ok|More|key_not_found: empty")]
    public void Only_a_consent_only_language_borrows_English_texts(string locale, string file, string expected)
    {
        install.Locale = locale;
        // Of two entries with the same key the first counts, so German gives "own" and not
        // "again". Ukrainian takes only consent texts from its own file, hence the English "Play".
        // An empty value is reported as missing in both.
        Texts(file, ("play", "own"), ("play", "again"), ("key_GDPR_ok", "own ok"), ("empty", "")).RunEngine(_ =>
            Assert.Equal(expected.Split('|'), new[] { "play", "only", "key_GDPR_ok", "gdpr_more", "empty" }.Select(key => GetLoca(key))));
    }

    [Fact]
    public void An_unreadable_language_gives_way_to_English()
    {
        install.Locale = "he";
        install.Content("loca/main/he_he.json", "{ broken").RunEngine(game =>
        {
            Assert.Equal(("Play", "en_en", false), (GetLoca("play"), SelectedLanguageFileName, GDPRRTLIsActive));
            // Exactly one error may be logged, and it must name the broken file.
            Assert.Contains("he_he", Assert.Single(game.Errors));
            Assert.Null(App.FatalError);
        });
    }

    /// <summary>
    /// Both alignment switches are on in each row, so only language and consent decide: Hebrew
    /// turns in consent texts alone, Arabic aligns right without the right-to-left flag, and German
    /// stays centred.
    /// </summary>
    [Theory]
    [InlineData("he", "he_he", true, true, TextAlign.Right)]
    [InlineData("he", "he_he", false, false, TextAlign.Center)]
    [InlineData("ar", "ar_ar", false, false, TextAlign.Right)]
    [InlineData("de", "de_de", true, false, TextAlign.Center)]
    public void A_label_turns_with_its_language(string locale, string file, bool consent, bool rightToLeft, TextAlign align)
    {
        install.Locale = locale;
        Texts(file, ("play", "own")).RunEngine(_ =>
        {
            var label = Scenes.Root.Child("Text").Add(() => new Label(new TextStyle(40, Color.Clear)));
            label.Object.Add(() => new LocaHelper
            {
                needKey = "play",
                m_IsGDPR = consent,
                m_If_RTL_Align_to_Right = true,
                m_If_Arabic_Align_to_Right = true,
            });
            Assert.Equal(("own", rightToLeft, align), (label.Text, label.RightToLeft, label.Align));
        });
    }

    /// <summary>
    /// Writes one language file in the game's JSON format and returns the install for chaining.
    /// Order and duplicate keys are kept, which the test of repeated keys relies on.
    /// </summary>
    private Install Texts(string file, params (string Key, string Value)[] texts) => install.Content($"loca/main/{file}.json",
        Json.Write(new LocaKeys { Keys = [.. texts.Select(text => new LocaValues { key = text.Key, value = text.Value })] }));
}
