/*
 * Rebuilds the table from a room-enter answer and keeps its seats in step as members come and go.
 * Restore reads the game's record, makes new seats, fills them from the status, and only then
 * raises Restored and Changed. SitDown and StandUp alter the existing seats and raise their own
 * event before Changed. Seat objects kept from before a Restore no longer belong to the table.
 */
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.Betting.Model;

// The snapshot, and who comes and goes.
public sealed partial class BettingModel
{
    /// <summary>The whole state has been replaced by this one's.</summary>
    public event Action<SC_SUBS_GAME_STATUS>? Restored;

    public event Action<BettingSeat>? SatDown;

    /// <summary>
    /// Raised after the seat is vacated, so its Name is already empty.
    /// </summary>
    public event Action<BettingSeat>? StoodUp;

    /// <summary>The game's record inside a room-enter answer; none when it is missing or unreadable.</summary>
    public static FixRoomTexasInfo? RecordOf(SC_CMD_ROOM_ENTER_body room) =>
        Wire.TryRead(room.roomInfo.fixRoomPrivate, out FixRoomTexasInfo? record) ? record : null;

    /// <summary>Takes the state from a room-enter answer. A room that cannot be shown becomes a table without seats.</summary>
    public void Restore(SC_CMD_ROOM_ENTER_body room)
    {
        var record = RecordOf(room);
        if (string.IsNullOrEmpty(room.roomInfo.fixRoomPrivate))
            Log.Warn("fixRoomPrivate is null !!");
        else if (record is null)
            Log.Warn("fixRoomTexasInfo is null !!");

        // An empty status lets the steps below run unchanged for a room without a record, on a
        // table of zero seats.
        var status = record?.gameStatus ?? new SC_SUBS_GAME_STATUS();
        // Compares with the old hand and room, so it has to run before either is replaced. Coming
        // back to the same hand does not drop the choice here.
        if (status.gameUniqueId != HandNumber || room.roomid != Room.roomid)
            PreSelection.Clear();

        (Room, mFixRoomTexasInfoCache) = (room, record);
        // Three zeros, not an empty list: the buy bar reads prices by index and hides those at 0.
        Jackpot.Prices = record is null ? [0, 0, 0] : [record.buyjackpot1, record.buyjackpot2, record.buyjackpot3];
        // The seats must exist before the status is applied, which finds them by chair.
        ProcessPlayerLayout(record is null ? 0 : Profile.Seating.SeatCount(room.roomInfo.maxmember));
        ProcessGameStatus(status);
        Restored?.Invoke(status);
        Publish();
    }

    /// <summary>Takes only the turn from a snapshot that otherwise tells nothing new, in case the player's answer was lost.</summary>
    public void ResumeTurn(SC_SUBS_GAME_STATUS status)
    {
        // No running hand, or another player's turn, leaves the table untouched and publishes
        // nothing.
        if (TurnOf(status) is not { IsOwn: true } turn)
            return;

        PassTurn(turn);
        Publish();
    }

    public void SitDown(RoomMember member)
    {
        if (SeatAt(member.chair) is not { } seat)
            return;

        // Frees the player's former chair first. After a move from chair 2 to 5, SeatOf would
        // otherwise still find chair 2.
        SeatOf(member.id)?.Vacate();
        seat.Seat(member);
        history.SatDown(member.name);
        // OwnSeat is found by the member's id, so this test works only after the member is seated.
        if (seat == OwnSeat)
            BottomChair = LobbyManager.GetMasterChair();
        SatDown?.Invoke(seat);
        Publish();
    }

    /// <summary>The player's own sit-down, announced after a snapshot that already had them seated.</summary>
    public void ConfirmSeat(RoomMember member) => history.SatDown(member.name);

    public void StandUp(int chair)
    {
        if (SeatAt(chair) is not { Member: not null } seat)
            return;

        history.StoodUp(seat.Name);
        // This and the history line need the member still in place; after Vacate the name is empty
        // and OwnSeat no longer finds the seat.
        if (seat == OwnSeat)
            Jackpot.Follow(null, isDealtIn: false);
        if (Turn?.Chair == chair)
            PassTurn(null);
        seat.Vacate();
        StoodUp?.Invoke(seat);
        Publish();
    }

    void ProcessPlayerLayout(int size)
    {
        var lobby = LobbyManager.GetInstance();
        // A negative chair means none is set, so the profile picks one for the bottom; a chair
        // already set is kept.
        if (lobby.mChairId < 0)
            lobby.mChairId = Profile.Seating.BottomChairFor(size, Profile.WatchersFirstPosition(size));

        BottomChair = LobbyManager.GetMasterChair();
        Seats = [.. Enumerable.Range(0, size).Select(chair => new BettingSeat(chair))];
        foreach (var member in Room.memberlist)
            SeatAt(member.chair)?.Seat(member);
    }

    void ProcessGameStatus(SC_SUBS_GAME_STATUS status)
    {
        var isPlaying = status.gameStatus == enGameState.enGameState_playing;
        // When no hand is being played the seats stay as the layout made them, so mIsGameStart
        // below becomes false.
        foreach (var entry in isPlaying ? status.chairStatusList : [])
        {
            if (SeatAt(entry.charId) is not { } seat)
                continue;

            seat.ClearHand();
            (seat.Stack, seat.mIsPlaying) = (entry.totalJetton, entry.isPlaying && seat.Member is not null);
            // Chips without an action from somebody no longer playing are shown as a fold: an
            // entry with NONE and 200 keeps its 200 on the table.
            var isAbandonedBet = entry.betType == enTPBetState.enTPBetState_NONE && entry.iTurnJetton > 0 && !seat.mIsPlaying;
            seat.Act(isAbandonedBet ? enTPBetState.enTPBetState_FOLD : entry.betType, entry.iTurnJetton);
        }

        (HandNumber, mZhuangJiaChair, mAllGameChip) = (status.gameUniqueId, status.button, Total(status.potShow ?? status.potList));
        (mIsGameStart, isBettingOpen) = (Seats.Any(seat => seat.mIsPlaying), true);
        var own = OwnEntryOf(status.chairStatusList);
        Jackpot.Follow(own, isDealtIn: OwnSeat is { mIsPlaying: true });
        // Without an entry of their own the player's balance comes from myAllPackageMoney, and a
        // negative value there leaves the balance alone.
        if (own is not null || status.myAllPackageMoney >= 0)
            LoginManager.SetMyCoin(own?.allPacketJetton ?? status.myAllPackageMoney);
        // Comes after mIsGameStart is set, since TurnOf gives no turn while that is false.
        PassTurn(TurnOf(status));
    }

    /// <summary>The player's own line of a list of chairs.</summary>
    public ChairStatus? OwnEntryOf(ChairStatus[] entries) =>
        OwnSeat is { } own ? entries.FirstOrDefault(entry => entry.charId == own.Chair) : null;

    Turn? TurnOf(SC_SUBS_GAME_STATUS status) =>
        mIsGameStart ? TurnOf(status.curOpChair, status.curOpRemainSec, status.curOpAllSce, status.noticeBet) : null;
}
