using System.Buffers.Binary;

namespace Lantern.Engine.Audio;

/// <summary>A sound at the mixer's rate, kept at one byte a sample and decoded while it plays.</summary>
/// <remarks>
/// The data is a channel count followed by blocks. A block is a 16-bit step and up to 128 interleaved signed bytes;
/// each byte says, in steps, how far its sample lies from the straight line through the two samples before it.
/// </remarks>
public sealed class Clip
{
    const int BlockSamples = 128;
    const int BlockBytes = sizeof(ushort) + BlockSamples;

    // Well short of a byte's range: it leaves room for rounding errors, and the archive compresses what is unused.
    const int StepsToPeak = 40;

    readonly byte[] data;

    /// <summary>A clip of the first <paramref name="length"/> bytes of <paramref name="data"/>, which it reads and does not copy.</summary>
    /// <exception cref="InvalidDataException">The data is not a clip.</exception>
    public Clip(string name, byte[] data, int length)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, data.Length);
        if (length == 0 || data[0] is not (1 or 2))
        {
            throw new InvalidDataException($"The clip {name} is neither mono nor stereo.");
        }

        this.data = data;
        Name = name;
        Channels = data[0];
        var (blocks, rest) = Math.DivRem(length - 1, BlockBytes);
        Frames = (blocks * BlockSamples + Math.Max(0, rest - sizeof(ushort))) / Channels;
    }

    /// <exception cref="InvalidDataException">The data is not a clip.</exception>
    public Clip(string name, byte[] data)
        : this(name, data, data.Length)
    {
    }

    public string Name { get; }

    public int Channels { get; }

    public int Frames { get; }

    public float Seconds => (float)Frames / Mixer.SampleRate;

    /// <summary>Turns interleaved samples between -1 and 1 into a clip's data.</summary>
    public static byte[] Encode(ReadOnlySpan<float> samples, int channels)
    {
        var data = new byte[1 + samples.Length + sizeof(ushort) * ((samples.Length + BlockSamples - 1) / BlockSamples)];
        data[0] = (byte)channels;
        var predictors = new Predictor[channels];
        for (int start = 0, at = 1; start < samples.Length; start += BlockSamples)
        {
            var end = Math.Min(start + BlockSamples, samples.Length);
            var peak = 0f;
            for (var i = start; i < end; i++)
            {
                var line = (i >= channels ? 2 * samples[i - channels] : 0) - (i >= 2 * channels ? samples[i - 2 * channels] : 0);
                peak = Math.Max(peak, Math.Abs(samples[i] - line));
            }

            var step = (ushort)(1 + peak * short.MaxValue / StepsToPeak);
            BinaryPrimitives.WriteUInt16LittleEndian(data.AsSpan(at), step);
            at += sizeof(ushort);
            for (var i = start; i < end; i++)
            {
                ref var predictor = ref predictors[i % channels];
                var steps = (int)Math.Clamp(MathF.Round((samples[i] * short.MaxValue - predictor.Expected) / step), -127, 127);
                predictor.Next(steps * step);
                data[at++] = (byte)steps;
            }
        }

        return data;
    }

    /// <summary>Decodes one sample; a channel's samples must be read in order, with the same predictor.</summary>
    internal float Read(int frame, int channel, ref Predictor predictor)
    {
        var (block, place) = Math.DivRem(frame * Channels + channel, BlockSamples);
        var at = 1 + block * BlockBytes;
        var step = data[at] | data[at + 1] << 8;
        return predictor.Next((sbyte)data[at + sizeof(ushort) + place] * step) / (float)short.MaxValue;
    }

    /// <summary>The last two samples of a channel.</summary>
    internal struct Predictor
    {
        int last;
        int beforeLast;

        public readonly int Expected => 2 * last - beforeLast;

        public int Next(int difference)
        {
            (beforeLast, last) = (last, Math.Clamp(Expected + difference, -short.MaxValue, short.MaxValue));
            return last;
        }
    }
}
