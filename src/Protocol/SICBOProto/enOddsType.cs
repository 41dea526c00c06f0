namespace Lantern.Protocol.SICBOProto;

/// <summary>Sic Bo's bet types, which index a room's lists of limits and odds.</summary>
public enum enOddsType
{
    enOdds_1In6 = 0,
    enOdds_3sameIn1 = 1,
    enOdds_3sameIn6 = 2,
    enOdds_2In15 = 3,
    enOdds_BigSmall = 4,
    enOdds_OddEven = 5,
    enOdds_2sameIn6 = 6,
    enOdds_addAll_4 = 7,
    enOdds_addAll_5 = 8,
    enOdds_addAll_6 = 9,
    enOdds_addAll_7 = 10,
    enOdds_addAll_8 = 11,
    enOdds_addAll_9 = 12,
    enOdds_addAll_10 = 13,
    enOdds_addAll_11 = 14,
    enOdds_addAll_12 = 15,
    enOdds_addAll_13 = 16,
    enOdds_addAll_14 = 17,
    enOdds_addAll_15 = 18,
    enOdds_addAll_16 = 19,
    enOdds_addAll_17 = 20,
}
