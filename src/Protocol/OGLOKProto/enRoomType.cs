namespace Lantern.Protocol.OGLOKProto;

/// <summary>The one type of OGLOK room.</summary>
public enum enRoomType
{
    enRoomType_6ball = 5,
}
