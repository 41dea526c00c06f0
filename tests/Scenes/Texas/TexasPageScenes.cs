/*
 * Opens the pages and boxes of the hold'em table one at a time, each in a scene of its own. A
 * method starts from a state that TexasScenes, TexasResultScenes or Watch has set up, opens the
 * page by a click or a key, and waits 0.3 to 0.7 seconds at the end. The player is returned with
 * the page still open.
 */
using Lantern.Practice.Games.Betting;
using Lantern.Scenes.Betting;
using static Lantern.Scenes.Betting.BettingMoves;
using static Lantern.Scenes.Texas.TexasMoves;

namespace Lantern.Scenes.Texas;

/// <summary>The pages of the hold'em table.</summary>
public static class TexasPageScenes
{
    [Scene("texas/menu")]
    public static Player Menu() => TexasScenes.Seated().Click("Menu").Wait(0.7);

    [Scene("texas/exit-box")]
    public static Player ExitBox() => TexasScenes.Seated().Key(Key.Escape).Wait(0.5);

    /// <summary>
    /// Nobody calls Sit, so the player is still a watcher, and chair 3 is free because the bots
    /// have 1, 2 and 4.
    /// </summary>
    [Scene("texas/sit-down")]
    public static Player SitDown() => Watch(SixSeats, Bots(1, 2, 4)).Click("Seat3/SitDown").Wait(0.5);

    [Scene("texas/add-chips")]
    public static Player AddChips() => TexasScenes.Folded().Click("AddChips").Wait(0.5);

    [Scene("texas/chat")]
    public static Player Chat() => TexasScenes.Seated().Click("Chat").Wait(0.7);

    [Scene("texas/moves")]
    public static Player Moves() => TexasResultScenes.ThreeStacksAllIn().Click("Chat").Wait(0.7).Click("MovesTab").Wait(0.3);

    [Scene("texas/player-card")]
    public static Player PlayerCard() => TexasScenes.Seated().Click("Seat0/Head").Wait(0.7);

    /// <summary>
    /// The ticket is clicked before the deal, so the hand starts with it already chosen.
    /// </summary>
    [Scene("texas/jackpot-ticket")]
    public static Player JackpotTicket() => TexasScenes.Seated().Click("JackpotLevel2").Deal().Wait(0.7);

    [Scene("texas/jackpot-page")]
    public static Player JackpotPage() => TexasScenes.Seated().Click("Jackpot").Wait(0.5);

    [Scene("texas/history")]
    public static Player History()
    {
        var player = TexasScenes.Seated(1, 2, 3, 4, 5, 7, 8).Click("JackpotLevel1");
        player.Script((2, Move.Fold), (4, Move.RaiseTo(500)), (7, Move.Fold));
        // Two hands reach their results before the history opens, and the table is held only after
        // the second.
        player.Deal().CallUntilResult().Script((5, Move.Fold)).Deal().CallUntilResult().ServerTable.IsHeld = true;
        return player.Click("History").Wait(0.7);
    }

    [Scene("texas/history-empty")]
    public static Player NoHistory() => Player.InLobby().Click("History").Wait(0.7);
}
