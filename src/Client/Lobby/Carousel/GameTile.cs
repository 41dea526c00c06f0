using Lantern.Client.Resources.Screens;
using Lantern.Engine.Effects;

namespace Lantern.Client.Lobby.Carousel;

/// <summary>One tile of the carousel or the paged picker. It is named by the id of its game.</summary>
public sealed class GameTile : Button
{
    public static readonly ParticleStyle Sparks = new("common/spark")
    {
        Rate = 7,
        Life = (0.9f, 1.6f),
        Size = (12, 30),
        Speed = (6, 22),
        Direction = (-120, -60),
        Spin = (-50, 50),
        Colors = [Palette.Gold.Top, Palette.Paper, Palette.Accent],
        Grow = new Curve((0, 0.2f), (0.4f, 1), (1, 0.1f)),
        Additive = true,
    };

    // Halos leave out the part that the tile covers, which spares a turning row half of its pixels.
    static readonly Skin Shadow = new(default, 22) { Shadow = Palette.Shade.Faded(0.7f), ShadowSpread = 10, ShadowDrop = 6 };
    static readonly Skin Glow = Shadow with { Shadow = Palette.Accent, ShadowSpread = 14, ShadowDrop = 0 };

    readonly Box body = new Box(Shadow).Fill();
    readonly Box glow = new Box(Glow).Fill(-2).Faded(0);
    readonly ParticleEmitter sparkle = new ParticleEmitter(Sparks).Sized(216, 220).At(Anchor.Top, 0, Space.Medium);
    const float NewBadgeScale = 1.35f;

    readonly Badge newIcon = new Badge(enLanguage_Lantern.KEY_LOBBY_NEW, Palette.Gold).Named("New").Hidden();

    /// <param name="id">The game's id.</param>
    /// <param name="picture">The game's drawing.</param>
    /// <param name="title">The game's name.</param>
    /// <param name="isOpen">False gives the tile its "coming soon" look.</param>
    public GameTile(string id, string picture, Phrase title, bool isOpen = true)
    {
        Name = Id = id;
        IsOpen = isOpen;
        var comingSoon = TileFace.Title(enLanguage.KEY_LOBBY_COME_SOON_UP, enLanguage.KEY_LOBBY_COME_SOON_DOWN);
        var face = new TileFace(picture, isOpen ? title : comingSoon);
        face.Picture.Greyed = !isOpen;
        body.Add(glow, face, sparkle, newIcon.At(Anchor.TopLeft, 14, 14).Scaled(NewBadgeScale));
        this.Sized(TileFace.FullSize).Add(body);
        this.Every(Motion.Quick, KeepSparkling);
    }

    public string Id { get; }

    public bool IsOpen { get; }

    public bool IsSelected { get; private set; }

    /// <summary>The badge of a game that comes in a pack of its own.</summary>
    public UIDoItemDownScp? Download
    {
        get;
        init
        {
            field = value;
            if (value is not null)
                body.Add(value);
        }
    }

    public override Cursor Cursor => IsOpen || !IsSelected ? Cursor.Hand : Cursor.Arrow;

    /// <summary>A tile whose badge says that its game is missing, or on its way, does not sparkle.</summary>
    bool LooksPlayable => IsOpen && !(Download is { ShowsNeed: true } && Download.CheckDownload());

    public void SetNewIcon(bool isNew) => newIcon.Visible = isNew;

    /// <summary>Sets the tile's size in a row that recedes; its badges keep their own, so that what they say stays readable.</summary>
    public void StandAt(float depth)
    {
        this.Scaled(depth);
        var seen = Math.Max(depth, 0.1f);
        newIcon.Scaled(NewBadgeScale / seen);
        Download?.KeepSize(seen);
    }

    public void SetSelectState(bool isSelected)
    {
        if (isSelected != IsSelected)
            glow.FadeTo(isSelected && IsOpen ? 1 : 0, Motion.Quick);
        IsSelected = isSelected;
    }

    protected override void ShowState() => body.ScaleTo(IsPressed ? 0.98f : IsHovered ? 1.03f : 1, Motion.Instant);

    void KeepSparkling()
    {
        if (!IsSelected || !LooksPlayable || !HangingLantern.IsWatched(this))
            sparkle.Stop();
        else if (!sparkle.IsEmitting)
            sparkle.Play();
    }
}
