namespace Lantern.Protocol.RouletteProto;

/// <summary>Roulette's bet types, which index a room's lists of limits and odds.</summary>
public enum enOddsType
{
    enOdds_straightSingle = 0,
    enOdds_redBlack = 1,
    enOdds_smallBig = 2,
    enOdds_evenOdd = 3,
    enOdds_dozen = 4,
    enOdds_2to1 = 5,
    enOdds_head = 6,
    enOdds_bigEvenOdd = 7,
    enOdds_smallEvenOdd = 8,
}
