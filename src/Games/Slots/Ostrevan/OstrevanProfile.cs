using static Lantern.Rules.Ostrevan.OstrevanSymbol;

namespace Lantern.Games.Slots.Ostrevan;

/// <summary>All in which the two editions of slot 17 differ.</summary>
public sealed partial record OstrevanProfile
{
    static readonly Gradient Silver = new(new SKColor(0xffffffff), new SKColor(0xffc9dcf5), new SKColor(0xff7189b5));

    /// <summary>"Lantern Parade", in red and gold.</summary>
    public static OstrevanProfile Parade { get; } = new()
    {
        Skin = new SlotSkin(GameConfig.GAME_NAME_SLOTMACHINE, enSound_Ostrevan.OSTREVAN_CLICK)
        {
            EnterClickKey = enSound_Ostrevan.OSTREVAN_CLICK,
            Counts = CountSteps.SingleDown,
        },
        ReturnFunc = enFunc.enFunc_Ostrevan,
        Tables = "Dragon",
        SoundKeys = typeof(enSound_Ostrevan),
        CellGrounds = new Dictionary<string, string> { [Phoenix] = "blue", [Kirin] = "green", [Fish] = "teal", [Turtle] = "purple" },
        HasTreasures = true,
        RainsCoins = true,
        DragonsBreatheFire = true,
        FreeResultSeconds = 5,
        PauseBeforePick = 2,
        MatchDelay = 1,
        JackpotWinSeconds = 8,
        LineColors = [new(0xffff00ff), new(0xffff80ff), new(0xffffff00), new(0xffffff80), new(0xff0080ff)],
    };

    /// <summary>"Lantern Parade: Moonrise", the second edition, in silver and blue.</summary>
    public static OstrevanProfile Moonrise { get; } = new()
    {
        Skin = new SlotSkin(nameof(GameConfig.enGameName.OstrevanNew), enSound_OstrevanNew.OSTREVAN_CLICK)
        {
            Digits = UIGame17ImageNumberText.Silver,
            Metal = Silver,
            Choices = new ButtonKind(Theme.Lacquer(Palette.Sapphire.Mix(Palette.Shade, 0.25f)), Palette.Text),
            SheetColor = new SKColor(0xff101e42),
            Buttons = new ButtonKind(
                Theme.Plate with { Fill = Palette.Sapphire.Mix(Palette.Shade, 0.62f), Edge = Silver.Faded(0.7f) }, Silver.Middle),
        },
        ReturnFunc = enFunc.enFunc_OstrevanNew,
        Tables = "OstrevanNew",
        SoundKeys = typeof(enSound_OstrevanNew),
        FreeReelSounds = (enSound_OstrevanNew.WHIRL_START_FREE, enSound_OstrevanNew.WHIRL_END_FREE),
        CellGrounds = new Dictionary<string, string>
        {
            [Phoenix] = "green",
            [Kirin] = "green",
            [Fish] = "teal",
            [Turtle] = "purple",
            [RedEnvelope] = "teal",
        },
        HasTurbo = true,
        HasMenu = true,
        HasBigWin = true,
        BoxesLines = true,
        BouncesDragons = true,
        FreeResultSeconds = 3,
        MatchDelay = 0.8f,
        PickFaceSeconds = 0.8f,
        PauseAfterPick = 0.8f,
        JackpotWinSeconds = 4,
        HallTile = "slots/tile_1017",
        FramesRecordedLines = true,
        LineColors = [new(0, 255, 255), new(170, 255, 22), new(223, 92, 26), new(255, 27, 26), new(255, 227, 30)],
    };

    public static OstrevanProfile Current => Edition.Current.IsNewOstrevanUI ? Moonrise : Parade;

    /// <summary>The glow of each pool's cards, the Grand first.</summary>
    public static IReadOnlyList<SKColor> PoolColors { get; } = [new(255, 228, 44), new(220, 44, 255), new(44, 201, 255), new(134, 255, 44)];

    public required SlotSkin Skin { get; init; }

    public required enFunc ReturnFunc { get; init; }

    /// <summary>The start of the names of its tables "Symbols", "SymbolPool" and "ReelProbability".</summary>
    public required string Tables { get; init; }

    /// <summary>The colours of the winning lines, taken in turn.</summary>
    public required IReadOnlyList<SKColor> LineColors { get; init; }

    public string HallTile { get; init; } = "slots/tile_17";

    /// <summary>Whether a record frames the winning cells; otherwise it draws the lines through them.</summary>
    public bool FramesRecordedLines { get; init; }

    /// <summary>The picture of a symbol, with the wild in a dragon's colour if one is named; none for an unknown symbol.</summary>
    public string? PictureOf(string symbol, string dragon = "")
    {
        var row = SymbolTable.Find(Tables, symbol);
        return row is null ? null : Skin.Picture(dragon switch
        {
            "White" => row.MDragonWhite,
            "Red" => row.MDragonRed,
            "Black" => row.MDragonBlack,
            "Blue" => row.MDragonBlue,
            "Yellow" => row.MDragonYellow,
            _ => row.MIconSprite,
        });
    }
}
