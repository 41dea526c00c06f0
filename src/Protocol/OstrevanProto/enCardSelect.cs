namespace Lantern.Protocol.OstrevanProto;

/// <summary>A guess in the double-up: diamonds, hearts, clubs, spades, or a colour.</summary>
public enum enCardSelect
{
    enCardSelect_FANGKUAI = 1,
    enCardSelect_HONGXIN = 2,
    enCardSelect_MEIHUA = 3,
    enCardSelect_HEITAO = 4,
    enCardSelect_BLACK = 5,
    enCardSelect_RED = 6,
}
