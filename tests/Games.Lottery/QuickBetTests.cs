using Lantern.Protocol.LotteryProto;
using static Lantern.Games.Lottery.Tests.Singapore;

namespace Lantern.Games.Lottery.Tests;

/// <summary>QUICK BET on the market of <see cref="Singapore"/>: one bet type, a stake, what it costs and pays, and the bet sent bare.</summary>
public class QuickBetTests
{
    const int QuickBet = 14;

    public static TheoryData<string, string> Heads => new()
    {
        { "Title8", "TENGAH TEPI(Disc 5%)" },
        { "Title9", "Dasar(Disc 0%)" },
        { "Title10", "50-50(Disc 10%)" },
        { "Title11", "SILANG HOMO(Disc 29%)" },
        { "Title12", "KEMBANG KEMPIS(Disc 10%)" },
    };

    [Theory]
    [MemberData(nameof(Heads))]
    public void Each_block_is_headed_by_its_family_and_whole_discount(string head, string text)
    {
        using var player = Rooms.Panel(QuickBet, true, All());

        Assert.Equal(text, player.TextOf($"Panel14/{head}"));
    }

    [Theory]
    [InlineData(new[] { 601, 602 }, new[] { "1.950", "2.800" })]
    [InlineData(new[] { 703, 704, 701, 702 }, new[] { "1.950", "-0.250", "1.900", "1.900" })]
    [InlineData(new[] { 803, 804, 801, 802 }, new[] { "1.900", "1.900", "1.950", "1.950" })]
    [InlineData(new[] { 811, 812, 809, 810 }, new[] { "0.000", "0.000", "0.000", "2.100" })]
    [InlineData(new[] { 815, 816, 813, 814 }, new[] { "0.000", "0.000", "0.000", "0.000" })]
    [InlineData(new[] { 1001, 1002, 1003 }, new[] { "2.000", "2.000", "7.000" })]
    [InlineData(new[] { 901, 902 }, new[] { "1.950", "1.950" })]
    public void Each_button_reads_its_odds_with_three_decimals(int[] types, string[] odds)
    {
        using var player = Rooms.Panel(QuickBet, true, All(), isPortrait: true);

        Assert.Equal(odds, types.Select(type => player.TextOf($"Panel14/Bet{type}/TextOdds")));
    }

    // Each row: the steps, what the pay area then shows (stake, pay, pay-out), the tips of the confirms, and the bets sent.
    public static TheoryData<string, string[], string[], string[]> Scripts => new()
    {
        { "b601 k5", ["5", "4,750", "14,500"], [], [] },
        { "b601 k50 C", ["50", "47,500", "145,000"], [], [Bet(8, 601, 50_000)] },
        { "b602 C k1 C kd k5001 C kd k0 C", ["5000", "4,750,000", "18,750,000"], [Range(1000, 5_000_000), Range(1000, 5_000_000)], [Bet(8, 602, 1000), Bet(8, 602, 5_000_000)] },
        { "b901 k1", ["1", "0", "1"], [], [] },
        { "b901 k1 kd k7 C", ["7", "4", "17"], [], [Bet(11, 901, 7)] },

        // Another row takes over the stake; negative odds price it afresh as DASAR does, with its surcharge, and promise no pay-out.
        { "b601 k5 b704 k0 C", ["50", "62,500", ""], [], [Bet(9, 704, 50_000)] },
        { "b1003 k0 k10", ["10", "9,000", "79,000"], [], [] },
        { "b1003 k1023456", ["10234", "9,210,600", "80,848,600"], [], [] },
        { "b1003 k12 kdd", ["", "", ""], [], [] },
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public void A_stake_on_one_button_prices_it_and_goes_out_without_odds_or_discount(string steps, string[] pay, string[] tips, string[] bets)
    {
        using var player = Rooms.Panel(QuickBet, true, All(), isPortrait: true);

        Assert.Equal(tips, Play(player, steps));

        Assert.Equal(pay, new[] { "ButtonBet", "TextPay", "TextPayOut" }.Select(text => player.TextOf($"PayArea/{text}")));
        Assert.Equal(bets.Select(bet => Rooms.Request(bet)), player.BetRequests());
    }

    [Fact]
    public void The_written_rooms_head_their_blocks_and_a_type_without_odds_reads_nought_in_thousandths()
    {
        using var player = Rooms.Panel(QuickBet, true, Tickets.GuessRooms);

        Assert.Equal(["TENGAH TEPI(Disc 5%)", "Dasar(Disc 10%)", "50-50(Disc 5%)", "SILANG HOMO(Disc 5%)", "KEMBANG KEMPIS(Disc 5%)"],
            Enumerable.Range(8, 5).Select(room => player.TextOf($"Panel14/Title{room}")));
        int[] types = [601, 602, 703, 704, 701, 702, 803, 804, 801, 802, 1007, 1008, 1009, 905, 906];
        Assert.Equal(["1.950", "1.900", "-0.050", "1.900", "1.950", "1.950", "1.950", "1.900", "1.900", "1.900", "1.900", "1.900", "8.000", "1.900", "0.000"],
            types.Select(type => player.TextOf($"Panel14/Bet{type}/TextOdds")));
    }

    // Each row: the steps on the written rooms, the pay area, the tips and the bets sent.
    public static TheoryData<string, string[], string[], string[]> WrittenScripts => new()
    {
        { "b601 k5 C", ["5", "4,750", "14,500"], [], [Bet(8, 601, 5000)] },
        { "b704 k2 C", ["2", "1,800", "5,600"], [], [Bet(9, 704, 2000)] },
        { "b1009 k501 C kddd C", ["", "", ""], [Range(1000, 500_000), Range(1000, 500_000)], [] },
    };

    [Theory]
    [MemberData(nameof(WrittenScripts))]
    public void On_the_written_rooms_a_stake_is_priced_and_sent_bare_within_the_limits(string steps, string[] pay, string[] tips, string[] bets)
    {
        using var player = Rooms.Panel(QuickBet, true, Tickets.GuessRooms);

        Assert.Equal(tips, Play(player, steps));

        Assert.Equal(pay, new[] { "ButtonBet", "TextPay", "TextPayOut" }.Select(text => player.TextOf($"PayArea/{text}")));
        Assert.Equal(bets.Select(bet => Rooms.Request(bet)), player.BetRequests());
    }

    [Fact]
    public void Singapores_blocks_are_its_two_rooms_headed_by_their_discount_with_odds_below_nothing_as_they_are()
    {
        using var player = Rooms.Panel(QuickBet, true, Sg.Rooms);

        Assert.Equal(["TENGAH TEPI(Disc 10%)", "Dasar(Disc 0%)"], Enumerable.Range(8, 5).Where(room => player.Sees($"Panel14/Title{room}")).Select(room => player.TextOf($"Panel14/Title{room}")));
        Assert.Equal(["1.950", "1.950", "-0.500", "0.950", "0.950", "0.950"], new[] { 601, 602, 703, 704, 701, 702 }.Select(type => player.TextOf($"Panel14/Bet{type}/TextOdds")));
    }

    // Each row: the steps on SINGAPORE's rooms (TENGAH TEPI at ten times the amount, 500 to 20,000), the pay area, the tips and the bets sent.
    public static TheoryData<string, string[], string[], string[]> SingaporeScripts => new()
    {
        { "b601 k07 C kd k50 C", ["50", "450", "1,425"], [Range(500, 20_000)], [Bet(8, 601, 500)] },
        { "b601 k2000 C", ["2000", "18,000", "57,000"], [], [Bet(8, 601, 20_000)] },
        { "b601 k2001 C", ["2001", "18,009", "57,028"], [Range(500, 20_000)], [] },
        { "b601 k50 b703 k1 b701 kd", ["50", "50", "97"], [], [] },
    };

    [Theory]
    [MemberData(nameof(SingaporeScripts))]
    public void On_singapores_rooms_a_stake_times_the_multiple_is_priced_and_held_to_the_limits(string steps, string[] pay, string[] tips, string[] bets)
    {
        using var player = Rooms.Panel(QuickBet, true, Sg.Rooms);

        Assert.Equal(tips, Play(player, steps));

        Assert.Equal(pay, new[] { "ButtonBet", "TextPay", "TextPayOut" }.Select(text => player.TextOf($"PayArea/{text}")));
        Assert.Equal(bets.Select(bet => Rooms.Request(bet)), player.BetRequests());
    }

    [Fact]
    public void A_bet_goes_once_while_its_answer_is_awaited_and_its_stake_stays_for_the_next()
    {
        using var player = Rooms.Panel(QuickBet, true, Sg.Rooms);
        player.Click("Panel14/Bet601").Wait(0.6).Keys("50");
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE, (int)command.SUBS_BET);
        var confirm = player.Find(player.Sees("Keypad/KeyConfirm") ? "Keypad/KeyConfirm" : "Confirm").CanvasCenter;

        player.ClickAt(confirm).Wait(0.4).ClickAt(confirm).Wait(0.3);
        Assert.Equal([Rooms.Request(Bet(8, 601, 500))], player.BetRequests());

        player.Receive(Frames.Game(1, $$"""{"playerid":"{{player.Account.Id}}","betLists":[{{Bet(8, 601, 500)}}],"strRef":"R-0001","totalJetton":49500,"logicSeq":11,"isOk":true,"error":"","statusWord":"OK"}""")).Wait(3.3);
        player.Click("Back").Wait(0.5);
        Assert.Equal(("50", "450"), (player.Click("Panel14/Bet602").Wait(0.6).TextOf("PayArea/ButtonBet"), player.TextOf("PayArea/TextPay")));
    }

    [Fact]
    public void A_second_status_gives_its_rooms_rate_limits_and_multiple()
    {
        using var player = Rooms.Panel(QuickBet, true, All());
        var rooms = All();
        rooms[5] = Rooms.Room(8, Rooms.Odds((601, 19_500), (602, 28_000)), Rooms.Disc(normal: 1000), 2000, 4_000_000, 2000);
        player.Receive(Rooms.Enter(player, true, rooms)).Wait(0.6);
        Assert.Equal("TENGAH TEPI(Disc 10%)", player.TextOf("Panel14/Title8"));

        Assert.Equal([Range(2000, 4_000_000)], Play(player, "b601 k5001 C kddd C"));
        Assert.Equal(("9,000", "28,500"), (player.TextOf("PayArea/TextPay"), player.TextOf("PayArea/TextPayOut")));
        Assert.Equal(Rooms.Request(Bet(8, 601, 10_000)), Assert.Single(player.BetRequests()));
    }

    static string Range(int minBet, int maxBet) => $"The bet Number must be >= {minBet} and <= {maxBet}";

    static string Bet(int room, int type, long stake) => Singapore.Bet(room, type, "0", 0, 0, stake, 0);

    // "b601" taps the button of that bet type, "k12d" presses keypad keys, "C" the confirm key; returns the tips.
    static List<string> Play(Player player, string steps)
    {
        var tips = new List<string>();
        foreach (var step in steps.Split(' '))
        {
            switch (step[0])
            {
                case 'b':
                    player.Click($"Panel14/Bet{step[1..]}").Wait(0.6);
                    break;
                case 'k':
                    player.Keys(step[1..]);
                    break;
                default:
                    player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE, (int)command.SUBS_BET);
                    player.ConfirmKey();
                    if (player.Sees("Tip"))
                        tips.Add(player.TextOf("Tip"));
                    player.Wait(1.2);
                    break;
            }
        }

        return tips;
    }
}
