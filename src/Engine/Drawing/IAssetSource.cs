namespace Lantern.Engine.Drawing;

/// <summary>Where a stage gets its pictures, by names of the form "pack/name".</summary>
public interface IAssetSource
{
    Picture? FindPicture(string name);
}
