using Lantern.Rules.Domino;

namespace Lantern.Games.Cards.Gaple.Tiles;

/// <summary>The looks of a Gaple tile, which add up: a greyed tile is its face under the mask, a lit one its face under the light.</summary>
[Flags]
public enum EnCardState
{
    Hide = 1,
    Back = 2,
    Front = 4,
    Mask = 8,
    LightMask = 16,
}

/// <summary>
/// One upright tile of the Gaple table, twice as tall as it is wide, with the code's tens on top. It wears one look at a time:
/// nothing, its lantern back, its face, the face greyed or lit, or the light alone, which outlines a place of the line.
/// </summary>
public sealed class UIGame42Card : Node
{
    public const float UsualWidth = 70;

    /// <summary>The pictures of the opening, from the back to the face, which the hand plays over each tile after the deal.</summary>
    public static readonly string[] OpenFrames = [.. Enumerable.Range(1, 6).Select(frame => $"Gaple/tile_open_{frame}")];

    static readonly string[] Pips = [.. Enumerable.Range(1, TileCode.MostPips).Select(pips => $"cards/tile_pips_{pips}")];

    readonly Box body;
    readonly Image back = new Image("Gaple/tile_back").Named("CardBack");
    readonly Image face = new Image("cards/tile_blank").Named("CardFront");
    readonly Image topPoint;
    readonly Image botPoint;
    readonly Image mask = new Image("Gaple/tile_mask").Named("CardMask");
    readonly Image lightMask = new Image("Gaple/tile_light").Named("CardLightMask");

    public UIGame42Card(int code = TileCode.None, float width = UsualWidth)
    {
        topPoint = new Image().Sized(width, width).At(0, -width / 2);
        botPoint = new Image().Sized(width, width).At(0, width * 0.45f);
        body = new Box(new Skin(default, width / 8) { Shadow = Palette.Shade.Faded(0.5f), ShadowSpread = 5, ShadowDrop = 2 }).Fill();
        face.With(topPoint, botPoint);
        Add(body.With(back.Fill(), face.Fill(), mask.Fill()), lightMask.Fill());
        this.Sized(width, 2 * width).Show(code);
    }

    /// <summary>The tile that is shown; one that names no tile shows the back.</summary>
    public int CardPoint { get; private set; } = TileCode.None;

    /// <summary>The look that was set last.</summary>
    public EnCardState State { get; private set; } = EnCardState.Front;

    /// <summary>Only a tile that shows its plain face may be picked up.</summary>
    public bool IsCanClick => State == EnCardState.Front;

    /// <summary>Shows a tile face up, or the back for a code that names none.</summary>
    public UIGame42Card Show(int code)
    {
        SetCardPoint(code);
        SetCardStatus(TileCode.IsTile(code) ? EnCardState.Front : EnCardState.Back);
        return this;
    }

    /// <summary>Draws the halves of a code, unturned; a half of no pips is bare.</summary>
    public void SetCardPoint(int code)
    {
        CardPoint = code;
        var isTile = TileCode.IsTile(code);
        ShowPips(topPoint, isTile ? TileCode.Upper(code) : 0);
        ShowPips(botPoint, isTile ? TileCode.Lower(code) : 0);
    }

    /// <summary>Sets the look: the back shows only alone, the face, the mask and the light each with their own part of the value.</summary>
    public void SetCardStatus(EnCardState state)
    {
        State = state;
        back.Visible = state == EnCardState.Back;
        face.Visible = state.HasFlag(EnCardState.Front);
        mask.Visible = state.HasFlag(EnCardState.Mask);
        lightMask.Visible = state.HasFlag(EnCardState.LightMask);
        body.Visible = back.Visible || face.Visible || mask.Visible;
    }

    public void ShowCardHide() => SetCardStatus(EnCardState.Hide);

    public void ShowCardDefault() => SetCardStatus(EnCardState.Front);

    public void ShowCardGray() => SetCardStatus(EnCardState.Front | EnCardState.Mask);

    public void ShowCardLightmask() => SetCardStatus(EnCardState.Front | EnCardState.LightMask);

    public void ShowCardLightMaskOnly() => SetCardStatus(EnCardState.LightMask);

    static void ShowPips(Image half, int pips)
    {
        half.Visible = pips > 0;
        if (pips > 0)
            half.Source = Pips[pips - 1];
    }
}
