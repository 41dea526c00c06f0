/*
 * Feeds raw server frames to a running client and checks what the player then sees, what the
 * account holds and what the client sends back. Each test builds its own player, in the lobby, at
 * the login page or at a table, and disposes it at the end. Receive delivers the JSON, and Wait,
 * Step or WaitUntil let time pass before pages, boxes and tips are read. The last four tests leave
 * frames out and call GameManager directly.
 */
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Tests.Net;

public sealed class LobbyAnswerTests
{
    [Fact]
    public void Reserved_commands_and_an_asset_change_change_nothing_and_the_balance_check_that_follows_is_taken()
    {
        using var player = Player.InLobby(new PlayerSetup { Chips = 600_000 }).Wait(1);
        var account = LoginManager.GetInstance().mAccountBaseInfo;
        // From here SentFrames holds only what the client sends after its login, which the last
        // assertion relies on.
        player.Unhear(_ => true).SentFrames.Clear();
        var pages = UGUITools.GetTopStackName();

        // The last two frames carry 1 and 999999, so applying either would move the balance off
        // 600,000.
        player.Receive(
            """{"cmd":41,"body":{"result":true}}""",
            """{"cmd":54,"body":{}}""",
            """{"cmd":75,"body":{}}""",
            """{"cmd":24,"body":{"coin":1}}""",
            """{"cmd":18,"body":{"chgType":2,"chgVal":999999}}""");
        Assert.Equal((600_000, pages, false), (account.coin, UGUITools.GetTopStackName(), player.Sees("Tip")));
        Assert.Contains("600,000", player.Texts);

        player.Receive("""{"cmd":81,"body":{"balance":650000}}""").Wait(1);

        Assert.Equal(650_000, account.coin);
        Assert.Contains("650,000", player.Texts);
        // Only cmd 50 may go out meanwhile; the comma in the prefix keeps a command such as 500
        // from passing as 50.
        Assert.DoesNotContain(player.SentFrames, frame => !frame.StartsWith("""{"cmd":50,""", StringComparison.Ordinal));
    }

    /// <summary>
    /// A reason above zero wins over the words sent with it, zero falls back to the words, and with
    /// neither no box opens.
    /// </summary>
    [Theory]
    [InlineData("""{"cmd":55,"reason":12,"reasonStr":"ignored"}""", 12, "")]
    [InlineData("""{"cmd":55,"reason":0,"reasonStr":"Logged in elsewhere"}""", 0, "Logged in elsewhere")]
    [InlineData("""{"cmd":55,"reason":0,"reasonStr":""}""", 0, "")]
    public void A_forced_logout_returns_to_the_login_page_with_its_reason(string kick, int textId, string words)
    {
        using var player = Player.InLobby();

        // The extra half second gives an unwanted box time to appear before the last row asserts
        // that there is none.
        player.Receive(kick).WaitUntil(() => Phase.IsLogin && LoginManager.GetInstance().isGetAdUrl).Wait(0.5);

        var told = textId > 0 ? LocManager.GetText((enLanguage)textId) : words;
        if (told.Length > 0)
            Assert.Equal(told, player.BoxMessage());
        else
            Assert.False(player.Sees("Message"));
    }

    [Fact]
    public void A_forced_logout_on_the_login_page_is_ignored()
    {
        using var player = Player.AtLogin();

        player.Receive("""{"cmd":55,"reason":12,"reasonStr":"ignored"}""").Wait(1);

        Assert.True(Phase.IsLogin);
        Assert.False(player.Sees("Message"));
    }

    [Theory]
    [InlineData("0", false)]
    [InlineData("12", true)]
    public void A_leave_that_is_granted_with_a_reason_tells_it_in_the_lobby(string reason, bool isTold)
    {
        using var player = Wiretap.AtTable();

        // With three dollar signs only triple braces are holes, so the single and double braces of
        // the JSON stay literal.
        player.Receive($$$"""{"cmd":32,"body":{"result":true,"jetton":0,"reason":"{{{reason}}}"}}""").WaitUntil(() => Phase.IsLobby);

        // Reason 0 counts as none; that branch waits a second first, so that a late tip would be
        // caught too.
        if (isTold)
            Assert.Equal(LocManager.GetText((enLanguage)12), player.Tip());
        else
            Assert.False(player.Wait(1).Sees("Tip"));
    }

    [Theory]
    [InlineData("""{"cmd":104,"word":""}""", "")]
    [InlineData("""{"cmd":104}""", "")]
    [InlineData("""{"cmd":104,"word":"Jackpot night!"}""", "Jackpot night!")]
    public void A_room_notice_is_shown_in_a_box_unless_it_is_empty(string notice, string shown)
    {
        using var player = Player.InLobby().Wait(1);
        player.SentFrames.Clear();

        player.Receive(notice);

        if (shown.Length == 0)
        {
            Assert.False(player.Wait(0.5).Sees("Message"));
            return;
        }

        Assert.Equal(shown, player.BoxMessage());
        Assert.Contains(LocManager.GetText(enLanguage.KEY_NOTICE_TITLE), player.Texts);
        player.Click("OK").Wait(0.5);
        Assert.False(player.Sees("Message"));
        Assert.DoesNotContain(player.SentFrames, frame => !frame.StartsWith("""{"cmd":50,""", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("""["h1","h2","h3"]""", new[] { "h1", "h2", "h3" })]
    [InlineData("[]", new string[0])]
    public void A_history_answer_takes_the_network_page_away_and_hands_on_its_lines_in_order(string lines, string[] expected)
    {
        using var player = Player.InLobby();
        var raised = player.RecordEvents();
        UGUITools.Push(UGUITools.S_NETWORKPAGE);

        player.Receive($$$"""{"cmd":49,"body":{"hisList":{{{lines}}}}}""");

        Assert.False(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
        var answer = Assert.IsType<SC_CMD_QUERY_GAMEHISTORY>(Assert.Single(raised, entry => entry.Id == GlobalEventDef.EVENT_CMD_QUERY_HISTORY).Args);
        Assert.Equal(expected, answer.body.hisList);
    }

    /// <summary>
    /// A number picks a text by its id, leading zeros aside, so 0329 reads as 329. Other words are
    /// shown as they are, while 0, an empty reason and 999999 give an empty message in a box that
    /// still opens with its title and OK.
    /// </summary>
    [Theory]
    [InlineData("0", 0, "")]
    [InlineData("", 0, "")]
    [InlineData("12", 12, "")]
    [InlineData("0329", 329, "")]
    [InlineData("Name taken", 0, "Name taken")]
    [InlineData("999999", 0, "")]
    public void A_reason_is_shown_as_its_text_its_own_words_or_nothing(string reason, int textId, string words)
    {
        using var player = Player.InLobby();

        GameManager.ShowReasonType(reason, enMessageType.enType_Box);

        Assert.Equal(textId > 0 ? LocManager.GetText((enLanguage)textId) : words, player.BoxMessage());
        Assert.Contains(LocManager.GetText(enLanguage.KEY_NOTICE_TITLE), player.Texts);
        Assert.False(player.Click("OK").Sees("Message"));
    }

    [Fact]
    public void A_reason_takes_the_place_of_the_box_or_tip_on_top_and_follows_its_prefix()
    {
        using var player = Player.InLobby();
        GameManager.ShowReasonType("Name taken", enMessageType.enType_Box);
        player.Step();

        GameManager.ShowReasonType("12", enMessageType.enType_Box, "Bank: ");

        Assert.Equal("Bank: " + LocManager.GetText((enLanguage)12), player.BoxMessage());
        // One click must clear the screen: had the second box been stacked on the first, the first
        // would still show.
        Assert.False(player.Click("OK").Sees("Message"));

        GameManager.ShowMessageTips("first");
        player.Step();
        GameManager.ShowReasonType("12", enMessageType.enType_Tip);
        Assert.Equal(LocManager.GetText((enLanguage)12), player.Tip());
        Assert.False(player.Wait(1.2).Sees("Tip"));
    }

    /// <summary>
    /// Times from the first tip: Second replaces it at 0.4 s and Third comes at 0.9 s. At 1.1 s the
    /// tip still reads Second, though the old tip's second would have ended at 1.0 s; at 1.5 s it
    /// is gone, its own having ended at 1.4 s, and the box remains.
    /// </summary>
    [Fact]
    public void A_reason_shown_as_a_tip_over_a_tip_runs_its_own_second_and_a_box_over_a_tip_leaves_it_to_its_time()
    {
        using var player = Player.InLobby();
        GameManager.ShowMessageTips("Old tip");
        player.Wait(0.4);

        GameManager.ShowReasonType("Second", enMessageType.enType_Tip);
        player.Wait(0.5);
        GameManager.ShowReasonType("Third", enMessageType.enType_Box);

        Assert.Equal("Second", player.Wait(0.2).TextOf("Tip"));
        Assert.Single(player.FindAll<UITipsPage>());
        Assert.Equal((false, "Third"), (player.Wait(0.4).Sees("Tip"), player.TextOf("Message")));
    }

    /// <summary>
    /// 1 is a part of 17 and 17 a part of 170, so a search by substring would fail here.
    /// </summary>
    [Theory]
    [InlineData("1", false)]
    [InlineData("17", true)]
    [InlineData("170", false)]
    public void A_game_is_in_the_build_only_by_its_whole_id(string gameId, bool isThere)
    {
        using var player = Player.AtLogin();

        Assert.Equal(isThere, GameManager.CheckGameSceneHave(gameId));
    }
}
