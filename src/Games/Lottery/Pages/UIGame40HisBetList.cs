using Lantern.Protocol.ClientProto;
using static Lantern.Games.Lottery.enLanguage_LotteryPages;

namespace Lantern.Games.Lottery.Pages;

/// <summary>The player's tickets in one market, the newest first; a row opens its bets.</summary>
[Page(Path)]
public sealed class UIGame40HisBetList : LotteryScreenPage
{
    public const string Path = "LotteryBetList";

    static readonly float[] Shares = [1.8f, 1.2f, 0.8f, 1, 1];

    readonly RecyclingList<TicketRow> list;
    readonly EmptyState empty = new(KEY_LOTTERY_NO_BETS, "Lottery/empty_tickets");
    readonly MarketPicker picker;
    oneMoveListHistory_Lottery[] tickets = [];
    int market;

    public UIGame40HisBetList()
        : base(KEY_LOTTERY_BET_LIST)
    {
        picker = new MarketPicker(OpenHistory);
        var transactions = new IconButton("records", () =>
        {
            LotteryScreen.Click();
            LotteryMenu.OpenTransactions();
        })
        { Name = "Transactions", Sound = null, Visible = !LoginManager.IsSkin24 };
        Bar.Tools.Add(picker, transactions);
        list = new(52, () => new TicketRow(index => UILotteryDetailsPage.Open(tickets[index], isBetList: true)), ShowRow) { Gap = 4 };
        var heads = Cells(Shares, Head(KEY_LOTTERY_DATE), Head(KEY_LOTTERY_REFERENCE), Head(KEY_LOTTERY_PERIODE), Head(KEY_LOTTERY_FIRST_PRIZE), Head(enLanguage_Lottery.KEY_TOTAL));
        Content.Add(new Column(Space.Small) { Align = Align.Stretch }.With(heads.Padded(new Insets(Space.Medium, 0)).Tall(24), new Node { list.Fill(), empty }.Growing()).Fill());
        empty.Visible = false;
        this.On<EventArgs_GameHistoryLottery>(GlobalEventDef.EVENT_CMD_QUERY_HISTORY, HandleHistory);
    }

    public IReadOnlyList<oneMoveListHistory_Lottery> Tickets => tickets;

    /// <summary>Opens the page on a market; 0 lets the player pick one of the markets offered, and begins with the first.</summary>
    public static void Open(int market, IReadOnlyList<(int Country, string Name)>? offered = null)
    {
        var page = UGUITools.Push<UIGame40HisBetList>();
        page.picker.Visible = market == 0;
        page.OpenHistory(market == 0 ? page.picker.Offer(offered ?? []) : market);
    }

    void OpenHistory(int country)
    {
        market = country;
        picker.Show(country);
        NetworkManager.Request(new CS_SUBS_QUERY_LOTTERY_HISTORY { countryType = country, isBetList = true }, UGUITools.S_NETWORKPAGE);
    }

    // A second answer replaces the first; a refusal says why.
    void HandleHistory(EventArgs_GameHistoryLottery answer)
    {
        if (!answer.isBetList || answer.countryType != market)
            return;
        if (!answer.isOK && answer.error.Length > 0)
            GameManager.ShowMessageTips(answer.error);
        tickets = [.. Enumerable.Reverse(answer.historyList)];
        (list.Count, empty.Visible) = (tickets.Length, tickets.Length == 0);
        list.ScrollToRow(0);
    }

    void ShowRow(TicketRow row, int index)
    {
        var ticket = tickets[index];
        (row.Name, row.Index) = ($"Ticket{index}", index);
        row.Face.DestroyChildren();
        row.Face.Add(Cells(Shares,
            new Label(Theme.Figure with { Size = 15 }, ticket.date), new Label(Theme.Figure with { Size = 15, Color = Palette.Accent }, ticket.strRef),
            new Label(Theme.Figure with { Size = 15 }, ticket.periode), new Label(Theme.Figure with { Size = 15 }, ticket.resultNumber_1),
            new Label(Theme.Figure with { Size = 15 }, MoneyConvert.GetThousandsSeparator(ticket.betDetail.Sum(bet => bet.actualBetJetton)))).Fill());
    }

    /// <summary>A row that opens the entry that it shows.</summary>
    sealed class TicketRow : ListRow
    {
        public TicketRow(Action<int> open)
        {
            Sound = null;
            Clicked += () =>
            {
                LotteryScreen.Click();
                open(Index);
            };
        }

        public int Index { get; set; }
    }
}
