namespace Lantern.Protocol.OstrevanProto;

/// <summary>The seated player's state, which says what scene record a snapshot holds.</summary>
public enum enPlayerState
{
    enPlayerState_Init = 1,
    enPlayerState_Sit = 2,
    enPlayerState_Playing_CommonGame_Show = 3,
    enPlayerState_Playing_Small_Game_Show = 4,
    enPlayerState_TurnOver_Dragon = 5,
    enPlayerState_Gamble = 6,
    enPlayerState_OffLine = 7,
    enPlayerState_Select_Dragon = 8,
}
