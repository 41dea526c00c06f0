/*
 * Follows a session through its turns: the variant chosen by the application id, the notice to an
 * old client, the way back to a held room, a game list that comes again, an entry answer that
 * cannot be read, and secrets kept out of logs and files. The tests with a player steer the
 * practice server where they need its traffic edited, spoiled or cut, and use Sent to read the
 * client's requests back as typed records. The first and the last test call their subject
 * directly.
 */
using Lantern.Practice;
using Lantern.Practice.Rooms;
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Tests.Net;

public sealed class SessionTests
{
    /// <summary>
    /// An unknown id falls back to Normal. A suffix can select an index of its own while the main
    /// id drops it: com.lantern.skin17.chips belongs to com.lantern.skin17. Of these rows only
    /// skin9 comes without game 4.
    /// </summary>
    [Theory]
    [InlineData("com.lantern.room", EnPackageName.Normal, "com.lantern.room", true)]
    [InlineData("org.unknown", EnPackageName.Normal, "com.lantern.room", true)]
    [InlineData("com.lantern.room.live", EnPackageName.Normal_Live, "com.lantern.room.live", true)]
    [InlineData("com.lantern.skin17.chips", EnPackageName.Huanpi_11_COPY, "com.lantern.skin17", true)]
    [InlineData("com.lantern.skin25", EnPackageName.Huanpi_24, "com.lantern.skin25", true)]
    [InlineData("com.lantern.skin9", EnPackageName.Huanpi_9, "com.lantern.skin9", false)]
    public void The_application_id_selects_the_variant(string id, EnPackageName index, string mainId, bool hasTexas)
    {
        var variant = BuildVariant.Of(new Edition { ApplicationId = id });

        Assert.Equal((index, mainId, hasTexas), (variant.Index, variant.MainId, variant.ScenesHave.Contains("4")));
    }

    /// <summary>
    /// The box is the same in all rows; the click opens the address only for the exact reason 329
    /// and a web address. Here 0329 does not count as 329.
    /// </summary>
    [Theory]
    [InlineData("329", "https://example.com/new", true)]
    [InlineData("329", "file:///etc/passwd", false)]
    [InlineData("0329", "https://example.com/new", false)]
    public void An_old_client_is_sent_to_its_update_on_the_web_only(string errmsg, string url, bool opens)
    {
        using var player = Player.AtLogin();
        UGUITools.Push(UGUITools.S_WAITPAGE);

        player.Receive($$$"""{"cmd":1,"body":{"errmsg":"{{{errmsg}}}","updateUrl":"{{{url}}}"}}""");

        Assert.Equal(LocManager.GetText(enLanguage.KEY_VERSION_IS_OLD), player.BoxMessage());
        player.Click("OK");
        Assert.Equal(opens ? [url] : [], player.Device.OpenedUrls);
        Assert.Equal("", UGUITools.GetTopStackName());
    }

    [Fact]
    public void A_player_who_still_sits_in_a_room_is_taken_back_to_it_at_the_next_login()
    {
        var setup = new PlayerSetup { Modules = [new Wiretap.BareGame()] };
        using var first = Player.InLobby(setup);
        var table = (SeatTable)first.Server.FindGame("4")!.Rooms[0];
        LobbyManager.SendRoomEnter("4", table.Id, table.Setup.MinTakeIn);
        first.WaitUntil(() => Phase.IsGame);

        // Logs in from a second client with the same setup while the first still sits at the
        // table; the first is then sent to the login page.
        var second = Player.InLobby(setup with { Beside = first }).WaitUntil(() => Phase.IsGame, seconds: 2);

        Assert.Equal(table.Id, LobbyManager.GetInstance().roomEnterBody?.roomid);
        Assert.Equal(-1, Assert.Single(second.Sent<CS_CMD_ROOM_ENTER>()).body.takeInJetton);
        first.WaitUntil(() => Phase.IsLogin, seconds: 2);
        Assert.Equal(LocManager.GetText((enLanguage)149), first.BoxMessage());
    }

    // A game list goes on as it does after a login wherever it comes: at a table the held room is the one the player sits at.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_list_at_a_table_goes_on_as_after_a_login_and_leaves_the_player_at_the_table(bool isStore)
    {
        using var player = Player.InLobby(new PlayerSetup { Prepare = player => player.Server.Steer.EditLogin = login => login.isChips = isStore });
        LobbyManager.SendRoomEnter("4", player.Server.FindGame("4")!.Rooms[0].Id, takeIn: -1);
        player.WaitUntil(() => player.IsAtTable);
        // Replays the list that the server sent at login; the comma keeps commands such as 31 from
        // matching.
        var gameList = player.ReceivedFrames.Find(frame => frame.StartsWith("{\"cmd\":3,", StringComparison.Ordinal))!;
        player.SentFrames.Clear();

        player.Receive(gameList).Wait(1);
        // Without isChips the announcement opens over the table, and the flow goes on only after
        // Yes.
        if (!isStore)
        {
            Assert.True(UGUITools.GetTopStackName() == UGUITools.S_ANNOUNCEMENTPAGE && player.IsAtTable);
            player.Click("Yes").Wait(1);
        }

        player.WaitUntil(() => player.IsAtTable);
        // With isChips the client asks for the held room of game 4 and enters it again with -1;
        // without, it sends a rules request and no entry.
        Assert.Equal(isStore ? [] : [true], player.Sent<CS_CMD_RULES_NEWS>().ConvertAll(rules => rules.body.isRules));
        Assert.Equal(isStore ? ["4"] : [], player.Sent<CS_CMD_QUERY_CURRENTFIXROOM>().ConvertAll(query => query.body.gameid));
        Assert.Equal(isStore ? [-1L] : [], player.Sent<CS_CMD_ROOM_ENTER>().ConvertAll(entry => entry.body.takeInJetton));
        Assert.Empty(player.Sent<CS_CMD_ROOM_BACKLOBBY>());
    }

    [Fact]
    public void An_entry_whose_answer_cannot_be_read_is_given_up_with_a_word_and_the_next_try_takes_the_player_in()
    {
        using var player = Player.InLobby(new PlayerSetup { Modules = [new Wiretap.BareGame()] });
        var table = player.Server.FindGame("4")!.Rooms[0];
        player.Server.Steer.MangleNext(Steering.Is(command.CMD_ROOM_ENTER));

        LobbyManager.SendRoomEnter("4", table.Id, takeIn: -1);
        // Stops one second short of the wait page's limit, when it must still stand with no tip;
        // the next 1.5 seconds go half a second past it.
        player.Wait(UIWaitTipsPage.Seconds - 1);
        Assert.Equal((true, false), (UGUITools.IsExist(UGUITools.S_WAITPAGE), player.Sees("Tip")));
        player.Wait(1.5);

        Assert.Equal((false, LocManager.GetText(enLanguage_Lantern.KEY_ROOM_NOT_ANSWERED)), (UGUITools.IsExist(UGUITools.S_WAITPAGE), player.TextOf("Tip")));
        LobbyManager.SendRoomEnter("4", table.Id, takeIn: -1);
        player.WaitUntil(() => Phase.IsGame, seconds: 2);
        Assert.False(LobbyManager.GetInstance().IsAwaitingRoom);
    }

    [Fact]
    public void Neither_password_nor_token_reaches_the_log_the_preferences_or_the_data_folder()
    {
        using var player = Player.AtLogin();
        // The planted passwords, device token and receipt all begin with hush-, so one search
        // finds them.
        player.Push.GiveToken("hush-device");
        LoginManager.SendRegisterReq("malee", "hush-first", "m@example.com", "0812345678");
        player.WaitUntil(() => LoginManager.GetInstance().mGameListBody is not null);
        LoginManager.GoToLobby();
        player.Step(10);
        LobbyManager.SendModidyPassword("hush-first", "hush-second");
        NetworkManager.Send(new CS_SUBS_ADD_CHIPS { receipt = "hush-receipt" });
        // Cutting the line makes the client log in again by token, which gives the search below a
        // real token to look for.
        player.Step(10).Server.Steer.CutLines();
        player.Wait(1);

        var token = Assert.Single(player.Sent<CS_CMD_RECONNECT_LOGIN>()).body.token;
        var files = Directory.EnumerateFiles(player.Stage.Platform.DataFolder, "*", SearchOption.AllDirectories);
        string[] kept = [.. player.Log.Lines, .. files.Select(File.ReadAllText), player.Preferences.GetString(GameConfig.LOGIN_PASSWORD)];
        // Proves that there is a log to search; otherwise the next check would pass on empty text.
        Assert.Contains(kept, text => text.Contains("\"account\":\"malee\""));
        Assert.DoesNotContain(kept, text => text.Contains("hush-") || text.Contains(token));
        // The new password is still known to the client, though the preferences do not hold it in
        // plain form.
        Assert.Equal(("malee", "hush-second"), (RememberedLogin.Username, RememberedLogin.Password));
    }

    /// <summary>
    /// A secret's value is replaced whole, even an object within an array. Escaped names are
    /// recognised once decoded, and JSON inside a string is searched as well. Text that does not
    /// parse is given only as its length: the last row's frame has 14 characters.
    /// </summary>
    [Theory]
    [InlineData("""{"a":[{"token":{"x":"hush"}}],"b":1}""", """{"a":[{"token":"***"}],"b":1}""")]
    [InlineData("""{"pass\u0077ord":"hush"}""", """{"password":"***"}""")]
    [InlineData("""{"privatedata":"{\"token\":\"hush\"}"}""", """{"privatedata":"{\"token\":\"***\"}"}""")]
    [InlineData("""{"token":"hush""", "(14 unreadable characters)")]
    public void Secrets_are_left_out_of_a_logged_frame_wherever_they_are(string frame, string logged) =>
        Assert.Equal(logged, FrameLog.Redact(frame));
}
