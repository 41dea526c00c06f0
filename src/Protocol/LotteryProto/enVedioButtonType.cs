namespace Lantern.Protocol.LotteryProto;

/// <summary>What a live-draw entry shows.</summary>
public enum enVedioButtonType
{
    noButton = 1,
    haveVideo = 2,
    haveImage = 3,
}
