using Lantern.Protocol.OstrevanProto;

namespace Lantern.Practice.Games.Ostrevan;

/// <summary>A paid spin and all that follows from it, kept in the form in which it is stored.</summary>
sealed class OstrevanRound(GameRecord head, BaseGameRecord spin)
{
    public int Bet => spin.bet;

    public long LineWin => spin.te;

    public List<FreeGameRecord> FreeSpins { get; } = [];

    public long FreeWin => FreeSpins.Sum(free => free.tw);

    public JackPotWinRecord Jackpot { get; } = new();

    public List<GambolRecord> Draws { get; } = [];

    /// <summary>What the double-up is played for: the line win or the free games' total, never a pool.</summary>
    public long Stake => Draws.Count > 0 ? Draws[^1].w : spin.hsg ? FreeWin : LineWin;

    public long Win => (spin.hsg ? LineWin : 0) + Stake + Jackpot.w;

    public GameRecord ToRecord()
    {
        head.we = Win;
        head.be = Wire.Write(spin);
        head.ft = [.. FreeSpins.Select(free => Wire.Write(free))];
        head.go = [.. Draws.Select(draw => Wire.Write(draw))];
        head.jn = spin.hj ? Wire.Write(Jackpot) : "";
        return head;
    }
}
