namespace Lantern.Client.Net;

/// <summary>The notice of a room page, as raised on <see cref="GlobalEventDef.EVENT_CMD_QUERY_LOBBY_WORD_7POKER"/>.</summary>
/// <param name="Word">The text; an empty one is not shown.</param>
/// <param name="GameId">The game, where the answer names one; otherwise empty.</param>
public sealed record RoomNotice(string Word, string GameId)
{
    internal static void Raise(string word, string gameId = "") =>
        GlobalEventNotify.SetEvent(GlobalEventDef.EVENT_CMD_QUERY_LOBBY_WORD_7POKER, new RoomNotice(word, gameId));
}
