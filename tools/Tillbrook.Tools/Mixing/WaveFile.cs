/*
 * Works out the chunk sizes from the sample count first, so that header and samples are written in
 * one pass without seeking back.
 */
using System.Text;

namespace Tillbrook.Tools.Mixing;

/// <summary>Writes mono samples as a WAV file of 32-bit floats, which any sound editor opens.</summary>
public static class WaveFile
{
    private const short FloatFormat = 3;
    private const short BytesPerSample = sizeof(float);

    public static void Write(string path, ReadOnlySpan<float> samples)
    {
        using var writer = new BinaryWriter(File.Create(path), Encoding.ASCII);
        int dataBytes = samples.Length * BytesPerSample;
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: "WAVE", the fmt and fact chunks, the data chunk's
        // head and the samples. For 100 samples that is 50 + 400 = 450, in a file of 458 bytes.
        writer.Write(4 + 26 + 12 + 8 + dataBytes);
        writer.Write("WAVE"u8);

        writer.Write("fmt "u8);
        // The length of the fmt fields below, up to the zero that declares an empty extension.
        writer.Write(18);
        writer.Write(FloatFormat);
        writer.Write((short)1);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(8 * BytesPerSample));
        writer.Write((short)0);

        writer.Write("fact"u8);
        writer.Write(4);
        writer.Write(samples.Length);

        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (float sample in samples)
            writer.Write(sample);
    }
}
