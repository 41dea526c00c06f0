using Lantern.Games.Bandar.Rooms;

namespace Lantern.Games.Bandar.AduQ;

/// <summary>AduQ's rooms.</summary>
[Page("aduqRoomPage")]
public sealed class UIRoomBanderADQPage() : BandarRoomPage(AduQProfile.Instance);
