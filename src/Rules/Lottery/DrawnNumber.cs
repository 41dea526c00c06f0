using Lantern.Protocol.LotteryProto;

namespace Lantern.Rules.Lottery;

/// <summary>A number of four digits, and how each family of bets reads it.</summary>
public sealed record DrawnNumber
{
    DrawnNumber(string text) => Text = text;

    public string Text { get; }

    public int LastTwo => (10 * this[2]) + this[3];

    /// <summary>The last two digits added up, and once more when that makes two digits.</summary>
    public int DigitSum => LastTwo == 0 ? 0 : ((LastTwo - 1) % 9) + 1;

    /// <summary>The TENGAH TEPI type that wins.</summary>
    public int TengahTepi => (int)(LastTwo is >= 25 and <= 74 ? enBetType.TEPI_MIDDLE : enBetType.TEPI_EDGE);

    public int this[int position] => Text[position] - '0';

    /// <summary>Null for anything but four digits.</summary>
    public static DrawnNumber? Read(string text) => text.Length == BetTypes.Positions && text.All(char.IsAsciiDigit) ? new(text) : null;

    /// <summary>The last four digits of a number that is not negative.</summary>
    public static DrawnNumber Of(int number) => new(FormattableString.Invariant($"{number % 10_000:0000}"));

    public static Trait SizeOf(int digit) => digit >= 5 ? Trait.Big : Trait.Small;

    public static Trait ParityOf(int digit) => int.IsOddInteger(digit) ? Trait.Odd : Trait.Even;

    /// <summary>The digits that a 4D/3D/2D or COLOK JITU type is about.</summary>
    public string Part(int betType) => Text.Substring(BetTypes.PositionOf(betType), BetTypes.DigitsOf(betType));

    /// <summary>The SILANG HOMO type that wins on a pair.</summary>
    public int SilangHomo(int pair) => BetTypes.SilangHomo(pair, ParityOf(this[pair]) == ParityOf(this[pair + 1]) ? 1 : 0);

    /// <summary>The KEMBANG KEMPIS type that wins on a pair.</summary>
    public int KembangKempis(int pair) => BetTypes.KembangKempis(pair, (this[pair] - this[pair + 1]) switch
    {
        < 0 => 0,
        > 0 => 1,
        _ => 2,
    });
}
