using System.Globalization;
using Lantern.Protocol.ClientProto;
using Lantern.Protocol.Common;

namespace Lantern.Client.Net;

/// <summary>The navigation state that the lobby and the tables share, the games at hand, and the showing of a server's reasons.</summary>
public sealed class GameManager : QxMonoSingleton<GameManager>
{
    const float TipSeconds = 1;

    /// <summary>The room page that the lobby opens again when the player comes back from a table.</summary>
    public enFunc mFunc { get; set; }

    /// <summary>The game whose screen was left; the slot hall opens its room page and empties this.</summary>
    public string mGameID { get; set; } = "";

    /// <summary>The room type last entered through a room list, at which that list opens again.</summary>
    public int backRoomType { get; set; } = (int)enRoomType.enRoomType_Smallest;

    /// <summary>Whether the dealer tables lie in landscape.</summary>
    public bool mCurNumberSceneIsHorizontal { get; set; } = true;

    /// <summary>The start-up configuration; it names no server until the logo phase has read it.</summary>
    public JosnConfigData josnConfigData { get; set; } = new();

    /// <summary>The ids of the games whose packs are installed.</summary>
    public static IReadOnlyList<string> LocalGameList => AssetBundleManager.GetCurAllGameIndex();

    /// <summary>Starts the text, session and lobby managers, so that every route is in place before the first message.</summary>
    internal static void Init()
    {
        LocManager.Init();
        LoginManager.GetInstance().Init();
        LobbyManager.GetInstance().Init();
    }

    /// <summary>Whether this edition contains the game's table.</summary>
    public static bool CheckGameSceneHave(string gameId) => LoginManager.Variant.ScenesHave.Contains(gameId);

    /// <summary>Whether the game's pack is installed.</summary>
    public static bool CheckForGameHave(string gameId) => LocalGameList.Contains(gameId);

    /// <summary>A server's reason in words: a number is a text id, "0" is no reason, and anything else is a ready text.</summary>
    public static string GetLocalTextByReason(string reason) => reason switch
    {
        "0" => "",
        _ when int.TryParse(reason, CultureInfo.InvariantCulture, out var id) => LocManager.FindText((enLanguage)id) ?? "",
        _ => reason,
    };

    /// <summary>Shows a server's reason, in place of a box or a tip that is already there.</summary>
    public static void ShowReasonType(string reason, enMessageType type, string prefix = "")
    {
        var content = prefix + GetLocalTextByReason(reason);
        if (type == enMessageType.enType_Box)
        {
            ShowMessageBox(enLanguage.KEY_NOTICE_TITLE, content);
            return;
        }

        ReplaceTips(content);
    }

    /// <summary>Shows a tip for a second, in place of one that is already there.</summary>
    public static void ReplaceTips(Phrase content)
    {
        if (UGUITools.GetTopStackName() == UGUITools.S_TIPSPAGE)
            UGUITools.Pop(UGUITools.S_TIPSPAGE);
        ShowMessageTips(content);
    }

    /// <summary>Shows a box with one button, in place of any other box.</summary>
    public static void ShowMessageBox(Phrase title, Phrase content, Action? onOk = null)
    {
        UGUITools.Pop(UGUITools.S_MESSAGEBOX);
        UIMessageBoxPage.Show(enMessageBoxType.enMessageBoxType_OK, title, content, onOk);
    }

    /// <summary>Shows a tip for a second.</summary>
    public static void ShowMessageTips(Phrase content) => UGUITools.Push<UITipsPage>().OpenTipsPage(content, TipSeconds);

    /// <summary>A main text that names a game.</summary>
    public static string TextAboutGame(enLanguage key, string gameId) =>
        LocManager.Format(key, ("GAMENAME", GameConfig.GetGameNameByGameId(gameId)));

    /// <summary>Tells the player that the server seats them at a game that this edition lacks, which ends the session.</summary>
    internal static void RefuseMissingGame(string gameId)
    {
        UGUITools.Pop(UGUITools.S_WAITPAGE);
        var reason = TextAboutGame(enLanguage.KEY_LOAD_SCENE_ERROR, gameId);
        if (!Phase.IsLogin)
        {
            LoginManager.ReturnToLogin(reason);
            return;
        }

        UGUITools.Pop(UGUITools.S_ANNOUNCEMENTPAGE);
        if (UGUITools.GetTopStackName() != UGUITools.S_MESSAGEBOX)
            ShowMessageBox(enLanguage.KEY_NOTICE_TITLE, reason);
    }
}
