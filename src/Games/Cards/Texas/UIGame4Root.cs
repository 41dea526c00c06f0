using Lantern.Games.Cards.Betting;
using Lantern.Games.Cards.Betting.Model;
using Lantern.Games.Cards.Texas.Cloth;
using Lantern.Games.Cards.Texas.Model;
using Lantern.Games.Cards.Texas.Seats;
using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Cards.Texas;

/// <summary>The hold'em table: the furniture, the seats and the cards, drawn from the betting model and the hand.</summary>
public sealed partial class UIGame4Root : BettingRoot
{
    readonly Dealer dealer = new();
    readonly Shuffle shuffle = new Shuffle().At(TexasLayout.Board);
    readonly UIGame4ResultPage banner = new UIGame4ResultPage().At(TexasLayout.Banner);
    readonly ChipFlight flights = new();
    readonly Node seatLayer = new Node().Fill();

    public UIGame4Root()
        : base(TexasProfile.Betting)
    {
        Hand = new TexasHand(Table, () => Stage.RealTime);
        Scenery.Add(
            new Backdrop(UISpecialChangeImgScp.Picture(mGameID, "backdrop")),
            dealer.Body,
            new TablePicture().At(TexasLayout.Table),
            dealer.Arms,
            Board,
            shuffle,
            Pot,
            new PeekCountdown(Hand).At(TexasLayout.Banner),
            banner,
            seatLayer,
            flights);

        Table.Changed += () => ShowTable(immediately: false);
        Table.SatDown += ShowSitDown;
        Table.StoodUp += ShowStandUp;
        Table.HandStarted += _ => ShowHandStart();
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
    public IReadOnlyList<UIGame4Player> mGamePlayerList { get; private set; } = [];

    protected override Spot TipSpot => TexasLayout.Tip;

    protected override string HistoryPage => UGUITools.S_HISTORYPAGE;

    protected override IEnumerable<MenuEntry> MenuEntries => [StandOrSitEntry, NewTableEntry, BackToRoomsEntry, BackToLobbyEntry];

    UIGame4Player? OwnPlayer => Table.OwnSeat is { } own ? PlayerOn(own) : null;

    protected override void OnGameMessage(GameMessage message)
    {
        base.OnGameMessage(message);
        Hand.Apply(message.Record);
    }

    protected override void ShowChatMsg(SC_CMD_CHAT_body chat)
    {
        if (Table.SeatOf(chat.playerId) is not { } seat)
            return;

        PlayerOn(seat).BringToFront();
        PlayerOn(seat).Talk.SetShow(chat.content);
    }

    UIGame4Player PlayerOn(BettingSeat seat) => mGamePlayerList[seat.Chair];

    void Rebuild()
    {
        seatLayer.DestroyChildren();
        mGamePlayerList = [.. Table.Seats.Select(CreatePlayer)];
        seatLayer.Add(mGamePlayerList);
        PlaceSeats(glide: false);
        ClearCloth();
        ShowTable(immediately: true);
        RestoreCards();
    }

    UIGame4Player CreatePlayer(BettingSeat seat)
    {
        var player = new UIGame4Player(seat.Chair, OnFreeSeat, () => UIGame4ProfilePage.Toggle(seat.Member!, ButtonSounds.Common));
        player.FreeSeat.Sound = null;
        player.Timer.RunningOut += WarnOfTime;
        return player;

        // A seated player's invitation only clicks.
        void OnFreeSeat()
        {
            if (Table.OwnSeat is not null || OfferSeat(seat.Chair))
                SoundManager.PlaySound(SoundConfig.CLICK);
        }
    }

    void PlaceSeats(bool glide)
    {
        foreach (var seat in Table.Seats)
        {
            var isOwn = seat == Table.OwnSeat;
            PlayerOn(seat).Place(isOwn ? TexasLayout.OwnSeat : TexasLayout.Seats[Table.PositionOf(seat)], isOwn, glide);
        }
    }

    void ShowTable(bool immediately)
    {
        foreach (var seat in Table.Seats)
            PlayerOn(seat).Show(seat, Table, immediately);
        Pot.Show(Table.mAllGameChip, immediately);
        if (Table.Turn is { IsOwn: true } || Table.OwnSeat is null)
            EndPeek();
    }

    void ShowSitDown(BettingSeat seat)
    {
        PlayerOn(seat).InitStatus();
        if (seat == Table.OwnSeat)
            PlaceSeats(glide: true);
    }

    void ShowStandUp(BettingSeat seat)
    {
        PlayerOn(seat).InitStatus();
        PlayerOn(seat).Talk.Hide();
        PlayerOn(seat).Place(TexasLayout.Seats[Table.PositionOf(seat)], own: false);
    }
}
