namespace Lantern.Protocol.OstrevanProto;

/// <summary>The four pools, which are also the faces of the jackpot cards.</summary>
public enum enJackPotDragon
{
    enJackPotDragon_Grand = 1,
    enJackPotDragon_Major = 2,
    enJackPotDragon_Minor = 3,
    enJackPotDragon_Min = 4,
}
