namespace Lantern.Client.Net;

/// <summary>What the running client does when its connection opens, fails or breaks, and when a push message comes.</summary>
static class ConnectionHandlers
{
    public static void Subscribe()
    {
        var connection = ServerConnection.GetInstance();
        connection.mConnectEvent += HandleNetworkConnectedEvent;
        connection.mCloseEvent += _ => HandleNetworkClosedEvent(connection);

        var push = Stage.Current.Platform.Push;
        var login = LoginManager.GetInstance();
        push.TokenReceived += token => login.deviceToken = token;
        push.MessageReceived += OnMessageReceived;
        push.Subscribe("/topics/alluser");
        push.Subscribe("/topics/" + Edition.Current.ApplicationId.Replace(".", ""));
        push.Subscribe("/topics/android");
    }

    // A failure reported while a newer attempt is under way was the replaced attempt's, which nobody waits on.
    static void HandleNetworkConnectedEvent(bool isOpen)
    {
        if (!Phase.IsLogin)
            return;

        UGUITools.Pop(UGUITools.S_NETWORKPAGE);
        if (!isOpen && !NetworkManager.IsConnecting)
            GameManager.ShowMessageTips(enLanguage.KEY_LOGINPAGE_CONNECT_ERROR);
        else if (!LoginManager.GetInstance().isGetAdUrl)
            LoginManager.SendGetUrlAd();
    }

    // On the login page the player decides when to try again.
    static void HandleNetworkClosedEvent(ServerConnection connection)
    {
        if (Phase.IsLogin)
            GameManager.ShowMessageTips(enLanguage.KEY_LOGINPAGE_CONNECT_ERROR);
        else if (!connection.mIsStartReconnect)
            connection.StartReconnect();
    }

    static void OnMessageReceived(string sender, string? body)
    {
        Log.Info($"A push message came from {sender}.");
        if (!string.IsNullOrEmpty(body))
            UGUITools.Push<NotificationTopTipsPage>().OpenTopTipsPage(body);
    }
}
