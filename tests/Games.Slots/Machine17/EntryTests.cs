using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;

namespace Lantern.Games.Slots.Tests.Machine17;

public sealed class EntryTests
{
    [Fact]
    public void Room_type_zero_counts_as_one_chip_a_credit()
    {
        using var player = AtTable(table: Edit(Table, table => table["roomType"] = 0), untilTipGoes: false);
        Assert.Equal(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_OPEN_ROOM_TIPS, "1", "1"), player.TextOf("Tip"));
        Assert.Equal(("1,000,000", "30", "1"), (player.TextOf("Credit"), player.TextOf("OtherBet"), player.TextOf("Bet")));

        player.WaitUntil(() => !player.Sees("Tip")).Click("Spin");
        Assert.Equal(C17(1, """{"LineCount":30,"iBet":10,"bIsAuto":false}"""), player.Sent17()[^1]);
        player.Receive(S17(1, Edit(OneLine, spin => (spin["iTotalWinScore"], spin["curJetton"]) = (40, 1_000_010)))).UntilReels(Scrolling).Wait(0.5);

        Assert.Equal("999,970", player.TextOf("Credit"));
    }

    [Fact]
    public void A_watcher_sees_the_machines_player_and_sends_nothing_of_the_play()
    {
        using var player = AtTable(watching: true);
        var sent = player.Sent17().Count;

        Assert.Equal((false, false, "Bo"), (player.Sees("Refresh"), player.Sees("Cashier"), player.TextOf("PlayerName")));
        foreach (var control in new[] { "Spin", "Gamble", "Backdrop", "Plus", "Minus", "BetMenu" })
        {
            if (player.CanClick(control))
                player.Click(control);
        }

        Assert.Empty(player.Sent17().Skip(sent));
        player.WaitUntil(() => player.Sent17().Count > sent, seconds: 10);
        Assert.Equal([C17(3, """{"autoTimes":0}""")], player.Sent17().Skip(sent));
    }

    [Theory]
    [InlineData(true, 11, false)]
    [InlineData(true, 0, true)]
    [InlineData(false, 11, true)]
    public void A_room_enter_answer_at_the_open_table_rebuilds_it_unless_it_is_in_step(bool isReconnect, int logicSeq, bool rebuilds)
    {
        using var player = AtTable();
        player.Click("Spin").Receive(S17(1, OneLine)).UntilReels(None).Settle();
        Assert.Equal("10,010", player.TextOf("Credit"));

        player.Receive(Enter(player, Edit(Table, table => table["logicSeq"] = logicSeq), jetton: 2_000_000, isReconnect: isReconnect)).Step(2);

        Assert.Equal(rebuilds ? ("20,000", "0", "P:700001", logicSeq) : ("10,010", "40", "P:555001", 11),
            (player.TextOf("Credit"), player.TextOf("Win"), player.TextOf("RoundId"), player.LogicSeq()));
        Assert.Equal(rebuilds, player.Sees("Tip"));
    }

    [Fact]
    public void Entering_mid_spin_replays_it_without_lines_and_with_the_chips_before_it()
    {
        var table = Edit(Table, table =>
        {
            (table["playerState"], table["sceneInfo"], table["curTimestamp"]) = (3, """{"remaindAutoTimes":0}""", 1_700_000_110);
            table["lastSubMessage"] = S17(1, OneLine);
        });
        using var entered = AtTable(table: table, untilTipGoes: false, jetton: 1_001_000);
        var start = entered.Stage.RealTime;

        Assert.Equal(("9,970", 10), (entered.Wait(0.3).TextOf("Credit"), entered.LogicSeq()));
        // Ten seconds late, each reel rolls one loop and lands; with its lines dropped the show ends as the last reel rests.
        entered.UntilReels(None);
        Assert.InRange(entered.Stage.RealTime - start, 1.3, 1.7);
        Assert.False(entered.Sees<WinLineDrawing>());
        entered.Settle();

        Assert.Equal(("40", "10,010", 10), (entered.TextOf("Win"), entered.TextOf("Credit"), entered.LogicSeq()));
    }
}
