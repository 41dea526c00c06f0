using Lantern.Practice.Core;

namespace Lantern.Practice.Lobby;

/// <summary>The last ten winners of one jackpot prize; each new one takes the slot of the oldest.</summary>
sealed class WinnerRing(int prize)
{
    public const int Size = 10;

    readonly JackPotItem?[] slots = new JackPotItem?[Size];
    int next;

    public void Add(DateTimeOffset time, string name, int win, int room)
    {
        slots[next] = new JackPotItem { date = WireText.Day(time), name = name, win = win, roomId = room };
        next = (next + 1) % Size;
    }

    public JackPotGroup Describe() =>
        new() { jackPotType = (enJackPotType)prize, nextSaveIndex = next, itemList = [.. slots.OfType<JackPotItem>()] };
}
