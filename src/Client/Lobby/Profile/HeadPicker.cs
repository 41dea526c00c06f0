using System.Globalization;

namespace Lantern.Client.Lobby.Profile;

/// <summary>All the heads, with the player's own marked. A choice shows at once, and is sent to the server.</summary>
sealed class HeadPicker : Panel
{
    public HeadPicker()
        : base(Theme.Well)
    {
        var items = Enumerable.Range(0, UGUITools.HeadCount).Select(id => new UIProfilePageItem(id)).ToList();
        var group = new ToggleGroup(items) { Selected = Avatar.HeadOf(LoginManager.GetInstance().mAccountBaseInfo.icon) };
        group.Clicked += id => LobbyManager.SendChangeHead(id.ToString(CultureInfo.InvariantCulture));
        Add(new Grid(5, Space.Small).Fill().With(items));
    }
}
