using static Lantern.Games.Lottery.enLanguage_LotteryPages;

namespace Lantern.Games.Lottery.Panels;

/// <summary>One page of buttons for the bets that take no number; one tap chooses a bet, and the confirm key sends it alone.</summary>
public sealed class QuickBetPanel : BetPanel
{
    static readonly enRoomType[] Families = [enRoomType.D5050, enRoomType.DASAR, enRoomType.TENGAH_TEPI, enRoomType.SILANG_HOMO, enRoomType.KEMBANG_KEMPIS];

    // Room under the last block, so that it scrolls clear of the raised keypad and its pay area.
    const float KeypadRoom = 200;

    readonly Column blocks = new(Space.Medium) { Align = Align.Stretch };
    readonly ScrollView scroll;
    readonly EntryField stakeField;
    readonly Label pay = new(Theme.Amount) { Name = "TextPay" };
    readonly Label payOut = new(Theme.Amount with { Color = Palette.Good }) { Name = "TextPayOut" };
    readonly Dictionary<int, oneRoom> rooms = [];
    oneRoom[] status = [];
    readonly List<(ThemedButton Button, int BetType, oneRoom Room)> buttons = [];
    readonly Dictionary<ThemedButton, (Label Name, Label Odds)> labels = [];
    (ThemedButton Button, int BetType, oneRoom Room)? chosen;
    string stake = "";

    public QuickBetPanel()
    {
        Name = $"Panel{WriteAllCoinData.QuickBet}";
        stakeField = new EntryField(KEY_LOTTERY_AMOUNT_HINT, () => { }) { Name = "ButtonBet" }.Sized(140, 44);
        PayArea = new Row(Space.Medium)
        {
            new Label(Theme.Caption, enLanguage_Lottery.KEY_COLUMN_BET), stakeField, new Label(Theme.Caption, KEY_LOTTERY_PAY), pay.Growing(),
            new Label(Theme.Caption, KEY_LOTTERY_PAY_OUT), payOut.Growing(),
        }.Named("PayArea");
        scroll = new ScrollView(blocks);
        Add(scroll.Fill());
    }

    /// <summary>The stake, pay and pay-out of the chosen bet, which the keypad shows above its keys.</summary>
    public Node PayArea { get; }

    public override bool HasFocus => chosen is not null;

    public override void KeepInView()
    {
        if (chosen is { } bet)
            scroll.Reveal(bet.Button);
    }

    public override bool TakesDigit => false;

    public override bool AsksFirst => false;

    public override void ReciveKey(int key)
    {
        if (chosen is null)
            return;
        if (key < 0)
            stake = stake.Length > 0 ? stake[..^1] : stake;
        else if (stake.Length < RowProfile.BetCount && (stake.Length > 0 || key > 0))
            stake += key.ToString(CultureInfo.InvariantCulture);
        ShowPrice();
    }

    public override void ReciveLucklyNum(int digit)
    {
    }

    public override void StopLucklyAnima()
    {
    }

    public override List<oneBet>? SendBitJudgeCorrect(int country)
    {
        if (chosen is not { } bet)
        {
            GameManager.ShowMessageTips("has the wrong type or amount");
            return null;
        }

        // No stake is told by the limits, even where they start at 0.
        var staked = stake.Length == 0 ? 0 : long.Parse(stake, CultureInfo.InvariantCulture) * bet.Room.multiple;
        if (stake.Length == 0 || !bet.Room.Allows(staked))
        {
            GameManager.ShowMessageTips($"The bet Number must be >= {bet.Room.minBet} and <= {bet.Room.maxBet}");
            return null;
        }

        return [bet.Room.BareBet(country, bet.BetType, BetTypes.NoNumber, staked)];
    }

    /// <summary>Forgets the chosen bet; the stake stays for the next.</summary>
    public override void ClearGameData() => Choose(null);

    public override void WriteOddsDisc(oneRoom room, int playMode)
    {
    }

    /// <summary>Takes the market's rooms of the families that it gathers, keeping the stake and, where it is still offered, the choice.</summary>
    public void WriteRooms(IEnumerable<oneRoom> market)
    {
        var kept = chosen?.BetType;
        rooms.Clear();
        status = [.. market];

        // A family listed twice takes its terms from the later room, as each replaces the one before.
        foreach (var room in status.Where(room => Families.Contains((enRoomType)room.roomType)))
            rooms[room.roomType] = room;
        blocks.DestroyChildren();
        buttons.Clear();
        labels.Clear();
        chosen = null;
        foreach (var room in rooms.Values)
            blocks.Add(Block(room));
        blocks.Add(new Node().Tall(KeypadRoom).Named("KeypadRoom"));
        if (buttons.FirstOrDefault(button => button.BetType == kept) is { Button: not null } again)
            Choose(again);
        ShowPrice();
        RaiseFocusChanged();
    }

    public override void OnClickMask()
    {
        stake = "";
        Choose(null);
    }

    static IEnumerable<int[]> Rows(enRoomType family) => family switch
    {
        enRoomType.D5050 => Enumerable.Range(0, 4).Select(at => (int[])[.. new[] { Trait.Odd, Trait.Even, Trait.Big, Trait.Small }.Select(trait => BetTypes.FiftyFifty(at, trait))]),
        enRoomType.DASAR => [[.. new[] { Trait.Odd, Trait.Even, Trait.Big, Trait.Small }.Select(BetTypes.Dasar)]],
        enRoomType.TENGAH_TEPI => [[(int)enBetType.TEPI_MIDDLE, (int)enBetType.TEPI_EDGE]],
        enRoomType.SILANG_HOMO => Enumerable.Range(0, 3).Select(pair => (int[])[BetTypes.SilangHomo(pair, 0), BetTypes.SilangHomo(pair, 1)]),
        _ => Enumerable.Range(0, 3).Select(pair => (int[])[.. Enumerable.Range(0, 3).Select(kind => BetTypes.KembangKempis(pair, kind))]),
    };

    static string RowName(enRoomType family, int row) => family switch
    {
        enRoomType.D5050 => BetNames.Position(row),
        enRoomType.SILANG_HOMO or enRoomType.KEMBANG_KEMPIS => BetNames.Pair(row),
        _ => "",
    };

    // A block is headed by its family and its discount; DASAR is written as a word there.
    Box Block(oneRoom room)
    {
        var family = (enRoomType)room.roomType;
        var name = family == enRoomType.DASAR ? "Dasar" : WriteAllCoinData.GetGameType(room.roomType);
        var title = new Label(Theme.Strong with { Color = Palette.Accent }, $"{name}(Disc {room.disc.disc_normal / 100}%)")
        {
            Align = TextAlign.Left,
            Name = $"Title{room.roomType}",
        };
        var lines = new Column(Space.Tight) { Align = Align.Stretch }.With(title.Tall(28));
        foreach (var (row, types) in Rows(family).Index())
        {
            // The guesses fill their line, at the height of a target.
            var line = new Row(Space.Small) { Align = Align.Stretch }.With(new Label(Theme.Caption, RowName(family, row)) { Fit = TextFit.Shrink }.Wide(72));
            foreach (var type in types)
                line.Add(Toggle(room, type).Growing());
            lines.Add(line.Tall(52).Padded(new Insets(0, Space.Tight)));
        }

        return new Box(Theme.Row) { lines.Fill(new Insets(Space.Medium, Space.Small)) }.Named($"Block{room.roomType}")
            .Tall(28 + (Rows(family).Count() * 56) + Space.Medium);
    }

    ThemedButton Toggle(oneRoom room, int betType)
    {
        var odds = OddsOf(room.roomType, betType);
        var button = new ThemedButton(ButtonKind.Plain) { Name = $"Bet{betType}", Sound = null };
        var shown = new Label(Theme.Figure with { Size = 15, Color = Palette.Accent }, WriteAllCoinData.WriteOddsQuickGame(odds)) { Name = "TextOdds" };
        var name = new Label(Theme.Strong with { Size = 16 }, BetNames.Guess(betType)) { Fit = TextFit.Shrink };
        button.Face.Add(new Row(Space.Small) { name, shown }.Padded(new Insets(0, Space.Tight / 2)));
        labels[button] = (name, shown);
        var entry = (button, betType, room);
        button.Clicked += () =>
        {
            LotteryScreen.Click();
            Choose(chosen?.Button == button ? null : entry);
        };
        buttons.Add(entry);
        return button;
    }

    void Choose((ThemedButton Button, int BetType, oneRoom Room)? bet)
    {
        Light(chosen, false);
        chosen = bet;
        Light(chosen, true);
        stakeField.IsFocused = chosen is not null;
        ShowPrice();
        RaiseFocusChanged();
    }

    // The odds of a button are those of the first room of its family in the market's status, as the screen finds them.
    int OddsOf(int roomType, int betType) => Array.Find(status, room => room.roomType == roomType)?.OddsOf(betType)?.odds ?? 0;

    // A chosen bet is lit ruby, as a chosen tab is, its odds in pale gold so that they stay readable; gold stays the confirmation's.
    void Light((ThemedButton Button, int BetType, oneRoom Room)? bet, bool isLit)
    {
        if (bet is not { Button: var button })
            return;
        button.Kind = isLit ? ButtonKind.Ruby : ButtonKind.Plain;
        if (labels.TryGetValue(button, out var shown))
        {
            shown.Name.Style = shown.Name.Style with { Color = Theme.Strong.Color };
            shown.Odds.Style = shown.Odds.Style with { Color = isLit ? Palette.Gold.Top : Palette.Accent };
        }
    }

    // Each pick is priced again; at negative odds the price carries its surcharge and no pay-out is promised.
    void ShowPrice()
    {
        stakeField.Value = stake;
        if (chosen is not { } bet || stake.Length == 0)
        {
            (pay.Text, payOut.Text) = ("", "");
            return;
        }

        var staked = long.Parse(stake, CultureInfo.InvariantCulture) * bet.Room.multiple;
        var (paid, promised) = Price.Quick(staked, bet.Room.disc.disc_normal, OddsOf(bet.Room.roomType, bet.BetType));
        pay.Text = MoneyConvert.GetThousandsSeparator(paid);
        payOut.Text = promised is { } amount ? MoneyConvert.GetThousandsSeparator(amount) : "";
    }
}
