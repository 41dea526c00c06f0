using Lantern.Engine.Effects;
using Lantern.Protocol.Big2Proto;

namespace Lantern.Games.Cards.Big2.Cloth;

/// <summary>
/// The banner of the last play's kind, in the middle of the table; a full house, four of a kind and a straight flush each bring
/// their own effect too: a house of lanterns, four drums, a firework ribbon.
/// </summary>
public sealed class PlayBanners : Node
{
    const float EffectSeconds = 3;

    static readonly ParticleStyle Fireworks = TableEffects.Sparks with { Burst = 40, Speed = (120, 320), Size = (10, 24) };

    readonly Image ribbon = new Image().Named("Banner").Sized(320, 96);
    readonly Label caption = new(Theme.Banner with { Size = 30 }) { Name = "BannerText" };
    readonly Node banner = new Node().Sized(320, 96).Hidden();
    readonly Node house = new Node().Named("FullHouseEffect").Hidden();
    readonly Node drums = new Node().Named("FourKindEffect").Hidden();
    readonly Node firework = new Node().Named("StraightFlushEffect").Hidden();
    readonly ParticleEmitter sparks = new(Fireworks);
    Activity? hiding;

    public PlayBanners()
    {
        IgnoresPointer = true;
        banner.Add(ribbon, caption.At(0, -2));
        house.Add(new Image("Big2/lantern_house").Sized(300, 240));
        for (var i = 0; i < 4; i++)
            drums.Add(new Image("Big2/drum").Sized(96).At((i - 1.5f) * 104, 0));
        firework.Add(new Image("Big2/firework_ribbon").Sized(520, 160), sparks);
        Add(house.At(0, -40), drums.At(0, -30), firework.At(0, -30), banner);
    }

    /// <summary>Shows the banner of a play's kind, with its sound and, for the three strongest, its effect.</summary>
    public void JudgeCardType(enTPCardType kind)
    {
        HiddenImg();
        if (kind is < enTPCardType.CT_SINGLE or > enTPCardType.CT_5STRAIGHT_FLUSH)
            return;

        ribbon.Source = $"Big2/banner_{(int)kind}";
        caption.Text = UIGame14Root.CardType[(int)kind - 1];
        banner.Visible = true;
        banner.Scale = new Vector2(0.6f);
        banner.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        if (kind >= enTPCardType.CT_5STRAIGHT)
            SoundManager.PlaySound(enSound_BigTwo.BigTwo_Speical);
        var effect = kind switch
        {
            enTPCardType.CT_3T_1DOUBLE => house,
            enTPCardType.CT_4T_1 => drums,
            enTPCardType.CT_5STRAIGHT_FLUSH => firework,
            _ => null,
        };
        if (effect is null)
            return;

        HiddenEffect();
        effect.Visible = true;
        Animate(effect);
        hiding = this.After(EffectSeconds, HiddenEffect);
    }

    /// <summary>Hides the banner.</summary>
    public void HiddenImg()
    {
        banner.KillTweens();
        banner.Visible = false;
    }

    /// <summary>Hides the three effects.</summary>
    public void HiddenEffect()
    {
        hiding?.Stop();
        foreach (var effect in (Node[])[house, drums, firework])
        {
            effect.StopAll();
            foreach (var part in effect.Children)
                part.KillTweens();
            effect.Visible = false;
        }

        sparks.Stop(clear: true);
    }

    // Upright, the banner and its effects stand a little smaller, between the side seats.
    // Lying wide the banner keeps between the top seat's plate and the notice over the turn buttons.
    protected override void Arrange(bool portrait) => (Position, Scale) = (Big2Layout.Banner.In(portrait), new Vector2(portrait ? 0.8f : 0.85f));

    void Animate(Node effect)
    {
        (effect.Alpha, effect.Scale) = (0, new Vector2(0.7f));
        effect.FadeTo(1, 0.2f);
        effect.ScaleTo(1, 0.35f).Eased(Ease.OutBack);
        if (effect == drums)
        {
            foreach (var (index, drum) in drums.Children.Index())
                drum.ScaleTo(1.18f, 0.12f).Delayed(index * 0.15f).Looped(LoopMode.BackAndForth, 6);
        }
        else if (effect == firework)
        {
            sparks.Play();
            this.After(0.6f, sparks.Play);
            this.After(1.2f, sparks.Play);
        }
        else
        {
            effect.MoveYTo(-60, EffectSeconds);
        }
    }
}
