/*
 * Asks whether a market is played as type A or type B, and hands the answer to the callback it was
 * built with. Each plate sounds the lottery's click and then passes 1 for A or 2 for B, the same
 * numbers that UILotteryPage.Enter takes as its play mode. Closing the dialog calls back nothing,
 * so no market is entered.
 */
namespace Lantern.Games.Lottery.Lobby;

/// <summary>Type A or type B, for a market that plays 4D/3D/2D both ways.</summary>
public sealed class ModeChoicePage : DialogPage
{
    public ModeChoicePage(Action<int> choose)
        : base(enLanguage_Lottery.KEY_CNTYPETITLE, 560)
    {
        // Silenced because OnClose sounds the lottery's click itself.
        Frame.CloseButton.Sound = null;
        FitUpright(LotteryScreen.IsPortrait);
        Body.Add(new Row(Space.Medium)
        {
            Mode("typeA", "Lottery/mode_a", enLanguage_Lottery.KEY_CNTYPETYPEA, () => choose(1)).Growing(),
            Mode("typeB", "Lottery/mode_b", enLanguage_Lottery.KEY_CNTYPETYPEB, () => choose(2)).Growing(),
        });
    }

    protected override void OnClose()
    {
        LotteryScreen.Click();
        Close();
    }

    static ThemedButton Mode(string name, string picture, Enum text, Action onClick)
    {
        var button = new ThemedButton(ButtonKind.Plain, () =>
        {
            LotteryScreen.Click();
            onClick();
        })
        { Name = name, Sound = null }.Tall(200);
        // The texts carry "<br>" for a line break and "{CM}" for a comma, and both are turned into
        // plain characters before the label wraps them.
        var words = new Label(Theme.Body, LocManager.GetText(text).Replace("<br>", "\n", StringComparison.Ordinal).Replace("{CM}", ",", StringComparison.Ordinal))
        {
            Fit = TextFit.Wrap,
        };
        button.Face.Padded(Space.Small).Add(new Column(Space.Small) { new Image(picture).Sized(128, 96), words.Growing() }.Fill());
        return button;
    }
}
