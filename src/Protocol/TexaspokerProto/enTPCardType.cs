namespace Lantern.Protocol.TexaspokerProto;

/// <summary>The type of a hold'em hand; the last two are other numbers for one pair and two pairs.</summary>
public enum enTPCardType
{
    CT_INVALID = 0,
    CT_SINGLE = 1,
    CT_1DOUBLE = 2,
    CT_2DOUBLE = 3,
    CT_3T = 4,
    CT_5STRAIGHT = 5,
    CT_5FLUSH = 6,
    CT_3T_1DOUBLE = 7,
    CT_4T_SINGLE = 8,
    CT_5STRAIGHT_FLUSH = 9,
    CT_5STRAIGHT_FLUSH_RROYAL = 10,
    CT_1DOUBLE_WIN = 11,
    CT_2DOUBLE_WIN = 12,
}
