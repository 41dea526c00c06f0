/*
 * Checks what the client shows and sends once a login (command 1) or a registration (command 2) is
 * answered. The scripted server is unheard throughout, so the frames passed to Receive or Deliver
 * are the only answers. LoggingIn fills in the page and stops at the wait page. LoginOk builds the
 * accepting answer, GameList follows it, and the isChips flag decides whether the player then gets
 * the announcement or goes on to the lobby.
 */
using Lantern.Client.Tests.Net;
using Lantern.Scenes.Start;

namespace Lantern.Client.Tests.Login;

// The server's answers to a login and a registration, spoken by the test in the server's own words.
public sealed class LoginAnswerTests
{
    const string Account = """{"account":"ana","name":"Ana","id":"1001","icon":"3","card":0,"vipTime":0,"coin":600000,"token":"TK-77"}""";
    const string GameList = """{"cmd":3,"body":{"gamelist":[{"gameid":"4","name":"Texas"},{"gameid":"9","name":"BandarQ"}]}}""";

    /// <summary>
    /// An errmsg that is a number above zero is the id of a text to look up. Other words are shown
    /// as they came, and 0 gives a box without words.
    /// </summary>
    [Theory]
    [InlineData("12", 12, "")]
    [InlineData("Account is locked", 0, "Account is locked")]
    [InlineData("0", 0, "")]
    public void A_refused_login_is_told_in_one_box_and_the_player_stays_on_the_login_page(string errmsg, int textId, string words)
    {
        using var player = LoggingIn();
        var refusal = $$$"""{"cmd":1,"body":{"result":false,"errmsg":"{{{errmsg}}}","gameDownloadUrlBase":"http://dl2.example"}}""";

        // The refusal comes twice on purpose: one press on OK must clear the message, so the
        // second may not stack another box.
        player.Receive(refusal, refusal);

        Assert.Equal(textId > 0 ? LocManager.GetText((enLanguage)textId) : words, player.BoxMessage());
        Assert.False(UGUITools.IsExist(UGUITools.S_WAITPAGE));
        // The download address is taken over even from a refused login.
        Assert.Equal("http://dl2.example", LoginManager.GetInstance().DownloadURL);
        player.Click("OK");
        Assert.False(player.Sees("Message"));
        Assert.True(Phase.IsLogin);
        player.Click("Login");
        // Two frames are the press in LoggingIn and the one just made, which shows that a refused
        // player can try again.
        Assert.Equal(2, player.SentFrames.Count(frame => frame.StartsWith("""{"cmd":1,""", StringComparison.Ordinal)));
        Assert.DoesNotContain(player.SentFrames, frame => frame.StartsWith("""{"cmd":46,""", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_the_store_the_game_list_opens_the_announcement_and_nothing_more()
    {
        using var player = LoggingIn();

        player.Receive(LoginOk(isChips: false));
        // An accepted login alone does not end the wait; the game list has to follow.
        Assert.True(UGUITools.IsExist(UGUITools.S_WAITPAGE));
        player.Receive(GameList);

        Assert.True(UGUITools.IsExist(UGUITools.S_ANNOUNCEMENTPAGE));
        Assert.False(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));

        // The wait page that is up now is the announcement's own, for its rules text.
        Assert.Equal(UGUITools.S_WAITPAGE, UGUITools.GetTopStackName());
        Assert.Equal("""{"cmd":66,"body":{"isRules":true}}""", Assert.Single(player.SentFrames, IsCommand(66)));
        // The extra second gives a late move to the lobby time to show itself before it is ruled
        // out.
        player.Wait(1);
        Assert.True(Phase.IsLogin);
        Assert.DoesNotContain(player.SentFrames, frame => frame.StartsWith("""{"cmd":46,""", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, """{"cmd":31,"body":{"gameid":"9","roomid":"9001","takeInJetton":-1}}""")]
    [InlineData(false, null)]
    public void With_the_store_the_game_list_goes_to_the_lobby_and_back_to_a_room_still_held(bool isInRoom, string? entry)
    {
        using var player = LoggingIn();

        player.Deliver(LoginOk(isChips: true), GameList).Step();

        Assert.Equal("""{"cmd":46,"body":{"gameid":"4"}}""", Assert.Single(player.SentFrames, IsCommand(46)));
        Assert.True(UGUITools.IsExist(UGUITools.S_WAITPAGE));
        Assert.False(UGUITools.IsExist(UGUITools.S_ANNOUNCEMENTPAGE));
        // Command 46 is out after the first step, while the lobby state is looked for only after a
        // second one.
        player.Step();
        Assert.Equal(CStateLobby.s_stateName, CStateMachine.s_curruntStateName);

        player.Receive($$$"""{"cmd":46,"body":{"isInRoom":{{{(isInRoom ? "true" : "false")}}},"gameid":"9","roomid":"9001"}}""");

        // isInRoom alone decides: the answer names game 9 and room 9001 in both cases, but only a
        // room still held is entered, with the answer's ids and a takeInJetton of -1.
        Assert.Equal(entry is null ? [] : [entry], player.SentFrames.FindAll(IsCommand(31)));
    }

    [Fact]
    public void An_accepted_registration_logs_the_new_account_in_once_as_a_second_login()
    {
        using var player = LoginScenes.Register().Unhear(_ => true);
        // The request is sent directly, without the form, so the name and password of the later
        // login can only come from what this call kept.
        LoginManager.SendRegisterReq("bob77", "pw2", "bob@example.org", "0812345678");
        player.SentFrames.Clear();

        player.Deliver("""{"cmd":2,"body":{"result":true,"errmsg":""}}""").Step();

        Assert.Equal(LocManager.GetText(enLanguage.KEY_REGISTER_SUCCESS), player.Tip());
        Assert.False(UGUITools.IsExist(UGUITools.S_REGISTERPAGE));
        player.Wait(0.5);
        // Only isLoginTwice and the credentials differ from the frame of an ordinary login, which
        // carries false there. The literal is broken for reading, and removing the line endings
        // makes it the single line that is sent.
        Assert.Equal(
            """
            {"cmd":1,"body":{"account":"bob77","password":"pw2","accesstoken":"","openid":"","channel":0,"version":223,"isLoginTwice":true,
            "deviceToken":"","media":"android","appId":"com.lantern.room","language":1,"website":true}}
            """.ReplaceLineEndings(""),
            Assert.Single(player.SentFrames, IsCommand(1)));
        Assert.DoesNotContain(player.Log.Lines, line => line.Contains("pw2", StringComparison.Ordinal));
    }

    [Fact]
    public void A_refused_registration_is_told_and_the_register_page_stays()
    {
        using var player = LoginScenes.Register().Unhear(_ => true);
        LoginManager.SendRegisterReq("bob77", "pw2", "bob@example.org", "0812345678");

        player.Receive("""{"cmd":2,"body":{"result":false,"errmsg":"Name taken"}}""");

        Assert.Equal("Name taken", player.BoxMessage());
        Assert.True(UGUITools.IsExist(UGUITools.S_REGISTERPAGE));
        Assert.False(UGUITools.IsExist(UGUITools.S_WAITPAGE));
        // A second of waiting shows that a refusal starts no login, not even a delayed one.
        Assert.DoesNotContain(player.Wait(1).SentFrames, IsCommand(1));
    }

    static Player LoggingIn()
    {
        // Unhearing comes before the press, or the scripted server could answer the login ahead of
        // the test.
        var player = LoginScenes.Login().Unhear(_ => true);
        player.Type("UserName", "ana").Type("Password", "pw1").Click("Login");
        Assert.True(UGUITools.IsExist(UGUITools.S_WAITPAGE));
        return player;
    }

    /// <summary>
    /// The flag is written out by hand because a C# bool prints as True, which is not valid JSON.
    /// </summary>
    static string LoginOk(bool isChips) =>
        $$$"""
        {"cmd":1,"body":{"result":true,"data":{{{Account}}},"isShowCashier":true,"errmsg":"","isShowChat":true,"isShowChat_game5":false,
        "updateUrl":"","gameId":[4,5,9,40],"gameDownloadUrlBase":"http://dl.example/packs","isChips":{{{(isChips ? "true" : "false")}}},
        "logoUrl":"","newIconGameId":[40],"centerGameId":4,"isCloseDepBank":true,"isCloseQR":false,"withDrawFee":5}}
        """.ReplaceLineEndings("");

    /// <summary>
    /// The comma after the number keeps a search for command 4 from matching 46. cmd has to be the
    /// first key of the frame.
    /// </summary>
    static Predicate<string> IsCommand(int cmd) => frame => frame.StartsWith($$"""{"cmd":{{cmd}},""", StringComparison.Ordinal);
}
