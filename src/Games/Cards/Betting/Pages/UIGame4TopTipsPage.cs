namespace Lantern.Games.Cards.Betting.Pages;

/// <summary>A banner that slides down from the top with a text and the offer of another table.</summary>
public sealed class UIGame4TopTipsPage : Page
{
    public const string S_GAME4TOPTIPSPAGE = "Prefabs/UI/Game4TopTipsPage";

    const float Travel = 220;

    /// <summary>Lying wide: how far the banner's edge keeps from the middle, past the dealer's head, and how wide it is.</summary>
    const float ClearOfDealer = 40;
    const float WideBanner = 400;

    readonly Panel banner = new(Theme.LitPlate with { Radius = 18 }) { TakesPointer = true };

    UIGame4TopTipsPage(Phrase text, BettingProfile profile)
    {
        TakesPointer = false;
        var words = new Label(Theme.Body with { Size = 16 }, text) { Fit = TextFit.Wrap, Align = TextAlign.Left };
        var newTable = new TextButton(ButtonKind.Gold, profile.Texts.NewTable, HandleNewTableEvent) { Name = "NewTable" };
        newTable.Sound = profile.Sounds.NewTableButton;
        var close = new IconButton("close", () => SlideOut().Then(Close)) { Sound = profile.Sounds.Buttons.Close };
        banner.Tall(80).Padded(new Insets(Space.Medium, Space.Tight)).At(Anchor.Top, 0, -Travel);
        Add(banner.With(new Row(12) { words.Growing(), newTable, close }.Fill()));
        SlideTo(Space.Small);
    }

    public static void OpenTopTipsPage(Phrase text, BettingProfile profile) =>
        UGUITools.Push(S_GAME4TOPTIPSPAGE, () => new UIGame4TopTipsPage(text, profile));

    // Below the corner controls in portrait. Lying wide it stands between the corner buttons and the dealer, whose head it would hide in the middle.
    protected override void Arrange(bool portrait)
    {
        Padding = portrait ? new Insets(12, 116, 12, 0) : default;
        banner.FillsWidth = portrait;
        (banner.Width, banner.Pivot, banner.X) = portrait ? ((float?)null, Anchor.Top, 0f) : (WideBanner, Anchor.TopRight, -ClearOfDealer);
    }

    void HandleNewTableEvent() => SlideOut().Then(Close).Then(TableRequests.ChangeTable);

    Tween SlideOut()
    {
        IgnoresPointer = true;
        return SlideTo(-Travel);
    }

    Tween SlideTo(float y) => banner.MoveYTo(y, 0.4f).Delayed(0.1f);
}
