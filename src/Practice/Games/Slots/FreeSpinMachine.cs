using Lantern.Practice.Rooms;
using Lantern.Protocol.OstrevanProto;
using Lantern.Protocol.SlotProto;
using static Lantern.Protocol.OstrevanProto.command;
using command = Lantern.Protocol.OstrevanProto.command;

namespace Lantern.Practice.Games.Slots;

/// <summary>A machine whose one feature is an award of free spins, which are played at the bet that won them and may win more.</summary>
/// <typeparam name="TOrder">A spin that a scene orders.</typeparam>
/// <typeparam name="TOutcome">A spin that has been drawn.</typeparam>
public abstract class FreeSpinMachine<TOrder, TOutcome>(SlotGame game, int number, int type) : SlotMachine(game, number, type)
    where TOrder : class
    where TOutcome : ISpinOutcome
{
    const double SpinSeconds = 7;
    const double FeatureSeconds = 10;

    readonly Queue<TOrder> stacked = [];

    /// <summary>The round's paid spin, and then its free ones.</summary>
    List<TOutcome> spins = [];
    int roundBet;

    /// <summary>What the spins show that nothing is stacked for; null leaves them to chance.</summary>
    public TOrder? Unstacked { get; set; }

    public override bool IsOwed => FreeSpinsPlayed < FreeSpinsWon;

    protected override int SeqStep => 1;

    /// <summary>The free spins of one award.</summary>
    protected abstract int AwardLength { get; }

    protected abstract int DetailSubcmd { get; }

    protected int FreeSpinsPlayed => Math.Max(0, spins.Count - 1);

    protected int FreeSpinsWon => AwardLength * spins.Count(spin => spin.GivesFreeSpins);

    protected long FreeWin => spins.Skip(1).Sum(spin => spin.Win);

    protected enGameState GameState => IsOwed ? enGameState.enGameState_In_SmallGame : enGameState.enGameState_In_CommonGame;

    protected enPlayerState PlayerState =>
        IsOwed ? enPlayerState.enPlayerState_Playing_Small_Game_Show : enPlayerState.enPlayerState_Playing_CommonGame_Show;

    protected string SceneInfo => Wire.Write(IsOwed ? FreeScene() : new CommonGame_Show_Scene { remaindAutoTimes = AutoTimes });

    /// <summary>Fixes the coming spins, paid or free.</summary>
    public void Stack(params TOrder[] orders) => Array.ForEach(orders, stacked.Enqueue);

    public override double MakeMove()
    {
        bool wasOwed = IsOwed;
        bool hasSpun = SpinFree() || Spin(Bet, isAuto: false);
        return SpinSeconds + (hasSpun ? spins[^1].Seconds : 0) + (IsOwed == wasOwed ? 0 : FeatureSeconds);
    }

    /// <summary>What a request for a paid spin asks for; null when it is illegal.</summary>
    protected abstract (int Bet, bool IsAuto)? ReadSpin(Request request);

    protected abstract TOutcome Draw(TOrder? order, int bet, bool isFree);

    protected abstract object PaidResult(TOutcome spin);

    protected abstract object FreeResult(TOutcome spin);

    protected abstract object FreeScene();

    protected abstract object PaidRecord(TOutcome spin, int bet);

    /// <summary>A free spin as it is stored. Its place in its award, and the award's in the round, count from 1.</summary>
    protected abstract object FreeRecord(TOutcome spin, int place, int award);

    protected sealed override bool Play(Request request) => (command)request.Subcmd switch
    {
        SUBS_GAME_START => ReadSpin(request) is var (bet, isAuto) && Spin(bet, isAuto),
        SUBS_GAME_SMALLGAME_START => SpinFree(),
        _ => false,
    };

    protected override void OnVacated() => spins = [];

    bool Spin(int bet, bool isAuto)
    {
        if (!TryStake(bet, isAuto))
        {
            return false;
        }

        (spins, roundBet) = ([], bet);
        KeepRound(new GameRecord { gi = Game.Id, pe = PlayerName, tp = Timestamp }, spins, bet, Period);
        Answer((int)SUBS_GAME_START, PaidResult(DrawAndPay(isFree: false)));
        return true;
    }

    bool SpinFree()
    {
        if (!IsOwed)
        {
            return false;
        }

        Answer((int)SUBS_GAME_SMALLGAME_START, FreeResult(DrawAndPay(isFree: true)));
        return true;
    }

    TOutcome DrawAndPay(bool isFree)
    {
        var spin = Draw(stacked.TryDequeue(out var order) ? order : Unstacked, roundBet, isFree);
        spins.Add(spin);
        Settle(spin.Win);
        return spin;
    }

    void KeepRound(GameRecord head, List<TOutcome> round, int bet, long period) => KeepDetail(() =>
    {
        head.we = round.Sum(spin => spin.Win);
        head.be = Wire.Write(PaidRecord(round[0], bet));
        head.ft = [.. round.Skip(1).Select((spin, at) => Wire.Write(FreeRecord(spin, (at % AwardLength) + 1, (at / AwardLength) + 1)))];
        return new SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL { cmd = DetailSubcmd, body = { roomId = Number, periode = period, recode = head } };
    });
}
