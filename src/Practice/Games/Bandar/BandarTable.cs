using Lantern.Practice.Accounts;
using Lantern.Practice.Core;
using Lantern.Practice.Games.Betting;
using Lantern.Practice.Rooms;
using Lantern.Practice.Video;
using Lantern.Protocol.BandarQProto;
using Lantern.Rules.Bandar;
using static Lantern.Protocol.BandarQProto.enGameState;
using command = Lantern.Protocol.BandarQProto.command;

namespace Lantern.Practice.Games.Bandar;

/// <summary>A banker table: the stakes, a hand for every chair, a time to look at them, and the results against the Bandar.</summary>
public abstract partial class BandarTable(BandarGame game, TableSetup setup) : SeatTable<BandarSeat>(game, setup)
{
    const int NoBandar = -1;
    const int IdDigits = 4;
    const double ClosedSeconds = 1.5;
    const double ResultSeconds = 6;
    const double RetrySeconds = 2;

    readonly HashSet<int> shownChairs = [];
    BandarSeat? bandar;
    int lastBandar = NoBandar;
    int[][] hands = [];
    DateTimeOffset phaseStart;
    double phaseSeconds;

    public override string Id => Rules.RoomIds.IdOf(Number, IdDigits);

    public BandarRules Rules => game.Rules;

    public long MinGold => Setup.SmallBlind;

    public long MaxGold => Setup.BigBlind;

    public long BandarBuyIn => Rules.BandarBuyIn(Setup.Seats, MaxGold);

    public override long ListedTakeIn => BandarBuyIn;

    /// <summary>The phase as BandarQ numbers it.</summary>
    public enGameState Phase { get; private set; }

    public int GamesPlayed { get; private set; }

    protected override long LeastStack => MinGold;

    protected override string ShortStackReason => Reason.BelowLeastStake;

    protected virtual double StakeSeconds => 12;

    /// <summary>The countdown that the player sees over the own hand.</summary>
    protected abstract double LookSeconds { get; }

    /// <summary>How long the phase of the hands lasts.</summary>
    protected abstract double HandSeconds { get; }

    /// <summary>Whether the server stakes for everyone as a game starts, so that nobody can join it.</summary>
    protected virtual bool HasSetStakes => false;

    /// <summary>Whether a hand that is out may still be slammed or stopped.</summary>
    protected virtual bool MayShow => false;

    /// <summary>The hands of this game, by chair.</summary>
    protected IReadOnlyList<int[]> Hands => hands;

    /// <summary>The chairs that take part in the running game: only they are dealt a hand.</summary>
    protected int[] PlayingChairs => [.. Seats.Where(seat => seat.IsPlaying).Select(seat => seat.Chair)];

    /// <summary>The chairs whose tiles are slammed or whose dice are stopped.</summary>
    protected ISet<int> ShownChairs => shownChairs;

    protected double SecondsInPhase => (Server.Now - phaseStart).TotalSeconds;

    int FirstGameNumber => Number * 10_000;

    /// <summary>The running game, or else the last.</summary>
    int GameNumber => FirstGameNumber + HistoryLength + GamesPlayed + (Phase is enGameState_noStart or enGameState_result ? 0 : 1);

    protected override BandarSeat NewSeat(Member member, int chair) =>
        new(member, chair) { IsPlaying = Phase == enGameState_bet && bandar is not null && !HasSetStakes };

    protected override bool IsPlayingAt(Seat seat) => seat is BandarSeat { IsPlaying: true };

    protected override IEnumerable<double> PlayRound()
    {
        KeepBotThatCanBeBandar();
        if (NextStartHasNoBandar)
        {
            NextStartHasNoBandar = false;
            AnnounceStart();
            yield return StakeSeconds;
            yield break;
        }

        if (ChooseBandar() is not { } chosen)
        {
            yield return RetrySeconds;
            yield break;
        }

        yield return OpenStakes(chosen);
        yield return CloseStakes();
        Deal();
        foreach (double wait in ShowHands())
        {
            yield return wait;
        }

        Settle();
        yield return ResultSeconds;
        Clear();
    }

    /// <summary>Tells the table the hands, and gives it time to look at them. Each element is a wait in seconds.</summary>
    protected abstract IEnumerable<double> ShowHands();

    /// <summary>Tells the table of a slam or a stop.</summary>
    protected virtual void OnHandShown(int chair)
    {
    }

    /// <summary>What the camera sees in a phase. It never shows a hand.</summary>
    protected abstract IShot Film(enGameState phase);

    /// <summary>A hand for every chair, with the promised pieces first.</summary>
    protected virtual int[][] DrawHands(Random random, IReadOnlyDictionary<int, int[]> promised)
    {
        int[] pieces = [.. Rules.Pieces];
        random.Shuffle(pieces);
        var deck = new Deck(pieces, promised);
        return [.. Enumerable.Range(0, Rules.Chairs).Select(chair => deck.Deal(chair, [], Rules.HandSize))];
    }

    protected void Broadcast(command subcmd, object record) => Broadcast((int)subcmd, record);

    protected void SendHand(int chair) => Broadcast(
        command.SUBS_SEND_HAND_CARD,
        new SC_SUBS_SEND_HAND_CARD { charId = chair, cardList = hands[chair], logicSeq = NextSeq() });

    static int Milliseconds(double seconds) => (int)(seconds * 1000);
}
