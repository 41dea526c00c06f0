/*
 * Reports a finished draw in two wire forms. Describe turns the outcome into a winning-number
 * record and marks which of the given rooms were on offer. Winners gathers the bets of people and
 * bots, keeps those the outcome gives a tier, and lists their owners by bet type.
 */
using Lantern.Practice.Core;
using Lantern.Protocol.LotteryProto;
using Lantern.Rules.Lottery;
using static Lantern.Protocol.LotteryProto.enRoomType;
using enRoomType = Lantern.Protocol.LotteryProto.enRoomType;

namespace Lantern.Practice.Games.Lottery;

/// <summary>A finished draw, with the tickets that were sold for it.</summary>
sealed record PastDraw(string Periode, DateTimeOffset Time, Outcome Outcome, IReadOnlyList<Ticket> Tickets, IReadOnlyList<BotTicket> Bots)
{
    /// <summary>
    /// The order must follow enBetType from D4 on, because Winners finds the names for a line as D4
    /// plus its index: "3D" at index 1 reads D4 + 1.
    /// </summary>
    static readonly string[] WinnerLines = ["4D", "3D", "2D_FRONT", "2D_MIDDLE", "2D_REAR"];

    public winNumber_Lottery Describe(int countryType, IReadOnlyList<enRoomType> rooms) => new()
    {
        periode = Periode,
        countryType = countryType,
        time = WireText.Format(Time, "yyyy/MM/dd"),
        number1st = Outcome.First.Text,
        number2st = Outcome.Second.Text,
        number3st = Outcome.Third.Text,
        d4d3d2 = rooms.Contains(D4_D3_D2),
        d3d3d2Specail = rooms.Contains(SPECIALD4_D3_D2),
        jitu = rooms.Contains(COLOK_JITU2),
        bebas = rooms.Contains(COLOK_BEBAS),
        bebas2d = rooms.Contains(COLOK_BEBAS_2D),
        naga = rooms.Contains(COLOK_NAGA),
        shio = rooms.Contains(SHIO),
        tepi = rooms.Contains(TENGAH_TEPI),
        dasar = rooms.Contains(DASAR),
        s5050 = rooms.Contains(D5050),
        silangHomo = rooms.Contains(SILANG_HOMO),
        kombinasi = rooms.Contains(KOMBINASI),
        kembangKempis = rooms.Contains(KEMBANG_KEMPIS),
        shioWinBetType = Outcome.Shio,
    };

    /// <summary>One line for each 4D/3D/2D type; people stand before bots.</summary>
    public IEnumerable<winnerDetail_Lottery> Winners(enLanguageType language)
    {
        // People come first in the concatenation, and a lookup keeps that order within a key. The
        // key is the plain form of the bet type.
        var names = Tickets.SelectMany(ticket => ticket.Bets, (ticket, bet) => (ticket.Owner.Name, Bet: bet))
            .Concat(Bots.SelectMany(ticket => ticket.Bets, (ticket, bet) => (ticket.Name, Bet: bet)))
            .Where(entry => Outcome.Tier(entry.Bet) is not null)
            .ToLookup(entry => BetTypes.Plain(entry.Bet.betType), entry => entry.Name);
        // A lookup gives an empty sequence for a missing key, so a type without winners falls back
        // to the NoWinner text. Distinct names an owner once, however many of their bets won.
        return WinnerLines.Select((line, index) => new winnerDetail_Lottery
        {
            gameShow = line,
            winner = string.Join(", ", names[enBetType.D4 + index].Distinct().DefaultIfEmpty(LotteryWords.NoWinner.In(language))),
        });
    }
}
