/*
 * Numbers roulette's wheels from 2, so an unset 0 names none.
 */
namespace Lantern.Protocol.RouletteProto;

/// <summary>The three wheels.</summary>
public enum enRoomType
{
    enRoomType_24ball = 2,
    enRoomType_36ball = 3,
    enRoomType_50ball = 4,
}
