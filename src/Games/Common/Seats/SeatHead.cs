namespace Lantern.Games.Common.Seats;

/// <summary>A seated player's head, which can be clicked, with the turn timer round it.</summary>
public sealed class SeatHead : Button
{
    static readonly SKColor HeadGray = new(80, 80, 80);

    readonly Avatar avatar;

    public SeatHead(float size = 64)
    {
        avatar = new Avatar(size);
        this.Named("Head").Sized(size).Add(avatar, Timer.Fill(-12));
    }

    public UIGame4PlayerTimeCutdown Timer { get; } = new();

    /// <summary>The look of a player who is out of the hand.</summary>
    public bool IsGray { get => avatar.Tint == HeadGray; set => avatar.Tint = value ? HeadGray : SKColors.White; }

    public void Show(string icon) => avatar.Show(icon);

    protected override void ShowState() => avatar.ScaleTo(IsPressed ? 0.95f : IsHovered && Enabled ? 1.05f : 1, Motion.Instant);
}
