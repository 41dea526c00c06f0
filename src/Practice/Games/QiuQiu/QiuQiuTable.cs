/*
 * Plays one hand as an iterator that yields the seconds to wait before its next step: antes, three
 * tiles and bets, a fourth tile and bets, then settlement. Stage, piles and dealEnds hold the
 * progress, and Complete turns them into the status message. Each street is dealt, bet on and
 * swept into a new pile, and a hand decided early skips the streets that remain.
 */
using Lantern.Practice.Games.Betting;
using Lantern.Practice.Rooms;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Rules.Betting;
using Lantern.Rules.Domino;

namespace Lantern.Practice.Games.QiuQiu;

/// <summary>No-limit Domino QiuQiu: antes, three tiles and then a fourth, at the pace of the client's animations.</summary>
public sealed partial class QiuQiuTable(PracticeGame game, TableSetup setup) : BettingTable(game, setup)
{
    const double SecondsToAntes = 1.5;
    const double SecondsToDeal = 6;
    const double SecondsPerTile = 0.25;
    const double SecondsToSort = 2;
    const double SecondsToCollect = 1.2;

    long[] piles = [];
    DateTimeOffset dealEnds;

    public QiuQiuStage Stage { get; private set; }

    /// <summary>
    /// The tiles are noted when the fourth is dealt and cleared at the next start, so a hand
    /// decided in the first bets takes no fee.
    /// </summary>
    protected override bool TakesFee => fourthTiles.Count > 0;

    protected override string RecordPrefix => "QQ";

    protected override IEnumerable<double> PlayRound()
    {
        (Stage, piles) = (QiuQiuStage.Shuffle, []);
        fourthTiles.Clear();
        haveShown.Clear();
        var deck = NewDeck(TileCode.Set);
        var hand = StartHand();
        yield return SecondsToAntes;

        CollectPile(hand);
        yield return SecondsToDeal - SecondsToAntes;

        var first = DealThree(hand, deck).Concat(Bets(hand, QiuQiuStage.FirstBets));
        var second = DealFourth(hand, deck).Concat(Bets(hand, QiuQiuStage.SecondBets));
        // Both streets are lazy: nothing of the second runs, not even its deal, until the first is
        // exhausted and IsDecided has been tested again.
        foreach (double wait in new[] { first, second }.TakeWhile(_ => !hand.IsDecided).SelectMany(street => street))
        {
            yield return wait;
        }

        Stage = QiuQiuStage.None;
        var result = Settle(hand);
        int banner = hand.IsDecided ? 2 : 5;
        // An undecided hand with two results and a jackpot waits 5 + 4 × 3 + 3 = 20 seconds.
        yield return banner + (4 * (result.GameResult.Length + 1)) + (result.AllJackpotWinRes.Length > 0 ? 3 : 0);
    }

    protected override void PostForcedBets(Hand hand)
    {
        foreach (var player in hand.Players)
        {
            hand.Post(player, enTPBetState.enTPBetState_SMALLBLIND, Setup.SmallBlind);
        }
    }

    protected override void AddPotShortcuts(SC_SUBS_NOTICE_BET notice, long pot)
    {
        var range = RaiseRange.For(notice, Setup.SmallBlind, betIncludesStake: false);
        notice.iPot = pot;
        (notice.bCanPot1, notice.bCanPot3, notice.bCanPot5) = (range.Contains(pot), range.Contains(3 * pot), range.Contains(5 * pot));
    }

    protected override double WinChance(Contender player, int rivals) => QiuQiuOdds.WinChance(player.Cards, rivals, Random);

    protected override Holding Rate(Contender player)
    {
        var best = new QiuQiuHand(player.Cards);
        return new Holding(best.Score, (int)best.Type, best.Tiles, best.KeyTiles([]));
    }

    protected override int[] KeyCards(Contender winner, IEnumerable<Contender> beaten) =>
        new QiuQiuHand(winner.Cards).KeyTiles(beaten.Select(loser => new QiuQiuHand(loser.Cards)));

    protected override int JackpotPrize(Contender player) =>
        player.IsLive ? SpecialHand.Prize(UIGame5CardTypeJudgeLogic.GetCardType(player.Cards)) : 0;

    /// <summary>
    /// Chair 2 with tiles 5 and 12 becomes [3:05;12].
    /// </summary>
    protected override string CardText(IEnumerable<Contender> seen) =>
        string.Join(',', seen.Select(player => $"[{player.Chair + 1}:{string.Join(';', player.Cards.Select(tile => $"{tile:00}"))}]"));

    protected override void Complete(SC_SUBS_GAME_START start, Hand hand) => AddShownTiles(start.playerIdList);

    protected override void Complete(SC_SUBS_GAME_STATUS status)
    {
        // The last hand's piles stay until the next round starts, so without a hand none are sent.
        status.potShow = Hand is null ? [] : piles;
        status.gamePlayingStatus = (int)Stage;
        status.leftSendCardTime = (int)Math.Max(0, (dealEnds - Server.Now).TotalMilliseconds);
        // With seven players, one second into the deal, 6.25 seconds of the 7.25 remain and 4.25
        // of them are flight, leaving 2 to sort; this needs leftSendCardTime set first.
        status.leftCheckCardTime = Stage == QiuQiuStage.Deal ? MillisecondsLeft - status.leftSendCardTime : 0;
        status.leftCheckCardTime4 = Stage == QiuQiuStage.Peek ? MillisecondsLeft : 0;
        AddShownTiles(status.chairStatusList);
    }

    IEnumerable<double> DealThree(Hand hand, Deck deck)
    {
        foreach (var player in hand.Live)
        {
            player.Cards = new QiuQiuHand(deck.Deal(player.Chair, [], 3)).Tiles;
        }

        // SendTiles reads the stage to tell the first turn from the fourth tile, so it is set
        // before the call.
        Stage = QiuQiuStage.Deal;
        yield return SendTiles(hand, 3) + SecondsToSort;
    }

    // Returns how long the tiles fly. The client keeps a folded seat's place in the dealing order, so that seat counts too.
    double SendTiles(Hand hand, int each)
    {
        double seconds = SecondsPerTile * each * hand.Players.Count;
        dealEnds = Server.Now.AddSeconds(seconds);
        SendCards(isFirstTurn: Stage == QiuQiuStage.Deal);
        return seconds;
    }

    IEnumerable<double> Bets(Hand hand, QiuQiuStage stage)
    {
        Stage = stage;
        foreach (double wait in BettingRound(hand, hand.Button))
        {
            yield return wait;
        }

        yield return SecondsToCollect;
        CollectPile(hand);
        yield return SecondsToCollect;
    }

    void CollectPile(Hand hand)
    {
        // Only what the middle holds beyond the earlier piles is new: with one pile of 700 and a
        // middle of 1,900, a pile of 1,200 is added. A street without bets adds none.
        long chips = hand.Middle.Chips - piles.Sum();
        piles = chips > 0 ? [.. piles, chips] : piles;
        CollectBets(hand, piles);
    }
}
