using Lantern.Games.Cards.Betting.Model;
using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Cards.Betting.Seats;

/// <summary>The seats round a flat table, one widget a chair. It follows who comes and goes, and passes the dealer's button on.</summary>
sealed class SeatRing<TPlayer> : Node
    where TPlayer : BettingPlayer
{
    readonly BettingRoot root;
    readonly Func<int, TPlayer> create;
    readonly Func<BettingSeat, SeatSpot> spotOf;
    string roomId = "";

    /// <param name="root">The table.</param>
    /// <param name="create">Makes the widget of a chair.</param>
    /// <param name="spotOf">Says where a seat belongs just now.</param>
    public SeatRing(BettingRoot root, Func<int, TPlayer> create, Func<BettingSeat, SeatSpot> spotOf)
    {
        (this.root, this.create, this.spotOf) = (root, create, spotOf);
        this.Fill();
        Table.SatDown += ShowSitDown;
        Table.StoodUp += ShowStandUp;
        Table.HandStarted += _ => PassButton();
    }

    /// <summary>The player's sit-down has put a seat at a new place; the point is where it stood before.</summary>
    public event Action<TPlayer, Vector2>? Moved;

    public event Action? TimeRunningOut;

    /// <summary>The widgets, by chair.</summary>
    public IReadOnlyList<TPlayer> Players { get; private set; } = [];

    BettingModel Table => root.Table;

    /// <summary>Makes new widgets for the seats of a snapshot.</summary>
    public void Rebuild()
    {
        var hasSatDown = roomId == Table.Room.roomid && Table.OwnSeat is not null && !Players.Any(player => player.IsOwn);
        Vector2[] before = hasSatDown ? [.. Players.Select(player => player.Position)] : [];
        roomId = Table.Room.roomid;
        DestroyChildren();
        Players = [.. Table.Seats.Select(CreatePlayer)];
        Add(Players);
        foreach (var seat in Table.Seats)
            Place(seat);
        foreach (var (player, from) in Players.Zip(before))
            Moved?.Invoke(player, from);
    }

    public void Show(bool immediately)
    {
        foreach (var seat in Table.Seats)
            Players[seat.Chair].Show(seat, Table, immediately);
    }

    /// <summary>Takes away the cards, the bets and the words of the last hand.</summary>
    public void Clear()
    {
        foreach (var player in Players)
        {
            player.InitStatus();
            player.Marker.Init();
        }
    }

    public void ShowChat(SC_CMD_CHAT_body chat)
    {
        if (Table.SeatOf(chat.playerId) is not { } seat)
            return;

        Players[seat.Chair].BringToFront();
        Players[seat.Chair].Talk.SetShow(chat.content);
    }

    TPlayer CreatePlayer(BettingSeat seat)
    {
        var (player, sounds) = (create(seat.Chair), Table.Profile.Sounds.Buttons);
        player.FreeSeat.Sound = null;
        player.Timer.RunningOut += () => TimeRunningOut?.Invoke();
        player.HeadClicked += () => UIGame4ProfilePage.Toggle(seat.Member!, sounds);

        // A seated player's invitation only clicks.
        player.FreeSeatClicked += () =>
        {
            if (Table.OwnSeat is not null || root.OfferSeat(seat.Chair))
                SoundManager.PlaySound(sounds.Click);
        };
        return player;
    }

    void Place(BettingSeat seat) => Players[seat.Chair].Place(spotOf(seat), own: seat == Table.OwnSeat);

    void ShowSitDown(BettingSeat taken)
    {
        Players[taken.Chair].InitStatus();
        if (taken != Table.OwnSeat)
            return;

        foreach (var seat in Table.Seats)
        {
            var from = Players[seat.Chair].Position;
            Place(seat);
            Moved?.Invoke(Players[seat.Chair], from);
        }
    }

    void ShowStandUp(BettingSeat seat)
    {
        Players[seat.Chair].InitStatus();
        Players[seat.Chair].Talk.Hide();
        Place(seat);
    }

    void PassButton()
    {
        var previous = Players.Select(player => player.FindActiveDTransform()).FirstOrDefault(button => button is not null);
        if (previous is not null && Table.SeatAt(Table.mZhuangJiaChair) is { } button)
            Players[button.Chair].SlideButtonFrom(previous);
    }
}
