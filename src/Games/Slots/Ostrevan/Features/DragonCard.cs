/*
 * Builds the button for one dragon: a picture and two figures, its spins and its multiplier, over
 * a panel. The choice page makes the cards, tints Look while the offer stands, and compares Dragon
 * to find the chosen one. A card only runs the click action it was given.
 */
using Lantern.Rules.Ostrevan;
using static Lantern.Client.Resources.enLanguage_OSTREVAN;

namespace Lantern.Games.Slots.Ostrevan.Features;

/// <summary>A dragon to choose, with what it gives: a tall card in landscape, a wide one in portrait.</summary>
sealed class DragonCard : ThemedButton
{
    public DragonCard(SlotSkin skin, WildDragon dragon, Action onClick)
        : base(ButtonKind.Bare, onClick)
    {
        (Dragon, Name, Sound) = (dragon, dragon.Name, null);
        var parts = new Stack(Axis.Vertical, Space.Tight)
        {
            new Image(skin.Picture($"dragon_{dragon.Name}")).Arranged((picture, portrait) => picture.Sized(portrait ? 148 : 184)),
            Figure(KEY_GAME17_CHOOSE_BUTTON_TITLE, dragon.Spins, null),
            Figure(KEY_GAME17_CHOOSE_BUTTON_DOWN, dragon.Multiplier, 'x'),
        };
        parts.Arranged((stack, portrait) => stack.Axis = portrait ? Axis.Horizontal : Axis.Vertical);
        // Panel and parts both go into Look, not straight into Face, so that one tint covers the
        // whole card.
        Face.Add(Look.Fill(3).With(new Image(skin.Picture("panel")).Fill(), parts));

        Column Figure(Phrase caption, int amount, char? sign) => new Column
        {
            new Label(Theme.Strong with { Size = 17 }, caption),
            new UIGame17ImageNumberText(skin.Digits, 52) { Amount = amount, Sign = sign },
        }.Wide(176);
    }

    public WildDragon Dragon { get; }

    /// <summary>What dims and flickers.</summary>
    public Node Look { get; } = new();

    /// <summary>
    /// Must change together with the stack's axis: side by side, the two figures alone take 352 of
    /// the 592.
    /// </summary>
    protected override void Arrange(bool portrait) => this.Sized(portrait ? new Vector2(592, 172) : new Vector2(212, 400));
}
