/*
 * Renders the matching recipes in parallel, writes each as a WAV file and prints one line of
 * measures for it. Export takes a file from parsing to disk, and ToWav lays out the header and
 * samples.
 */
using Lantern.Engine.Audio;

namespace Lantern.Packer.Sounds;

/// <summary>Writes a pack's sounds as 16-bit WAV files and prints their measures, for the artist to judge.</summary>
static class WavExport
{
    public static void Write(Workspace workspace, string pack, string prefix, string folder)
    {
        var files = workspace.Sources(pack, prefix + RecipeParser.FilePattern);
        // AsOrdered keeps the printed lines in the order of the files. Faults from the workers
        // arrive in an AggregateException, which SourceException.Within unpacks for Program.
        foreach (var line in files.AsParallel().AsOrdered().Select(file => Export(file, folder)))
        {
            Console.WriteLine(line);
        }
    }

    static string Export(string file, string folder)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        var (samples, channels) = Synthesiser.Render(RecipeParser.Parse(file));
        Workspace.Write(Path.Combine(folder, name + ".wav"), ToWav(samples, channels));
        var seconds = (double)samples.Length / channels / Mixer.SampleRate;
        // The mean of the squares is a power, hence 10 and not 20: a steady 0.5 gives 0.25, or
        // -6.0 dB.
        var loudness = 10 * Math.Log10(samples.Average(sample => sample * sample));
        return $"{name,-32} {seconds,6:F2} s   peak {samples.Max(Math.Abs):F2}   RMS {loudness:F1} dB";
    }

    static byte[] ToWav(float[] samples, int channels)
    {
        const short Pcm = 1;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The size of all that follows this field: 4 bytes for WAVE, 24 for the format chunk and 8
        // for the data chunk's header, plus the samples.
        writer.Write(36 + samples.Length * sizeof(short));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write((short)channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * sizeof(short));
        foreach (var sample in samples)
        {
            // The recipe's level is at most 1, so the product fits in 16 bits; 0.7 becomes 22936.
            writer.Write((short)(sample * short.MaxValue));
        }

        return stream.ToArray();
    }
}
