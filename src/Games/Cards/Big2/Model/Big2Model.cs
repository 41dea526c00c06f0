using Lantern.Protocol.Big2Proto;
using Lantern.Protocol.ClientProto;
using Lantern.Rules.Big2;

namespace Lantern.Games.Cards.Big2.Model;

/// <summary>
/// A Big2 table as the server last said: four chairs, the own hand, the turn and the last plays. Each message is taken whole as it
/// arrives and then told to the view, whose sequences only show it; so one that is cut short leaves nothing wrong.
/// </summary>
public sealed partial class Big2Model(Func<double> clock)
{
    public const int Chairs = 4;
    public const int NoChair = -1;

    /// <summary>The most cards a play can hold.</summary>
    public const int MostPlayed = 5;

    /// <summary>A turn or a countdown lasts no longer than this, whatever a server says.</summary>
    public const int LongestWaitMs = 60_000;

    public SC_CMD_ROOM_ENTER_body Room { get; private set; } = new();

    public FixRoomBig2Info? Record { get; private set; }

    /// <summary>The four chairs, by number; an empty one has no player id.</summary>
    public IReadOnlyList<ChairStatus> Seats { get; private set; } = [.. Enumerable.Range(0, Chairs).Select(chair => new ChairStatus { charId = chair })];

    /// <summary>The player's own chair, or <see cref="NoChair"/> for a watcher.</summary>
    public int OwnChair { get; private set; } = NoChair;

    public CardDataManager Hand { get; } = new();

    public Big2Moves Moves { get; } = new();

    /// <summary>The running turn; none between turns.</summary>
    public SC_SUBS_NOTICE_BET? Turn { get; private set; }

    public enGameState Phase { get; private set; } = enGameState.enGameState_normal;

    public int GameNumber { get; private set; }

    /// <summary>The kind of the last accepted play, which the table's banner shows.</summary>
    public enTPCardType LastPlayType { get; private set; }

    /// <summary>The last result, until the next game starts.</summary>
    public SC_SUBS_COMP_CARDS_RES? Result { get; private set; }

    /// <summary>Whether the server plays for the player.</summary>
    public bool IsAutoPlay { get; private set; }

    public int Stake => Record?.smallStake ?? 0;

    public ChairStatus? OwnSeat => SeatAt(OwnChair);

    public bool IsSeated => OwnChair != NoChair;

    /// <summary>Whether the player takes part in the game under way.</summary>
    public bool IsInGame => OwnSeat is { isPlaying: true } && Phase is not enGameState.enGameState_result and not enGameState.enGameState_normal;

    public bool IsOwnTurn => Turn is { } turn && IsSeated && turn.iCharId == OwnChair;

    public bool IsFull => Room.memberlist.Length >= (Room.roomInfo.maxmember is > 0 and < Chairs ? Room.roomInfo.maxmember : Chairs);

    /// <summary>The whole length of the running turn, in seconds.</summary>
    public float TurnSeconds { get; private set; }

    /// <summary>The turn's seconds left, by the clock that the model was given.</summary>
    public float TurnSecondsLeft => Turn is null ? 0 : (float)Math.Max(0, turnEnds - clock());

    /// <summary>The chairs of the running game in the order that its start listed them, which the deal follows.</summary>
    public IReadOnlyList<int> DealOrder => dealOrder;

    readonly List<int> dealOrder = [];
    double turnEnds;

    public ChairStatus? SeatAt(int chair) => chair is >= 0 and < Chairs ? Seats[chair] : null;

    public bool IsHavePlayer(int chair) => chair != OwnChair && SeatAt(chair) is { playerid.Length: > 0 };

    /// <summary>The head picture of a chair's player, from the member list.</summary>
    public string IconOf(int chair) =>
        SeatAt(chair) is { playerid.Length: > 0 } seat ? Room.memberlist.FirstOrDefault(member => member.id == seat.playerid)?.icon ?? "" : "";

    /// <summary>Server codes that name cards, each once, and no more than a hand or a play holds.</summary>
    static int[] Cards(IEnumerable<int>? codes, int most) =>
        [.. (codes ?? []).Where(code => Big2Card.FromServer(code) != Big2Card.NoCard).Distinct().Take(most)];

    static ChairStatus Cleaned(ChairStatus? chair, int index)
    {
        chair ??= new ChairStatus();
        chair.charId = index;
        chair.cardCount = Math.Clamp(chair.cardCount, 0, Big2Rules.HandSize);
        chair.holeCards = Cards(chair.holeCards, Big2Rules.HandSize);
        chair.playCardList = Cards(chair.playCardList, MostPlayed);
        chair.totalJetton = Math.Max(0, chair.totalJetton);
        chair.bIsSet |= chair.playerid.Length > 0;
        return chair;
    }

    void StartTurn(SC_SUBS_NOTICE_BET notice, int msLeft, int msWhole)
    {
        Turn = notice;
        // A turn counts whole seconds: 14,500 ms is a turn of 14 s, its ring full.
        float left = Math.Clamp(msLeft, 0, LongestWaitMs) / 1000;
        TurnSeconds = Math.Max(left, Math.Clamp(msWhole, 0, LongestWaitMs) / 1000);
        turnEnds = clock() + left;
        if (notice.iCharId == OwnChair)
            Hand.SetTable(notice.buttonState == enButtonState.enButtonState_justPlay ? [] : notice.bigThancardList, notice.mustHaveCard);
    }
}
