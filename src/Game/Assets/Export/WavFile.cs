/*
 * Encodes a clip in memory as a 44-byte header followed by its samples as little-endian 16-bit
 * integers, the byte order BinaryWriter uses.
 */
using ShatterRange.Platform.Audio;

namespace ShatterRange.Assets;

/// <summary>Writes a clip as a 16-bit mono WAV file, to listen to it outside the game.</summary>
internal static class WavFile
{
    public static byte[] Encode(AudioClip clip)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        int dataBytes = clip.Samples.Length * sizeof(short);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own 8 bytes: 44 - 8 = 36, plus the data.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (float sample in clip.Samples)
        {
            // Clamping first keeps loud samples from overflowing the short: 1.5 becomes 32767, and
            // -1 becomes -32767.
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
        }

        writer.Flush();
        return stream.ToArray();
    }
}
