/*
 * Converts between mono clips of float samples and RIFF files of little-endian 16-bit samples.
 * Read finds the format and data chunks by name, checks them, and averages the channels into one.
 * Write puts out one fixed header followed by the samples, in the layout that Read accepts.
 */
using System.Buffers.Binary;

namespace Corvane.Engine;

/// <summary>Reads and writes clips as .wav files of 16-bit samples.</summary>
public static class WaveFile
{
    private const short Uncompressed = 1;
    private const short BitsPerSample = 16;
    private const int BytesPerSample = BitsPerSample / 8;
    private const int FormatSize = 16;

    /// <summary>Several channels are mixed into one.</summary>
    /// <exception cref="InvalidDataException">The file is damaged or holds another kind of samples.</exception>
    public static AudioClip Read(string path)
    {
        ReadOnlySpan<byte> file = File.ReadAllBytes(path);
        var format = Chunk(file, "fmt "u8);
        var data = Chunk(file, "data"u8);
        if (format.Length < FormatSize || data.IsEmpty) throw Unreadable(path);

        var channels = Short(format, 1);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        // Short counts in 16-bit units, so index 7 is the field at byte 14. These checks also keep
        // the divisions below from dividing by 0.
        if (Short(format, 0) != Uncompressed || Short(format, 7) != BitsPerSample || channels < 1 || sampleRate < 1) throw Unreadable(path);

        // Integer division drops an incomplete last frame: 10 bytes in stereo are 5 values, which
        // make 2 samples.
        var samples = new float[data.Length / BytesPerSample / channels];
        // Dividing by the channel count makes the sum an average, so two full channels still give
        // 1.
        var scale = 1f / short.MaxValue / channels;
        for (var index = 0; index < samples.Length * channels; index++) samples[index / channels] += Short(data, index) * scale;
        return new AudioClip(samples, sampleRate);
    }

    public static void Write(string path, AudioClip clip)
    {
        var dataSize = clip.Samples.Length * BytesPerSample;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // The size of all that follows this field: the WAVE tag, two chunk headers of 8 bytes, the
        // format and the samples, or 36 + dataSize.
        writer.Write(4 + 8 + FormatSize + 8 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Uncompressed);
        writer.Write((short)1);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * BytesPerSample);
        writer.Write((short)BytesPerSample);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataSize);
        // Clamping comes first, because a louder sample would not fit into a short.
        foreach (var sample in clip.Samples) writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }

    /// <summary>The content of the first chunk of that name; empty when there is none or it is cut short.</summary>
    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8)) return [];

        for (var start = 12; start + 8 <= file.Length;)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(file[(start + 4)..]);
            // Subtracting from the file's length avoids the overflow that adding a huge size to
            // start could cause.
            if (size < 0 || size > file.Length - start - 8) break;
            if (file[start..].StartsWith(name)) return file.Slice(start + 8, size);
            // Chunks start at even offsets, so one of 5 bytes takes 8 + 5 + 1 = 14.
            start += 8 + size + size % 2;
        }

        return [];
    }

    private static short Short(ReadOnlySpan<byte> bytes, int index) => BinaryPrimitives.ReadInt16LittleEndian(bytes[(2 * index)..]);

    private static InvalidDataException Unreadable(string path) =>
        new($"{Path.GetFileName(path)} is not a whole WAV file of uncompressed 16-bit samples.");
}
