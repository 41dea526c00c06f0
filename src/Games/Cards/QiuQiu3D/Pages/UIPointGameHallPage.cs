using Lantern.Client.Lobby.Rooms;
using Lantern.Rules.Rooms;

namespace Lantern.Games.Cards.QiuQiu3D.Pages;

/// <summary>Domino QiuQiu's rooms in one column, in landscape only.</summary>
[Page(S_ROOMPAGE_POINTGAME)]
public sealed class UIPointGameHallPage : UIRoomPage
{
    public const string S_ROOMPAGE_POINTGAME = "PointGameRoomPage";

    public UIPointGameHallPage() => this.KeepInLandscape();

    protected override bool? LockedPortrait => false;

    protected override bool PreparesQuickSeat => false;

    // As the flat room list: the player counts are asked for only once a tab has been chosen.
    protected override bool TakesAnsweredType => false;

    // The hall always leaves the room type to the server.
    public override void OpenRoomPage(string gameId, int roomTypeIndex) => base.OpenRoomPage(gameId, RoomPages.DefaultTab);

    protected override RoomCard<RoomInfo> CreateCard() => new UIPointGameHallPageItem();

    protected override void Arrange(bool portrait)
    {
        base.Arrange(portrait);
        (Cards.Axis, Cards.Lanes, Cards.RowLength, Cards.Gap) = (Axis.Vertical, 1, 84, Space.Small);
    }
}
