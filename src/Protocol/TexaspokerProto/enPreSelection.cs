namespace Lantern.Protocol.TexaspokerProto;

/// <summary>An action chosen ahead of the turn.</summary>
public enum enPreSelection
{
    enSelectNull = 0,
    enFold = 1,
    enCheckAndFold = 2,
    enCheck = 3,
    enCallAny = 4,
    enCall = 5,
    enAllIn = 6,
}
