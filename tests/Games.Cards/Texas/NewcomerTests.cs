/*
 * Checks how a Texas table treats someone who is new to it: a watcher during the deal and a player
 * who has just sat down. The server's messages are written as JSON, with seats joined into a list
 * by hand, and arrive in the order of their sequence numbers.
 */
using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.Texas;
using static Lantern.Games.Cards.Tests.Texas.Room42;

namespace Lantern.Games.Cards.Tests.Texas;

public class NewcomerTests
{
    [Fact]
    public void A_watcher_is_not_told_to_peek_at_cards_while_the_seats_are_dealt()
    {
        using var player = Enter(Room(Waiting(600_000), Watchers));
        var start = "[" + string.Join(",", Seat(0, "2001", "budi", 500, 65500, 7, true), Seat(3, "3001", "cici", 1000, 39000, 6, true)) + "]";
        // The message grants 5,000 ms to peek, so a missing countdown comes from watching and not
        // from a lack of time.
        player.Hears(command.SUBS_GAME_START, $$"""{"playerIdList":{{start}},"checkCardCD":5000,"gameUniqueId":7702,"button":0,"smallBlind":500,"logicSeq":61}""");

        // A watcher's message of the deal has an empty card list.
        player.Hears(command.SUBS_SEND_HAND_CARD, """{"cardList":[],"logicSeq":62}""").Wait(2.5);

        Assert.False(player.Sees("PeekCountdown"));
    }

    [Fact]
    public void The_blind_of_a_newcomer_is_not_called_the_big_blind_beside_the_real_one()
    {
        using var player = Table();
        // Eko must have joined on chair 4 before the start message names that chair.
        player.Receive(player.Own("""{"cmd":29,"body":{"result":true,"chair":4,"member":{"name":"eko","id":"5001","ip":"","icon":"2","chair":4,"sex":0,"bReady":false,"jetton":30000},"isPlaying":false,"logicSeq":60}}""", Ana)).Wait(8.5);
        // Cici and eko both bet 1,000, twice the small blind, so the amount alone cannot tell the
        // big blind. Eko's stack falls from 30,000 to 29,000.
        var start = "[" + string.Join(",",
            Seat(0, "2001", "budi", 0, 66000, 0, true), Seat(2, Ana, "ana", 500, 65500, 7, true),
            Seat(3, "3001", "cici", 1000, 39000, 6, true), Seat(4, "5001", "eko", 1000, 29000, 9, true)) + "]";

        player.Hears(command.SUBS_GAME_START, $$"""{"playerIdList":{{start}},"checkCardCD":6000,"gameUniqueId":7702,"button":0,"smallBlind":500,"logicSeq":61}""").Wait(1);

        var bigBlind = LocManager.GetText(enLanguage_Table.KEY_BIG_BLIND);
        Assert.Equal(bigBlind, player.TextOf("Seat3/Action"));
        Assert.NotEqual(bigBlind, player.TextOf("Seat4/Action"));
        // The newcomer's chips still lie before the seat; it is just the name of the blind that is
        // withheld.
        Assert.Equal(1_000, player.Texas.mGamePlayerList[4].Marker.mChipCount);
    }
}
