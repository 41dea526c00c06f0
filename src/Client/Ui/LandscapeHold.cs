namespace Lantern.Client.Ui;

/// <summary>For a page that has no portrait arrangement in this edition.</summary>
public static class LandscapeHold
{
    /// <summary>Gives the page a floor that stays in landscape, fitted upright into any window; the page's widgets go on it.</summary>
    public static Node HoldInLandscape(this Page page) => page.HoldIn(portrait: false);

    /// <summary>
    /// Gives the page a floor that keeps the given arrangement, fitted upright into any window; an opaque page hides what lies under
    /// it with the backdrop, and a page that lies over a held table leaves the table to be seen around the floor.
    /// </summary>
    public static Node HoldIn(this Page page, bool portrait, bool opaque = true)
    {
        var viewport = new Viewport(portrait);
        if (opaque)
            page.Add(new Backdrop());
        page.Add(viewport);
        viewport.Content.Clips = true;
        return viewport.Content;
    }

    /// <summary>Moves the widgets that a page has already onto such a floor, and gives the floor.</summary>
    public static Node KeepInLandscape(this Page page, bool opaque = true)
    {
        Node[] widgets = [.. page.Children];
        return page.HoldIn(portrait: false, opaque).With(widgets);
    }
}
