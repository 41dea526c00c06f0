namespace Lantern.Games.Common.PlayingCards;

/// <summary>One card, 72 by 100 unless it is scaled. A code that is no card lies face down.</summary>
public sealed class PlayingCard : Node
{
    public const int FaceDown = 0;
    public const float FlipSeconds = 0.36f;

    public static readonly Vector2 UsualSize = new(72, 100);

    static readonly SKColor CardGray = new(125, 125, 125);
    static readonly Skin Shadow = new(default, 7) { Shadow = Palette.Shade.Faded(0.5f), ShadowSpread = 5, ShadowDrop = 2 };
    static readonly Skin Halo = new(default, 7) { Shadow = Palette.Accent, ShadowSpread = 12, ShadowDrop = 0 };
    static readonly Skin Rim = new(default, 8) { Edge = Palette.Gold, EdgeWidth = 3.5f };

    readonly Box body = new Box(Shadow).Fill();
    readonly Box highlight = new Box(Rim).Fill(-2).Hidden();
    readonly Image face = new Image(UIGame4Config.Back).Fill();

    public PlayingCard(int code = FaceDown)
    {
        this.Sized(UsualSize).Add(body.With(face, highlight));
        Show(code);
    }

    /// <summary>The card that is shown, or that a flip is about to show.</summary>
    public int Code { get; private set; }

    /// <summary>The look of a card that is out of play, or no part of the winning hand.</summary>
    public bool IsGray { get => face.Tint == CardGray; set => face.Tint = value ? CardGray : SKColors.White; }

    /// <summary>The golden rim of a key card.</summary>
    public bool IsLit { get => highlight.Visible; set => (highlight.Visible, body.Skin) = (value, value ? Halo : Shadow); }

    /// <summary>Shows a face, or the back, at once.</summary>
    public void Show(int code)
    {
        body.KillTweens();
        body.Scale = Vector2.One;
        face.Source = PictureOf(Code = code);
    }

    /// <summary>Turns the card over, lifting it a little on the way.</summary>
    public Tween Flip(int code, float seconds = FlipSeconds)
    {
        body.KillTweens();
        var picture = PictureOf(Code = code);
        return body.Tween(seconds, t =>
        {
            var (lift, width) = MathF.SinCos(t * MathF.PI);
            body.Scale = t >= 1 ? Vector2.One : new Vector2(MathF.Abs(width), 1) * (1 + (0.12f * lift));
            if (t >= 0.5f)
                face.Source = picture;
        }).Eased(Ease.InOutSine);
    }

    /// <summary>Lays the first of some cards down at rest, one for each code, and hides the others.</summary>
    public static void LayOut(IReadOnlyList<PlayingCard> cards, IReadOnlyList<int> codes)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            cards[i].Reset();
            cards[i].Visible = i < codes.Count;
            cards[i].Show(codes.ElementAtOrDefault(i));
        }
    }

    /// <summary>Ends whatever the card was doing and puts it face down at its home, plain.</summary>
    public void Reset()
    {
        this.StopAll();
        Show(FaceDown);
        (Position, Scale, Rotation, Alpha, IsGray, IsLit) = (Vector2.Zero, Vector2.One, 0, 1, false, false);
    }

    static string PictureOf(int code) => UIGame4Config.GetPokerSprite(code) ?? UIGame4Config.Back;
}
