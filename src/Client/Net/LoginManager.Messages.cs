/*
 * Carries the player from the login page to the lobby or a table. SendLoginReq puts up the wait
 * page, HandLoginEvent stores the session, and HandGameListEvent, on the list that follows, takes
 * the page down and chooses the next screen. Opening the lobby asks whether the player still sits
 * in a room, and HandQueryCurrentRoomEvent enters it if so. Registration runs beside this: the
 * credentials are held until the answer, then handed to the listeners of Registered.
 */
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Net;

// The road from the login page to the lobby: its requests and their answers.
public sealed partial class LoginManager
{
    const string Media = "android";
    /// <summary>
    /// Compared as text with a refusal's errmsg; a match leads to the update offer instead of the
    /// plain reason box.
    /// </summary>
    const string VersionIsOld = "329";

    /// <summary>The registration that the server has not answered yet.</summary>
    Credentials? registration;

    /// <summary>Every lobby command that the session handles.</summary>
    public IEnumerable<LobbyRoute> Routes =>
    [
        LobbyRoute.To<SC_CMD_LOGIN>(HandLoginEvent),
        LobbyRoute.To<SC_CMD_REGISTER>(HandRegisterEvent).Popping(UGUITools.S_WAITPAGE),
        LobbyRoute.To<SC_CMD_GAMELIST>(HandGameListEvent).Popping(UGUITools.S_NETWORKPAGE),
        LobbyRoute.To<SC_CMD_QUERY_CURRENTFIXROOM>(HandQueryCurrentRoomEvent).Popping(UGUITools.S_NETWORKPAGE),
        LobbyRoute.To<SC_GET_URL_AD>(HandGetUrlAds).Popping(UGUITools.S_NETWORKPAGE),
    ];

    /// <summary>An account was opened. The login page listens, to log in with it.</summary>
    public event Action<Credentials>? Registered;

    /// <summary>
    /// No owner node is passed, so these routes stay for the whole run.
    /// </summary>
    internal void Init()
    {
        foreach (var route in Routes)
            NetworkManager.AddListerner(route);
    }

    /// <summary>Logs in; <paramref name="isLoginTwice"/> marks the login that follows a registration by itself.</summary>
    public static void SendLoginReq(string username, string password, bool isLoginTwice)
    {
        // GoToRoomOrLobby takes a room here as a table to return to, so one left from an earlier
        // session must be gone before the new login's answers arrive.
        LobbyManager.GetInstance().roomEnterBody = null;
        NetworkManager.Request(new CS_CMD_LOGIN
        {
            body =
            {
                account = username,
                password = password,
                version = version,
                isLoginTwice = isLoginTwice,
                deviceToken = GetInstance().deviceToken,
                media = Media,
                appId = Edition.Current.ApplicationId,
                language = LocManager.GetLanguageType(),
                website = isDownLoadFromWebSite,
            },
        });
    }

    public static void SendRegisterReq(string username, string password, string email, string phone)
    {
        // Kept before the request goes out, since HandRegisterEvent takes the name and password
        // from here and not from the answer. A second request overwrites the first one's.
        GetInstance().registration = new Credentials(username, password);
        NetworkManager.Request(new CS_CMD_REGISTER
        {
            body =
            {
                account = username,
                password = password,
                email = email,
                phone = phone,
                media = Media,
                appid = Edition.Current.ApplicationId,
                website = isDownLoadFromWebSite,
                language = LocManager.GetLanguageType(),
                version = version,
            },
        });
    }

    /// <summary>
    /// Sent without a blocking page; with no connection the choice is simply lost.
    /// </summary>
    public static void SendCurChoseLanguage() => NetworkManager.Send(new CS_LANGUAGE_CHOOSE { language = LocManager.GetLanguageType() });

    internal static void SendGetUrlAd()
    {
        LobbyManager.GetInstance().roomEnterBody = null;
        // Names the network page because the SC_GET_URL_AD row pops that one.
        NetworkManager.Request(new CS_GET_URL_AD { appId = Edition.Current.ApplicationId }, UGUITools.S_NETWORKPAGE);
    }

    // After a success the wait page stays up, for the game list that follows.
    void HandLoginEvent(SC_CMD_LOGIN answer)
    {
        // Taken before the result is checked, so a refused login updates the address too.
        DownloadURL = answer.body.gameDownloadUrlBase;
        if (!answer.body.result)
        {
            ShowRefusal(answer.body);
            return;
        }

        // The session must be replaced before the preferences are written: IsShowStore reads
        // isChips from it, and would otherwise store the previous login's value.
        session = answer.body;
        ServerConnection.GetInstance().IsLoggedIn = true;
        var preferences = Stage.Current.Platform.Preferences;
        preferences.SetString(GameConfig.LOGIN_LOGOURL, session.logoUrl);
        preferences.SetInt(GameConfig.LOGIN_ISCHIPS, IsShowStore ? GameConfig.VAL_TRUE : GameConfig.VAL_FALSE);
    }

    void ShowRefusal(SC_CMD_LOGIN_body refusal)
    {
        Log.Info($"The login was refused: {refusal.errmsg}");
        // The login row pops nothing, and no game list follows a refusal, so the wait page has to
        // come down here.
        UGUITools.Pop(UGUITools.S_WAITPAGE);
        if (refusal.errmsg != VersionIsOld)
        {
            GameManager.ShowReasonType(refusal.errmsg, enMessageType.enType_Box);
            return;
        }

        updateUrl = refusal.updateUrl;
        GameManager.ShowMessageBox(enLanguage.KEY_NOTICE_TITLE, enLanguage.KEY_VERSION_IS_OLD, onOk: () =>
        {
            // The address comes unchecked from the server; if it does not parse, OK opens nothing.
            if (Web.TryParse(updateUrl, out _))
                Stage.Current.Platform.Device.OpenUrl(updateUrl);
        });
    }

    void HandGameListEvent(SC_CMD_GAMELIST answer)
    {
        UGUITools.Pop(UGUITools.S_WAITPAGE);
        // Stored before the screen changes, so that the next page finds the list in place.
        mGameListBody = answer.body;
        // Without a cashier, or in the live build, the player goes to a held table or the lobby.
        // Otherwise the announcement page comes first, unless the store replaces the bank or the
        // variant skips it. For example, with isShowCashier true, isChips false and variant
        // Normal, the page is pushed and nothing more happens here; if Push returns null, the
        // lobby opens instead.
        if (!GetIsShowCashier() || IsLiveBuild)
            GoToRoomOrLobby();
        else if (IsShowStore || SkipsAnnouncement || UGUITools.Push(UGUITools.S_ANNOUNCEMENTPAGE) is null)
            GoToLobby();
    }

    static void HandQueryCurrentRoomEvent(SC_CMD_QUERY_CURRENTFIXROOM answer)
    {
        if (answer.body.isInRoom)
            LobbyManager.SendRoomEnter(answer.body.gameid, answer.body.roomid, takeIn: -1);
    }

    /// <summary>
    /// Takes the held credentials and clears them in one step, whatever the result. A repeated
    /// success answer therefore finds null and neither stores a login nor raises Registered again.
    /// </summary>
    void HandRegisterEvent(SC_CMD_REGISTER answer)
    {
        (var account, registration) = (registration, null);
        if (!answer.body.result)
        {
            GameManager.ShowReasonType(answer.body.errmsg, enMessageType.enType_Box);
        }
        else if (account is not null)
        {
            GameManager.ShowMessageTips(enLanguage.KEY_REGISTER_SUCCESS);
            UGUITools.Pop(UGUITools.S_REGISTERPAGE);
            RememberedLogin.Store(account.Username, account.Password);
            Registered?.Invoke(account);
        }
    }

    void HandGetUrlAds(SC_GET_URL_AD answer)
    {
        // Set even when no advert is shown: it records that the answer came, not what it held.
        isGetAdUrl = true;
        // The picture opens only if the server wants it shown, its address parses, and the pushed
        // page is an IAdvertPage; a null from Push ends it quietly.
        if (answer.isShow && Web.TryParse(answer.url, out var picture))
            (UGUITools.Push(UGUITools.S_URLADS) as IAdvertPage)?.OpenPage(picture);
    }
}
