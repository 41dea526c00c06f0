namespace Lantern.Client.Ui;

/// <summary>Sets a picture off with a warm glow and still rays. The light takes no room of its own.</summary>
public sealed class Spotlight : Node
{
    public Spotlight(Node subject, float reach)
    {
        var light = new Node
        {
            new Image("common/glow").Sized(reach).Tinted(Palette.Accent).Faded(0.3f),
            new Image("common/ray_burst").Sized(reach).Tinted(Palette.Accent).Faded(0.35f),
        };
        Add(light.Sized(0), subject);
    }
}
