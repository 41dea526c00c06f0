namespace Lantern.Client.Ui;

/// <summary>One of the common line icons, gold unless it is tinted otherwise.</summary>
public sealed class Icon : Image
{
    public Icon(string name, float size = 24) => this.Sized(size).Tinted(Palette.Accent).Show(name);

    public void Show(string name) => Source = $"common/icon_{name}";
}
