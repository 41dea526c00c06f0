namespace Lantern.Games.Tables.Dealer;

/// <summary>A dealer game's own sounds. The dealer's calls are roulette's at every table.</summary>
public sealed record DealerSounds(Enum Music, Enum Click, Enum ChooseChip, Enum AddChip, Enum Tick, Enum Win, Enum LuckyWin)
{
    public string ClickClip => LocManager.GetSoundName(Click);

    /// <summary>The click of the table's own question, where it is not the game's click.</summary>
    public Enum? BoxClick { get; init; }
}
