/*
 * Plays 40 hands at a Texas or QiuQiu table with random input and checks rules that must hold
 * whatever happens. Each step may seat a bot, lets both people press something, moves the clock
 * half a second, reads the new frames and compares the total of all chips with the total at the
 * start. When a hand has ended, CheckPayOut tests the result and CheckFrames tests what each
 * person was sent. CheckFrames also empties the person's frames, so it has to run last. One seed
 * feeds both the server and the presses, so that a failing case can be repeated.
 */
using System.Text.Json.Nodes;
using Lantern.Practice.Core;
using Lantern.Practice.Games.Betting;
using Lantern.Practice.Games.QiuQiu;
using Lantern.Practice.Games.Texas;
using Lantern.Protocol;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Rules.Betting;

namespace Lantern.Practice.Tests.Betting;

/// <summary>Two people press at random, sit down and stand up at any moment, among bots with odd stacks.</summary>
public sealed class BettingPropertyTests
{
    const int Hands = 40;

    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 4)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(6, 1, true)]
    [InlineData(7, 2, true)]
    [InlineData(8, 20, true)]
    public void Random_play_keeps_the_chips_the_limits_and_the_secrets(int seed, int room, bool isQiuQiu = false)
    {
        var random = new Random(seed);
        var server = RawClient.NewServer(seed);
        BettingTable table = isQiuQiu ? server.Game<QiuQiuGame>().Table(room) : server.Game<TexasGame>().Table(room);
        table.SeatBots();
        BettingClient[] people = [new(table, "mali"), new(table, "budi")];
        // Later bots bring up to 8,999 chips each, and the total still has to match this one, so
        // their stacks must come out of the house.
        long chips = AllChips(table, people);

        Hand? hand = null;
        for (int played = 0, step = 0; played < Hands; step++)
        {
            Assert.True(step < Hands * 1_000, "The table hangs.");
            // Leaves at least one chair free after the bot has sat down, so that the bots cannot
            // lock the people out.
            if (table.Seats.Count < table.Setup.Seats - 1 && random.Next(10) == 0)
            {
                var bot = table.SeatBot(chips: random.Next(20, 9_000));
                table.Script(bot.Chair, Move.Call, Move.RaiseTo(random.Next(5_000)), Move.Call);
            }

            Array.ForEach(people, person => Press(table, person, random));
            server.Advance(TimeSpan.FromSeconds(0.5));
            Array.ForEach(people, person => person.Read());
            Assert.Equal(chips, AllChips(table, people));
            // The hand seen one step earlier is gone, so it has just ended. This needs a pause of
            // at least one step between hands: if the next hand followed at once, the end would be
            // missed and Single below would find two results.
            if (hand is not null && table.Hand is null)
            {
                played++;
                CheckPayOut(hand, people[0].Got(5).Single());
                foreach (var person in people)
                {
                    CheckFrames(hand, person);
                    // Compared only between hands.
                    Assert.Equal(person.Account.Booked, person.Account.Balance);
                }
            }

            hand = table.Hand;
        }
    }

    /// <summary>
    /// Adds up each place where chips can lie. A person's seat is left out because the account's
    /// balance already holds those chips; counting both would double them.
    /// </summary>
    static long AllChips(BettingTable table, BettingClient[] people) =>
        table.Server.Ledger.House.Chips + table.Server.Jackpot.Pool.Chips + (table.Hand?.Middle.Chips ?? 0)
        + people.Sum(person => person.Account.Balance) + table.Seats.Where(seat => seat.Account is null).Sum(seat => seat.Member.Balance);

    static void Press(BettingTable table, BettingClient person, Random random)
    {
        if (person.Account.Seat is null)
        {
            person.Sit(-1, random.Next(2_000, 9_000));
        }
        else if (random.Next(200) == 0)
        {
            // Standing up can fall in the middle of a hand; the person sits down again on a later
            // step, through the first branch.
            person.Send(random.Pick(["""{"cmd":30}""", """{"cmd":51}"""]));
        }
        else if (random.Next(100) == 0)
        {
            person.Send(14, $$"""{"addToJetton":{{random.Next(9_000)}}}""").Send(6, """{"jackpotVal":500}""").Send(16, "{}");
        }
        else if (person.HasTurn)
        {
            var action = random.Pick(Offered(person.Notice, table.Setup.SmallBlind, random));
            person.Send(4, $$"""{"betType":{{action.Type}},"betCount":{{action.Chips}}}""");
            // An accepted move passes the turn on at once, so a turn that stays means the notice
            // offered something the table does not take.
            Assert.False(person.HasTurn, $"{action} was refused.");
        }
    }

    // What the turn bar and the raise page make of a notice.
    static List<(int Type, long Chips)> Offered(SC_SUBS_NOTICE_BET notice, int smallBlind, Random random)
    {
        var passive = notice.bShowCheck ? (2, 0) : notice.iAllInVal > 0 ? (3, 0) : (4, notice.callValue);
        // Twelve copies of the passive move against one of type 1 and seven raises: a person who
        // may raise does so in 7 of 20 turns and sends type 1 in 1 of 20, so most hands get past
        // the first bets.
        List<(int, long)> actions = [(1, 0), .. Enumerable.Repeat(passive, 12)];
        // No raise is offered when the call already takes all chips, or when nothing would be left
        // above it.
        if (notice.iAllInVal == 0 && notice.callValue < notice.iAllInMost - notice.iTurnJetton)
        {
            var range = RaiseRange.For(notice, smallBlind);
            // Aims at the edges of the range: the least, the most, one step up and a random slider
            // position. A pot button that is not offered falls back to the least, so the list
            // always has seven entries.
            long[] amounts =
            [
                range.Least, range.Clamp(range.Most), range.Clamp(range.Least + range.Step), range.AtSlider(random.NextSingle()),
                notice is { bCanHalfPot: true, iHalfPot: { } half } ? half : range.Least,
                notice is { bCanFullPot: true, iFullPot: { } full } ? full : range.Least,
                notice is { bCanPot3: true, iPot: { } pot } ? 3 * pot : range.Least,
            ];
            actions.AddRange(amounts.Select(amount => (notice.bShowBet ? 5 : 8, range.ChipsToSend(amount))));
        }

        return actions;
    }

    static void CheckPayOut(Hand hand, JsonNode message)
    {
        Assert.True(Wire.TryRead(message.ToJsonString(), out SC_SUBS_COMP_CARDS_RES? result));
        var lines = result.GameResult.SelectMany(pot => pot.CmpPlayerList).ToList();
        // Fees come out of the stakes, so winnings and fees together give back exactly what was
        // put in.
        Assert.Equal(hand.Players.Sum(player => player.Stake), hand.Players.Sum(player => player.Won + player.Fee));
        Assert.All(hand.Live, player =>
        {
            // A player can have a line in several pots, so the lines are added up before they are
            // compared.
            Assert.Equal(player.Won, lines.Where(line => line.CharId == player.Chair).Sum(line => line.winJetton));
            // Nobody wins more from another player than they staked themselves. With stakes of
            // 500, 2,000 and 2,000, the first player can get at most 3 x 500 = 1,500, own stake
            // included.
            Assert.InRange(player.Won + player.Fee, 0, hand.Players.Sum(other => Math.Min(other.Stake, player.Stake)));
        });
        // Hole cards appear exactly for players still live in a hand that was not decided early;
        // for the others the list must be empty.
        Assert.All(
            result.AllPlayerCmpRes,
            line => Assert.Equal(!hand.IsDecided && hand.Live.Any(player => player.Chair == line.CharId), line.holeCards.Length > 0));
    }

    // No number is skipped, and nobody else's cards come before the result.
    static void CheckFrames(Hand hand, BettingClient person)
    {
        var records = person.Frames.Select(frame => (int)frame["cmd"]! == 11 ? BettingClient.Record(frame) : frame["body"]);
        int[] numbers = [.. records.Select(record => (int?)record?["logicSeq"]).OfType<int>()];
        // The numbers go up by two, and frames may share one; a difference of 4 would mean a lost
        // frame.
        Assert.All(numbers.Zip(numbers.Skip(1)), pair => Assert.Contains(pair.Second - pair.First, new[] { 0, 2 }));

        // Frames without a subcommand stay in, so a leak through any other message is found too.
        var early = person.Frames.Where(frame => (int?)frame["subcmd"] != 5).Select(frame => frame.ToJsonString()).ToList();
        foreach (var other in hand.Players.Where(player => player.Seat.Account != person.Account && player.Cards.Length > 0))
        {
            // Brackets, commas and digits are not escaped in JSON, so the card list reads the same
            // inside the nested privatedata string.
            Assert.DoesNotContain(early, frame => frame.Contains($"[{string.Join(',', other.Cards)}]", StringComparison.Ordinal));
        }

        // The next hand starts from an empty list, which the single result message and the
        // unbroken numbering depend on.
        person.Frames.Clear();
    }
}
