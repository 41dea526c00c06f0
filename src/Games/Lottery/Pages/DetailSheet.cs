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

    /// <summary>One bet, counted from 0, in the columns; the result reads in its colour.</summary>
    public static Row Line(DetailLine line, int index)
    {
        string[] texts =
        [
            $"{index + 1}", WriteAllCoinData.GetGameType((int?)BetTypes.RoomOf(line.BetType) ?? 0), line.What,
            MoneyConvert.GetThousandsSeparator(line.Stake), MoneyConvert.GetThousandsSeparator(line.Discount),
            MoneyConvert.GetThousandsSeparator(line.Paid), line.OddsText, line.Result,
        ];
        return Cells([.. texts.Select((text, column) =>
            new Label(Theme.Figure with { Size = 15, Color = column == texts.Length - 1 ? line.ResultColor : Palette.Text }, text))]);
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

    static Row Cells(Label[] labels) => new Row(Space.Small).With(labels.Select((label, column) =>
    {
        label.Fit = TextFit.Shrink;
        return label.Growing(Shares[column]);
    }));
}
