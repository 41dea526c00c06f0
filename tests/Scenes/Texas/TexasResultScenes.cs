/*
 * Plays hold'em hands to their result and stops at a chosen moment of it. Deal fixes the cards
 * wherever the winner or the rank matters, CallUntilResult carries the hand to its end, and the
 * last wait picks the moment. The rank scenes go through Showdown, while ThreeStacksAllIn and
 * JackpotPage also serve as starting points for other scenes.
 */
using Lantern.Games.Cards.Betting.Pages;
using Lantern.Practice.Games.Betting;
using Lantern.Protocol.ClientProto;
using Lantern.Scenes.Betting;
using static Lantern.Scenes.Betting.BettingMoves;
using static Lantern.Scenes.Texas.TexasMoves;

namespace Lantern.Scenes.Texas;

/// <summary>The ends of hands.</summary>
public static class TexasResultScenes
{
    /// <summary>
    /// No pair and no three of a suit, so among the hands dealt on it here the highest pocket pair
    /// wins.
    /// </summary>
    const string DryBoard = "2C 7D 9H JS 3C";

    [Scene("texas/win-by-folds")]
    public static Player WinByFolds() =>
        TexasScenes.Seated(2, 5).Script((2, Move.Fold), (5, Move.Fold)).Deal().GoAllIn().CallUntilResult().Wait(2.1);

    /// <summary>
    /// Chairs 0 and 3 both make the straight from ten to ace, the 0 in a card being the ten, and
    /// chair 7 has only its nines.
    /// </summary>
    [Scene("texas/split-pot")]
    public static Player SplitPot() =>
        TexasScenes.Seated(3, 7).Deal("0C JD QH 4S 2C", (0, "AS KH"), (3, "AD KC"), (7, "9S 9D")).CallUntilResult().Wait(6);

    [Scene("texas/showdown-side-pot")]
    public static Player SidePot() => ThreeStacksAllIn().Wait(10);

    [Scene("texas/nine-all-in")]
    public static Player NineAllIn()
    {
        // Bots start at chair 1, so the first stack is chair 1's. Its aces take the pot of the
        // 3,000 stacks, the kings on chair 3 that of the 5,000 stacks, and the queens on chairs 0
        // and 5 share that of the 7,000 stacks.
        long[] stacks = [3_000, 3_000, 5_000, 5_000, 7_000, 7_000, TakeIn, TakeIn];
        string[] hands = ["QS QH", "AS AH", "4D 5D", "KS KH", "6S 4H", "QD QC", "5S 6H", "AD 4C", "KD 5C"];
        var player = Watch(NineSeats, [.. stacks.Select((chips, bot) => (bot + 1, chips))]).Sit();
        // Index pairs each hand with its place in the array, which is its chair, the player's
        // chair 0 first.
        player.Deal(DryBoard, [.. hands.Index()]);
        player.GoAllIn().CallUntilResult().Wait(3.8).Emote(2, "emoji_cry").Emote(4, "emoji_shock").Emote(7, "emoji_angry");
        player.Account.Send(new SC_CMD_JACKPOT_PUSH { body = { coin = 184_220_950 } });
        return player.Wait(0.6);
    }

    [Scene("texas/rank-01-high-card")]
    public static Player HighCard() => Showdown("2C 7D 9H JS 4C", "AS KH");

    [Scene("texas/rank-02-pair")]
    public static Player Pair() => Showdown("2C 7D 9H JS AC", "AS KH");

    [Scene("texas/rank-03-two-pairs")]
    public static Player TwoPairs() => Showdown("2C 7D KC JS AC", "AS KH");

    [Scene("texas/rank-04-three-of-a-kind")]
    public static Player ThreeOfAKind() => Showdown("2C 7D 9H JS QC", "QS QH");

    [Scene("texas/rank-05-straight")]
    public static Player Straight() => Showdown("2C 8D 9H JS KC", "0S QH");

    [Scene("texas/rank-06-flush")]
    public static Player Flush() => Showdown("2H 7D 9H JH KC", "AH 6H");

    [Scene("texas/rank-07-full-house")]
    public static Player FullHouse() => Showdown("9C 7D 9H JS KC", "KS KH");

    [Scene("texas/rank-08-four-of-a-kind")]
    public static Player FourOfAKind() => Showdown("9C 7D 9H JS KC", "9S 9D");

    [Scene("texas/rank-09-straight-flush")]
    public static Player StraightFlush() => Showdown("6C 7C 8C JS KD", "9C 0C");

    [Scene("texas/rank-10-royal-flush")]
    public static Player RoyalFlush() => Showdown("0S JS QS 7D 2C", "AS KS");

    [Scene("texas/jackpot-win")]
    public static Player JackpotWin() => JackpotPage().Wait(1.3);

    /// <summary>The moment at which the win page opens, for four of a kind on a ticket of 500.</summary>
    public static Player JackpotPage()
    {
        var player = TexasScenes.Seated(5).Click("JackpotLevel1").Deal("9C 7D 9H JS KC", (0, "9S 9D"), (5, "3D 5S")).CallUntilResult();
        return player.WaitUntil(player.Sees<UIGame4WinJackpotPage>);
    }

    /// <summary>The result of a hand in which the shortest stack wins the main pot, and the player the side pot.</summary>
    public static Player ThreeStacksAllIn() => Watch(NineSeats, [(3, 3_000), (6, 6_000)]).Sit()
        .Deal(DryBoard, (0, "KS KH"), (3, "AS AH"), (6, "QD QC")).GoAllIn().CallUntilResult();

    /// <summary>
    /// Chair 5's 3D 5S finds no pair, straight or flush with any board passed here, so the player's
    /// cards decide the rank that is shown.
    /// </summary>
    static Player Showdown(string board, string own) =>
        TexasScenes.Seated(5).Deal(board, (0, own), (5, "3D 5S")).CallUntilResult().Wait(4.7);
}
