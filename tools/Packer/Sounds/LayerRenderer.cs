/*
 * Renders a layer in two stages: Notes lays out what is played and when, then Play synthesises
 * each note and adds it to a shared track. Phrase supplies the notes of one pass, and Notes
 * repeats, shifts and scatters them. One Random serves both the scatter and the voices, so the
 * order of its draws is part of the sound.
 */
using Lantern.Engine.Audio;

namespace Lantern.Packer.Sounds;

/// <summary>Plays the notes of one layer into a mono track.</summary>
sealed class LayerRenderer(Layer layer, double secondsPerBeat, Random random)
{
    const double LongestSeconds = 300;

    /// <summary>The track, or null when it would be absurdly long.</summary>
    public float[]? Render()
    {
        // The list is needed because a second enumeration would draw new jitter, and the notes
        // would no longer fit the length measured here.
        var notes = Notes().ToList();
        // A layer with only rests has no notes; its end is then 0 and its track a single silent
        // sample.
        var end = notes.Select(note => note.Start + layer.Envelope.End(note.Held)).DefaultIfEmpty().Max();
        if (end > LongestSeconds)
        {
            return null;
        }

        var track = new float[Synthesiser.Frames(end) + 1];
        foreach (var note in notes)
        {
            Play(note, track.AsSpan(Synthesiser.Frames(note.Start)));
        }

        return track;
    }

    static double Interval(double semitones) => Math.Pow(2, semitones / 12);

    IEnumerable<Note> Notes()
    {
        var (count, interval, gain, semitones) = layer.Repeat;
        // With a count of 3, an interval of 0.1, a gain of 0.5 and 2 semitones, the passes start
        // at 0, 0.1 and 0.2 s, with gains 1, 0.5 and 0.25, raised by 0, 2 and 4 semitones. Jitter
        // is drawn per note, so scatter also pulls the notes of a chord apart.
        return
            from repeat in Enumerable.Range(0, count)
            from note in Phrase()
            select new Note(
                Math.Max(0, layer.At + note.Start + repeat * interval + Jitter(layer.Scatter.Seconds)),
                note.Held,
                note.Pitch * Interval(repeat * semitones + Jitter(layer.Scatter.Semitones)),
                note.Gain * layer.Gain * Math.Pow(gain, repeat));
    }

    IEnumerable<Note> Phrase()
    {
        if (layer.Phrase.Count == 0)
        {
            // The floor of 0.001 s keeps Held above zero, since Play divides by it.
            yield return new Note(0, layer.Length ?? Math.Max(layer.Envelope.NaturalLength, 0.001), layer.Pitch, 1);
        }

        var time = 0.0;
        foreach (var chord in Enumerable.Repeat(layer.Phrase, layer.Times).SelectMany(phrase => phrase))
        {
            // The beats set when the next chord starts, even if the layer's Length holds the notes
            // for longer or shorter than that.
            var seconds = (chord.Beats ?? layer.Step) * secondsPerBeat;
            foreach (var pitch in chord.Pitches)
            {
                yield return new Note(time, layer.Length ?? seconds, pitch, chord.Gain);
            }

            time += seconds;
        }
    }

    /// <summary>
    /// Draws a number even when the range is 0, so turning scatter on or off does not shift the
    /// random numbers that a noise voice gets.
    /// </summary>
    double Jitter(double range) => range * (2 * random.NextDouble() - 1);

    void Play(Note note, Span<float> track)
    {
        var samples = new float[Math.Min(track.Length, Synthesiser.Frames(layer.Envelope.End(note.Held)))];
        var oscillator = layer.Voice.Start(layer, note.Pitch, random);

        // A repeated sound keeps the interval of its glide as its pitch climbs; the notes of a phrase all glide to the one pitch.
        var glide = layer.Glide is { } target ? 12 * Math.Log2(target / (layer.Phrase.Count == 0 ? layer.Pitch : note.Pitch)) : 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Mixer.SampleRate;
            var bend = glide * Math.Min(1, time / note.Held) + layer.Vibrato.Semitones * Math.Sin(Math.Tau * layer.Vibrato.Rate * time);
            // The cap keeps the pitch just below half a cycle a sample, the highest that the
            // sample rate can carry.
            samples[i] = (float)oscillator(Math.Min(0.49, note.Pitch * Interval(bend) / Mixer.SampleRate));
        }

        foreach (var filter in layer.Filters)
        {
            filter.Apply(samples, note.Held);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Mixer.SampleRate;
            var tremolo = 1 - layer.Tremolo.Depth * (1 - Math.Cos(Math.Tau * layer.Tremolo.Rate * time)) / 2;
            // Loudness is applied after the filters, so the envelope also fades what they leave
            // ringing. Adding to the track lets notes overlap.
            track[i] += (float)(samples[i] * note.Gain * tremolo * layer.Envelope.Level(time, note.Held));
        }
    }

    readonly record struct Note(double Start, double Held, double Pitch, double Gain);
}
