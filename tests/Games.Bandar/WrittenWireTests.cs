/*
 * Checks records at the level of the JSON that is sent and received: a large Sakong stake, the
 * online check, and a room status with fields left out. Each test changes or adds written frames,
 * plays them into a table and compares the frames sent back or the table's state.
 */
using static Lantern.Games.Bandar.Tests.Frames;
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The banker records as they cross the wire, written out in full.</summary>
public class WrittenWireTests
{
    [Fact]
    public void A_Sakong_stake_beyond_thirty_two_bits_goes_out_whole()
    {
        // 3,000,000,000 is above the largest signed 32-bit number, 2,147,483,647. The room's
        // limit, the chips on the chair and the balance are all raised past the stake, so that
        // none of them cuts it down first.
        var room = Room11().With(r => r["body"]!["roomInfo"]!["fixRoomPrivate"]!, """{"minGold":1000,"maxGold":9000000000}""");
        room.ChairOf(2)["jetton"] = 5_000_000_000;
        using var player = At(room, 6_000_000_000);
        var start = $$$"""{"playerIdList":{{{Chairs11.Replace("\"jetton\":100000,\"allPacketJetton\":1000000", "\"jetton\":5000000000,\"allPacketJetton\":6000000000", StringComparison.Ordinal)}}},"gameUniqueId":901,"button":0,"waitTime":15000,"shortHistory":[],"logicSeq":71}""";

        player.Hear(7, start).Wait(1.5).Enter("=3000000000").Click("Confirm").Wait(0.3);

        AllSame(["""{"betCount":3000000000}"""], player.SentGame("11", 2));
    }

    [Fact]
    public void A_Sakong_online_check_is_answered_with_its_own_number_and_counts_nothing()
    {
        using var player = At(Room11());
        // Read before the check arrives, as the check must leave the sequence number where it was.
        var sequence = player.Bandar.Sequence.LogicSeq;

        player.Receive(Game("11", 12, """{"uniqueId":77}"""));

        AllSame(["""{"uniqueId":77}"""], player.SentGame("11", 12));
        Assert.Equal(sequence, player.Bandar.Sequence.LogicSeq);
    }

    [Fact]
    public void A_room_whose_status_lacks_its_chairs_and_last_result_still_rebuilds_the_table()
    {
        var room = Room9();
        room["body"]!["roomInfo"]!["fixRoomPrivate"]!["gameStatus"] = System.Text.Json.Nodes.JsonNode.Parse("""{"gameStatus":4,"logicSeq":3,"button":0}""");

        using var player = At(room);

        // The 3 can only come from the reduced status, which shows that it was read and not passed
        // over.
        Assert.Equal(3, player.Bandar.Sequence.LogicSeq);
        Assert.True(player.Sees("Seat0/SitDown"));
    }
}
