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
        : this(enCurPageType.Lobby)
    {
    }

    UIBankRecordPage(enCurPageType pageType)
    {
        CurPageType = pageType;
        IsOpaque = true;
        screen = new DaysScreen(day => AskRounds(day.transdate.Split(' ')[0], 1), Close);
        (Edition.Current.IsVerticalMode ? this : this.HoldInLandscape()).Add(screen);
        foreach (var id in new[] { GlobalEventDef.EVENT_CMD_QUERY_TRANS_MSG, GlobalEventDef.EVENT_CMD_QUERY_TRANS_MSG_Game7 })
        {
            this.On(id, () => UGUITools.Pop(UGUITools.S_WAITPAGE));
            this.On<SC_CMD_QUERY_TRANS_ALL>(id, answer => screen.Show(answer.body));
            this.On<SC_CMD_QUERY_TRANS_WINLOSE>(id, answer => ShowRounds(answer.body));
        }
    }

    public static void OpenBankRecordPage(enCurPageType pageType) =>
        UGUITools.Push(UGUITools.S_BANKRECORDPAGE, () => new UIBankRecordPage(pageType));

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
        if (window is not { IsDestroyed: false })
            screen.Add(window = new WinLoseWindow(AskRounds));
        window.Show(answer);
    }
}
