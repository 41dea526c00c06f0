using Lantern.Games.Slots.Hall;
using Lantern.Games.Slots.Ostrevan.Pages;
using Lantern.Protocol;
using Lantern.Protocol.OstrevanProto;
using OstrevanSoltInfo = Lantern.Protocol.ClientProto.OstrevanSoltInfo;

namespace Lantern.Games.Slots.Ostrevan;

// The ways in from the lobby and the bank. The lobby's tile of the whole slot hall goes by this game's id.
public sealed partial class OstrevanModule
{
    public override string RoomPage => UIRoomSlotMachine.S_ROOMPAGE_SLOTMACHINE;

    public override Phrase TileTitle => enLanguage_SlotHall.KEY_SLOTS_TITLE;

    public override IReadOnlyList<string> LoginIds => [GameId, "18", "19", "20", "21"];

    public override IReadOnlyList<enFunc> ReturnFuncs =>
        [.. Enum.GetValues<enFunc>().Where(func => func is > enFunc.enFunc_SlotMachineStart and < enFunc.enFunc_SlotMachineEnd)];

    public override string MachineList => UIRoomDragonPage.S_ROOMPAGE_SLOTMACHINE_OSTREVAN;

    public override string HallTile => OstrevanProfile.Current.HallTile;

    public override IReadOnlyList<SharedPool> SharedPools =>
        [Shared(enJackPotDragon.enJackPotDragon_Grand), Shared(enJackPotDragon.enJackPotDragon_Major)];

    public override IReadOnlyList<long> ReadSharedPools(string summary) =>
        Wire.TryRead(summary, out OstrevanSoltInfo? info) ? [info.grandJackpot, info.majorJackPot] : [];

    public override void OpenRecordPage(string roomId, string round)
    {
        // The other edition's pack counts as this game too, but lacks this edition's pictures.
        if (AssetBundleManager.IsInstalled(Pack))
            UGUITools.Push<UIGame17RecordPage>().OpenPage(roomId, round, command.SUBS_QUERY_ROOM_HISTROY_DETAIL);
    }

    static SharedPool Shared(enJackPotDragon pool) =>
        new(PoolName(pool)!, $"slots/pool_{(int)pool}", OstrevanProfile.PoolColors[(int)pool - 1]);
}
