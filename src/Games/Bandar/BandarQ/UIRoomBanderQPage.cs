using Lantern.Games.Bandar.Rooms;

namespace Lantern.Games.Bandar.BandarQ;

/// <summary>BandarQ's rooms.</summary>
[Page("bandarqRoomPage")]
public sealed class UIRoomBanderQPage() : BandarRoomPage(BandarQProfile.Instance);
