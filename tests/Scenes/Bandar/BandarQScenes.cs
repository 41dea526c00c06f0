/*
 * Each scene drives a practice player to one moment of BandarQ and returns that player as it then
 * stands. Most scenes continue another: OwnTiles leads to the drag, slam, win and restore scenes,
 * so a changed wait or hand there shifts all that build on it. Watch opens a table with bots, Sit
 * and Start set up the game, and UntilHands and NextPhase carry it through its phases. Hands are
 * dealt by chair number, so that a win or a loss is settled in advance.
 */
using Lantern.Practice.Games.Bandar;
using static Lantern.Scenes.Bandar.BandarMoves;

namespace Lantern.Scenes.Bandar;

/// <summary>BandarQ, from its room list to the settlement of a game.</summary>
public static class BandarQScenes
{
    /// <summary>
    /// The digits of the two tiles add up to the name: 4+5+0 is 9 here, 1+2+0+3 is 6 and 1+1+0+0 is
    /// 2 below.
    /// </summary>
    static readonly int[] Nine = [45, 0];
    static readonly int[] Six = [12, 3];
    static readonly int[] Two = [11, 0];

    /// <summary>
    /// The id is written out here, where the Dadu and Sakong scenes take theirs from the game's
    /// module, so it has to stay equal to BandarQ's id.
    /// </summary>
    [Scene("bandarq/rooms")]
    public static Player Rooms() => Player.InLobby().OpenGame("9").Wait(0.6);

    [Scene("bandarq/quick-seat")]
    public static Player QuickSeat() => Rooms().Click("QuickSeat").Wait(0.6);

    [Scene("bandarq/watching")]
    public static Player Watching() => Watch<BandarQGame>(EightSeats, Bots(2, 4, 6, 7)).Start(bandar: 2).Wait(3);

    /// <summary>
    /// The stacks are given by hand because the first chair from Bots can be the Bandar, and this
    /// scene needs a table where nobody takes that part.
    /// </summary>
    [Scene("bandarq/waiting-for-bandar")]
    public static Player WaitingForBandar() => Watch<BandarQGame>(EightSeats, [(3, 30_000), (5, 40_000)]).Wait(1);

    [Scene("bandarq/waiting-for-players")]
    public static Player WaitingForPlayers() => Watch<BandarQGame>(EightSeats, Bots(3)).Wait(1);

    [Scene("bandarq/buy-in")]
    public static Player BuyIn() => Watch<BandarQGame>(EightSeats, Bots(2, 4, 6)).Click("Seat0/SitDown").Wait(0.6);

    [Scene("bandarq/seated")]
    public static Player Seated() => BuyIn().Click("Buy").Wait(1);

    /// <summary>The table turned to its other arrangement by its own switch, fitted upright into the window.</summary>
    [Scene("bandarq/switched")]
    public static Player Switched() => Seated().Click("Layout").Wait(0.5);

    [Scene("bandarq/stakes")]
    public static Player Stakes() => Table().Start(bandar: 2).Wait(1.4);

    [Scene("bandarq/stakes-chips")]
    public static Player StakesWithChips() => Stakes().Click("Chip5000").Click("Chip1000").Click("Chip1000").Wait(0.3);

    [Scene("bandarq/stakes-taken")]
    public static Player StakesTaken() => Stakes().Stake("Chip5000").Wait(2);

    [Scene("bandarq/stakes-closed")]
    public static Player StakesClosed() => StakesTaken().NextPhase(0.4);

    /// <summary>
    /// The player's nine on chair 0 meets the Bandar's six on chair 2, which is why WinOfNine can
    /// simply play on from here.
    /// </summary>
    [Scene("bandarq/own-tiles")]
    public static Player OwnTiles() => Table().Start(2, (0, Nine), (2, Six)).Stake().UntilHands();

    /// <summary>
    /// Press and Move come without a release, so the tile is still held; TileOpened uses Drag to
    /// carry the gesture to its end.
    /// </summary>
    [Scene("bandarq/tile-dragged")]
    public static Player TileDragged() => OwnTiles().Press("BigTiles").Move(new Vector2(60, 40));

    [Scene("bandarq/tile-opened")]
    public static Player TileOpened() => OwnTiles().Drag("BigTiles", new Vector2(0, 400)).Wait(0.6);

    [Scene("bandarq/slam")]
    public static Player Slam() => OwnTiles().Click("BigTiles", times: 2).Wait(0.5);

    /// <summary>
    /// Chairs 4, 6 and 7 are the bots besides the Bandar. The first shows its hand 0.2 seconds
    /// before the other two, so the picture has slams at different stages.
    /// </summary>
    [Scene("bandarq/slam-others")]
    public static Player SlamOthers() => OwnTiles().ShowHand(4).Wait(0.2).ShowHand(6).ShowHand(7).Wait(0.4);

    /// <summary>
    /// The 8.5 seconds let the hands play out before the phase is ended; the last wait picks the
    /// moment of the settlement.
    /// </summary>
    [Scene("bandarq/win-nine")]
    public static Player WinOfNine() => OwnTiles().Wait(8.5).NextPhase(2.4);

    [Scene("bandarq/loss")]
    public static Player Loss() => Table().Start(2, (0, Two), (2, Six)).Stake().UntilHands().Wait(8.5).NextPhase(3.2);

    /// <summary>
    /// Table is not used, as the player needs 200,000 chips to hold the bank. There is no Stake
    /// either, since the Bandar plays against the stakes of the others. The two loses to both the
    /// six and the nine.
    /// </summary>
    [Scene("bandarq/as-bandar")]
    public static Player AsBandar() =>
        Watch<BandarQGame>(EightSeats, Bots(2, 4, 6)).Sit(0, 200_000).Start(0, (0, Two), (2, Six), (4, Nine)).UntilHands().Wait(8.5).NextPhase(3.2);

    /// <summary>
    /// A stack of 1,500 in place of the default take-in leaves the player short once the stake is
    /// down.
    /// </summary>
    [Scene("bandarq/top-up")]
    public static Player TopUp() => Table(chips: 1_500).Start(bandar: 2).Stake().NextPhase(0.8);

    [Scene("bandarq/history")]
    public static Player History() => Table().Click("History").Wait(1);

    [Scene("bandarq/rules")]
    public static Player Rules() => Table().Click("Rules").Wait(0.6);

    [Scene("bandarq/rules-payouts")]
    public static Player RulesPayouts() => Rules().Click("Next").Wait(0.3);

    [Scene("bandarq/choices")]
    public static Player Choices() => Stakes().Stake().Click("SameGame").Wait(0.5).Click("StandUp").Wait(2.5);

    [Scene("bandarq/restore-stakes")]
    public static Player RestoreStakes() => StakesTaken().Resync().Wait(0.5);

    /// <summary>
    /// Resync sends the table anew in the middle of the hands, so the result should look like
    /// OwnTiles without the deal being played again.
    /// </summary>
    [Scene("bandarq/restore-hands")]
    public static Player RestoreHands() => OwnTiles().Resync().Wait(0.5);

    [Scene("bandarq/restore-result")]
    public static Player RestoreResult() => WinOfNine().Resync().Wait(0.5);

    [Scene("bandarq/video-off")]
    public static Player VideoOff() => Watching().StopVideo();

    /// <summary>The prompt with a picture too wide for it, shrunk to fit.</summary>
    [Scene("bandarq/prompt-picture")]
    public static Player PromptPicture()
    {
        var player = Watching();
        player.Bandar.ShowTipsPicture("BandarDaDu/banner_win");
        return player.Wait(0.4);
    }

    /// <summary>The player on chair 0 among four bots, the first of which can be the Bandar.</summary>
    public static Player Table(long chips = TakeIn) => Watch<BandarQGame>(EightSeats, Bots(2, 4, 6, 7)).Sit(0, chips);
}
