using Lantern.Games.Cards.Betting.Pages;
using Lantern.Practice.Games.Betting;
using Lantern.Scenes.Betting;
using static Lantern.Scenes.Betting.BettingMoves;
using static Lantern.Scenes.QiuQiu.QiuQiuMoves;

namespace Lantern.Scenes.QiuQiu;

/// <summary>The flat table, from the first look at it to the second round of betting.</summary>
public static class QiuQiuScenes
{
    /// <summary>The player's tiles, in the order of dealing. The fourth changes the pairing.</summary>
    public static readonly int[] OwnTiles = [46, 26, 15, 36];

    [Scene("qiuqiu/watching")]
    public static Player Watching() => Watch(SevenSeats, Bots(0, 1, 3, 5, 6)).Deal().Wait(15);

    [Scene("qiuqiu/seats-3")]
    public static Player ThreePlayers() => Watch(ThreeSeats, Bots(1)).Sit().Settle();

    [Scene("qiuqiu/seats-5")]
    public static Player FivePlayers() =>
        Watch(FiveSeats, Bots(1, 2, 3, 4)).Sit().Script((1, Move.RaiseTo(400))).Deal((0, OwnTiles)).UntilOwnTurn().Wait(2.5);

    [Scene("qiuqiu/seats-7")]
    public static Player SevenPlayers() =>
        Seated(1, 2, 3, 4, 5, 6).Script((1, Move.RaiseTo(1_200))).Deal().UntilTiles(4)
            .Script((2, Move.RaiseTo(2_500))).UntilOwnTurn().Wait(2.5);

    [Scene("qiuqiu/seats-walking")]
    public static Player Walking()
    {
        var player = Watch(SevenSeats, Bots(0, 1, 3, 5));
        player.ServerTable.TrySit(player.Account, 6, TakeIn);
        return player.Wait(0.3);
    }

    [Scene("qiuqiu/chips-edition")]
    public static Player ChipsEdition() =>
        Watch(FiveSeats, Bots(1, 2, 4), new PlayerSetup { Edition = Editions.Load("chips") }).Sit().Deal().UntilOwnTurn().Wait(2.5);

    [Scene("qiuqiu/waiting-for-next-hand")]
    public static Player WaitingForNextHand() => Watching().Sit(chair: 2);

    [Scene("qiuqiu/shuffle")]
    public static Player Shuffling() => Dealt().Wait(4.8);

    [Scene("qiuqiu/deal")]
    public static Player Dealing() => Dealt().UntilTiles(3).Wait(3.1);

    [Scene("qiuqiu/pre-selection")]
    public static Player PreSelecting()
    {
        var player = Seated().Script((2, Move.RaiseTo(600)), (4, Move.Call.After(15))).Deal((0, OwnTiles));
        return player.WaitUntil(() => player.ServerTable.TurnChair == 4).Click("UserBar/CallAnyButton").Wait(5);
    }

    [Scene("qiuqiu/own-turn")]
    public static Player FacingABet(long of = 2_000) =>
        Seated().Script((2, Move.RaiseTo(of)), (4, Move.Fold)).Deal((0, OwnTiles)).UntilOwnTurn();

    /// <summary>The tip of the own turn while every chair holds tiles, the two at the top beside it too.</summary>
    [Scene("qiuqiu/own-turn-full-table")]
    public static Player FacingABetAtAFullTable() =>
        Seated(1, 2, 3, 4, 5, 6).Script((2, Move.RaiseTo(400))).Deal((0, OwnTiles)).UntilOwnTurn();

    [Scene("qiuqiu/time-running-out")]
    public static Player RunningOut() => FacingABet().Wait(16.6);

    [Scene("qiuqiu/raise")]
    public static Player Raising() => FacingABet(of: 200).Wait(2).Click("TurnBar/RaiseButton").Wait(1).Click("ThreePotButton").Wait(0.5)
        .MayCover(UIGame4ConfirmPage.S_GAMECONFIRMPAGE);

    [Scene("qiuqiu/all-in")]
    public static Player AllIn() => Raising().Click("AllInButton").Click("ConfirmButton").Wait(2.8);

    /// <summary>The dealer beside the player has gone all in: the dealer's button and the longest word over a head side by side.</summary>
    [Scene("qiuqiu/dealer-all-in")]
    public static Player DealerAllIn()
    {
        var player = Seated();
        player.ServerTable.NextButton = 1;
        return player.Script((1, Move.AllIn)).Deal((0, OwnTiles)).UntilOwnTurn().Act("CheckButton").Wait(2);
    }

    [Scene("qiuqiu/fold")]
    public static Player Folding() =>
        Seated().Script((1, Move.RaiseTo(800)), (2, Move.Fold)).Deal((0, OwnTiles)).Act("FoldButton").Wait(1.5);

    [Scene("qiuqiu/peek")]
    public static Player Peek() => Dealt().UntilTiles(4).Wait(2.2);

    /// <summary>The peek goes on under the hand history, and is there again when the page closes.</summary>
    [Scene("qiuqiu/peek-after-history")]
    public static Player PeekAfterHistory() => Dealt().UntilTiles(4).Wait(1.2).Click("History").Wait(3).Click("Back").Wait(0.5);

    [Scene("qiuqiu/peek-dragged")]
    public static Player Dragging() => Peek().Press("BigTile").Move(new Vector2(40, 170));

    [Scene("qiuqiu/peek-opened")]
    public static Player Opened() => Peek().Drag("BigTile", new Vector2(0, 200)).Wait(0.8);

    [Scene("qiuqiu/slap-own")]
    public static Player Slapping() => Peek().Click("BigTile", times: 2).Wait(0.6);

    [Scene("qiuqiu/slap-other")]
    public static Player Slapped() =>
        Watch(SevenSeats, Bots(0, 1, 3, 5, 6)).Deal().UntilTiles(4).Wait(2).Slap(1).Wait(3.8).Slap(5).Wait(0.6);

    [Scene("qiuqiu/rejoin-during-peek")]
    public static Player RejoinDuringPeek() => Peek().Slap(2).Wait(1).Resync(isReconnect: false).Wait(0.6);

    [Scene("qiuqiu/chat-bubbles")]
    public static Player Chatting() => Seated(1, 2, 3, 4, 5, 6)
        .Say(0, enLanguage.KEY_GAME_CHATCOMMON_2).Say(2, enLanguage.KEY_GAME_CHATCOMMON_9).Say(4, enLanguage.KEY_GAME_CHATCOMMON_7)
        .Emote(1, "emoji_laugh").Emote(5, "emoji_cool").Wait(1);

    /// <summary>On chair 0 of a table of seven that deals no hand yet, with four bots unless their chairs are named.</summary>
    public static Player Seated(params int[] bots) => Watch(SevenSeats, Bots(bots.Length > 0 ? bots : [1, 2, 4, 5])).Sit();

    /// <summary>The start of a hand in which the player has the button.</summary>
    public static Player Dealt() => Seated().Deal((0, OwnTiles));
}
