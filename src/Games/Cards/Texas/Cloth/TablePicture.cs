using Lantern.Games.Cards.Betting;

namespace Lantern.Games.Cards.Texas.Cloth;

/// <summary>The table itself, lying or upright with the window.</summary>
sealed class TablePicture : Image
{
    protected override void Arrange(bool portrait)
    {
        Source = UISpecialChangeImgScp.Picture(TexasModule.GameId, portrait ? "table_portrait" : "table");

        // Its shadow may reach past the room that it is given.
        this.Sized(Picture?.Size ?? default);
    }
}
