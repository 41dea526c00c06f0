namespace Lantern.Protocol.DominoProto;

/// <summary>The type of a Domino QiuQiu hand. The numbers are not its rank: the big series beats the small one.</summary>
public enum enTPCardType
{
    CT_INVALID = 0,
    CT_SINGLE = 1,
    CT_BIG_CARDS = 2,
    CT_SMALL_CARDS = 3,
    CT_TWIN_CARDS = 4,
    CT_SIX_DEVIL = 5,
}
