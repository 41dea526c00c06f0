namespace Lantern.Protocol;

/// <summary>A table message that carries a sequence number.</summary>
public interface ISequenced
{
    int LogicSeq { get; }
}
