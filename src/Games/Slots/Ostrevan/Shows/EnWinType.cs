namespace Lantern.Games.Slots.Ostrevan.Shows;

/// <summary>The kinds of winning symbol, by weight. The weightiest of a spin chooses its sound.</summary>
enum EnWinType
{
    None,
    Frame,
    Coin,
    Dragon,
}
