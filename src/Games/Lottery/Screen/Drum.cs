/*
 * Covers the screen with a scrim and a drum whose cage and balls turn opposite ways between two
 * still pictures; Spin shows it, and it stays up until the caller calls Stop.
 */
namespace Lantern.Games.Lottery.Screen;

/// <summary>The brass drum that turns while a ticket that was taken is being written.</summary>
public sealed class Drum : Node
{
    readonly Image cage = new Image("Lottery/drum_cage").Sized(240);
    readonly Image balls = new Image("Lottery/drum_balls").Sized(240);

    public Drum()
    {
        Add(new Box(Theme.Scrim).Fill(), new Node { new Image("Lottery/drum_stand").Sized(240), balls, cage, new Image("Lottery/drum_shine").Sized(240) }.Sized(240));
        this.Fill().Hidden().TakesPointer = true;
        Name = "Drum";
    }

    public void Spin()
    {
        Visible = true;
        cage.Rotation = 0;
        // 3 * 360 is 1080 degrees, whole turns, so the cage comes to rest upright.
        cage.RotateTo(3 * 360, 3).Eased(Ease.InOutQuad);
        balls.RotateTo(-2 * 360, 3);
    }

    public void Stop()
    {
        cage.KillTweens();
        balls.KillTweens();
        Visible = false;
    }
}
