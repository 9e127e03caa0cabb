/*
 * Parses the command line and runs one verb. AddVerb ties each verb to its Run method: it packs
 * seed, size and locale into a RunOptions, calls Run, prints the summary of the Verdict it returns
 * and turns that into the exit code. The three shared options are recursive, so they may stand
 * after the verb as well as before it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Zindle.Playtest;

var seed = new Option<int>("--seed") { Description = "Seed of the random source", DefaultValueFactory = _ => 1, Recursive = true };
var defaultSize = new Vector2Int(540, 960);
// No default value here, since the help would print it as a record; the description names it instead.
var size = new Option<Vector2Int?>("--size")
{
    Description = $"Window size in pixels, WxH; the screen in it keeps a phone's shape [default: {defaultSize.X}x{defaultSize.Y}]",
    CustomParser = ParseSize,
    Recursive = true,
};
var locale = new Option<string>("--locale") { Description = "Device locale", DefaultValueFactory = _ => "en-US", Recursive = true };
var root = new RootCommand("Plays the real game.") { seed, size, locale };

var levels = new Option<int>("--levels") { Description = "How many levels to win", DefaultValueFactory = _ => 12 };
AddVerb(new Command("campaign", "From a fresh install, win levels by tapping") { levels },
    (options, line) => Campaign.Run(options, line.GetValue(levels)));

var folder = new Argument<string>("DIR");
var only = new Option<string>("--only") { Description = "Only the cases whose name contains this", DefaultValueFactory = _ => "" };
AddVerb(new Command("gallery", "A PNG of every screen and state") { folder, only },
    (options, line) => Gallery.Run(options, line.GetRequiredValue(folder), line.GetRequiredValue(only)));

var minutes = new Option<int>("--minutes") { Description = "Minutes of game time", DefaultValueFactory = _ => 5 };
AddVerb(new Command("monkey", "Random play and faults") { minutes }, (options, line) => Monkey.Run(options, line.GetValue(minutes)));

// Nullable, so that a missing option arrives as null and can be told from a chosen part.
var part = new Option<Bench.Part?>("--part") { Description = "Only this part, in this process" };
AddVerb(new Command("bench", "Frame cost, allocation, start-up and memory, in a window") { part },
    (options, line) => Bench.Run(options, line.GetValue(part)));

var count = new Option<int>("--count") { Description = "How many kills", DefaultValueFactory = _ => 100 };
AddVerb(new Command("kills", "Kill a real process while it saves") { count }, (options, line) => Kills.Run(options, line.GetValue(count)));
// Hidden from the help, because Kills starts this verb itself in a second process. It shares the
// gallery's DIR argument.
AddVerb(new Command(EndlessSaver.Verb) { Hidden = true, Arguments = { folder } },
    (_, line) => EndlessSaver.Run(line.GetRequiredValue(folder)));

// The shared options still parse here, but the run ignores them.
AddVerb(new Command("damage", "Replace each stored value in turn by each kind of rubbish, and play") { only },
    (_, line) => Damage.Run(line.GetRequiredValue(only)));

var program = new Option<string>("--program") { Description = "The game's executable", DefaultValueFactory = _ => RealGame.BuiltProgram };
AddVerb(new Command("window", "Play the real program with the mouse, on the X display in DISPLAY") { program },
    (options, line) => WindowPlay.Run(options, line.GetRequiredValue(program)));

return root.Parse(args).Invoke();

// Exits with 0 for a passed verdict and 1 for a failed one, so a calling script can tell them
// apart.
void AddVerb(Command verb, Func<RunOptions, ParseResult, Verdict> run)
{
    verb.SetAction(line =>
    {
        // The option has no default of its own, so without --size the value is null and 540x960
        // steps in here.
        var verdict = run(new RunOptions(line.GetValue(seed), line.GetValue(size) ?? defaultSize, line.GetRequiredValue(locale)), line);
        Console.WriteLine(verdict.Summary);
        return verdict.Passed ? 0 : 1;
    });
    root.Add(verb);
}

static Vector2Int? ParseSize(ArgumentResult argument)
{
    // "540x960" gives two parts and passes; "540", "1x2x3" and "0x960" reach the error below,
    // which keeps the verb from running.
    if (argument.Tokens[0].Value.Split('x') is [var w, var h]
        && int.TryParse(w, out var width) && int.TryParse(h, out var height) && width > 0 && height > 0)
        return new Vector2Int(width, height);
    argument.AddError("--size takes WxH, both above 0, such as 540x960.");
    return null;
}
