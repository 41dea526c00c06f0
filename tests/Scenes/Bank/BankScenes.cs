/*
 * Takes a player through the cashier: rules, bank account, deposit, withdrawal, bonuses and
 * history. Customer supplies a player with a bank account, in a given edition if one is named, and
 * OpenCashier gets past the rules. Deposit is the base for several scenes, which gives them an
 * account without any transfers. Scenes that steer the server do so before the press that sends
 * the request.
 */
using Lantern.Client.Lobby;
using Lantern.Protocol.ClientProto;
using Lantern.Scenes.Lobby;
using static Lantern.Scenes.Bank.BankMoves;

namespace Lantern.Scenes.Bank;

/// <summary>The cashier and its forms, in each edition.</summary>
public static class BankScenes
{
    /// <summary>
    /// Clicks Cashier itself, because OpenCashier would accept the rules and so close what is to be
    /// shown.
    /// </summary>
    [Scene("bank/rules")]
    public static Player Rules() => Player.InLobby().Click("Cashier").Settle();

    [Scene("bank/rules-refused")]
    public static Player RulesRefused()
    {
        var player = Customer();
        player.Server.Steer.RefuseNext(command.CMD_QUERY_BANK_RULES, "401");
        return player.Click("Cashier").Settle();
    }

    /// <summary>
    /// Starts from a plain lobby player and not from Customer: without a bank account, the cashier
    /// asks for one.
    /// </summary>
    [Scene("bank/add-account")]
    public static Player AddAccount() =>
        Player.InLobby().OpenCashier().Type("AccountNumber", "5550001234").Type("AccountName", "Mali Sukjai").Settle();

    [Scene("bank/add-account-banks")]
    public static Player Banks() => AddAccount().Click("BankName").Settle();

    [Scene("bank/add-account-tip")]
    public static Player ShortNumber() => AddAccount().Type("AccountNumber", "5550").Click("Submit").Wait(0.5);

    [Scene("bank/deposit")]
    public static Player Deposit() => Customer().OpenCashier().EnterAmount(250_000).Settle();

    /// <summary>
    /// The calendar is opened a second time after day 12 is picked, so that it shows the chosen
    /// day.
    /// </summary>
    [Scene("bank/calendar")]
    public static Player Calendar() => Deposit().Click("Date").Click("Day12").Click("Date").Settle();

    /// <summary>
    /// KeyIn leaves out the OK that EnterAmount presses, so the keypad stays open.
    /// </summary>
    [Scene("bank/keypad")]
    public static Player Keypad() => Customer().OpenCashier().KeyIn(75_000).Settle();

    [Scene("bank/bonus")]
    public static Player Bonus() => Customer().WithTransfers().OpenCashier().Click("Bonuses").Settle();

    [Scene("bank/bonus-empty")]
    public static Player NoBonus() => Deposit().Click("Bonuses").Settle();

    [Scene("bank/withdraw")]
    public static Player Withdraw() =>
        Customer().OpenCashier().Click("Tabs/Withdraw").Type("Password", "secret1").EnterAmount(80_000).Settle();

    [Scene("bank/requested")]
    public static Player Requested() => Deposit().Click("Submit").Settle();

    [Scene("bank/history")]
    public static Player History() => Customer().WithTransfers(14).OpenCashier().Click("Tabs/History").Settle();

    [Scene("bank/history-empty")]
    public static Player NoHistory() => Deposit().Click("Tabs/History").Settle();

    [Scene("bank/history-scroll")]
    public static Player LongHistory()
    {
        // The nine transfers come first, as the edit repeats them with i % 9 and would fail on
        // fewer. The new list of 10,000 is built in full from the old one before it replaces it.
        // The edit must be in place before the History press, which fetches the answer.
        var player = Customer().WithTransfers().OpenCashier()
            .EditNext<SC_CMD_QUERY_BANK_STATUS>(answer =>
                answer.body.trans = [.. Enumerable.Range(0, 10_000).Select(i => answer.body.trans[i % 9])])
            .Click("Tabs/History").Settle();
        var list = player.Find<Scroller>("List");
        // Scrolls 2 further on each step, so the list is in motion during the whole second that
        // follows.
        list.EachStep(() => list.ScrollTo(list.Offset + 2));
        return player.Wait(1);
    }

    /// <summary>
    /// The second Submit follows the refused one at once, and the form asks for patience before
    /// another request.
    /// </summary>
    [Scene("bank/please-wait")]
    public static Player PleaseWait() => Refused().Click("OK").Click("Submit").Settle();

    /// <summary>
    /// 500 is too small an amount for the bank to take, whereas Deposit's 250,000 goes through.
    /// </summary>
    [Scene("bank/refusal")]
    public static Player Refused() => Customer().OpenCashier().EnterAmount(500).Click("Submit").Settle();

    [Scene("bank/from-table")]
    public static Player FromTable()
    {
        // The player comes from a table and not from Customer, so the bank account has to be added
        // here.
        var player = TakeInScenes.AtTable(36_000);
        // The long name is needed because Banks alone would mean this class's own scene method.
        player.Account.BankAccount = Practice.Bank.Banks.ReadyMadeAccount();
        // Needs a player who has entered a room, as the visit carries that room's id.
        Cashier.Open(CashierVisit.FromTable(LobbyManager.GetInstance().roomEnterBody!.roomid));
        return player.Click("Yes").Settle();
    }

    [Scene("bank/landscape")]
    public static Player Landscape() => Customer("landscape").OpenCashier().Settle();

    /// <summary>
    /// No Withdraw tab is pressed, as in this edition the cashier opens on the withdrawal.
    /// </summary>
    [Scene("bank/withdraw-only")]
    public static Player WithdrawOnly() => Customer("live").OpenCashier().EnterAmount(120_000).Settle();

    [Scene("bank/withdraw-only-landscape")]
    public static Player WithdrawOnlyLandscape() => Customer("live-landscape").OpenCashier().Settle();
}
