namespace Lantern.Games.Cards.Betting.Cloth;

/// <summary>The table itself, lying or upright with the window.</summary>
sealed class TablePicture(string pack) : Image
{
    /// <summary>Which of the pack's tables it is.</summary>
    public string Kind
    {
        get;
        set
        {
            field = value;
            Arrange(IsPortrait);
        }
    } = "table";

    protected override void Arrange(bool portrait)
    {
        Source = UISpecialChangeImgScp.Picture(pack, portrait ? $"{Kind}_portrait" : Kind);

        // Its shadow may reach past the room that it is given.
        this.Sized(Picture?.Size ?? default);
    }
}
