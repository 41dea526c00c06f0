namespace Lantern.Games.Cards.Gaple.Seats;

/// <summary>
/// The foot of a seat's head: the badges of what the player means to do, across it, and the bolt of automatic play beside the head.
/// While a badge shows, the bolt stands past the badge's end, so that neither covers the other in any language.
/// </summary>
sealed class SeatFoot : Node
{
    const float Beside = 40;
    const float Gap = 4;
    const float Drop = 4;

    readonly Node badges;
    readonly Node bolt;

    public SeatFoot(Node badges, Node bolt)
    {
        (this.badges, this.bolt) = (badges, bolt);
        Add(badges, bolt);
    }

    /// <summary>Which way the bolt stands from the head, towards the middle of the table: -1 left, 1 right.</summary>
    public int Side { get; set => SetLayout(ref field, value); } = 1;

    protected override void LayOutChildren()
    {
        base.LayOutChildren();
        var clear = ((badges.Size.X + bolt.Size.X) / 2) + Gap;
        bolt.Position = new Vector2(Side * Math.Max(Beside, clear), Drop);
    }
}
