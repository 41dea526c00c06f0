namespace Lantern.Protocol.SICBOProto;

/// <summary>The house's rule for a triple: only under the last does its total still win.</summary>
public enum enLeopardDealerType
{
    EAT_ALL = 1,
    EAT_EXCEPT_DICE = 2,
    EAT_EXCEPT_NUMBER_DICE = 3,
}
