/*
 * Opens the Gaple room list and the pages reached from a seated table, one scene per method. The
 * scenes form chains: NoRooms and QuickSeat start from Rooms, the rule pages go through Menu and
 * Rules, and AutoPlayLeaving carries on from AutoPlay. Seated is the one of GapleMoves, which with
 * no arguments puts bots on chairs 1, 2 and 3 and the player on chair 0.
 */
using Lantern.Games.Cards.Gaple;
using static Lantern.Scenes.Gaple.GapleMoves;

namespace Lantern.Scenes.Gaple;

/// <summary>The room list and the pages that the table opens.</summary>
public static class GaplePageScenes
{
    [Scene("gaple/rooms")]
    public static Player Rooms() => Player.InLobby().OpenGame(GapleModule.GameId).Settle();

    [Scene("gaple/rooms-empty")]
    public static Player NoRooms() => Rooms().Type("Search", "999").Settle();

    [Scene("gaple/quick-seat")]
    public static Player QuickSeat() => Rooms().Click("QuickSeat").Settle();

    [Scene("gaple/menu")]
    public static Player Menu() => Seated().Click("Menu").Wait(0.7);

    [Scene("gaple/rules-1")]
    public static Player Rules() => Menu().Click("Rules").Wait(0.7);

    [Scene("gaple/rules-2")]
    public static Player PassRules() => Rules().Click("Dot1").Wait(2.5);

    [Scene("gaple/rules-3")]
    public static Player WinRules() => Rules().Click("Dot2").Wait(2.5);

    [Scene("gaple/chat")]
    public static Player Chat() => Seated().Click("Chat").Wait(0.7);

    /// <summary>
    /// Starts from a game played to its result, then clicks the result away before it opens the
    /// chat page and its moves tab.
    /// </summary>
    [Scene("gaple/moves")]
    public static Player Moves() => GapleResultScenes.Rows().Click("CarryOn").Click("Chat").Wait(0.7).Click("MovesTab").Wait(0.3);

    [Scene("gaple/profile")]
    public static Player Profile() => Seated().Click("Seat1/Head").Wait(0.7);

    [Scene("gaple/bubbles")]
    public static Player Bubbles()
    {
        var player = Seated();
        var table = player.ServerTable;
        var wish = LocManager.GetText(enLanguage.KEY_GAME_CHATCOMMON_2);
        // Chairs 1 and 3 have a member because Seated filled them with bots; the null-forgiving
        // marks rely on that.
        table.Chat(table.SeatAt(1)!.Member, _ => new() { type = Protocol.ClientProto.enChatType.enChatType_Text, tent = wish });
        table.Chat(table.SeatAt(3)!.Member, _ => new() { type = Protocol.ClientProto.enChatType.enChatType_Image, tent = "emoji_smile" });
        return player.Wait(0.6);
    }

    [Scene("gaple/auto-play")]
    public static Player AutoPlay()
    {
        // A tile code is its two pip counts as digits: 56 is 5-6, 3 is 0-3 and 0 is the double
        // blank.
        var player = Seated().StartGame((0, [56, 3, 15, 24, 33, 46, 0]));
        player.ServerTable.NextLeader = 0;
        // The player makes no move here, so the scene waits until the table shows the take-over
        // sign on seat 0.
        return player.WaitUntil(() => player.Sees("Seat0/TakeOver"), 60).Wait(0.5);
    }

    /// <summary>The server plays for the player, who has asked to go back to the rooms: the leaving badge and the bolt side by side.</summary>
    [Scene("gaple/auto-play-leaving")]
    public static Player AutoPlayLeaving() => AutoPlay().Click("Menu").Wait(0.7).Click("BackToRooms").Wait(0.5).Click("OK").Settle(1);
}
