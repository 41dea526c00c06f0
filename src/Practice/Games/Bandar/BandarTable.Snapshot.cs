using Lantern.Practice.Accounts;
using Lantern.Practice.Rooms;
using Lantern.Protocol.BandarQProto;
using FixRoomTexasInfo = Lantern.Protocol.BandarQProto.FixRoomTexasInfo;

namespace Lantern.Practice.Games.Bandar;

// The table at one moment. Every hand goes to the whole table, so all viewers get the same.
public abstract partial class BandarTable
{
    /// <summary>The phase as this game numbers it.</summary>
    protected virtual int WirePhase => (int)Phase;

    /// <summary>The room record's Bandar buy-in; null in a game whose record has none.</summary>
    protected virtual long? StatedBuyIn => BandarBuyIn;

    public SC_SUBS_GAME_STATUS Status() => new()
    {
        gameUniqueId = GameNumber,
        gameStatus = WirePhase,
        logicSeq = Seq,
        button = bandar?.Chair ?? NoBandar,
        chairStatusList = DescribeChairs(),
        curOpRemainSec = Milliseconds(Math.Max(phaseSeconds - SecondsInPhase, 0)),
        curOpAllSce = Milliseconds(phaseSeconds),
        shortHistory = ShortHistory(),
        vedioAddress = VideoAddress,
        lastResult = result,
    };

    protected override string Snapshot(Account viewer) =>
        Wire.Write(new FixRoomTexasInfo { minGold = MinGold, maxGold = MaxGold, bandarBuyIn = StatedBuyIn, gameStatus = Status() });

    /// <summary>Adds or takes away what only this game says of a chair.</summary>
    protected virtual void Complete(ChairStatus chair)
    {
    }

    static betSure DescribeStake(BandarSeat seat) =>
        new() { charId = seat.Chair, bet = seat.Stake, totalJetton = seat.Stack.Chips, allPacketJetton = seat.Member.Balance };

    ChairStatus[] DescribeChairs() => [.. Enumerable.Range(0, Rules.Chairs).Select(DescribeChair)];

    ChairStatus DescribeChair(int chair)
    {
        var seat = SeatAt(chair);
        var status = seat is null ? new ChairStatus() : new ChairStatus
        {
            playerid = seat.Member.Id,
            playerNickName = seat.Member.Name,
            bIsSet = true,
            bet = seat.Stake,
            jetton = seat.Stack.Chips,
            allPacketJetton = seat.Member.Balance,
            isPlaying = seat.IsPlaying,
            willStandUp = seat.Wish == Wish.StandUp,
            willLobby = seat.Wish == Wish.Leave,
        };
        status.charId = chair;
        status.cardList = seat is { IsPlaying: true } ? hands.ElementAtOrDefault(chair) ?? [] : [];
        status.willSameGame = seat?.RepeatsStake == true;
        status.isBandarSit = seat is not null && CanBeBandar(seat);
        Complete(status);
        return status;
    }
}
