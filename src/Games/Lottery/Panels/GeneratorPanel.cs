using static Lantern.Games.Lottery.enLanguage_Lottery;
using static Lantern.Games.Lottery.enLanguage_LotteryPages;

namespace Lantern.Games.Lottery.Panels;

/// <summary>
/// Makes many 4D/3D/2D bets of one entry: every arrangement of some digits, or every 2D number of a kind. The list that it makes
/// can be thinned out, and only the list is sent.
/// </summary>
public sealed class GeneratorPanel : BetPanel
{
    const int MostDigits = Combinations.MostDigits;

    /// <summary>The height of a toggle or a field on the tall screen, where the keypad leaves the form room to stand larger.</summary>
    const float Upright = 56;

    /// <summary>The width of a toggle lying wide, gap included.</summary>
    const float ToggleWidth = 136;

    static readonly int[] Types = [(int)enBetType.D4, (int)enBetType.D3, (int)enBetType.D2Front, (int)enBetType.D2Middle, (int)enBetType.D2Rear];

    readonly bool isPairs;
    readonly EntryField digitsField;
    readonly EntryField stakeField;
    readonly Node entryPage;
    readonly Node listPage = new Node().Fill().Hidden().Named("BetList");
    readonly RecyclingList<GeneratedRow> list;
    readonly Label totals = new(Theme.Amount) { Name = "Totals" };
    readonly Label multiple = new(Theme.Caption) { Name = "Multiple" };
    readonly List<int> types = [];
    readonly TextButton[] typeButtons;
    readonly TextButton[] parityButtons;
    readonly TextButton[] halfButtons;
    List<NumberBet> generated = [];
    oneRoom room = new();
    int playMode = 1;
    string digits = "";
    string stake = "";
    int? focused;
    bool? isOdd;
    bool? isBig;

    /// <param name="isPairs">The 2D numbers of one position, rather than the arrangements of some digits.</param>
    public GeneratorPanel(bool isPairs)
    {
        this.isPairs = isPairs;
        Name = isPairs ? "Panel2DKombinasi" : "PanelKombinasi";
        digitsField = new EntryField(KEY_COLUMN_NUMBER, () => Focus(0)) { Name = "Digits" }.Arranged((field, portrait) => field.Sized(240, portrait ? Upright : Space.Control));
        stakeField = new EntryField(KEY_LOTTERY_AMOUNT_HINT, () => Focus(1)) { Name = "ButtonBet" }.Arranged((field, portrait) => field.Sized(160, portrait ? Upright : Space.Control));
        string[] typeNames = isPairs
            ? [.. Enumerable.Range(0, 3).Select(BetNames.Pair)]
            : ["4D", "3D", .. Enumerable.Range(0, 3).Select(pair => LocManager.GetText(KEY_GAMETYPE_2DFRONT + pair))];
        typeButtons = [.. typeNames.Select((name, at) => Toggle($"Type{at}", name, () => PickType(at)))];
        parityButtons = [Toggle("Odd", LocManager.GetText(KEY_GAMETYPE_ODD), () => PickParity(true)), Toggle("Even", LocManager.GetText(KEY_GAMETYPE_Even), () => PickParity(false))];
        halfButtons = [Toggle("Small", LocManager.GetText(KEY_GAMETYPE_Small), () => PickHalf(false)), Toggle("Big", LocManager.GetText(KEY_GAMETYPE_Big), () => PickHalf(true))];
        var generate = new TextButton(ButtonKind.Jade, KEY_LOTTERY_GENERATE, GetAllType) { Name = "Generate", Sound = null }
            .Arranged((button, portrait) => button.Sized(portrait ? null : 220, portrait ? Upright : Space.Control).Growing(portrait ? 1 : 0));

        // The form stands at the head of the panel, clear of the keypad that rises under it. Each thing entered lies on a plate of
        // its own, headed in gold as a quick bet's families are; the button that makes the list stands under the plates, as wide
        // as they are on the tall screen.
        var form = new Column(Space.Small) { Align = Align.Stretch };
        if (!isPairs)
            form.Add(Block(KEY_COLUMN_NUMBER, digitsField));
        form.Add(Block(KEY_COLUMN_TYPE, Choices(typeButtons, 3)));
        if (isPairs)
            form.Add(Block(KEY_GAMETYPE_GUESS, Choices([.. parityButtons, .. halfButtons], 2)));
        form.Add(Block(KEY_COLUMN_BET, new Row(Space.Medium) { stakeField, multiple }));
        form.Add(new Row { Justify = Align.Center, Align = Align.Stretch }.With(generate).Margined(new Insets(0, Space.Small, 0, 0)));
        var mask = new PointerArea().Fill().Named("PanelMask");
        mask.Clicked += _ => OnClickMask();
        entryPage = new Node { mask, form.At(Anchor.Top).FillWidth() }.Fill().Named("EntryPage");

        list = new(48, () => new GeneratedRow(DeleteItemData), ShowRow) { Gap = 4 };
        var back = new TextButton(ButtonKind.Plain, KEY_LOTTERY_BACK, BackMainPage, "left") { Name = "ReturnGenerate", Sound = null }.Wide(160);
        var foot = new Row(Space.Medium) { back, new Node().Growing(), new Label(Theme.Caption, KEY_TOTAL), totals }.Tall(Space.Control);
        var headings = new Row(Space.Small)
        {
            Heading(KEY_COLUMN_NUMBER).Growing(), Heading(KEY_COLUMN_TYPE).Growing(), Heading(KEY_COLUMN_ODDS).Growing(1.4f),
            Heading(KEY_COLUMN_DISCOUNT).Growing(), Heading(KEY_COLUMN_SUBTOTAL).Growing(), new Node().Wide(40),
        }.Tall(28).Padded(new Insets(Space.Medium, 0, Space.Tight, 0)).Named("Headings");
        listPage.Add(new Column(Space.Small) { Align = Align.Stretch }.With(headings, list.Growing(), foot).Fill());
        Add(entryPage, listPage);
    }

    public override bool HasFocus => focused is not null;

    public override bool TakesDigit => false;

    /// <summary>Only the list that was made can be confirmed.</summary>
    public override bool Confirms => listPage.Visible;

    public override void ReciveKey(int key)
    {
        if (focused == 0)
            digits = key < 0 ? (digits.Length > 0 ? digits[..^1] : digits) : digits.Length < MostDigits ? digits + key : digits;
        else if (focused == 1)
            stake = key < 0 ? (stake.Length > 0 ? stake[..^1] : stake) : stake.Length < RowProfile.BetCount && (stake.Length > 0 || key > 0) ? stake + key : stake;
        (digitsField.Value, stakeField.Value) = (digits, stake);
    }

    public override void ReciveLucklyNum(int digit)
    {
    }

    public override void StopLucklyAnima()
    {
    }

    public override List<oneBet>? SendBitJudgeCorrect(int country)
    {
        if (!listPage.Visible || generated.Count == 0)
            return null;
        if (generated.FindIndex(IsBlocked) is var blocked and >= 0)
        {
            GameManager.ShowMessageTips($"{generated[blocked].Number} is block");
            return null;
        }

        return [.. generated.Select(bet => Bet(country, bet))];
    }

    public override void ClearGameData()
    {
        (digits, stake, isOdd, isBig) = ("", "", null, null);
        (digitsField.Value, stakeField.Value) = (digits, stake);
        types.Clear();
        ShowToggles();
        generated = [];
        list.Count = 0;
        ShowTotals();
        BackMainPage();
    }

    public override void WriteOddsDisc(oneRoom room, int playMode)
    {
        (this.room, this.playMode) = (room, playMode);
        multiple.Text = isPairs ? $"({room.multiple})" : $"(x{room.multiple})";
        list.Refresh();
        ShowTotals();
    }

    public override void OnClickMask() => Focus(null);

    // Upright a plate's heading stands over its controls; wide it stands beside them, the headings of the plates in one column.
    static Box Block(Enum caption, Node controls)
    {
        var heading = new Label(Theme.Strong with { Color = Palette.Accent }, caption) { Align = TextAlign.Left, Fit = TextFit.Shrink };
        var lines = new Stack(Axis.Vertical).With(heading, controls).FillWidth();
        return new Box(Theme.Row) { lines }.Arranged((box, portrait) =>
        {
            box.Padding = new Insets(Space.Medium, portrait ? Space.Medium : Space.Small);
            (lines.Axis, lines.Align, lines.Gap) = portrait ? (Axis.Vertical, Align.Stretch, Space.Small) : (Axis.Horizontal, Align.Center, Space.Medium);
            heading.Sized(portrait ? null : 120, portrait ? 28 : null);
        });
    }

    // Wide, a choice's toggles stand in one line; upright, in lines of so many, at the tall screen's height.
    static Grid Choices(TextButton[] toggles, int uprightColumns) => new Grid(toggles.Length, Space.Small).With(toggles)
        .Arranged((grid, portrait) =>
        {
            grid.Columns = portrait ? uprightColumns : toggles.Length;
            var lines = (toggles.Length + grid.Columns - 1) / grid.Columns;
            grid.Sized(portrait ? null : (grid.Columns * ToggleWidth) - Space.Small, (lines * (portrait ? Upright : Space.Control)) + ((lines - 1) * Space.Small));
        });

    static Label Heading(Enum text) => new(Theme.Caption with { Color = Palette.Accent }, text) { Fit = TextFit.Shrink };

    // A choice takes the focus off the stake, lowering the keypad, with the one click of that.
    TextButton Toggle(string name, string text, Action pick)
    {
        var button = new TextButton(ButtonKind.Plain, text, () =>
        {
            pick();
            Focus(null);
            ShowToggles();
        })
        { Name = name, Sound = null };
        return button.Fill();
    }

    long StakeOfOne => stake.Length == 0 ? 0 : long.Parse(stake, CultureInfo.InvariantCulture) * room.multiple;

    oneBet Bet(int country, NumberBet bet)
    {
        var sent = room.BareBet(country, BetTypes.InMode(bet.BetType, playMode), bet.Number, StakeOfOne);
        sent.roomType = playMode;
        return sent;
    }

    void Focus(int? field)
    {
        LotteryScreen.KeyClick();
        focused = field;
        digitsField.IsFocused = field == 0;
        stakeField.IsFocused = field == 1;
        RaiseFocusChanged();
    }

    void PickType(int at)
    {
        if (isPairs)
        {
            var chosen = types.Contains(at);
            types.Clear();
            if (!chosen)
                types.Add(at);
        }
        else if (!types.Remove(at))
        {
            types.Add(at);
        }
    }

    void PickParity(bool odd) => isOdd = isOdd == odd ? null : odd;

    void PickHalf(bool big) => isBig = isBig == big ? null : big;

    void ShowToggles()
    {
        // A chosen toggle is ruby, as a chosen tab is; gold stays the confirmation's.
        foreach (var (at, button) in typeButtons.Index())
            button.Kind = types.Contains(at) ? ButtonKind.Ruby : ButtonKind.Plain;
        (parityButtons[0].Kind, parityButtons[1].Kind) = (isOdd == true ? ButtonKind.Ruby : ButtonKind.Plain, isOdd == false ? ButtonKind.Ruby : ButtonKind.Plain);
        (halfButtons[0].Kind, halfButtons[1].Kind) = (isBig == false ? ButtonKind.Ruby : ButtonKind.Plain, isBig == true ? ButtonKind.Ruby : ButtonKind.Plain);
    }

    // Making the list lowers the keypad and takes the focus, so that the stake that was checked is the one that is sent.
    void GetAllType()
    {
        LotteryScreen.Click();
        if (types.Count == 0 || stake.Length == 0)
        {
            GameManager.ShowMessageTips("has the wrong type or amount");
            return;
        }

        if (!room.Allows(StakeOfOne))
        {
            GameManager.ShowMessageTips(isPairs ? "has the wrong type or amount" : $"The bet must be >={room.minBet}and less than <={room.maxBet}");
            return;
        }

        int[] chosen = [.. types.Order().Select(at => Types[isPairs ? at + 2 : at])];
        if (!isPairs && Combinations.Check(digits.Length, chosen) is var shortage and not Shortage.None)
        {
            GameManager.ShowMessageTips(LocManager.GetText(shortage switch
            {
                Shortage.ThreeDigitsFor4D => KEY_GAMENAME_DONT3D,
                Shortage.TwoDigitsFor4DAnd3D => KEY_GAMENAME_DONT4D,
                _ => KEY_GAMENAME_DONTNumber,
            }));
            return;
        }

        generated = isPairs ? Combinations.Pairs(chosen[0], isOdd, isBig) : Combinations.Arrange(digits, chosen);
        Focus(null);
        (entryPage.Visible, listPage.Visible) = (false, true);
        list.Count = generated.Count;
        list.ScrollTo(0);
        ShowTotals();
        RaiseFocusChanged();
    }

    void BackMainPage()
    {
        (entryPage.Visible, listPage.Visible) = (true, false);
        RaiseFocusChanged();
    }

    void DeleteItemData(int index)
    {
        LotteryScreen.Click();
        if (index < 0 || index >= generated.Count)
            return;
        generated.RemoveAt(index);
        list.Count = generated.Count;
        list.Refresh();
        ShowTotals();
    }

    // The list of pairs knows no blocked numbers: the server alone refuses them.
    bool IsBlocked(NumberBet bet) => !isPairs && room.IsBlocked(BetTypes.InMode(bet.BetType, playMode), bet.Number);

    // A row of arrangements costs its stake less the whole chips of its discount, the stake times the rate over 10,000; a row of
    // pairs is reckoned as a share.
    Price PriceOf(NumberBet bet) => isPairs
        ? Price.Scaled(StakeOfOne, room.disc.disc_2d)
        : Price.Cut(StakeOfOne, room.DiscountOf(bet.BetType));

    void ShowTotals()
    {
        var sum = isPairs ? Price.Scaled(StakeOfOne, room.disc.disc_2d, generated.Count) : Price.Sum(generated.Select(PriceOf));
        totals.Text = $"{MoneyConvert.GetThousandsSeparator(sum.Stake)}  -{MoneyConvert.GetThousandsSeparator(sum.Discount)}  = {MoneyConvert.GetThousandsSeparator(sum.Subtotal)}";
    }

    void ShowRow(GeneratedRow row, int index)
    {
        var bet = generated[index];
        var sent = BetTypes.InMode(bet.BetType, playMode);
        var odds = room.PrizeOdds(sent, bet.Number);
        row.Show(index, bet, IsBlocked(bet) ? "BLOCK" : string.Join(" / ", odds.Select(WriteAllCoinData.WirteOddsNum)), PriceOf(bet));
    }
}
