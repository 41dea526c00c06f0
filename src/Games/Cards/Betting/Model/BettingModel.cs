using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Cards.Betting.Model;

/// <summary>
/// The state of a table of bets and pots, fed by the snapshot and the messages. It knows no widget and no kind of card.
/// A view draws the state on <see cref="Changed"/>; the other events come just before that, for what moves or sounds.
/// </summary>
public sealed partial class BettingModel
{
    public const int NoChair = -1;

    readonly MoveHistory history;

    // Antes are no bets: nothing is chosen in advance until somebody has acted.
    bool isBettingOpen;

    public BettingModel(BettingProfile profile)
    {
        Profile = profile;
        Jackpot = new JackpotTicket(profile.GameId);
        Moves = new MoveLog(profile.MoveLogLength);
        history = new MoveHistory(profile, Moves);
    }

    public event Action? Changed;

    public BettingProfile Profile { get; }

    public SC_CMD_ROOM_ENTER_body Room { get; private set; } = new();

    /// <summary>The room's limits and stakes; none when its record could not be read.</summary>
    public FixRoomTexasInfo? mFixRoomTexasInfoCache { get; private set; }

    public int mSmallBlind => mFixRoomTexasInfoCache?.smallStake ?? 0;

    /// <summary>The seats, by chair. A snapshot replaces them.</summary>
    public IReadOnlyList<BettingSeat> Seats { get; private set; } = [];

    /// <summary>The player's seat; none while they watch.</summary>
    public BettingSeat? OwnSeat => SeatOf(LoginManager.GetInstance().mAccountBaseInfo.id);

    public bool IsFull => Seats.Count > 0 && Seats.All(seat => seat.Member is not null);

    /// <summary>The chair that is shown at the bottom.</summary>
    public int BottomChair { get; private set; }

    /// <summary>The chair that has the dealer's button.</summary>
    public int mZhuangJiaChair { get; private set; } = NoChair;

    public int HandNumber { get; private set; }

    /// <summary>Whether a hand is in play: from its start to its result.</summary>
    public bool mIsGameStart { get; private set; }

    /// <summary>The chips in the middle.</summary>
    public long mAllGameChip { get; private set; }

    /// <summary>The turn that is running; none between turns.</summary>
    public Turn? Turn { get; private set; }

    public PreSelection PreSelection { get; } = new();

    public bool OffersPreSelection =>
        mIsGameStart && isBettingOpen && OwnSeat is { IsLive: true, Stack: > 0 } own && Turn?.Chair != own.Chair;

    public bool OffersAddChips => OwnSeat is { HasFolded: true } own && own.Stack < mFixRoomTexasInfoCache?.maxGold;

    public JackpotTicket Jackpot { get; }

    public MoveLog Moves { get; }

    /// <summary>The seat of a chair; none for a chair that this table does not have.</summary>
    public BettingSeat? SeatAt(int chair) => chair >= 0 && chair < Seats.Count ? Seats[chair] : null;

    public BettingSeat? SeatOf(string playerId) => Seats.FirstOrDefault(seat => seat.Member?.id == playerId);

    /// <summary>The position at which a seat is drawn.</summary>
    public int PositionOf(BettingSeat seat) => Profile.Seating.PositionOf(seat.Chair, Seats.Count, BottomChair);

    void TakeBalance(BettingSeat? seat, long balance)
    {
        if (seat is not null && seat == OwnSeat)
            LoginManager.SetMyCoin(balance);
    }

    void Publish()
    {
        if (OwnSeat is { IsLive: true } own)
            PreSelection.Follow(Seats.Where(seat => seat.mIsPlaying).Max(seat => seat.mTurnAllChip) - own.mTurnAllChip, own.Stack);
        else
            PreSelection.Clear();
        Changed?.Invoke();
    }
}
