using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Lantern.Engine.Space;
using Lantern.Games.Bandar.Hands;
using Lantern.Games.Cards.QiuQiu3D.Tiles;
using Lantern.Games.Common.Pieces;
using Lantern.Games.Common.Seats;

namespace Lantern.Scenes.Checks;

// What a player reads: texts big enough, in the player's language, apart from each other and off the pieces in play, and prices without codes.
public static partial class Inspection
{
    /// <summary>Below this, in canvas units, two texts or a text and a piece only touch.</summary>
    const float Touch = 2;

    static readonly ConcurrentDictionary<enLocalization, FrozenSet<string>> EnglishOnly = [];

    static readonly FrozenSet<string> CurrencyCodes =
    [
        .. CultureInfo.GetCultures(CultureTypes.SpecificCultures).Select(culture => new RegionInfo(culture.Name).ISOCurrencySymbol),
        "XTS", "XXX",
    ];

    static List<string> ReadingFaults(List<Node> shown, List<Label> labels, HashSet<string> asSent)
    {
        var seen = labels.Select(label => (Label: label, Text: SeenRect(label))).Where(each => each.Text is not null).ToList();
        var untranslated = LocManager.GetLanguage() is enLocalization.KEY_EN ? null : EnglishOnly.GetOrAdd(LocManager.GetLanguage(), EnglishOf);
        var faults = new List<string>();
        foreach (var (label, _) in seen)
        {
            var size = label.ShownSize * ScaleOnCanvas(label);
            if (size < TextStyle.SmallestSize - 0.05f)
                faults.Add($"the text \"{label.ShownText}\" is drawn {size:0.#} units high, at {label.Describe()}");
            if (untranslated?.Contains(label.ShownText.Trim()) == true && !asSent.Contains(label.ShownText.Trim()))
                faults.Add($"the text \"{label.ShownText}\" is in English, at {label.Describe()}");
            if (CurrencyCode(label.ShownText) is { } code)
                faults.Add($"the amount \"{label.ShownText}\" reads the currency code {code}, at {label.Describe()}");
        }

        // What lies under a dialogue's scrim is not read with it.
        var top = shown.FindLastIndex(IsShield) + 1;
        var order = shown.Select((node, index) => (node, index)).ToDictionary(each => each.node, each => each.index);
        var onTop = seen.Where(each => order[each.Label] >= top).ToList();
        for (var i = 0; i < onTop.Count; i++)
        {
            for (var j = i + 1; j < onTop.Count; j++)
            {
                var (under, over) = (onTop[i], onTop[j]);
                if (Overlap(under.Text!.Value, over.Text!.Value) is { } both && !IsCopy(under, over) && !IsHidden(shown, order[under.Label], order[over.Label], both))
                    faults.Add($"the texts \"{under.Label.ShownText}\" and \"{over.Label.ShownText}\" overlap, at {over.Label.Describe()}");
            }
        }

        // A back, as on a pile that counts the cards left, hides nothing that a player reads.
        var pieces = shown.Skip(top).Where(node => node is TablePiece { IsFaceDown: false } or DiceRoller).Select(piece => (Piece: piece, Face: SeenRect(piece, piece.Bounds))).ToList();
        foreach (var (label, text) in onTop)
        {
            var lying = pieces.FirstOrDefault(each =>
                each.Face is { } face && order[label] > order[each.Piece] && !label.IsWithin(each.Piece) && Overlap(face, text!.Value) is not null);
            if (lying.Piece is not null)
                faults.Add($"the text \"{label.ShownText}\" lies over {lying.Piece.Describe()}, at {label.Describe()}");
        }

        faults.AddRange(NoticeFaults(shown, onTop.Select(each => each.Label), order, top));
        faults.AddRange(CoveringFaults(shown, order, top));
        faults.AddRange(CutFaults(onTop.ConvertAll(each => each.Label)));
        faults.AddRange(BareFaults(shown, order, top));
        return faults;
    }

    /// <summary>
    /// A notice that comes and goes by itself hides what lies under all of its panel, the back of a piece as much as a face, dice,
    /// and the plate with a seat's name and chips; a tile in space counts as much as one drawn flat.
    /// </summary>
    static IEnumerable<string> NoticeFaults(List<Node> shown, IEnumerable<Label> labels, Dictionary<Node, int> order, int top)
    {
        var pieces = shown.Skip(top).Where(node => node is TablePiece or DiceRoller or SeatPlate).Select(piece => (Order: order[piece], Name: piece.Describe(), Seen: SeenRect(piece, piece.Bounds)))
            .Concat(shown.Skip(top).OfType<SpaceView>().SelectMany(view => TilesIn(view.World).Select(tile => (Order: order[view], Name: $"a tile of {view.Describe()}", Seen: Seen(view, tile)))))
            .Where(each => each.Seen is not null).ToList();
        var panels = labels.Where(label => label.Lineage().Any(above => above is TimedPage))
            .Select(label => (Label: label, Panel: label.Lineage().Skip(1).FirstOrDefault(IsHolder) ?? label))
            .DistinctBy(each => each.Panel);
        foreach (var (label, panel) in panels)
        {
            if (SeenRect(panel, panel.Bounds) is not { } seen)
                continue;
            if (pieces.FirstOrDefault(each => order[label] > each.Order && Overlap(each.Seen!.Value, seen) is not null) is { Name: { } name })
                yield return $"the notice \"{label.ShownText}\" lies over {name}, at {panel.Describe()}";
        }

        static SKRect? Seen(SpaceView view, SolidTile tile) => view.SeenBounds(tile) is { IsEmpty: false } seen ? seen : null;
    }

    static IEnumerable<SolidTile> TilesIn(Body body) =>
        body is SolidTile tile ? [tile] : body.Children.SelectMany(TilesIn);

    /// <summary>The part of a label's text that is on the screen and inside every clip above it, or none.</summary>
    static SKRect? SeenRect(Label label) => SeenRect(label, label.TextBounds);

    static SKRect? SeenRect(Node node, SKRect local)
    {
        var rect = CanvasRect(node, local);
        foreach (var clip in node.Lineage().Where(above => above.Clips).Append(node.Stage.Root))
        {
            if (!rect.IntersectsWith(clip.CanvasBounds))
                return null;
            rect.Intersect(clip.CanvasBounds);
        }

        return rect;
    }

    static float ScaleOnCanvas(Node node) => Vector2.Distance(node.ToCanvas(Vector2.Zero), node.ToCanvas(Vector2.UnitY));

    static SKRect? Overlap(SKRect one, SKRect other)
    {
        var both = SKRect.Intersect(one, other);
        return both.Width > Touch && both.Height > Touch ? both : null;
    }

    // A text drawn twice in one place, as a shadow or a glow under it, is one text.
    static bool IsCopy((Label Label, SKRect? Text) one, (Label Label, SKRect? Text) other) =>
        one.Label.ShownText == other.Label.ShownText && Vector2.Distance(Centre(one.Text!.Value), Centre(other.Text!.Value)) < 4 * Touch;

    static Vector2 Centre(SKRect rect) => new(rect.MidX, rect.MidY);

    // A panel drawn between the two that covers where they meet hides the lower text.
    static bool IsHidden(List<Node> shown, int under, int over, SKRect both)
    {
        for (var i = under + 1; i < over; i++)
        {
            if (IsGround(shown[i]) && shown[i].Alpha >= 1 && Holds(shown[i].CanvasBounds, both) && !shown[under].IsWithin(shown[i]))
                return true;
        }

        return false;
    }

    static string? CurrencyCode(string text)
    {
        foreach (Match match in NextToFigure().Matches(text))
        {
            if (CurrencyCodes.Contains(match.Groups["code"].Value))
                return match.Groups["code"].Value;
        }

        return null;
    }

    [GeneratedRegex(@"\d\s?(?<code>[A-Z]{3})(?![A-Za-z])|(?<![A-Za-z])(?<code>[A-Z]{3})\s?\d")]
    private static partial Regex NextToFigure();

    /// <summary>The English of every table's text that has a translation of its own, where no table gives that English as this language's.</summary>
    static FrozenSet<string> EnglishOf(enLocalization language)
    {
        var rows = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name?.StartsWith("Lantern.", StringComparison.Ordinal) == true)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsEnum && type.GetCustomAttribute<TextTableAttribute>() is not null)
            .SelectMany(LocManager.AllTexts)
            .Select(row => (En: WithoutTags(row.En), Own: WithoutTags(language == enLocalization.KEY_TH ? row.Th : row.In)))
            .ToList();
        var own = rows.Select(row => row.Own).ToHashSet();
        return rows.Where(row => row.Own.Length > 0 && row.Own != row.En && row.En.Any(char.IsLetter) && !own.Contains(row.En))
            .Select(row => row.En).ToFrozenSet();
    }

    static string WithoutTags(string text) => Tag().Replace(text, "").Trim();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();
}
