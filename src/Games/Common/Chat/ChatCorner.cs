namespace Lantern.Games.Common.Chat;

/// <summary>
/// The chat button in a table's bottom left corner, with whatever the table keeps beside it. Every table puts it there,
/// so that a player finds it in the same place in every game.
/// </summary>
public sealed class ChatCorner : Row
{
    const float Edge = 12;

    public ChatCorner(Action openChat, string click, params IEnumerable<Node> beside)
        : base(Space.Small)
    {
        // Standing on the corner's foot, the button keeps its place whatever is beside it.
        (Name, Align) = ("ChatCorner", Align.End);
        Add(TableButton.Of("chat", openChat, click));
        Add(beside);
    }

    /// <summary>How far a bar along the foot of the portrait screen lifts the corner.</summary>
    public float PortraitLift { get; init; }

    protected override void Arrange(bool portrait) => this.At(Anchor.BottomLeft, Edge, -Space.Medium - (portrait ? PortraitLift : 0));
}
