namespace Lantern.Protocol.SAKONGProto;

/// <summary>The kinds of a Sakong hand; <c>CT_0</c> is the value 10.</summary>
public enum enTPCardType
{
    CT_INVALID = 0,
    CT_SINGLE = 1,
    CT_0 = 2,
    CT_3KONG = 3,
    CT_3A = 4,
}
