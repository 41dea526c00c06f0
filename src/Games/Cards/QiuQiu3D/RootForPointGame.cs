using Lantern.Games.Cards.Betting;
using Lantern.Games.Cards.Betting.Cloth;
using Lantern.Games.Cards.Betting.Model;
using Lantern.Games.Cards.QiuQiu;
using Lantern.Games.Cards.QiuQiu.Cloth;
using Lantern.Games.Cards.QiuQiu.Model;
using Lantern.Games.Cards.QiuQiu3D.Pages;
using Lantern.Games.Cards.QiuQiu3D.Seats;
using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Cards.QiuQiu3D;

/// <summary>Domino QiuQiu on the 3D table: a second view of the same models, in landscape only.</summary>
public sealed partial class RootForPointGame : QiuQiuRoot
{
    readonly Node floor = new Node().Fill();
    readonly VersusBanner mTablePKGo = new();

    public RootForPointGame()
        : base(Profile)
    {
        Tiles.PeeksAfterServersDeal = true;
        var countdown = new PeekCountdown(enLanguage_Domino.KEY_GAME5_CHECK_CARD_TIME, () => countsPeek ? Tiles.PeekSecondsLeft : 0);
        Scenery.Add(new Backdrop(UISpecialChangeImgScp.Picture(mGameID, "backdrop")), floor, countdown.At(0, -64), mTablePKGo);
        floor.Add(m_3DController);

        Table.Changed += ShowTable;
        Table.SatDown += ShowSitDown;
        Table.StoodUp += ShowStandUp;
        Table.HandStarted += _ => m_3DController.StartXiPai();
        Table.Acted += ShowAction;
        Table.CollectingBets += () => collected.AddRange(Table.Seats.Where(seat => seat.Bet > 0).Select(seat => (seat.Chair, seat.Bet)));
        Table.HandEnded += _ => m_3DController.StopSendCard();
        Table.Cleared += ClearCloth;
        Tiles.Restored += ShowSnapshot;
        Tiles.Dealt += Deal;
        Tiles.TileShown += (seat, tile) => SeatOn(seat).Cards.OpenLastCard(tile, Tiles.TilesOf(seat));
        Results.OnShowPlayerCard += ShowPlayerCard;
        Results.OnShowPot += ShowPot;
    }

    /// <summary>The scene. A snapshot replaces it, and so does the player's sitting down.</summary>
    public Point3DController m_3DController { get; private set; } = new(0, 0);

    /// <summary>The table keeps its landscape arrangement in any window, and its tip keeps its place on the table.</summary>
    protected override Spot TipSpot => new(0, 2, 0, 2);

    // The player card of this table closes with the lobby's clip, though an avatar tap clicks like the table.
    static ButtonSounds InfoSounds => QiuQiuProfile.Buttons with { Close = SoundConfig.CLOSE };

    protected override string HistoryPage => UIPointHistoryPage.S_POINTGAME_HISTORYPAGE;

    static BettingProfile Profile => QiuQiuProfile.Betting(PointLayout.mSetOpenSet, watchersFirstPosition: 4) with
    {
        TurnTipSeconds = 1,
        AlwaysShowsAddChips = true,
        JackpotWinRunsOut = true,
    };

    protected override void ShowChatMsg(SC_CMD_CHAT_body chat)
    {
        if (Table.SeatOf(chat.playerId) is { } seat)
            SeatOn(seat).Info.Talk.SetShow(chat.content);
    }

    protected override void ShowBanner()
    {
        mTablePKGo.KillTweens();
        mTablePKGo.Visible = true;
        mTablePKGo.Scaled(0).ScaleTo(1, mPkTweenTime).Eased(Ease.OutElastic);
    }

    protected override void HideBanner() => mTablePKGo.Hide();

    Point3DSeat SeatOn(BettingSeat seat) => m_3DController.Seats[seat.Chair];

    void ShowSnapshot()
    {
        // The peek that a snapshot brings back is counted, though a live deal arms none on this table.
        (isRestoring, arePotsPaid, countsPeek) = (true, false, true);
        InitTable();
    }

    void InitTable()
    {
        m_3DController.Destroy();
        floor.Add(m_3DController = new Point3DController(Table.Seats.Count, Table.BottomChair));
        m_3DController.Cover.onClick += SendFourthCardClick;
        foreach (var seat in Table.Seats)
        {
            var info = SeatOn(seat).Info;
            info.FreeSeatClicked += () => OnFreeSeat(seat);
            info.Head.Clicked += () => UIGame4ProfilePage.Toggle(seat.Member!, InfoSounds, slidesOutLate: true);
            info.Head.Timer.RunningOut += () => SoundManager.PlaySound(enDominoSound.DOMINO_TIME_OUT);
            SeatOn(seat).Cards.SendCardWithoutAni(seat.IsLive ? Tiles.TilesOf(seat) : []);
        }

        if (Tiles.IsShuffling)
            m_3DController.StartXiPai();
    }

    // A seated player's invitation only clicks.
    void OnFreeSeat(BettingSeat seat)
    {
        if (Table.OwnSeat is not null || OfferSeat(seat.Chair))
            SoundManager.PlaySound(enDominoSound.DOMINO_CLICK);
    }

    void ShowTable()
    {
        isRestoring = false;
        if (Table.Turn is not null)
            m_3DController.StopSendCard();
        ShowPots();
        m_3DController.SetDShow(Table.mZhuangJiaChair);
        foreach (var seat in Table.Seats)
        {
            SeatOn(seat).Show(seat, Table);
            SeatOn(seat).Info.ShowRemark(seat == Table.OwnSeat ? OwnRemark(seat) : null);
        }
    }

    // The name of the hand must not give the fourth tile away before the player has seen it.
    Enum? OwnRemark(BettingSeat own) => own switch
    {
        { mIsPlaying: false } when Table.mIsGameStart => Table.Profile.Texts.WaitForNextHand,
        { IsLive: true } when Table.mIsGameStart && !SeatOn(own).Cards.IsDealing => HandNames.KeyOf(Tiles.OwnTiles),
        _ => null,
    };

    void ShowSitDown(BettingSeat seat)
    {
        if (seat == Table.OwnSeat)
            InitTable();
    }

    void ShowStandUp(BettingSeat seat)
    {
        var view = SeatOn(seat);
        view.Info.InitStatus();
        view.Info.Talk.Hide();
        if (!Tiles.IsShuffling)
            view.Cards.CollectCard(needAni: false);
    }
}
