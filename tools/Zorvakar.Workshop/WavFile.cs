/*
 * Writes a clip as a RIFF header followed by its samples. The sizes come from FrameCount before
 * anything is rendered, so Render must yield exactly FrameCount times Channels samples.
 */
namespace Zorvakar.Workshop;

/// <summary>Writes clips as 16-bit WAV files.</summary>
internal static class WavFile
{
    private const int FormatSize = 16;
    /// <summary>
    /// Bytes after the RIFF size field and before the samples: 4 + 8 + 16 + 8. A mono clip of 100
    /// frames has 200 data bytes, so that field holds 236.
    /// </summary>
    private const int HeaderSize = 36;
    private const short Uncompressed = 1;
    private const short BitsPerSample = 16;

    public static void Write(string path, SoundClip clip)
    {
        var frameSize = clip.Channels * sizeof(short);
        var dataSize = clip.FrameCount * frameSize;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderSize + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Uncompressed);
        // BinaryWriter picks the field width from the argument's type, so the cast to short is
        // what makes this two bytes.
        file.Write((short)clip.Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * frameSize);
        file.Write((short)frameSize);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(dataSize);
        // Scales 1 to 32767 and drops the fraction, so 0.5 becomes 16383.
        foreach (var sample in clip.Render())
            file.Write((short)(sample * short.MaxValue));
    }
}
