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

    protected override void Arrange(bool portrait) => Source = portrait ? $"{landscape}_portrait" : landscape;
}
