/*
 * Wraps finished samples for playing and for export as WAV. Samples gives a view of the array
 * passed in, not a copy, and the array's length should be a multiple of the channel count, since
 * Frames rounds down.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Hearthold.Engine;

/// <summary>16-bit samples, mono or interleaved stereo.</summary>
public sealed class Waveform(short[] samples, int channels)
{
    public const float FullScale = 32767;

    public ReadOnlySpan<short> Samples => samples;

    public int Channels => channels;

    public int Frames => samples.Length / channels;

    public float Seconds => Frames / (float)Mixer.SampleRate;

    /// <summary>Writes the samples as a WAV file.</summary>
    public void WriteWav(Stream stream)
    {
        const short pcm = 1;
        var data = MemoryMarshal.AsBytes(Samples);
        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for WAVE, 24 for the format chunk and 8 for the
        // data header, then the samples. 1000 mono samples give 36 + 2000.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(pcm);
        writer.Write((short)channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
