using static Lantern.Games.Lottery.enLanguage_LotteryPages;

namespace Lantern.Games.Lottery.Panels;

/// <summary>The tall screen's way to bet a family: one entry line, and a slip of up to ten bets that goes out whole and at once.</summary>
public sealed class SlipPanel : BetPanel
{
    /// <summary>The most bets that a slip holds.</summary>
    public const int SlipRows = 10;

    static readonly Skin FreeLine = Theme.Row with { Fill = Palette.Plum.Faded(0.1f), Edge = Palette.Quiet.Faded(0.1f) };

    readonly RowProfile profile;
    readonly BetRow entry;
    readonly Column slip = new(Space.Tight) { Align = Align.Stretch };
    readonly Label totals = new(Theme.Amount) { Name = "Totals" };
    readonly Label multiple = new(Theme.Caption) { Name = "Multiple" };
    readonly Node heads = new Node().Named("SlipHeads").Tall(20);
    readonly EmptyState empty = new(KEY_LOTTERY_NO_BETS, "Lottery/empty_tickets");
    readonly List<oneBet> bets = [];
    readonly DigitFlip flip;
    readonly AmountRoll roll;
    readonly TextButton add;
    readonly TextButton last;
    oneRoom room = new();
    int focused = -1;

    public SlipPanel(RowProfile profile)
    {
        this.profile = profile = profile.AsSlip();
        flip = new DigitFlip(this);
        roll = new AmountRoll(this);
        Name = $"Panel{(int)profile.Family}";
        entry = new BetRow(profile, 0, (_, at) => Focus(at), () => Focus(-1)) { Name = "Entry", IsEntry = true };
        add = new TextButton(ButtonKind.Jade, KEY_LOTTERY_ADD_TO_SLIP, OnClickAddSlip, "plus") { Name = "AddSlip", Sound = null };
        last = new TextButton(ButtonKind.Plain, KEY_LOTTERY_LAST_AMOUNT, WriteLastAmount, "history") { Name = "LastAmount", Sound = null };
        var tools = new Row(Space.Medium) { add.Growing(), last.Growing() }.Tall(Space.Control);
        var foot = new Row(Space.Medium) { multiple, new Node().Growing(), new Label(Theme.Caption, enLanguage_Lottery.KEY_TOTAL), totals }.Tall(32);
        var mask = new PointerArea().Fill().Named("PanelMask");
        mask.Clicked += _ => Focus(-1);
        // The entry and its two keys stand on a plate of their own over the slip, as the place where a bet is written.
        var writing = new Box(Theme.Plate) { new Column(Space.Small) { Align = Align.Stretch }.With(Heads(profile), entry, tools).Fill(Space.Small) };
        Add(mask, new Column(Space.Small) { Align = Align.Stretch }.With(writing, heads, new Node { new ScrollView(slip).Fill(), empty }.Growing(), foot).Fill());
        entry.Changed += ShowKeys;
        ShowSlip();
    }

    public override bool HasFocus => focused >= 0;

    public override bool TakesDigit => focused >= 0 && focused < profile.Digits;

    public override bool AsksFirst => false;

    public override void ReciveKey(int key)
    {
        if (focused >= 0)
            Enter(focused, key);
    }

    public override void ReciveLucklyNum(int digit)
    {
        if (!TakesDigit)
            return;
        var field = focused;
        var start = Math.Max(entry.DigitAt(field), 0);
        flip.Start(entry.DigitField(field), start, digit == start ? (digit + 1) % 10 : digit, target =>
        {
            Enter(field, target);
            RaiseFlipEnded();
        });
    }

    public override void StopLucklyAnima()
    {
        if (!flip.Stop())
            roll.Stop();
    }

    public override List<oneBet>? SendBitJudgeCorrect(int country)
    {
        foreach (var bet in bets)
            bet.countryType = country;
        return [.. bets];
    }

    public override void ClearGameData()
    {
        bets.Clear();
        entry.Reset();
        Focus(-1);
        ShowSlip();
    }

    public override void WriteOddsDisc(oneRoom room, int playMode)
    {
        this.room = room;
        multiple.Text = $"(x{room.multiple})";
        entry.Take(room, playMode);
        ShowSlip();
    }

    public override void OnClickMask() => Focus(-1);

    // Lists that ask for a guess while empty are named above the entry, in line with them; the other entries need no heads.
    static Node Heads(RowProfile profile)
    {
        if (profile.Pair is null)
            return new Node().Hidden();
        var heads = profile.Choices.Select(choice =>
            new Label(Theme.Caption with { Color = Palette.Accent }, choice.Caption) { Fit = TextFit.Shrink }.Wide(BetRow.ChoiceWidth(profile, portrait: true)));
        return new Row(Space.Tight) { new Node().Wide(28), new Node(), new Node(), new Row(Space.Tight).With(heads) }.Tall(20);
    }

    // A blocked number is told before a full slip; a full slip keeps the entry, so that nothing typed is lost. The key is silent.
    void OnClickAddSlip()
    {
        var pick = entry.Pick;
        if (profile.IsNumbers && entry.IsBlocked)
            GameManager.ShowMessageTips($"{pick.Number} is block");
        else if (bets.Count >= SlipRows)
            GameManager.ShowMessageTips(enLanguage_Lottery.KEY_SLIP_FULL);
        else if (!pick.IsValid || !room.Allows(entry.Stake))
            GameManager.ShowMessageTips($"The bet Number must be >= {room.minBet} and <= {room.maxBet}");
        else
        {
            var bet = room.CurBetData(0, pick.Type, pick.Number, entry.Stake, pick.SecondType);
            bet.roomType = entry.Bet(0).roomType;
            bets.Add(bet);
            entry.Reset();
            Focus(-1);
            ShowSlip();
        }
    }

    // The last amount rolls into the emptied stake field from what was typed there; a tap on the mask enters it at once. The key is
    // silent, and the amount clicks as it is entered, as a key does.
    void WriteLastAmount()
    {
        if (bets.Count == 0 || flip.IsRunning || roll.IsRunning)
            return;
        var amount = room.multiple == 0 ? 0 : bets[^1].betJetton / room.multiple;
        var start = entry.Typed;
        while (entry.Typed > 0)
            entry.Type(entry.AmountField, -1);
        RaiseAnimationStarted();
        roll.Start(entry.AmountEntry, start, amount, typed =>
        {
            LotteryScreen.KeyClick();
            foreach (var figure in typed.ToString(CultureInfo.InvariantCulture))
                entry.Type(entry.AmountField, figure - '0');
            RaiseFlipEnded();
        });
    }

    // A typed digit moves the focus on to the next field, and from the last digit to the stake; a delete keeps it.
    void Enter(int field, int key)
    {
        entry.Type(field, key);
        if (entry.After(field, key) is var next && next != field)
            Focus(next);
    }

    void Focus(int at)
    {
        if (focused >= 0)
            entry.Focus(focused, false);
        focused = at;
        if (focused >= 0)
        {
            LotteryScreen.Click();
            entry.Focus(focused, true);
        }

        ShowKeys();
        RaiseFocusChanged();
    }

    // A bet goes into the slip once it has a type and an amount; the last amount comes into a focused stake field, but for
    // KOMBINASI, whose stake field never offers it.
    void ShowKeys()
    {
        add.Enabled = entry.Pick.IsValid && entry.Typed > 0;
        last.Enabled = bets.Count > 0 && focused == entry.AmountField && profile.Family != enRoomType.KOMBINASI;
    }

    void ShowSlip()
    {
        slip.DestroyChildren();
        foreach (var (index, bet) in bets.Index())
            slip.Add(Line(index, bet));

        // The lines still free are ruled under the bets, as on a paper slip, so that the slip shows how much more it takes.
        if (bets.Count > 0)
            slip.Add(Enumerable.Range(bets.Count, SlipRows - bets.Count).Select(line => new Box(FreeLine).Tall(48).Named($"FreeLine{line}")));
        empty.Visible = bets.Count == 0;
        ShowHeads();
        ShowKeys();
        var price = Price.Sum(bets.Select(bet => Price.Paid(bet.betJetton, bet.betActualJetton)));
        totals.Text = $"{MoneyConvert.GetThousandsSeparator(price.Stake)}  -{MoneyConvert.GetThousandsSeparator(price.Discount)}  = {MoneyConvert.GetThousandsSeparator(price.Subtotal)}";
    }

    // A bet reads the odds that it was taken at; a number that wins in tiers reads those of the later tiers as the room gives them now.
    Column OddsOf(oneBet bet)
    {
        int[] odds = profile.OddsPrefixes.Length > 0 ? [bet.odds, .. Enumerable.Range(1, profile.OddsPrefixes.Length - 1).Select(tier => room.OddsOf(bet.betType + tier)?.odds ?? 0)]
            : (enBetType)bet.betType is enBetType.SPECAIL_D4 or enBetType.SPECAIL_D3 ? [bet.odds, bet.odds_1, bet.odds_2]
            : [bet.odds];
        var style = Theme.Figure with { Color = Palette.Accent, Size = odds.Length > 1 ? 13 : Theme.Figure.Size };
        return new Column(0).With(odds.Select((_, at) => new Label(style, profile.OddsAt(odds, at)) { Name = $"Odds{at}", Fit = TextFit.Shrink }));
    }

    // A cell for each digit that the family names, each digit in the cell of its position; a SHIO bet its paper-cut animal and name,
    // a KOMBINASI bet the position and the guess of each pick.
    static Node[] CellsOf(oneBet bet)
    {
        var room = BetTypes.RoomOf(bet.betType);
        if (room == enRoomType.SHIO)
        {
            var animal = new Column(0) { new Image($"Lottery/animal_{bet.betType - (int)enBetType.SHIO_Mouse}").Sized(32).Named("ImageAnimal"), Text("TextName", BetNames.Guess(bet.betType)) };
            return [animal.Wide(72).Named("Cell0")];
        }

        string[] texts = room switch
        {
            enRoomType.KOMBINASI => [.. new[] { bet.betType, bet.betType_2 }.SelectMany(pick => new[] { BetNames.Position(BetTypes.PositionOf(pick)), BetNames.Guess(pick) })],
            enRoomType.COLOK_BEBAS_2D or enRoomType.COLOK_NAGA => [.. bet.betNumber.Select(digit => $"{digit}")],
            _ => [.. Enumerable.Range(0, BetTypes.Positions).Select(cell => cell - BetTypes.PositionOf(bet.betType) is var at && at >= 0 && at < bet.betNumber.Length ? $"{bet.betNumber[at]}" : "")],
        };
        if (room == enRoomType.KOMBINASI)
            return [.. texts.Select((text, cell) => new Box(Theme.Well) { Text("TextNum", text).Fill() }.Wide(52).Named($"Cell{cell}"))];
        return [.. texts.Select((text, cell) => new Box(PaperBall.For(text)) { Text("TextNum", text, Palette.Ink).Fill() }.Sized(28, 28).Named($"Cell{cell}"))];
    }

    static Label Text(string name, string text, SKColor? color = null) => new(Theme.Figure with { Size = 14, Color = color ?? Theme.Figure.Color }, text) { Name = name, Fit = TextFit.Shrink };

    // The slip's columns are named over its lines, in line with the first of them.
    void ShowHeads()
    {
        heads.DestroyChildren();
        heads.Visible = bets.Count > 0;
        if (bets.Count == 0)
            return;
        var cells = CellsOf(bets[0]);
        var width = cells.Sum(cell => cell.Width ?? 0) + (Space.Tight * (cells.Length - 1));
        foreach (var cell in cells)
            cell.Destroy();
        var row = new Row(Space.Small)
        {
            RowsPanel.Heading(enLanguage_Lottery.KEY_COLUMN_NUMBER).Wide(width),
            RowsPanel.Heading(enLanguage_Lottery.KEY_COLUMN_TYPE).Growing(1.5f).Named("TypeHead"),
            RowsPanel.Heading(enLanguage_Lottery.KEY_COLUMN_BET).Growing(), RowsPanel.Heading(enLanguage_Lottery.KEY_COLUMN_DISCOUNT).Growing(),
            RowsPanel.Heading(enLanguage_Lottery.KEY_COLUMN_ODDS).Growing(), RowsPanel.Heading(enLanguage_Lottery.KEY_COLUMN_SUBTOTAL).Growing(), new Node().Wide(40),
        };
        row.Children[1].Visible = BetNames.Type(bets[0].betType).Length > 0;
        heads.Add(row.Fill(new Insets(Space.Small, 0)));
    }

    // The amount shows as it was typed: the stake over the room's multiple. Only the families that name a type show one. A delete lowers the keypad.
    Box Line(int index, oneBet bet)
    {
        var typed = room.multiple == 0 ? 0 : bet.betJetton / room.multiple;
        var type = BetNames.Type(bet.betType);
        var delete = new IconButton("trash", () =>
        {
            Focus(-1);
            bets.RemoveAt(index);
            ShowSlip();
        }, ButtonKind.Bare, 40)
        { Name = "Delete", Sound = null };
        var cells = new Row(Space.Small)
        {
            new Row(Space.Tight).With(CellsOf(bet)),
            new Label(Theme.Strong, type) { Name = "TextType", Fit = TextFit.Shrink, Visible = type.Length > 0 }.Growing(1.5f),
            new Label(Theme.Figure, MoneyConvert.GetThousandsSeparator(typed)) { Name = "TextBet", Fit = TextFit.Shrink }.Growing(),
            new Label(Theme.Figure with { Color = Palette.Quiet }, MoneyConvert.GetThousandsSeparator(bet.betJetton - bet.betActualJetton)) { Name = "TextDis", Fit = TextFit.Shrink }.Growing(),
            OddsOf(bet).Growing(),
            new Label(Theme.Figure, MoneyConvert.GetThousandsSeparator(bet.betActualJetton)) { Name = "TextSub", Fit = TextFit.Shrink }.Growing(), delete,
        };
        return new Box(Theme.Row) { cells.Fill(new Insets(Space.Small, 0)) }.Tall(48).Named($"Slip{index}");
    }
}
