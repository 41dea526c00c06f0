using static Lantern.Games.Lottery.enLanguage_Lottery;

namespace Lantern.Games.Lottery.Pages;

/// <summary>The columns in which the lottery's ticket pages set out a ticket's bets, and the sums under them.</summary>
public static class DetailSheet
{
    static readonly float[] Shares = [0.4f, 1.6f, 1.4f, 1, 1, 1, 1.1f, 1.2f];

    /// <summary>The heads of the columns.</summary>
    public static Row Heads()
    {
        Phrase[] heads = ["#", KEY_COLUMN_TYPE, KEY_COLUMN_NUMBER, KEY_COLUMN_BET, KEY_COLUMN_DISCOUNT, KEY_COLUMN_SUBTOTAL, KEY_COLUMN_ODDS, KEY_COLUMN_RESULT];
        return Cells([.. heads.Select(head => new Label(Theme.Caption with { Color = Palette.Accent }, head))]);
    }

    /// <summary>
    /// One bet, counted from 0, in the columns: what it is on in digit cells and words, its amounts, a line of odds for each
    /// prize that it pays, and its result in its colour. A record's stake in thousands reads as a number of thousands, where
    /// the tall screen asks for it.
    /// </summary>
    public static Row Line(DetailLine line, int index, bool inThousands = false)
    {
        Label Text(string name, string text, SKColor? color = null, float size = 15) =>
            new(Theme.Figure with { Size = size, Color = color ?? Palette.Text }, text) { Name = name, Fit = TextFit.Shrink };
        var label = line.Label;
        var beside = label.Length > 0;
        // Beside words, a cell with no digit narrows to a dot, leaving the words their room.
        var cells = line.Cells.Select((digit, cell) =>
            new Box(PaperBall.For(digit)) { Text("TextNum", digit, Palette.Ink, 14).Fill() }.Sized(beside && digit.Length == 0 ? 6 : 24, 24).Named($"Cell{cell}")).ToArray();
        var betOn = new Row(Space.Tight);
        if (beside && cells.Length > 0)
        {
            // A digit and the word for its place close up, and stand together under the column's head.
            betOn.Add(new Node().Growing(), new Row(2).With(cells), Text("TextType", label), new Node().Growing());
        }
        else
        {
            betOn.With(cells);
            if (BetTypes.RoomOf(line.BetType) == enRoomType.SHIO)
                betOn.Add(new Image($"Lottery/animal_{line.BetType - (int)enBetType.SHIO_Mouse}").Sized(24).Named("ImageAnimal"));
            betOn.Add(Text("TextType", label).Growing());
        }

        var lines = line.OddsLines;
        var odds = new Column(0).With(lines.Select((text, at) => Text($"Odds{at}", text, size: lines.Length > 1 ? 12 : 15)));
        return Cells(
        [
            Text("Index", $"{index + 1}"), Text("Family", WriteAllCoinData.GetGameType((int?)BetTypes.RoomOf(line.BetType) ?? 0)), betOn,
            Text("TextBet", inThousands && line.Stake >= 1000 ? $"{line.Stake / 1000}k" : MoneyConvert.GetThousandsSeparator(line.Stake)), Text("TextDis", MoneyConvert.GetThousandsSeparator(line.Discount)),
            Text("TextSub", MoneyConvert.GetThousandsSeparator(line.Paid)), odds, Text("TextWl", line.Result, line.ResultColor),
        ]);
    }

    /// <summary>The tall screen leaves out a line's number and its discount; a list that tells no results leaves out their column.</summary>
    public static void Narrow(Node cells, bool portrait, bool showsResult = true)
    {
        foreach (var (column, cell) in cells.Children.Index())
            cell.Visible = (!portrait || column is not (0 or 4)) && (showsResult || column != cells.Children.Count - 1);
    }

    /// <summary>The sums of a ticket: what was staked, the discount, and what was paid.</summary>
    public static Row Sums(long stake, long discount, long paid)
    {
        Label Amount(string name, long amount, SKColor color) =>
            new(Theme.Figure with { Size = 16, Color = color }, MoneyConvert.GetThousandsSeparator(amount)) { Name = name };
        return new Row(Space.Medium)
        {
            new Node().Growing(), new Label(Theme.Caption, KEY_COLUMN_BET), Amount("TotalBet", stake, Palette.Text),
            new Label(Theme.Caption, KEY_COLUMN_DISCOUNT), Amount("TotalDis", discount, Palette.Quiet),
            new Label(Theme.Caption, KEY_TOTAL), new Label(Theme.Amount, MoneyConvert.GetThousandsSeparator(paid)) { Name = "Total" },
        };
    }

    static Row Cells(Node[] cells) => new Row(Space.Small).With(cells.Select((cell, column) =>
    {
        if (cell is Label label)
            label.Fit = TextFit.Shrink;
        return cell.Growing(Shares[column]);
    }));
}
