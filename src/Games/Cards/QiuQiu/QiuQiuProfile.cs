/*
 * Gathers what the shared betting code needs for this game: wording, jackpot hands, pot shortcuts,
 * sounds and rule switches. Betting makes a new profile at each call from the seating of the view,
 * while JackpotHands and Texts are shared by all profiles. NameHand and SpellCards link the
 * betting code to HandNames through the winner's cards. A pot shortcut gives its multiple of the
 * pot only while the notice allows it, and null otherwise: with all three allowed, a pot of 2,000
 * gives 2,000, 6,000 and 10,000.
 */
using Lantern.Games.Cards.Betting;
using Lantern.Games.Cards.QiuQiu.Model;
using Lantern.Rules.Domino;
using static Lantern.Games.Common.Dominoes.enDominoSound;
using static Lantern.Games.Common.Dominoes.enLanguage_Domino;

namespace Lantern.Games.Cards.QiuQiu;

/// <summary>Domino QiuQiu, as the betting table needs to know it.</summary>
static class QiuQiuProfile
{
    /// <summary>
    /// Keeps the order of SpecialHand.All, and QiuQiuModule.JackpotPrizes takes its names from here
    /// in that same order. KeyOf counts up from the first key by prize: prize 1 gives
    /// KEY_GAME5_WIN_TYPE_SIX_GOD, prize 2 the key after it. So the keys must stay consecutive, and
    /// each hand in the list needs a prize above 0, because the null-forgiving mark checks nothing
    /// at run time. The picture is a function, so a row of tiles is built only when one is asked
    /// for.
    /// </summary>
    public static readonly IReadOnlyList<JackpotHand> JackpotHands =
        [.. SpecialHand.All.Select(hand => new JackpotHand(HandNames.KeyOf((int)hand.Type)!, () => DominoTile.RowOf(hand.Example, 30)))];

    /// <summary>
    /// The game has a single ante instead of two blinds, so LogBigBlind is null and the opening
    /// stake is logged under LogSmallBlind. WatchingFullTable has no wording here either. The
    /// history page borrows Fold as the note of a folded hand, so a change to that entry shows
    /// there too.
    /// </summary>
    public static readonly BettingTexts Texts = new()
    {
        Options = KEY_GAME5_OPTIONS,
        StandUp = KEY_GAME5_STAND_UP,
        SitDown = KEY_GAME5_SIT_DOWN,
        BackToRooms = KEY_GAME5_EXIT_TO_ROOM,
        LeavingTitle = KEY_GAME5_NOTICE_TITLE,
        ConfirmLeaving = KEY_GAME5_BACKPAGE_BACK_MAKESURE,
        TableIsFull = KEY_GAME5_SITDOWN_FAIL_FULL,
        WatchingFullTable = null,
        TooFewChipsToSit = KEY_GAME5_SITDOWN_MONEY_NOT_ENOUGH,
        SitDownFailedTitle = KEY_GAME5_SITDOWN_FAIL_TITLE,
        SitDownFailed = KEY_GAME5_SITDOWN_FAIL_CONTENT,
        Reconnected = KEY_GAME5_REVERT_OVER,
        HandNumber = KEY_GAME5_ROOMID_PRE,
        Stakes = KEY_GAME5_ANTE_AMOUNT,
        ChatTab = KEY_GAME5_CHAT_TITLE_PLAYRT_CHAT,
        MovesTab = KEY_GAME5_CHAT_TITLE_GAME_MOVE,
        AllInWord = KEY_GAME5_USER_GOLD_ALLIN,
        OpeningStake = KEY_GAME5_ANTE,
        Fee = KEY_GAME5_FEE,
        TipAllIn = KEY_GAME5_TIPS_NOTE_0,
        TipCall = KEY_GAME5_TIPS_NOTE_1,
        TipCheck = KEY_GAME5_TIPS_NOTE_2,
        SliderAllIn = KEY_GAME5_SLIDER_ALLIN_BTN,
        SliderAllInTitle = KEY_GAME5_SLIDER_ALLIN_TITLE,
        SliderMost = KEY_GAME5_SLIDER_ALLIN_MAX_BTN,
        SliderMostTitle = KEY_GAME5_SLIDER_ALLIN_MAX,
        JackpotTooDear = KEY_GAME5_BUY_JACKPOT_TIPS_0,
        JackpotBought = KEY_GAME5_BUY_JACKPOT_TIPS_1,
        JackpotRefused = KEY_GAME5_BUY_JACKPOT_TIPS_2,
        JackpotGivenUp = KEY_GAME5_BUY_JACKPOT_TIPS_4,
        JackpotInForce = KEY_GAME5_BOUGHT_JACKPOT,
        LogHandStart = KEY_GAME5_MOVEHISTORY_GAME_START,
        LogSitDown = KEY_GAME5_MOVEHISTORY_SITDOWN,
        LogStandUp = KEY_GAME5_MOVEHISTORY_STANDUP,
        LogAddChips = KEY_GAME5_MOVEHISTORY_ADDCHIPS,
        LogSmallBlind = KEY_GAME5_MOVEHISTORY_BLIND,
        LogBigBlind = null,
        LogFold = KEY_GAME5_MOVEHISTORY_FORD,
        LogCheck = KEY_GAME5_MOVEHISTORY_CHECK,
        LogCall = KEY_GAME5_MOVEHISTORY_CALL,
        LogBet = KEY_GAME5_MOVEHISTORY_BET,
        LogRaise = KEY_GAME5_MOVEHISTORY_RAISE,
        LogAllIn = KEY_GAME5_MOVEHISTORY_ALLIN,
        LogSidePot = KEY_GAME5_MOVEHISTORY_POT_WIN,
        LogMainPot = KEY_GAME5_MOVEHISTORY_MAINPOT_WIN,
    };

    /// <summary>
    /// Shared with the history and rules pages, so that their buttons sound like those of the
    /// table. It is worked out at each read instead of being stored.
    /// </summary>
    public static ButtonSounds Buttons => ButtonSounds.Of(DOMINO_CLICK, DOMINO_CLOSE);

    /// <summary>The profile of one table, whose view decides where the seats are.</summary>
    public static BettingProfile Betting(Seating seating, int watchersFirstPosition = 4) => new()
    {
        GameId = QiuQiuModule.GameId,
        RoomPage = enFunc.enFunc_DominoPage,
        Seating = seating,
        WatchersFirstPosition = _ => watchersFirstPosition,
        AllowsChat = login => login.isShowChatGame5,
        NameHand = winner => HandNames.GetCardTypeStr(winner.cardList),
        SpellCards = winner => HandNames.PointsOf(winner.cardList),
        PotShortcuts =
        [
            new("OnePotButton", KEY_GAME5_SLIDER_ONE_POT_BTN, notice => notice.bCanPot1 == true ? notice.iPot : null),
            new("ThreePotButton", KEY_GAME5_SLIDER_THREE_POT_BTN, notice => notice.bCanPot3 == true ? 3 * notice.iPot : null),
            new("FivePotButton", KEY_GAME5_SLIDER_FIVE_POT_BTN, notice => notice.bCanPot5 == true ? 5 * notice.iPot : null),
        ],
        JackpotHands = JackpotHands,
        Texts = Texts,
        PostsAntes = true,
        MayCountTurnsInSeconds = false,
        BetIncludesStake = false,
        SecondsToPotAfterFolds = 4,
        LogsWinsAsPaid = true,
        LogsPlainAmounts = true,
        HoldsOwnJackpotChips = false,
        MoveLogLength = 190,
        Sounds = new BettingSounds
        {
            Buttons = Buttons,
            AddChipsButton = Buttons.Click,
            NewTableButton = Buttons.Close,
            AllInClinks = false,
            Music = LocManager.GetSoundName(DOMINO_BACKGROUND),
            SitDown = LocManager.GetSoundName(DOMINO_PLAYER_SIT),
            OwnTurn = LocManager.GetSoundName(DOMINO_TRUN_ON),
            Fold = LocManager.GetSoundName(DOMINO_FOLD),
            Check = LocManager.GetSoundName(DOMINO_CHECK),
            Bet = LocManager.GetSoundName(DOMINO_ADD_CHIPS),
            AllIn = LocManager.GetSoundName(DOMINO_ALL_IN),
            AmountChanged = LocManager.GetSoundName(DOMINO_DRAGE_CHIPS),
            FirstPot = LocManager.GetSoundName(DOMINO_WIN),
            BigWin = LocManager.GetSoundName(DOMINO_BIG_WIN),
            Jackpot = LocManager.GetSoundName(DOMINO_JACKPOT),
        },
    };
}
