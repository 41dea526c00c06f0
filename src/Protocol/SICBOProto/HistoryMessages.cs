namespace Lantern.Protocol.SICBOProto;

/// <summary>A dice table's recent throws; sent empty, Sic Bo's request.</summary>
public sealed class SC_SUBS_QUERY_BALL_HISTORY
{
    public BallGameHistory[] his = [];
}

/// <summary>The three dice of one period.</summary>
public sealed class BallGameHistory
{
    public int periode;
    public int roomType;
    public int[] ball = [];
}
