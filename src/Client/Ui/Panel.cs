namespace Lantern.Client.Ui;

/// <summary>A skinned box that keeps its content off its edge.</summary>
public class Panel : Box
{
    public Panel(Skin? skin = null)
        : base(skin ?? Theme.Panel) => Padding = Space.Medium;
}
