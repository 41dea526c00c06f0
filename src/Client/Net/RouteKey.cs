using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Net;

/// <summary>What a frame is routed by: its command and, for a game message, the game and the subcommand.</summary>
readonly record struct RouteKey(command Cmd, string GameId = "", int Subcmd = 0)
{
    public static RouteKey Game(string gameId, int subcmd) => new(command.CMD_GAME_MESSAGE, gameId, subcmd);
}
