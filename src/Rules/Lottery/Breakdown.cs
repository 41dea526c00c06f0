/*
 * Turns a lottery draw into the text cells that show, family by family, how its result reads.
 * Families picks the families to show from the draw's flags, and Cells then renders one of them.
 * The public Cells parses the first prize and hands it to a private overload, which switches on
 * the family and words bet types through the caller's guess. An unreadable first prize takes the
 * same path with the number 0, and only the count of cells is kept, so a row has its usual width.
 */
using System.Globalization;
using Lantern.Protocol.ClientProto;
using static Lantern.Protocol.LotteryProto.enRoomType;
using enRoomType = Lantern.Protocol.LotteryProto.enRoomType;

namespace Lantern.Rules.Lottery;

/// <summary>How a draw reads in each family, cell by cell, so that a player can see which bets won.</summary>
public static class Breakdown
{
    /// <summary>The families that a draw settles, in order; mode B stands in for mode A.</summary>
    public static IEnumerable<enRoomType> Families(winNumber_Lottery draw)
    {
        // Flags are matched by position to the enum's values in ascending order, so a new family
        // needs its flag at the same place; a missing one would throw.
        bool[] flags =
        [
            draw.d4d3d2 && !draw.d3d3d2Specail, draw.d3d3d2Specail, draw.jitu, draw.bebas, draw.bebas2d, draw.naga, draw.shio,
            draw.tepi, draw.dasar, draw.s5050, draw.silangHomo, draw.kembangKempis, draw.kombinasi,
        ];
        return Enum.GetValues<enRoomType>().Where((_, index) => flags[index]);
    }

    /// <summary>A family's cells, blank when the first prize is no number; <paramref name="guess"/> words a bet type.</summary>
    public static string[] Cells(enRoomType family, winNumber_Lottery draw, Func<int, string> guess) =>
        DrawnNumber.Read(draw.number1st) is { } number
            ? [.. Cells(family, number, draw, guess)]
            : [.. Cells(family, DrawnNumber.Of(0), draw, guess).Select(_ => "")];

    /// <summary>
    /// The guess may also be called for the placeholder number, whose words are then thrown away.
    /// </summary>
    static IEnumerable<string> Cells(enRoomType family, DrawnNumber number, winNumber_Lottery draw, Func<int, string> guess)
    {
        string text = number.Text;
        var positions = Enumerable.Range(0, BetTypes.Positions);
        // A pair is named by its left position, so 1234 has pairs 0, 1 and 2: 12, 23 and 34.
        var pairs = positions.SkipLast(1);
        return family switch
        {
            D4_D3_D2 => [text, text[1..], .. TwoDigits()],
            SPECIALD4_D3_D2 => [Prizes(from: 0), Prizes(from: 1), .. TwoDigits()],
            COLOK_JITU2 or COLOK_BEBAS => text.Select(digit => digit.ToString()),
            COLOK_BEBAS_2D => positions.SelectMany(first => text[(first + 1)..], (first, other) => BothWays(text[first], other)),
            COLOK_NAGA => Combinations.Orderings(text, 3).Chunk(6).Select(numbers => string.Join('/', numbers)),
            SHIO => [text[2..], BetTypes.RoomOf(draw.shioWinBetType) == SHIO ? guess(draw.shioWinBetType) : ""],
            TENGAH_TEPI => [text[2..], guess(number.TengahTepi)],
            DASAR =>
            [
                text[2..], number.DigitSum.ToString(CultureInfo.InvariantCulture),
                Word(DrawnNumber.ParityOf(number.DigitSum)), Word(DrawnNumber.SizeOf(number.DigitSum)),
            ],
            D5050 or KOMBINASI =>
                positions.Select(at => $"{Word(DrawnNumber.SizeOf(number[at]))}/{Word(DrawnNumber.ParityOf(number[at]))}"),
            SILANG_HOMO => pairs.Select(pair => guess(number.SilangHomo(pair))),
            KEMBANG_KEMPIS => pairs.Select(pair => guess(number.KembangKempis(pair))),
            _ => [],
        };

        IEnumerable<string> TwoDigits() => pairs.Select(pair => text.Substring(pair, 2));

        // A lesser prize that is no number joins as an empty place, as in 1234//5678, so the
        // others keep their rank.
        string Prizes(int from) =>
            string.Join('/', ((string[])[text, draw.number2st, draw.number3st]).Select(prize => DrawnNumber.Read(prize)?.Text[from..]));

        // Borrows the DASAR type for its wording, also for single digits.
        string Word(Trait trait) => guess(BetTypes.Dasar(trait));
    }

    static string BothWays(char first, char second) => $"{first}{second}/{second}{first}";
}
