namespace Lantern.Practice.Games.Vashkel;

/// <summary>A spin that a scene orders: the three rows from the top, a digit for each reel, with blanks between them.</summary>
public sealed record VashkelSpin(string Rows)
{
    public static VashkelSpin Loss { get; } = new("123 213 321");

    /// <summary>Three reds on the pay row.</summary>
    public static VashkelSpin Reds { get; } = new("120 333 210");

    /// <summary>A mixed row.</summary>
    public static VashkelSpin Mixed { get; } = new("310 123 202");

    /// <summary>Three blues; the biggest win of slot 19.</summary>
    public static VashkelSpin Blues { get; } = new("203 111 032");

    /// <summary>Three golds; the biggest win of slot 20.</summary>
    public static VashkelSpin Golds { get; } = new("120 444 301");

    /// <summary>Every reel rests between two symbols.</summary>
    public static VashkelSpin Blanks { get; } = new("123 000 231");

    /// <summary>The grid, by reel and then by row.</summary>
    public int[][] Grid()
    {
        var rows = Rows.Split(' ');
        return [.. Enumerable.Range(0, 3).Select(reel => rows.Select(row => row[reel] - '0').ToArray())];
    }
}
