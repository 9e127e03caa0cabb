using corvenna.game.gameplay;
using SkiaSharp;

namespace Zindle.Tests.Content;

/// <summary>Holds the packaged levels, pictures and sounds to what the game needs of them.</summary>
public sealed class ContentTests : IDisposable
{
    private const int AuthoredLevels = 200;

    private readonly Install install = new();

    public void Dispose() => install.Dispose();

    // A missing record, a missing pack and too small a pack each log an error, and the game plays something else.
    [Fact]
    public void Every_authored_level_is_dealt_from_its_own_record_and_pack() => install.AtLevel(1).Play(game =>
    {
        game.ReachLevel();
        Assert.Equal(AuthoredLevels, GlobalGameData.MaxLevel);
        for (var level = 1; level <= AuthoredLevels; level++)
        {
            GlobalGameData.Level = level;
            game.Board.InitLevel(LevelRules.Stage(), false, null, null, null);
            Assert.Equal(level, GlobalGameData.levelDifficulty.lvl);
            Assert.True(!game.Errors.Any(), $"Level {level}: {string.Join(" | ", game.Errors)}");
        }
    });

    [Fact]
    public void Every_picture_draws_something() => install.RunEngine(_ => Assert.All(Packaged("*.svg"), name =>
    {
        using var picture = Resources.LoadSprite(name).ToBitmap(new SKImageInfo(24, 24));
        Assert.True(picture.Pixels.Any(pixel => pixel.Alpha > 0), $"{name} is blank");
    }));

    [Fact]
    public void Every_sound_loads_and_is_neither_silent_nor_clipped() => install.RunEngine(_ => Assert.All(Packaged("*.wav"), name =>
        Assert.InRange(Samples(name).Max(sample => Math.Abs((int)sample)), 1, short.MaxValue - 1)));

    // Across the seam the wave must bend no more sharply than it does around it.
    [Fact]
    public void The_music_loops_without_a_click() => install.RunEngine(_ =>
    {
        const int Around = 200;
        var music = Samples("audio/music");
        short[] seam = [.. music[^Around..], .. music[..Around]];
        int Bend(int at) => Math.Abs(seam[at - 1] - 2 * seam[at] + seam[at + 1]);

        var usual = Enumerable.Range(1, seam.Length - 2).Except([Around - 1, Around]).Max(Bend);
        Assert.InRange(Math.Max(Bend(Around - 1), Bend(Around)), 0, 2 * usual);
    });

    private static short[] Samples(string name) => Assert.IsType<AudioClip>(Resources.LoadClip(name)).Samples.ToArray();

    private static List<string> Packaged(string pattern)
    {
        var names = Directory.EnumerateFiles(Install.PackagedFolder, pattern, SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(Install.PackagedFolder, path), null))
            .ToList();
        Assert.NotEmpty(names);
        return names;
    }
}
