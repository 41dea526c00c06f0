namespace Lantern.Engine.Drawing;

/// <summary>A node that shows a skin behind its children.</summary>
public class Box(Skin? skin) : Node
{
    public Skin? Skin { get; set => Set(ref field, value); } = skin;

    protected internal override SKRect? PaintArea => Skin is null || Skin.IsBlank ? SKRect.Empty : SkinCache.AreaOf(Skin, Size);

    protected internal override void Draw(Painter painter) => Skin?.Draw(painter, Size);
}
