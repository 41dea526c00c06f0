/*
 * Checks the value shown beside a hand in four games by setting the hand on a seat directly,
 * without playing a round. Each row of the data picks a table by its game number, and the seat's
 * display is read back as one string, so points and picture marks compare alike.
 */
namespace Lantern.Games.Bandar.Tests;

public class HandValueTests
{
    const string ThreeTens = "BandarDaDu/mark_three_tens";
    const string ThreeAces = "BandarDaDu/mark_three_aces";
    const string DoubleSix = "BandarDaDu/mark_double_six";

    // What a seat shows beside a hand: its points, or the mark of a hand that stands above points.
    public static TheoryData<string, int[], string> Hands => new()
    {
        { "9", [64, 55], "0" },
        { "9", [12, 3], "6" },
        { "9", [66, 66], "4" },
        { "9", [5, 50], "0" },
        { "9", [0, 0], "0" },
        { "9", [164, 5], "5" },
        { "10", [25, 36], "6" },
        { "10", [12, 34], "0" },
        { "10", [66, 55], "2" },
        { "10", [0, 60], "6" },
        { "11", [1, 20, 37], "10" },
        { "11", [13, 28, 42], ThreeTens },
        { "11", [26, 42, 58], ThreeTens },
        { "11", [17, 33, 49], ThreeAces },
        { "11", [1, 17, 13], "2" },
        { "11", [9, 25, 41], "7" },
        { "11", [13, 5, 21], "10" },
        { "11", [2, 3, 4], "9" },
        { "11", [13, 29, 5], "5" },
        { "8", [4, 5], "9" },
        { "8", [5, 6], "1" },
        { "8", [4, 6], "0" },
        { "8", [6, 6], DoubleSix },
        { "8", [1, 1], "2" },
    };

    /// <summary>
    /// At "9", 64 and 55 add up to 20 and show 0; at "11", 1, 20 and 37 count 1, 4 and 5, and a sum
    /// ending in nought shows 10, not 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hands))]
    public void A_seat_shows_the_value_of_its_hand(string game, int[] hand, string shown)
    {
        // The last arm takes "8", and would also take a mistyped game number.
        using var player = game switch
        {
            "9" => BandarQScenes.Table(),
            "11" => SakongScenes.Table(),
            "10" => AduQScenes.Table(),
            _ => DaduScenes.Table(),
        };
        var seat = player.Bandar.Seats[2];

        seat.Hand.ShowFaces(hand);
        seat.ShowValue(hand);
        player.Step();

        Assert.Equal(shown, Shown(player, 2));
    }

    /// <summary>The value beside a seat's hand: its points, or the mark that stands for them.</summary>
    internal static string Shown(Player player, int chair)
    {
        var value = player.Find($"Seat{chair}/Value");
        // A mark wins over the text; two marks at once make SingleOrDefault throw, which fails the
        // test.
        var marks = value.Shown().OfType<Image>().Select(image => image.Source).Where(source => source?.Contains("mark_", StringComparison.Ordinal) == true);
        return marks.SingleOrDefault() ?? player.TextOf($"Seat{chair}/Value");
    }
}
