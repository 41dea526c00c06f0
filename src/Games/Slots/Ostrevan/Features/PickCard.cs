using Lantern.Protocol.OstrevanProto;

namespace Lantern.Games.Slots.Ostrevan.Features;

/// <summary>One card of the jackpot pick: it blinks while it is face down, and glows in its pool's colour when it has a match.</summary>
sealed class PickCard : ThemedButton
{
    const float TurnSeconds = 0.6f;

    readonly SlotSkin skin;
    readonly Image picture;
    readonly BigLight light = new BigLight(Palette.Gold.Top).Fill(-6);
    readonly Box glow = new Box(null).Fill().Hidden();

    public PickCard(SlotSkin skin, enJackPotDragon? face, Action onClick)
        : base(ButtonKind.Bare, onClick)
    {
        (this.skin, Sound) = (skin, null);
        picture = new Image(PictureOf(face));
        this.Sized(128, 160).Face.Add(glow, picture.Fill(), light);
    }

    public bool Blinks { set => light.Visible = value; }

    /// <summary>The back turns away over the first seconds given, and the face turns in over the rest of the turn.</summary>
    public void Turn(enJackPotDragon face, float faceAt)
    {
        var total = faceAt + (TurnSeconds / 2);
        picture.Tween(total, t =>
        {
            var elapsed = t * total;
            var half = elapsed < faceAt ? Ease.InOutSine(elapsed / faceAt) / 2 : 0.5f + (Ease.InOutSine((elapsed - faceAt) / (TurnSeconds / 2)) / 2);
            picture.Scale = new Vector2(MathF.Abs(MathF.Cos(half * MathF.PI)), 1) * (1 + (0.15f * MathF.Sin(half * MathF.PI)));
            if (elapsed >= faceAt && picture.Name is null)
                (picture.Source, picture.Name) = (PictureOf(face), face.ToString());
        }).Eased(Ease.Linear);
    }

    /// <summary>None puts the glow out.</summary>
    public void Glow(enJackPotDragon? pool)
    {
        if (glow.Visible == pool.HasValue)
            return;

        glow.Named("Glow").Visible = pool.HasValue;
        if (pool is not { } lit)
            return;

        var color = OstrevanProfile.PoolColors[(int)lit - 1];
        glow.Skin = new Skin(color, 14) { Shadow = color, ShadowSpread = 20, ShadowDrop = 0 };
        glow.Fill(-4).PopIn();
    }

    string PictureOf(enJackPotDragon? face) => skin.Picture($"pick_{(int?)face ?? 0}");
}
