namespace Lantern.Games.Lottery.Screen;

/// <summary>The market's families of bets, a picture button each, and the lottery's menu.</summary>
public sealed class FamilyPage : Node
{
    readonly Grid grid = new(5, Space.Medium) { CentresLastRow = true };
    readonly Action<int> enter;
    readonly Column body;

    public FamilyPage(Action<int> enter, Func<int> market, bool offersLayouts)
    {
        this.enter = enter;
        var heading = new Label(Theme.Heading, enLanguage_LotteryPages.KEY_LOTTERY_CHOOSE_FAMILY);

        // The column keeps the rows at their own height at the top, where a grid in a scroll view would spread them over all of it.
        body = new Column(Space.Medium) { Align = Align.Stretch }.With(heading, new ScrollView(new Column { Align = Align.Stretch }.With(grid)).Growing());
        Add(body, new LotteryMenu(market, offersLayouts: offersLayouts).At(Anchor.Bottom, 0, -Space.Medium));
        this.Fill().Name = "FamilyPage";
    }

    /// <summary>A button for each room of the market; the generators of the 4D/3D/2D room are entries of the list on the bet page only.</summary>
    public void Show(IReadOnlyList<BetEntry> entries)
    {
        grid.DestroyChildren();
        foreach (var entry in entries.Where(entry => entry.Value is not (BetEntry.Arrangements or BetEntry.Pairs)))
            grid.Add(Button(entry));
        grid.Columns = ColumnsFor(grid.Children.Count, IsPortrait);
    }

    protected override void Arrange(bool portrait)
    {
        grid.Columns = ColumnsFor(grid.Children.Count, portrait);
        body.Fill(new Insets(Space.Large, LotteryBar.Below + Space.Medium, Space.Large, LotteryMenu.FootHeight(portrait) + Space.Medium));
    }

    /// <summary>As few rows as the widest row allows, shared out evenly, so that no button is left alone on a last row.</summary>
    static int ColumnsFor(int buttons, bool portrait)
    {
        var (narrowest, widest) = portrait ? (4, 4) : (5, 8);
        var rows = Math.Max(1, (buttons + widest - 1) / widest);
        return Math.Max(narrowest, (buttons + rows - 1) / rows);
    }

    /// <summary>The picture of a family of bets, as its button and its line of a draw's breakdown show it.</summary>
    public static string PictureOf(int family) => family switch
    {
        <= (int)enRoomType.SPECIALD4_D3_D2 => $"Lottery/mode_{(family == 2 ? "b" : "a")}",
        _ => $"Lottery/family_{family}",
    };

    ThemedButton Button(BetEntry entry)
    {
        var picture = PictureOf(entry.Value);
        var button = new ThemedButton(Lobby.MarketCard.Plate, () =>
        {
            LotteryScreen.Click();
            enter(entry.Value);
        })
        { Name = $"Family{entry.Value}", Sound = null };
        // The picture takes what the name leaves, so that a name on two lines stays inside the button.
        var label = new Label(Theme.Strong with { Size = 15 }, entry.Label) { Fit = TextFit.Wrap };
        var image = new Image(picture) { Fit = ImageFit.Contain }.Wide(112).Growing();
        button.Face.Padded(Space.Small).Add(new Column(Space.Tight) { image, label }.Fill());
        return button.FillWidth().Arranged((button, portrait) => button.Tall(portrait ? 148 : 168));
    }
}
