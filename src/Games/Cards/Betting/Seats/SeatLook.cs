namespace Lantern.Games.Cards.Betting.Seats;

/// <summary>The words and the pictures of a game's seats.</summary>
public sealed record SeatLook(BettingTexts Texts, string Chair, string DealerButton, string AllInGlow, string WinBurst);
