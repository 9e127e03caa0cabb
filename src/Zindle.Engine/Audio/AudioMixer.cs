/*
 * Mixes playing clips into the sound device's buffer. Play adds a voice, which holds its own
 * position and gain, and Mix advances every voice by up to one buffer and drops those that have
 * ended. The voice list is shared between threads, so it is touched only under its own lock.
 */
namespace Zindle.Engine;

/// <summary>Adds up the playing sources for the host's sound device.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    // Muting takes about 10 ms, since a sudden cut clicks.
    private const float GainStep = 100f / SampleRate;
    private static readonly List<Voice> Voices = [];

    /// <summary>Fills the buffer with the next mono samples, from -1 to 1. Safe to call from the device's thread.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Voices)
        {
            foreach (var voice in Voices)
                voice.AddTo(output);
            Voices.RemoveAll(static voice => voice.Ended);
        }
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal static bool IsPlaying(AudioSource source)
    {
        lock (Voices)
            return Voices.Exists(voice => voice.Source == source);
    }

    internal static void Play(AudioSource source, AudioClip clip)
    {
        // Dropping the source's earlier voice makes a repeated Play restart the sound instead of
        // layering it.
        Stop(source);
        lock (Voices)
            Voices.Add(new Voice(source, clip));
    }

    internal static void Stop(AudioSource source)
    {
        lock (Voices)
            Voices.RemoveAll(voice => voice.Source == source);
    }

    private sealed class Voice(AudioSource source, AudioClip clip)
    {
        /// <summary>
        /// Null until the first mix, so a voice starts at its full or muted level without a fade.
        /// </summary>
        private float? gain;
        private int position;

        public AudioSource Source => source;
        public bool Ended => position >= clip.Samples.Length;

        public void AddTo(Span<float> output)
        {
            var samples = clip.Samples;
            var wanted = source.Mute ? 0f : 1f;
            var level = gain ?? wanted;
            for (var i = 0; i < output.Length && !Ended; i++)
            {
                level += Math.Clamp(wanted - level, -GainStep, GainStep);
                output[i] += samples[position++] * level / short.MaxValue;
                // Rewinding at once keeps a looping voice from counting as ended when Mix removes
                // finished ones. A full mute takes 44100 / 100 = 441 samples.
                if (Ended && source.Loop)
                    position = 0;
            }
            gain = level;
        }
    }
}
