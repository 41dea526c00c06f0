using System.Reflection;
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;

namespace Lantern.Scenes;

/// <summary>What the soak must know of one game. The random presses, the turning and the faults are its own.</summary>
public abstract class SoakScript
{
    /// <summary>The player that <see cref="Start"/> gave.</summary>
    public Player Player { get; internal set; } = null!;

    /// <summary>The rounds that have ended so far, by the server's count.</summary>
    public abstract int Rounds { get; }

    /// <summary>Whether nothing is under way, so that client and server ought to agree.</summary>
    public abstract bool IsAtRest { get; }

    /// <summary>Whether the client may rightly repeat an action with no press, as it does in automatic play.</summary>
    public virtual bool ActsUnprompted => false;

    /// <summary>A new script of each class that is marked for a group.</summary>
    public static List<SoakScript> Find(string group) =>
    [
        .. typeof(SoakScript).Assembly.GetTypes()
            .Where(type => type.GetCustomAttribute<SoakAttribute>()?.Group == group)
            .Select(type => (SoakScript)Activator.CreateInstance(type)!),
    ];

    /// <summary>Brings a player into the game.</summary>
    public abstract Player Start();

    /// <summary>What the client shows otherwise than the server has it; null when they agree.</summary>
    public abstract string? Disagreement();

    /// <summary>Called once a second to undo what random presses did to the play: go back to the table, sit down, top up.</summary>
    public virtual void KeepPlaying()
    {
    }

    public virtual bool MayPress(Node control) => true;

    /// <summary>Whether a frame is a bet, a payment or another action that one press must send only once.</summary>
    public virtual bool IsAction(string frame) => Wire.TryRead(frame, out MessageHeader? header) && header.cmd
        is command.CMD_GAME_MESSAGE or command.CMD_ROOM_SITDOWN or command.CMD_AUTO_SITDOWN or command.CMD_ADD_CHIPS
        or command.CMD_DOING_BANK_DEPOSIT or command.CMD_DOING_BANK_WTIHDRAW or command.CMD_INSERT_BANK or command.CMD_QUERY_QUERY_QR_CODE
        or command.CMD_QUERY_QUERY_QR_DO_NEWWITHDRAW or command.CMD_SEND_MAIL or command.CMD_CHANGE_PASSWD or command.CMD_REGISTER;

    public override string ToString() => GetType().Name;
}
