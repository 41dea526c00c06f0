using Lantern.Rules.Drevossa;
using static Lantern.Games.Slots.Drevossa.enSound_Drevossa;
using static Lantern.Protocol.OstrevanProto.command;

namespace Lantern.Games.Slots.Drevossa;

/// <summary>How slot 22 looks and sounds, and what the kit needs to know of it.</summary>
public static class DrevossaProfile
{
    public const string Tables = "Drevossa";

    static readonly Gradient Moss = new(new SKColor(0xfffff6c8), new SKColor(0xfff2c566), new SKColor(0xffa8701e));

    /// <summary>Its buttons click as the slot hall's do.</summary>
    public static SlotSkin Skin { get; } = new(nameof(GameConfig.enGameName.Drevossa), Ostrevan.enSound_Ostrevan.OSTREVAN_CLICK)
    {
        Metal = Moss,
        SheetColor = new SKColor(0xff0e1a10),
        Choices = new ButtonKind(Theme.Lacquer(new Gradient(new SKColor(0xff8aa66a), new SKColor(0xff4d6b3c))), Palette.Text),
    };

    /// <summary>It holds clips' names, so it needs a running client.</summary>
    public static SlotProfile Slot => new(DrevossaModule.GameId, Skin, enFunc.enFunc_Drevossa)
    {
        SpinSubcmd = SUBS_GAME_START,
        ChangeBetSubcmd = SUBS_BROAD_CHANGE_BET,
        RefreshSubcmd = SUBS_REFRESH_BALANCE,
        SkipSubcmd = SUBS_STOP_SHOWRESULT,
        AutoTimesSubcmd = SUBS_SET_AUTO_TIMES,
        ChecksAutoTimes = false,
        AutoCounts = [100, 50, 25, 10],
        BetCaption = Tembrill.enLanguage_TEMBRILL.KEY_GAME18_TEXT_BET,
        SpinSound = LocManager.GetSoundName(DREVOSSA_BUTTON_SPIN),
        PlainSpinSound = LocManager.GetSoundName(Ostrevan.enSound_Ostrevan.OSTREVAN_CLICK_SPIN),
        HoldSound = LocManager.GetSoundName(DREVOSSA_START_AUTO),
        BetSound = LocManager.GetSoundName(DREVOSSA_COINCHANGE),
        StakeSound = LocManager.GetSoundName(DREVOSSA_REDIT_ADD),
        NamesItsPlayer = true,
    };

    /// <summary>The ground of each symbol that moves in its cell.</summary>
    public static IReadOnlyDictionary<string, string> Grounds { get; } = new Dictionary<string, string>
    {
        [DrevossaSymbol.Bird] = "yellow",
        [DrevossaSymbol.Lion] = "green",
        [DrevossaSymbol.Fish] = "blue",
        [DrevossaSymbol.Dragon] = "purple",
        [DrevossaSymbol.God] = "yellow",
    };

    /// <summary>The picture of a symbol; none for one that the table does not know.</summary>
    public static string? PictureOf(string symbol) => Skin.SymbolPicture(Tables, symbol);
}
