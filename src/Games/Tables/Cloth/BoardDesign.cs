namespace Lantern.Games.Tables.Cloth;

/// <summary>The look of one board.</summary>
public abstract class BoardDesign(BoardPlan landscape, BoardPlan portrait)
{
    /// <summary>The colour of the lines between the areas.</summary>
    public abstract SKColor Line { get; }

    public BoardPlan PlanOf(bool isPortrait) => isPortrait ? portrait : landscape;

    public abstract SKColor GroundOf(BetArea area);

    /// <summary>What is printed on an area, given the odds that the room pays on it.</summary>
    public abstract Node PrintOf(BetArea area, float odds);

    /// <summary>The other areas that take the hint while one is held.</summary>
    public virtual bool Covers(BetArea held, BetArea other) => false;
}
