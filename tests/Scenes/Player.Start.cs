using Lantern.Practice.Accounts;
using Lantern.Practice.Web;

namespace Lantern.Scenes;

// The places where a script can begin.
public sealed partial class Player
{
    /// <summary>This player as the server knows them.</summary>
    public Account Account => Server.Accounts.Find(Setup.Account) ?? throw new SceneException($"{Setup.Account} has no account yet.");

    /// <summary>A stage with pictures and texts, but no client: it shows what <paramref name="build"/> makes.</summary>
    public static Player OnStage(Func<Node> build, PlayerSetup? setup = null)
    {
        var player = new Player(setup ?? new PlayerSetup());
        player.Stage.Assets = AssetBundleManager.GetInstance();
        AssetBundleManager.LoadDataFromLocal();
        LocManager.Init();
        player.Stage.Root.Add(build());
        return player.Step();
    }

    /// <summary>A client that has just started, at its first step.</summary>
    public static Player Launch(PlayerSetup? setup = null)
    {
        setup ??= new PlayerSetup();
        var player = new Player(setup);
        var edition = new Edition
        {
            AddressMirrors = [player.Server.Web.Url(WebSite.AddressFile)],
            JSON_CONFIG = player.Server.Web.Url(WebSite.Configuration),
        };
        setup.Prepare?.Invoke(player);
        Boot.Start(player.Stage, setup.Edition(edition), setup.Modules);
        return player.Step();
    }

    /// <summary>A client on its login page, connected to the server.</summary>
    public static Player AtLogin(PlayerSetup? setup = null)
    {
        var player = Launch(setup);
        return player.WaitUntil(() => LoginManager.GetInstance().isGetAdUrl).Step();
    }

    /// <summary>A client in the lobby. It takes the short way there: nothing is typed, and the announcement is passed over.</summary>
    public static Player InLobby(PlayerSetup? setup = null)
    {
        if (Staging.Current?.Host is { } host)
            return host.Rejoin(setup?.Chips);

        var player = AtLogin(setup);
        player.OpenAccount();
        LoginManager.SendLoginReq(player.Setup.Account, player.Setup.Password, isLoginTwice: false);
        player.WaitUntil(() => LoginManager.GetInstance().mGameListBody is not null).Step();
        if (Phase.IsLogin)
            LoginManager.GoToLobby();
        return player.WaitUntil(() => !Phase.IsLogin).Step(StepsToAnswer);
    }

    Player Rejoin(long? chips)
    {
        if (chips is { } balance)
            Server.Steer.SetBalance(Account, balance);
        Stage.MakeCurrent();
        return this;
    }

    void OpenAccount()
    {
        var (name, nickname) = (Setup.Account, Setup.Nickname ?? char.ToUpperInvariant(Setup.Account[0]) + Setup.Account[1..]);
        var account = Server.Accounts.Find(name) ?? Server.Accounts.Open(name, Setup.Password, nickname);
        foreach (var mail in account.Mail)
            mail.IsRead |= !Setup.HasUnreadMail;
        if (Setup.Chips is { } chips)
            Server.Steer.SetBalance(account, chips);
    }
}
