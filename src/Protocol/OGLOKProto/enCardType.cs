namespace Lantern.Protocol.OGLOKProto;

/// <summary>The symbols on the faces of an OGLOK die.</summary>
public enum enCardType
{
    enCardType_lobster = 1,
    enCardType_cock = 2,
    enCardType_gourd = 3,
    enCardType_coin = 4,
    enCardType_crab = 5,
    enCardType_carp = 6,
}
