namespace Lantern.Games.Tables.Cloth;

/// <summary>
/// The areas' prints and chips, kept as one picture while the lights blink beneath them. The board places each area itself.
/// </summary>
sealed class AreaPrints : Node
{
    public AreaPrints() => KeepsPicture = true;

    protected override void LayOutChildren()
    {
    }
}
