namespace Lantern.Games.Tables.Model;

/// <summary>What a room takes and pays. Its lists are the server's, and may be missing or short.</summary>
public sealed class RoomLimits(PveRoomRouletteInfo room, DealerProfile profile)
{
    public const float NoOdds = -1;

    readonly IReadOnlyList<float> CurODDS = profile.OddsOf(room);

    public long CurMinBlind => room.blindMin;

    public long CurMaxBlind => room.blindMax;

    /// <summary>The values of the rack; the last entry stands for the typed amount, and is no chip.</summary>
    public IReadOnlyList<long> CurAllBlind => room.blindShow;

    /// <summary>The least and the most that one area of a bet type may hold.</summary>
    public (long Min, long Max) Of(int betType) => profile.HasFlatLimits(room)
        ? (CurMinBlind, CurMaxBlind)
        : (Entry(room.blindMinLists, betType, CurMinBlind), Entry(room.blindMaxLists, betType, CurMaxBlind));

    public bool Allows(int betType, long amount) => Of(betType) is var (min, max) && amount >= min && amount <= max;

    public float OddsOf(int betType) => Entry(CurODDS, betType, NoOdds);

    /// <summary>Whether a win of this type is a lucky one. The room's odds decide, even where the table shows its own.</summary>
    public bool IsLongShot(int betType) => Entry(room.odds, betType, NoOdds) >= BetLayout.LongOdds;

    static T Entry<T>(IReadOnlyList<T> list, int index, T missing) => index >= 0 && index < list.Count ? list[index] : missing;
}
