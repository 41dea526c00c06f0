/*
 * Shows the jackpot winners page with the server's own list, an empty one, and one very long name
 * with the largest int as its win.
 */
using Lantern.Protocol.ClientProto;

namespace Lantern.Scenes.Lobby;

public static class WinnerScenes
{
    [Scene("lobby/winners")]
    public static Player Winners(PlayerSetup? setup = null) => Player.InLobby(setup).Click("Winners").Click("Prizes/Tab3").Settle();

    [Scene("lobby/winners-empty")]
    public static Player Empty() => Answered();

    [Scene("lobby/winners-long-name")]
    public static Player LongName() => Answered(new JackPotGroup
    {
        jackPotType = enJackPotType.enJackPotType_RoyalFlush_or_sixGod,
        itemList = [new() { date = "2026-01-15", name = "สมชายใจดีมีโชคลาภมหาศาลตลอดทั้งปีใหม่นี้", win = int.MaxValue, roomId = 120 }],
    });

    /// <summary>
    /// Opens the page before sending the list that replaces its contents; called without groups, it
    /// sends an empty array.
    /// </summary>
    static Player Answered(params JackPotGroup[] groups)
    {
        var player = Winners();
        player.Account.Send(new SC_CMD_QUERY_JACKPOT_WINLIST { body = { jackpotGroupList = groups } });
        return player.Step(2).Settle();
    }
}
