using Lantern.Client.Lobby.Rooms;
using Lantern.Rules.Rooms;

namespace Lantern.Games.Cards.QiuQiu.Pages;

/// <summary>The grid of Domino QiuQiu's rooms, whose cards name the one stake that everybody pays.</summary>
[Page(S_ROOMPAGE_DOMINO)]
public sealed class UIRoomDuominoPage : UIRoomPage
{
    public const string S_ROOMPAGE_DOMINO = "Prefabs/RoomPage/DuominoRoomPage";

    // The player counts are asked for only once a tab has been chosen: the server's choice of rooms on opening starts no polling.
    protected override bool TakesAnsweredType => false;

    protected override RoomCard<RoomInfo> CreateCard() => new UIRoomDuominoPageItem();

    sealed class UIRoomDuominoPageItem : UIRoomPageItem
    {
        protected override string BlindsOf(RoomInfo room) => MoneyConvert.GetKg(room.SmallBlind, 1);
    }
}
