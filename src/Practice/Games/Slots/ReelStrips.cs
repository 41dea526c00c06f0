using Lantern.Rules.Slots;

namespace Lantern.Practice.Games.Slots;

/// <summary>Five rings of equally likely stops, written with a letter for each symbol.</summary>
/// <param name="names">The symbols that their letter does not name by itself.</param>
/// <param name="rings">The first reel comes first.</param>
public sealed class ReelStrips(IReadOnlyDictionary<char, string> names, params string[] rings)
{
    public IReadOnlyList<string[]> Strips { get; } = [.. rings.Select(ring => Spell(names, ring))];

    public SlotGrid Spin(Random random) => new(Strips, [.. Strips.Select(strip => random.Next(strip.Length))]);

    /// <summary>The window with these rows of letters, from the top and with blanks between them.</summary>
    public SlotGrid Read(string rows) => new(rows.Split().Select((letters, row) => (row, Spell(names, letters))));

    static string[] Spell(IReadOnlyDictionary<char, string> names, string letters) =>
        [.. letters.Select(letter => names.GetValueOrDefault(letter, letter.ToString()))];
}
