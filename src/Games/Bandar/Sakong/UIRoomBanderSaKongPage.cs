using Lantern.Games.Bandar.Rooms;

namespace Lantern.Games.Bandar.Sakong;

/// <summary>Sakong's rooms.</summary>
[Page("sakongRoomPage")]
public sealed class UIRoomBanderSaKongPage() : BandarRoomPage(SakongProfile.Instance);
