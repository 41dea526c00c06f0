using Lantern.Protocol;
using Lantern.Protocol.BandarQProto;
using RoomMember = Lantern.Protocol.ClientProto.RoomMember;
using SC_CMD_ROOM_ENTER_body = Lantern.Protocol.ClientProto.SC_CMD_ROOM_ENTER_body;

namespace Lantern.Games.Bandar.Table;

/// <summary>
/// A banker table as the server has it: the room's limits, the chairs, the phase, the Bandar, the player's own chair and
/// choices, and the two countdowns. Fed by the snapshot and the messages; it knows no widget.
/// </summary>
public sealed partial class BandarModel
{
    public const int NoChair = -1;

    readonly BandarProfile profile;

    public BandarModel(BandarProfile profile)
    {
        this.profile = profile;
        Chairs = [.. Enumerable.Range(0, profile.Chairs).Select(chair => new BandarChair(chair))];
    }

    public IReadOnlyList<BandarChair> Chairs { get; }

    public string RoomId { get; private set; } = "";

    public int RoomType { get; private set; }

    /// <summary>How many may sit at once; any drawn chair may be taken.</summary>
    public int MaxPlayers { get; private set; }

    public long MinGold { get; private set; }

    public long MaxGold { get; private set; }

    public long BandarBuyIn { get; private set; }

    public int GameNumber { get; private set; }

    /// <summary>The number of the snapshot's last message, from which the sequence check goes on.</summary>
    public int LogicSeq { get; private set; }

    /// <summary>The phase by the game's own numbers.</summary>
    public int Phase { get; private set; }

    public int Bandar { get; private set; } = NoChair;

    /// <summary>The player's chair for as long as they sit, whatever a game start says.</summary>
    public int MyChair { get; private set; } = NoChair;

    /// <summary>Whether the player takes part in the running game.</summary>
    public bool IsPlay { get; private set; }

    public bool WillSameGame { get; private set; }

    public bool WillLobby { get; private set; }

    public bool WillStandUp { get; private set; }

    /// <summary>Whether a game with a Bandar and another player has been seen, or could start, here; it never turns off.</summary>
    public bool HasSeenGame { get; private set; }

    public IReadOnlyList<enHistoryWinShortType> Strip { get; private set; } = [];

    public string VideoAddress { get; private set; } = "";

    /// <summary>The time left to stake.</summary>
    public Countdown Stakes { get; } = new();

    /// <summary>The time left to look at the hands.</summary>
    public Countdown Look { get; } = new();

    public SC_SUBS_COMP_CARDS_RES LastResult { get; private set; } = new();

    /// <summary>How long the snapshot's phase had run, in milliseconds.</summary>
    public int PhaseElapsedMs { get; private set; }

    /// <summary>Whether a seat's slam is still shown; a table that turns the hands early stops taking them then.</summary>
    public bool AcceptsSlams { get; set; } = true;

    /// <summary>The stakes of the running game, the Bandar's none; held within range however large the stakes that the server names.</summary>
    public long TotalStake =>
        (long)Math.Clamp(Chairs.Where(chair => chair.IsTaken && chair.Chair != Bandar).Sum(chair => (decimal)chair.Stake), long.MinValue, long.MaxValue);

    public BandarChair? Own => At(MyChair);

    public bool IsSeated => MyChair != NoChair;

    public bool IsBetting => Phase == (int)enGameState.enGameState_bet;

    public bool IsResult => Phase == profile.ResultPhase;

    static string OwnId => LoginManager.GetInstance().mAccountBaseInfo.id;

    public static bool IsOwn(string playerId) => playerId.Length > 0 && playerId == OwnId;

    public BandarChair? At(int chair) => chair >= 0 && chair < Chairs.Count ? Chairs[chair] : null;

    /// <summary>Shows the whole table as the room-enter answer describes it. False when its record cannot be read.</summary>
    public bool Restore(SC_CMD_ROOM_ENTER_body room)
    {
        if (!Wire.TryRead(room.roomInfo.fixRoomPrivate, out FixRoomTexasInfo? record))
            return false;

        var status = record.gameStatus;
        (RoomId, RoomType, MaxPlayers) = (room.roomInfo.roomId, room.roomInfo.roomtype, room.roomInfo.maxmember);
        (MinGold, MaxGold, BandarBuyIn) = (record.minGold, record.maxGold, profile.HasBandarBuyIn ? record.bandarBuyIn ?? record.minGold : record.minGold);
        (GameNumber, Phase, Bandar, Strip, VideoAddress, LogicSeq) =
            (status.gameUniqueId, status.gameStatus, status.button, status.shortHistory, status.vedioAddress, status.logicSeq);
        (LastResult, PhaseElapsedMs, AcceptsSlams) = (status.lastResult, status.curOpAllSce - status.curOpRemainSec, true);
        foreach (var chair in Chairs)
            chair.Empty();
        foreach (var entry in status.chairStatusList)
            At(entry.charId)?.Take(entry, room.memberlist.FirstOrDefault(member => member.chair == entry.charId)?.icon ?? "");

        TakeOwnChoices(room.memberlist, status.chairStatusList);
        Stakes.Stop();
        Look.Stop();
        // The room may say that its countdown runs; the phase of the stakes then counts from its own time.
        if (room.isCountDownStart)
            Stakes.Start((int)Math.Clamp(room.countDownTime * 1000L, 0, int.MaxValue), profile.StakesMostSeconds);
        if (IsBetting)
            Stakes.Start(status.curOpRemainSec, profile.StakesMostSeconds);
        else if (Phase == (int)enGameState.enGameState_dealing || profile.Hands.IsThrown && Phase == (int)enGameState.enGameState_waitDealing)
            Look.Start(status.curOpRemainSec);
        NoteGame();
        return true;
    }

    /// <summary>The chips that the player holds beyond the table.</summary>
    public long BalanceBeyondTable => toppedUpBeyond ?? LoginManager.GetInstance().mAccountBaseInfo.coin - (Own?.Chips ?? 0);

    // The answer to a top-up names the balance beyond the table itself; it holds until the server next names the whole balance.
    long? toppedUpBeyond;

    void SetWholeBalance(long balance)
    {
        LoginManager.SetMyCoin(balance);
        toppedUpBeyond = null;
    }

    void TakeOwnChoices(RoomMember[] members, ChairStatus[] statuses)
    {
        var own = members.FirstOrDefault(member => IsOwn(member.id));
        var entry = own is null ? null : statuses.FirstOrDefault(status => status.charId == own.chair && status.bIsSet);
        MyChair = entry is null || At(entry.charId) is null ? NoChair : entry.charId;
        IsPlay = entry?.isPlaying == true;
        // A record that holds no same-game choice leaves the seated player's as the server last answered it.
        WillSameGame = entry is not null && (entry.willSameGame ?? WillSameGame);
        (WillLobby, WillStandUp) = (entry?.willLobby == true, entry?.willStandUp == true);
        toppedUpBeyond = null;
        if (entry is not null)
            LoginManager.SetMyCoin(entry.allPacketJetton);
    }

    /// <summary>Two seats hold chips and one could be the Bandar: a game can start, so the last free chair need not wait for a Bandar.</summary>
    public void NoteGameCanStart() => HasSeenGame = true;

    void NoteGame() => HasSeenGame |= Bandar != NoChair && Chairs.Count(chair => chair.IsTaken) > 1;
}
