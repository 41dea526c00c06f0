namespace Lantern.Rules.Rooms;

/// <summary>What a room list sorts, searches and enters a room by.</summary>
public interface IListedRoom
{
    /// <summary>The id as it goes over the wire.</summary>
    string Id { get; }

    int Number { get; }

    int Players { get; }

    long Stake { get; }
}
