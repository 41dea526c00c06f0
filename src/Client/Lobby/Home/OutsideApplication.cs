namespace Lantern.Client.Lobby.Home;

/// <summary>The game that lives in another application. The server's game list names that application and where to get it.</summary>
static class OutsideApplication
{
    public const string TileId = "100";

    const string EntryId = "1000";

    /// <summary>Only a game list that lacks the entry takes the tile away.</summary>
    public static bool IsOffered => LoginManager.GetInstance().mGameListBody is null || EntryName is not null;

    static string? EntryName => LoginManager.GetInstance().mGameListBody?.gamelist.FirstOrDefault(game => game.gameid == EntryId)?.name;

    /// <summary>The entry's name is the application's id, a colon and the link.</summary>
    static (string ApplicationId, string Link) Entry =>
        EntryName?.Split(':', 2) is [var id, var link] ? (id, link) : (Edition.Current.OutsideApplicationId, "");

    /// <summary>Offers to start the application, or to fetch it. The notice stays until the player closes it.</summary>
    public static void OpenDownLoadOldApk()
    {
        var device = Stage.Current.Platform.Device;
        var (applicationId, link) = Entry;
        var isInstalled = device.IsApplicationInstalled(applicationId);
        Phrase content = isInstalled
            ? enLanguage.KEY_DOWNLOAD_OLD_LINK_OPEN_NOTICE
            : Phrase.Of(() => LocManager.Format(enLanguage.KEY_DOWNLOAD_OLD_LINK_NOTICE, ("LINK", link)));

        var box = UGUITools.Push<UIMessageBoxPage>();
        box.OpenMessageBox(enMessageBoxType.enMessageBoxType_OK, enLanguage.KEY_NOTICE_TITLE, content, _ =>
        {
            if (isInstalled)
                device.LaunchApplication(applicationId);
            else if (Web.TryParse(Entry.Link, out var _))
                device.OpenUrl(Entry.Link);
        });
        box.OkText = isInstalled ? enLanguage.KEY_DOWNLOAD_OLD_LINK_OPEN_BUTTON_TEXT : enLanguage.KEY_DOWNLOAD_OLD_LINK_BUTTON_TEXT;
    }
}
