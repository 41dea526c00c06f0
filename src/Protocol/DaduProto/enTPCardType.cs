namespace Lantern.Protocol.DaduProto;

/// <summary>The kinds of a throw of two dice.</summary>
public enum enTPCardType
{
    CT_INVALID = 0,
    CT_SINGLE = 1,
    CT_9 = 2,
    CT_66 = 3,
}
