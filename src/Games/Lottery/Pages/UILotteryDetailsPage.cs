using Lantern.Protocol.ClientProto;
using static Lantern.Games.Lottery.enLanguage_LotteryPages;

namespace Lantern.Games.Lottery.Pages;

/// <summary>The bets of one ticket: what each is on, its stake, price and odds, and what became of it.</summary>
[Page(Path)]
public sealed class UILotteryDetailsPage : LotteryScreenPage
{
    public const string Path = "LotterySendBet";

    readonly TicketTitle title = new() { Name = "Title" };
    readonly RecyclingList<ThemedButton> list;
    readonly Node sums = new();
    readonly Label winnings = new(Theme.Amount) { Name = "Winnings" };
    readonly Row winningsRow;
    readonly EmptyState empty = new(KEY_LOTTERY_NO_BETS, "Lottery/empty_tickets");
    readonly Row heads = DetailSheet.Heads();
    DetailLine[] lines = [];
    bool isRecord;

    public UILotteryDetailsPage()
        : base("Details of Bet", fitsContent: true, isCard: true)
    {
        list = new(40, () => new ThemedButton(ButtonKind.Bare) { Sound = null }, ShowLine) { Gap = 2 };
        winningsRow = new Row(Space.Medium) { new Node().Growing(), new Label(Theme.Caption, "Total :"), winnings }.Tall(36).Named("WinningsRow").Hidden();
        var sheet = new Node { new Column(Space.Small) { Align = Align.Stretch }.With(heads.Tall(24), new FittedList(list, empty).Growing(), sums.Tall(36), winningsRow).Fill() };
        Content.Add(new Column(Space.Small) { Align = Align.Stretch }.With(title.Tall(56), sheet.Growing()).Fill());
    }

    public IReadOnlyList<DetailLine> Lines => lines;

    /// <summary>The ticket that a bet answer has just taken.</summary>
    public static void Open(SC_SUBS_SEND_BET answer) => UGUITools.Push<UILotteryDetailsPage>().GetSendBetData(answer);

    /// <summary>A ticket of the records, by its reference: the server is asked, and its answer opens the page.</summary>
    public static void OpenTicket(string reference) =>
        NetworkManager.Request(new CS_SUBS_QUERY_LOTTERY_TRANSATION_DETAIL { refStr = reference }, UGUITools.S_NETWORKPAGE);

    /// <summary>A ticket of the records as a list of tickets holds it: a bet list tells nothing of results.</summary>
    public static void Open(oneMoveListHistory_Lottery ticket, bool isBetList) =>
        UGUITools.Push<UILotteryDetailsPage>().GetTranscationItemData(ticket, isBetList, !isBetList && ticket.resultNumber_1.Length > 0);

    /// <summary>
    /// The server's answer about one ticket, whichever page asked: it opens the details, or fills them again where they are on top.
    /// The first ticket is the one shown; an answer without one leaves the page open and empty. A refusal is said, so that the empty
    /// page is not taken for a ticket without bets.
    /// </summary>
    public static void HandQueryTransationEvent(SC_SUBS_QUERY_LOTTERY_TRANSATION_DETAIL answer)
    {
        var page = UGUITools.Push<UILotteryDetailsPage>();
        if (!answer.isOK && answer.error.Length > 0)
            GameManager.ShowMessageTips(answer.error);
        if (answer.betList.FirstOrDefault() is { } ticket)
            page.GetTranscationItemData(ticket, isBetList: false, answer.isGameFinish);
    }

    public void GetSendBetData(SC_SUBS_SEND_BET answer)
    {
        Bar.Title = "Transaction Details";
        (winningsRow.Visible, isRecord) = (false, false);
        var first = answer.betLists.FirstOrDefault() ?? new oneBet();
        Show(first.countryType, first.roomType, first.periode, first.bet_time, answer.strRef, [.. answer.betLists.Select(bet => DetailLine.Of(bet, answer.statusWord))]);
    }

    /// <summary>One ticket of the records; one whose numbers are drawn shows what it won in all, one from a bet list no result at all.</summary>
    public void GetTranscationItemData(oneMoveListHistory_Lottery ticket, bool isBetList, bool isGameFinish)
    {
        Bar.Title = "Details of Bet";
        isRecord = true;
        var won = ticket.betDetail.Where(bet => bet.win > 0).Total(bet => bet.win / Price.Unit);
        (winningsRow.Visible, winnings.Text, winnings.Color) = (isGameFinish, MoneyConvert.GetThousandsSeparator(won), won >= 1 ? DetailLine.WonColor : DetailLine.LostColor);
        Show(ticket.countryType, ticket.roomType, ticket.periode, ticket.date, ticket.strRef,
            [.. ticket.betDetail.Select(bet => isBetList ? DetailLine.Unsettled(bet) : DetailLine.Of(bet))]);
    }

    // Without bets the page has nothing to head or add up: it shows its heading over the empty list.
    void Show(int country, int roomType, string periode, string date, string reference, DetailLine[] shown)
    {
        lines = shown;
        (list.Count, empty.Visible) = (lines.Length, lines.Length == 0);
        (title.Visible, sums.Visible) = (lines.Length > 0, lines.Length > 0);
        var (stake, paid) = (lines.Total(line => line.Stake), lines.Total(line => line.Paid));
        title.Show(country, roomType, periode, date, reference, paid);
        sums.DestroyChildren();
        sums.Add(DetailSheet.Sums(stake, lines.Total(line => line.Discount), paid).Fill());
        list.ScrollTo(0);
    }

    // The tall screen leaves out the line's number and its discount.
    protected override void ArrangeFor(bool portrait)
    {
        DetailSheet.Narrow(heads, portrait);
        list.Refresh();
    }

    void ShowLine(ThemedButton row, int index)
    {
        row.Face.DestroyChildren();
        row.Name = $"Line{index}";
        var shown = DetailSheet.Line(lines[index], index, inThousands: isRecord && Content.IsPortrait);
        DetailSheet.Narrow(shown, Content.IsPortrait);
        row.Face.Add(new Box(Theme.Row).Fill(), shown.Fill(new Insets(Space.Small, 0)));
    }
}
