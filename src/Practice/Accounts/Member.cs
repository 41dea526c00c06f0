using Lantern.Practice.Money;
using Lantern.Practice.Rooms;

namespace Lantern.Practice.Accounts;

/// <summary>Anyone who can play: a person's account, or a bot.</summary>
public abstract class Member(string id)
{
    /// <summary>The number of head pictures that the client has.</summary>
    public const int Heads = 20;

    public string Id => id;

    /// <summary>The name that others see; empty until a new player has chosen one.</summary>
    public string Name { get; set; } = "";

    /// <summary>The number of the head picture.</summary>
    public string Icon { get; set; } = "0";

    /// <summary>The chips that are not at a table.</summary>
    public Purse Wallet { get; } = new();

    public Seat? Seat { get; internal set; }

    /// <summary>The wallet and the chips on the own seat.</summary>
    public long Balance => Wallet.Chips + (Seat?.Stack.Chips ?? 0);
}
