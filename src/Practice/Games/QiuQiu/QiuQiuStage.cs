namespace Lantern.Practice.Games.QiuQiu;

/// <summary>How far a hand has come, numbered as in a snapshot's <c>gamePlayingStatus</c>.</summary>
public enum QiuQiuStage
{
    None = 0,
    Shuffle = 1,
    Deal = 2,
    FirstBets = 3,
    Peek = 4,
    SecondBets = 9,
}
