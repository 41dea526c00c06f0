using System.Globalization;
using Lantern.Rules.Bandar;

namespace Lantern.Games.Bandar.Seats;

/// <summary>The marks of the hands that pay more, which stand where another hand shows its value.</summary>
public static class HandMarks
{
    /// <summary>The mark of a special hand; none for a hand of points.</summary>
    public static string? Of(HandKind kind) => kind switch
    {
        HandKind.DoubleSix => "BandarDaDu/mark_double_six",
        HandKind.ThreeTens => "BandarDaDu/mark_three_tens",
        HandKind.ThreeAces => "BandarDaDu/mark_three_aces",
        _ => null,
    };

    /// <summary>A hand's value as a page shows it: its mark, or its points; nothing for a hand without a value.</summary>
    public static Node Value(HandValue? value, TextStyle style, float markHeight) => value switch
    {
        { } rated when Of(rated.Kind) is { } mark => new Image(mark).Sized(markHeight * 2, markHeight).Named("Mark"),
        { } rated => new Label(style, rated.Points.ToString(CultureInfo.InvariantCulture)),
        null => new Label(style, ""),
    };
}
