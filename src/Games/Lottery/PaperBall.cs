namespace Lantern.Games.Lottery;

/// <summary>How a ticket writes a digit: printed in ink on a ball of paper rimmed in gold, as the drawn balls are.</summary>
public static class PaperBall
{
    public static readonly Skin Look = new(new Gradient(Palette.Paper, new SKColor(0xffe9dcc0)), Skin.Round) { Edge = Palette.Gold.Bottom, EdgeWidth = 1.5f };

    /// <summary>The ball for a digit, or a well where a cell holds none.</summary>
    public static Skin For(string digit) => digit.Length > 0 ? Look : Theme.Well;
}
