using Lantern.Games.Bandar.Rooms;

namespace Lantern.Games.Bandar.Dadu;

/// <summary>Dadu's rooms.</summary>
[Page("daduRoomPage")]
public sealed class UIRoomBanderDaDuPage() : BandarRoomPage(DaduProfile.Instance);
