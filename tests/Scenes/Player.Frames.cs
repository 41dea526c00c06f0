using System.Globalization;
using System.Text.Json;
using Lantern.Games.Common.Tables;
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;

namespace Lantern.Scenes;

// What crossed the wire.
public sealed partial class Player
{
    /// <summary>The JSON text of every frame that the client has sent, oldest first. A test may clear it.</summary>
    public List<string> SentFrames => link.Sent;

    public List<string> ReceivedFrames => link.Received;

    /// <summary>Hands the client frames that the server never sent, and steps until what they ask for has been carried out.</summary>
    public Player Receive(params string[] frames) => Deliver(frames).Step(StepsToAnswer);

    /// <summary>Puts frames that the server never sent before the client, to be read at its next poll; no time passes.</summary>
    public Player Deliver(params string[] frames)
    {
        Array.ForEach(frames, link.Scripted.Enqueue);
        return this;
    }

    /// <summary>From now on the server's frames of this kind never reach the client: a test speaks for the server in them.</summary>
    public Player Unhear(Predicate<string> frames)
    {
        link.Unheard = frames;
        return this;
    }

    /// <summary>
    /// Hands the table a game message as the server writes it: the record's JSON, in which SEQ stands for the number that passes the
    /// table's sequence check.
    /// </summary>
    public Player ReceiveGame(Enum subcmd, string record)
    {
        var table = Find<TableRoot>();
        var seq = table.Sequence.LogicSeq.ToString(CultureInfo.InvariantCulture);
        var number = Convert.ToInt32(subcmd, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture);
        var text = JsonSerializer.Serialize(record.Replace("SEQ", seq, StringComparison.Ordinal));
        return Receive($$$"""{"cmd":11,"gameid":"{{{table.mGameID}}}","subcmd":{{{number}}},"body":{"privatedata":{{{text}}}}}""");
    }

    /// <summary>The requests of one kind: a lobby record by its command, a game's by the subcommand that is named like it.</summary>
    public List<T> Sent<T>()
        where T : class, new() => new T() is Message usual ? Sent<T>(usual.cmd) : Sent<T>(SubcommandOf(typeof(T)));

    /// <summary>The requests under one lobby command, or under one of a game's subcommands.</summary>
    public List<T> Sent<T>(Enum kind)
        where T : class
    {
        var number = Convert.ToInt32(kind, CultureInfo.InvariantCulture);
        var frames = SentFrames.Select(frame => (Text: frame, Header: Read<MessageHeader>(frame)));
        var texts = kind is command lobbyCommand
            ? frames.Where(frame => frame.Header.cmd == lobbyCommand).Select(frame => frame.Text)
            : frames.Where(frame => frame.Header.cmd == command.CMD_GAME_MESSAGE && frame.Header.subcmd == number)
                .Select(frame => Read<CS_CMD_GAME_MESSAGE>(frame.Text).body.privatedata);
        return [.. texts.Select(Read<T>)];
    }

    static T Read<T>(string text)
        where T : class => Wire.TryRead(text, out T? record) ? record : throw new SceneException($"This is no {typeof(T).Name}: {text}");

    static Enum SubcommandOf(Type record) =>
        record.Assembly.GetType($"{record.Namespace}.{nameof(command)}") is { } commands
        && Enum.TryParse(commands, record.Name.Replace("CS_", "", StringComparison.Ordinal), out var subcommand)
            ? (Enum)subcommand
            : throw new SceneException($"No subcommand is named like {record.Name}: pass one.");
}
