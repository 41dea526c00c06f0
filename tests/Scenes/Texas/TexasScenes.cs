/*
 * Leads a hold'em hand from an open table to the river, each scene stopping at one moment. Seated
 * puts the player on chair 0, Deal starts the hand, CallUntilBoard or UntilOwnTurn carries it on,
 * and a wait picks the moment. Scenes build on one another: AllIn runs through RaisingAll, Raising
 * and FacingABet, so a change to an early one moves those after it. Bots call unless a script
 * tells them otherwise.
 */
using Lantern.Games.Cards.Betting.Pages;
using Lantern.Practice.Games.Betting;
using Lantern.Scenes.Betting;
using static Lantern.Scenes.Betting.BettingMoves;
using static Lantern.Scenes.Texas.TexasMoves;

namespace Lantern.Scenes.Texas;

/// <summary>The hold'em table, from the first look at it to the river.</summary>
public static class TexasScenes
{
    /// <summary>
    /// With the player's AS KH, the first three cards already make two pairs, aces and kings.
    /// </summary>
    const string Board = "AH 0S KD 7C 2C";

    [Scene("texas/watching")]
    public static Player Watching() => Watch(NineSeats, Bots(0, 1, 3, 5, 6)).Deal(Board).CallUntilBoard(3).Wait(4.5);

    [Scene("texas/full-table")]
    public static Player FullTable() =>
        Watch(NineSeats, Bots(0, 1, 2, 3, 4, 5, 6, 7, 8)).Deal().Wait(15);

    [Scene("texas/seats-2")]
    public static Player TwoPlayers() => Watch(TwoSeats, Bots(1)).Sit().Deal().UntilOwnTurn().Wait(2.5);

    [Scene("texas/seats-5")]
    public static Player FivePlayers() => Watch(FiveSeats, Bots(1, 2, 4)).Sit().Settle();

    [Scene("texas/seats-6")]
    public static Player SixPlayers() => Watch(SixSeats, Bots(1, 2, 3, 4, 5)).Sit().Deal().UntilOwnTurn().Wait(12);

    [Scene("texas/seats-9")]
    public static Player NinePlayers() =>
        Seated(1, 2, 3, 4, 5, 6, 7, 8).Script((3, Move.RaiseTo(1_200))).Deal().UntilOwnTurn().Wait(2.5);

    [Scene("texas/chips-edition")]
    public static Player ChipsEdition() =>
        Watch(SixSeats, Bots(1, 2, 4), new PlayerSetup { Edition = Editions.Load("chips") }).Sit().Deal(Board).CallUntilBoard(3).Wait(4.5);

    /// <summary>
    /// Chair 2 is left free by the bots, and the player takes it 12 seconds into a running hand,
    /// too late to be dealt in.
    /// </summary>
    [Scene("texas/waiting-for-next-hand")]
    public static Player WaitingForNextHand() => Watch(NineSeats, Bots(0, 1, 3, 5, 6)).Deal().Wait(12).Sit(chair: 2);

    [Scene("texas/shuffle")]
    public static Player Shuffling() => Dealt().Wait(0.7);

    [Scene("texas/deal")]
    public static Player Dealing() => Dealt().Wait(3.4);

    [Scene("texas/peek")]
    public static Player Peek() => Dealt().UntilPeek();

    /// <summary>
    /// The pointer is pressed and moved but not released, which keeps the card half peeled.
    /// </summary>
    [Scene("texas/peek-half-peeled")]
    public static Player HalfPeeled() => Peek().Press("Peel").Move(new Vector2(0, -150));

    [Scene("texas/pre-selection")]
    public static Player PreSelecting()
    {
        // Chair 5's delay of 15 outlasts the wait of 5 below, so the turn has not yet come round
        // to the player when the scene ends.
        var player = Seated().Script((4, Move.RaiseTo(600)), (5, Move.Call.After(15))).Deal(Board, (0, "AS KH"));
        return player.WaitUntil(() => player.ServerTable.TurnChair == 5).Click("UserBar/CallAnyButton").Wait(5);
    }

    /// <summary>
    /// Chair 4 raises, 5 folds and 7 calls for want of a script, so the player must answer the
    /// raise.
    /// </summary>
    [Scene("texas/own-turn")]
    public static Player FacingABet(long of = 2_000) =>
        Seated().Script((4, Move.RaiseTo(of)), (5, Move.Fold)).Deal(Board, (0, "AS KH")).UntilOwnTurn();

    /// <summary>The tip of the own turn while every chair holds cards, the two at the top beside it too.</summary>
    [Scene("texas/own-turn-full-table")]
    public static Player FacingABetAtAFullTable() =>
        Seated(1, 2, 3, 4, 5, 6, 7, 8).Script((4, Move.RaiseTo(2_000))).Deal(Board, (0, "AS KH")).UntilOwnTurn();

    /// <summary>
    /// MayCover tells the page check that the confirm page may lie over other controls here.
    /// </summary>
    [Scene("texas/raise")]
    public static Player Raising() => FacingABet(of: 600).Wait(2).Click("TurnBar/RaiseButton").Wait(1).Click("Slider").Wait(0.5)
        .MayCover(UIGame4ConfirmPage.S_GAMECONFIRMPAGE);

    [Scene("texas/raise-all-in")]
    public static Player RaisingAll() => Raising().Click("AllInButton").Wait(0.6);

    [Scene("texas/all-in")]
    public static Player AllIn() => RaisingAll().Click("ConfirmButton").Wait(2.5);

    [Scene("texas/folded")]
    public static Player Folded() => FacingABet().Act("FoldButton").Wait(1.5);

    [Scene("texas/flop")]
    public static Player Flop() => Dealt().CallUntilBoard(3).Wait(2.5);

    [Scene("texas/turn")]
    public static Player Turn() => Dealt().CallUntilBoard(4).Wait(3);

    /// <summary>
    /// The moves are scripted once all five cards lie, so they fall in the last betting round: the
    /// player faces a raise to 400.
    /// </summary>
    [Scene("texas/river")]
    public static Player River() => Dealt().CallUntilBoard(5).Script((1, Move.RaiseTo(400)), (2, Move.Fold)).UntilOwnTurn().Wait(2.5);

    /// <summary>
    /// Dealing shows the deal still running at 3.4 seconds, so a resync after 3 cuts into it.
    /// </summary>
    [Scene("texas/rejoin-during-deal")]
    public static Player RejoinDuringDeal() => Dealt().Wait(3).Resync().Wait(0.6);

    /// <summary>
    /// Waiting 11 seconds first means that the table has to be rebuilt with the turn partly used
    /// up.
    /// </summary>
    [Scene("texas/rejoin-on-own-turn")]
    public static Player RejoinOnOwnTurn() => Dealt().CallUntilBoard(3).UntilOwnTurn().Wait(11).Resync().Wait(0.7);

    /// <summary>
    /// Chairs 0, 3, 5 and 7 speak and 1, 4 and 6 show emotes, so no chair has both at once.
    /// </summary>
    [Scene("texas/chat-bubbles")]
    public static Player Chatting() => Seated(1, 2, 3, 4, 5, 6, 7, 8)
        .Say(0, enLanguage.KEY_GAME_CHATCOMMON_2).Say(3, enLanguage.KEY_GAME_CHATCOMMON_9).Say(5, enLanguage.KEY_GAME_CHATCOMMON_7).Say(7, enLanguage.KEY_GAME_CHATCOMMON_11)
        .Emote(1, "emoji_laugh").Emote(4, "emoji_cool").Emote(6, "emoji_cry").Wait(1);

    /// <summary>On chair 0 of a table of nine that deals no hand yet, with five bots unless their chairs are named.</summary>
    public static Player Seated(params int[] bots) => Watch(NineSeats, Bots(bots.Length > 0 ? bots : [1, 2, 4, 5, 7])).Sit();

    /// <summary>The start of a hand in which the player has the button and makes two pairs.</summary>
    public static Player Dealt() => Seated().Deal(Board, (0, "AS KH"));
}
