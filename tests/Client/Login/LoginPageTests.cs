/*
 * Works the login and register pages by typing, clicking and pressing keys, then checks the frames
 * sent, what is remembered and the texts shown. LoginScenes supplies the usual starting points;
 * where stored preferences or secrets must differ, Prepare sets them for a page opened with
 * Player.AtLogin. Tests that count frames clear the list just before the press under test. The
 * reconnecting tests also steer whether the server is down, and the order of steering, press and
 * ReConnect is what they are about.
 */
using Lantern.Protocol.ClientProto;
using Lantern.Scenes.Start;
using static Lantern.Client.Resources.enLanguage;

namespace Lantern.Client.Tests.Login;

public sealed class LoginPageTests
{
    [Fact]
    public void Enter_logs_in_with_the_name_in_lower_case_and_remembers_it()
    {
        using var player = LoginScenes.Login();

        player.Type("UserName", "MaLi").Type("Password", "Secret1").Key(Key.Enter);

        Assert.Equal("mali", Assert.Single(player.Sent<CS_CMD_LOGIN>()).body.account);
        // Only the name is put in lower case; the password is remembered as typed.
        Assert.Equal(("mali", "Secret1"), (RememberedLogin.Username, RememberedLogin.Password));
    }

    [Fact]
    public void A_login_without_the_tick_forgets_the_remembered_password_and_keeps_the_name()
    {
        using var player = LoginScenes.Remembered();

        // The first click takes the tick away. The remembered password must still serve this one
        // login, and is gone from the secrets afterwards, read back as null.
        player.Click("RememberMe").Click("Login");

        Assert.Equal("secret1", Assert.Single(player.Sent<CS_CMD_LOGIN>()).body.password);
        Assert.Equal(("mali", null), (RememberedLogin.Username, player.Secrets.Read(GameConfig.LOGIN_PASSWORD)));
    }

    /// <summary>
    /// The tag is matched by exact case: th fits no language of the list and is shown as it is,
    /// while TH finds its entry and shows that language's own name.
    /// </summary>
    [Theory]
    [InlineData("th", "th")]
    [InlineData("TH", "ไทย")]
    public void The_language_field_shows_the_stored_tag_until_a_language_of_the_list_bears_it(string tag, string shown)
    {
        using var player = Player.AtLogin(new PlayerSetup { Prepare = player => player.Preferences.SetString(GameConfig.LANGUAGE_TAG, tag) }).Settle();

        Assert.Equal(shown, player.TextOf("Language"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Beside_the_tick_the_page_says_when_the_password_cannot_be_remembered(bool canKeep)
    {
        using var player = Player.AtLogin(new PlayerSetup { Prepare = player => player.Secrets.CanKeep = canKeep }).Settle();

        Assert.True(player.Find<CheckBox>("RememberMe").IsOn);
        // The tick stays on in both cases; only the note beside it tells that the password will
        // not be kept.
        Assert.Equal(!canKeep, player.Sees("NameOnly"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_lost_connection_one_press_reconnects_and_logs_in_and_a_failed_attempt_forgets_the_press(bool isUp)
    {
        using var player = LoginScenes.ConnectionLost().Click("OK");
        // The server's state has to be set before the press, since the press itself starts the
        // attempt to reconnect.
        player.Server.Steer.IsDown = !isUp;
        player.Type("UserName", "mali").Type("Password", "secret1");
        player.SentFrames.Clear();
        player.ReceivedFrames.Clear();

        player.Click("Login").Wait(2);
        player.Server.Steer.IsDown = false;
        // The server is up again and the test reconnects by itself. A press still remembered from
        // the failed attempt would send a login now, and one already served would send a second.
        NetworkManager.ReConnect();
        player.Wait(2);

        Assert.Equal(isUp ? ["mali"] : [], player.Sent<CS_CMD_LOGIN>().ConvertAll(login => login.body.account));
        // The game list, command 3, arrives only when the login really went through.
        Assert.Equal(isUp, player.ReceivedFrames.Exists(frame => frame.StartsWith("{\"cmd\":3,", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_press_whose_attempt_is_replaced_logs_in_once_when_the_newer_attempt_opens()
    {
        using var player = LoginScenes.ConnectionLost().Click("OK");
        player.Server.Steer.IsDown = false;
        player.Type("UserName", "mali").Type("Password", "secret1");
        player.SentFrames.Clear();

        // No wait stands between the press and ReConnect, so the press's own attempt is replaced
        // before it can finish. The login must be neither lost nor sent twice.
        player.Find<Button>("Login").Click();
        NetworkManager.ReConnect();
        player.Wait(2);

        Assert.Equal(["mali"], player.Sent<CS_CMD_LOGIN>().ConvertAll(login => login.body.account));
    }

    [Fact]
    public void The_register_page_complains_in_order_and_then_logs_the_new_account_in()
    {
        using var player = LoginScenes.Register();
        (enLanguage Complaint, string Field, string Remedy)[] steps =
        [
            (KEY_REGISTER_LOCAL_TIPS_1, "UserName", "budi"),
            (KEY_REGISTER_LOCAL_TIPS_2, "Password", "secret1"),
            (KEY_REGISTER_LOCAL_TIPS_3, "Email", "budi@example.org"),
            (KEY_REGISTER_LOCAL_TIPS_4, "Phone", "0812345678"),
            (KEY_REGISTER_LOCAL_TIPS_5, "Confirmation", "other"),
            (KEY_REGISTER_LOCAL_TIPS_6, "TypedCode", "1"),
            (KEY_REGISTER_LOCAL_TIPS_10, "Confirmation", "secret1"),
            (KEY_REGISTER_LOCAL_TIPS_8, "TypedCode", player.TextOf("Code")),
            (KEY_REGISTER_LOCAL_TIPS_11, "UserName", "budiman"),
        ];

        // Each remedy settles one complaint and so uncovers the next, which is why the rows cannot
        // change places. The confirmation is first filled with a wrong word, because an empty
        // field is told before a mismatch. The code was read when the table was built, so it has
        // to stay the same through all the refused presses.
        foreach (var (complaint, field, remedy) in steps)
        {
            Assert.Equal(LocManager.GetText(complaint), player.Click("Create").TextOf("Message"));
            // Type replaces what the field held; otherwise the second confirmation would not match
            // the password.
            player.Click("OK").Type(field, remedy);
        }

        player.Click("Create").Wait(1);

        Assert.Single(player.Sent<CS_CMD_REGISTER>());
        // The login follows without another press and carries the corrected name, budiman.
        Assert.Equal("budiman", Assert.Single(player.Sent<CS_CMD_LOGIN>()).body.account);
    }

    [Fact]
    public void A_change_of_language_changes_the_page_and_its_notices_and_is_told_to_the_server()
    {
        using var player = LoginScenes.Languages().Click("Option1");

        Assert.Contains("เข้าสู่ระบบ", player.Texts);
        Assert.Equal(enLanguageType.enLanguage_TH, Assert.Single(player.Sent<CS_LANGUAGE_CHOOSE>()).language);
        // GetText is asked after the change, so the message is expected in Thai, while the title
        // NOTICE stays as it was.
        Assert.Equal(LocManager.GetText(KEY_LOGIN_USENAMENULL), player.Click("Login").TextOf("Message"));
        Assert.Contains("NOTICE", player.Texts);
    }

    [Fact]
    public void A_second_back_key_quits_and_cancel_does_not()
    {
        // Cancel also forgets the first back key, so the next one only asks again and it takes
        // another to quit.
        using var player = LoginScenes.ExitQuestion().Click("Cancel").Key(Key.Escape);
        Assert.False(player.Window.HasQuit);

        Assert.True(player.Key(Key.Escape).Window.HasQuit);
    }

    [Fact]
    public void A_login_sends_one_exact_frame_with_the_name_in_lower_case_and_logs_no_password()
    {
        // With the server unheard, the login stays unanswered and the wait page can still be seen.
        using var player = LoginScenes.Login().Unhear(_ => true);
        player.SentFrames.Clear();

        player.Type("UserName", "AnA").Type("Password", "Pw1").Click("Login");

        // The field itself is rewritten in lower case, not just the name in the frame.
        Assert.Equal("ana", player.Find<Field>("UserName").Text);
        Assert.True(UGUITools.IsExist(UGUITools.S_WAITPAGE));
        Assert.Equal(
            """
            {"cmd":1,"body":{"account":"ana","password":"Pw1","accesstoken":"","openid":"","channel":0,"version":223,"isLoginTwice":false,
            "deviceToken":"","media":"android","appId":"com.lantern.room","language":1,"website":true}}
            """.ReplaceLineEndings(""),
            Assert.Single(player.SentFrames, frame => frame.StartsWith("""{"cmd":1,""", StringComparison.Ordinal)));
        Assert.Contains("1.0.223p", player.Texts);
        Assert.DoesNotContain(player.Log.Lines, line => line.Contains("Pw1", StringComparison.Ordinal));
    }

    /// <summary>
    /// A missing name and a missing password get the same message. The Thai row shows that the
    /// message follows the language and the title does not.
    /// </summary>
    [Theory]
    [InlineData("ana", "", "EN")]
    [InlineData("", "pw1", "EN")]
    [InlineData("", "pw1", "TH")]
    public void An_empty_field_is_told_under_the_same_title_in_every_language_and_nothing_is_sent(string name, string password, string language)
    {
        using var player = LoginScenes.Login();
        LocManager.SetLanguage(language);
        player.SentFrames.Clear();

        player.Type("UserName", name).Type("Password", password).Click("Login");

        Assert.Equal(LocManager.GetText(KEY_LOGIN_USENAMENULL), player.TextOf("Message"));
        Assert.Contains("NOTICE", player.Texts);
        Assert.False(UGUITools.IsExist(UGUITools.S_WAITPAGE));
        player.Click("OK");
        Assert.False(player.Sees("Message"));
        // The check on the fields comes before anything is sent, so neither a wait page nor a
        // login frame may appear.
        Assert.DoesNotContain(player.SentFrames, frame => frame.StartsWith("""{"cmd":1,""", StringComparison.Ordinal));
    }
}
