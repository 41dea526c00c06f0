using Lantern.Practice.Accounts;
using Lantern.Practice.Money;

namespace Lantern.Practice.Rooms;

/// <summary>One stay on one chair, from sitting down to standing up. A game subclasses it for what it keeps about a player.</summary>
public class Seat(Member member, int chair)
{
    public Member Member => member;

    /// <summary>Null for a bot.</summary>
    public Account? Account => member as Account;

    public int Chair => chair;

    /// <summary>The chips at the table.</summary>
    public Purse Stack { get; } = new();

    /// <summary>What the player has asked for once the round is over.</summary>
    public Wish Wish { get; set; }

    public bool HasLeft => member.Seat != this;

    public RoomMember Describe() =>
        new() { name = member.Name, id = member.Id, chair = chair, bReady = true, icon = member.Icon, jetton = Stack.Chips };
}
