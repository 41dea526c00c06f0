namespace Lantern.Practice.Games.Tembrill;

/// <summary>A spin that a scene orders, in the letters of <see cref="TembrillMachine.Reels"/>. It pays what the rules say.</summary>
/// <param name="Rows">The three rows from the top, with blanks between them.</param>
/// <param name="Times">The multiplier, if the spin is a free one.</param>
public sealed record TembrillSpin(string Rows, int Times = 1)
{
    public static TembrillSpin Loss { get; } = new("GKSTB ANJWT QBPKA");

    public static TembrillSpin OneWay { get; } = new("GKJBT AAAKP QNTPJ");

    /// <summary>Blue fish on four reels, with a whirlpool beside one of them.</summary>
    public static TembrillSpin TwoWays { get; } = new("KBJBT BQBKP AWTNJ");

    /// <summary>A way each of green, blue and purple fish.</summary>
    public static TembrillSpin Fish { get; } = new("NBPKT BPNQA PNBJK");

    /// <summary>Two ways of five golden fish: massive from a bet of 200.</summary>
    public static TembrillSpin Massive { get; } = new("KGJTG GQGWA AWTNJ");

    public static TembrillSpin FreeGames { get; } = new("SKJBT AQSKP GSTNJ");
}
