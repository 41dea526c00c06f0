using System.Globalization;

namespace Lantern.Client.Ui;

/// <summary>A player's head in a gold ring.</summary>
public sealed class Avatar : Box
{
    static readonly Skin Ring = new(Palette.Gold, Skin.Round) { Shadow = Palette.Shade.Faded(0.45f), ShadowSpread = 5, ShadowDrop = 2 };

    readonly Image head = new();

    public Avatar(float size, int headId = 0)
        : base(Ring)
    {
        this.Sized(size).Add(head.Fill(Math.Clamp(size / 28, 1.5f, 3)));
        Show(headId);
    }

    /// <summary>The head that the server's <c>icon</c> text names; head 0 when it names none.</summary>
    public static int HeadOf(string icon) =>
        int.TryParse(icon, CultureInfo.InvariantCulture, out var id) && id is >= 0 and < UGUITools.HeadCount ? id : 0;

    public void Show(int headId) => head.Picture = UGUITools.GetHeadSprite(headId) ?? UGUITools.GetHeadSprite(0);

    public void Show(string icon) => Show(HeadOf(icon));
}
