using System.Globalization;
using Lantern.Protocol.Big2Proto;
using static Lantern.Games.Cards.Big2.enLanguage_Big2;

namespace Lantern.Games.Cards.Big2.Pages;

/// <summary>
/// The outcome of a game: a row for each player, the biggest winner on top, sliding in with its head and name, a crown for a win,
/// the cards still held, and the amount counting up. The OK button comes as the amounts start.
/// </summary>
public sealed class UIGame14Result : Page
{
    public const string S_GAME14_BIG2Result = "Game14Result";

    const float RowsAfter = 0.2f;
    const float SlideSeconds = 0.1f;
    const float SlideFrom = 750;
    const float AmountsAfter = 1.1f;

    static readonly Skin OwnRow = Theme.Row with { Fill = Palette.Gold.Faded(0.28f), Edge = Palette.Gold.Faded(0.7f) };

    readonly Box panel = new Box(Theme.Dialog).Named("ResultRows").Padded(new Insets(24, 18));
    readonly Column rows = new(8) { Align = Align.Stretch };
    readonly TextButton okBtn;
    readonly List<(Node Row, CmpPlayer Line, ChipCounter Amount, Node AmountBox)> lines = [];

    UIGame14Result(IReadOnlyList<CmpPlayer> results, IReadOnlyDictionary<int, (string Icon, int CardsLeft)> seats, int ownChair)
    {
        okBtn = new TextButton(ButtonKind.Gold, KEY_GAME14_OK, Close) { Name = "ResultOk", Sound = UIGame14Config.Buttons.Click };
        // Titled as every dialogue is, with the OK button in the middle under the rows.
        var title = new Label(Theme.Title, KEY_GAME14_RESULT_TITLE);
        var ok = new Node { okBtn.Sized(200, 52).Hidden() }.Tall(52);
        panel.Add(new Column(Space.Medium) { Align = Align.Stretch }.With(title, rows, ok));
        Add(new Box(Theme.Scrim).Fill(), panel);

        // The biggest winner first; equal amounts keep the chairs' order, and a line without a name goes last.
        var ordered = results.Index().OrderBy(pair => pair.Item.nickName.Length == 0).ThenByDescending(pair => pair.Item.winJetton)
            .ThenBy(pair => pair.Index).Select(pair => pair.Item);
        foreach (var line in ordered)
        {
            var seat = seats.GetValueOrDefault(line.CharId, ("", 0));
            rows.Add(new Node().Sized(560, 76).With(Row(line, line.nickName.Length > 0 ? seat : ("", 0), line.CharId == ownChair)));
        }

        this.Run(Reveal());
    }

    /// <summary>Opens the page for a result, in place of any that is open.</summary>
    public static void ShowAnimation(IReadOnlyList<CmpPlayer> results, IReadOnlyDictionary<int, (string Icon, int CardsLeft)> seats, int ownChair)
    {
        CloseIfOpen();
        UGUITools.Push(S_GAME14_BIG2Result, () => new UIGame14Result(results, seats, ownChair));
    }

    public static void CloseIfOpen() => UGUITools.Pop(S_GAME14_BIG2Result);

    // The rows' width and the panel's padding; on the tall screen that leaves the panel a margin on either side.
    protected override void Arrange(bool portrait) => panel.At(0, 0).Sized(560 + (2 * 24), null);

    protected override bool OnBack()
    {
        Close();
        return true;
    }

    Box Row(CmpPlayer line, (string Icon, int CardsLeft) seat, bool isOwn)
    {
        var won = line.winJetton > 0;
        var row = new Box(isOwn ? OwnRow : Theme.Row).Named($"ResultRow{line.CharId}").Sized(560, 76).Padded(new Insets(14, 6)).At(SlideFrom, 0).Hidden();
        var head = new Avatar(56);
        head.Show(seat.Icon);
        var crown = new Image("Big2/crown").Named("Crown").Sized(40, 30).At(0, -34);
        crown.Visible = won;
        var name = new Label(Theme.Strong with { Size = 18 }, line.nickName) { Name = "ResultName", Fit = TextFit.Ellipsis, Align = TextAlign.Left };
        var cards = new Row(4) { Name = "CardsLeft" };
        cards.Add(new Common.PlayingCards.PlayingCard().Sized(26, 36),
            new Label(Theme.Figure with { Size = 18, Color = Palette.Paper }, seat.CardsLeft.ToString(CultureInfo.InvariantCulture)));
        cards.Visible = seat.CardsLeft > 0;
        var amount = new ChipCounter(Theme.Amount with { Size = 22, Color = won ? Palette.Accent : new SKColor(200, 200, 210) }) { Name = "ResultAmount" };
        var arrow = new Image(won ? "Big2/win_arrow" : "Big2/loss_arrow").Sized(18, 22);
        // The amounts stand to the right, their figures in one column.
        var amountBox = new Row(6) { Justify = Align.End }.With(arrow, amount).Hidden();
        row.Add(new Row(Space.Medium) { new Node { head, crown }.Sized(56), name.Growing(), cards, amountBox.Wide(200) }.Fill());
        lines.Add((row, line, amount, amountBox));
        return row;
    }

    /// <summary>The rows slide in together from the right, then the amounts count and the OK button comes.</summary>
    IEnumerable<Wait> Reveal()
    {
        yield return Wait.Seconds(RowsAfter);
        foreach (var (row, _, _, _) in lines)
        {
            row.Visible = true;
            row.MoveTo(Vector2.Zero, SlideSeconds);
        }

        yield return Wait.Seconds(AmountsAfter - RowsAfter);
        okBtn.Visible = true;
        foreach (var (_, line, amount, box) in lines)
        {
            box.Visible = true;
            amount.Amount = 0;
            amount.CountTo(line.winJetton, 0.5f);
        }
    }
}
