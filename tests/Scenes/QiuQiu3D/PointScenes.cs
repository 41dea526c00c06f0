/*
 * Scripts the 3D table from watching and sitting down to betting, peeking and slapping, and
 * supplies the setups that the other 3D scenes build on. AtTable seats the player among bots,
 * Seated and Full fix the company, and Dealt starts a hand with known tiles. Longer scenes
 * continue shorter ones, as Dragging does Peek, so a change to an early step moves the scenes
 * after it. UntilTiles and UntilOwnTurn wait for a state of the game, and the Wait after them
 * picks the frame.
 */
using Lantern.Games.Cards.Betting.Pages;
using Lantern.Games.Cards.QiuQiu3D;
using Lantern.Practice.Games.Betting;
using Lantern.Scenes.Betting;
using Lantern.Scenes.QiuQiu;
using static Lantern.Scenes.Betting.BettingMoves;
using static Lantern.Scenes.QiuQiu.QiuQiuMoves;
using static Lantern.Scenes.QiuQiu.QiuQiuScenes;

namespace Lantern.Scenes.QiuQiu3D;

/// <summary>The 3D table, from the first look at it to the second round of betting.</summary>
public static class PointScenes
{
    /// <summary>
    /// Builds a new setup at every read, so a scene that changed its own would not touch another's.
    /// </summary>
    public static PlayerSetup Setup => new() { Edition = Editions.Load("qiuqiu3d") };

    /// <summary>
    /// Chairs 1 and 5 stay free: WaitingForNextHand sits down on the first, and the sit-down page
    /// opens from the second.
    /// </summary>
    [Scene("qiuqiu3d/watching")]
    public static Player Watching() => Watch(SevenSeats, Bots(0, 2, 3, 4, 6), Setup).Deal().Wait(15);

    [Scene("qiuqiu3d/waiting-for-next-hand")]
    public static Player WaitingForNextHand() => Watching().Sit(chair: 1);

    [Scene("qiuqiu3d/seats-5")]
    public static Player FivePlayers() => AtTable(FiveSeats, 1, 2, 3, 4).Script((2, Move.RaiseTo(450))).Deal().UntilOwnTurn().Wait(1.5);

    /// <summary>
    /// The player sits on chair 4 here, not 0, so the fixed tiles must be dealt to 4 as well.
    /// </summary>
    [Scene("qiuqiu3d/seats-6")]
    public static Player SixPlayers() =>
        Watch(SixSeats, Bots(0, 1, 2, 5), Setup).Sit(chair: 4).Deal((4, OwnTiles)).UntilOwnTurn().Wait(1.5);

    /// <summary>
    /// The first raise is scripted before the deal for the first round, the second after the fourth
    /// tile for the round that follows it.
    /// </summary>
    [Scene("qiuqiu3d/seats-7")]
    public static Player SevenPlayers() =>
        Full().Script((1, Move.RaiseTo(1_250))).Deal().UntilTiles(4).Script((3, Move.RaiseTo(2_700))).UntilOwnTurn().Wait(1.5);

    /// <summary>The heaviest picture: every pile has as many chips as one heap can have, and the bets fly to a pot.</summary>
    [Scene("qiuqiu3d/full-table")]
    public static Player Heaviest()
    {
        const long Heap = 99_999;
        // The hand runs on to the second round and settles before the amounts are overwritten, so
        // that the deal does not change them again.
        var player = Full().Deal().UntilTiles(4).Wait(6);
        var table = player.Find<Point3DController>();
        foreach (var seat in table.Seats)
        {
            // Changes what the view shows and leaves the server's amounts alone.
            seat.Stack.SetChips(Heap);
            seat.Bet.SetChips(Heap);
        }

        Collect();
        // Collect has just run once, so the next flight starts at 0.85 seconds. The picture at
        // 0.45 falls within the first round of flights.
        table.Every(0.85f, Collect);
        return player.Wait(0.45);

        void Collect()
        {
            // Sends a full heap from every chair to the second pot, with nothing to do on landing,
            // so the pot's amount is not touched here.
            foreach (var seat in table.Seats)
                seat.Bet.Fly(Heap, table.Pots[1], static () => { });
        }
    }

    [Scene("qiuqiu3d/shuffle")]
    public static Player Shuffling() => Dealt().Wait(3.35);

    [Scene("qiuqiu3d/deal")]
    public static Player Dealing() => Dealt().UntilTiles(3).Wait(2.4);

    /// <summary>
    /// Counts from the third tile as Dealing does, but 1.74 seconds later, so a change of the
    /// dealing pace moves both.
    /// </summary>
    [Scene("qiuqiu3d/mid-flip")]
    public static Player Flipping() => Dealt().UntilTiles(3).Wait(4.14);

    /// <summary>
    /// Chair 3's late call holds the turn there, which leaves time to choose the button before the
    /// player's own turn comes.
    /// </summary>
    [Scene("qiuqiu3d/pre-selection")]
    public static Player PreSelecting() =>
        Seated().Script((1, Move.RaiseTo(600)), (3, Move.Call.After(18))).Deal().Wait(16).Click("UserBar/CallAnyButton").Wait(9);

    [Scene("qiuqiu3d/own-turn")]
    public static Player FacingABet() => Seated().Script((3, Move.RaiseTo(300)), (4, Move.Fold)).Deal((0, OwnTiles)).UntilOwnTurn();

    /// <summary>The tip of the own turn while every chair holds tiles, the two at the top beside it too.</summary>
    [Scene("qiuqiu3d/own-turn-full-table")]
    public static Player FacingABetAtAFullTable() => Full().Script((3, Move.RaiseTo(400))).Deal((0, OwnTiles)).UntilOwnTurn();

    [Scene("qiuqiu3d/raise")]
    public static Player Raising() =>
        FacingABet().Act("RaiseButton").Wait(1).Click("OnePotButton").Wait(0.5).MayCover(UIGame4ConfirmPage.S_GAMECONFIRMPAGE);

    [Scene("qiuqiu3d/fold")]
    public static Player Folding() => FacingABet().Act("FoldButton").Wait(0.1);

    [Scene("qiuqiu3d/peek")]
    public static Player Peek() => Dealt().UntilTiles(4).UntilPeek();

    [Scene("qiuqiu3d/peek-dragged")]
    public static Player Dragging() => Peek().Press("FourthTile").Move(new Vector2(50, 25));

    [Scene("qiuqiu3d/slap-own")]
    public static Player Slapping() => Peek().Click("FourthTile", times: 2).Wait(0.45);

    /// <summary>
    /// Both slapping chairs, 2 and 6, are among the bots that Watching seats.
    /// </summary>
    [Scene("qiuqiu3d/slap-other")]
    public static Player Slapped() => Watching().UntilTiles(4).Wait(2).Slap(2).Wait(3).Slap(6).Wait(0.45);

    [Scene("qiuqiu3d/rejoin-during-peek")]
    public static Player RejoinDuringPeek() => Peek().Slap(3).Wait(1).Resync().Wait(0.6);

    [Scene("qiuqiu3d/watcher-countdown")]
    public static Player Countdown() => Watching().UntilTiles(4).Wait(0.3).Resync().Wait(2.5);

    [Scene("qiuqiu3d/chat-bubbles")]
    public static Player Chatting() => Full().Say(2, enLanguage.KEY_GAME_CHATCOMMON_9).Say(3, enLanguage.KEY_GAME_CHATCOMMON_2).Emote(6, "emoji_cool").Wait(1);

    /// <summary>On chair 0 of a table of seven that deals no hand yet, with four bots.</summary>
    public static Player Seated() => AtTable(SevenSeats, 1, 3, 4, 6);

    public static Player Full() => AtTable(SevenSeats, 1, 2, 3, 4, 5, 6);

    /// <summary>
    /// Sit without a chair takes chair 0, so the bots must be named from 1 up.
    /// </summary>
    public static Player AtTable(int room, params int[] bots) => Watch(room, Bots(bots), Setup).Sit();

    public static Player Dealt() => Seated().Deal((0, OwnTiles));

    /// <summary>
    /// Waits for the client to show the tile, which can come later than the deal that UntilTiles
    /// waits for.
    /// </summary>
    public static Player UntilPeek(this Player player) => player.WaitUntil(() => player.Sees("FourthTile"));
}
