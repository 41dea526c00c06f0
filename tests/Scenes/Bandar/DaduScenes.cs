/*
 * Builds the moments of a Dadu game by playing a practice table up to them. Table seats the player
 * on chair 0, Start names the Bandar and fixes the dice by chair, and UntilHands runs on to the
 * throw. BigDice, Rolling and Stopped form one chain, each adding a gesture to the one before, so
 * their waits add up.
 */
using Lantern.Games.Bandar.Dadu;
using Lantern.Practice.Games.Bandar;
using static Lantern.Scenes.Bandar.BandarMoves;

namespace Lantern.Scenes.Bandar;

/// <summary>Dadu: every seat's dice tumble and settle, and the player throws and stops the big ones.</summary>
public static class DaduScenes
{
    /// <summary>
    /// The two dice are added: 6+6 is 12, 4+5 is 9 and 1+2 is 3, so each hand beats the ones below
    /// it.
    /// </summary>
    static readonly int[] DoubleSix = [6, 6];
    static readonly int[] Nine = [4, 5];
    static readonly int[] Three = [1, 2];

    [Scene("dadu/rooms")]
    public static Player Rooms() => Player.InLobby().OpenGame(DaduModule.GameId).Wait(0.6);

    [Scene("dadu/quick-seat")]
    public static Player QuickSeat() => Rooms().Click("QuickSeat").Wait(0.6);

    [Scene("dadu/watching")]
    public static Player Watching() => Watch<DaduGame>(EightSeats, Bots(2, 4, 6, 7)).Start(bandar: 2).UntilHands().Wait(0.4);

    [Scene("dadu/buy-in")]
    public static Player BuyIn() => Watch<DaduGame>(EightSeats, Bots(2, 4, 6)).Click("Seat0/SitDown").Wait(0.6);

    [Scene("dadu/stakes")]
    public static Player Stakes() => Table().Start(bandar: 2).Wait(1.4);

    /// <summary>
    /// The player's nine stands against the Bandar's three. The dice are left untouched, ready for
    /// the throw that Rolling makes.
    /// </summary>
    [Scene("dadu/big-dice")]
    public static Player BigDice() => Table().Start(2, (0, Nine), (2, Three)).Stake().UntilHands();

    /// <summary>
    /// The drag throws the dice, and 0.3 seconds is short enough to find them still rolling;
    /// Stopped relies on that for its click.
    /// </summary>
    [Scene("dadu/big-dice-rolling")]
    public static Player Rolling() => BigDice().Drag("BigDice", new Vector2(120, -40)).Wait(0.3);

    [Scene("dadu/big-dice-stopped")]
    public static Player Stopped() => Rolling().Click("BigDice").Wait(2.6);

    /// <summary>
    /// The first click throws the dice and the second, 0.4 seconds later, stops them. The 8 seconds
    /// then let the phase play out before it is ended.
    /// </summary>
    [Scene("dadu/double-six")]
    public static Player DoubleSixWins() => Table().Start(2, (0, DoubleSix), (2, Nine)).Stake().UntilHands().Click("BigDice").Wait(0.4)
        .Click("BigDice").Wait(8).NextPhase(2.6);

    [Scene("dadu/loss")]
    public static Player Loss() => Table().Start(2, (0, Three), (2, Nine)).Stake().UntilHands().Wait(9).NextPhase(2.6);

    /// <summary>
    /// The Bandar's three loses to the nine and to the double six. The player makes no stake, being
    /// the bank.
    /// </summary>
    [Scene("dadu/as-bandar")]
    public static Player AsBandar() =>
        Watch<DaduGame>(EightSeats, Bots(2, 4, 6)).Sit(0, 200_000).Start(0, (0, Three), (2, Nine), (4, DoubleSix)).UntilHands().Wait(9).NextPhase(2.6);

    [Scene("dadu/history")]
    public static Player History() => Table().Click("History").Wait(1);

    [Scene("dadu/rules")]
    public static Player Rules() => Table().Click("Rules").Wait(0.6);

    /// <summary>
    /// Three more seconds give the dice time to settle, so the resync has to bring back dice at
    /// rest, not a throw in progress.
    /// </summary>
    [Scene("dadu/restore-dice")]
    public static Player RestoreDice() => Watching().Wait(3).Resync().Wait(0.5);

    [Scene("dadu/video-off")]
    public static Player VideoOff() => Watching().StopVideo();

    /// <summary>
    /// The video stops 0.4 seconds into the stakes; VideoOff does the same once the hands are out.
    /// </summary>
    [Scene("dadu/video-off-stakes")]
    public static Player VideoOffStakes() => Watch<DaduGame>(EightSeats, Bots(2, 4, 6, 7)).Start(bandar: 2).Wait(0.4).StopVideo();

    /// <summary>The player on chair 0 among four bots, the first of which can be the Bandar.</summary>
    public static Player Table() => Watch<DaduGame>(EightSeats, Bots(2, 4, 6, 7)).Sit(0);
}
