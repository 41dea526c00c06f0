using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lantern.Engine.Drawing;

/// <summary>
/// Pictures made for drawing, kept for as long as they are drawn. One that has not been drawn for some seconds goes, as the
/// textures of pack pages do, so that a page that has closed gives back what was made for it.
/// </summary>
sealed class DrawnPictures<TKey> : IDisposable
    where TKey : notnull
{
    const long UnusedSteps = 10 * Stage.StepsPerSecond;

    readonly Dictionary<TKey, (Picture Picture, long DrawnIn)> pictures = [];
    readonly List<TKey> unused = [];
    long nextSweep;

    /// <summary>The pixels of all the pictures kept.</summary>
    public long Pixels { get; private set; }

    /// <summary>The picture kept under the key, which counts as drawn in <paramref name="step"/>.</summary>
    public Picture? Find(TKey key, long step)
    {
        ref var known = ref CollectionsMarshal.GetValueRefOrNullRef(pictures, key);
        if (Unsafe.IsNullRef(ref known))
            return null;

        known.DrawnIn = step;
        return known.Picture;
    }

    public void Add(TKey key, Picture picture, long step)
    {
        pictures.Add(key, (picture, step));
        Pixels += PixelsOf(picture);
    }

    /// <summary>Lets the pictures go that have not been drawn for some seconds; cheap enough to call at every frame.</summary>
    public void ForgetUnused(long step)
    {
        if (step < nextSweep)
            return;

        nextSweep = step + Stage.StepsPerSecond;
        foreach (var (key, (_, drawnIn)) in pictures)
        {
            if (step - drawnIn > UnusedSteps)
                unused.Add(key);
        }

        foreach (var key in unused)
        {
            if (pictures.Remove(key, out var gone))
            {
                Pixels -= PixelsOf(gone.Picture);
                gone.Picture.Atlas.Dispose();
            }
        }

        unused.Clear();
    }

    public void Dispose()
    {
        foreach (var (picture, _) in pictures.Values)
            picture.Atlas.Dispose();
        pictures.Clear();
        Pixels = 0;
    }

    static long PixelsOf(Picture picture) => (long)picture.Atlas.Width * picture.Atlas.Height;
}
