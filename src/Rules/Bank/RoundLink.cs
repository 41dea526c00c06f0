namespace Lantern.Rules.Bank;

/// <summary>Leads from a win/lose entry to the record that its game keeps of the round.</summary>
public sealed record RoundLink(string GameId, string RoomId, string Round)
{
    const string LotteryId = "40";

    static readonly (string Prefix, string GameId)[] Games =
        [("SA", "17"), ("SB", "18"), ("SC", "19"), ("SD", "20"), ("SF", "22"), ("HR", "30"), ("GL", LotteryId), ("SE", "21"), ("SH", "25")];

    /// <summary>None when the reference is not of a game that has a record page.</summary>
    public static RoundLink? Of(string refStr, string table, string periode) =>
        Array.Find(Games, game => refStr.StartsWith(game.Prefix, StringComparison.Ordinal)).GameId is { } id
            ? new RoundLink(id, table, id == LotteryId ? refStr : periode)
            : null;
}
