/*
 * Gives the action that a bet request, its answer and a seat's snapshot carry, with 0 as the unset
 * default.
 */
namespace Lantern.Protocol.TexaspokerProto;

/// <summary>A seat's action.</summary>
public enum enTPBetState
{
    enTPBetState_NONE = 0,
    enTPBetState_FOLD = 1,
    enTPBetState_CHECK = 2,
    enTPBetState_ALLIN = 3,
    enTPBetState_CALL = 4,
    enTPBetState_BET = 5,
    enTPBetState_BIGBLIND = 6,
    enTPBetState_SMALLBLIND = 7,
    enTPBetState_RAISE = 8,
    enTPBetState_BIGBLIND_NEWPLAYER = 9,
}
