namespace Lantern.Packer.Pictures;

/// <summary>Deals pictures out to small pages, so that a screen decodes little besides what it shows.</summary>
static class PageLayout
{
    const int PageSide = 512;
    const int Gutter = 4;

    public static List<AtlasPage> Arrange(IEnumerable<PictureSource> pictures)
    {
        var pages = new List<AtlasPage>();

        // Pictures of one folder tend to be shown together.
        foreach (var group in pictures.GroupBy(picture => (Path.GetDirectoryName(picture.File), picture.IsSliced)))
        {
            foreach (var picture in group.Where(IsLarge))
            {
                pages.Add(new AtlasPage(gutter: 0));
                pages[^1].Add(picture, 0, 0);
            }

            Shelve(group.Where(picture => !IsLarge(picture)), pages);
        }

        return pages;
    }

    static bool IsLarge(PictureSource picture)
    {
        var (width, height) = CellOf(picture);
        return Math.Max(width, height) > PageSide || width * height > PageSide * PageSide / 2;
    }

    // Whole multiples of the gutter keep neighbours apart in the first mipmap levels too.
    static (int Width, int Height) CellOf(PictureSource picture) =>
        ((picture.Pixels.Width + 3 * Gutter - 1) / Gutter * Gutter, (picture.Pixels.Height + 3 * Gutter - 1) / Gutter * Gutter);

    static void Shelve(IEnumerable<PictureSource> pictures, List<AtlasPage> pages)
    {
        var waiting = pictures.OrderByDescending(picture => picture.Pixels.Height).ToList();
        while (waiting.Count > 0)
        {
            var page = new AtlasPage(Gutter);
            pages.Add(page);
            for (var y = 0; Tallest(PageSide, PageSide - y) is { } first; y += CellOf(first).Height)
            {
                for (var x = 0; Tallest(PageSide - x, CellOf(first).Height) is { } next; x += CellOf(next).Width)
                {
                    page.Add(next, x, y);
                    waiting.Remove(next);
                }
            }
        }

        PictureSource? Tallest(int width, int height) =>
            waiting.Find(picture => CellOf(picture).Width <= width && CellOf(picture).Height <= height);
    }
}
