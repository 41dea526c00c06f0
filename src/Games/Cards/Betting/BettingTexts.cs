/*
 * Holds the text keys that a betting table's screen, pages and tips look up, so that shared code
 * never names a game's own text. A profile that sets no Texts gets these defaults, and a game
 * replaces single keys in an initializer while the others stay. The properties are typed Enum
 * because the keys come from more than one enum: those of enLanguage are imported by name, those
 * of enLanguage_Table are written out. Where a property is nullable, null means that the text is
 * left out, and its reader must check for that.
 */
using static Lantern.Client.Resources.enLanguage;

namespace Lantern.Games.Cards.Betting;

/// <summary>The keys of a betting table's texts. They are the main table's unless a game names its own, or none.</summary>
public sealed record BettingTexts
{
    // The table and its menu.
    public Enum Options { get; init; } = KEY_GAME4_OPTIONS;
    public Enum StandUp { get; init; } = KEY_GAME4_STAND_UP;
    public Enum SitDown { get; init; } = KEY_GAME4_SIT_DOWN;
    public Enum BackToRooms { get; init; } = KEY_GAME4_EXIT_TO_ROOM;
    public Enum BackToLobby { get; init; } = KEY_GAME4_EXIT_TO_LOBBY;
    public Enum NewTable { get; init; } = KEY_GAME4_NEW_TABLE;
    /// <summary>
    /// Heads the question asked from the menu; the one asked on the back key goes without a title.
    /// </summary>
    public Enum LeavingTitle { get; init; } = KEY_NOTICE_TITLE;
    public Enum ConfirmLeaving { get; init; } = KEY_BACKPAGE_BACK_MAKESURE;
    /// <summary>
    /// Asked by BettingRoot.OnBack, while ConfirmLeaving serves the menu's two ways out.
    /// </summary>
    public Enum ConfirmEscape { get; init; } = KEY_ESCAPE_TABLE;
    public Enum TableIsFull { get; init; } = KEY_GAME4_SITDOWN_FAIL_FULL;
    /// <summary>
    /// Shown by BettingRoot.Restore to a watcher who arrives at a full table; null opens no such
    /// page.
    /// </summary>
    public Enum? WatchingFullTable { get; init; } = KEY_GAME4_ROOM_FULL_TIPS;
    /// <summary>
    /// The tip when the balance is below the table's least take-in, given in place of the take-in
    /// page.
    /// </summary>
    public Enum TooFewChipsToSit { get; init; } = KEY_GAME4_SITDOWN_MONEY_NOT_ENOUGH;
    public Enum SitDownFailedTitle { get; init; } = KEY_GAME4_SITDOWN_FAIL_TITLE;
    public Enum SitDownFailed { get; init; } = KEY_GAME4_SITDOWN_FAIL_CONTENT;
    public Enum Reconnected { get; init; } = KEY_GAME4_REVERT_OVER;
    public Enum HandNumber { get; init; } = KEY_GAME4_ROOMID_PRE;
    public Enum Stakes { get; init; } = enLanguage_Table.KEY_BLINDS;
    public Enum AddChips { get; init; } = KEY_GAME4_ADD_CHIPS;
    public Enum ChatTab { get; init; } = KEY_GAME4_CHAT_TITLE_PLAYRT_CHAT;
    public Enum MovesTab { get; init; } = KEY_GAME4_CHAT_TITLE_GAME_MOVE;

    // A seat.
    public Enum AllInWord { get; init; } = KEY_GAME4_USER_GOLD_ALLIN;
    public Enum OpeningStake { get; init; } = enLanguage_Table.KEY_SMALL_BLIND;
    public Enum WaitForNextHand { get; init; } = KEY_GAME4_USER_WAIT_NEXT;
    public Enum Fee { get; init; } = KEY_GAME4_FEE;

    // The turn.
    public Enum Fold { get; init; } = KEY_GAME4_TURN_FOLD;
    public Enum Check { get; init; } = KEY_GAME4_TURN_CHECK;
    public Enum Call { get; init; } = KEY_GAME4_TURN_CALL;
    public Enum Bet { get; init; } = KEY_GAME4_TURN_BET;
    public Enum Raise { get; init; } = KEY_GAME4_TURN_RAISE;
    public Enum AllIn { get; init; } = KEY_GAME4_USER_BAR_ALLIN;
    public Enum CheckOrFold { get; init; } = KEY_GAME4_USER_BAR_CHECK_FOLD;
    public Enum CallAny { get; init; } = KEY_GAME4_USER_BAR_CALLANY;
    /// <summary>
    /// The three tips of the player's own turn are tried in this order: an all-in amount above 0
    /// wins over a call value above 0, and the check comes last. The first two are formatted with
    /// their amount, so a game's own text must have room for it; the check's has none.
    /// </summary>
    public Enum TipAllIn { get; init; } = KEY_GAME4_TIPS_NOTE_0;
    public Enum TipCall { get; init; } = KEY_GAME4_TIPS_NOTE_1;
    public Enum TipCheck { get; init; } = KEY_GAME4_TIPS_NOTE_2;
    public Enum Confirm { get; init; } = KEY_GAME4_CONFIRM;
    public Enum SliderAllIn { get; init; } = KEY_GAME4_SLIDER_ALLIN_BTN;
    public Enum SliderAllInTitle { get; init; } = KEY_GAME4_SLIDER_ALLIN_TITLE;
    public Enum SliderMost { get; init; } = KEY_GAME4_SLIDER_ALLIN_MAX_BTN;
    public Enum SliderMostTitle { get; init; } = KEY_GAME4_SLIDER_ALLIN_MAX;

    // The jackpot.
    public Enum BuyJackpot { get; init; } = KEY_GAME4_BUY_JACKPOT;
    public Enum JackpotTooDear { get; init; } = KEY_GAME4_BUY_JACKPOT_TIPS_0;
    public Enum JackpotBought { get; init; } = KEY_GAME4_BUY_JACKPOT_TIPS_1;
    /// <summary>
    /// Chosen first, whenever the server's answer has no success in it. Only a successful answer is
    /// told apart by its value: 0 gives JackpotGivenUp, any other JackpotBought.
    /// </summary>
    public Enum JackpotRefused { get; init; } = KEY_GAME4_BUY_JACKPOT_TIPS_2;
    /// <summary>
    /// Raised by a client event and not by the server's answer to a purchase, so it is formatted
    /// with no amount.
    /// </summary>
    public Enum JackpotNotRenewed { get; init; } = KEY_GAME4_BUY_JACKPOT_TIPS_3;
    public Enum JackpotGivenUp { get; init; } = KEY_GAME4_BUY_JACKPOT_TIPS_4;
    public Enum JackpotInForce { get; init; } = KEY_GAME4_BOUGHT_JACKPOT;

    // The move log.
    public Enum LogHandStart { get; init; } = KEY_GAME4_MOVEHISTORY_GAME_START;
    public Enum LogSitDown { get; init; } = KEY_GAME4_MOVEHISTORY_SITDOWN;
    public Enum LogStandUp { get; init; } = KEY_GAME4_MOVEHISTORY_STANDUP;
    public Enum LogAddChips { get; init; } = KEY_GAME4_MOVEHISTORY_ADDCHIPS;
    public Enum LogSmallBlind { get; init; } = KEY_GAME4_MOVEHISTORY_SMALLBLIND;
    /// <summary>
    /// May be null, unlike the small blind's key, for a game that has no second blind to log.
    /// </summary>
    public Enum? LogBigBlind { get; init; } = KEY_GAME4_MOVEHISTORY_BIGBLIND;
    public Enum LogFold { get; init; } = KEY_GAME4_MOVEHISTORY_FORD;
    public Enum LogCheck { get; init; } = KEY_GAME4_MOVEHISTORY_CHECK;
    public Enum LogCall { get; init; } = KEY_GAME4_MOVEHISTORY_CALL;
    public Enum LogBet { get; init; } = KEY_GAME4_MOVEHISTORY_BET;
    public Enum LogRaise { get; init; } = KEY_GAME4_MOVEHISTORY_RAISE;
    public Enum LogAllIn { get; init; } = KEY_GAME4_MOVEHISTORY_ALLIN;
    public Enum LogWinByFolds { get; init; } = KEY_GAME4_MOVEHISTORY_JUST_WIN;
    public Enum LogPot { get; init; } = KEY_GAME4_MOVEHISTORY_POT_WIN;
    public Enum LogSidePot { get; init; } = KEY_GAME4_MOVEHISTORY_SIDEPOT_WIN;
    public Enum LogMainPot { get; init; } = KEY_GAME4_MOVEHISTORY_MAINPOT_WIN;
}
