using Lantern.Protocol;
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Net;

/// <summary>Reads records out of received text; what cannot be read is logged and gives null.</summary>
static class Frames
{
    public static T? Read<T>(string text)
        where T : class
    {
        if (!Wire.TryRead(text, out T? record))
            Log.Warn($"Dropped a message that is no {typeof(T).Name}.");

        return record;
    }

    /// <summary>The game's own record inside a game message, as JSON; empty when the frame has none.</summary>
    public static string PrivateData(string frame) => Wire.TryRead(frame, out SC_CMD_GAME_MESSAGE? message) ? message.body.privatedata : "";
}
