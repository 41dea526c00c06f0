/*
 * Hands the client answers about password, name, balance, picture and records, and checks the
 * account, the tips, the pages and the events raised. The scripted server is unheard in every
 * test, so Receive brings the only answers. RecordEvents returns a list that goes on filling,
 * which is why it is cleared between steps that each expect a single event.
 */
namespace Lantern.Client.Tests.Net;

// The hub's answers about the player's account and records, in the server's words.
public sealed class AccountAnswerTests
{
    /// <summary>
    /// A numeric reason is not looked up as a text id here, unlike that of a refused login: 378 is
    /// shown as it stands.
    /// </summary>
    [Theory]
    [InlineData("""{"cmd":36,"body":{"result":true,"errmsg":""}}""", false, "")]
    [InlineData("""{"cmd":36,"body":{"result":false,"errmsg":"Old password wrong"}}""", true, "Old password wrong")]
    [InlineData("""{"cmd":36,"body":{"result":false,"errmsg":"378"}}""", true, "378")]
    public void A_password_answer_is_a_tip_and_only_a_granted_one_closes_the_profile(string answer, bool isRefused, string reason)
    {
        using var player = Player.InLobby().Unhear(_ => true);
        // The profile page is opened first, so that its closing, or its staying after a refusal,
        // can be seen.
        UGUITools.Push(UGUITools.S_PRPFILEPAGE);
        LobbyManager.SendModidyPassword("pw1", "pw9");

        player.Receive(answer);

        var told = isRefused
            ? LocManager.GetText(enLanguage.KEY_PROFILE_CHANGE_PASSWORD_FAIL) + reason
            : LocManager.GetText(enLanguage.KEY_PROFILE_CHANGE_PASSWORD_OK);
        Assert.Equal(told, player.Tip());
        Assert.False(UGUITools.IsExist(UGUITools.S_WAITPAGE));
        Assert.Equal(isRefused, UGUITools.IsExist(UGUITools.S_PRPFILEPAGE));
    }

    [Theory]
    [InlineData(true, "Ana B")]
    [InlineData(false, "Taken")]
    public void A_name_answer_renames_only_when_granted(bool result, string name)
    {
        using var player = Player.InLobby().Unhear(_ => true);
        var account = LoginManager.GetInstance().mAccountBaseInfo;
        // The answer changes this same account object, so the old name has to be copied out
        // beforehand.
        var before = account.name;
        var raised = player.RecordEvents();
        LobbyManager.SendChangeName(name);

        player.Receive($$$"""{"cmd":37,"body":{"result":{{{(result ? "true" : "false")}}},"nickName":"{{{name}}}"}}""");

        Assert.False(UGUITools.IsExist(UGUITools.S_WAITPAGE));
        Assert.Equal(result ? name : before, account.name);
        // The event goes with a granted name only; a refusal is told by a tip instead.
        Assert.Equal(result, raised.Exists(entry => entry.Id == GlobalEventDef.EVENT_CMD_CHANGE_HEAD));
        if (!result)
            Assert.Equal(LocManager.GetText(enLanguage.KEY_NICKNAME_ALREADY_EXIST), player.Tip());
    }

    [Fact]
    public void A_balance_of_nothing_is_taken_and_a_picture_answer_without_body_changes_nothing()
    {
        using var player = Player.InLobby().Unhear(_ => true);
        var account = LoginManager.GetInstance().mAccountBaseInfo;
        var raised = player.RecordEvents();

        // Zero is a real balance and must be stored, not treated as a missing value.
        player.Receive("""{"cmd":81,"body":{"balance":0}}""");
        Assert.Equal((0, GlobalEventDef.EVENT_CMD_CHANGE_HEAD_CHIPS), (account.coin, Assert.Single(raised).Id));

        raised.Clear();
        // 5,000,000,000 is beyond the 32-bit limit of 2,147,483,647, so the coins need a 64-bit
        // number. The second frame has no body and may neither change the coins nor raise a second
        // event.
        player.Receive("""{"cmd":81,"body":{"balance":5000000000}}""", """{"cmd":81}""");
        Assert.Equal((5_000_000_000, GlobalEventDef.EVENT_CMD_CHANGE_HEAD_CHIPS), (account.coin, Assert.Single(raised).Id));

        raised.Clear();
        UGUITools.Push(UGUITools.S_NETWORKPAGE);
        player.Receive("""{"cmd":35,"body":{"headicon":"7"}}""");
        Assert.Equal(("7", false), (account.icon, UGUITools.IsExist(UGUITools.S_NETWORKPAGE)));
        Assert.Equal(GlobalEventDef.EVENT_CMD_CHANGE_HEAD, Assert.Single(raised).Id);

        raised.Clear();
        // The network page is pushed again because the earlier answer closed it. An answer without
        // a body still closes it, but keeps icon 7 and raises nothing.
        UGUITools.Push(UGUITools.S_NETWORKPAGE);
        player.Receive("""{"cmd":35}""");
        Assert.Equal(("7", false), (account.icon, UGUITools.IsExist(UGUITools.S_NETWORKPAGE)));
        Assert.Empty(raised);
    }

    /// <summary>
    /// The command alone picks the event: 88 and 89 share one, as do 63 and 64, and refused answers
    /// are raised like granted ones.
    /// </summary>
    [Theory]
    [InlineData("""{"cmd":71,"body":{"result":true}}""", GlobalEventDef.EVENT_CMD_QUEYR_BANK_MSG)]
    [InlineData("""{"cmd":88,"body":{"result":false,"errmsg":"12"}}""", GlobalEventDef.EVENT_CMD_QUERY_TRANS_MSG_Game7)]
    [InlineData("""{"cmd":67,"body":{"result":true}}""", GlobalEventDef.EVENT_CMD_QUERY_TRANS_MSG)]
    [InlineData("""{"cmd":89,"body":{"result":true,"errmsg":"","info":[],"hal":2,"totalrec":41,"queryDate":"2026-12-29"}}""", GlobalEventDef.EVENT_CMD_QUERY_TRANS_MSG_Game7)]
    [InlineData("""{"cmd":64,"body":{"result":false,"errmsg":"331","playerJetton":1250000}}""", GlobalEventDef.EVENT_CMD_DOING_BANK_MSG)]
    [InlineData("""{"cmd":63,"body":{"result":true,"errmsg":"","playerJetton":1300000}}""", GlobalEventDef.EVENT_CMD_DOING_BANK_MSG)]
    public void A_bank_or_record_answer_is_raised_whatever_its_result_and_pops_nothing(string answer, GlobalEventDef raisedAs)
    {
        using var player = Player.InLobby().Unhear(_ => true);
        var raised = player.RecordEvents();
        // The wait page is put up by the test itself, to show that these answers leave it
        // standing.
        UGUITools.Push(UGUITools.S_WAITPAGE);

        player.Receive(answer);

        Assert.Equal(raisedAs, Assert.Single(raised).Id);
        Assert.True(UGUITools.IsExist(UGUITools.S_WAITPAGE));
        // Even a refusal with a reason, such as 331, is not told to the player at this point; the
        // event is the only sign of it.
        Assert.False(player.Sees("Tip") || player.Sees("Message"));
    }
}
