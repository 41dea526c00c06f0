using Lantern.Rules.Big2;

namespace Lantern.Games.Cards.Big2.Hand;

/// <summary>The saved groups, each a small panel of its cards, the first on the right; a tap on one makes it the selection.</summary>
public sealed class GroupPanels : Node
{
    const float CardWidth = 36;
    const float Overlap = 21;
    const float Gap = 10;

    // The room that the groups have on the felt, leftwards from the first: more groups than fit there are drawn smaller.
    const float Room = 370;

    public GroupPanels() => Name = "Groups";

    public event Action<int>? Tapped;

    /// <summary>Draws the groups; the selected one stands raised.</summary>
    public void Show(IReadOnlyList<int[]> groups, int selected)
    {
        DestroyChildren();
        var right = 0f;
        for (var group = 0; group < groups.Count; group++)
        {
            var cards = groups[group];
            var width = CardWidth + ((cards.Length - 1) * Overlap);
            var index = group;
            var panel = new ThemedButton(ButtonKind.Bare, () => Tapped?.Invoke(index))
            {
                Name = $"Group{group + 1}",
                Sound = LocManager.GetSoundName(enSound_BigTwo.BigTwo_HandUpCard),
            }.Sized(width + 8, (CardWidth * 1.39f) + 8);
            panel.Add(new Box(Theme.Well).Fill());
            for (var i = 0; i < cards.Length; i++)
            {
                var card = new PlayingCard(Big2Card.ToServer(cards[i])).Sized(CardWidth, CardWidth * 1.39f);
                card.IgnoresPointer = true;
                card.Position = new Vector2((i * Overlap) - ((cards.Length - 1) * Overlap / 2), 0);
                panel.Add(card);
            }

            panel.Position = new Vector2(right - (width / 2), group == selected ? -HandRow.Lift : 0);
            Add(panel);
            right -= width + Gap + 8;
        }

        Scale = new Vector2(Math.Min(1, Room / Math.Max(Gap - right, 1)));
    }
}
