namespace Lantern.Protocol.LotteryProto;

/// <summary>The markets, which the wire calls countries.</summary>
public enum enCountryType
{
    INDOLOTERE = 1,
    KOREA = 2,
    CHINA4D = 3,
    SINGAPORE = 4,
    SINGAPORE49 = 5,
    INDOLOTERE1730 = 6,
}
