namespace Lantern.Client.Lobby.Store;

/// <summary>One of the store's three looks.</summary>
/// <param name="Backdrop">The picture behind the packs.</param>
/// <param name="Card">The colour of a pack's card.</param>
/// <param name="Buy">The look of a pack's button.</param>
/// <param name="CardAxis">Whether a card has its picture over its words, or beside them.</param>
/// <param name="Landscape">How the cards stand in landscape.</param>
/// <param name="Portrait">How the cards stand in portrait.</param>
sealed record StoreSkin(string Backdrop, Gradient Card, ButtonKind Buy, Axis CardAxis, StoreSkin.Shelf Landscape, StoreSkin.Shelf Portrait)
{
    static readonly StoreSkin Stall =
        new("lobby/street_pale", Palette.Ruby, ButtonKind.Jade, Axis.Vertical, new(3, 272, 256), new(2, 280, 312));

    static readonly StoreSkin Counter =
        new("common/backdrop", Palette.Jade, ButtonKind.Ruby, Axis.Horizontal, new(2, 480, 160), new(1, 560, 152));

    static readonly StoreSkin River =
        new("common/backdrop_login", Palette.Sapphire, ButtonKind.Jade, Axis.Vertical, new(6, 168, 320), new(3, 184, 336));

    public static StoreSkin Current => Edition.Current.IsUseStore3 ? River : LoginManager.IsUseStore2 ? Counter : Stall;

    /// <summary>The number of cards abreast, and the size of each.</summary>
    public readonly record struct Shelf(int Columns, float CardWidth, float CardHeight);
}
