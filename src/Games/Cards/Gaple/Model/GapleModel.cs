using Lantern.Protocol.ClientProto;
using Lantern.Protocol.GAPLEProto;
using Lantern.Rules.Domino;
using Lantern.Rules.Gaple;

namespace Lantern.Games.Cards.Gaple.Model;

/// <summary>
/// What a Gaple table is, as the server last said: the chairs, the own hand, the line and the turn. Each message is taken whole
/// as it arrives, and then told to the view, whose sequences only show it; so one that is cut short leaves nothing wrong.
/// </summary>
public sealed partial class GapleModel(Func<double> clock)
{
    public const int NoChair = -1;

    /// <summary>A turn lasts no longer than this, whatever a server says.</summary>
    const int LongestTurnMs = 120_000;

    public SC_CMD_ROOM_ENTER_body Room { get; private set; } = new();

    public FixRoomGAPLEInfo? Record { get; private set; }

    /// <summary>The chairs, by number; an empty one has no player id.</summary>
    public IReadOnlyList<ChairStatus> Chairs { get; private set; } = [];

    /// <summary>The player's own chair, or <see cref="NoChair"/> for a watcher.</summary>
    public int OwnChair { get; private set; } = NoChair;

    /// <summary>The own tiles, in the order in which the player keeps them.</summary>
    public List<int> Hand { get; } = [];

    public TableData Line { get; private set; } = TableData.Empty;

    /// <summary>The running turn; none between turns.</summary>
    public SC_SUBS_NOTICE_BET? Turn { get; private set; }

    public enGameState Phase { get; private set; } = enGameState.enGameState_normal;

    public int GameNumber { get; private set; }

    public int FirstPlayer { get; private set; } = NoChair;

    /// <summary>The tile that the player has let go on the line and that the server has not yet answered.</summary>
    public int? PendingTile { get; private set; }

    /// <summary>The last result, until the next game starts.</summary>
    public SC_SUBS_COMP_CARDS_RES? Result { get; private set; }

    public GapleMoves Moves { get; } = new();

    /// <summary>Whether the player may lay a tile now: the own turn runs, has time left, and no tile of it awaits the server.</summary>
    public bool IsOwnTurn => Turn is { } turn && turn.iCharId == OwnChair && OwnChair != NoChair && PendingTile is null && TurnSecondsLeft > 0;

    public bool IsPlaying => OwnSeat is { isPlaying: true } && Phase != enGameState.enGameState_result;

    public ChairStatus? OwnSeat => SeatAt(OwnChair);

    public int Stake => Record?.blind ?? 0;

    /// <summary>The seconds of a turn in this room.</summary>
    public int TurnMs => Room.roomInfo.fastTime > 0 ? Math.Min(Room.roomInfo.fastTime, LongestTurnMs / 1000) * 1000 : 8_000;

    public bool IsFull => Chairs.Count > 0 && Chairs.All(chair => chair.bIsSet);

    /// <summary>The whole length of the running turn, in seconds, which a rebuild takes from the server.</summary>
    public float TurnSeconds { get; private set; }

    /// <summary>The turn's seconds left, by the clock that the model was given.</summary>
    public float TurnSecondsLeft => Turn is null ? 0 : (float)Math.Max(0, turnEnds - clock());

    /// <summary>The pips that the ends of the line leave open.</summary>
    public OpenEnds Ends => Line.Ends;

    double turnEnds;

    public ChairStatus? SeatAt(int chair) => chair >= 0 && chair < Chairs.Count ? Chairs[chair] : null;

    public bool IsHavePlayer(int chair) => SeatAt(chair) is { playerid.Length: > 0 };

    /// <summary>Whether the own tile may go on the line now.</summary>
    public bool CanLay(int tile) => IsOwnTurn && Ends.Fits(tile);

    /// <summary>The unseen halves of each pip, counting the own hand and the line.</summary>
    public int[] Unseen()
    {
        int[] seen = [.. Hand, .. Line.Codes];
        return [.. Enumerable.Range(0, TileCode.MostPips + 1).Select(pip => GapleRules.Unseen(pip, seen))];
    }

    static int[] Tiles(IEnumerable<int>? codes) => [.. (codes ?? []).Where(TileCode.IsTile).Distinct().Take(GapleRules.HandSize)];

    static int[] Pips(IEnumerable<int>? pips) => [.. (pips ?? []).Where(pip => pip is >= 0 and <= TileCode.MostPips).Distinct().Order()];

    static TableData LineOf(cardPutInTable? first, cardPutInTable[]? left, cardPutInTable[]? right, bool isEmpty) =>
        isEmpty ? TableData.Empty : TableData.From(first, left, right ?? []);

    void StartTurn(SC_SUBS_NOTICE_BET notice, int msLeft, int msWhole = 0)
    {
        Turn = notice;
        var left = Math.Clamp(msLeft, 0, LongestTurnMs) / 1000f;
        TurnSeconds = (msWhole > 0 ? Math.Min(msWhole, LongestTurnMs) : TurnMs) / 1000f;
        turnEnds = clock() + left;
        if (SeatAt(notice.iCharId) is { } seat)
            seat.cardCount = Math.Clamp(notice.leftCardCount, 0, GapleRules.HandSize);
    }
}
