
namespace Lantern.Games.Lottery.Lobby;

/// <summary>The general settings, and the lottery's own layout as a pair of toggles.</summary>
[Page(Path)]
public sealed class UILotterySettingPage : UISettingPage
{
    public const string Path = "SettingGame40Page";

    readonly TextButton landscape;
    readonly TextButton portrait;

    public UILotterySettingPage()
    {
        landscape = Choice("Horizontal", "swap", isPortrait: false);
        portrait = Choice("Vertical", "swap", isPortrait: true);
        Body.Insert(3, Line("swap", enLanguage_LotteryPages.KEY_LOTTERY_LAYOUT, new Row(Space.Medium) { landscape, portrait }));
        ShowChoice();
    }

    // The toggles turn the layout in silence, as a toggle does.
    TextButton Choice(string name, string icon, bool isPortrait) =>
        new TextButton(ButtonKind.Plain, isPortrait ? "▯" : "▭", () =>
        {
            if (LotteryScreen.IsPortrait != isPortrait)
                LotteryScreen.SwitchLayout();
            ShowChoice();
        }, icon)
        { Name = name, Sound = null }.Wide(96);

    void ShowChoice()
    {
        landscape.Kind = LotteryScreen.IsPortrait ? ButtonKind.Plain : ButtonKind.Ruby;
        portrait.Kind = LotteryScreen.IsPortrait ? ButtonKind.Ruby : ButtonKind.Plain;
    }
}
