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
        Assert.Equal(("mali", "Secret1"), (RememberedLogin.Username, RememberedLogin.Password));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_lost_connection_one_press_reconnects_and_logs_in_and_a_failed_attempt_forgets_the_press(bool isUp)
    {
        using var player = LoginScenes.ConnectionLost().Click("OK");
        player.Server.Steer.IsDown = !isUp;
        player.Type("UserName", "mali").Type("Password", "secret1");
        player.SentFrames.Clear();
        player.ReceivedFrames.Clear();

        player.Click("Login").Wait(2);
        player.Server.Steer.IsDown = false;
        NetworkManager.ReConnect();
        player.Wait(2);

        Assert.Equal(isUp ? ["mali"] : [], player.Sent<CS_CMD_LOGIN>().ConvertAll(login => login.body.account));
        Assert.Equal(isUp, player.ReceivedFrames.Exists(frame => frame.StartsWith("{\"cmd\":3,", StringComparison.Ordinal)));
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

        foreach (var (complaint, field, remedy) in steps)
        {
            Assert.Equal(LocManager.GetText(complaint), player.Click("Create").TextOf("Message"));
            player.Click("OK").Type(field, remedy);
        }

        player.Click("Create").Wait(1);

        Assert.Single(player.Sent<CS_CMD_REGISTER>());
        Assert.Equal("budiman", Assert.Single(player.Sent<CS_CMD_LOGIN>()).body.account);
    }

    [Fact]
    public void A_change_of_language_changes_the_page_and_its_notices_and_is_told_to_the_server()
    {
        using var player = LoginScenes.Languages().Click("Option1");

        Assert.Contains("เข้าสู่ระบบ", player.Texts);
        Assert.Equal(enLanguageType.enLanguage_TH, Assert.Single(player.Sent<CS_LANGUAGE_CHOOSE>()).language);
        Assert.Contains("แจ้งเตือน", player.Click("Login").Texts);
    }

    [Fact]
    public void A_second_back_key_quits_and_cancel_does_not()
    {
        using var player = LoginScenes.ExitQuestion().Click("Cancel").Key(Key.Escape);
        Assert.False(player.Window.HasQuit);

        Assert.True(player.Key(Key.Escape).Window.HasQuit);
    }
}
