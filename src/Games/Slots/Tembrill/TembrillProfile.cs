using Lantern.Rules.Tembrill;
using static Lantern.Games.Slots.Tembrill.enSound_Tembrill;
using static Lantern.Protocol.TembrillProto.command;

namespace Lantern.Games.Slots.Tembrill;

/// <summary>How slot 18 looks and sounds, and what the kit needs to know of it.</summary>
public static class TembrillProfile
{
    public const string Tables = "Tembrill";

    static readonly Gradient Pearl = new(new SKColor(0xfffffbe0), new SKColor(0xffffd06a), new SKColor(0xffd9822b));

    public static SlotSkin Skin { get; } = new(nameof(GameConfig.enGameName.Tembrill), TEMBRILL_CLICK)
    {
        Metal = Pearl,
        SheetColor = new SKColor(0xff071c30),
        Choices = new ButtonKind(Theme.Lacquer(new Gradient(new SKColor(0xff2fa6b8), new SKColor(0xff126277))), Palette.Text),
    };

    /// <summary>It holds clips' names, so it needs a running client.</summary>
    public static SlotProfile Slot => new(TembrillModule.GameId, Skin, enFunc.enFunc_Tembrill)
    {
        SpinSubcmd = SUBS_GAME_START,
        ChangeBetSubcmd = SUBS_BROAD_CHANGE_BET,
        RefreshSubcmd = SUBS_REFRESH_BALANCE,
        SkipSubcmd = SUBS_STOP_SHOWRESULT,
        FreeGameButtonSpins = true,
        AutoTimesSubcmd = SUBS_SET_AUTO_TIMES,
        ChecksAutoTimes = false,
        AutoCounts = [100, 50, 25, 10],
        Ways = Ways.Count,
        BetCaption = enLanguage_TEMBRILL.KEY_GAME18_TEXT_BET,
        SpinSound = LocManager.GetSoundName(TEMBRILL_CLICK_SPIN),
        BetSound = LocManager.GetSoundName(TEMBRILL_BET_CHANGE),
        StakeSound = LocManager.GetSoundName(TEMBRILL_BET_CHANGE),
    };

    /// <summary>The colour of the ring behind each fish that moves; the wild and the clam have their own grounds.</summary>
    public static IReadOnlyDictionary<string, string> Rings { get; } = new Dictionary<string, string>
    {
        [TembrillSymbol.GoldenFish] = "yellow",
        [TembrillSymbol.GreenFish] = "green",
        [TembrillSymbol.BlueFish] = "blue",
        [TembrillSymbol.PurpleFish] = "purple",
        [TembrillSymbol.Scatter] = "teal",
        [TembrillSymbol.Wind] = "teal",
    };

    /// <summary>The picture of a symbol; none for one that the table does not know.</summary>
    public static string? PictureOf(string symbol) => Skin.SymbolPicture(Tables, symbol);
}
