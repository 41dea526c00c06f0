/*
 * Checks how the AduQ table writes its figures from the room answer and from single frames. Three
 * enters the room at count 20 and Started adds the start at 21, so the frames a test sends next
 * carry 22 and onwards. Most tests compare the seat's chips, the balance label and the account's
 * coin, which change by different rules.
 */
using Lantern.Games.Bandar.Pages;
using static Lantern.Games.Bandar.Tests.WrittenRooms;
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The AduQ table of the room AA0003 rebuilt from its written answer; the room names no Bandar buy-in, so the smallest stake stands for it.</summary>
public class AduQTableTests
{
    static Player Three() => At(ThreeAtAduQ(), Balance, "ana");

    static Player Started() => Three().Hear(7, StartQ()).Wait(0.3);

    [Fact]
    public void The_room_answer_writes_the_title_the_limits_and_the_game_number_and_no_total_of_stakes()
    {
        using var player = Three();

        Assert.Equal($"<color=#FFDE00>{Client.Lobby.Rooms.RoomTexts.GetRoomType(4)}</color>    AA0003", player.Find<Label>("RoomTitle").Text.ToString());
        Assert.Contains("1,000", player.TextOf("Limits"), StringComparison.Ordinal);
        Assert.Contains("50,000", player.TextOf("Limits"), StringComparison.Ordinal);
        Assert.Equal((":55", 20, 0), (player.TextOf("GameNumber"), player.Bandar.Sequence.LogicSeq, player.Bandar.Table.MyChair));
        Assert.False(player.Sees("TotalStakes"));
        Assert.Equal(1_000, player.Bandar.Table.BandarBuyIn);
    }

    [Fact]
    public void Closed_stakes_add_up_to_the_total_and_the_own_chips_beside_the_stake_below_the_smallest_offer_a_top_up()
    {
        using var player = Started();

        // Ana's 1,200 less her stake of 250 leaves 950, below the smallest stake of 1,000, which
        // brings the tip. The total is 250 and 100.
        player.Hear(9, """{"gameStatus":2,"gameUniqueId":"56","chairBetSure":[{"charId":2,"bet":0,"totalJetton":5000,"allPacketJetton":80000},{"charId":0,"bet":250,"totalJetton":1200,"allPacketJetton":50000},{"charId":5,"bet":100,"totalJetton":9000,"allPacketJetton":40000}],"waitTime":3000,"logicSeq":22}""").Wait(1);

        Assert.Equal($"{LocManager.GetText(AduQ.enLanguage_BanderADuQ.KEY_GAME10BDADuQ_TOTAL_STAKE)}  350", player.TextOf("TotalStake"));
        Assert.Equal(50_000, Coin);
        Assert.Equal(("5,000", "1,200"), (player.TextOf("Seat2/Chips"), player.TextOf("Seat0/Chips")));
        Assert.True(player.Sees<BandarTip>());

        player.Click("BuyIn").Wait(0.5);
        // Available is the whole of 50,000 less the 1,200 already at the table.
        Assert.Equal(("48,800", "1,000", "1,000"), (player.TextOf("Available"), player.TextOf("MinStake"), player.TextOf("BandarBuyIn")));

        // Steps of a two-thousandth of the chips beyond the table: 24.
        player.Click("Plus").Click("Minus").Click("Minus").Click("Buy").Wait(0.3);
        // The amount starts at the full 48,800, where Plus can add nothing; two steps of 24 down
        // give 48,752.
        Assert.Equal(["""{"addToJetton":48752}"""], player.SentGame("10", 11).Select(record => record.ToJsonString()));
        Assert.Empty(player.SentUnder(29));
    }

    [Fact]
    public void Chips_added_take_the_stake_off_the_seat_and_the_chips_off_the_balance_and_another_seats_change_nothing()
    {
        using var player = Started();

        // The seat shows 260,000 less the stake of 10,000; the balance shows 900,000 less the
        // whole 260,000.
        player.Hear(11, """{"iCharId":0,"bet":10000,"addToJetton":260000,"allPacketJetton":900000,"logicSeq":22}""").Wait(1);
        Assert.Equal(("250,000", "640,000", 640_000L), (player.TextOf("Seat0/Chips"), player.TextOf("Balance"), Coin));

        // Cy's frame names 90,000, yet his seat stays at 9,000 and Ana's figures do not move.
        player.Hear(11, """{"iCharId":5,"bet":0,"addToJetton":90000,"allPacketJetton":80000,"logicSeq":23}""").Wait(1);
        Assert.Equal(("250,000", "640,000", "9,000"), (player.TextOf("Seat0/Chips"), player.TextOf("Balance"), player.TextOf("Seat5/Chips")));
    }

    [Fact]
    public void A_history_code_of_nought_leaves_its_place_as_it_stood_and_the_others_show_the_mark_before_their_code()
    {
        using var player = Three().Hear(7, StartQ().Replace("\"shortHistory\":[2,1]", "\"shortHistory\":[3,3,3]", StringComparison.Ordinal)).Wait(0.3);
        // The marks are taken before the second start and read after it, so the strip has to
        // change them in place.
        var strip = player.Find<Row>("Strip").Children.Cast<Image>().ToList();

        player.Hear(7, StartQ().Replace("\"shortHistory\":[2,1]", "\"shortHistory\":[0,3,1]", StringComparison.Ordinal).Replace("\"logicSeq\":21", "\"logicSeq\":22", StringComparison.Ordinal)).Wait(0.3);

        Assert.Equal(
            [(true, "BandarDaDu/strip_none"), (true, "BandarDaDu/strip_none"), (true, "BandarDaDu/strip_bandar"), (false, strip[3].Source)],
            strip.Take(4).Select(mark => (mark.Visible, mark.Source)));
    }

    // A stake placed by the server shows the seat's chips at once; only the stake counts up, from nothing, over half a second.
    [Fact]
    public void A_stake_shows_the_seats_chips_at_once_and_counts_only_the_stake()
    {
        using var player = Started();

        // Two steps are far shorter than the half second of counting, so the stake is still on its
        // way while the chips already stand at 6,500.
        player.Hear(2, """{"iCharId":5,"betCount":2500,"totalJetton":6500,"allPacketJetton":40000,"logicSeq":22}""").Step(2);
        Assert.Equal("6,500", player.TextOf("Seat5/Chips"));
        Assert.NotEqual("2,500", player.TextOf("Seat5/Stake"));

        Assert.Equal("2,500", player.Wait(0.6).TextOf("Seat5/Stake"));
    }
}
