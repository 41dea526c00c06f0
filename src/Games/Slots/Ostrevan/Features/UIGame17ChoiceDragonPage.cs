/*
 * Offers the dragons as cards and plays the show of the one chosen. A click only sends the
 * dragon's name through the session; the show starts when PlayDragon is called, and the profile
 * decides which of the two shows runs. Either one ends with Content hidden, so the page cannot
 * offer a second choice afterwards.
 */
using Lantern.Engine.Effects;
using Lantern.Games.Slots.Ostrevan.Model;
using Lantern.Games.Slots.Ostrevan.Shows;
using Lantern.Rules.Ostrevan;

namespace Lantern.Games.Slots.Ostrevan.Features;

/// <summary>The five dragons, one of which becomes the wild of the free games.</summary>
public sealed class UIGame17ChoiceDragonPage : FeaturePage
{
    const int FlameFrames = 9;
    const float FlickerSeconds = 1.5f;
    const float _DRAGON_FIRE_WAITE_DRAGON_FLAME_TIME_ = 0.9f;
    const float _DRAGON_FIRE_WAITE_PS_SHOW_FREE_TIEM = 1.5f;

    static readonly SKColor Dim = new(128, 128, 128);
    static readonly SKColor Dark = new(56, 56, 64);
    static readonly Vector2 Mouth = new(38, 92);
    static readonly Spot Breather = new(200, 24, 130, 0);

    static readonly ParticleStyle Starfall = TableEffects.Sparks with
    {
        Burst = 50,
        Rate = 70,
        Life = (1, 1.6f),
        Size = (20, 56),
        Speed = (260, 620),
        Drag = 0.5f,
        Colors = [SKColors.White, Palette.Sapphire.Top, Palette.Gold.Top],
    };

    readonly OstrevanSession machine;
    readonly DragonCard[] cards;

    public UIGame17ChoiceDragonPage(OstrevanProfile profile, OstrevanSession machine)
        : base(profile, machine)
    {
        this.machine = machine;
        cards = [.. WildDragon.All.Select(dragon => new DragonCard(Skin, dragon, () => machine.SendChoiceDragon(dragon.Name)))];
        var choicesLeft = new ChoiceCounter(Skin);
        // Read once, when the page is built; Show does not refresh it.
        choicesLeft.SetFreeGameAllowTimes(machine.ChoicesLeft);
        var offer = new Stack(Axis.Horizontal, Space.Small).With(cards);
        Content.Add(
            new Label(Skin.Title with { Size = 44 }, enLanguage_OSTREVAN.KEY_GAME17_CHOOSE_TITLE).Wide(592).At(new Spot(0, -244, 0, -474)),
            offer.Arranged((stack, portrait) => stack.Axis = portrait ? Axis.Vertical : Axis.Horizontal).At(new Spot(0, 16, 0, 20)),
            choicesLeft.At(new Spot(0, 260, 0, 508)));
        // Only the flicker may follow this return, since whatever is added below it is skipped for
        // dragons that breathe fire.
        if (profile.DragonsBreatheFire)
            return;

        foreach (var card in cards)
            card.Look.TintTo(Dim, FlickerSeconds).Eased(Ease.Linear).Looped(LoopMode.BackAndForth).Delayed(0.5f);
    }

    public override void Show() => Content.IgnoresPointer = !machine.CanChooseDragon;

    /// <summary>Shows the chosen dragon large, and what it does.</summary>
    public Routine PlayDragon(WildDragon dragon)
    {
        foreach (var card in cards)
        {
            // The flicker loops without end, so it has to be killed before the new tint, or both
            // would drive the same colour.
            card.Look.KillTweens();
            // With fire, even the chosen card goes dark, because its animated figure appears in
            // front of the cards; without fire, the chosen one turns white.
            card.Look.TintTo(card.Dragon == dragon && !Profile.DragonsBreatheFire ? SKColors.White : Dark, Motion.Quick);
        }

        return this.Run(Profile.DragonsBreatheFire ? BreatheFire(dragon) : Sparkle(dragon));
    }

    /// <summary>
    /// The fire starts at 0.9 s, the cards vanish at 2.4 s and the routine ends at 3.9 s.
    /// </summary>
    IEnumerable<Wait> BreatheFire(WildDragon dragon)
    {
        var figure = new UISpriteAnimation(Skin.Frames($"dragon_{dragon.Name}", FlameFrames)) { FPS = 10, AutoPlay = true };
        var fire = new ParticleEmitter(SlotParticles.Fire).At(Anchor.TopLeft, Mouth.X, Mouth.Y);
        // Added to the page and not to Content, so dragon and fire stay when the cards are hidden.
        // Both share the scaled node, which keeps the flame at the mouth.
        Add(new Node { figure, fire }.Scaled(1.7f).At(Breather));
        figure.PopIn(from: 0.5f);
        yield return Wait.Seconds(_DRAGON_FIRE_WAITE_DRAGON_FLAME_TIME_);

        Profile.Play(enSound_Ostrevan.OSTREVAN_FREEGAME_FIRE);
        fire.Play();
        yield return Wait.Seconds(_DRAGON_FIRE_WAITE_PS_SHOW_FREE_TIEM);
        Content.Visible = false;
        yield return Wait.Seconds(_DRAGON_FIRE_WAITE_PS_SHOW_FREE_TIEM);
    }

    /// <summary>
    /// The figure sits in Content and vanishes with the cards at 3 s, while the stars, added to the
    /// page at 1 s, last beyond that; the routine ends at 4 s.
    /// </summary>
    IEnumerable<Wait> Sparkle(WildDragon dragon)
    {
        var glow = new Image("common/glow").Sized(560).Tinted(Palette.Sapphire.Top);
        var figure = new Node { glow, new Image(Skin.Picture($"dragon_{dragon.Name}")).Sized(340) };
        Content.Add(figure.Named("ChosenDragon"));
        figure.PopIn(from: 0.5f);
        yield return Wait.Seconds(1);
        Add(new ParticleEmitter(Starfall) { AutoPlay = true });
        yield return Wait.Seconds(2);
        Content.Visible = false;
        yield return Wait.Seconds(1);
    }
}
