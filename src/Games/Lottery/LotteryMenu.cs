using Lantern.Client.Bank.Records;
using Lantern.Games.Lottery.Pages;

namespace Lantern.Games.Lottery;

/// <summary>The lottery's menu: its records, the rules, the cashier, the mail and the layout switch.</summary>
public sealed class LotteryMenu : Grid
{
    /// <param name="market">The market whose records open first; 0 lets the player pick.</param>
    /// <param name="onSwitched">What the page does once the layout has turned.</param>
    /// <param name="offered">The markets that the player may pick between, by their names; none offers every market.</param>
    public LotteryMenu(Func<int> market, Action? onSwitched = null, bool offersLayouts = true, Func<IReadOnlyList<(int Country, string Name)>>? offered = null)
        : base(7, Space.Small)
    {
        CentresLastRow = true;
        Add(
            Entry("BetList", "history", enLanguage_LotteryPages.KEY_LOTTERY_BET_LIST, () => UIGame40HisBetList.Open(market(), offered?.Invoke())),
            Entry("Transactions", "records", enLanguage_LotteryPages.KEY_LOTTERY_TRANSACTIONS, OpenTransactions, !LoginManager.IsSkin24),
            Entry("Numbers", "trophy", enLanguage_LotteryPages.KEY_LOTTERY_WINNING_NUMBERS, () => UIGame40LotteryNumber.Open(market(), offered?.Invoke())),
            Entry("Rules", "help", enLanguage_LotteryPages.KEY_LOTTERY_RULES, () => UGUITools.Push<UIGame40GameGuide>()),
            Entry("Cashier", "cashier", enLanguage.KEY_ROOMLIST_CASHIER, () => Cashier.Open(CashierVisit.FromTable(LotteryModule.GameId)), Cashier.IsOffered),
            Entry("Mail", "mail", enLanguage.KEY_MAIL_TITLE, () => UGUITools.Push(UGUITools.S_MAILPAGE), !LoginManager.IsSkin24),
            Entry("Setting", "swap", enLanguage_LotteryPages.KEY_LOTTERY_LAYOUT, () =>
            {
                LotteryScreen.SwitchLayout();
                onSwitched?.Invoke();
            }, offersLayouts));
    }

    /// <summary>
    /// How far above the window's foot the menu stands: wide, it sits on the counter between the jars and the drum; upright,
    /// where the counter is too narrow for it, it stands over them, so that the backdrop's art stays in view.
    /// </summary>
    static float Lift(bool portrait) => portrait ? 200 : Space.Medium;

    /// <summary>How much of the page's foot the menu takes, with the room below it.</summary>
    public static float FootHeight(bool portrait) => (portrait ? 128 : 60) + Lift(portrait) + Space.Tight;

    protected override void Arrange(bool portrait)
    {
        // Wide, the seven entries close up so that the longest name keeps its size between the jars and the drum.
        (Columns, Gap) = (portrait ? 4 : 7, new Vector2(portrait ? Space.Small : Space.Tight));
        this.Sized(portrait ? 600 : 812, portrait ? 128 : 60);
        Position = new Vector2(0, -Lift(portrait));
    }

    /// <summary>The bank's records of the lobby, which hold the drawn tickets, in the lottery's own layout.</summary>
    public static void OpenTransactions() => UIBankRecordPage.OpenBankRecordPage(enCurPageType.Lobby, LotteryScreen.IsPortrait);

    static ThemedButton Entry(string name, string icon, Enum text, Action open, bool isOffered = true)
    {
        var button = new ThemedButton(ButtonKind.Plain, () =>
        {
            LotteryScreen.Click();
            open();
        })
        { Name = name, Sound = null, Visible = isOffered };
        var caption = new Label(Theme.Caption with { Color = Palette.Text, Size = 13 }, text) { Fit = TextFit.Shrink };
        button.Face.Padded(new Insets(2, Space.Tight)).Add(new Column(2) { new Icon(icon, 22), caption }.Fill());
        return button.Fill();
    }
}
