/*
 * Follows a table through its periods, from countdown and dealing to result and reload, including
 * messages that come early, broken or out of sequence. Tests change the snapshot with
 * ResyncDealer, or push one message straight to the client, usually with the table's current
 * LogicSeq so that no gap triggers a reload. They then read the banner, chips, phase or lit areas,
 * and several end in AssertPlaysOn to show that betting still works.
 */
using Lantern.Games.Tables.Cloth;
using Lantern.Games.Tables.Rooms;
using Lantern.Practice;
using Lantern.Practice.Games.Dealer;
using Lantern.Protocol.RouletteProto;
using static Lantern.Protocol.RouletteProto.command;
using static Lantern.Protocol.RouletteProto.enGameState;
using Lobby = Lantern.Protocol.ClientProto;

namespace Lantern.Games.Tables.Tests;

public class PeriodTests
{
    [Fact]
    public void The_count_starts_one_lower_and_announces_its_end_once()
    {
        using var player = DealerMoves.Roulette();

        // 5,999 ms holds five whole seconds and the count shows one less, 4. The banner is absent
        // after 4.5 seconds and up after 5.5.
        player.ResyncDealer(room => room.gameStatus.curOpRemainSec = 5_999).Step();
        Assert.Equal("4", player.TextOf("Seconds"));
        Assert.False(player.Wait(4.5).Sees("Banner"));
        Assert.Equal("No more bets", player.Wait(1).TextOf("Banner"));
        Assert.False(player.Wait(2).NextPhase().Sees("Banner"));
    }

    [Fact]
    public void Dealing_that_comes_while_the_count_runs_still_says_no_more_bets()
    {
        using var player = DealerMoves.Roulette();

        // The opening banner is still up when dealing arrives, so the closing one has to wait its
        // turn and must not be lost.
        player.ResyncDealer(room => room.gameStatus.curOpRemainSec = 20_000).Step();
        player.PushMessage(SUBS_GAME_DEALING, new SC_SUBS_GAME_STOP_BET
        {
            gameStatus = enGameState_dealing,
            logicSeq = player.DealerTable.Sequence.LogicSeq,
        }).Step();

        Assert.Equal("Here we go!", player.TextOf("Banner"));
        Assert.Equal("No more bets", player.Wait(1.1).TextOf("Banner"));
    }

    /// <summary>
    /// The first case holds values that are not on a die, the second two dice where three are
    /// needed. The chips are taken from totalJetton as sent, here 777, and not worked out from
    /// winLose.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 9)]
    [InlineData(1, 2)]
    public void A_result_that_is_no_throw_settles_the_chips_and_draws_nothing(params int[] ball)
    {
        using var player = SicBoScenes.Dealing();

        player.PushMessage(SUBS_COMP_CARDS_RES, new SC_SUBS_GAME_RESULET
        {
            ball = ball,
            nowPlayer = { playerid = player.Account.Id, confirmBet = 4_000, winLose = -4_000, totalJetton = 777 },
            logicSeq = player.DealerTable.Sequence.LogicSeq,
        }).Wait(2);

        Assert.Equal(("-4,000", "777", false), (player.TextOf("ResultAmount"), player.TextOf("Chips"), player.Sees("Outcome")));
        Assert.Empty(player.DealerTable.Board.LitAreas);
        AssertPlaysOn(player.NextPhase());
    }

    [Theory]
    [InlineData("file:x")]
    [InlineData("concat:a|b")]
    [InlineData("-i")]
    public void The_table_is_playable_without_video(string address)
    {
        using var player = DealerMoves.Oglok();
        player.DealerRoom.VideoAddress = address;

        AssertPlaysOn(player.ResultOf(1, 2, 3));

        Assert.True(player.Sees("LiveOff"));
    }

    [Fact]
    public void A_snapshot_whose_result_is_still_to_come_closes_the_betting()
    {
        using var player = DealerMoves.Roulette();

        // The snapshot claims a result but its ball is 0; the table then stands at dealing, so the
        // betting is closed while the real result can still arrive.
        player.ResyncDealer(room =>
        {
            room.gameStatus.gameStatus = enGameState_result;
            room.gameStatus.lastResult = new() { ball = [0], nowPlayer = { playerid = player.Account.Id } };
        });

        Assert.Equal((enGameState_dealing, "The result will follow shortly."), (player.DealerTable.Table.Phase, player.TextOf("Prompt")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Entering_at_a_result_tilts_the_oglok_board_gradually_and_the_sic_bo_board_at_once(bool isOglok)
    {
        using var player = isOglok ? DealerMoves.Oglok() : DealerMoves.SicBo();
        float Height() => player.Find<AreaButton>("Area0").Scale.Y;

        player.ResyncDealer(room =>
        {
            room.gameStatus.gameStatus = enGameState_result;
            room.gameStatus.lastResult = new() { ball = [2, 2, 5], nowPlayer = { playerid = player.Account.Id } };
        });

        // Right after the snapshot Oglok is still above 0.95 and SicBo already below it; 0.6
        // seconds later both are below.
        Assert.Equal(isOglok, Height() > 0.95f);
        Assert.True(player.Wait(0.6).Sees("Outcome") && Height() < 0.95f);
    }

    [Fact]
    public void A_gap_reloads_the_table_unless_it_is_in_the_confirm_of_another()
    {
        using var player = DealerMoves.Roulette();
        var sequence = player.DealerTable.Sequence;
        var start = sequence.LogicSeq;

        // Another player's confirm may jump ahead by 9 and just moves the number on. The player's
        // own, going from 9 to 12, forces a reload, and the number returns to start because the
        // pushed messages never moved the server's count.
        player.PushMessage(SUBS_CONFIRM_BET, new SC_SUBS_SEND_BET_CONFIRM { playerid = "other", logicSeq = start + 9 });
        Assert.Equal(start + 9, sequence.LogicSeq);

        player.PushMessage(SUBS_CONFIRM_BET, new SC_SUBS_SEND_BET_CONFIRM { playerid = player.Account.Id, logicSeq = start + 12 }).Step(2);
        Assert.Equal(start, sequence.LogicSeq);
    }

    [Fact]
    public void What_the_room_says_while_the_table_loads_is_heard_once_it_opens()
    {
        using var player = Player.InLobby();
        var table = player.Server.Game<RouletteGame>().Table(DealerMoves.Wheel36);
        table.IsHeld = true;
        var heard = player.ReceivedFrames.Count;
        LobbyManager.SendRoomEnter(table.Game.Id, table.Id, takeIn: -1);
        player.WaitUntil(() => player.ReceivedFrames.Skip(heard).Any(frame => Steering.Is(Lobby.command.CMD_ROOM_ENTER)(frame)));
        Assert.False(player.IsAtTable);

        // Sent after the room's reply but before the table opens, so the bet shows up only if
        // early messages are kept until then.
        table.BotBets(16, 500);
        player.WaitUntil(() => player.IsAtTable).Wait(1);

        Assert.Equal(500, player.Find<AreaButton>("Area16").Bets.Overall);
    }

    [Fact]
    public void Turning_the_window_at_the_result_loses_nothing()
    {
        using var player = OglokScenes.Win();

        player.Turn().Wait(0.6);

        // An area is listed once for each time it is lit: two dice showing 2 light area 1 twice,
        // so the list must not be made distinct.
        Assert.Equal([1, 1, 4, 14, 30, 30], player.DealerTable.Board.LitAreas);
        Assert.Equal([2, 2, 5], player.Find("Outcome").Descendants().OfType<FaceRow>().Single().Faces);
        Assert.False(player.Sees("DataPanel"));
        AssertPlaysOn(player);
    }

    [Fact]
    public void Leaving_waits_for_riding_bets_and_works_with_an_unreadable_record_and_the_enter_key()
    {
        using var player = RouletteScenes.Bets();

        // While bets ride, agreeing to leave only brings a prompt; after the result the same
        // question, answered with Enter, lets the player go.
        player.Key(Key.Escape).Click("OK");
        Assert.True(player.IsAtTable && player.Sees("Prompt"));

        player.ResultOf(17).Resync(room => room.roomInfo.fixRoomPrivate = "").Click("Leave").Key(Key.Enter);
        player.WaitFor<UIRoomCasinoRoulettePage>();
        Assert.Equal(player.Account.Balance, LoginManager.GetInstance().mAccountBaseInfo.coin);
    }

    /// <summary>
    /// Area 2 must hold no confirmed bet of the player beforehand, as the check expects exactly the
    /// 500 of chip 1.
    /// </summary>
    static void AssertPlaysOn(Player player)
    {
        player.NextPhase().Bet(1, 2).ConfirmBets();
        Assert.Equal(500, player.Find<AreaButton>("Area2").Bets.Confirmed);
    }
}
