using Lantern.Games.Bandar.Rooms;

namespace Lantern.Games.Bandar.AduQ;

/// <summary>AduQ's rooms. Opening asks for the rooms once for each of its two tab rows, so the list is built twice.</summary>
[Page("aduqRoomPage")]
public sealed class UIRoomBanderADQPage() : BandarRoomPage(AduQProfile.Instance)
{
    public override void OpenRoomPage(string gameId, int roomTypeIndex)
    {
        base.OpenRoomPage(gameId, roomTypeIndex);
        if (roomTypeIndex < TypeTabs.Items.Count)
            Query();
    }
}
