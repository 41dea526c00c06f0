using Lantern.Games.Cards.QiuQiu3D;
using Lantern.Scenes.QiuQiu;
using static Lantern.Games.Cards.Tests.QiuQiu.WrittenTable;

namespace Lantern.Games.Cards.Tests.QiuQiu3D;

public class WrittenPointTableTests
{
    static Point3DController Scene(Player player) => player.Find<RootForPointGame>().m_3DController;

    static int Laid(Player player, int chair) => Scene(player).Seats[chair].Cards.Tiles.Count();

    static string AnaFolded(string state) => state.Replace(
        "\"iTurnJetton\":0,\"totalJetton\":50000,\"allPacketJetton\":500000,\"betType\":0",
        "\"iTurnJetton\":0,\"totalJetton\":50000,\"allPacketJetton\":500000,\"betType\":1",
        StringComparison.Ordinal);

    [Fact]
    public void Chips_added_by_a_folded_player_show_the_new_stack_and_leave_the_others_tiles_on_their_seats()
    {
        using var player = Enter(isPointTable: true, state: AnaFolded(State)).Wait(1);
        Assert.Equal((3, 3), (Laid(player, 0), Laid(player, 3)));

        player.Receive(Game(14, """{"iCharId":2,"addToJetton":80000,"allPacketJetton":470000,"logicSeq":51}""")).Wait(1.5);

        Assert.Equal(80_000, player.QiuQiu.Table.Seats[2].ShownStack);
        Assert.Equal(80_000, Scene(player).Seats[2].Stack.ShownAmount);
        Assert.Equal((3, 3), (Laid(player, 0), Laid(player, 3)));
        Assert.Contains(player.QiuQiu.Table.Moves.Lines, line => line.Contains("80,000", StringComparison.Ordinal) || line.Contains("80000", StringComparison.Ordinal));
    }

    [Fact]
    public void A_rejoin_during_the_first_deal_lays_every_playing_seats_three_tiles_at_once()
    {
        using var player = Enter(isPointTable: true, state: State.Replace("\"leftSendCardTime\":0", "\"leftSendCardTime\":1500", StringComparison.Ordinal));

        Assert.All(new[] { 0, 2, 3 }, chair => Assert.Equal(3, Laid(player, chair)));
    }

    [Fact]
    public void A_fold_takes_the_folders_tiles_off_the_seat()
    {
        using var player = Enter(isPointTable: true).Wait(1);

        player.Receive(Game(4, """{"iCharId":3,"betType":1,"betCount":0,"totalJetton":40000,"allPacketJetton":500000,"logicSeq":51}""")).Wait(1.5);

        Assert.Equal(0, Laid(player, 3));
        Assert.Equal(3, Laid(player, 0));
    }

    /// <summary>The cloth has three pots: what a fourth would hold joins the last, so that the cloth shows every chip in the middle.</summary>
    [Fact]
    public void Four_pots_fill_the_three_pots_of_the_cloth_and_the_last_holds_the_rest()
    {
        using var player = Enter(isPointTable: true).Wait(1);

        player.Receive(Game(12, """{"potList":[10000],"potShow":[1000,2000,3000,4000],"logicSeq":51}""")).Wait(2);

        Assert.Equal([1_000, 2_000], player.QiuQiu.Piles.Amounts.Take(2));
        Assert.Equal(10_000, player.QiuQiu.Piles.Amounts.Sum());
        Assert.Equal([1_000, 2_000, 7_000], Scene(player).Pots.Take(3).Select(pot => pot.ShownAmount));
    }
}
