/*
 * Tests what happens before a window opens: the command line becomes Options, settings files
 * become Settings, and bad input is refused with a UsageException whose wording is checked. Most
 * tests call CommandLine, SettingsFile or Locales directly, while those that need exit codes and
 * error output start the built program through RunGame with no display. The command line has two
 * readers, ReadPlain and ReadWithParser, and several tests hold them or Read to the same result.
 * Files, links and pipes are made in a temporary folder that belongs to one test case.
 */
using System.Diagnostics;
using Zindle.Desktop;

namespace Zindle.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so cases do not see one another's files,
    /// and Dispose removes them afterwards.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zindle-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Flags_become_options()
    {
        // The folder becomes a full path with its leading @ kept as part of the name, and the
        // region is put in capitals, while the settings path stays as it was typed.
        var options = CommandLine.Read(
            ["--data-dir", "@saves", "--size=600x1300", "--locale", "zh_Hant_tw", "--settings", "my.json"], () => TextWriter.Null);

        Assert.Equal(
            new Options(Path.GetFullPath("@saves"), new Vector2Int(600, 1300), new DeviceLocale("zh", "Hant", "TW"), "my.json"), options);
    }

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", ".")]
    public void Asking_for_a_text_starts_no_game(string flag, string expected)
    {
        // A text flag writes to the supplied writer and gives null instead of options, which is
        // what tells the caller not to start.
        var output = new StringWriter();
        Assert.Null(CommandLine.Read([flag], () => output));
        Assert.Contains(expected, output.ToString());
    }

    /// <summary>
    /// The first argument must appear in the message, so a bad value is blamed on its flag. The
    /// rows include a size with a zero side, one too big for an int and one with three parts.
    /// </summary>
    [Theory]
    [InlineData("--colour")]
    [InlineData("--size")]
    [InlineData("--size", "540")]
    [InlineData("--size", "0x960")]
    [InlineData("--size", "540x99999999999")]
    [InlineData("--size", "540x960x2")]
    [InlineData("--locale", "../en")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "/dev/null")]
    public void A_bad_flag_is_refused_by_name(params string[] args) =>
        Assert.Contains(args[0], Assert.Throws<UsageException>(() => CommandLine.Read(args, () => TextWriter.Null)).Message);

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(600 - Preferences.LongestFolder, false)]
    public void A_data_folder_is_taken_only_where_progress_can_be_kept(int beyondLongest, bool taken)
    {
        // The slash and the letters take one byte each, so the path has exactly LongestFolder +
        // beyondLongest bytes. Zero hits the limit, 1 is the first length beyond it, and the last
        // row comes to 600 bytes.
        var name = "/" + new string('d', Preferences.LongestFolder + beyondLongest - 1);
        // Both readers are tried, since a limit kept by only one of them would depend on how the
        // flags happen to be written.
        foreach (var read in new Func<Options?>[]
            { () => CommandLine.Read(["--data-dir", name], () => TextWriter.Null), () => CommandLine.ReadWithParser(["--data-dir", name], TextWriter.Null) })
        {
            if (taken)
                Assert.Equal(name, read()!.DataFolder);
            else
                Assert.Contains($"--data-dir takes a folder whose path has at most {Preferences.LongestFolder} bytes", Assert.Throws<UsageException>(read).Message);
        }
    }

    [Theory]
    [InlineData("file", "a file")]
    [InlineData("loop", "a link that leads to no folder")]
    [InlineData("dangling", "a link that leads to no folder")]
    public void A_data_folder_that_is_no_folder_is_refused_for_what_it_is(string name, string what)
    {
        // All four entries are made for every row, and the name picks one. The two loop links
        // point at each other, and the dangling one at a name that is not created.
        File.WriteAllText(Path.Combine(folder.FullName, "file"), "");
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "loop"), Path.Combine(folder.FullName, "loop-back"));
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "loop-back"), Path.Combine(folder.FullName, "loop"));
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "dangling"), Path.Combine(folder.FullName, "nowhere"));
        var path = Path.Combine(folder.FullName, name);

        var refusal = Assert.Throws<UsageException>(() => CommandLine.Read(["--data-dir", path], () => TextWriter.Null));

        Assert.Equal($"--data-dir takes a folder; '{path}' is {what}.", refusal.Message);
    }

    [Theory]
    [InlineData("far", false)]
    [InlineData("far-by-relative-link", false)]
    [InlineData("far-parent/{leaf}/not-made-yet", false)]
    [InlineData("near", true)]
    public void A_data_folder_behind_a_link_is_judged_by_where_it_leads(string name, bool taken)
    {
        // Short names that lead to a folder beyond the store's reach, and one that leads close by.
        var far = Engine.PreferenceTests.Nested(folder.FullName, 596);
        // The links cover an absolute target, a relative one and a link in the middle of a path.
        // In the third row {leaf} becomes the last part of the far folder, so the path passes
        // through the linked parent and ends in a folder that does not exist yet.
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "far"), far);
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "far-by-relative-link"), Path.GetRelativePath(folder.FullName, far));
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "far-parent"), Path.GetDirectoryName(far)!);
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "near"), Directory.CreateDirectory(Path.Combine(folder.FullName, "n")).FullName);
        var path = Path.Combine(folder.FullName, name.Replace("{leaf}", Path.GetFileName(far)));

        Func<Options?> read = () => CommandLine.Read(["--data-dir", path], () => TextWriter.Null);

        // The folder that is taken keeps the path as given, not the target of the link.
        if (taken)
            Assert.Equal(path, read()!.DataFolder);
        else
            Assert.Contains($"'{path}' leads to a longer one", Assert.Throws<UsageException>(read).Message);
    }

    [Theory]
    [InlineData("XDG_DATA_HOME", true)]
    [InlineData("HOME", false)]
    public void A_system_data_folder_too_long_for_the_store_is_named_in_the_line_that_refuses_it(string variable, bool throughLink)
    {
        var far = Engine.PreferenceTests.Nested(folder.FullName, 596);
        var home = throughLink ? File.CreateSymbolicLink(Path.Combine(folder.FullName, "far"), far).FullName : far;

        // For the HOME row XDG_DATA_HOME is null, which removes it from the child's environment; a
        // value inherited from the machine could otherwise be used instead of HOME. In the other
        // row both entries set the same variable to the same folder.
        var (code, errors) = RunGame(new Dictionary<string, string?> { [variable] = home, ["XDG_DATA_HOME"] = variable == "HOME" ? null : home }, "--size", "540x960");

        // The line must name the folder as the environment gave it, even where that is a link, and
        // must not blame a flag that the user did not pass.
        Assert.Equal(1, code);
        var line = Assert.Single(errors);
        Assert.StartsWith($"zindle: Cannot keep progress in {home}/", line);
        Assert.DoesNotContain("--data-dir takes", line);
    }

    [Theory]
    [InlineData(35, true)]
    [InlineData(36, false)]
    [InlineData(300, false)]
    [InlineData(10_000, false)]
    public void A_language_tag_is_taken_only_at_a_sane_length(int length, bool taken)
    {
        // "en-" takes three characters and the repeated subtags fill the rest, so the tag has
        // exactly the given length: 3 + 32 = 35 is the longest one taken.
        string[] args = ["--locale", "en-" + string.Concat(Enumerable.Repeat("abcdefgh-", length)).Substring(0, length - 3)];
        foreach (var read in new Func<Options?>[] { () => CommandLine.Read(args, () => TextWriter.Null), () => CommandLine.ReadWithParser(args, TextWriter.Null) })
        {
            if (taken)
                Assert.Equal("en", read()!.Locale!.Language);
            else
                Assert.Contains("at most 35 characters", Assert.Throws<UsageException>(read).Message);
        }
    }

    /// <summary>
    /// The flag plain tells whether ReadPlain settles the arguments by itself, by options or by a
    /// refusal. Repeated flags, the = form, values such as -x or a blank, and unknown or extra
    /// words make it give null, which leaves them to the parser.
    /// </summary>
    [Theory]
    [InlineData(true, "--data-dir", "saves", "--size", "540x960", "--locale", "pt-BR", "--settings", "my.json")]
    [InlineData(true)]
    [InlineData(true, "--size", "0x960")]
    [InlineData(true, "--locale", "../en")]
    [InlineData(true, "--data-dir", "/dev/null")]
    [InlineData(false, "--size", "540x960", "--size", "600x1300")]
    [InlineData(false, "--size=540x960")]
    [InlineData(false, "--data-dir", "-x")]
    [InlineData(false, "--data-dir", " ")]
    [InlineData(false, "--help")]
    [InlineData(false, "--size", "540x960", "extra")]
    [InlineData(false, "--colour", "red")]
    public void Plain_flags_are_read_without_the_parser_as_the_parser_reads_them(bool plain, params string[] args)
    {
        // Turns options, a refusal and null into comparable text, with null as the empty string.
        // Refusals are therefore compared word for word.
        static string Outcome(Func<Options?> read)
        {
            try
            {
                return read()?.ToString() ?? "";
            }
            catch (UsageException error)
            {
                return error.Message;
            }
        }

        Assert.Equal(plain, Outcome(() => CommandLine.ReadPlain(args)) != "");
        Assert.Equal(Outcome(() => CommandLine.ReadWithParser(args, TextWriter.Null)), Outcome(() => CommandLine.Read(args, () => TextWriter.Null)));
    }

    [Fact]
    public void The_shipped_settings_name_every_key_and_leave_it_empty()
    {
        var shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        // Whitespace is removed because the shipped file may be laid out for reading. What remains
        // must equal the written defaults, including the order of the keys.
        Assert.Equal(Json.Write(new Settings()), string.Concat(shipped.Where(letter => !char.IsWhiteSpace(letter))));
        Assert.All(typeof(Settings).GetFields(), field => Assert.Equal("", field.GetValue(new Settings())));
    }

    [Fact]
    public void A_settings_file_overrides_the_packaged_one_key_by_key()
    {
        // The second file wins wherever it names a key, even with an empty string, so BannerUnit
        // ends up empty. MediationKey is absent there and keeps the packaged value. The comma
        // before the closing brace must be tolerated.
        var settings = SettingsFile.Load(
            Write("""{"ContentHost": "cdn.example", "MediationKey": "packaged", "BannerUnit": "banner"}"""),
            Write("""{"ContentHost": "127.0.0.1:8080", "BannerUnit": "", "StorePage": "https://shop.example/{0}",}"""));

        Assert.Equal(("127.0.0.1:8080", "packaged", ""), (settings.ContentHost, settings.MediationKey, settings.BannerUnit));
    }

    [Theory]
    [InlineData("utf-8")]
    [InlineData("utf-16")]
    public void A_settings_file_may_begin_with_a_byte_order_mark_and_hold_comments(string encoding)
    {
        var path = Path.Combine(folder.FullName, "marked.json");
        File.WriteAllText(path, "// written by hand\n{\"BannerUnit\": \"banner\\u0021\" /* the shop's */}\n",
            encoding == "utf-8" ? new System.Text.UTF8Encoding(true) : System.Text.Encoding.Unicode);

        Assert.Equal("banner!", SettingsFile.Load(path, null).BannerUnit);
    }

    [Theory]
    [InlineData(null, "no such file")]
    [InlineData("""{"MediationKey": secret}""", "not valid JSON")]
    [InlineData("""{"MediationKey": "secret"} {"BannerUnit": "secret"}""", "not valid JSON")]
    [InlineData("""{"MediationKey": "secret\ud800"}""", "not valid text")]
    [InlineData("""["secret"]""", "JSON object")]
    [InlineData("""{"MediatonKey": "secret"}""", "MediatonKey")]
    [InlineData("""{"MediationKey": ["secret"]}""", "MediationKey must be a string")]
    [InlineData("""{"ContentHost": "https://secret.example"}""", "ContentHost")]
    [InlineData("""{"ProbeAddress": "secret.example"}""", "ProbeAddress")]
    public void A_bad_settings_file_is_refused_without_quoting_a_value(string? text, string reason)
    {
        // The packaged file is missing in every row, so the refusal has to come from the second
        // path. Each text holds the word "secret" inside a value, which lets one check show that
        // values stay out of the message; the name of an unknown key may be quoted.
        var absent = Path.Combine(folder.FullName, "absent.json");
        var message = Assert.Throws<UsageException>(() => SettingsFile.Load(absent, text is null ? absent : Write(text))).Message;

        Assert.Contains(reason, message);
        Assert.DoesNotContain("secret", message);
    }

    [Theory]
    [InlineData("cdn.example.org", true)]
    [InlineData("127.0.0.1:8080", true)]
    [InlineData("[::1]:8000", true)]
    [InlineData("bücher.example", true)]
    [InlineData("हिन्दी.example", true)]
    [InlineData("ไทย.example:8443", true)]
    [InlineData("user:secret@cdn.example.org", false)]
    [InlineData("cdn.example.org/path", false)]
    [InlineData("cdn.example.org:8080/", false)]
    [InlineData("cdn.example.org?secret=1", false)]
    [InlineData("cdn.example.org#secret", false)]
    [InlineData("cdn.example.org:99999", false)]
    [InlineData("cdn example.org", false)]
    [InlineData("cdn.example.org\\u0000", false)]
    [InlineData("cdn\\u0007.example.org", false)]
    [InlineData("cdn.%65xample.org", false)]
    [InlineData("cdn.\ufffd.org", false)]
    public void A_content_host_is_a_host_and_a_port_and_nothing_more(string host, bool taken)
    {
        var path = Write($$"""{"ContentHost": "{{host}}"}""");
        if (taken)
            Assert.Equal(System.Text.RegularExpressions.Regex.Unescape(host), SettingsFile.Load(path, null).ContentHost);
        else
            Assert.Contains("ContentHost must be a host or host:port", Assert.Throws<UsageException>(() => SettingsFile.Load(path, null)).Message);
    }

    [Fact]
    public void A_content_host_with_bytes_that_are_not_text_is_refused()
    {
        var path = Path.Combine(folder.FullName, "bytes.json");
        // The bytes 0xFF and 0xFE cannot occur in UTF-8, so the file is built from raw bytes;
        // writing it as a string could not produce them.
        File.WriteAllBytes(path, [.. "{\"ContentHost\": \"cdn."u8, 0xFF, 0xFE, .. ".org\"}"u8]);

        Assert.Contains("ContentHost", Assert.Throws<UsageException>(() => SettingsFile.Load(path, null)).Message);
    }

    /// <summary>
    /// Reading /dev/zero would not end, and opening a pipe that has no writer would block, so the
    /// kind of file has to be found out before its content is read.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero", "a device or a pipe")]
    [InlineData("pipe", "a device or a pipe")]
    [InlineData("folder", "a folder")]
    [InlineData("large", "larger than 1 MB")]
    public void Settings_are_read_only_from_a_plain_file_of_sane_size(string what, string reason)
    {
        var path = what.StartsWith('/') ? what : Path.Combine(folder.FullName, what);
        switch (what)
        {
            case "pipe": MakePipe(path); break;
            case "folder": Directory.CreateDirectory(path); break;
            // The braces around 1,048,576 spaces make an empty JSON object of 1,048,578 bytes,
            // just over the limit. The content is valid, so only its size can be the reason for
            // the refusal.
            case "large": File.WriteAllText(path, $"{{{new string(' ', 1 << 20)}}}"); break;
        }

        var refusal = Assert.Throws<UsageException>(() => SettingsFile.Load(Path.Combine(folder.FullName, "absent.json"), path));
        Assert.Contains(reason, refusal.Message);
    }

    [Theory]
    [InlineData("""{"ContentHost": "cdn.example.org?secret=1"}""", 2, "ContentHost must be a host")]
    [InlineData("""{"ContentHost": "cdn.example.org"}""", 1, "no display")]
    public void Without_a_display_a_bad_settings_file_is_told_first(string settings, int exitCode, string reason)
    {
        // The data folder is set so that the run stays out of the user's own. Exit code 2 stands
        // for bad settings and 1 for the missing display, and a single line of errors shows that
        // the first problem ends the start.
        var (code, errors) = RunGame("--settings", Write(settings), "--data-dir", Path.Combine(folder.FullName, "data"));

        Assert.Equal(exitCode, code);
        Assert.Contains(reason, Assert.Single(errors));
    }

    /// <summary>
    /// The function passed to Readable replaces the search for fonts. Without fonts Japanese turns
    /// into English but keeps its region, and zh-Hant has none to keep. Portuguese stays even then,
    /// and its encoding suffix is dropped.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", true, "ja-JP")]
    [InlineData("ja-JP", false, "en-JP")]
    [InlineData("zh-Hant", false, "en")]
    [InlineData("pt_BR.UTF-8", false, "pt-BR")]
    public void A_language_that_no_font_can_show_is_reported_as_English(string tag, bool hasFonts, string expected) =>
        Assert.Equal(expected, Locales.Readable(DeviceLocale.Parse(tag)!, _ => hasFonts).ToString());

    /// <summary>The real program, with no display to open a window on; its exit code and the lines of its error output.</summary>
    private static (int Code, string[] Errors) RunGame(params string[] args) => RunGame([], args);

    /// <summary>The same, with some of its environment set, or taken away where the value is null.</summary>
    private static (int Code, string[] Errors) RunGame(Dictionary<string, string?> environment, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Zindle.Desktop.dll"), .. args])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // Without these two variables and with the x11 driver forced, SDL finds no screen even
        // when the tests run on a desktop.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        // The caller's values come last, so they win over the inherited ones and those set above.
        foreach (var (name, value) in environment)
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }
        using var game = Process.Start(start)!;
        // Errors are read in the background while the output is drained. Reading one stream to its
        // end before the other could block both processes once the pipe of the unread one is full.
        var errors = game.StandardError.ReadToEndAsync();
        game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        return (game.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    private static void MakePipe(string path)
    {
        // The system's mkfifo command makes the pipe, and waiting for it ensures that the path
        // exists before the settings are loaded.
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
    }

    /// <summary>
    /// A random name lets one test write several files, as the one on overriding does, without one
    /// replacing another. They go when the folder is deleted.
    /// </summary>
    private string Write(string text)
    {
        var path = Path.Combine(folder.FullName, Path.GetRandomFileName());
        File.WriteAllText(path, text);
        return path;
    }
}
