/*
 * Checks that a table rebuilt from the server's snapshot matches one that followed the messages,
 * and that gaps, odd entries and unusable rooms leave the client working. Resync makes the client
 * build its table anew from a snapshot, and some tests alter that record first. The first test
 * compares two clients of one server table through Picture, which turns the visible words, cards
 * and timers into a list of strings. Sequence numbers tie it together: a message carries the
 * table's number, and a gap makes the client ask for a snapshot.
 */
using Lantern.Games.Cards.Texas.Seats;
using Lantern.Practice;
using Lantern.Practice.Games.Betting;
using Lantern.Protocol.ClientProto;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.Betting;
using Lantern.Scenes.Texas;
using Lobby = Lantern.Protocol.ClientProto.command;
using Subcmd = Lantern.Protocol.TexaspokerProto.command;

namespace Lantern.Games.Cards.Tests.Texas;

public class SnapshotTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_rebuild_shows_what_the_unbroken_table_shows_at_rest(int seed)
    {
        var setup = new PlayerSetup { Server = options => options with { Seed = seed } };
        using var unbroken = TexasMoves.Watch(TexasMoves.NineSeats, BettingMoves.Bots(0, 2, 3, 5, 8), setup);
        // The second client joins the same server table, so both describe one game and differ only
        // in how they came to know it.
        var rebuilt = Player.InLobby(new PlayerSetup { Account = "budi", Beside = unbroken }).EnterRoom("4", unbroken.ServerTable.Id);
        var table = unbroken.ServerTable;
        (table.UnscriptedMove, table.IsHeld) = (null, false);
        // Rounds of the loop can be skipped, so the comparisons are counted; otherwise the test
        // could pass without having compared anything.
        var comparisons = 0;

        for (var message = 0; message < 60; message++)
        {
            // The number is read twice: first to wait for a new message, then again after the
            // extra step, as the base for telling whether the table moved on during the rebuild.
            var seq = table.Seq;
            unbroken.WaitUntil(() => table.Seq != seq).Step(2);
            seq = table.Seq;
            rebuilt.Resync().Wait(0.75);
            // A table that changed during the 0.75 s, or that has no seat to act, is not at rest,
            // and the two pictures could differ merely in timing.
            if (table.Seq != seq || table.TurnChair < 0)
                continue;

            comparisons++;
            Assert.Equal(Picture(unbroken), Picture(rebuilt));
        }

        Assert.True(comparisons > 5);
    }

    [Fact]
    public void A_lost_message_is_noticed_and_the_table_asked_for_again()
    {
        using var player = TexasScenes.Dealt();
        // The server counts the dropped bet in its sequence but the client does not get it, so the
        // next message shows a gap. One request must go out, and the snapshot brings back the 100
        // in front of seat 4.
        player.Server.Steer.DropNext(Steering.Is(Lobby.CMD_GAME_MESSAGE, (int)Subcmd.SUBS_SEND_BET));

        player.UntilOwnTurn();

        Assert.Single(player.Sent<CS_CMD_REVERT_GAME>());
        Assert.Equal(100, player.Texas.mGamePlayerList[4].Marker.mChipCount);
    }

    [Fact]
    public void Sitting_down_during_a_hand_moves_the_seats_with_their_state()
    {
        // Chair 5 thinks for 15 s, which leaves time to sit down while its turn is still running.
        using var player = TexasMoves.Watch(TexasMoves.NineSeats, BettingMoves.Bots(0, 1, 3, 5)).Script((5, Move.Call.After(15))).Deal();
        player.WaitUntil(() => player.ServerTable.TurnChair == 5).Click("Seat7/SitDown").Click("Bring").Wait(1);
        var seats = player.Texas.mGamePlayerList;

        // Y less the distance from the middle is greatest for the place of the own seat, so chair
        // 7 must have moved there. The blinds, the timer and the cards below are looked up by
        // chair and must have moved along with their seats.
        Assert.Equal(seats[7], seats.MaxBy(seat => seat.Y - Math.Abs(seat.X)));
        Assert.Equal((50, 100, true), (seats[1].Marker.mChipCount, seats[3].Marker.mChipCount, seats[5].Timer.IsShown));
        Assert.All(seats[0].HoleCards.Cards, card => Assert.True(card.IsShown));
        Assert.Equal("Waiting for the next hand", player.TextOf("Seat7/Note"));
    }

    [Fact]
    public void Entries_that_make_no_sense_are_skipped()
    {
        using var player = TexasScenes.Flop();
        var seq = player.ServerTable.Seq;
        var longBoard = new SC_SUBS_SEND_PUBLIC_CARDS { publicCardList = [14, -3, 2, 3, 4, 5, 6], logicSeq = seq };

        // The messages carry the table's current number, so that their contents are put to the
        // test and not a gap in the sequence. The result reads the number afresh because a resync
        // comes before it.
        player.PushMessage(Subcmd.SUBS_SEND_BET, new SC_SUBS_SEND_BET { iCharId = 40, betCount = 5, logicSeq = seq })
            .PushMessage(Subcmd.SUBS_NOTICE_BET, new SC_SUBS_NOTICE_BET { iCharId = -1, remaindSec = int.MaxValue, logicSeq = seq })
            .PushMessage(Subcmd.SUBS_SEND_PUBLIC_CARDS, longBoard)
            .ResyncRecord(room => room.gameStatus.chairStatusList[1].charId = 99)
            .PushMessage(Subcmd.SUBS_COMP_CARDS_RES, new SC_SUBS_COMP_CARDS_RES
            {
                GameResult = [new(), new() { CmpPlayerList = [new() { CharId = 77, cardType = 99, cardList = [500] }] }],
                logicSeq = player.ServerTable.Seq,
            })
            .Wait(10);

        Assert.Empty(player.Missing);
    }

    /// <summary>
    /// Seat counts of 0 and 12 come with a good record, and the good count of 9 comes with an empty
    /// one, so either fault alone must lead to the empty table.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(12, true)]
    [InlineData(9, false)]
    public void A_room_that_cannot_be_shown_is_an_empty_table_that_can_be_left(int seats, bool hasRecord)
    {
        using var player = TexasScenes.Seated();

        player.Resync(room =>
        {
            room.roomInfo.maxmember = seats;
            room.roomInfo.fixRoomPrivate = hasRecord ? room.roomInfo.fixRoomPrivate : "";
        });

        Assert.False(player.Sees<UIGame4Player>());
        player.Key(Key.Escape).Click("OK").WaitUntil(() => !player.IsAtTable);
    }

    // Every word and card on the seats and the cloth; the seats' order of drawing does not count.
    static List<string> Picture(Player player) =>
    [
        .. player.Texas.mGamePlayerList.Append<Node>(player.Texas.Board).Append(player.Texas.Pot)
            .SelectMany(part => part.Descendants().Where(node => node.IsShown).Select(node => node switch
            {
                Label label => $"{part}: {label.ShownText}",
                PlayingCard card when card.Position == Vector2.Zero => $"{part}: card {card.Code}",
                UIGame4PlayerTimeCutdown or Image { Name: "DealerButton" } => $"{part}: {node}",
                SeatHead head => $"{part}: grey {head.IsGray}",
                _ => null,
            })).OfType<string>(),
    ];
}
