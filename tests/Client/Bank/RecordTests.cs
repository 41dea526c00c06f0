/*
 * Checks the records pages: paging, empty and refused answers, the number game's own query, and
 * whether the totals account for the balance. The first tests feed a hand-written answer or open a
 * ready scene and read the labels. The last one plays a real sequence of hand, deposit, withdrawal
 * and void, so its steps must stay in order for the sums to hold.
 */
using Lantern.Protocol.ClientProto;
using Lantern.Rules.Bank;
using Lantern.Scenes.Bank;
using Lantern.Scenes.Texas;

namespace Lantern.Client.Tests.Bank;

public class RecordTests
{
    /// <summary>
    /// A page holds ten entries, so 25 make three pages and 2,000,000,000 make 200,000,000. A
    /// negative total counts as no pages and offers no way on.
    /// </summary>
    [Theory]
    [InlineData(1, 25, "Page 1/3", false, true)]
    [InlineData(3, 25, "Page 3/3", true, false)]
    [InlineData(1, -1, "Page 1/0", false, false)]
    [InlineData(2, 2_000_000_000, "Page 2/200000000", true, true)]
    public void The_count_of_entries_decides_the_paging(int page, int total, string label, bool hasPrevious, bool hasNext)
    {
        // With three dollar signs only triple braces insert a value, so the braces of the JSON can
        // stand as they are. The time "noon" is unreadable and must not disturb the paging.
        using var player = BankRecordScenes.Empty()
            .Receive($$$"""{"cmd":70,"body":{"result":true,"info":[{"time":"noon"}],"hal":{{{page}}},"totalrec":{{{total}}}}}""");

        Assert.Equal((label, hasPrevious, hasNext), (player.TextOf("PageNumber"), player.Sees("PreviousPage"), player.Sees("NextPage")));
    }

    [Fact]
    public void A_day_without_rounds_shows_page_one_of_none_and_no_paging()
    {
        using var player = BankRecordScenes.Empty()
            .Receive("""{"cmd":70,"body":{"result":true,"errmsg":"","info":[],"hal":1,"totalrec":0,"queryDate":"2026-12-29"}}""");

        Assert.Equal(
            (true, $"{LocManager.GetText(enLanguage.KEY_TRANSACTION_INPAGE_PAGE_TEXT_PRE)}1/0", false, false),
            (player.Sees("NoRounds"), player.TextOf("PageNumber"), player.Sees("PreviousPage"), player.Sees("NextPage")));
    }

    [Fact]
    public void The_number_game_mode_keeps_to_its_own_commands()
    {
        // The second row stands for 14 January 2026, and a click on it must ask for that day's
        // first page.
        using var player = BankRecordScenes.NumberGame().Click("Row1/winlose");

        Assert.Contains("""{"cmd":89,"body":{"queryDate":"2026-01-14","hal":1}}""", player.SentFrames);
        Assert.Empty(player.Sent<CS_CMD_QUERY_TRANS_ALL>());
    }

    [Fact]
    public void A_refusal_shows_its_reason()
    {
        using var player = BankRecordScenes.Refused();

        Assert.Equal(LocManager.GetText(enLanguage.KEY_TRANS_FAIL_NOTICE), player.TextOf("Empty"));
    }

    [Fact]
    public void The_records_explain_the_balance_after_hands_requests_a_void_and_a_cut_line()
    {
        using var player = TexasResultScenes.Pair();
        // The cashier is opened from the lobby, so the table is left first and the test waits
        // until the lobby is reached.
        NetworkManager.Send(new CS_CMD_ROOM_BACKLOBBY());
        player.WaitUntil(() => Phase.IsLobby).Wait(1).Account.BankAccount = Practice.Bank.Banks.ReadyMadeAccount();
        player.OpenCashier().EnterAmount(40_000).Click("Submit").Click("OK")
            .Click("Tabs/Withdraw").EnterAmount(15_000).Click("Submit").Click("OK");
        player.Server.Steer.CutLines();
        // This withdrawal is cancelled, so its 30,000 must appear neither in the totals nor in the
        // balance.
        Practice.Bank.Transfer.Request(player.Server, player.Account, isDeposit: false, 30_000).Cancel();

        player.Wait(20).Click("Back").Click("Records");

        long Total(string name) => RecordFigures.Read(player.TextOf($"Totals/{name}"));
        // The deposit of 40,000 counts as 42,000, so 2,000 comes on top of the amount entered. A
        // win above zero makes sure that the hand takes part in the sum below.
        Assert.Equal((42_000, 15_000, true), (Total("deposit"), Total("withdraw"), Total("winlose") > 0));
        // From the opening 1,000,000, the three totals must lead exactly to the coins the client
        // holds, even after the cut line.
        Assert.Equal(1_000_000 + 42_000 - 15_000 + Total("winlose"), LoginManager.GetInstance().mAccountBaseInfo.coin);
        LocManager.SetLanguage("TH");
        // The label before the cards stays English after the switch to Thai.
        Assert.Contains("Hold Cards: [♠A,♥K]", player.Click("Row0/time").TextOf("Entry0/card"));
    }
}
