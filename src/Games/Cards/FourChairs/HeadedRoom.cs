using System.Globalization;
using Lantern.Rules.Rooms;

namespace Lantern.Games.Cards.FourChairs;

/// <summary>A room of a list that shows who sits there.</summary>
public sealed class HeadedRoom(int number, long stake, bool isFast) : IListedRoom
{
    public string Id { get; } = number.ToString(CultureInfo.InvariantCulture);

    public int Number => number;

    public long Stake => stake;

    public bool IsFast => isFast;

    public int Players { get; set; }

    /// <summary>The head on each chair. One that names no picture is an empty chair.</summary>
    public IReadOnlyList<int> Icons { get; set; } = [];

    public IReadOnlyList<string> Names { get; set; } = [];
}
