using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Tests.Net;

public sealed class SessionTests
{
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
    public void A_player_who_still_sits_in_a_room_is_taken_back_to_it_from_the_lobby()
    {
        using var player = Player.InLobby();

        player.Receive("""{"cmd":46,"body":{"isInRoom":true,"gameid":"5","roomid":"31"}}""");

        Assert.Contains("""{"cmd":31,"body":{"gameid":"5","roomid":"31","takeInJetton":-1}}""", player.SentFrames);
    }

    [Fact]
    public void Neither_password_nor_token_reaches_the_log_the_preferences_or_the_data_folder()
    {
        using var player = Player.AtLogin();
        player.Push.GiveToken("hush-device");
        LoginManager.SendRegisterReq("malee", "hush-first", "m@example.com", "0812345678");
        player.Step(10);
        if (LoginManager.GetInstance().mGameListBody is null)
            LoginManager.SendLoginReq("malee", "hush-first", isLoginTwice: true);
        player.Step(10);
        LoginManager.GoToLobby();
        player.Step(10);
        LobbyManager.SendModidyPassword("hush-first", "hush-second");
        NetworkManager.Send(new CS_SUBS_ADD_CHIPS { receipt = "hush-receipt" });
        player.Step(10).Server.Steer.CutLines();
        player.Wait(1);

        var token = Assert.Single(player.Sent<CS_CMD_RECONNECT_LOGIN>()).body.token;
        var files = Directory.EnumerateFiles(player.Stage.Platform.DataFolder, "*", SearchOption.AllDirectories);
        string[] kept = [.. player.Log.Lines, .. files.Select(File.ReadAllText), player.Preferences.GetString(GameConfig.LOGIN_PASSWORD)];
        Assert.Contains(kept, text => text.Contains("\"account\":\"malee\""));
        Assert.DoesNotContain(kept, text => text.Contains("hush-") || text.Contains(token));
        Assert.Equal(("malee", "hush-second"), (RememberedLogin.Username, RememberedLogin.Password));
    }

    [Theory]
    [InlineData("""{"a":[{"token":{"x":"hush"}}],"b":1}""", """{"a":[{"token":"***"}],"b":1}""")]
    [InlineData("""{"pass\u0077ord":"hush"}""", """{"password":"***"}""")]
    [InlineData("""{"privatedata":"{\"token\":\"hush\"}"}""", """{"privatedata":"{\"token\":\"***\"}"}""")]
    [InlineData("""{"token":"hush""", "(14 unreadable characters)")]
    public void Secrets_are_left_out_of_a_logged_frame_wherever_they_are(string frame, string logged) =>
        Assert.Equal(logged, FrameLog.Redact(frame));
}
