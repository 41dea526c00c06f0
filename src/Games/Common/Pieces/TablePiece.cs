namespace Lantern.Games.Common.Pieces;

/// <summary>What a playing card and a domino tile have in common: a face that a code picks, a back, and the ways to turn and mark it.</summary>
public abstract class TablePiece : Node
{
    public const float FlipSeconds = 0.36f;

    static readonly SKColor Gray = new(125, 125, 125);

    readonly int faceDown;
    readonly Skin shadow;
    readonly Skin halo;
    readonly Box body;
    readonly Box highlight;

    /// <summary>Builds the piece round its <paramref name="face"/>; <paramref name="faceDown"/> is the code of its back.</summary>
    protected TablePiece(Image face, float cornerRadius, int faceDown)
    {
        (Face, this.faceDown) = (face, faceDown);
        shadow = new(default, cornerRadius) { Shadow = Palette.Shade.Faded(0.5f), ShadowSpread = 5, ShadowDrop = 2 };
        halo = new(default, cornerRadius) { Shadow = Palette.Accent, ShadowSpread = 12, ShadowDrop = 0 };
        highlight = new Box(new Skin(default, cornerRadius + 1) { Edge = Palette.Gold, EdgeWidth = 3.5f }).Fill(-2).Hidden();
        body = new Box(shadow).Fill();
        Add(body.With(face.Fill(), highlight));
    }

    /// <summary>The piece that is shown, or that a flip is about to show.</summary>
    public int Code { get; private set; }

    /// <summary>Whether the piece shows its back.</summary>
    public bool IsFaceDown => Code == faceDown;

    /// <summary>The look of a piece that is out of play, or no part of the winning hand.</summary>
    public bool IsGray { get => Face.Tint == Gray; set => Face.Tint = value ? Gray : SKColors.White; }

    /// <summary>The golden rim of a piece that decides the hand.</summary>
    public bool IsLit { get => highlight.Visible; set => (highlight.Visible, body.Skin) = (value, value ? halo : shadow); }

    protected Image Face { get; }

    /// <summary>Lays the first of some pieces down at rest, one for each code, and hides the others.</summary>
    public static void LayOut(IReadOnlyList<TablePiece> pieces, IReadOnlyList<int> codes)
    {
        for (var i = 0; i < pieces.Count; i++)
        {
            pieces[i].Reset();
            pieces[i].Visible = i < codes.Count;
            if (i < codes.Count)
                pieces[i].Show(codes[i]);
        }
    }

    /// <summary>Shows a face, or the back, at once.</summary>
    public void Show(int code)
    {
        body.KillTweens();
        body.Scale = Vector2.One;
        Paint(Code = code);
    }

    /// <summary>Turns the piece over, lifting it a little on the way.</summary>
    public Tween Flip(int code, float seconds = FlipSeconds)
    {
        body.KillTweens();
        Code = code;
        var hasTurned = false;
        return body.Tween(seconds, t =>
        {
            var (lift, width) = MathF.SinCos(t * MathF.PI);
            body.Scale = t >= 1 ? Vector2.One : new Vector2(MathF.Abs(width), 1) * (1 + (0.12f * lift));
            if (t >= 0.5f && !hasTurned)
            {
                hasTurned = true;
                Paint(code);
            }
        }).Eased(Ease.InOutSine);
    }

    /// <summary>Ends whatever the piece was doing and puts it face down at its home, plain.</summary>
    public void Reset()
    {
        this.StopAll();
        Show(faceDown);
        (Position, Scale, Rotation, Alpha, IsGray, IsLit) = (Vector2.Zero, Vector2.One, 0, 1, false, false);
    }

    /// <summary>Puts the picture of a code on <see cref="Face"/>: the back, for a code that names no piece.</summary>
    protected abstract void Paint(int code);
}
