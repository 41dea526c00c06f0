namespace Lantern.Games.Slots.Kit.Counters;

/// <summary>A figure under its caption.</summary>
public sealed class Readout : Column
{
    /// <summary>The usual time for a figure to count to its new value.</summary>
    public const float CountSeconds = 0.25f;

    public static readonly TextStyle Figure = Theme.Amount with { Size = 22, Color = Palette.Text };

    static readonly TextStyle Caption = Theme.Overline with { Size = 12, Color = Palette.Text.Faded(0.7f), LetterSpacing = 1 };

    public Readout(Phrase caption, Node figure, float width) => this.Wide(width).Add(new Label(Caption, caption), figure);
}
