namespace Lantern.Client.Ui;

/// <summary>A picture that fills the window. In portrait it shows its twin, whose name ends in "_portrait".</summary>
public sealed class Backdrop : Image
{
    readonly string landscape;

    public Backdrop(string landscape = "common/backdrop")
    {
        this.landscape = landscape;
        this.Fill().Fit = ImageFit.Cover;
    }

    protected override void Arrange(bool portrait)
    {
        Source = portrait ? $"{landscape}_portrait" : landscape;

        // A picture with no clear pixel hides what lies under it, such as the floor behind a table held in landscape, which
        // then need not be drawn, nor its picture kept.
        IsOpaque = Picture?.Atlas.AlphaType == SKAlphaType.Opaque;
    }
}
