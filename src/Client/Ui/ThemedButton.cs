namespace Lantern.Client.Ui;

/// <summary>A button with the theme's manners: it lights under the pointer, gives when pressed, greys when off, and clicks.</summary>
public class ThemedButton : Button
{
    public ThemedButton(ButtonKind kind, Action? onClick = null)
    {
        Add(Face);
        Kind = kind;
        Clicked += onClick;
    }

    public ButtonKind Kind
    {
        get;
        set
        {
            field = Shaped(value);
            Face.Skin = field.Face;
            ShowKind();
        }
    }

    /// <summary>The clip that a click plays; none for a silent button.</summary>
    public string? Sound { get; set; } = SoundConfig.CLICK;

    /// <summary>Holds what the button shows. It is the face that moves, so the button's own scale and alpha stay the page's.</summary>
    public Box Face { get; } = new Box(null).Fill();

    /// <summary>How far the face gives under a press.</summary>
    protected float PressedScale { get; init; } = 0.95f;

    protected override void Activate()
    {
        if (Sound is not null)
            SoundManager.PlaySound(Sound);
        base.Activate();
    }

    /// <summary>The kind as this button wears it, so that a button keeps its own shape through a change of colour.</summary>
    protected virtual ButtonKind Shaped(ButtonKind kind) => kind;

    protected virtual void ShowKind()
    {
    }

    protected override void ShowState()
    {
        Face.Skin = IsHovered && Enabled ? Kind.HoveredFace : Kind.Face;
        Face.Greyed = !Enabled;
        Face.Tint = Enabled ? SKColors.White : Palette.Quiet.Faded(Kind.Ink == Palette.Ink ? 1 : 0.7f);
        if (IsPressed || Face.Scale != Vector2.One)
            Face.ScaleTo(IsPressed ? PressedScale : 1, Motion.Instant);
        else
            Face.KillTweens();
    }
}
