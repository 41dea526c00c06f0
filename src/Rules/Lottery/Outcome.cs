using Lantern.Protocol.LotteryProto;
using static Lantern.Protocol.LotteryProto.enRoomType;

namespace Lantern.Rules.Lottery;

/// <summary>The three prize numbers of a draw, and what wins on them.</summary>
public sealed record Outcome(DrawnNumber First, DrawnNumber Second, DrawnNumber Third)
{
    public IReadOnlyList<DrawnNumber> Prizes => [First, Second, Third];

    /// <summary>The SHIO type that wins.</summary>
    public int Shio => SignOf(First.LastTwo);

    /// <summary>The SHIO type of two digits, of which 00 counts as 100.</summary>
    public static int SignOf(int lastTwo) => BetTypes.Shio(((lastTwo == 0 ? 100 : lastTwo) + 3) % BetTypes.Signs);

    /// <summary>Which of a well-formed bet's odds pays, counted from 0 (its prize or its tier); null when the bet loses.</summary>
    public int? Tier(oneBet bet)
    {
        int type = bet.betType;
        return BetTypes.RoomOf(type) switch
        {
            SPECIALD4_D3_D2 when BetTypes.DigitsOf(type) > 2 => BestPrize(type, bet.betNumber),
            COLOK_BEBAS_2D or COLOK_NAGA => DigitsBeyond(bet.betNumber),
            _ => Wins(bet) ? 0 : null,
        };
    }

    static bool Has(int digit, int betType) =>
        (Trait)BetTypes.KindOf(betType) == DrawnNumber.SizeOf(digit) || (Trait)BetTypes.KindOf(betType) == DrawnNumber.ParityOf(digit);

    bool Wins(oneBet bet) => BetTypes.RoomOf(bet.betType) switch
    {
        D4_D3_D2 or SPECIALD4_D3_D2 or COLOK_JITU2 => First.Part(bet.betType) == bet.betNumber,
        COLOK_BEBAS => First.Text.Contains(bet.betNumber, StringComparison.Ordinal),
        SHIO => bet.betType == Shio,
        TENGAH_TEPI => bet.betType == First.TengahTepi,
        DASAR => Has(First.DigitSum, bet.betType),
        D5050 => Fits(bet.betType),
        KOMBINASI => Fits(bet.betType) && Fits(bet.betType_2),
        SILANG_HOMO => bet.betType == First.SilangHomo(BetTypes.PositionOf(bet.betType)),
        KEMBANG_KEMPIS => bet.betType == First.KembangKempis(BetTypes.PositionOf(bet.betType)),
        _ => false,
    };

    bool Fits(int betType) => Has(First[BetTypes.PositionOf(betType)], betType);

    int? BestPrize(int betType, string number) =>
        Prizes.TakeWhile(prize => prize.Part(betType) != number).Count() is var missed && missed < Prizes.Count ? missed : null;

    // Every picked digit must be drawn, as often as it was picked; each further drawn digit that is a picked one raises the tier.
    int? DigitsBeyond(string picked) => picked.All(digit => First.Text.AsSpan().Count(digit) >= picked.AsSpan().Count(digit))
        ? First.Text.Count(picked.Contains) - picked.Length
        : null;
}
