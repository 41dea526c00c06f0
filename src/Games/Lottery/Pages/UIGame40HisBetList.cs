using Lantern.Protocol.ClientProto;
using static Lantern.Games.Lottery.enLanguage_LotteryPages;

namespace Lantern.Games.Lottery.Pages;

/// <summary>
/// The player's tickets in one market, the newest first: each under a title of market, family, periode, date, reference and
/// total bet, with its bets and their sums. A tap on a ticket opens its details, which say nothing of results either.
/// </summary>
[Page(Path)]
public sealed class UIGame40HisBetList : LotteryScreenPage
{
    public const string Path = "LotteryBetList";

    /// <summary>The length of every line of the list: a ticket's title, a bet, or the sums.</summary>
    const float LineLength = 56;

    readonly RecyclingList<TicketRow> list;
    readonly EmptyState empty = new(KEY_LOTTERY_NO_BETS, "Lottery/empty_tickets");
    readonly MarketPicker picker;
    readonly Row heads = DetailSheet.Heads();
    oneMoveListHistory_Lottery[] tickets = [];
    Line[] lines = [];

    public UIGame40HisBetList()
        : base(KEY_LOTTERY_BET_LIST, fitsContent: true)
    {
        picker = new MarketPicker(OpenHistory);
        var transactions = new IconButton("records", () =>
        {
            LotteryScreen.Click();
            LotteryMenu.OpenTransactions();
        })
        { Name = "Transactions", Sound = null, Visible = !LoginManager.IsSkin24 };
        Bar.Tools.Add(picker, transactions);
        list = new(LineLength, () => new TicketRow(index => UILotteryDetailsPage.Open(tickets[lines[index].Ticket], isBetList: true)), ShowRow) { Gap = 4 };
        Content.Add(new Column(Space.Small) { Align = Align.Stretch }.With(heads.Padded(new Insets(Space.Small, 0)).Tall(24), new FittedList(list, empty).Growing()).Fill());
        empty.Visible = false;
        this.On<EventArgs_GameHistoryLottery>(GlobalEventDef.EVENT_CMD_QUERY_HISTORY, HandleHistory);
    }

    public IReadOnlyList<oneMoveListHistory_Lottery> Tickets => tickets;

    /// <summary>
    /// Opens the page on a market; 0 lets the player pick one of the markets offered, begins with the first, and waits for the
    /// first answer behind the wait page.
    /// </summary>
    public static void Open(int market, IReadOnlyList<(int Country, string Name)>? offered = null)
    {
        if (market == 0)
            UGUITools.Push(UGUITools.S_WAITPAGE);
        var page = UGUITools.Push<UIGame40HisBetList>();
        page.picker.Visible = market == 0;
        page.OpenHistory(market == 0 ? page.picker.Offer(offered ?? []) : market);
    }

    // A new market's list starts from nothing.
    void OpenHistory(int country)
    {
        picker.Show(country);
        (tickets, lines, list.Count, empty.Visible) = ([], [], 0, false);
        NetworkManager.Send(new CS_SUBS_QUERY_LOTTERY_HISTORY { countryType = country, isBetList = true });
    }

    // Every list of tickets that comes while the page is open replaces the one before; a refusal is listed like any other.
    void HandleHistory(EventArgs_GameHistoryLottery answer)
    {
        UGUITools.Pop(UGUITools.S_WAITPAGE);
        tickets = [.. Enumerable.Reverse(answer.historyList)];
        lines = [.. tickets.SelectMany((ticket, at) => Enumerable.Range(-1, ticket.betDetail.Length + 2).Select(bet => new Line(at, bet)))];
        (list.Count, empty.Visible) = (lines.Length, tickets.Length == 0);
        list.ScrollToRow(0);
    }

    // The tall screen leaves out a line's number and its discount; the list has no column for results.
    protected override void ArrangeFor(bool portrait)
    {
        DetailSheet.Narrow(heads, portrait, showsResult: false);
        list.Refresh();
    }

    void ShowRow(TicketRow row, int index)
    {
        var (at, bet) = lines[index];
        var ticket = tickets[at];
        row.Index = index;
        row.Face.DestroyChildren();
        if (bet < 0)
        {
            var title = new TicketTitle();
            title.Show(ticket.countryType, ticket.roomType, ticket.periode, ticket.date, $"Ref: {ticket.strRef}", ticket.betDetail.Total(line => line.actualBetJetton));
            (row.Name, row.Face.Padding) = ($"Ticket{at}", default);
            row.Face.Add(title.Fill());
        }
        else if (bet < ticket.betDetail.Length)
        {
            var cells = DetailSheet.Line(DetailLine.Unsettled(ticket.betDetail[bet]), bet, inThousands: Content.IsPortrait);
            DetailSheet.Narrow(cells, Content.IsPortrait, showsResult: false);
            (row.Name, row.Face.Padding) = ($"Ticket{at}Bet{bet}", new Insets(Space.Small, 0));
            row.Face.Add(cells.Fill());
        }
        else
        {
            (row.Name, row.Face.Padding) = ($"Ticket{at}Sums", new Insets(Space.Small, 0));
            var (stake, paid) = (ticket.betDetail.Total(line => line.betJetton), ticket.betDetail.Total(line => line.actualBetJetton));
            row.Face.Add(DetailSheet.Sums(stake, Math.Abs(stake - paid), paid).Fill());
        }
    }

    /// <summary>A line of the list: a ticket's title (bet -1), one of its bets, or its sums (bet past the last).</summary>
    readonly record struct Line(int Ticket, int Bet);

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
