/*
 * Runs a betting table in which one field of one row at a time can hold the focus. Keypad digits
 * and rolled lucky digits both pass through Enter, which types into the row, moves the focus on
 * and refreshes the totals. WriteOddsDisc hands the room and its odds to the rows, and
 * SendBitJudgeCorrect later checks the filled rows against that same room before it turns them
 * into bets. Clearing stops a running roll and drops the focus before the rows are reset, so the
 * focus and the row contents change in a fixed order.
 */
using static Lantern.Games.Lottery.enLanguage_Lottery;

namespace Lantern.Games.Lottery.Panels;

/// <summary>A table of rows, each one bet of a family; the profile says what a row picks.</summary>
public sealed class RowsPanel : BetPanel
{
    readonly RowProfile profile;
    static readonly Skin FreeRow = Theme.Row with { Fill = Palette.Plum.Faded(0.2f) };
    static readonly Skin HeldRow = Theme.Row with { Fill = Palette.Plum.Faded(0.6f), Edge = Palette.Gold.Faded(0.45f) };

    readonly List<BetRow> rows;
    readonly ScrollView scroll;
    readonly Label total = new(Theme.Amount) { Name = "Total" };
    readonly Label staked = new(Theme.Figure with { Size = 16 }) { Name = "TotalBet" };
    readonly Label discounted = new(Theme.Figure with { Size = 16, Color = Palette.Quiet }) { Name = "TotalDis" };
    readonly Label multiple = new(Theme.Caption) { Name = "Multiple" };
    readonly Stack head;
    readonly Row figures;
    /// <summary>
    /// Holds a default room until WriteOddsDisc replaces it; the stake check and the range tip read
    /// whichever room was stored last.
    /// </summary>
    oneRoom room = new();
    (BetRow Row, int Field)? focus;
    /// <summary>
    /// The row focused last. Unlike focus it outlives Unfocus, so a clear that spares the other
    /// rows still knows which one to empty.
    /// </summary>
    BetRow touched;
    readonly DigitFlip flip;

    public RowsPanel(RowProfile profile)
    {
        this.profile = profile;
        flip = new DigitFlip(this);
        rows = [.. Enumerable.Range(0, profile.Rows).Select(index => new BetRow(profile, index, Focus, Unfocus))];
        // Needs a profile with at least one row; the first counts as touched until a field gains
        // the focus.
        touched = rows[0];
        foreach (var row in rows)
            row.Changed += ShowTotal;
        // Each row lies on a card of its own, so that the eye follows it across the columns.
        scroll = new ScrollView(new Column(Space.Tight) { Align = Align.Stretch }.With(rows.Select(Card)));
        var entries = new Row(Space.Tight)
        {
            new Node().Wide(28), profile.Caption is { } caption ? Heading(caption.Heading).Wide(caption.Width) : new Node(),
            profile.Digits > 0 ? Heading(KEY_COLUMN_NUMBER).Wide(BetRow.NumberWidth(profile)) : new Node(),
            new Row(Space.Tight).With(profile.Choices.Select(choice => Heading(choice.Caption).Named("ChoiceHead"))),
            profile.Toggle is null ? new Node() : Heading(KEY_GAMETYPE_GUESS).Named("ToggleHead"),
            Heading(KEY_COLUMN_BET).Named("BetHead"),
        };
        figures = new Row(Space.Tight)
        {
            Heading(profile.Fixed is null ? KEY_COLUMN_TYPE : "").Growing(), Heading(KEY_COLUMN_ODDS).Growing(), Heading(KEY_COLUMN_DISCOUNT).Growing(), Heading(KEY_COLUMN_SUBTOTAL).Growing(),
        };
        head = new Stack(Axis.Horizontal, Space.Tight) { Align = Align.Stretch }.With(entries, figures.Growing()).Margined(new Insets(Space.Tight, 0));
        var foot = new Row(Space.Medium)
        {
            multiple, RowCount(), new Node().Growing(), new Label(Theme.Caption, KEY_COLUMN_BET), staked, new Label(Theme.Caption, KEY_COLUMN_DISCOUNT), discounted,
            new Label(Theme.Caption, KEY_TOTAL), total,
        }.Tall(32);
        var mask = new PointerArea().Fill().Named("PanelMask");
        mask.Clicked += _ => Unfocus();
        Add(mask, new Column(Space.Tight) { Align = Align.Stretch }.With(head, scroll.Growing(), foot).Fill());
        Name = $"Panel{(int)profile.Family}";
    }

    public override bool HasFocus => focus is not null;

    public override string EmptyText => profile.EmptyText;

    /// <summary>
    /// Digit fields come first in a row's numbering: with Digits at 4, fields 0 to 3 take a lucky
    /// digit and field 4 does not.
    /// </summary>
    public override bool TakesDigit => focus is { } at && at.Field < profile.Digits;

    public override void ReciveKey(int key)
    {
        if (focus is { } at)
            Enter(at.Row, at.Field, key);
    }

    public override void ReciveLucklyNum(int digit)
    {
        // The row and field are captured here, so the callback writes to the field where the roll
        // began.
        if (focus is not { Field: var field } at || field >= profile.Digits)
            return;

        var start = Math.Max(at.Row.DigitAt(field), 0);
        // A digit equal to the one shown moves on by one, so that the roll has somewhere to go: 7
        // over 7 becomes 8, and 9 over 9 wraps to 0.
        var target = digit == start ? (digit + 1) % 10 : digit;
        flip.Start(at.Row.DigitField(field), start, target, digit =>
        {
            Enter(at.Row, field, digit);
            RaiseFlipEnded();
        });
    }

    public override void StopLucklyAnima() => flip.Stop();

    /// <summary>
    /// Returns null after showing a tip at the first row that fails, so no partial list goes out.
    /// With no row filled in, the list comes back empty rather than null.
    /// </summary>
    public override List<oneBet>? SendBitJudgeCorrect(int country)
    {
        List<oneBet> bets = [];
        // A row with a stake is checked even when it counts as empty, so an amount without a pick
        // is not passed over in silence.
        foreach (var row in rows.Where(row => !row.IsEmpty || row.Stake > 0))
        {
            var line = row.Index + 1;
            if (row.IsBlocked)
                return Refuse($"{row.Pick.Number} is block");
            if (!row.Pick.IsValid)
                return Refuse($"Line {line} has the wrong type");
            // A zero stake is refused where the profile needs one, even if the room would allow
            // it.
            if (!room.Allows(row.Stake) || (profile.NeedsStake && row.Stake == 0))
                return Refuse(profile.RangeTip(room, line));
            bets.Add(row.Bet(country));
        }

        return bets;
    }

    public override void ClearGameData()
    {
        if (profile.KeepsOtherRows)
            Clear([touched]);
        else
            ClearTaken();
    }

    public override void ClearTaken() => Clear(rows);

    public override void WriteOddsDisc(oneRoom room, int playMode)
    {
        this.room = room;
        multiple.Text = profile.ShowsMultiple ? $"(x{room.multiple})" : "";
        foreach (var row in rows)
            row.Take(room, playMode);
        // The sums depend on the room's odds and discounts, so they are redone once every row has
        // taken the new room.
        ShowTotal();
    }

    public override void OnClickMask() => Unfocus();

    public override void KeepInView()
    {
        if (focus is { } at)
            scroll.Reveal(at.Row);
    }

    protected override void Arrange(bool portrait)
    {
        // On the tall screen the rows of TENGAH TEPI name their own figures, and need no column line.
        var isLabelled = portrait && profile.Family == enRoomType.TENGAH_TEPI;
        figures.Visible = !isLabelled;
        head.Axis = portrait ? Axis.Vertical : Axis.Horizontal;
        // One line of headings when the figures are hidden, two stacked lines otherwise in
        // portrait, and a single shared line in landscape.
        head.Tall(portrait ? isLabelled ? 24 : 48 : 28);
        // Finds the headings by the names given in the constructor; a name changed in only one
        // place would leave that column at its old width.
        foreach (var node in head.Descendants().Where(node => node.Name is "BetHead" or "ChoiceHead" or "ToggleHead").ToArray())
        {
            node.Wide(node.Name switch
            {
                "BetHead" => portrait ? 120 : 96,
                "ToggleHead" => (2 * BetRow.ToggleWidth(portrait)) + Space.Tight,
                _ => BetRow.ChoiceWidth(profile, portrait),
            });
        }
    }

    // A row that holds a bet stands out, lit and rimmed in gold, from the rows still free.
    static Box Card(BetRow row)
    {
        var card = new Box(FreeRow) { row.Fill(new Insets(Space.Tight, 0)) };
        row.Changed += () => card.Skin = row.IsEmpty ? FreeRow : HeldRow;
        return card;
    }

    internal static Label Heading(Phrase text) => new(Theme.Caption with { Color = Palette.Accent }, text) { Fit = TextFit.Shrink };

    void Clear(IEnumerable<BetRow> cleared)
    {
        // Comes before the resets, so that a roll still under way cannot put its digit into a row
        // already emptied.
        StopLucklyAnima();
        Unfocus();
        foreach (var row in cleared)
            row.Reset();
        ShowTotal();
    }

    static List<oneBet>? Refuse(string tip)
    {
        GameManager.ShowMessageTips(tip);
        return null;
    }

    // A typed digit moves the focus on, as a touch of the next field would; a delete keeps it.
    void Enter(BetRow row, int field, int key)
    {
        row.Type(field, key);
        // After answers with the same field when the focus should stay. Focus stops a running
        // roll, also when this is reached from the roll's own callback.
        if (row.After(field, key) is var next && next != field)
            Focus(row, next);
        ShowTotal();
    }

    // A choice of how many rows show, where the family offers one; a new count empties every row.
    Node RowCount()
    {
        // Runs while the constructor builds the foot, so the rows must already exist and RowCounts
        // must hold at least one entry.
        ShowRows(profile.RowCounts[0]);
        if (profile.RowCounts.Length < 2)
            return new Node();
        var choice = new UIDropDown { Name = "RowCount", Sound = null }.Sized(88, 32);
        foreach (var count in profile.RowCounts)
            choice.AddOneOption(count.ToString(CultureInfo.InvariantCulture));
        choice.onItemEvent += index =>
        {
            LotteryScreen.Click();
            // Totals and sending go over hidden rows too, so a bet left in a row that is about to
            // disappear would still count.
            ClearTaken();
            ShowRows(profile.RowCounts[index]);
        };
        return choice;
    }

    void ShowRows(int count)
    {
        foreach (var row in rows)
            row.Visible = row.Index < count;
    }

    void Focus(BetRow row, int field)
    {
        LotteryScreen.KeyClick();
        StopLucklyAnima();
        // The old field is released before the new one is lit; the other way round, focusing the
        // same field again would leave it unlit.
        if (focus is { } old)
            old.Row.Focus(old.Field, false);
        (focus, touched) = ((row, field), row);
        row.Focus(field, true);
        scroll.Reveal(row);
        RaiseFocusChanged();
    }

    void Unfocus()
    {
        // Without a focus nothing changes, and no focus event is raised.
        if (focus is not { } old)
            return;
        old.Row.Focus(old.Field, false);
        focus = null;
        RaiseFocusChanged();
    }

    // The sums of the rows that bet; none reads "-".
    void ShowTotal()
    {
        // A row counts only with both a valid pick and a stake; the profile decides whether its
        // share or its full price is added.
        var sum = Price.Sum(rows.Where(row => row.Pick.IsValid && row.Stake > 0).Select(row => profile.SumsShares ? row.Share : row.Price));
        var isBet = sum.Stake >= 1;
        staked.Text = isBet ? MoneyConvert.GetThousandsSeparator(sum.Stake) : "-";
        discounted.Text = isBet ? MoneyConvert.GetThousandsSeparator(sum.Discount) : "-";
        total.Text = isBet ? MoneyConvert.GetThousandsSeparator(sum.Subtotal) : "-";
    }
}
