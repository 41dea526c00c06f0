namespace Lantern.Client.Net;

/// <summary>A message of one game, as raised on <see cref="GlobalEventDef.EVENT_CMD_GAME_MSG"/>.</summary>
/// <param name="GameId">The game that it came from.</param>
/// <param name="iCmd">Its subcommand, which tells apart the messages that share a record.</param>
/// <param name="Record">The game's answer record; null for a signal, which has none.</param>
public sealed record GameMessage(string GameId, int iCmd, object? Record)
{
    /// <summary>Whether the message has the given subcommand of its game's enumeration.</summary>
    public bool Is(Enum subcmd) => iCmd == Subcommand.Number(subcmd);
}
