namespace Lantern.Client.Bank.Records;

/// <summary>Whose records are shown: all games', or the dealer tables' alone.</summary>
public enum enCurPageType
{
    Lobby,
    NumberGame,
}
