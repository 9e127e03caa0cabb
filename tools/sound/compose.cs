// Composes the game's music and sound effects into content/audio.
// From the project root: dotnet run tools/sound/compose.cs
//
// Everything is in F major, so an effect never sounds foreign to the music under it.

#:property PublishAot=false

using System.Globalization;
using static Instruments;

// Synthesizes five sounds from strings of notes and writes each one as a WAV file. Score turns
// melodies, chords and rhythm figures into calls to Track.Play, which times the notes and adds an
// instrument function's output to the track's one sample buffer. Reverb, Loop, FadeOut and
// Normalize then rework that same buffer and return the track, so their order in a chain matters.
// Normalizing comes last, because it fixes the peak that the 16-bit conversion relies on.
const string Folder = "content/audio";

// The paths are relative to the working directory, so running elsewhere would write the audio to
// the wrong place.
if (!File.Exists("tools/sound/compose.cs"))
{
    Console.Error.WriteLine("Run this from the project root.");
    return 2;
}

Directory.CreateDirectory(Folder);
// The peaks set the balance between files: at -19 dB the music peaks at about 0.11 of full scale,
// at -4 dB a match at about 0.63.
Save("music", Score.Music(), peakDecibels: -19);
Save("click", Score.Click(), peakDecibels: -8);
Save("select", Score.Select(), peakDecibels: -6);
Save("match", Score.Match(), peakDecibels: -4);
Save("wrong", Score.Wrong(), peakDecibels: -6);
return 0;

static void Save(string name, Track track, double peakDecibels) =>
    track.Normalize(peakDecibels).WriteWave(Path.Combine(Folder, name + ".wav"));

internal static class Score
{
    private const double SecondsPerBeat = 60.0 / 80;
    private const double SecondsPerBar = 4 * SecondsPerBeat;
    /// <summary>
    /// Must outlast the last note's release and its reverb, since Track drops whatever falls past
    /// its end.
    /// </summary>
    private const double RingOutSeconds = 6;

    /// <summary>
    /// The chords must stay above Bars, because static fields are initialized in textual order and
    /// Bars would otherwise copy nulls. Each needs two bass notes and four voicing notes to fill
    /// the figures' placeholders.
    /// </summary>
    private static readonly Chord F = new(Bass: "F2 C3", Voicing: "F3 A3 C4 G4");
    private static readonly Chord Gm7 = new(Bass: "G2 D3", Voicing: "G3 Bb3 D4 F4");
    private static readonly Chord Am7 = new(Bass: "A2 E3", Voicing: "G3 C4 E4 G4");
    private static readonly Chord Bb = new(Bass: "Bb2 F2", Voicing: "F3 Bb3 D4 F4");
    private static readonly Chord C = new(Bass: "C3 G2", Voicing: "G3 C4 E4 G4");
    private static readonly Chord C7 = new(Bass: "C3 G2", Voicing: "G3 Bb3 E4 G4");
    private static readonly Chord Csus4 = new(Bass: "C3 G2", Voicing: "G3 C4 F4 G4");
    private static readonly Chord Dm7 = new(Bass: "D3 A2", Voicing: "A3 C4 D4 F4");

    // One bar a line. A note lasts one beat unless ":beats" follows it; "-" is a rest.
    private static readonly (Chord Chord, string Melody)[] Bars =
    [
        (F,     "A4:.5 C5:.5 F5:1.5 G5:.5 A5"),
        (Am7,   "G5:1.5 E5:.5 C5:2"),
        (Bb,    "Bb4:.5 D5:.5 F5:1.5 G5:.5 A5:.5 F5:.5"),
        (C,     "G5:3 -"),

        (Dm7,   "D5:.5 F5:.5 A5:1.5 G5:.5 F5"),
        (Am7,   "E5:1.5 G5:.5 C5:2"),
        (Gm7,   "D5 F5:.5 D5:.5 Bb4 A4"),
        (C,     "G4:2 - C5:.5 E5:.5"),

        (Bb,    "F5 Bb5:1.5 A5:.5 F5"),
        (C,     "G5 C6:1.5 Bb5:.5 G5"),
        (Am7,   "A5:1.5 G5:.5 E5 G5"),
        (Dm7,   "F5:1.5 E5:.5 D5:2"),

        (Gm7,   "Bb4:.5 D5:.5 F5 A5 G5"),
        (C7,    "E5:1.5 D5:.5 C5 E5"),
        (F,     "F5:3 -"),
        (Csus4, "- G5:.5 F5:.5 C5 G4"),
    ];

    // The accompaniment's rhythm: sparse in the first half, flowing in the second.
    // {0} to {3} are the chord's notes from the bottom up.
    private const string CalmFigure = "-:.5 {0}:.5 {1}:.5 {2} {3}:.5 {2}";
    /// <summary>
    /// Each figure, like each melody above, has to add up to 4 beats: here 8 times 0.5. Nothing
    /// checks this, and a longer one would sound over the next bar, which starts at its own fixed
    /// time.
    /// </summary>
    private const string FlowingFigure = "{0}:.5 {1}:.5 {2}:.5 {3}:.5 {1}:.5 {2}:.5 {3}:.5 {2}:.5";
    private const string BassFigure = "{0}:2.5 {1}:1.5";

    public static Track Music()
    {
        // 16 bars of 3 seconds make a loop of 48 seconds, and the track is 54 seconds long until
        // Loop folds the rest back.
        double loopSeconds = Bars.Length * SecondsPerBar;
        var track = new Track(loopSeconds + RingOutSeconds, SecondsPerBeat);

        for (int bar = 0; bar < Bars.Length; bar++)
        {
            (Chord chord, string melody) = Bars[bar];
            double start = bar * SecondsPerBar;
            string figure = bar < Bars.Length / 2 ? CalmFigure : FlowingFigure;

            track.Play(MusicBox, melody, start);
            track.Play(Marimba, Fill(figure, chord.Voicing), start, volume: 0.42);
            track.Play(SoftBass, Fill(BassFigure, chord.Bass), start, volume: 0.5);
            foreach (string note in chord.Voicing.Split(' '))
            {
                // One call for each note makes them sound together, as notes within one string
                // follow each other.
                track.Play(Pad, note + ":4", start, volume: 0.07);
            }
        }

        // Reverb has to come before Loop, so that the echoes of the last bar also carry over into
        // the first.
        return track.Reverb(decaySeconds: 2.2, amount: 0.3).Loop(loopSeconds);
    }

    public static Track Click() => Effect(WoodBlock, "F5", secondsPerBeat: 0.1, seconds: 0.12);

    public static Track Select() => Effect(Marimba, "C5", secondsPerBeat: 0.1, seconds: 0.3);

    public static Track Match() => Effect(MusicBox, "F5 A5 C6", secondsPerBeat: 0.06, seconds: 0.8);

    public static Track Wrong() => Effect(Marimba, "F4 D4", secondsPerBeat: 0.12, seconds: 0.5);

    /// <summary>
    /// The length cuts notes short: a click's release would run to 0.15 seconds, but its track ends
    /// at 0.12. FadeOut comes last so that both the cut note and its reverb end in silence.
    /// </summary>
    private static Track Effect(Instrument instrument, string notes, double secondsPerBeat, double seconds) =>
        new Track(seconds, secondsPerBeat).Play(instrument, notes).Reverb(decaySeconds: 0.6, amount: 0.12).FadeOut();

    /// <summary>
    /// "{0}:2.5 {1}:1.5" with "F2 C3" gives "F2:2.5 C3:1.5", which Track.Play can read.
    /// </summary>
    private static string Fill(string figure, string notes) =>
        string.Format(CultureInfo.InvariantCulture, figure, notes.Split(' '));

    private sealed record Chord(string Bass, string Voicing);
}

/// <summary>A note's sample, <paramref name="time"/> seconds after it began.</summary>
internal delegate double Instrument(double hertz, double time, double heldSeconds);

internal static class Instruments
{
    /// <summary>Every instrument is silent this long after its note is let go.</summary>
    public const double LongestRelease = 1.5;

    public static double MusicBox(double hertz, double time, double held) =>
        Envelope(time, held, attack: 0.004, release: 0.9) * (
            Sine(hertz, time) * Decay(time, 0.75)
            + 0.2 * Sine(2 * hertz, time) * Decay(time, 0.35)
            + 0.06 * Sine(3 * hertz, time) * Decay(time, 0.2)
            + 0.03 * Sine(5.4 * hertz, time) * Decay(time, 0.04));

    public static double Marimba(double hertz, double time, double held) =>
        Envelope(time, held, attack: 0.004, release: 0.6) * (
            Sine(hertz, time) * Decay(time, 0.32)
            + 0.12 * Sine(2 * hertz, time) * Decay(time, 0.12)
            + 0.16 * Sine(4 * hertz, time) * Decay(time, 0.045));

    public static double WoodBlock(double hertz, double time, double held) =>
        Envelope(time, held, attack: 0.002, release: 0.05) * (
            Sine(hertz, time) * Decay(time, 0.025)
            + 0.3 * Sine(2.5 * hertz, time) * Decay(time, 0.008));

    // The overtones carry the bass line on speakers too small for its fundamental.
    public static double SoftBass(double hertz, double time, double held) =>
        Envelope(time, held - 0.1, attack: 0.02, release: 0.2) * Decay(time, 1.4) * (
            Sine(hertz, time) + 0.4 * Sine(2 * hertz, time) + 0.12 * Sine(3 * hertz, time));

    // Two faint voices just off the pitch make the chord shimmer slowly.
    public static double Pad(double hertz, double time, double held) =>
        Envelope(time, held - 0.2, attack: 0.7, release: 0.8) * (
            Sine(hertz, time) + 0.3 * Sine(1.003 * hertz, time) + 0.2 * Sine(0.998 * hertz, time)
            + 0.2 * Sine(2 * hertz, time) + 0.05 * Sine(3 * hertz, time));

    /// <summary>Rises from 0 to 1 with no corner, which would be heard as a click.</summary>
    public static double Ease(double progress) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1));

    /// <summary>
    /// Ease clamps both factors: the first stays at 1 once the attack is over, the second is 1
    /// until the note is let go and 0 from held + release on. A music box note held for 0.75
    /// seconds is at half level at 1.2 and silent at 1.65.
    /// </summary>
    private static double Envelope(double time, double held, double attack, double release) =>
        Ease(time / attack) * Ease(1 - (time - held) / release);

    private static double Sine(double hertz, double time) => Math.Sin(Math.Tau * hertz * time);

    /// <summary>
    /// The level falls to about 37% after the given seconds, and to about 5% after three times as
    /// long.
    /// </summary>
    private static double Decay(double time, double seconds) => Math.Exp(-time / seconds);
}

/// <summary>Mono sound being mixed.</summary>
internal sealed class Track(double seconds, double secondsPerBeat)
{
    private const int SampleRate = 44100;

    // In samples. Primes, so that the echoes never line up into a pitch.
    private static readonly int[] EchoDelays = [1301, 1459, 1613, 1777, 1949, 2129, 2297, 2473];
    private static readonly int[] SmearDelays = [613, 281, 109];

    private double[] samples = new double[ToSamples(seconds)];

    /// <summary>Adds notes such as "C5 Bb4:.5 -:2", one after another.</summary>
    public Track Play(Instrument instrument, string notes, double start = 0, double volume = 1)
    {
        double beat = 0;
        // Notes must be separated by exactly one space, since an empty piece would reach Hertz and
        // fail there.
        foreach (string note in notes.Split(' '))
        {
            string[] parts = note.Split(':');
            double beats = parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            if (parts[0] != "-")
            {
                // A player leans on the beat and touches the notes between more lightly.
                double touch = double.IsInteger(beat) ? 1 : 0.8;
                AddNote(instrument, Hertz(parts[0]), start + beat * secondsPerBeat, beats * secondsPerBeat, volume * touch);
            }

            beat += beats;
        }

        return this;
    }

    /// <summary>Adds a room whose echoes lose 60 dB in <paramref name="decaySeconds"/>.</summary>
    public Track Reverb(double decaySeconds, double amount)
    {
        var room = new double[samples.Length];
        foreach (int delay in EchoDelays)
        {
            // Makes the product of all bounces within the decay time 0.001, which is -60 dB. A
            // delay of 1301 samples over 2.2 seconds bounces about 75 times, at a feedback of
            // about 0.91.
            double feedback = Math.Pow(0.001, delay / (decaySeconds * SampleRate));
            var echo = new double[samples.Length];
            for (int i = delay; i < echo.Length; i++)
            {
                // Each bounce is a little duller than the one before.
                echo[i] = 0.6 * (samples[i - delay] + feedback * echo[i - delay]) + 0.4 * echo[i - 1];
                room[i] += echo[i] / EchoDelays.Length;
            }
        }

        // The filters run in series, each blurring the previous one's output.
        room = SmearDelays.Aggregate(room, Smear);
        samples = [.. samples.Zip(room, (dry, wet) => dry + amount * wet)];
        return this;
    }

    /// <summary>Lays what rings on past the end over the beginning, so that the loop has no seam.</summary>
    public Track Loop(double loopSeconds)
    {
        var loop = new double[ToSamples(loopSeconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            // With a 48 second loop, the sample at 48 seconds is added to the one at 0.
            loop[i % loop.Length] += samples[i];
        }

        samples = loop;
        return this;
    }

    /// <summary>Fades to silence over the last three quarters.</summary>
    public Track FadeOut()
    {
        for (int i = 0; i < samples.Length; i++)
        {
            // The quotient is above 1 during roughly the first quarter, where Ease holds it at
            // full level, and exactly 0 at the last sample.
            samples[i] *= Ease((samples.Length - 1 - i) / (0.75 * samples.Length));
        }

        return this;
    }

    /// <summary>
    /// Needs at least one sample that isn't zero, as the peak is the divisor. A target below 0 dB
    /// keeps each sample within -1 to 1, which WriteWave's cast to short depends on.
    /// </summary>
    public Track Normalize(double peakDecibels)
    {
        double gain = Math.Pow(10, peakDecibels / 20) / samples.Max(Math.Abs);
        samples = [.. samples.Select(sample => sample * gain)];
        return this;
    }

    public void WriteWave(string path)
    {
        const short Pcm = 1, Channels = 1, BytesPerSample = 2;
        int dataBytes = samples.Length * BytesPerSample;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for "WAVE", 24 for the format chunk, 8 for the data
        // chunk's header, then the samples.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(SampleRate);
        file.Write(SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        // The header's field widths follow from the argument types, so without the cast this would
        // write four bytes instead of two.
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (double sample in samples)
        {
            file.Write((short)Math.Round(sample * short.MaxValue));
        }
    }

    private void AddNote(Instrument instrument, double hertz, double start, double held, double volume)
    {
        int first = ToSamples(start);
        // Clips the note at the track's end. A note starting beyond it gets a negative count and
        // adds nothing.
        int count = Math.Min(ToSamples(held + LongestRelease), samples.Length - first);
        for (int i = 0; i < count; i++)
        {
            samples[first + i] += volume * instrument(hertz, (double)i / SampleRate, held);
        }
    }

    /// <summary>An all-pass filter: blurs separate echoes together without colouring them.</summary>
    private static double[] Smear(double[] input, int delay)
    {
        const double Gain = 0.6;
        var output = new double[input.Length];
        for (int i = 0; i < input.Length; i++)
        {
            // A single 1 comes out as -0.6 at once, 0.64 after one delay and 0.384 after two,
            // which together carry the same energy as the input.
            double delayed = i < delay ? 0 : input[i - delay] + Gain * output[i - delay];
            output[i] = delayed - Gain * input[i];
        }

        return output;
    }

    private static double Hertz(string note)
    {
        string[] names = ["C", "Db", "D", "Eb", "E", "F", "Gb", "G", "Ab", "A", "Bb", "B"];
        int semitone = Array.IndexOf(names, note[..^1]);
        if (semitone < 0 || !char.IsAsciiDigit(note[^1]))
        {
            throw new FormatException($"'{note}' is not a note such as A4 or Bb3.");
        }

        int octave = note[^1] - '0';
        // Counts from A4 at 440 Hz, with A at index 9. Bb3 has index 10 and octave 3, so the
        // exponent is -1 + 1/12, or about 233 Hz.
        return 440 * Math.Pow(2, octave - 4 + (semitone - 9) / 12.0);
    }

    private static int ToSamples(double duration) => (int)Math.Round(duration * SampleRate);
}
