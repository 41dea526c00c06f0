using System.Globalization;

namespace Lantern.Rules.Rooms;

/// <summary>How room ids, and lists of them such as "1-3,7", are written. A game whose ids carry letters derives its own.</summary>
public class RoomIdFormat
{
    /// <summary>The most ids that one list yields, however wide its ranges are.</summary>
    public const int MostRooms = 10_000;

    public static RoomIdFormat Plain { get; } = new();

    /// <summary>The number that an id spells; none for a text that is no id.</summary>
    public virtual int? NumberOf(string id) => int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;

    /// <summary>The id of a number, in the run of rooms that begins with the id <paramref name="first"/>.</summary>
    public virtual string IdOf(int number, string first) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The ids of a list, in its order. A token that is neither an id nor a rising range is skipped.</summary>
    public IEnumerable<string> Expand(string list) => list.Split(',', StringSplitOptions.TrimEntries).SelectMany(IdsOf).Take(MostRooms);

    /// <summary>The ids from <paramref name="first"/> upwards; none when that is no id.</summary>
    public IEnumerable<string> From(string first, int last = int.MaxValue)
    {
        for (long? number = NumberOf(first); number <= last; number++)
            yield return IdOf((int)number.Value, first);
    }

    IEnumerable<string> IdsOf(string token) => token.Split('-') switch
    {
        [var id] when NumberOf(id) is not null => [id],
        [var first, var end] when NumberOf(end) is { } last => From(first, last),
        _ => [],
    };
}
