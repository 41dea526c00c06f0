using Lantern.Practice.Accounts;
using Lantern.Practice.Rooms;

namespace Lantern.Practice.Games.FourChairs;

/// <summary>A seat of a game in which the players shed what they were dealt.</summary>
public class FourChairSeat(Member member, int chair) : Seat(member, chair)
{
    public List<int> Hand { get; } = [];

    /// <summary>From the start of a game until its result.</summary>
    public bool IsInGame { get; set; }

    /// <summary>The server plays for a person who let a turn run out.</summary>
    public bool IsAutoPlay { get; set; }

    public long ChipsAtStart { get; set; }
}
