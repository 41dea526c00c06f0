using Lantern.Client.Lobby.Rooms;

namespace Lantern.Games.Lottery;

/// <summary>The bar along the top of a lottery page: the way back, the title, the balance and the tools.</summary>
public sealed class LotteryBar : Node
{
    const float BarHeight = 72;

    readonly Label title = new(Theme.Title) { Name = "BarTitle", Align = TextAlign.Left, Fit = TextFit.Wrap };

    /// <param name="clicksBack">False where the page sounds its way back itself.</param>
    public LotteryBar(Phrase title, string backIcon, Action onBack, Node? balance = null, bool clicksBack = true)
    {
        this.title.Text = title;

        // On the tall screen a long title, or one beside the market list, takes two lines of a smaller size.
        this.title.Arranged((label, portrait) => label.Style = portrait ? Theme.Title with { Size = 23 } : Theme.Title);
        Back = new IconButton(backIcon, () =>
        {
            if (clicksBack)
                LotteryScreen.Click();
            onBack();
        })
        { Name = "Back", Sound = null };
        // The back button and the title stand as they do on every other page; the tools keep closer together.
        var row = new Row(Space.Medium) { Back, this.title.Growing(), new Row(Space.Small) { balance ?? new BalancePill(), Tools } }.Fill(new Insets(Space.Medium, 0));
        this.At(Anchor.Top).Tall(BarHeight).FillWidth().Add(new Box(Theme.Bar).Fill(new Insets(-2, -2, -2, 0)), row);
    }

    public IconButton Back { get; }

    /// <summary>The right end of the bar.</summary>
    public Row Tools { get; } = new(Space.Small);

    public Phrase Title { get => title.Text; set => title.Text = value; }

    public static float Below => BarHeight;
}
