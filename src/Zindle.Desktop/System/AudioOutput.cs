/*
 * Plays the mixer's sound through one SDL stream of mono floats on the default playback device.
 * SDL calls Fill when the device needs data, and Fill pulls the samples from AudioMixer; SetPaused
 * stops and restarts that flow.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>Feeds the default sound device from the mixer, on the device's thread. With no device the game is silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int SamplesAtOnce = 1024;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// SDL opens a device stream paused, so the field starts in step with it and the first
    /// SetPaused(false) starts the sound.
    /// </summary>
    private bool paused = true;

    public AudioOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
        if (stream is null)
            Log.Info($"[AudioOutput] No sound device, so the game is silent: {SDL_GetError()}");
    }

    /// <summary>A new output is paused.</summary>
    public void SetPaused(bool pause)
    {
        if (stream is not null && pause != paused)
            _ = (paused = pause) ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        // One stack block serves the whole request: 10000 bytes are 2500 floats, mixed as 1024,
        // 1024 and 452, after which left is negative and the loop ends.
        var buffer = stackalloc float[SamplesAtOnce];
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            AudioMixer.Mix(new Span<float>(buffer, count));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(float));
        }
    }
}
