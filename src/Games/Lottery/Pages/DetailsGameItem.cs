/*
 * Lays one ticket out as a table of bets, with a head above and a row of sums below. The
 * constructor builds the labels once; Open pushes the page and hands the ticket to
 * WriteTranscationData, which fills them and rebuilds the rows through Line. Discounts and result
 * wording come from DetailLine. The caller's two flags act independently: isBetList picks the
 * head's figure and shows the sums, while isGameFinish fills the result column.
 */
using Lantern.Protocol.ClientProto;
using static Lantern.Games.Lottery.enLanguage_Lottery;

namespace Lantern.Games.Lottery.Pages;

/// <summary>
/// A ticket on a page of fixed rows, one per bet under a head of reference, market, periode and family: the drawn numbers
/// for a finished draw, the total bet for a bet list. No screen of the lottery opens it.
/// </summary>
[Page(Path)]
public sealed class DetailsGameItem : LotteryScreenPage
{
    public const string Path = "LotteryDetailsGameItem";

    /// <summary>
    /// Column widths from number to result, used by the heads and each row. The row of sums repeats
    /// these figures by hand, so change both together.
    /// </summary>
    static readonly float[] Shares = [1.6f, 1, 1, 1, 1.2f];

    readonly Label refStr = new(Theme.Caption) { Name = "RefStr", Align = TextAlign.Left, Fit = TextFit.Shrink };
    readonly Label titleTime = new(Theme.Strong) { Name = "TitleTime", Align = TextAlign.Left, Fit = TextFit.Shrink };
    readonly Label gameType = new(Theme.Strong with { Size = 20, Color = Palette.Accent }) { Name = "GameType", Fit = TextFit.Shrink };
    readonly Label allJetton = new(Theme.Amount) { Align = TextAlign.Right, Name = "AllJetton", Fit = TextFit.Shrink };
    readonly Column rows = new(Space.Tight) { Align = Align.Stretch };
    readonly Row totalText;
    readonly Label bet = Cell("TextBet");
    readonly Label dis = Cell("TextDis");
    readonly Label sub = Cell("TextSubtotal");

    public DetailsGameItem()
        : base("Details of Bet", fitsContent: true, isCard: true)
    {
        var heads = Cells(Shares, Head(KEY_COLUMN_NUMBER), Head(KEY_COLUMN_BET), Head(KEY_COLUMN_DISCOUNT), Head(KEY_COLUMN_SUBTOTAL), Head(KEY_COLUMN_RESULT));
        // The caption takes the number column's 1.6 and an empty node the result column's 1.2,
        // which keeps the three sums under their own columns.
        totalText = new Row(Space.Small) { new Label(Theme.Caption, KEY_TOTAL).Growing(1.6f), bet.Growing(), dis.Growing(), sub.Growing(), new Node().Growing(1.2f) };
        var head = new Column(0) { Align = Align.Stretch }.With(new Row(Space.Medium) { titleTime.Growing(2), gameType.Growing() }.Tall(30),
            new Row(Space.Medium) { refStr.Growing(), allJetton.Growing(2) }.Tall(30));
        Content.Add(new Column(Space.Small) { Align = Align.Stretch }
            .With(head, heads.Tall(24), new ScrollView(rows).Growing(), totalText.Tall(36).Named("TotalText")).Fill(new Insets(Space.Medium, Space.Small)));
    }

    public static DetailsGameItem Open(oneMoveListHistory_Lottery ticket, bool isBetList, bool isGameFinish) =>
        UGUITools.Push<DetailsGameItem>().WriteTranscationData(ticket, isBetList, isGameFinish);

    /// <summary>
    /// Overwrites each text and replaces the rows, so an open page can take another ticket; a
    /// ticket without bets leaves no rows.
    /// </summary>
    public DetailsGameItem WriteTranscationData(oneMoveListHistory_Lottery ticket, bool isBetList, bool isGameFinish)
    {
        refStr.Text = $"Ref: {ticket.strRef}";
        titleTime.Text = $"{WriteAllCoinData.JudgeCountry(ticket.countryType)}-{ticket.periode} {ticket.date}";
        gameType.Text = WriteAllCoinData.GetGameType(ticket.roomType);
        var paid = ticket.betDetail.Sum(line => (float)line.actualBetJetton);
        // A bet list shows the amount paid instead of the draw. Otherwise room types 1 and 2 show
        // three drawn numbers and other types just the first, whatever isGameFinish says.
        allJetton.Text = isBetList
            ? $"Total Bet: {MoneyConvert.GetThousandsSeparator((int)paid)}"
            : ticket.roomType is 1 or 2
                ? $"No:1st {ticket.resultNumber_1}/2st{ticket.resultNumber_2}/3st{ticket.resultNumber_3}"
                : $"No: {ticket.resultNumber_1}";
        rows.DestroyChildren();
        var lines = ticket.betDetail.Select(DetailLine.Of).ToArray();
        foreach (var (index, line) in lines.Index())
            rows.Add(Line(index, line, isGameFinish));
        bet.Text = MoneyConvert.GetThousandsSeparator(ticket.betDetail.Total(line => line.betJetton));
        // Adds up discounts already cut to whole chips, so the sum agrees with the rows: two of
        // 10.5 show as 10 each and total 20.
        dis.Text = MoneyConvert.GetThousandsSeparator(lines.Total(line => line.Discount));
        sub.Text = MoneyConvert.GetThousandsSeparator(ticket.betDetail.Total(line => line.actualBetJetton));
        totalText.Visible = isBetList;
        return this;
    }

    static Box Line(int index, DetailLine line, bool isGameFinish)
    {
        string[] texts =
        [
            line.What, MoneyConvert.GetThousandsSeparator(line.Stake), MoneyConvert.GetThousandsSeparator(line.Discount),
            MoneyConvert.GetThousandsSeparator(line.Paid), isGameFinish ? line.Result : "",
        ];
        // Just the last cell, the result, takes the win or loss colour.
        var cells = Cells(Shares, [.. texts.Select((text, at) => new Label(Theme.Figure with { Size = 16, Color = at == texts.Length - 1 ? line.ResultColor : Palette.Text }, text))]);
        // The index counts from 0, so shading starts at the second row.
        var skin = index % 2 == 1 ? Theme.Row with { Fill = Palette.Panel.Faded(0.6f) } : Theme.Row;
        return new Box(skin) { cells.Fill(new Insets(Space.Small, 0)) }.Tall(44).Named($"Line{index}");
    }
}
