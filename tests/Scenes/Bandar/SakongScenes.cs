/*
 * Plays a practice table to chosen points of a Sakong game, from the room list to the settlement.
 * Squeeze is the hub: it stops when the third card is ready to be squeezed, and the gesture, value
 * and restore scenes go on from there. Cards are fixed by chair through Start, and the waits after
 * UntilHands decide how much of the staged play is seen.
 */
using Lantern.Games.Bandar.Sakong;
using Lantern.Practice.Games.Bandar;
using Lantern.Rules.Poker;
using static Lantern.Scenes.Bandar.BandarMoves;

namespace Lantern.Scenes.Bandar;

/// <summary>Sakong: the staged deal, the squeeze of the third card, the values seat by seat and the special hands.</summary>
public static class SakongScenes
{
    /// <summary>
    /// Ranks are added with pictures as ten, and the last digit counts: 4+9+6 is 19, hence nine.
    /// Likewise 5+7+10 is 22 for Two, and 3+7+10 is 20 for Ten. In these codes the rank 0 stands
    /// for a ten.
    /// </summary>
    static readonly int[] Nine = CardCode.Parse("4H 9S 6D");
    static readonly int[] ThreeAces = CardCode.Parse("AS AH AC");
    static readonly int[] ThreeTens = CardCode.Parse("0D QS KH");
    static readonly int[] Ten = CardCode.Parse("3C 7H JS");
    static readonly int[] Two = CardCode.Parse("5C 7D 0C");

    [Scene("sakong/rooms")]
    public static Player Rooms() => Player.InLobby().OpenGame(SakongModule.GameId).Wait(0.6);

    [Scene("sakong/quick-seat")]
    public static Player QuickSeat() => Rooms().Click("QuickSeat").Wait(0.6);

    /// <summary>
    /// Chair 2 is listed ahead of chair 1 because the first bot is the one that can be the Bandar,
    /// and Start names chair 2.
    /// </summary>
    [Scene("sakong/watching")]
    public static Player Watching() => Watch<SakongGame>(EightSeats, Bots(2, 1, 4, 5)).Start(bandar: 2).UntilHands().Wait(9.2);

    [Scene("sakong/buy-in")]
    public static Player BuyIn() => Watch<SakongGame>(EightSeats, Bots(2, 4)).Click("Seat0/SitDown").Wait(0.6);

    [Scene("sakong/stakes")]
    public static Player Stakes() => Table().Start(bandar: 2).Wait(1.4);

    /// <summary>
    /// Stops 0.3 seconds into the hands, while cards are still being dealt; Squeeze takes the
    /// default and so gets past the deal.
    /// </summary>
    [Scene("sakong/deal")]
    public static Player Deal() => Table().Start(2, (0, Nine), (2, Ten)).Stake().UntilHands(after: 0.3);

    [Scene("sakong/squeeze-ready")]
    public static Player Squeeze() => Table().Start(2, (0, Nine), (2, Ten)).Stake().UntilHands().Wait(0.2);

    /// <summary>
    /// Two moves lift the edge by 120 in all, and with no release the card stays half squeezed.
    /// </summary>
    [Scene("sakong/squeeze")]
    public static Player SqueezeEdge() => Squeeze().Press("Squeeze").Move(new Vector2(0, -60)).Move(new Vector2(0, -60));

    [Scene("sakong/squeeze-corner")]
    public static Player SqueezeCorner()
    {
        // The card is found first because the press needs a point, not a name: 30 in from its
        // right and bottom edges. The two moves then pull that corner 80 to the left and 90 up,
        // and the card stays held.
        var player = Squeeze();
        var card = player.Find("Squeeze").CanvasBounds;
        return player.PressAt(new Vector2(card.Right - 30, card.Bottom - 30)).Move(new Vector2(-40, -50)).Move(new Vector2(-40, -40));
    }

    /// <summary>
    /// A finished drag of 260 to the left opens the card, unlike the held gestures above; the
    /// second after it lets the card come to rest.
    /// </summary>
    [Scene("sakong/squeeze-open")]
    public static Player SqueezeOpen() => Squeeze().Drag("Squeeze", new Vector2(-260, 0)).Wait(1);

    /// <summary>
    /// The player never touches the squeeze; 12.5 seconds are enough for the hands to be opened and
    /// valued without a gesture.
    /// </summary>
    [Scene("sakong/values")]
    public static Player Values() => Squeeze().Wait(12.5);

    [Scene("sakong/three-aces")]
    public static Player ThreeAcesWin() => Table().Start(2, (0, ThreeAces), (2, ThreeTens), (1, Ten)).Stake().UntilHands().Wait(13).NextPhase(2.6);

    [Scene("sakong/loss")]
    public static Player Loss() => Table().Start(2, (0, Two), (2, Nine)).Stake().UntilHands().Wait(13).NextPhase(2.6);

    /// <summary>
    /// The player needs 200,000 chips to be the Bandar and lays no stake. Both bots have fixed
    /// hands, so the settlement is the same on each run.
    /// </summary>
    [Scene("sakong/as-bandar")]
    public static Player AsBandar() =>
        Watch<SakongGame>(EightSeats, Bots(2, 4)).Sit(0, 200_000).Start(0, (0, Two), (2, ThreeTens), (4, Ten)).UntilHands().Wait(13).NextPhase(2.6);

    [Scene("sakong/history")]
    public static Player History() => Table().Click("History").Wait(1);

    [Scene("sakong/rules")]
    public static Player Rules() => Table().Click("Rules").Wait(0.6);

    [Scene("sakong/rules-payouts")]
    public static Player RulesPayouts() => Rules().Click("Next").Wait(0.3);

    /// <summary>
    /// Nine seconds past the squeeze, the resync has to restore opened cards; RestoreSqueeze does
    /// it at once, with the third card still to be squeezed.
    /// </summary>
    [Scene("sakong/restore-cards")]
    public static Player RestoreCards() => Squeeze().Wait(9).Resync().Wait(0.5);

    [Scene("sakong/restore-squeeze")]
    public static Player RestoreSqueeze() => Squeeze().Resync().Wait(0.5);

    [Scene("sakong/restore-result")]
    public static Player RestoreResult() => ThreeAcesWin().Resync().Wait(0.5);

    [Scene("sakong/video-off")]
    public static Player VideoOff() => Watching().StopVideo();

    /// <summary>The player on chair 0 among three bots, the first of which can be the Bandar.</summary>
    public static Player Table() => Watch<SakongGame>(EightSeats, Bots(2, 4, 5)).Sit(0);
}
