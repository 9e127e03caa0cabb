using System.Globalization;
using Zindle.Bare;
using Zindle.Desktop;
using static SDL.SDL3;

// The yardstick for the game's launch: its window, a backdrop and 126 tiles, and nothing of its engine, its game or its content.
// It notes its first frame where the game does, in the log in its data folder, and then goes on until it is ended.
const int TilesAcrossTheScreen = 11;
const string LogFile = "output.log";
const uint FrameMilliseconds = 16;

if (args is not ["--size", var sizeText, "--data-dir", var dataFolder] || ReadSize(sizeText) is not { } size)
{
    Console.Error.WriteLine("usage: Zindle.Bare --size WxH --data-dir DIR");
    return 2;
}

using var window = new GameWindow("Zindle", size);
var loop = BareLoop.Plain(window, size, size.X / TilesAcrossTheScreen);
window.Show();
loop.RunFrame();
Directory.CreateDirectory(dataFolder);
File.AppendAllText(Path.Combine(dataFolder, LogFile), FrameLoop.FirstFrameNote + "\n");
while (!loop.CloseRequested)
{
    loop.RunFrame();
    SDL_Delay(FrameMilliseconds);
}
return 0;

static Vector2Int? ReadSize(string text) =>
    text.Split('x') is [var w, var h]
    && int.TryParse(w, CultureInfo.InvariantCulture, out var width) && int.TryParse(h, CultureInfo.InvariantCulture, out var height)
    && width > 0 && height > 0
        ? new Vector2Int(width, height)
        : null;
