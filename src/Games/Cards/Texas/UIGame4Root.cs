/*
 * Builds the hold'em table and keeps it in step with two models: Table, which comes from the base,
 * and Hand, which is created here on top of it. The constructor stacks the scenery and subscribes
 * to both models and to Results, and from then on their events drive the drawing. Table.Changed
 * updates seats and pot with motion, while Hand.Restored goes through Rebuild, which draws
 * everything at once. The seats, dealer, banner and flights are shared with the methods for the
 * hand and its result.
 */
using Lantern.Games.Cards.Betting;
using Lantern.Games.Cards.Betting.Cloth;
using Lantern.Games.Cards.Betting.Model;
using Lantern.Games.Cards.Betting.Seats;
using Lantern.Games.Cards.Texas.Cloth;
using Lantern.Games.Cards.Texas.Model;
using Lantern.Games.Cards.Texas.Seats;
using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Cards.Texas;

/// <summary>The hold'em table: the furniture, the seats and the cards, drawn from the betting model and the hand.</summary>
public sealed partial class UIGame4Root : BettingRoot
{
    readonly Dealer dealer = new(TexasModule.GameId, TexasLayout.Dealer, TexasSounds.TEXAS_card_dealer);
    readonly Shuffle shuffle = new Shuffle().At(TexasLayout.Board);
    readonly UIGame4ResultPage banner = new UIGame4ResultPage().At(TexasLayout.Banner);
    readonly ChipFlight flights = new();
    /// <summary>
    /// Created in the constructor because it needs this instance and SpotOf, which a field
    /// initializer cannot use.
    /// </summary>
    readonly SeatRing<UIGame4Player> seats;

    public UIGame4Root()
        : base(TexasProfile.Betting)
    {
        Hand = new TexasHand(Table, () => Stage.RealTime);
        seats = new SeatRing<UIGame4Player>(this, chair => new UIGame4Player(chair), SpotOf);
        // Later entries are drawn over earlier ones: the table picture covers the dealer's body,
        // the arms lie on the table, and the seats come on top.
        Scenery.Add(
            new Backdrop(UISpecialChangeImgScp.Picture(mGameID, "backdrop")),
            dealer.Body,
            new TablePicture(mGameID).At(TexasLayout.Table),
            dealer.Arms,
            Board,
            shuffle,
            Pot,
            flights, // Chips slide over the felt, under the seats' cards and plates.
            new PeekCountdown(enLanguage.KEY_GAME4_CHECK_CARD_TIME, () => Hand.PeekSecondsLeft).At(TexasLayout.Banner),
            banner,
            seats);

        Table.Changed += () => ShowTable(immediately: false);
        seats.Moved += Glide;
        seats.TimeRunningOut += WarnOfTime;
        Table.HandStarted += _ => shuffle.Show(true);
        Table.Acted += (seat, _) => ShowAction(seat);
        Table.CollectingBets += CollectBets;
        Table.HandEnded += _ => EndPeek();
        Table.Cleared += ClearCloth;
        Hand.Restored += Rebuild;
        Hand.Dealt += Deal;
        Hand.BoardGrew += RevealBoard;
        Results.OnShowPlayerCard += ShowPlayerCards;
        Results.OnShowPot += ShowPot;
    }

    public TexasHand Hand { get; }

    public Board Board { get; } = new Board().At(TexasLayout.Board);

    public PotDisplay Pot { get; } = new PotDisplay().At(TexasLayout.Pot);

    /// <summary>The seats' widgets, by chair.</summary>
    public IReadOnlyList<UIGame4Player> mGamePlayerList => seats.Players;

    protected override Spot TipSpot => TexasLayout.Tip;

    protected override string HistoryPage => UGUITools.S_HISTORYPAGE;

    protected override IEnumerable<MenuEntry> MenuEntries => [StandOrSitEntry, NewTableEntry, BackToRoomsEntry, BackToLobbyEntry];

    /// <summary>
    /// Null while the player has no seat, so callers must allow for a mere watcher.
    /// </summary>
    UIGame4Player? OwnPlayer => Table.OwnSeat is { } own ? PlayerOn(own) : null;

    protected override void OnGameMessage(GameMessage message)
    {
        base.OnGameMessage(message);
        Hand.Apply(message.Record);
    }

    protected override void ShowChatMsg(SC_CMD_CHAT_body chat) => seats.ShowChat(chat);

    /// <summary>
    /// Widgets are indexed by chair, which stays with the seat, whereas SpotOf looks up the place
    /// on the screen by position.
    /// </summary>
    UIGame4Player PlayerOn(BettingSeat seat) => mGamePlayerList[seat.Chair];

    /// <summary>
    /// The player's own seat uses OwnSeat, whose head lies at x = -58 instead of the bottom
    /// position's 0, leaving room for the large cards.
    /// </summary>
    SeatSpot SpotOf(BettingSeat seat) => seat == Table.OwnSeat ? TexasLayout.OwnSeat : TexasLayout.Seats[Table.PositionOf(seat)];

    void Rebuild()
    {
        // The order matters: the later steps draw on the rebuilt seats, and ClearCloth must
        // precede RestoreCards or it would wipe the cards just restored.
        seats.Rebuild();
        ClearCloth();
        ShowTable(immediately: true);
        RestoreCards();
    }

    void ShowTable(bool immediately)
    {
        seats.Show(immediately);
        Pot.Show(Table.mAllGameChip, immediately);
        // The peek ends when the player has to act, or has no seat to peek from. This runs on each
        // table change, so EndPeek is often called with no wait running and then only closes the
        // page.
        if (Table.Turn is { IsOwn: true } || Table.OwnSeat is null)
            EndPeek();
    }

    static void Glide(UIGame4Player player, Vector2 from)
    {
        // The widget already stands at its new place, so that place is noted before it is set back
        // to the old one and glides home.
        var home = player.Position;
        player.Position = from;
        player.MoveTo(home, Motion.Slow).Eased(Ease.InOutCubic);
    }
}
