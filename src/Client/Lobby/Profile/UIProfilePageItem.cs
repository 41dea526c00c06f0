/*
 * A toggle with the head's picture in a round frame; ShowState turns its state into ring, size and
 * tick.
 */
namespace Lantern.Client.Lobby.Profile;

/// <summary>One head to choose. The chosen one wears a glowing ring and a tick.</summary>
sealed class UIProfilePageItem : ThemedToggle
{
    /// <summary>
    /// Both skins are static, so the items share them and ShowState only swaps one for the other.
    /// </summary>
    static readonly Skin Ring = new(Palette.Gold, Skin.Round) { Shadow = Palette.Accent.Faded(0.7f), ShadowSpread = 10, ShadowDrop = 0 };
    static readonly Skin Rim = new(Palette.Plum, Skin.Round);

    readonly Box frame = new Box(Rim).Sized(68);
    readonly Box mark = new Box(Theme.Lacquer(Palette.Jade, Skin.Round)) { new Icon("check", 16).Tinted(Palette.Text) };

    public UIProfilePageItem(int headId)
    {
        // The picture leaves 3 free all round, where the frame's skin shows as a ring.
        frame.Add(new Image { Picture = UGUITools.GetHeadSprite(headId) }.Fill(3), mark.Sized(24).At(Anchor.BottomRight, 2, 2));
        this.Named($"Head{headId}").Sized(72).Add(frame);
    }

    protected override void ShowState()
    {
        base.ShowState();
        frame.Skin = IsOn ? Ring : Rim;
        // A lit head grows like the chosen one, but gets neither ring nor tick.
        frame.ScaleTo(IsOn || IsLit ? 1.08f : 1, Motion.Instant);
        mark.Visible = IsOn;
    }
}
