using static Lantern.Scenes.Bank.BankMoves;

namespace Lantern.Client.Tests.Bank;

/// <summary>The records against days and rounds written out by hand.</summary>
public class WrittenRecordTests
{
    const string Days =
        """{"cmd":67,"body":{"result":true,"errmsg":"","info":[{"transdate":"2026-12-29 00:00:00","dep":"1,000,000","wd":"200000","wl":"-250.75"},{"transdate":"2026-12-28 00:00:00","dep":"0","wd":"50,000","wl":"1200"}]}}""";

    [Fact]
    public void Days_keep_their_figures_as_sent_and_totals_count_whole_chips()
    {
        using var player = Customer().Unhear(67, 70).Click("Records");
        Assert.Equal((true, true), (player.HasSent("""{"cmd":67}"""), UGUITools.IsExist(UGUITools.S_WAITPAGE)));

        player.Receive(Days);

        Assert.False(UGUITools.IsExist(UGUITools.S_WAITPAGE));
        Assert.Equal(("200000", "-250.75"), (player.TextOf("Row0/withdraw"), player.TextOf("Row0/winlose")));
        Assert.Equal(
            ("1,000,000", "250,000", "950"),
            (player.TextOf("Totals/deposit"), player.TextOf("Totals/withdraw"), player.TextOf("Totals/winlose")));
        Assert.Contains(LocManager.Format(enLanguage.KEY_TRANSACTION_TRANSACTION_FOR, ("NAME", "Mali")), player.Texts);
    }

    [Fact]
    public void A_day_is_asked_for_by_its_date_and_paged_by_ten()
    {
        using var player = Customer().Unhear(67, 70).Click("Records").Receive(Days).Click("Row0/time");
        Assert.True(player.HasSent("""{"cmd":70,"body":{"queryDate":"2026-12-29","hal":1}}"""));

        var rounds = string.Join(',', Enumerable.Repeat("""{"time":"t","refStr":"ZZ-1","card":""}""", 10));
        player.Receive($$$"""{"cmd":70,"body":{"result":true,"errmsg":"","info":[{{{rounds}}}],"hal":1,"totalrec":25,"queryDate":"2026-12-29"}}""");
        Assert.Equal(
            ($"{LocManager.GetText((enLanguage)328)}1/3", false, true),
            (player.TextOf("PageNumber"), player.Sees("PreviousPage"), player.Sees("NextPage")));

        player.Click("NextPage");
        Assert.True(player.HasSent("""{"cmd":70,"body":{"queryDate":"2026-12-29","hal":2}}"""));
    }
}
