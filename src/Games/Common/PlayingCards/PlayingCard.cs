namespace Lantern.Games.Common.PlayingCards;

/// <summary>One card, 72 by 100 unless it is scaled. A code that is no card lies face down.</summary>
public sealed class PlayingCard : TablePiece
{
    public const int FaceDown = 0;

    public static readonly Vector2 UsualSize = new(72, 100);

    public PlayingCard(int code = FaceDown)
        : base(new Image(UIGame4Config.Back), 7, FaceDown) => this.Sized(UsualSize).Show(code);

    protected override void Paint(int code) => Face.Source = UIGame4Config.GetPokerSprite(code) ?? UIGame4Config.Back;
}
