using Lantern.Games.Slots.Vashkel.Pages;
using Lantern.Rules.Vashkel;
using static Lantern.Games.Slots.Vashkel.enLanguage_VASHKEL;
using static Lantern.Games.Slots.Vashkel.enLanguage_VASHKELDELUXE;
using static Lantern.Games.Slots.Vashkel.enSound_Vashkel;
using static Lantern.Games.Slots.Vashkel.enSound_VashkelDeluxe;
using static Lantern.Protocol.VashkelDeluxeProto.command;

namespace Lantern.Games.Slots.Vashkel;

/// <summary>All in which the two three-reel machines differ: slot 19, "Night Orchard", and slot 20, "Gem Cellar".</summary>
public sealed record VashkelProfile
{
    /// <summary>Slot 19: a fruit stall in painted wood and brass.</summary>
    public static VashkelProfile Orchard { get; } = new()
    {
        GameId = "19",
        Skin = new SlotSkin(nameof(GameConfig.enGameName.Vashkel), VASHKEL_CLICK)
        {
            Digits = "Vashkel/digit",
            Metal = new Gradient(new SKColor(0xfffff0c4), new SKColor(0xffe0a94a), new SKColor(0xff8a5a1c)),
            SheetColor = new SKColor(0xff2a1a12),
            Buttons = new ButtonKind(
                Theme.Plate with { Fill = new SKColor(0xff4a2c1a), Edge = new Gradient(new SKColor(0xffffe2a0), new SKColor(0xffb07a30)) },
                new SKColor(0xfffff0d0)),
        },
        ReturnFunc = enFunc.enFunc_Vashkel,
        Pays = VashkelPays.Vashkel,
        Music = VASHKEL_BGINGAME,
        SpinClick = VASHKEL_SPINCLICK,
        BetChange = VASHKEL_BETCHANGE,
        BetWin = VASHKEL_WINCHANGE,
        ReelStart = VASHKEL_REELSTART,
        ReelStop = VASHKEL_REELSTOP,
        WinSound = VASHKEL_WIN,
        BigWinSound = VASHKEL_WINBIG,
        CoinFly = VASHKEL_COINFLY,
        GameName = KEY_GAME19_GAMENAME,
        RuleTop = KEY_GAME19_RULE_TOP,
        RuleBottom = KEY_GAME19_RULE_BOT,
        RuleAny = KEY_GAME19_RULE_ANY,
        RuleOdds = KEY_GAME19_RULE_ODDS,
        RecordWin = KEY_GAME19_RECORDS_BASEGAME_WIN,
        _AUTO_SCROLL_CLIP_TIME_ = 3,
        WinBoxDelay = 0.5f,
        UsesLowestStatus = true,
        ProgressSpan = 45,
        HasOddsDigits = true,
        HasSpinTopText = true,
        SpinWords = new(new SKColor(113, 39, 14), new SKColor(33, 76, 12), new SKColor(113, 39, 14, 158)),
        HasEffectsSwitch = true,
        StripesListRows = true,
        MachineList = UIRoomVashkelPage.S_ROOMPAGE_SLOTMACHINE_VASHKEL,
        OpenRulePage = () => UGUITools.Push<UIGame19RulePage>(),
        OpenRecordPage = () => UGUITools.Push<UIGame19RecordPage>(),
    };

    /// <summary>Slot 20: a jeweller's case in velvet and silver.</summary>
    public static VashkelProfile Cellar { get; } = new()
    {
        GameId = "20",
        Skin = new SlotSkin(nameof(GameConfig.enGameName.VashkelDeluxe), VASHKELDELUXE_CLICK)
        {
            Digits = "VashkelDeluxe/digit",
            Metal = new Gradient(new SKColor(0xffffffff), new SKColor(0xffd4dcef), new SKColor(0xff7d86a8)),
            SheetColor = new SKColor(0xff24102e),
            Buttons = new ButtonKind(
                Theme.Plate with { Fill = new SKColor(0xff3b1646), Edge = new Gradient(new SKColor(0xffffffff), new SKColor(0xff9aa3c4)) },
                new SKColor(0xfff2eefc)),
        },
        ReturnFunc = enFunc.enFunc_VashkelDeluxe,
        Pays = VashkelPays.VashkelDeluxe,
        Music = VASHKELDELUXE_BG_GAME,
        SpinClick = VASHKELDELUXE_CLICK_SPIN,
        BetChange = VASHKELDELUXE_BET_CHANGE,
        BetWin = VASHKELDELUXE_BET_WIN,
        ReelStart = VASHKELDELUXE_WHIRL_START,
        ReelStop = VASHKELDELUXE_WHIRL_END,
        WinSound = VASHKELDELUXE_WIN_LINE,
        BigWinSound = VASHKELDELUXE_WIN_WILD,
        CoinFly = VASHKELDELUXE_WIN_COIN_FLY,
        GameName = KEY_GAME20_GAMENAME,
        RuleTop = KEY_GAME20_RULE_TOP,
        RuleBottom = KEY_GAME20_RULE_BOT,
        RuleAny = KEY_GAME20_RULE_ANY,
        RuleOdds = KEY_GAME20_RULE_ODDS,
        RecordWin = KEY_GAME20_RECORDS_BASEGAME_WIN,
        _AUTO_SCROLL_CLIP_TIME_ = 1,
        WinBoxDelay = 1,
        ProgressSpan = 42,
        MachineList = UIRoomVashkelDeluxePage.S_ROOMPAGE_SLOTMACHINE_VASHKELDELUXE,
        OpenRulePage = () => UGUITools.Push<UIGame20RulePage>(),
        OpenRecordPage = () => UGUITools.Push<UIGame20RecordPage>(),
    };

    static readonly string[] SymbolNames = ["None ", "Blue ", "Black ", "Red ", "Gold "];
    static readonly string[] WinTypeNames = ["None ", "Blue ", "Black ", "Red ", "Any ", "Gold ", "Gold+Any "];

    public required string GameId { get; init; }

    public required SlotSkin Skin { get; init; }

    public required enFunc ReturnFunc { get; init; }

    public required VashkelPays Pays { get; init; }

    public required Enum Music { get; init; }

    public required Enum SpinClick { get; init; }

    public required Enum BetChange { get; init; }

    public required Enum BetWin { get; init; }

    public required Enum ReelStart { get; init; }

    /// <summary>A reel slows down.</summary>
    public required Enum ReelStop { get; init; }

    public required Enum WinSound { get; init; }

    public required Enum BigWinSound { get; init; }

    public required Enum CoinFly { get; init; }

    public required Enum GameName { get; init; }

    public required Enum RuleTop { get; init; }

    public required Enum RuleBottom { get; init; }

    public required Enum RuleAny { get; init; }

    /// <summary>The odds of a row on the rule page, with the odds as its second value.</summary>
    public required Enum RuleOdds { get; init; }

    public required Enum RecordWin { get; init; }

    /// <summary>The pause after a spin before the next automatic or held-button spin, in seconds.</summary>
    public required double _AUTO_SCROLL_CLIP_TIME_ { get; init; }

    /// <summary>From the settlement to the win box, in seconds.</summary>
    public required float WinBoxDelay { get; init; }

    /// <summary>The strip positions over which a reel's pace is reckoned.</summary>
    public required float ProgressSpan { get; init; }

    /// <summary>Whether a spin counts as running until every reel rests, as against until one does.</summary>
    public bool UsesLowestStatus { get; init; }

    /// <summary>Whether the odds are drawn in digit pictures, as against written.</summary>
    public bool HasOddsDigits { get; init; }

    /// <summary>Whether the spin button carries the word "SPIN" or "STOP", whose colour changes, as against a face that dims.</summary>
    public bool HasSpinTopText { get; init; }

    /// <summary>The colours of the spin button's words, where they show its state in place of a dimmed face.</summary>
    public SpinWordColors? SpinWords { get; init; }

    public bool HasEffectsSwitch { get; init; }

    /// <summary>Whether every other row of the machine list has a stripe.</summary>
    public bool StripesListRows { get; init; }

    /// <summary>The path of its machine list.</summary>
    public required string MachineList { get; init; }

    public required Func<UIGame20RulePage> OpenRulePage { get; init; }

    public required Func<UIGame20RecordPage> OpenRecordPage { get; init; }

    /// <summary>The pay row and the win of this kind grow and burn on the pay table, as against blink.</summary>
    public bool BurnsWinRow => HasOddsDigits;

    /// <summary>The machine as the kit sees it. It holds clips' names, so it needs a running client.</summary>
    public SlotProfile Slot => new(GameId, Skin, ReturnFunc)
    {
        SpinSubcmd = SUBS_GAME_START,
        ChangeBetSubcmd = SUBS_BROAD_CHANGE_BET,
        RefreshSubcmd = SUBS_REFRESH_BALANCE,
        AutoTimesSubcmd = SUBS_SET_AUTO_TIMES,
        AutoCounts = [100, 50, 25, 10],
        SpinButtonHasWord = HasSpinTopText,
        SpinWordColors = SpinWords,
        StoresMusicSetting = true,
        ListsBetsInOrder = true,
        ClicksOnlySentBetSteps = true,
        SpinSound = LocManager.GetSoundName(SpinClick),
        BetSound = LocManager.GetSoundName(BetChange),
        BroadcastSound = LocManager.GetSoundName(BigWinSound),
    };

    public string SymbolPicture(int symbol) => Skin.Picture($"symbol_{symbol}");

    /// <summary>The pictures of the symbols that a block of the summary names on its second line, as "Blue Black Red", in their order.</summary>
    public IEnumerable<string> SymbolPicturesOf(IReadOnlyList<string> block) => block.Count < 2 ? [] : block[1]
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(word => Array.FindIndex(SymbolNames, name => name.Trim() == word))
        .Where(symbol => symbol > 0)
        .Select(SymbolPicture);

    /// <summary>A symbol as the summary names it; empty for one that the machine lacks.</summary>
    public string SymbolName(int symbol) => symbol >= 0 && symbol <= Pays.Symbols ? SymbolNames[symbol] : "";

    public string WinTypeName(int winType) => winType >= 0 && winType <= Pays.Odds.Length ? WinTypeNames[winType] : "";
}
