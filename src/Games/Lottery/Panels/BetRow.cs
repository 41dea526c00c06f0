using static Lantern.Games.Lottery.enLanguage_LotteryPages;

namespace Lantern.Games.Lottery.Panels;

/// <summary>One row of a panel: the digits and choices of a bet, its amount, and what it costs.</summary>
public sealed class BetRow : Node
{
    // A type button holds two lines, and the marks above a Thai name need room over the first.
    const float ToggleHeight = 48;

    static readonly TextStyle Cell = Theme.Figure with { Size = 16 };

    readonly RowProfile profile;
    readonly int[] digits;
    readonly int[] choices;
    readonly int[] optionCounts;
    readonly EntryField[] digitFields;
    readonly UIDropDown[] choiceFields;
    readonly EntryField amountField;
    readonly Label? caption;
    readonly ThemedButton[] toggles;
    readonly Label type = new(Cell) { Name = "TextType", Fit = TextFit.Shrink };
    readonly Label odds = new(Cell with { Color = Palette.Accent }) { Name = "TextOdds", Fit = TextFit.Shrink };
    readonly Image picture = new Image { Name = "ImageSign" }.Sized(32).Hidden();
    readonly Label prizes = new(Theme.Caption with { Size = 12, Color = Palette.Accent }) { Name = "TextOdds2", Fit = TextFit.Shrink };
    readonly Label rate = new(Cell with { Color = Palette.Quiet }) { Name = "TextRate", Fit = TextFit.Shrink };
    readonly Label discount = new(Cell with { Color = Palette.Quiet }) { Name = "TextDis", Fit = TextFit.Shrink };
    readonly Label subtotal = new(Cell) { Name = "TextSubtotal", Fit = TextFit.Shrink };
    oneRoom room = new();
    int playMode = 1;
    string amount = "";
    int toggled = -1;
    readonly List<int> picked = [];
    readonly Action unfocus;

    readonly Stack lines;
    readonly Row entries;
    readonly Row figures;

    public BetRow(RowProfile profile, int index, Action<BetRow, int> focus, Action unfocus)
    {
        (this.profile, this.unfocus, Index, Name) = (profile, unfocus, index, $"Row{index}");
        digits = [.. Enumerable.Repeat(BetTypes.NoDigit, profile.Digits)];
        choices = [.. Enumerable.Repeat(-1, profile.Choices.Length)];
        optionCounts = new int[profile.Choices.Length];
        digitFields = [.. Enumerable.Range(0, profile.Digits).Select(at => new EntryField(profile.OneDigit ? BetNames.Position(at) : "-", () => focus(this, at)) { Name = $"Digit{at}" }.Sized(DigitWidth(profile), 44))];
        choiceFields = [.. profile.Choices.Select((_, at) => Choice(at))];
        amountField = new EntryField(KEY_LOTTERY_AMOUNT_HINT, () => focus(this, profile.Digits)) { Name = "ButtonBet" }.Sized(96, 44);
        caption = profile.Caption is { } words
            ? new Label(Theme.Strong with { Size = 18 }, words.Text(index)) { Name = "TextCaption", Fit = TextFit.Shrink }.Wide(words.Width)
            : null;
        toggles = [.. (profile.Toggle?.Invoke(index) ?? []).Select((type, at) => Toggle(type, at))];
        var number = new Label(Theme.Caption, $"{index + 1}.") { Name = "TextTitle" }.Wide(28);
        var mask = new PointerArea().Fill().Named("RowMask");
        mask.Clicked += _ => unfocus();
        entries = new Row(Space.Tight)
        {
            number, caption ?? new Node(), new Row(2).With(digitFields).Wide(NumberWidth(profile)), new Row(Space.Tight).With(choiceFields),
            new Row(Space.Tight).With(toggles), amountField,
        };
        figures = new Row(Space.Tight) { new Row(Space.Tight) { picture, type.Growing() }.Growing(), new Column(0) { odds, prizes }.Growing(), rate, discount.Growing(), subtotal.Growing() };
        lines = new Stack(Axis.Horizontal, Space.Tight) { Align = Align.Stretch }.With(entries, figures.Growing());
        Add(mask, lines.Fill());
        Show();
    }

    public int Index { get; }

    /// <summary>Raised whenever what the row holds has changed: a digit, a choice, a type or the amount.</summary>
    public event Action? Changed;

    /// <summary>Whether the row is a slip's entry line, which shows the discount rate in place of the amounts.</summary>
    public bool IsEntry { get; init; }

    /// <summary>The field of the amount, after the digits.</summary>
    public int AmountField => profile.Digits;

    public RowPick Pick => profile switch
    {
        { Fixed: { } fixedBet } => fixedBet(Index),
        { Pair: { } pair } => pair([.. picked.Select(box => (box, choices[box]))]),
        { Toggle: { } types } => toggled < 0 ? RowPick.None : new(types(Index)[toggled], BetTypes.NoNumber),
        _ => profile.Bet(digits, choices, playMode, room),
    };

    /// <summary>The stake: the amount typed times the room's multiple, in 64 bits.</summary>
    public long Stake => Typed * room.multiple;

    /// <summary>The amount as typed, before the room's multiple.</summary>
    public long Typed => amount.Length == 0 ? 0 : long.Parse(amount, CultureInfo.InvariantCulture);

    /// <summary>Whether the row is left out of a ticket: it has no amount, and its pick makes no bet or it stands for a bet by itself.</summary>
    public bool IsEmpty => amount.Length == 0 && (profile.Fixed is not null || !Pick.IsValid);

    public bool IsBlocked => profile.Blocks && Pick is { IsValid: true } pick && room.IsBlocked(pick.Type, pick.Number);

    /// <summary>The odds that price the row; none when its pick makes no bet or the room lists none.</summary>
    public int? Odds => OddsShown is [var first, ..] && first != RowProfile.Unpriced ? first : null;

    int[] OddsShown => Pick is not { IsValid: true } pick ? []
        : profile.Toggle is { } types ? profile.ButtonOdds(room, toggled, types(Index)[toggled]) is { } odds ? [odds] : []
        : profile.OddsOf(room, pick);

    public Price Price => Pick is not { IsValid: true } pick ? Price.Subtracted(Stake, 0)
        : profile.PaysShare ? Share : Price.Subtracted(Stake, room.DiscountOf(pick.Type), Odds ?? 0);

    /// <summary>The row's share of the stake that its discount leaves, <c>a * (1 - r)</c>, which may lie a chip below its own subtotal.</summary>
    public Price Share => Price.Scaled(Stake, Pick is { IsValid: true } pick ? room.DiscountOf(pick.Type) : 0);

    public EntryField DigitField(int at) => digitFields[at];

    /// <summary>The stake field, which the last amount rolls into.</summary>
    public EntryField AmountEntry => amountField;

    /// <summary>Takes the room's terms, keeping what the row holds; its odds and prices follow the new terms.</summary>
    public void Take(oneRoom terms, int mode)
    {
        (room, playMode) = (terms, mode);
        foreach (var (at, field) in choiceFields.Index())
        {
            var shown = choices[at] >= 0 ? field.CurText : "";
            field.Clear();
            var choice = profile.Choices[at];
            if (!choice.EmptyLast)
                field.AddOneOption(EmptyOption());
            var pictures = choice.Pictures?.Invoke(room);
            var options = choice.Options(room);
            foreach (var (index, option) in options.Index())
                field.AddOneOption(option, pictures?.ElementAtOrDefault(index));
            if (choice.EmptyLast)
                field.AddOneOption(EmptyOption());
            optionCounts[at] = options.Count;
            field.CurText = shown.Length > 0 ? shown : EmptyOption();

            // A pick stays the one it shows, wherever the new terms list it.
            if (choices[at] >= 0 && (choices[at] = options.ToList().IndexOf(shown)) < 0)
                picked.Remove(at);
        }

        Show();
    }

    public void Focus(int field, bool isFocused)
    {
        if (field < digitFields.Length)
            digitFields[field].IsFocused = isFocused;
        else
            amountField.IsFocused = isFocused;
    }

    /// <summary>A key of the pad, for one field: a digit, or -1 to delete.</summary>
    public void Type(int field, int key)
    {
        if (field < digitFields.Length)
        {
            digits[field] = key;
        }
        else if (key < 0)
        {
            amount = amount.Length > 0 ? amount[..^1] : amount;
        }
        else if (amount.Length < profile.StakeDigits && (amount.Length > 0 || key > 0))
        {
            amount += key.ToString(CultureInfo.InvariantCulture);
        }

        Show();
    }

    /// <summary>The field that takes the focus once a digit is typed into a field: the next one, the stake after the last digit.</summary>
    public int After(int field, int key) =>
        key >= 0 && field < digitFields.Length && !profile.FocusStays ? (profile.OneDigit ? digitFields.Length : field + 1) : field;

    public int DigitAt(int field) => field < digits.Length ? digits[field] : BetTypes.NoDigit;

    public void Reset()
    {
        Array.Fill(digits, BetTypes.NoDigit);
        Array.Fill(choices, -1);
        amount = "";
        toggled = -1;
        picked.Clear();
        foreach (var field in choiceFields)
            field.CurText = EmptyOption();
        Show();
    }

    /// <summary>The bet as the panel sends it; the server prices it again.</summary>
    public oneBet Bet(int country)
    {
        var pick = Pick;
        var bet = room.BareBet(country, pick.Type, pick.Number, Stake, pick.SecondType);
        bet.roomType = profile.IsNumbers ? playMode : room.roomType;
        if (profile.Fills != Filling.Nothing)
            bet.betActualJetton = profile.Fills == Filling.Share ? Share.Subtotal : Price.Subtotal;
        if (profile.Fills == Filling.DiscountAndPrice)
            bet.disc = room.DiscountOf(pick.Type);
        return bet;
    }

    protected override void Arrange(bool portrait)
    {
        lines.Axis = portrait ? Axis.Vertical : Axis.Horizontal;
        this.Tall(portrait ? 84 : 48);
        amountField.Wide(portrait ? 120 : 96);
        foreach (var field in choiceFields)
            field.Wide(ChoiceWidth(profile, portrait));
        foreach (var button in toggles)
            button.Wide(ToggleWidth(portrait));

        // Four lists leave the tall screen no room for the stake beside them: it leads the second line.
        if (profile.Pair is not null && portrait)
            figures.Insert(0, amountField);
        else if (profile.Pair is not null)
            entries.Add(amountField);
        Show();
    }

    /// <summary>How wide the digits of a row are; a single one leaves room for its heading.</summary>
    public static float NumberWidth(RowProfile profile) => profile.Digits == 0 ? 0 : Math.Max((profile.Digits * (DigitWidth(profile) + 2)) - 2, 72);

    // A field that names its position in its hint takes room for the name.
    static float DigitWidth(RowProfile profile) => profile.OneDigit ? 64 : 44;

    /// <summary>How wide each of a row's two type buttons is.</summary>
    public static float ToggleWidth(bool portrait) => portrait ? 132 : 116;

    /// <summary>How wide a row's lists are: four must leave room for the figures in portrait.</summary>
    public static float ChoiceWidth(RowProfile profile, bool portrait) => (profile.Choices.Length, portrait) switch
    {
        ( > 3, true) => 128,
        ( > 2, true) => 104,
        ( > 2, false) => 136,
        (_, true) => 144,
        _ => 140,
    };

    // A type button carries its name and its odds; the chosen one is lit ruby, as a chosen tab is, for gold is the confirmation's. A tap
    // chooses or drops the type and lowers the keypad.
    ThemedButton Toggle(int betType, int at)
    {
        var button = new ThemedButton(ButtonKind.Plain) { Name = $"Type{at}", Sound = null }.Sized(116, ToggleHeight);
        var name = new Label(Theme.Strong with { Size = 15 }, BetNames.Guess(betType)) { Name = "TextName", Fit = TextFit.Shrink };
        var shown = new Label(Theme.Figure with { Size = 13, Color = Palette.Accent }) { Name = "TextOdds", Fit = TextFit.Shrink };
        button.Face.Padded(new Insets(Space.Tight, 0)).Add(new Column(0) { Justify = Align.Center }.With(name, shown).Fill());
        button.Clicked += () =>
        {
            LotteryScreen.Click();
            toggled = toggled == at ? -1 : at;
            Show();
            unfocus();
        };
        return button;
    }

    void Light(ThemedButton button, bool isLit)
    {
        button.Kind = isLit ? ButtonKind.Ruby : ButtonKind.Plain;
        var at = Array.IndexOf(toggles, button);
        var type = profile.Toggle!(Index)[at];
        foreach (var label in button.Face.Descendants().OfType<Label>())
        {
            label.Style = label.Style with { Color = label.Name != "TextOdds" ? Theme.Strong.Color : isLit ? Palette.Gold.Top : Palette.Accent };
            if (label.Name == "TextOdds")
                label.Text = profile.ButtonOdds(room, at, type) is { } odds ? profile.OddsText(odds) : "";
        }
    }

    // A list of one of several positions asks for a guess while it picks nothing.
    string EmptyOption() => profile.Pair is null ? "-" : LocManager.GetText(enLanguage_Lottery.KEY_GAMETYPE_GUESS);

    // A pick lowers the keypad, as a type button does. A row's pick clicks as it makes the row current; a slip's entry line picks in silence.
    UIDropDown Choice(int at)
    {
        var field = new UIDropDown { Name = $"Choice{at}", Sound = null }.Tall(44);
        field.onItemEvent += index =>
        {
            if (!IsEntry)
                LotteryScreen.Click();

            // The entry that picks nothing leads the list or ends it. A sign stays until another is chosen: the empty entry takes none back.
            var value = profile.Choices[at].EmptyLast ? (index < optionCounts[at] ? index : -1) : index - 1;
            if (value < 0 && profile.Pair is null)
            {
                unfocus();
                return;
            }

            choices[at] = value;
            if (choices[at] < 0)
                picked.Remove(at);
            else if (!picked.Contains(at))
                picked.Add(at);
            Show();
            unfocus();
        };
        return field;
    }

    void Show()
    {
        var isLocked = profile.OneDigit && digits.Any(digit => digit >= 0);
        foreach (var (at, field) in digitFields.Index())
        {
            field.Value = digits[at] >= 0 ? digits[at].ToString(CultureInfo.InvariantCulture) : "";
            field.Enabled = !isLocked || digits[at] >= 0;
        }

        amountField.Value = amount;
        foreach (var (at, field) in choiceFields.Index())
            field.Enabled = profile.Pair is null || picked.Count < 2 || choices[at] >= 0;
        var pick = Pick;
        type.Text = profile.Fixed is not null ? "" : profile.TypeName?.Invoke(pick) ?? (pick.Type == BetTypes.None ? "" : pick.IsValid ? Named(pick) : "N/A");
        if (profile.SizesType)
            type.Style = type.Style with { Size = 18 };
        var sign = profile.Picture(pick);
        if (sign is not null)
            picture.Source = sign;
        picture.Visible = sign is not null;
        // A slip's entry line shows its type and odds only once they price a stake; a blocked number is told when it is added.
        var isBlocked = IsBlocked && !IsEntry;
        var isShown = !IsEntry || (pick.IsValid && amount.Length > 0);
        var shown = isBlocked ? [] : OddsShown;

        // A 4D/3D/2D number that makes no bet keeps the odds that the row showed; one that does shows its own or none.
        if (isBlocked || pick.Type != BetTypes.Invalid || !profile.IsNumbers || IsEntry)
        {
            odds.Text = isBlocked ? "BLOCK" : shown.Length > 0 ? profile.OddsAt(shown, 0, namesTier: IsEntry) : profile.NoOdds;
            prizes.Text = string.Join("  ", Enumerable.Range(1, Math.Max(shown.Length - 1, 0)).Select(at => profile.OddsAt(shown, at, namesTier: IsEntry)));
        }

        (type.Visible, odds.Visible, prizes.Visible) = (isShown, isShown, isShown && prizes.Text.ToString().Length > 0);
        foreach (var (at, button) in toggles.Index())
            Light(button, at == toggled);
        var isPriced = pick.IsValid && amount.Length > 0 && (!profile.NeedsRate || room.DiscountOf(pick.Type) != 0);
        var (rated, off, due) = isPriced ? Figures(room.DiscountOf(pick.Type), Price) : ("", "", "");
        (rate.Text, rate.Visible, discount.Text, subtotal.Text) = (rated, rated.Length > 0, off, due);
        Changed?.Invoke();
    }

    // The figures of a priced row: the rate, the discount and the subtotal. A slip's entry line shows the rate in whole
    // percent; on the tall screen the two-way rows show the rate and label their figures, each family in its own way.
    (string Rate, string Discount, string Subtotal) Figures(int discountRate, Price price)
    {
        var (off, due) = (MoneyConvert.GetThousandsSeparator(price.Discount), MoneyConvert.GetThousandsSeparator(price.Subtotal));
        if (IsEntry)
            return ("", $"{discountRate / 100}%", "");
        if (!IsPortrait || profile.Toggle is null)
            return ("", off, due);
        var percent = $"{(discountRate / 100f).ToString("0.##", CultureInfo.InvariantCulture)}%";
        return profile.Family switch
        {
            enRoomType.TENGAH_TEPI => (percent, $"Discount: {off}", $"Subtotal: {due}"),
            enRoomType.D5050 => ("", percent, due),
            _ => ("", off, due),
        };
    }

    string Named(RowPick pick) => BetNames.Type(pick.Type) is { Length: > 0 } name ? name : BetNames.Guess(pick.Type) is { Length: > 0 } guess
        ? pick.SecondType > 0 ? $"{guess}/{BetNames.Guess(pick.SecondType)}" : guess
        : WriteAllCoinData.GetGameType(room.roomType);
}
