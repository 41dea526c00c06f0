using Lantern.Protocol.ClientProto;
using static Lantern.Games.Lottery.enLanguage_LotteryPages;

namespace Lantern.Games.Lottery.Pages;

/// <summary>The player's drawn tickets of every market, five to a page, each with what it won or lost.</summary>
[Page(Path)]
public sealed class UIGame40HisTrans : LotteryScreenPage
{
    public const string Path = "LotteryTransction";

    const float RowHeight = 72;

    static readonly float[] Shares = [1.4f, 1.2f, 1.8f, 1.2f];

    readonly ListRow[] rows;
    readonly Node page = new();
    readonly Pager pager;
    readonly EmptyState empty = new(KEY_LOTTERY_NO_BETS, "Lottery/empty_tickets");
    oneMoveListHistory_Lottery[] tickets = [];

    public UIGame40HisTrans()
        : base(KEY_LOTTERY_TRANSACTIONS, fitsContent: true)
    {
        pager = new Pager(ShowTab);
        rows = [.. Enumerable.Range(0, Pager.PerPage).Select(slot => new ListRow(() => OnclickRef(slot)) { Name = $"Trans{slot}", Sound = null, Visible = false })];
        var heads = Cells(Shares, Head(KEY_LOTTERY_DATE), Head(KEY_LOTTERY_REFERENCE), Head(KEY_LOTTERY_MARKETS), Head(KEY_LOTTERY_STATUS));
        var list = new Column(Space.Tight) { Align = Align.Stretch }.With([.. rows.Select(row => row.Tall(RowHeight))]);
        page.Add(list.Fill(), empty);
        Content.Add(new Column(Space.Small) { Align = Align.Stretch }.With(heads.Padded(new Insets(Space.Medium, 0)).Tall(24), page.Growing(), pager.Tall(Space.Control)).Fill());
        empty.Visible = false;
        this.On<EventArgs_GameHistoryLottery>(GlobalEventDef.EVENT_CMD_QUERY_HISTORY, HandleQueryHistoryEvent);
        ShowTab();
    }

    public static UIGame40HisTrans Open()
    {
        var page = UGUITools.Push<UIGame40HisTrans>();
        OpenHistory();
        return page;
    }

    /// <summary>What a ticket came to: its wins in whole chips less what it cost; 1 or more is a win.</summary>
    public static long ResultOf(oneMoveListHistory_Lottery ticket) =>
        ticket.betDetail.Total(bet => (bet.win / Price.Unit) - bet.actualBetJetton);

    /// <summary>The name of a market as the transactions write it; empty for an unknown one.</summary>
    public static string GetCurGameId(int countryType) =>
        countryType == (int)enCountryType.CHINA4D ? "CHINA 4D" : WriteAllCoinData.JudgeCountry(countryType);

    /// <summary>The name of a family of bets as the transactions write it; empty for an unknown one.</summary>
    public static string GetCurCountryId(int roomType) =>
        roomType is >= (int)enRoomType.D4_D3_D2 and <= (int)enRoomType.KOMBINASI ? WriteAllCoinData.GetGameType(roomType) : "";

    public static void OpenHistory() =>
        NetworkManager.Request(new CS_SUBS_QUERY_LOTTERY_HISTORY { countryType = 0, isBetList = false }, UGUITools.S_NETWORKPAGE);

    // Every list of tickets that comes while the page is open is shown, a bet list's too; the page kept stays where it was while the list still reaches it.
    void HandleQueryHistoryEvent(EventArgs_GameHistoryLottery answer)
    {
        tickets = [.. answer.historyList];
        empty.Visible = tickets.Length == 0;
        pager.Show(Pager.PagesOf(tickets.Length), isFirst: false);
        ShowTab();
    }

    void ShowTab()
    {
        foreach (var (slot, row) in rows.Index())
        {
            row.Visible = pager.Shows(slot, tickets.Length);
            if (row.Visible)
                WriteAllData(row, tickets[pager.EntryAt(slot)]);
        }

        // Where there are pages to turn, a whole page of rows keeps its height on a shorter last page, so that the page keys
        // stay where the finger is.
        page.Height = pager.Count > 1 ? (Pager.PerPage * RowHeight) + ((Pager.PerPage - 1) * Space.Tight) : null;
    }

    static void WriteAllData(ListRow row, oneMoveListHistory_Lottery ticket)
    {
        var result = ResultOf(ticket);
        var isWon = result >= 1;
        var game = new Label(Theme.Figure with { Size = 15 }, $"{GetCurGameId(ticket.countryType)}{ticket.periode}\n{GetCurCountryId(ticket.roomType)}") { Name = "TextGame", Fit = TextFit.Shrink };
        var outcome = new Column(0)
        {
            new Label(Theme.Caption, isWon ? "win" : "lose") { Name = "TextResult", Fit = TextFit.Shrink },
            new Label(Theme.Figure with { Size = 16, Color = isWon ? Palette.Good : Palette.Bad }, MoneyConvert.GetThousandsSeparator(result)) { Name = "TextAmount", Fit = TextFit.Shrink },
        };
        row.Face.DestroyChildren();
        row.Face.Add(new Row(Space.Small)
        {
            new Label(Theme.Figure with { Size = 15 }, ticket.date) { Fit = TextFit.Wrap }.Growing(Shares[0]),
            new Label(Theme.Figure with { Size = 15, Color = Palette.Accent }, ticket.strRef) { Name = "TextRef", Fit = TextFit.Shrink }.Growing(Shares[1]),
            game.Growing(Shares[2]),
            outcome.Growing(Shares[3]),
        }.Fill());
    }

    // The reference opens the ticket's bets.
    void OnclickRef(int slot)
    {
        LotteryScreen.Click();
        UILotteryDetailsPage.Open(tickets[pager.EntryAt(slot)], isBetList: false);
    }
}
