namespace Lantern.Client.Ui;

/// <summary>A toggle that clicks, and greys when it is off limits.</summary>
public abstract class ThemedToggle : Toggle
{
    /// <summary>The clip that a click plays; none for a silent toggle.</summary>
    public string? Sound { get; set; } = SoundConfig.CLICK;

    protected bool IsLit => IsHovered && Enabled;

    protected override void Start() => ShowState();

    protected override void Activate()
    {
        if (Sound is not null)
            SoundManager.PlaySound(Sound);
        base.Activate();
    }

    protected override void ShowState()
    {
        Greyed = !Enabled;
        Tint = !Enabled ? SKColors.White.Faded(0.5f) : IsPressed ? SKColors.LightGray : SKColors.White;
    }
}
