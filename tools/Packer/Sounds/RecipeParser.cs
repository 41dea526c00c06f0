/*
 * Builds a Recipe from the statements of a file, in the order in which they stand. Apply handles
 * the lines that concern the whole recipe or start a voice, and hands the rest to Shape, which
 * changes the latest layer. A line's position therefore matters: the same keyword can act on
 * another layer, or be a fault, when it is moved. Values are range-checked as they are read, and
 * the renderers rely on those ranges.
 */
namespace Lantern.Packer.Sounds;

/// <summary>Reads a .sound file; docs/assets.md describes the language.</summary>
static class RecipeParser
{
    public const string FilePattern = "*.sound";

    public static Recipe Parse(string file)
    {
        var recipe = new Recipe(file);
        foreach (var line in Statement.ReadAll(file))
        {
            Apply(line, recipe);
            // Each keyword takes only the words it knows, so a word left over is reported instead
            // of being dropped silently.
            if (line.HasMore)
            {
                throw line.Fault($"'{line.Keyword}' has no use for '{line.Word()}'");
            }
        }

        return recipe;
    }

    static void Apply(Statement line, Recipe recipe)
    {
        var layer = recipe.Layers.LastOrDefault();
        // An echo or reverb before the first voice works on the whole mix; after a voice it
        // belongs to that layer alone.
        var effects = layer?.Effects ?? recipe.Effects;
        switch (line.Keyword)
        {
            case "level":
                recipe.Level = line.Number(0.001, 1);
                break;
            case "tempo":
                // Beats a minute become seconds a beat: 120 gives 0.5.
                recipe.SecondsPerBeat = 60 / line.Number(20, 1000);
                break;
            case "loop":
                recipe.LoopBeats = line.Number(0.1, 512);
                break;
            case "echo":
                // Arguments are evaluated from left to right, so their order here is the order of
                // the words on the line: delay, feedback, mix.
                effects.Add(new Echo(line.Number(0.001, 4), line.Number(0, 0.95), line.Number(0, 2)));
                break;
            case "reverb":
                effects.Add(new Reverb(line.Number(0.05, 20), line.Number(0, 2)));
                break;
            case var name when Voice.Named(name) is { } voice:
                recipe.Layers.Add(new Layer(voice, line.HasMore ? line.Pitch() : 440));
                break;
            default:
                Shape(line, layer ?? throw line.Fault($"'{line.Keyword}' is no voice, and no voice comes before it"));
                break;
        }
    }

    static void Shape(Statement line, Layer layer)
    {
        // Picking an action reads no values; only the chosen one takes words from the line. A
        // resonance with no filter before it falls through to the fault at the end.
        Action apply = line.Keyword switch
        {
            "at" => () => layer.At = line.Seconds(),
            "length" => () => layer.Length = line.Number(0.0005, 120),
            "gain" => () => layer.Gain = line.Number(0, 100),
            "pan" => () => layer.Pan = line.Number(-1, 1),
            "envelope" => () => layer.Envelope = new Envelope(line.Seconds(), line.Seconds(), line.Number(0, 1), line.Seconds()),
            "glide" => () => layer.Glide = line.Pitch(),
            "vibrato" => () => layer.Vibrato = (line.Number(0, 1000), line.Number(0, 48)),
            "tremolo" => () => layer.Tremolo = (line.Number(0, 1000), line.Number(0, 1)),
            "fm" => () => layer.Fm = (line.Number(0, 100), line.Number(0, 100)),
            "lowpass" or "highpass" or "bandpass" => () => layer.Filters.Add(ReadFilter(line)),
            "resonance" when layer.Filters.Count > 0 => () =>
                layer.Filters[^1] = layer.Filters[^1] with { Resonance = line.Number(0.1, 100) },
            "repeat" => () => layer.Repeat =
                ((int)line.Number(1, 2000), line.Seconds(), line.HasMore ? line.Number(0, 4) : 1, line.HasMore ? line.Number(-48, 48) : 0),
            "scatter" => () => layer.Scatter = (line.Seconds(), line.HasMore ? line.Number(0, 48) : 0),
            "step" => () => layer.Step = line.Number(0.01, 512),
            "times" => () => layer.Times = (int)line.Number(1, 512),
            "notes" => () => ReadNotes(line, layer),
            _ => throw line.Fault($"'{line.Keyword}' means nothing here"),
        };
        apply();
    }

    static Filter ReadFilter(Statement line)
    {
        // Must be read before the optional second pitch. Without that one the cutoff stays where
        // it starts.
        var from = line.Pitch();
        return new Filter(Enum.Parse<Filter.Pass>(line.Keyword, ignoreCase: true), from, line.HasMore ? line.Pitch() : from);
    }

    static void ReadNotes(Statement line, Layer layer)
    {
        while (line.HasMore)
        {
            var word = line.Word();
            if (word == "|")
            {
                // A bar line only helps the reader and takes no time.
                continue;
            }

            var notes = word.Split(':', '@')[0];
            double[] pitches = notes == "-" ? [] : [.. notes.Split('+').Select(note => note == "x" ? layer.Pitch : line.Pitch(note))];
            layer.Phrase.Add(new Layer.Chord(pitches, Suffix(word, ':'), Suffix(word, '@') ?? 1));
        }

        // Takes what follows the mark up to the next mark, so beats and gain may come in either
        // order. Without the mark it gives null: the beats then fall back to the layer's step, and
        // the gain to 1.
        double? Suffix(string word, char mark) =>
            word.Split(mark) is [_, var rest, ..] ? line.Number(rest.Split(':', '@')[0], 0.001, 512) : null;
    }
}
