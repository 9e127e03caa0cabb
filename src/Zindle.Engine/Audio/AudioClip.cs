using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Zindle.Engine;

/// <summary>A sound in the mixer's format: one channel of 16-bit samples at <see cref="AudioMixer.SampleRate"/>.</summary>
public sealed class AudioClip(string name, short[] samples)
{
    private const int HeaderSize = 44;

    public string Name => name;
    public ReadOnlySpan<short> Samples => samples;

    /// <summary>Reads a plain WAV file; null for any other format.</summary>
    internal static AudioClip? FromWave(string name, ReadOnlySpan<byte> file)
    {
        var readable = file.Length > HeaderSize + 1
            && file[..4].SequenceEqual("RIFF"u8)
            && file[36..40].SequenceEqual("data"u8)
            && BinaryPrimitives.ReadInt16LittleEndian(file[22..]) == 1
            && BinaryPrimitives.ReadInt32LittleEndian(file[24..]) == AudioMixer.SampleRate
            && BinaryPrimitives.ReadInt16LittleEndian(file[34..]) == 16;
        return readable ? new AudioClip(name, MemoryMarshal.Cast<byte, short>(file[HeaderSize..]).ToArray()) : null;
    }
}
