using Lantern.Client.Lobby.Rooms;
using Lantern.Games.Bandar.Table;
using Lantern.Rules.Rooms;
using static Lantern.Rules.Rooms.RoomSort;

namespace Lantern.Games.Bandar.Rooms;

/// <summary>
/// The rooms of a banker game: lettered ids, sorted by what a Bandar must bring where others sort by the blinds. By number the
/// rooms stand highest first until the number button turns them round.
/// </summary>
public abstract class BandarRoomPage : UIRoomPage
{
    readonly BandarProfile profile;

    protected BandarRoomPage(BandarProfile profile)
        : base(countsAtOnce: true)
    {
        this.profile = profile;
        SearchEveryFrames = 10;
        Jackpot.Visible = false;
        AddBanner(new TurnLightBDQ(profile));

        // The list and its quick seat click with the banker pack's own sounds before any of its tables has been opened.
        SoundManager.LoadSoundFromAssetBundle(GameConfig.GAME_NAME_BANDARDADU);
    }

    protected override RoomIdFormat IdFormat => profile.RoomIds;

    protected override bool PreparesQuickSeat => false;

    protected override bool LearnsGameFromAnswer => false;

    protected override RoomCard<RoomInfo> CreateCard() => new BandarRoomCard(profile);

    protected override void OpenQuickSeat() =>
        UGUITools.Push($"{profile.Art}Seat", () => new BandarQuickSeatPage(profile)).OpenQuickSeatPage(profile.GameId);

    protected override IEnumerable<RoomInfo> Sort(IEnumerable<RoomInfo> found, RoomSort sort) => sort switch
    {
        TYPE_SORT_NORMAL or TYPE_SORT_ID_UP => found.OrderByDescending(room => room.Number),
        TYPE_SORT_ID_DOWN => found.OrderBy(room => room.Number),
        TYPE_SORT_JETTON_UP => found.OrderBy(room => room.MaxCoin).ThenBy(room => room.Number),
        TYPE_SORT_JETTON_DOWN => found.OrderByDescending(room => room.MaxCoin).ThenBy(room => room.Number),
        _ => base.Sort(found, sort),
    };
}
