/*
 * Lists deposit and withdraw requests in a table under a heading with a refresh button. The panel
 * asks the server for nothing itself: the button runs the action given to the constructor, and
 * rows reach the table only through Show.
 */
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Bank;

/// <summary>The player's deposit and withdraw requests, with the status of each.</summary>
sealed class HistoryPanel : Column
{
    /// <summary>
    /// The cells take the row's fields as they come, the amount too, so any formatting has to be in
    /// the data already.
    /// </summary>
    readonly TableView<bankStatusTran> table = new(
        new EmptyState(enLanguage_Bank.KEY_NO_HISTORY, "bank/empty_history"),
        new("time", enLanguage.KEY_BANK_HISTORY_TIME, row => row.time, 1.55f) { Color = _ => Palette.Quiet },
        new("depositWithdraw", enLanguage.KEY_BANK_HISTORY_DESPOSITWITHDRAW, row => row.ket, 1.1f),
        new("amount", enLanguage.KEY_BANK_HISTORY_AMOUNT, row => row.nominal) { Align = TextAlign.Right, Color = _ => Palette.Accent },
        new("status", enLanguage.KEY_BANK_HISTORY_STATUS, row => row.status) { Align = TextAlign.Right });

    public HistoryPanel(Action refresh)
        : base(Space.Medium)
    {
        Align = Align.Stretch;
        var title = new Label(Theme.Heading, enLanguage.KEY_BANK_TITLE_HISTORY) { Align = TextAlign.Left };
        var button = new TextButton(ButtonKind.Outline, enLanguage.KEY_BANK_HISTORY_REFRESH, refresh, "refresh").Tall(Space.Target);
        Add(new Row(12) { new Image("bank/tab_history").Tall(40), title.Growing(), button.Named("Refresh") }, table.Growing());
    }

    public void Show(bankStatusTran[] requests) => table.Show(requests);
}
