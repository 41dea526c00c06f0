using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Slots;

namespace Lantern.Practice.Games.Ostrevan;

/// <summary>A spin that a scene orders: its three rows from the top, with blanks between them. It pays what the rules say.</summary>
public sealed record StackedSpin(string Rows)
{
    public static StackedSpin Loss { get; } = new("P1-K-SC-9-P3 A-P2-J-W-10 Q-RE-P4-K-A");

    public static StackedSpin OneLine { get; } = new("P1-K-J-P3-9 A-A-A-K-P4 Q-RE-10-P2-J");

    public static StackedSpin WildLine { get; } = new("P1-K-J-P3-9 P3-P3-W-K-P4 Q-RE-10-P2-J");

    /// <summary>At least five lines, and no big win.</summary>
    public static StackedSpin FiveLines { get; } = new("P3-P3-P3-9-K Q-W-Q-J-P4 A-K-A-10-P1");

    public static StackedSpin Animals { get; } = new("P1-P1-P1-9-K P2-P2-P2-J-A P4-P4-P4-10-P3");

    public static StackedSpin BigWin { get; } = new("K-Q-J-9-A P1-P1-W-P1-P1 10-A-K-Q-P3");

    public static StackedSpin FreeGames { get; } = new("P1-K-J-P3-9 SC-SC-SC-K-P4 Q-RE-10-P2-J");

    /// <summary>In a free spin, the envelopes' prize.</summary>
    public static StackedSpin Envelopes { get; } = new("RE-K-J-P3-9 A-P2-Q-K-P4 Q-9-10-W-RE");

    public static StackedSpin Jackpot { get; } =
        new("P1-K-SC-P3-9 A-A-A-K-P4 Q-RE-10-P2-J") { Pool = enJackPotDragon.enJackPotDragon_Major };

    /// <summary>The pool whose pick a paid spin opens.</summary>
    public enJackPotDragon? Pool { get; init; }

    public SlotGrid Grid() => SlotGrid.FromRecord(Rows.Split());
}
