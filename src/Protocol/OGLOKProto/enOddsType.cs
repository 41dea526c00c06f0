namespace Lantern.Protocol.OGLOKProto;

/// <summary>OGLOK's bet types, which index a room's lists of limits and odds.</summary>
public enum enOddsType
{
    enOdds_1In6 = 0,
    enOdds_3sameIn1 = 1,
    enOdds_3sameIn6 = 2,
    enOdds_2sameIn6 = 3,
    enOdds_3In4 = 4,
    enOdds_2In15 = 5,
}
