namespace Lantern.Practice.Rooms;

/// <summary>The occasions on which a bot may say something.</summary>
public enum Remark
{
    Greeting,
    SmallTalk,
    Won,
    Lost,
}
