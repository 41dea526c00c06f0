/*
 * Plays AduQ to fixed moments, each a named scene that returns the player at the state to be
 * shown. Scenes build on one another: Table seats the player, OwnTiles deals fixed hands, Turned
 * waits for them to open, and Win ends the phase. The moves come from BandarMoves, which holds the
 * table except while a game is being started. A changed wait in an early scene therefore shifts
 * the later ones that start from it.
 */
using Lantern.Games.Bandar.AduQ;
using Lantern.Games.Bandar.Pages;
using Lantern.Practice.Games.Bandar;
using static Lantern.Scenes.Bandar.BandarMoves;

namespace Lantern.Scenes.Bandar;

/// <summary>AduQ: the server's stakes, the early turn of the hands, and a full table of slams.</summary>
public static class AduQScenes
{
    /// <summary>
    /// Nine beats the Bandar's Six and Two loses to it, which is how Win and Loss get their
    /// results.
    /// </summary>
    static readonly int[] Nine = [45, 0];
    static readonly int[] Six = [12, 3];
    static readonly int[] Two = [11, 0];

    [Scene("aduq/rooms")]
    public static Player Rooms() => Player.InLobby().OpenGame(AduQModule.GameId).Wait(0.6);

    [Scene("aduq/quick-seat")]
    public static Player QuickSeat() => Rooms().Click("QuickSeat").Wait(0.6);

    [Scene("aduq/watching")]
    public static Player Watching() => Watch<AduQGame>(EightSeats, Bots(2, 4, 6, 7)).Start(bandar: 2).Wait(1.5);

    [Scene("aduq/buy-in")]
    public static Player BuyIn() => Watch<AduQGame>(EightSeats, Bots(2, 4, 6)).Click("Seat0/SitDown").Wait(0.6);

    [Scene("aduq/stakes")]
    public static Player Stakes()
    {
        var player = Table().Start(bandar: 2);
        var (profile, table) = (AduQProfile.Instance, player.Bandar.Table);
        // The page is pushed directly from here and not by a click, so this player's stage must be
        // current first.
        player.Stage.MakeCurrent();

        // The page reads its countdown at every step, so the table is found once.
        UGUITools.Push(BandarPages.Stakes(profile), () => new BandarStakesPage(profile))
            .OpenStakes(table.MinGold, table.MaxGold, TakeIn, () => table.Stakes.Seconds);
        return player.Wait(0.6);
    }

    [Scene("aduq/stakes-closed")]
    public static Player StakesClosed() => Table().Start(bandar: 2).Wait(1).NextPhase(0.6);

    /// <summary>
    /// Only chair 0 and the Bandar get promised hands. The other bots' hands are left open.
    /// </summary>
    [Scene("aduq/own-tiles")]
    public static Player OwnTiles() => Table().Start(2, (0, Nine), (2, Six)).UntilHands();

    /// <summary>
    /// The press is never released, so the tile stays in mid-drag.
    /// </summary>
    [Scene("aduq/tile-dragged")]
    public static Player TileDragged() => OwnTiles().Press("BigTiles").Move(new Vector2(-50, 60));

    [Scene("aduq/slam")]
    public static Player Slam() => OwnTiles().Click("BigTiles", times: 2).Wait(0.5);

    /// <summary>
    /// Chair 2 is named first because the first bot gets the chips a Bandar needs. ShowHand waits
    /// 0.1 each time, so the three slams are caught at different points.
    /// </summary>
    [Scene("aduq/full-table-slams")]
    public static Player FullTableSlams() =>
        Watch<AduQGame>(EightSeats, Bots(2, 1, 3, 4, 5, 6, 7, 8)).Sit(0).Start(2).UntilHands().Wait(6.5)
            .ShowHand(3).ShowHand(5).ShowHand(7).Wait(0.35);

    [Scene("aduq/turned")]
    public static Player Turned() => OwnTiles().Wait(9.6);

    [Scene("aduq/win")]
    public static Player Win() => Turned().NextPhase(3.4);

    [Scene("aduq/loss")]
    public static Player Loss() => Table().Start(2, (0, Two), (2, Six)).UntilHands().Wait(9.6).NextPhase(2.8);

    /// <summary>
    /// As Bandar with Six, the player beats the Two on chair 2 and loses to the Nine on chair 4, so
    /// one frame shows both outcomes.
    /// </summary>
    [Scene("aduq/as-bandar")]
    public static Player AsBandar() =>
        Watch<AduQGame>(EightSeats, Bots(2, 4, 6)).Sit(0, 30_000).Start(0, (0, Six), (2, Two), (4, Nine)).UntilHands().Wait(9.6).NextPhase(3.4);

    [Scene("aduq/history")]
    public static Player History() => Table().Click("History").Wait(1);

    [Scene("aduq/rules")]
    public static Player Rules() => Table().Click("Rules").Wait(0.6);

    /// <summary>
    /// Resync comes after the hands are out, so they have to be rebuilt from the table's state and
    /// not from the deal.
    /// </summary>
    [Scene("aduq/restore-hands")]
    public static Player RestoreHands() => OwnTiles().Resync().Wait(0.5);

    [Scene("aduq/restore-result")]
    public static Player RestoreResult() => Win().Resync().Wait(0.5);

    [Scene("aduq/video-off")]
    public static Player VideoOff() => Watching().StopVideo();

    /// <summary>The player on chair 0 of a table of nine among four bots, the first of which can be the Bandar.</summary>
    public static Player Table() => Watch<AduQGame>(EightSeats, Bots(2, 4, 6, 7)).Sit(0);
}
