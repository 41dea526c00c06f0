namespace Lantern.Client.Net;

/// <summary>The room page that the lobby opens again after a table; the slot machines lie between their two marks.</summary>
public enum enFunc
{
    enFunc_Default,
    enFunc_RoomPage,
    enFunc_DominoPage,
    enFunc_SevenPage,
    enFunc_NumbergamePage,
    enFunc_BanderDaDu,
    enFunc_BanderQ,
    enFunc_BanderADuQ,
    enFunc_BanderSK,
    enFunc_Big2,
    enFunc_Ruskelt,
    enFunc_Lottery,
    enFunc_Gaple,
    enFunc_SlotMachineStart,
    enFunc_SlotMachine,
    enFunc_Ostrevan,
    enFunc_Tembrill,
    enFunc_VashkelDeluxe,
    enFunc_Vashkel,
    enFunc_Zintharo,
    enFunc_Pennowick,
    enFunc_Drevossa,
    enFunc_OstrevanNew,
    enFunc_TembrillNew,
    enFunc_SlotMachineEnd,
}
