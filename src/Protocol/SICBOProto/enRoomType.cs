namespace Lantern.Protocol.SICBOProto;

/// <summary>The one type of Sic Bo room.</summary>
public enum enRoomType
{
    enRoomType_6ball = 4,
}
