/*
 * Builds the scene of the flat table and ties it to the models by events. The constructor
 * subscribes to Table, Tiles and Results, so messages handled in the base class end up here as
 * redraws, deals, slaps and payments. Rebuild draws everything afresh at rest after a restore,
 * while ShowTable handles ordinary changes and ends a deal as soon as somebody has the turn. The
 * seats, the peek and the chip flights are shared by all of these paths.
 */
using Lantern.Games.Cards.Betting;
using Lantern.Games.Cards.Betting.Cloth;
using Lantern.Games.Cards.Betting.Model;
using Lantern.Games.Cards.Betting.Seats;
using Lantern.Games.Cards.QiuQiu.Cloth;
using Lantern.Games.Cards.QiuQiu.Pages;
using Lantern.Games.Cards.QiuQiu.Seats;
using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Cards.QiuQiu;

/// <summary>The flat Domino QiuQiu table: the furniture, the seats and the tiles, drawn from the models.</summary>
public sealed partial class UIGame5Root : QiuQiuRoot
{
    readonly Hostess hostess = new();
    /// <summary>
    /// The kind for zero seats only holds until Rebuild sets it from the real seat count.
    /// </summary>
    readonly TablePicture mTable = new TablePicture(QiuQiuModule.GameId) { Kind = QiuQiuLayout.TableOf(0) }.At(QiuQiuLayout.Table);
    readonly Shuffle shuffle = new Shuffle().At(QiuQiuLayout.Shuffle);
    readonly VersusBanner banner = new();
    readonly ChipFlight flights = new();
    readonly SeatRing<UIGame5Player> seats;
    readonly FourthTilePeek peek;

    public UIGame5Root()
        : base(Profile)
    {
        seats = new SeatRing<UIGame5Player>(this, chair => new UIGame5Player(chair), SpotOf);
        // Created here and not in a field initialiser, because it needs Tiles, which the base
        // constructor makes.
        peek = new FourthTilePeek(Tiles.ShowFourthTile).At(QiuQiuLayout.Peek);
        // The order is the layering: the table lies between the hostess's body and her arms, chips
        // fly over the seats, and the banner comes last.
        Scenery.Add(
            new Backdrop(UISpecialChangeImgScp.Picture(mGameID, "backdrop")),
            hostess.Body,
            mTable,
            hostess.Arms,
            shuffle,
            Pot,
            seats,
            flights,
            peek,
            new PeekCountdown(enLanguage_Domino.KEY_GAME5_CHECK_CARD_TIME, () => Tiles.PeekSecondsLeft).At(QiuQiuLayout.Countdown),
            banner);

        seats.Moved += (player, from) => player.DoPositionPathMove(from, QiuQiuLayout.Seats(Table.Seats.Count));
        seats.TimeRunningOut += GirlShootingTable;
        Table.Changed += () => ShowTable(immediately: false);
        // The shuffle runs until Deal or ClearCloth hides it.
        Table.HandStarted += _ => shuffle.Show(true);
        Table.Acted += ShowAction;
        Table.CollectingBets += CollectBets;
        Table.HandEnded += _ => EndDeal();
        Table.Cleared += ClearCloth;
        Tiles.Restored += Rebuild;
        Tiles.Dealt += Deal;
        Tiles.TileShown += Slap;
        Results.OnShowPlayerCard += ShowPlayerCards;
        Results.OnShowPot += ShowPot;
    }

    public PotDisplay Pot { get; } = new PotDisplay().At(QiuQiuLayout.Pot);

    /// <summary>The seats' widgets, by chair.</summary>
    public IReadOnlyList<UIGame5Player> mGamePlayerList => seats.Players;

    protected override Spot TipSpot => QiuQiuLayout.Tip;

    protected override string HistoryPage => UIGame5HistoryPage.S_GAME5_HISTORYPAGE;

    /// <summary>
    /// Static because it is passed to the base constructor, before there is an instance to read
    /// from.
    /// </summary>
    static BettingProfile Profile => QiuQiuProfile.Betting(QiuQiuLayout.mSetOpenSet) with
    {
        WatchersFirstPosition = chairs => chairs == QiuQiuLayout.SmallTable ? 3 : 4,
    };

    /// <summary>
    /// Is 0 until the room's information is there, so callers must cope with a zero maximum.
    /// </summary>
    long mMaxGold => Table.mFixRoomTexasInfoCache?.maxGold ?? 0;

    protected override void ShowChatMsg(SC_CMD_CHAT_body chat) => seats.ShowChat(chat);

    protected override void ShowBanner() => banner.SlideIn(mPkTweenTime);

    protected override void HideBanner() => banner.Hide();

    UIGame5Player PlayerOn(BettingSeat seat) => mGamePlayerList[seat.Chair];

    /// <summary>
    /// The player's own seat has a fixed spot whatever its position; the others are looked up by
    /// position in the layout for this number of seats.
    /// </summary>
    SeatSpot SpotOf(BettingSeat seat) =>
        seat == Table.OwnSeat ? QiuQiuLayout.OwnSeat : QiuQiuLayout.Seats(Table.Seats.Count)[Table.PositionOf(seat)];

    void Rebuild()
    {
        mTable.Kind = QiuQiuLayout.TableOf(Table.Seats.Count);
        seats.Rebuild();
        // Comes before the drawing below, since it hides the shuffle and clears the seats that the
        // next lines fill again.
        ClearCloth();
        ShowTable(immediately: true);
        hostess.Rest();
        shuffle.Show(Tiles.IsShuffling);
        foreach (var seat in Table.Seats)
            LayDown(seat);
    }

    void ShowTable(bool immediately)
    {
        seats.Show(immediately);
        Pot.Show(Piles.Amounts, mMaxGold, immediately);
        // Without a seat there is no hand of one's own to turn up or peek at.
        if (Table.OwnSeat is null)
            StopOwnTiles();
        // Runs on every change during a turn, but EndDeal returns at once when no deal is under
        // way.
        if (Table.Turn is not null)
            EndDeal(letsPeekClose: true);
    }

    void GirlShootingTable()
    {
        SoundManager.PlaySound(enDominoSound.DOMINO_TIME_OUT);
        hostess.RapOnTable();
    }
}
