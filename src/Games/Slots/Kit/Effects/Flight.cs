using Lantern.Engine.Effects;

namespace Lantern.Games.Slots.Kit.Effects;

/// <summary>A picture that shows itself on a place, and then flies to another node with a trail of light behind it.</summary>
public sealed class Flight : Node
{
    const float HiddenSeconds = 0.05f;
    const float ShownSeconds = 0.3f;
    const float FlightSeconds = 0.6f;

    /// <param name="picture">What flies.</param>
    /// <param name="from">Where it starts, from the middle of the flight's parent.</param>
    /// <param name="to">Where it ends; the flight then destroys itself.</param>
    public Flight(string picture, Vector2 from, Node to)
    {
        var flier = new Image(picture).At(from.X, from.Y).Scaled(0);
        this.Fill().Add(new Trail(flier, Palette.Accent), flier);
        flier.ScaleTo(1.3f, Motion.Quick).Eased(Ease.OutBack).Delayed(HiddenSeconds);
        flier.MoveTo(to, FlightSeconds).Eased(Ease.InOutQuad).Delayed(HiddenSeconds + ShownSeconds).Then(Destroy);
    }
}
