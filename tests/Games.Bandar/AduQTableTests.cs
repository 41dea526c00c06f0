using Lantern.Games.Bandar.Pages;

namespace Lantern.Games.Bandar.Tests;

/// <summary>An AduQ table rebuilt from a room answer written out in full; the room names no Bandar buy-in, so the smallest stake stands for it.</summary>
public class AduQTableTests
{
    static readonly LiteralRoom Room = LiteralRoom.AduQ;

    static long Coin => LoginManager.GetInstance().mAccountBaseInfo.coin;

    // The player holds 1,200 of 50,000 at the start of this game.
    static Player Started() => Room.Start(Room.Table(), ownChips: 1_200, ownAll: 50_000).Wait(0.3);

    [Fact]
    public void The_room_answer_writes_the_title_the_limits_and_the_game_number_and_no_total_of_stakes()
    {
        using var player = Room.Table();

        Assert.Equal($"<color=#FFDE00>{Client.Lobby.Rooms.RoomTexts.GetRoomType(3)}</color>    AA0003", player.Find<Label>("RoomTitle").Text.ToString());
        Assert.Contains("1,000", player.TextOf("Limits"), StringComparison.Ordinal);
        Assert.Contains("20,000", player.TextOf("Limits"), StringComparison.Ordinal);
        Assert.Equal((":77", 10, 2), (player.TextOf("GameNumber"), player.Bandar.Sequence.LogicSeq, player.Bandar.Table.MyChair));
        Assert.False(player.Sees("TotalStakes"));
        Assert.Equal(1_000, player.Bandar.Table.BandarBuyIn);
    }

    [Fact]
    public void Closed_stakes_add_up_to_the_total_and_the_own_chips_beside_the_stake_below_the_smallest_offer_a_top_up()
    {
        using var player = Started();

        Room.Hear(player, 9, """{"gameStatus":2,"gameUniqueId":"78","chairBetSure":[{"charId":0,"bet":0,"totalJetton":400000,"allPacketJetton":900000},{"charId":2,"bet":250,"totalJetton":1200,"allPacketJetton":50000},{"charId":5,"bet":100,"totalJetton":50000,"allPacketJetton":80000}],"waitTime":3000,"logicSeq":12}""").Wait(1);

        Assert.Equal($"{LocManager.GetText(AduQ.enLanguage_BanderADuQ.KEY_GAME10BDADuQ_TOTAL_STAKE)}  350", player.TextOf("TotalStake"));
        Assert.Equal(50_000, Coin);
        Assert.Equal(("400,000", "1,200"), (player.TextOf("Seat0/Chips"), player.TextOf("Seat2/Chips")));
        Assert.True(player.Sees<BandarTip>());

        player.Click("BuyIn").Wait(0.5);
        Assert.Equal(("48,800", "1,000", "1,000"), (player.TextOf("Available"), player.TextOf("MinStake"), player.TextOf("BandarBuyIn")));

        // Steps of a two-thousandth of the chips beyond the table: 24.
        player.Click("Plus").Click("Minus").Click("Minus").Click("Buy").Wait(0.3);
        Assert.Equal(["""{"addToJetton":48752}"""], player.SentGame("10", 11).Select(record => record.ToJsonString()));
        Assert.Empty(player.SentUnder(29));
    }

    [Fact]
    public void Chips_added_take_the_stake_off_the_seat_and_the_chips_off_the_balance_and_another_seats_change_nothing()
    {
        using var player = Started();

        Room.Hear(player, 11, """{"iCharId":2,"bet":10000,"addToJetton":260000,"allPacketJetton":900000,"logicSeq":12}""").Wait(1);
        Assert.Equal(("250,000", "640,000", 640_000L), (player.TextOf("Seat2/Chips"), player.TextOf("Balance"), Coin));

        Room.Hear(player, 11, """{"iCharId":5,"bet":0,"addToJetton":90000,"allPacketJetton":80000,"logicSeq":13}""").Wait(1);
        Assert.Equal(("250,000", "640,000", "50,000"), (player.TextOf("Seat2/Chips"), player.TextOf("Balance"), player.TextOf("Seat5/Chips")));
    }

    [Fact]
    public void A_history_code_of_nought_leaves_its_place_as_it_stood_and_the_others_show_the_mark_before_their_code()
    {
        using var player = Room.Start(Room.Table(), history: "[3,3,3]").Wait(0.3);
        var strip = player.Find<Row>("Strip").Children.Cast<Image>().ToList();

        Room.Start(player, sequence: 12, history: "[0,3,1]").Wait(0.3);

        Assert.Equal(
            [(true, "BandarDaDu/strip_none"), (true, "BandarDaDu/strip_none"), (true, "BandarDaDu/strip_bandar"), (false, strip[3].Source)],
            strip.Take(4).Select(mark => (mark.Visible, mark.Source)));
    }

    [Theory]
    [InlineData(2001, true)]
    [InlineData(2000, false)]
    public void A_rebuild_while_the_hands_are_looked_at_lets_the_player_open_their_own_tiles_only_within_eight_seconds(int remain, bool reveals)
    {
        using var player = Room.Table(() =>
        {
            string[] seats = [.. Room.Seats()];
            seats[0] = LiteralRoom.Chair(0, "2002", "Sari", 400_000, 900_000, bandar: true, cards: "44,21");
            seats[2] = LiteralRoom.Chair(2, Frames.OwnId, "Budi", 30_000, 500_000, cards: "64,5");
            seats[5] = LiteralRoom.Chair(5, "3003", "Andi", 50_000, 80_000, cards: "33,12");
            return Room.Answer(seats, phase: 3, remain: remain, all: 10_000);
        });

        Assert.Equal(reveals, player.Sees("BigTiles"));
    }
}
