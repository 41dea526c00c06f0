using static Lantern.Games.Lottery.enLanguage_Lottery;

namespace Lantern.Games.Lottery.Panels;

/// <summary>How the rows of one family of bets differ: what a row picks and which bet that makes.</summary>
/// <param name="Family">The room whose terms the rows take.</param>
/// <param name="Rows">How many rows the panel has.</param>
/// <param name="Digits">How many digit fields a row has.</param>
/// <param name="Choices">The properties that a row picks from lists, after its digits.</param>
/// <param name="Bet">The bet that the digits (-1 for an empty field) and the choices (-1 for none) make, in a play mode.</param>
public sealed record RowProfile(
    enRoomType Family, int Rows, int Digits, RowChoice[] Choices, Func<int[], int[], int, oneRoom, RowPick> Bet)
{
    /// <summary>How many digits a stake has at most, where a panel sets no other count.</summary>
    public const int BetCount = 5;

    static readonly RowChoice Position = new(KEY_COLUMN_POSITION, _ => [.. Enumerable.Range(0, BetTypes.Positions).Select(BetNames.Position)]);
    static readonly RowChoice Pair = RowChoice.Of(KEY_COLUMN_POSITION, KEY_GAMETYPE_FRONT, KEY_GAMETYPE_MIDDLE1, KEY_GAMETYPE_REAR);
    static readonly RowChoice Trait = RowChoice.Of(KEY_GAMETYPE_GUESS, KEY_GAMETYPE_Big, KEY_GAMETYPE_Small, KEY_GAMETYPE_ODD, KEY_GAMETYPE_Even);

    /// <summary>Whether the play mode, and not the room's type, names the room.</summary>
    public bool IsNumbers => Family <= enRoomType.SPECIALD4_D3_D2;

    /// <summary>The bets go out with their discount and price, or with the price alone; the others leave the pricing to the server.</summary>
    public Filling Fills { get; init; } = IsPricedFamily(Family) ? Filling.DiscountAndPrice : Filling.Nothing;

    /// <summary>How many digits a row's stake has at most.</summary>
    public int StakeDigits { get; init; } = BetCount;

    /// <summary>Whether the focus stays on a digit field once it is typed, instead of moving on to the next field.</summary>
    public bool FocusStays { get; init; }

    /// <summary>
    /// The rows of the 4D/3D/2D panel of the single-layout screen, which send only the price, keep the focus where it is
    /// and take four stake digits.
    /// </summary>
    public RowProfile AsSingleLayout() => IsNumbers ? this with { Fills = Filling.Price, FocusStays = true, StakeDigits = 4 } : this;

    /// <summary>The entry line of the tall screen's slip, which takes four stake digits for BEBAS 2D.</summary>
    public RowProfile AsSlip() => Family == enRoomType.COLOK_BEBAS_2D ? this with { StakeDigits = 4 } : this;

    static bool IsPricedFamily(enRoomType family) => family is enRoomType.D4_D3_D2 or enRoomType.SPECIALD4_D3_D2 or enRoomType.COLOK_NAGA;

    /// <summary>The profile of a family; none for one that is entered otherwise.</summary>
    public static RowProfile? For(enRoomType family) => family switch
    {
        enRoomType.D4_D3_D2 or enRoomType.SPECIALD4_D3_D2 => new(family, 10, 4, [], Numbers),
        enRoomType.COLOK_JITU2 => new(family, 10, 1, [Position], (digits, choices, _, _) =>
            Complete(digits, choices) ? new(BetTypes.Jitu(choices[0]), Joined(digits)) : Partial(digits, choices)),
        enRoomType.COLOK_BEBAS => Digit(family, (int)enBetType.BEBAS, 1),
        enRoomType.COLOK_BEBAS_2D => Digit(family, (int)enBetType.BEBAS_2D_2D, 2),
        enRoomType.COLOK_NAGA => Digit(family, (int)enBetType.NAGA_3D, 3),
        enRoomType.SHIO => new(family, 10, 0, [new(KEY_GAMETYPE_GUESS, room => [.. room.SignOrder().Select(BetNames.Guess)])],
            (_, choices, _, room) => choices[0] < 0 ? RowPick.None : new(room.SignOrder()[choices[0]], BetTypes.NoNumber)),
        enRoomType.TENGAH_TEPI => Guess(family, 4, [RowChoice.Of(KEY_GAMETYPE_GUESS, KEY_GAMETYPE_MIDDLE, KEY_GAMETYPE_Edge)],
            choices => (int)enBetType.TEPI_MIDDLE + choices[0]),
        enRoomType.DASAR => Guess(family, 4, [Trait], choices => BetTypes.Dasar((Trait)choices[0])),
        enRoomType.D5050 => Guess(family, 10, [Position, Trait], choices => BetTypes.FiftyFifty(choices[0], (Trait)choices[1])),
        enRoomType.SILANG_HOMO => Guess(family, 10, [Pair, RowChoice.Of(KEY_GAMETYPE_GUESS, "SILANG", "HOMO")],
            choices => BetTypes.SilangHomo(choices[0], choices[1])),
        enRoomType.KEMBANG_KEMPIS => Guess(family, 10, [Pair, RowChoice.Of(KEY_GAMETYPE_GUESS, "KEMBANG", "KEMPIS", "KEMBAR")],
            choices => BetTypes.KembangKempis(choices[0], choices[1])),
        enRoomType.KOMBINASI => new(family, 10, 0, [Position, Trait, Position, Trait], Kombinasi),
        _ => null,
    };

    static RowPick Numbers(int[] digits, int[] choices, int playMode, oneRoom room) => BetTypes.OfDigits(digits) switch
    {
        BetTypes.None => RowPick.None,
        BetTypes.Invalid => RowPick.Invalid,
        var type => new(BetTypes.InMode(type, playMode), Joined(digits)),
    };

    static RowPick Kombinasi(int[] digits, int[] choices, int playMode, oneRoom room)
    {
        if (!Complete(digits, choices))
            return Partial(digits, choices);
        return choices[0] == choices[2]
            ? RowPick.Invalid
            : new(BetTypes.Kombinasi(choices[0], (Trait)choices[1]), BetTypes.NoNumber, BetTypes.Kombinasi(choices[2], (Trait)choices[3]));
    }

    static RowProfile Digit(enRoomType family, int type, int digits) =>
        new(family, 10, digits, [], (picked, choices, _, _) => Complete(picked, choices) ? new(type, Joined(picked)) : Partial(picked, choices));

    static RowProfile Guess(enRoomType family, int rows, RowChoice[] choices, Func<int[], int> type) =>
        new(family, rows, 0, choices, (digits, picked, _, _) => Complete(digits, picked) ? new(type(picked), BetTypes.NoNumber) : Partial(digits, picked));

    static bool Complete(int[] digits, int[] choices) => digits.All(digit => digit >= 0) && choices.All(choice => choice >= 0);

    static RowPick Partial(int[] digits, int[] choices) => digits.Any(digit => digit >= 0) || choices.Any(choice => choice >= 0) ? RowPick.Invalid : RowPick.None;

    static string Joined(int[] digits) => BetTypes.NumberOf(digits);
}
