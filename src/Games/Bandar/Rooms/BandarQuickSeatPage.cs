using Lantern.Client.Lobby.Rooms;
using Lantern.Games.Bandar.Table;
using Lantern.Rules.Rooms;

namespace Lantern.Games.Bandar.Rooms;

/// <summary>The quick seat of a banker game: the stakes and the table's size; a banker table has no speeds.</summary>
public sealed class BandarQuickSeatPage : UIQuickSeatPage
{
    const int AnySpeed = -1;

    readonly BandarProfile profile;

    public BandarQuickSeatPage(BandarProfile profile)
    {
        this.profile = profile;
        SpeedLine.Visible = false;
    }

    protected override void Search(string id, QuickSeatChoice choice)
    {
        var seats = profile.QuickSeatCounts.Contains(choice.Seats) ? choice.Seats : profile.QuickSeatCounts[0];
        LobbyManager.SendAutoSeat(id, choice.RoomType, seats, AnySpeed);
    }
}
