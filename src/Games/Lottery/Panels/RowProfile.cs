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

    // A position's list offers the four traits, then the guess that picks none.
    static readonly RowChoice Traits = RowChoice.Of(KEY_GAMETYPE_GUESS, KEY_GAMETYPE_Big, KEY_GAMETYPE_Small, KEY_GAMETYPE_ODD, KEY_GAMETYPE_Even) with { EmptyLast = true };

    /// <summary>Whether the play mode, and not the room's type, names the room.</summary>
    public bool IsNumbers => Family <= enRoomType.SPECIALD4_D3_D2;

    /// <summary>The bets go out with their discount and price, or with the price alone; the others leave the pricing to the server.</summary>
    public Filling Fills { get; init; } = IsPricedFamily(Family) ? Filling.DiscountAndPrice : Filling.Nothing;

    /// <summary>How many digits a row's stake has at most.</summary>
    public int StakeDigits { get; init; } = BetCount;

    /// <summary>Whether a row's bet type reads as large as its digits: a 2D position's longer name as well as 4D, 3D or "N/A".</summary>
    public bool SizesType { get; init; }

    /// <summary>Whether a row shows its discount and subtotal only where the room gives its bet a discount.</summary>
    public bool NeedsRate { get; init; }

    /// <summary>Whether the totals reckon each row as its share of the stake, <c>a * (1 - r)</c>, rather than by the row's own subtotal.</summary>
    public bool SumsShares { get; init; }

    /// <summary>Whether a row pays its share of the stake, <c>a * (1 - r)</c>, rather than the stake less its discount.</summary>
    public bool PaysShare { get; init; }

    /// <summary>Whether the focus stays on a digit field once it is typed, instead of moving on to the next field.</summary>
    public bool FocusStays { get; init; }

    /// <summary>Whether the panel writes the room's multiple under its rows.</summary>
    public bool ShowsMultiple { get; init; } = true;

    /// <summary>Whether a row that makes a bet but has no amount is told by the limits even where they start at 0.</summary>
    public bool NeedsStake { get; init; }

    /// <summary>Whether leaving the panel empties only the row last touched, the others keeping their entries; a taken ticket empties them all.</summary>
    public bool KeepsOtherRows { get; init; }

    /// <summary>Whether a row tells and refuses a number that the room blocks, or leaves it to the server.</summary>
    public bool Blocks { get; init; } = true;

    /// <summary>Whether a row takes one digit, at any of its positions: the others lock until it is deleted, and the focus moves to the stake.</summary>
    public bool OneDigit { get; init; }

    /// <summary>The bet of a row that picks in exactly two of its lists, from the picks in the order made; the other lists lock.</summary>
    public Func<IReadOnlyList<(int Box, int Value)>, RowPick>? Pair { get; init; }

    /// <summary>The bet that each row stands for by itself, where the player picks nothing but the stake.</summary>
    public Func<int, RowPick>? Fixed { get; init; }

    /// <summary>The two bet types between which each row's pair of buttons toggles.</summary>
    public Func<int, int[]>? Toggle { get; init; }

    /// <summary>The odds that a row's type button reads and prices by, by its place and type: the last of the room's entries of its type.</summary>
    public Func<oneRoom, int, int, int?> ButtonOdds { get; init; } = (room, _, type) => Array.FindLast(room.odds, entry => entry.betType == type)?.odds;

    /// <summary>What each row says before its entries: its digit, its kind of bet or its position.</summary>
    public RowCaption? Caption { get; init; }

    /// <summary>The odds that a row shows for a sound pick, the first of which prices it: three prizes of 4D and 3D in mode B, a number's tiers.</summary>
    public Func<oneRoom, RowPick, int[]> OddsOf { get; init; } = (room, pick) => room.PrizeOdds(pick.Type, pick.Number);

    /// <summary>What a row calls its bet, where the family names it otherwise than by its type.</summary>
    public Func<RowPick, string>? TypeName { get; init; }

    /// <summary>The words before each of a slip's odds, for a family whose numbers win in tiers; a panel's rows show the odds bare, side by side.</summary>
    public string[] OddsPrefixes { get; init; } = [];

    /// <summary>The counts of rows that the player may choose between; the first is shown at first.</summary>
    public int[] RowCounts { get; init; } = [Rows];

    /// <summary>The picture that a row shows beside its bet's name, where its family has one.</summary>
    public Func<RowPick, string?> Picture { get; init; } = _ => null;

    /// <summary>What a row's odds read while its pick makes no bet yet.</summary>
    public string NoOdds { get; init; } = "";

    /// <summary>How the rows write odds.</summary>
    public Func<int, string> OddsText { get; init; } = WriteAllCoinData.WirteOddsNum;

    /// <summary>Stands among a number's odds for a tier that the room does not price.</summary>
    public const int Unpriced = int.MinValue;

    /// <summary>One of a row's odds as it reads, a dash for a tier unpriced; on a slip, after the name of its tier where the family has tiers.</summary>
    public string OddsAt(int[] odds, int at, bool namesTier = true) =>
        (namesTier && at < OddsPrefixes.Length ? OddsPrefixes[at] : "") + (odds[at] == Unpriced ? NoOdds : OddsText(odds[at]));

    /// <summary>What the box says when the rows hold no bet to send.</summary>
    public string EmptyText { get; init; } = "Please check again the detail";

    /// <summary>The tip for a stake outside the room's limits in a row, counted from 1.</summary>
    public Func<oneRoom, int, string> RangeTip { get; init; } = PlainRangeTip;

    /// <summary>
    /// The rows of the 4D/3D/2D panel of the single-layout screen, which send only the price, as the stake's share, keep the focus where it is,
    /// take four stake digits, name their types alike in every language and leave blocked numbers to the server.
    /// </summary>
    public RowProfile AsSingleLayout() =>
        IsNumbers ? this with
        {
            Fills = Filling.Share,
            NeedsRate = true,
            SumsShares = false,
            FocusStays = true,
            Blocks = false,
            KeepsOtherRows = true,
            SizesType = false,
            StakeDigits = 4,
            RangeTip = PlainRangeTip,
            Rows = 10,
            RowCounts = [10],
            OddsOf = (room, pick) => [.. room.PrizeOdds(pick.Type, pick.Number).Take(1)],
            TypeName = pick => pick.Type == BetTypes.None ? "" : pick.IsValid ? PlainName(pick.Type) : "N/A",
        } : this;

    // The single layout's rows write their types as they stand in every language.
    static string PlainName(int betType) => BetTypes.Plain(betType) switch
    {
        enBetType.D4 => "4D",
        enBetType.D3 => "3D",
        enBetType.D2Front => "2D Front",
        enBetType.D2Middle => "2D Middle",
        _ => "2D Rear",
    };

    /// <summary>The entry line of the tall screen's slip, which takes four stake digits for BEBAS 2D; a pair of picks reads the odds of the first.</summary>
    public RowProfile AsSlip() => this with
    {
        NoOdds = "",
        OddsOf = IsNumbers ? (room, pick) => room.SlipOdds(pick.Type, pick.Number)
            : Pair is not null ? (room, pick) => [room.OddsOf(pick.Type)?.odds ?? 0]
            : OddsOf,
        StakeDigits = Family == enRoomType.COLOK_BEBAS_2D ? 4 : StakeDigits,
        SizesType = false,
        TypeName = Family switch
        {
            enRoomType.COLOK_BEBAS_2D => pick => pick.Type == BetTypes.None ? "" : pick.IsValid ? "2DX" : "N/A",
            enRoomType.COLOK_NAGA => pick => pick.IsValid ? "3DX" : "",
            _ => TypeName,
        },
    };

    static bool IsPricedFamily(enRoomType family) => family is enRoomType.D4_D3_D2 or enRoomType.SPECIALD4_D3_D2 or enRoomType.COLOK_NAGA;

    /// <summary>The profile of a family; none for one that is entered otherwise.</summary>
    public static RowProfile? For(enRoomType family) => family switch
    {
        enRoomType.D4_D3_D2 or enRoomType.SPECIALD4_D3_D2 => new(family, 30, 4, [], Numbers)
        {
            SizesType = true,
            SumsShares = true,
            RangeTip = SpacedRangeTip,
            RowCounts = [10, 20, 30],
            EmptyText = SpacedEmptyText,
        },
        enRoomType.COLOK_JITU2 => new(family, 10, BetTypes.Positions, [], (digits, _, _, _) =>
            Array.FindIndex(digits, digit => digit >= 0) is >= 0 and var position ? new(BetTypes.Jitu(position), Joined(digits)) : RowPick.None)
        { OneDigit = true, PaysShare = true },
        enRoomType.COLOK_BEBAS => Fixing(family, 10, row => new((int)enBetType.BEBAS, row.ToString(CultureInfo.InvariantCulture)),
            new(KEY_COLUMN_NUMBER, 72, row => row.ToString(CultureInfo.InvariantCulture))) with
        {
            OddsOf = (room, pick) => room.DigitOdds(int.Parse(pick.Number, CultureInfo.InvariantCulture)) is { } odds ? [odds] : [],
            EmptyText = "Please check again the detail?",
        },
        enRoomType.COLOK_BEBAS_2D => Tiered(Digit(family, (int)enBetType.BEBAS_2D_2D, 2), [enBetType.BEBAS_2D_2D, enBetType.BEBAS_2D_3D, enBetType.BEBAS_2D_4D], ["2D ", "3D ", "4D "]),
        enRoomType.COLOK_NAGA => Tiered(Digit(family, (int)enBetType.NAGA_3D, 3), [enBetType.NAGA_3D, enBetType.NAGA_4D], ["3D ", "4D "]),
        enRoomType.SHIO => new(family, 10, 0,
            [new(KEY_GAMETYPE_GUESS, room => [.. room.SignOrder().Select(BetNames.Guess)]) { Pictures = room => [.. room.SignOrder().Select(Medallion)] }],
            (_, choices, _, room) => choices[0] < 0 ? RowPick.None : new(room.SignOrder()[choices[0]], BetTypes.NoNumber))
        {
            Picture = pick => pick.IsValid ? Medallion(pick.Type) : null,
        },
        enRoomType.TENGAH_TEPI => Toggling(family, 4, _ => [(int)enBetType.TEPI_MIDDLE, (int)enBetType.TEPI_EDGE]) with
        {
            KeepsOtherRows = true,

            // MIDDLE reads the room's entries of its own type, EDGE every other entry, the later overriding the earlier.
            ButtonOdds = (room, at, _) => Array.FindLast(room.odds, entry => (entry.betType == (int)enBetType.TEPI_MIDDLE) == (at == 0))?.odds,
        },
        enRoomType.DASAR => Toggling(family, 4, row => row % 2 == 0
            ? [BetTypes.Dasar(Trait.Odd), BetTypes.Dasar(Trait.Even)]
            : [BetTypes.Dasar(Trait.Big), BetTypes.Dasar(Trait.Small)]),
        enRoomType.D5050 => Toggling(family, 8, row => row < BetTypes.Positions
            ? [BetTypes.FiftyFifty(row, Trait.Odd), BetTypes.FiftyFifty(row, Trait.Even)]
            : [BetTypes.FiftyFifty(row % BetTypes.Positions, Trait.Big), BetTypes.FiftyFifty(row % BetTypes.Positions, Trait.Small)]) with
        {
            Caption = new(KEY_COLUMN_POSITION, 72, row => BetNames.Position(row % BetTypes.Positions)),
            RangeTip = SpacedRangeTip,
        },
        enRoomType.SILANG_HOMO => Kinds(family, [901, 903, 905, 902, 904, 906]),
        enRoomType.KEMBANG_KEMPIS => Kinds(family, [1001, 1004, 1007, 1002, 1005, 1008, 1003, 1006, 1009]) with
        {
            // A kind that the room does not price reads odds of 0.
            OddsOf = (room, pick) => [room.OddsOf(pick.Type)?.odds ?? 0],
        },
        enRoomType.KOMBINASI => new(family, 10, 0, [.. Enumerable.Range(0, BetTypes.Positions).Select(at => Traits with { Caption = BetNames.Position(at) })],
            (_, _, _, _) => RowPick.None)
        {
            Pair = Kombinasi,
            NeedsRate = true,
            ShowsMultiple = false,
            NeedsStake = true,

            // A pair of picks shows the first odds that the room lists, whichever bet they name.
            OddsOf = (room, _) => room.odds is [var first, ..] ? [first.odds] : [],
            NoOdds = "-",
            RangeTip = LinedRangeTip,
            EmptyText = SpacedEmptyText,
        },
        _ => null,
    };

    static string Medallion(int sign) => $"Lottery/shio_{sign - (int)enBetType.SHIO_Mouse}";

    const string SpacedEmptyText = "Please check again the detail ";

    static string PlainRangeTip(oneRoom room, int line) => $"The bet Number must be >= {room.minBet} and <= {room.maxBet}in row{line}";

    static string SpacedRangeTip(oneRoom room, int line) => $"The bet Number must be >= {room.minBet} and <= {room.maxBet} in row{line}";

    static string LinedRangeTip(oneRoom room, int line) => $"Line {line} The bet must be >={room.minBet}and less than <={room.maxBet}in row{line}";

    // A row of a kind of pair stands for one bet type, named by its kind and its pair.
    static RowProfile Kinds(enRoomType family, int[] types) =>
        Fixing(family, types.Length, row => new(types[row], BetTypes.NoNumber),
            new(KEY_COLUMN_TYPE, 170, row => $"{BetNames.Guess(types[row])} {BetNames.Pair(BetTypes.PositionOf(types[row]))}")) with
        {
            OddsText = WriteAllCoinData.WriteOddsQuickGame,
            RangeTip = LinedRangeTip,
        };

    // A number that wins in tiers shows the odds of each tier, named by it, and a dash until it is whole or for a tier that the room does not price.
    static RowProfile Tiered(RowProfile profile, enBetType[] tiers, string[] prefixes) => profile with
    {
        OddsOf = (room, pick) => [.. tiers.Select(tier => room.TierOdds((int)tier, pick.Number) ?? Unpriced)],
        OddsPrefixes = prefixes,
        NoOdds = "-",
    };

    static RowProfile Fixing(enRoomType family, int rows, Func<int, RowPick> bet, RowCaption caption) =>
        new(family, rows, 0, [], (_, _, _, _) => RowPick.None) { Fixed = bet, Caption = caption };

    static RowProfile Toggling(enRoomType family, int rows, Func<int, int[]> types) =>
        new(family, rows, 0, [], (_, _, _, _) => RowPick.None) { Toggle = types, OddsText = WriteAllCoinData.WriteOddsQuickGame, EmptyText = SpacedEmptyText };

    static RowPick Numbers(int[] digits, int[] choices, int playMode, oneRoom room) => BetTypes.OfDigits(digits) switch
    {
        BetTypes.None => RowPick.None,
        BetTypes.Invalid => RowPick.Invalid,
        var type => new(BetTypes.InMode(type, playMode), Joined(digits)),
    };

    // The position picked first is the bet's type, the other its second type.
    static RowPick Kombinasi(IReadOnlyList<(int Box, int Value)> picks) => picks switch
    {
        [] => RowPick.None,
        [var first, var second] => new(BetTypes.Kombinasi(first.Box, (Trait)first.Value), BetTypes.NoNumber, BetTypes.Kombinasi(second.Box, (Trait)second.Value)),
        _ => RowPick.Invalid,
    };

    static RowProfile Digit(enRoomType family, int type, int digits) =>
        new(family, 10, digits, [], (picked, choices, _, _) => Complete(picked, choices) ? new(type, Joined(picked)) : Partial(picked, choices));

    static bool Complete(int[] digits, int[] choices) => digits.All(digit => digit >= 0) && choices.All(choice => choice >= 0);

    static RowPick Partial(int[] digits, int[] choices) => digits.Any(digit => digit >= 0) || choices.Any(choice => choice >= 0) ? RowPick.Invalid : RowPick.None;

    static string Joined(int[] digits) => BetTypes.NumberOf(digits);
}
