using Lantern.Protocol.ClientProto;
using static Lantern.Games.Lottery.enLanguage_LotteryPages;

namespace Lantern.Games.Lottery.Pages;

/// <summary>A market's past draws, newest first and five to a page: the prizes, and buttons to what the number reads as and to the winners.</summary>
[Page(Path)]
public sealed class UIGame40LotteryNumber : LotteryScreenPage
{
    public const string Path = "LotteryNumbar";

    const float RowGap = 6;

    readonly DrawRow[] rows;
    readonly Node page = new();
    readonly Pager pager;
    readonly EmptyState empty = new(KEY_LOTTERY_NO_DRAWS, "Lottery/empty_tickets");
    readonly MarketPicker picker;
    readonly Column column = new(Space.Small) { Align = Align.Stretch };
    winNumber_Lottery[] draws = [];

    public UIGame40LotteryNumber()
        : base(KEY_LOTTERY_WINNING_NUMBERS, closesQuietly: true, fitsContent: true)
    {
        picker = new MarketPicker(OpenWinnerNumber);
        Bar.Tools.Add(picker);
        // The draws turn their pages in silence.
        pager = new Pager(UpdataFiveItem, clicks: false);
        rows = [.. Enumerable.Range(0, Pager.PerPage).Select(row => new DrawRow(UIGame40LotteryNumberData.Open, UIGame40LotteryNumberDetails.Open) { Name = $"Draw{row}", Visible = false })];
        var list = new Column(RowGap) { Align = Align.Stretch }.With(rows);
        Content.Add(column.Fill().With(page.With(list.Fill(), empty).Growing(), pager.Tall(Space.Control)));
        empty.Visible = false;
        this.On<SC_WIN_NUMBER_LOTTERY>(GlobalEventDef.EVENT_CMD_LOTTERY_WINNER_GAME40, HandleNumbers);
    }

    /// <summary>Opens the page on a market; 0 lets the player pick one of the markets offered, and begins with the first.</summary>
    public static void Open(int market, IReadOnlyList<(int Country, string Name)>? offered = null)
    {
        var page = UGUITools.Push<UIGame40LotteryNumber>();
        page.picker.Visible = market == 0;
        page.OpenWinnerNumber(market == 0 ? page.picker.Offer(offered ?? []) : market);
    }

    // On the tall screen the market list stands over the draws, across the page, and leaves the bar room for the title.
    protected override void ArrangeFor(bool portrait)
    {
        foreach (var row in rows)
            row.Tall(DrawRow.Length(portrait));
        UpdataFiveItem();
        if (portrait)
            column.Insert(0, picker.Wide(null));
        else
            Bar.Tools.Add(picker.Wide(240));
    }

    /// <summary>"2020/05/31" as "31/05/2020"; any other text as it is.</summary>
    public static string DayFirst(string time) => time.Split('/') is { Length: 3 } parts ? string.Join('/', parts.Reverse()) : time;

    // A new market begins again at its first page, with nothing shown until its draws come.
    void OpenWinnerNumber(int country)
    {
        (draws, empty.Visible) = ([], false);
        pager.Show(1, isFirst: true);
        UpdataFiveItem();
        picker.Show(country);
        NetworkManager.Request(new CS_WIN_NUMBER_LOTTERY { countryType = country }, UGUITools.S_NETWORKPAGE);
    }

    void HandleNumbers(SC_WIN_NUMBER_LOTTERY answer)
    {
        draws = [.. answer.lists.Reverse()];
        empty.Visible = draws.Length == 0;
        pager.Show(Math.Max(1, Pager.PagesOf(draws.Length)), isFirst: true);
        UpdataFiveItem();
    }

    void UpdataFiveItem()
    {
        foreach (var (at, row) in rows.Index())
        {
            row.Visible = pager.Shows(at, draws.Length);
            if (row.Visible)
                row.Show(draws[pager.EntryAt(at)]);
        }

        // The sheet closes up under the draws; where there are pages to turn it keeps the height of a whole page on a shorter
        // last one, so that the page keys stay where the finger is.
        page.Height = pager.Count > 1 ? (Pager.PerPage * DrawRow.Length(Content.IsPortrait)) + ((Pager.PerPage - 1) * RowGap) : null;
    }

    /// <summary>One draw: market and periode, date, prizes, and its two buttons.</summary>
    sealed class DrawRow : Box
    {
        readonly Label periode = new(Theme.Strong) { Name = "TextPeriode", Align = TextAlign.Left, Fit = TextFit.Shrink };
        readonly Label date = new(Theme.Quiet) { Name = "TextDate", Align = TextAlign.Left };
        readonly Row balls = new(Space.Small);
        readonly Label[] prizes = [.. Enumerable.Range(0, 3).Select(_ => new Label(Theme.Figure with { Size = 20 }))];
        readonly Node text;
        readonly Node spare = new();
        readonly TextButton numbers;
        readonly TextButton details;
        readonly Row top = new(Space.Medium);
        readonly Row bottom = new(Space.Medium);
        winNumber_Lottery draw = new();

        public DrawRow(Action<winNumber_Lottery> breakdown, Action<winNumber_Lottery> winners)
            : base(Theme.Row)
        {
            numbers = new TextButton(ButtonKind.Plain, KEY_LOTTERY_BREAKDOWN, () => Press(breakdown)) { Name = "Number", Sound = null };
            details = new TextButton(ButtonKind.Jade, KEY_LOTTERY_WINNERS, () => Press(winners)) { Name = "Details", Sound = null };
            text = new Column(0) { Align = Align.Start }.With(periode, date).Growing();
            numbers.Wide(170);
            details.Wide(150);
            Add(new Column(Space.Small) { Align = Align.Stretch }.With(top, bottom).Fill(new Insets(Space.Medium, Space.Small)));
        }

        /// <summary>The length of a row in the list: wide, a draw reads along one line; tall, its buttons go under its prizes.</summary>
        public static float Length(bool portrait) => portrait ? 112 : 72;

        protected override void Arrange(bool portrait)
        {
            if (portrait)
            {
                top.Add(text, balls);
                bottom.Add(prizes[1], prizes[2], spare.Growing(), numbers, details);
            }
            else
            {
                top.Add(text, balls, prizes[1], prizes[2], numbers, details);
            }

            bottom.Visible = portrait;
        }

        public void Show(winNumber_Lottery shown)
        {
            draw = shown;
            // A market without a name gives the periode no prefix.
            periode.Text = WriteAllCoinData.JudgeCountry(draw.countryType) is { Length: > 0 } market ? $"{market}-{draw.periode}" : draw.periode;
            date.Text = DayFirst(draw.time);
            balls.DestroyChildren();
            foreach (var digit in draw.number1st.Where(char.IsAsciiDigit))
                balls.Add(new Image($"Lottery/ball_{digit}").Sized(40));
            (prizes[1].Text, prizes[2].Text) = (draw.number2st, draw.number3st);
            prizes[1].Visible = prizes[2].Visible = draw.d3d3d2Specail;
        }

        void Press(Action<winNumber_Lottery> open)
        {
            LotteryScreen.Click();
            open(draw);
        }
    }
}
