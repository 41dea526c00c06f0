/*
 * Plays QiuQiu hands with promised tiles and scripted bots, and checks the records a client sees
 * and the seconds between them. UntilNext runs the clock to the next record of a subcmd and
 * returns the time it took, optionally making a given move on the client's turn; Got returns the
 * records of one subcmd. Tiles and scripts must be set before the clock deals the hand. The pots
 * can be traced by hand: each seat pays an ante of 50, and a win at showdown costs a fee of 2 per
 * cent.
 */
using System.Text.Json.Nodes;
using Lantern.Practice.Games.Betting;
using Lantern.Practice.Games.QiuQiu;
using Lantern.Practice.Tests.Betting;
using Lantern.Protocol;
using static Lantern.Practice.Tests.Betting.BettingClient;
using static Lantern.Practice.Tests.RawClient;

namespace Lantern.Practice.Tests.QiuQiu;

public sealed class QiuQiuHandTests
{
    [Fact]
    public void A_hand_runs_from_the_antes_to_the_records_at_its_pace()
    {
        var table = Table((1, 10_000));
        // The last tile promised is the fourth one dealt: 46 is missing from the first card list
        // and leads the second.
        table.Promise(0, 1, 36, 25, 46);
        table.Promise(1, 0, 2, 13, 56);
        var mali = new BettingClient(table).Sit(0, 5_000);

        mali.UntilNext(7);
        // The seconds from the antes to the pot, the three tiles, the bot's turn and the bot's
        // action.
        Assert.Equal([1.5, 4.5, 3.5, 1], [mali.UntilNext(12), mali.UntilNext(1), mali.UntilNext(3), mali.UntilNext(4)]);
        mali.Send(4, """{"betType":5,"betCount":300}""");
        // After the bot's call come the pot, the fourth tile and then nine seconds to peek at it
        // before the next turn.
        Assert.Equal([1, 1.2, 1.2, 9], [mali.UntilNext(4), mali.UntilNext(12), mali.UntilNext(1), mali.UntilNext(3)]);
        mali.UntilNext(5, Move.Call);

        // Both antes make the pot of 100. Two bets of 300 add 600, and the winner receives 700
        // less 2 per cent, which is 686 with a fee of 14.
        Expect(mali.Got(7), """{"playerIdList":[{"betType":7,"iTurnJetton":50,"throughCardShow":-1},{"betType":7,"totalJetton":9950}]}""");
        Expect(mali.Got(1), """{"isFirstTurn":true,"cardList":[25,1,36]}""", """{"isFirstTurn":false,"cardList":[46,36,25,1]}""");
        Expect(mali.Got(12), """{"potShow":[100]}""", """{"potList":[700],"potShow":[100,600]}""", """{"potShow":[100,600]}""");
        Expect(mali.Got(3)[..1], """{"iCharId":1,"bShowBet":true,"bCanPot1":true,"bCanPot5":true,"iPot":100,"iRaiseLeast":100}""");
        Expect(mali.Got(5), """
            {"GameResult":[{"CmpPlayerList":[{"CharId":0,"winJetton":686,"feeJetton":14,"cardType":1,"cardList":[46,36,25,1]}],
             "ShowKeyCard":[46,36],"winNoticeType":1}]}
            """);
        var entry = mali.Account.Entries[^1];
        // The entry is the net result of the hand: 686 won less the 350 put in. The card text
        // numbers the chairs from 1 and writes each tile with two digits.
        Assert.Equal((336, "QQ100001", "[1:46;36;25;01],[2:13;02;00;56]"), (entry.Change, entry.Round!.Reference, entry.Round.Card));
        Assert.Equal(13, mali.UntilNext(7));
    }

    [Fact]
    public void The_fourth_tile_is_shown_once_and_only_in_the_peek_which_waits_for_it()
    {
        var table = Table((1, 10_000));
        table.Promise(0, 1, 36, 25, 46);
        var mali = new BettingClient(table).Sit(0, 5_000);
        var watcher = new BettingClient(table, "budi");

        mali.UntilNext(1);
        // This request comes before the fourth tile is dealt, so it must have no effect.
        mali.Send(16, "{}").UntilNext(1, Move.Call);
        Expect([Snapshot()], """{"gamePlayingStatus":4,"leftSendCardTime":500,"leftCheckCardTime4":9000,"potShow":[100]}""");
        table.Server.Advance(TimeSpan.FromSeconds(8));
        // The repeat must add nothing, and neither may the watcher's request below, since a
        // watcher holds no tile. The watcher then finds a single record.
        mali.Send(16, "{}").Send(16, "{}");
        watcher.Send(16, "{}");

        Expect(watcher.Got(16), """{"iCharId":0,"card":46}""");
        Expect([Snapshot()], """{"chairStatusList":[{"throughCardShow":46,"holeCards":[]},{"throughCardShow":-1}]}""");
        // The turn normally comes nine seconds after the tile, which would leave one second here.
        // Showing the tile so late holds the turn back to 3.5 s.
        Assert.Equal(3.5, mali.UntilNext(3));
        // The peek is over once a turn has begun, so the bot's tile stays hidden and the count of
        // records remains one.
        table.ShowFourthTile(1);
        Assert.Single(watcher.Send(16, "{}").Got(16));

        // The table's status is taken as the watcher sees it, so hidden tiles are left out.
        JsonNode Snapshot() => JsonNode.Parse(Wire.Write(table.Status(watcher.Account)))!;
    }

    [Fact]
    public void A_tie_in_a_side_pot_lights_the_deciding_tile_and_a_special_hand_takes_the_main_pot_and_the_jackpot()
    {
        // Chair 1 can cover 2,000 of each stake, so the main pot is 3 x 2,000 = 6,000 and pays
        // 5,880. The other two contest 2 x 4,000 = 8,000, which pays 7,840.
        var table = Table((1, 2_000), (2, 6_000), (3, 6_000));
        table.Promise(1, 6, 15, 24, 33);
        table.Promise(2, 45, 55, 1, 26);
        table.Promise(3, 36, 46, 13, 14);
        table.SeatAt(1)!.JackpotLevel = 500;
        table.Script(2, Move.AllIn);
        var watcher = new BettingClient(table);

        watcher.UntilNext(5);

        // The side pot is settled first. Chairs 2 and 3 tie there, and tile 55 alone is shown as
        // the one that decides for chair 2.
        Expect(watcher.Got(5), """
            {"GameResult":[{"CmpPlayerList":[{"CharId":2,"winJetton":7840,"cardType":1}],"ShowKeyCard":[55],"winNoticeType":4},
             {"CmpPlayerList":[{"CharId":1,"winJetton":5880,"cardType":5}],"ShowKeyCard":[33,6,15,24],"winNoticeType":6}],
             "AllJackpotWinRes":[{"CharId":1,"winJetton":2500000}]}
            """);
        Assert.Equal(20, watcher.UntilNext(7));
    }

    [Fact]
    public void A_win_by_folds_before_the_fourth_tile_shows_no_tiles_and_costs_no_fee()
    {
        var table = Table((1, 10_000));
        table.Script(1, Move.RaiseTo(500));
        var mali = new BettingClient(table).Sit(0, 5_000);

        mali.UntilNext(5, Move.Fold);

        Assert.Single(mali.Got(1));
        // The bot takes back its 500 and both antes, 600 in all. No fee is due, and the single
        // deal above shows that the fourth tile never came.
        Expect(mali.Got(5), """
            {"GameResult":[{"CmpPlayerList":[{"CharId":1,"directOver":true,"winJetton":600,"feeJetton":0,"cardType":0,"holeCards":[]}],
             "winNoticeType":0}]}
            """);
        Assert.Equal(10, mali.UntilNext(7));
    }

    [Fact]
    public void Bots_left_to_themselves_fold_raise_show_tiles_and_reach_showdowns()
    {
        var server = NewServer();
        var table = server.Game<QiuQiuGame>().Table(24);
        server.Steer.Quiet = false;
        var watcher = new BettingClient(table);

        for (int minute = 0; minute < 20; minute++)
        {
            server.Advance(TimeSpan.FromMinutes(1));
            // Read after each minute, because a client that lets about four million characters
            // pile up is cut off.
            watcher.Read();
        }

        // Superset takes the required values first: these bet types must have occurred, and others
        // may have.
        Assert.Superset(new HashSet<int> { 1, 2, 4, 5, 8 }, watcher.Got(4).Select(action => (int)action["betType"]!).ToHashSet());
        Assert.NotEmpty(watcher.Got(16));
        // A win by folds has notice type 0, so a higher one proves that a hand was compared.
        Assert.Contains(watcher.Got(5), result => (int)result["GameResult"]![0]!["winNoticeType"]! > 0);
    }

    // Seven seats, and an ante of 50.
    static QiuQiuTable Table(params (int Chair, long Chips)[] bots) => WithBots(NewServer().Game<QiuQiuGame>().Table(1), bots);
}
