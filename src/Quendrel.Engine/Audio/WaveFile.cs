/*
 * Writes the header and then the interleaved samples to memory in one pass, so sizes are worked
 * out before anything is written.
 */
namespace Quendrel.Engine.Audio;

/// <summary>Encodes a sound as a 16-bit WAV file.</summary>
public static class WaveFile
{
    /// <summary>
    /// 4 bytes for "WAVE", 8 + 16 for the format chunk, 8 for the data chunk's head.
    /// </summary>
    private const int HeaderAfterSize = 36;
    private const int FormatSize = 16;
    private const short UncompressedFormat = 1;

    public static byte[] Encode(SoundAsset sound)
    {
        // Counts every channel already; reading the samples makes them here if they aren't ready.
        var dataSize = sound.Samples.Length * sizeof(short);
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write(HeaderAfterSize + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(UncompressedFormat);
        writer.Write((short)sound.Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * sound.Channels * sizeof(short));
        writer.Write((short)(sound.Channels * sizeof(short)));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataSize);
        // Clamped before the cast, which louder samples would overflow: 1 gives 32767, -1 gives
        // -32767.
        foreach (var sample in sound.Samples)
            writer.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return bytes.ToArray();
    }
}
