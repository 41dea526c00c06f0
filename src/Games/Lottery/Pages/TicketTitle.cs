namespace Lantern.Games.Lottery.Pages;

/// <summary>The head of a ticket: its market, family, periode and date, its reference, and what was paid for it in all.</summary>
public sealed class TicketTitle : Box
{
    readonly Label title = new(Theme.Strong with { Color = Palette.Accent }) { Name = "TextTitle", Align = TextAlign.Left, Fit = TextFit.Shrink };
    readonly Label reference = new(Theme.Caption) { Name = "TextRef", Align = TextAlign.Left, Fit = TextFit.Shrink };
    readonly Label totalBet = new(Theme.Amount) { Name = "TextNo", Align = TextAlign.Right, Fit = TextFit.Shrink };

    public TicketTitle()
        : base(Theme.Row with { Edge = Palette.Gold.Faded(0.45f) }) =>
        Add(new Column(0) { Align = Align.Stretch }.With(title.Tall(24), new Row(Space.Medium) { reference.Growing(), totalBet.Growing() }.Tall(22))
            .Fill(new Insets(Space.Medium, 4)));

    /// <summary>The reference is shown as the caller words it.</summary>
    public void Show(int country, int roomType, string periode, string date, string referenceText, long paid)
    {
        title.Text = $"{WriteAllCoinData.JudgeCountry(country)} {WriteAllCoinData.GetGameType(roomType)}-{periode} {date}";
        reference.Text = referenceText;
        totalBet.Text = $"Total Bet: {MoneyConvert.GetThousandsSeparator(paid)}";
    }
}
