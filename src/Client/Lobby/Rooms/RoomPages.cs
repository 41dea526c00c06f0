using Lantern.Rules.Rooms;

namespace Lantern.Client.Lobby.Rooms;

/// <summary>Opens and closes the games' room pages, by their modules.</summary>
public static class RoomPages
{
    /// <summary>The tab index that a tile passes. It names no tab, which leaves the room type to the server.</summary>
    public const int DefaultTab = -10;

    /// <summary>The game whose room page the player left for a table; none after a login.</summary>
    public static GameModule? ReturnGame =>
        GameModules.All.FirstOrDefault(game => game.ReturnFuncs.Contains(GameManager.GetInstance().mFunc));

    /// <summary>The tab of the table that the player left.</summary>
    public static int ReturnTab => RoomTypes.TabOf(GameManager.GetInstance().backRoomType);

    public static bool IsAnyOpen => OpenGames.Any();

    /// <summary>Whether a room page is open that the back key closes.</summary>
    public static bool TakeBackKey => OpenGames.Any(game => game.BackKeyClosesRoomPage);

    /// <summary>Whether a room page is open whose game has a jackpot of its own: its list asks for that jackpot itself.</summary>
    public static bool ShowsOwnJackpot => OpenGames.Any(game => game.JackpotPrizes.Count > 0);

    static IEnumerable<GameModule> OpenGames => GameModules.All.Where(game => game.RoomPage is { } path && UGUITools.IsExist(path));

    /// <summary>Opens a game's room page; false when it has none, or its pack is not there yet.</summary>
    public static bool Open(GameModule game, int roomTypeIndex = DefaultTab)
    {
        var lacksPack = game.Download != DownloadKind.None && !AssetBundleManager.IsInstalled(game.Pack);
        if (lacksPack || game.RoomPage is not { } path || UGUITools.Push(path) is not IRoomPage page)
            return false;

        page.OpenRoomPage(game.Id, roomTypeIndex);
        return true;
    }

    public static void CloseAll()
    {
        foreach (var game in OpenGames)
            UGUITools.Pop(game.RoomPage!);
    }

    /// <summary>
    /// The back key over a page that lies on a room list which leaves the key to the lobby, and which the key closes:
    /// the page goes, and the list with it. False, and nothing done, where no such list is open.
    /// </summary>
    public static bool TakeBackKeyOver(Action closePage)
    {
        if (!TakeBackKey || UGUITools.Find<RoomScreen>() is null)
            return false;

        closePage();
        GoHome();
        return true;
    }

    /// <summary>What the home button of every room page does.</summary>
    public static void GoHome()
    {
        if (Boot.GetInstance().Scene is IRoomPageHost lobby)
            lobby.CloseRoomPage();
        else
            CloseAll();
    }
}
