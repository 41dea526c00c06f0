using Lantern.Client.Lobby.Rooms;

namespace Lantern.Games.Cards.FourChairs;

/// <summary>The quick seat of a game whose tables have one size: only the stakes and the speed are chosen.</summary>
[Page(S_GAME42_QUICKSEAT)]
public sealed class FourChairQuickSeatPage : UIQuickSeatPage
{
    public const string S_GAME42_QUICKSEAT = "UIGame42QuickSeat";

    public FourChairQuickSeatPage() => PlayersLine.Visible = false;
}
