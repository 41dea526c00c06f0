namespace Lantern.Protocol.OstrevanProto;

/// <summary>The suits in the double-up's history: diamonds, hearts, clubs, spades.</summary>
public enum enCardType
{
    enCardType_FANGKUAI = 1,
    enCardType_HONGXIN = 2,
    enCardType_MEIHUA = 3,
    enCardType_HEITAO = 4,
}
