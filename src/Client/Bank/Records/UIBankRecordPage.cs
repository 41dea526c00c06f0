/*
 * Asks for the list of days when it starts and passes the answers on to the screen or to a window
 * of rounds. Clicking a day asks for its first page of rounds, and the window's pager asks for
 * others through the same AskRounds. The page type chooses which pair of requests is sent, while
 * the answers to both are handled alike.
 */
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Bank.Records;

/// <summary>The player's deposits, withdrawals and winnings by day, and each day's rounds in a window over them.</summary>
[Page(UGUITools.S_BANKRECORDPAGE)]
public sealed class UIBankRecordPage : Page
{
    readonly enCurPageType CurPageType;
    readonly DaysScreen screen;
    WinLoseWindow? window;

    public UIBankRecordPage()
        : this(enCurPageType.Lobby, null)
    {
    }

    UIBankRecordPage(enCurPageType pageType, bool? portrait)
    {
        CurPageType = pageType;
        IsOpaque = true;
        // Cutting at the first space keeps the date and drops a time after it; a text without a
        // space passes whole. Pages count from 1.
        screen = new DaysScreen(day => AskRounds(day.transdate.Split(' ')[0], 1), Close);
        (portrait is { } held ? this.HoldIn(held) : Edition.Current.IsVerticalMode ? this : this.HoldInLandscape()).Add(screen);
        foreach (var id in new[] { GlobalEventDef.EVENT_CMD_QUERY_TRANS_MSG, GlobalEventDef.EVENT_CMD_QUERY_TRANS_MSG_Game7 })
        {
            // Bound to the event without a message type, so the wait ends whichever of the two
            // answers comes.
            this.On(id, () => UGUITools.Pop(UGUITools.S_WAITPAGE));
            this.On<SC_CMD_QUERY_TRANS_ALL>(id, answer => screen.Show(answer.body));
            this.On<SC_CMD_QUERY_TRANS_WINLOSE>(id, answer => ShowRounds(answer.body));
        }
    }

    /// <param name="portrait">The arrangement that a game with a layout of its own keeps; none follows the edition.</param>
    public static void OpenBankRecordPage(enCurPageType pageType, bool? portrait = null) =>
        UGUITools.Push(UGUITools.S_BANKRECORDPAGE, () => new UIBankRecordPage(pageType, portrait));

    protected override void Start()
    {
        if (CurPageType == enCurPageType.NumberGame)
            LobbyManager.SendQueryTransNumberGame();
        else
            LobbyManager.SendQueryTrans();
    }

    void AskRounds(string date, int page)
    {
        if (CurPageType == enCurPageType.NumberGame)
            LobbyManager.SendQueryTransWlNumbergame(date, page);
        else
            LobbyManager.SendQueryTransWl(date, page);
    }

    void ShowRounds(SC_CMD_QUERY_TRANS_WINLOSE_body answer)
    {
        // Covers both no window yet and one the player has closed. While a window is open, turning
        // a page refills it instead of stacking another.
        if (window is not { IsDestroyed: false })
            screen.Add(window = new WinLoseWindow(AskRounds));
        window.Show(answer);
    }
}
