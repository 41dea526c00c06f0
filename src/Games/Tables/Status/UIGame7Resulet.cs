using Lantern.Engine.Effects;

namespace Lantern.Games.Tables.Status;

/// <summary>The period's outcome beside the player's win or loss. It takes the bar's place, so that no winning area is covered.</summary>
public sealed class UIGame7Resulet : Image
{
    readonly DealerProfile profile;
    readonly Node outcome = new() { Name = "Outcome" };
    readonly Label caption = new(Theme.Title with { Size = 22 }) { Name = "ResultCaption" };
    readonly Label amount = new(Theme.LargeAmount) { Name = "ResultAmount" };
    readonly Column winnings = new Column { Align = Align.Stretch }.Wide(220);
    readonly ParticleEmitter sparks = new(TableEffects.Sparks);

    public UIGame7Resulet(DealerProfile profile)
        : base(Art("result_plate"))
    {
        this.profile = profile;
        this.Named("Result").Hidden().Add(new Row(Space.Large) { outcome, winnings.With(caption, amount) }, sparks);
    }

    /// <summary>The chip that carries a win; the table keeps it above its other widgets.</summary>
    public Image FlyChip { get; } = new Image(ChipRack.PictureOf(ChipRack.Presets - 1)).Sized(48).Named("FlyChip").Hidden();

    /// <summary>Shows a result without whichever half it lacks: an outcome that can be drawn, or bets of the player's.</summary>
    public void Show(int[]? ball, long? winLose)
    {
        outcome.DestroyChildren();
        if (ball is not null)
            outcome.Add(profile.CreateOutcome(ball, 72, isLarge: true));
        (outcome.Visible, winnings.Visible) = (ball is not null, winLose is not null);
        caption.Text = winLose < 0 ? KEY_GAME7_RESULT_LOSE : KEY_GAME7_RESULT_WIN;
        amount.Text = MoneyConvert.GetThousandsSeparator(winLose ?? 0);
        amount.Color = winLose < 0 ? Palette.Bad : Palette.Good;
        Visible = outcome.Visible || winnings.Visible;
        this.PopIn(from: 0.6f);
        if (winLose > 0)
            sparks.Play();
    }

    public void Fly(Node from, Node to)
    {
        FlyChip.Position = FlyChip.PositionOver(from);
        FlyChip.Visible = true;
        FlyChip.PopIn(from: 0.3f);
        FlyChip.MoveTo(to, TweenTime).Delayed(TweenTime).Then(() => FlyChip.Visible = false);
    }

    public void Hide()
    {
        FlyChip.KillTweens();
        Visible = FlyChip.Visible = false;
    }
}
