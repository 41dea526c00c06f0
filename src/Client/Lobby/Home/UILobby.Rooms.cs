using Lantern.Client.Lobby.Carousel;
using Lantern.Client.Lobby.Rooms;
using Lantern.Client.Resources.Screens;

namespace Lantern.Client.Lobby.Home;

// From a tile to its game's room page, by way of the download where the game is missing, and back.
public sealed partial class UILobby
{
    public void CloseRoomPage()
    {
        broadcast.Hide();
        RoomPages.CloseAll();
        if (!profile.IsLandscapeOnly)
            AssetBundleManager.ClearAssetBundle();
        LobbyManager.SendQueryMailRead();
    }

    /// <summary>A player whom the server still seats at one game may open no other.</summary>
    static bool CheckIsHaveGameAtLocal(string gameId)
    {
        var running = LobbyManager.GetInstance().PlayerMustInRoomId;
        if (running.Length == 0 || running == gameId)
            return true;

        GameManager.ShowReasonType(GameManager.TextAboutGame(enLanguage.KEY_STILL_AT_GAME, running), enMessageType.enType_Box);
        return false;
    }

    void OpenRoomPageByRoomIndex(GameTile tile)
    {
        if (!CheckIsHaveGameAtLocal(tile.Id) || !OpenTile(tile))
            return;

        broadcast.Hide();
        LobbyManager.SendQueryMailRead();
    }

    /// <summary>True when a room page has opened.</summary>
    bool OpenTile(GameTile tile)
    {
        if (GameModules.Find(tile.Id) is { } game)
            return OpenRoomPage(game, RoomPages.DefaultTab);

        OutsideApplication.OpenDownLoadOldApk();
        return false;
    }

    void OpenReturnPage()
    {
        if (RoomPages.ReturnGame is { } game && profile.Opens(game))
            OpenRoomPage(game, RoomPages.ReturnTab);
        else
            LobbyManager.SendQueryMailRead();
    }

    bool OpenRoomPage(GameModule game, int roomTypeIndex)
    {
        if (!profile.Opens(game) || CheckAndDoDownload(game) || !RoomPages.Open(game, roomTypeIndex))
            return false;

        if (game.Download == DownloadKind.Fixed)
            LobbyManager.SendQueryMailRead();
        return true;
    }

    /// <summary>Starts the download of a game that is missing, or asks whether to. True while the game is not there.</summary>
    bool CheckAndDoDownload(GameModule game)
    {
        if (tiles.Find(tile => tile.Id == game.Id)?.Download is not { } badge || !badge.CheckDownload())
            return false;

        if (!profile.DownloadsOnTile || game.Download != DownloadKind.Fixed)
        {
            StartDownload();
        }
        else if (badge.Status == UIDoItemDownScp.enItemStatus.NeedDownload)
        {
            UIMessageBoxPage.Show(
                enMessageBoxType.enMessageBoxType_OK_CACNEL,
                enLanguage.KEY_DOWNLOAD_PROMPT_TITLE,
                Phrase.Of(() => GameManager.TextAboutGame(game.DownloadPrompt, game.Id)),
                onOk: StartDownload);
        }

        return true;

        // Games that share a pack all show its download.
        void StartDownload() => badge.TryDownload(() => tiles.ForEach(tile => tile.Download?.TrySyncDownloadProgress()));
    }
}
