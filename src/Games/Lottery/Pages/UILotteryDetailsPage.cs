using Lantern.Protocol.ClientProto;
using static Lantern.Games.Lottery.enLanguage_Lottery;
using static Lantern.Games.Lottery.enLanguage_LotteryPages;

namespace Lantern.Games.Lottery.Pages;

/// <summary>The bets of one ticket: what each is on, its stake, price and odds, and what became of it.</summary>
[Page(Path)]
public sealed class UILotteryDetailsPage : LotteryScreenPage
{
    public const string Path = "LotterySendBet";

    static readonly float[] Shares = [0.4f, 1.6f, 1.4f, 1, 1, 1, 1.1f, 1.2f];

    readonly Label marketName = Fact("Market", Theme.Heading with { Size = 20, Color = Palette.Accent });
    readonly Label periodeText = Fact("Periode", Theme.Strong);
    readonly Label referenceText = Fact("Reference", Theme.Strong);
    readonly Label statusText = Fact("Status", Theme.Amount);
    readonly Label statusCaption = new(Theme.Caption, KEY_LOTTERY_STATUS) { Align = TextAlign.Left };
    readonly Grid header = new Grid(4, Space.Medium).Named("Header");
    readonly RecyclingList<ThemedButton> list;
    readonly Label staked = new(Theme.Figure with { Size = 16 }) { Name = "TotalBet" };
    readonly Label discounted = new(Theme.Figure with { Size = 16, Color = Palette.Quiet }) { Name = "TotalDis" };
    readonly Label total = new(Theme.Amount) { Name = "Total" };
    readonly Label winnings = new(Theme.Amount) { Name = "Winnings" };
    readonly Row winningsRow;
    readonly EmptyState empty = new(KEY_LOTTERY_NO_BETS, "Lottery/empty_tickets");
    readonly Row heads;
    DetailLine[] lines = [];
    int market;

    public UILotteryDetailsPage()
        : base(KEY_LOTTERY_DETAILS_OF_BET)
    {
        list = new(40, () => new ThemedButton(ButtonKind.Bare) { Sound = null }, ShowLine) { Gap = 2 };
        heads = Cells(Shares, Head("#"), Head(KEY_COLUMN_TYPE), Head(KEY_COLUMN_NUMBER), Head(KEY_COLUMN_BET), Head(KEY_COLUMN_DISCOUNT),
            Head(KEY_COLUMN_SUBTOTAL), Head(KEY_COLUMN_ODDS), Head(KEY_COLUMN_RESULT));
        var foot = new Row(Space.Medium)
        {
            new Node().Growing(), new Label(Theme.Caption, KEY_COLUMN_BET), staked, new Label(Theme.Caption, KEY_COLUMN_DISCOUNT), discounted,
            new Label(Theme.Caption, KEY_TOTAL), total,
        }.Tall(36);
        winningsRow = new Row(Space.Medium) { new Node().Growing(), new Label(Theme.Caption, "Total :"), winnings }.Tall(36).Named("WinningsRow").Hidden();
        var sheet = new Node { new Column(Space.Small) { Align = Align.Stretch }.With(heads.Tall(24), new Node { list.Fill(), empty }.Growing(), foot, winningsRow).Fill() };
        header.Add(new Captioned(KEY_LOTTERY_MARKETS, marketName).FillWidth(), new Captioned(KEY_LOTTERY_PERIODE, periodeText).FillWidth(),
            new Captioned(KEY_LOTTERY_REFERENCE, referenceText).FillWidth(), new Column(Space.Tight) { Align = Align.Stretch }.With(statusCaption, statusText).FillWidth());
        var ticket = new Box(Theme.Row with { Edge = Palette.Gold.Faded(0.45f) }) { header.FillWidth() }.Padded(new Insets(Space.Medium, 10));
        Content.Add(new Column(Space.Small) { Align = Align.Stretch }.With(ticket, sheet.Growing()).Fill());
        this.On<SC_SUBS_QUERY_LOTTERY_TRANSATION_DETAIL>(GlobalEventDef.EVENT_CMD_QUERY_HISTORY, HandleTicket);
    }

    public IReadOnlyList<DetailLine> Lines => lines;

    /// <summary>The ticket that a bet answer has just taken.</summary>
    public static void Open(SC_SUBS_SEND_BET answer) => UGUITools.Push<UILotteryDetailsPage>().GetSendBetData(answer);

    /// <summary>A ticket of the records, by its reference; the server is asked for it.</summary>
    public static void OpenTicket(string reference)
    {
        UGUITools.Push<UILotteryDetailsPage>();
        NetworkManager.Request(new CS_SUBS_QUERY_LOTTERY_TRANSATION_DETAIL { refStr = reference }, UGUITools.S_NETWORKPAGE);
    }

    /// <summary>A ticket of the records; one whose numbers are drawn shows what it won in all.</summary>
    public static void Open(oneMoveListHistory_Lottery ticket) => UGUITools.Push<UILotteryDetailsPage>().Show(ticket, ticket.resultNumber_1.Length > 0);

    public void GetSendBetData(SC_SUBS_SEND_BET answer)
    {
        Bar.Title = KEY_LOTTERY_TRANSACTION_DETAILS;
        market = answer.betLists.FirstOrDefault()?.countryType ?? 0;
        var first = answer.betLists.FirstOrDefault();
        Show(Dated(first?.periode ?? "", first?.bet_time ?? ""), answer.strRef, (KEY_LOTTERY_STATUS, answer.statusWord), [.. answer.betLists.Select(bet => DetailLine.Of(bet, answer.statusWord))]);
    }

    void Show(oneMoveListHistory_Lottery ticket, bool isGameFinish)
    {
        market = ticket.countryType;
        var won = ticket.betDetail.Where(bet => bet.win > 0).Sum(bet => bet.win / Price.Unit);
        (winningsRow.Visible, winnings.Text, winnings.Color) = (isGameFinish, MoneyConvert.GetThousandsSeparator(won), won >= 1 ? DetailLine.WonColor : DetailLine.LostColor);
        var drawn = string.Join(" / ", new[] { ticket.resultNumber_1, ticket.resultNumber_2, ticket.resultNumber_3 }.Where(number => number.Length > 0));
        Show(Dated(ticket.periode, ticket.date), ticket.strRef, (KEY_COLUMN_RESULT, drawn), [.. ticket.betDetail.Select(DetailLine.Of)]);
    }

    /// <summary>Shows a ticket: its head, with what became of it under the caption that fits, and its lines.</summary>
    // The periode of the draw, and when the ticket was bought.
    static string Dated(string periode, string date) => date.Length > 0 ? $"{periode}   {date}" : periode;

    void Show(string periode, string reference, (Phrase Caption, string Text) status, DetailLine[] shown)
    {
        lines = shown;
        marketName.Text = WriteAllCoinData.JudgeCountry(market);
        (periodeText.Text, referenceText.Text) = (periode, reference);
        (statusCaption.Text, statusText.Text) = status;
        (list.Count, empty.Visible) = (lines.Length, lines.Length == 0);
        var (stake, paid) = (lines.Sum(line => line.Stake), lines.Sum(line => line.Paid));
        (staked.Text, discounted.Text, total.Text) =
            (MoneyConvert.GetThousandsSeparator(stake), MoneyConvert.GetThousandsSeparator(stake - paid), MoneyConvert.GetThousandsSeparator(paid));
        list.ScrollTo(0);
    }

    void HandleTicket(SC_SUBS_QUERY_LOTTERY_TRANSATION_DETAIL answer)
    {
        if (!answer.isOK)
        {
            if (answer.error.Length > 0)
                GameManager.ShowMessageTips(answer.error);
            Show("", "", (KEY_LOTTERY_STATUS, ""), []);
            return;
        }

        if (answer.betList.FirstOrDefault() is { } ticket)
            Show(ticket, answer.isGameFinish);
    }

    // The tall screen sets the ticket's head out in two columns, and leaves out the line's number and its discount.
    protected override void ArrangeFor(bool portrait)
    {
        header.Columns = portrait ? 2 : 4;
        Narrow(heads, portrait);
        list.Refresh();
    }

    static Label Fact(string name, TextStyle style) => new(style) { Name = name, Align = TextAlign.Left, Fit = TextFit.Shrink };

    static void Narrow(Node cells, bool portrait)
    {
        foreach (var (column, cell) in cells.Children.Index())
            cell.Visible = !portrait || column is not (0 or 4);
    }

    void ShowLine(ThemedButton row, int index)
    {
        var line = lines[index];
        row.Face.DestroyChildren();
        row.Name = $"Line{index}";
        string[] cells =
        [
            $"{index + 1}", WriteAllCoinData.GetGameType((int?)BetTypes.RoomOf(line.BetType) ?? 0), line.What,
            MoneyConvert.GetThousandsSeparator(line.Stake), MoneyConvert.GetThousandsSeparator(line.Stake - line.Paid),
            MoneyConvert.GetThousandsSeparator(line.Paid), line.OddsText, line.Result,
        ];
        var shown = Cells(Shares, [.. cells.Select((text, at) => new Label(Theme.Figure with { Size = 15, Color = at == cells.Length - 1 ? line.ResultColor : Palette.Text }, text))]);
        Narrow(shown, Content.IsPortrait);
        row.Face.Add(new Box(Theme.Row).Fill(), shown.Fill(new Insets(Space.Small, 0)));
    }
}
