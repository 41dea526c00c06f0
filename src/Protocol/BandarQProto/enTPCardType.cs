namespace Lantern.Protocol.BandarQProto;

/// <summary>The kinds of a pair of tiles.</summary>
public enum enTPCardType
{
    CT_INVALID = 0,
    CT_SINGLE = 1,
    CT_9 = 2,
}
