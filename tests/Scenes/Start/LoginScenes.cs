/*
 * Brings a client to the states around the login page and hands back the player standing there.
 * Setups change the edition or the stored data before the page is reached, while later scenes
 * drive the finished page by clicks and keys. Scenes build on one another: a change to Login
 * carries into the language, register, exit and old version scenes, and Reconnecting is the first
 * half of ConnectionLost.
 */
using Lantern.Client.Login;
using Lantern.Practice.Web;
using Lantern.Scenes.Headless;

namespace Lantern.Scenes.Start;

public static class LoginScenes
{
    [Scene("start/login")]
    public static Player Login() => Player.AtLogin().Settle();

    [Scene("start/login-remembered")]
    public static Player Remembered() => Player.AtLogin(new PlayerSetup
    {
        Prepare = player =>
        {
            // The name and picture address go into the preferences, but the password is written to
            // the secrets, so both stores are needed for a remembered login.
            player.Preferences.SetString(GameConfig.LOGIN_USERNAME, "mali");
            player.Preferences.SetString(GameConfig.LOGIN_LOGOURL, $"http://127.0.0.1:{player.Server.Options.Port}/logo.png");
            player.Secrets.Write(GameConfig.LOGIN_PASSWORD, "secret1");
        },
    }).Settle();

    /// <summary>A file in the place of the player's folder takes no file, whoever runs the client.</summary>
    [Scene("start/login-nothing-kept")]
    public static Player NothingKept() => Player.AtLogin(new PlayerSetup
    {
        Prepare = player =>
        {
            var folder = player.Stage.Platform.DataFolder;
            // Delete without the recursive flag throws on a folder that holds anything, so this
            // must run while the folder is still empty. It has to go first, as a file cannot take
            // the name of an existing folder.
            Directory.Delete(folder);
            File.WriteAllText(folder, "");
        },
    }).Settle();

    [Scene("start/login-live")]
    public static Player Live() =>
        Player.AtLogin(new PlayerSetup { Edition = edition => edition with { ApplicationId = "com.lantern.room.live" } }).Settle();

    /// <summary>A configuration that names its server outright marks the build as one for testing, and the ping has a host to measure.</summary>
    [Scene("start/login-test-server")]
    public static Player TestServer() => Player.AtLogin(new PlayerSetup
    {
        Edition = edition => edition with { UN_LOCAL_NET = true },
        Prepare = player => player.Http.Answer = address => address.AbsolutePath == WebSite.Configuration
            ? MemoryHttp.Reply("""{"version":"1","ip_data":[{"ip":"127.0.0.1","port":7440}]}"""u8.ToArray())
            : null,
    }).Wait(1.5f);

    [Scene("start/languages")]
    public static Player Languages() => Login().Click("Language").Settle();

    [Scene("start/register")]
    public static Player Register() => Login().Click("Register").Settle();

    /// <summary>
    /// Nothing is typed before the click, so the form is sent off with its fields as they opened.
    /// </summary>
    [Scene("start/register-refused")]
    public static Player RegisterRefused() => Register().Click("Create").Settle();

    [Scene("start/exit-question")]
    public static Player ExitQuestion() => Login().Key(Key.Escape).Settle();

    [Scene("start/old-version")]
    public static Player OldVersion()
    {
        var player = Login();
        // One above the client's own version, so a client at 7 would meet a server that wants 8.
        // It is set once the login page stands, so the refusal answers the login and not the
        // start.
        player.Server.Steer.LeastVersion = LoginManager.version + 1;
        return player.Type("UserName", "mali").Type("Password", "secret1").Click("Login").Settle();
    }

    [Scene("start/reconnecting")]
    public static Player Reconnecting()
    {
        var player = Player.InLobby();
        // The server goes down before the lines are cut; in the other order the client could find
        // it up again and reconnect at once.
        player.Server.Steer.IsDown = true;
        player.Server.Steer.CutLines();
        player.WaitFor<UINetworkPage>();
        return player.Wait(0.6f);
    }

    [Scene("start/connection-lost")]
    public static Player ConnectionLost()
    {
        var player = Reconnecting();
        // The server is still down from Reconnecting, so the client's attempts run out and it
        // falls back to the login page.
        player.WaitFor<UILogin>();
        return player.Wait(3.5f);
    }
}
