namespace Lantern.Client.Ui;

/// <summary>For a page that has no portrait arrangement in this edition.</summary>
public static class LandscapeHold
{
    /// <summary>Gives the page a floor that stays in landscape, fitted upright into any window; the page's widgets go on it.</summary>
    public static Node HoldInLandscape(this Page page) => page.HoldIn(portrait: false);

    /// <summary>Gives the page a floor that keeps the given arrangement, fitted upright into any window.</summary>
    public static Node HoldIn(this Page page, bool portrait)
    {
        var viewport = new Viewport(portrait);
        page.Add(new Backdrop(), viewport);
        viewport.Content.Clips = true;
        return viewport.Content;
    }

    /// <summary>Moves the widgets that a page has already onto such a floor.</summary>
    public static void KeepInLandscape(this Page page)
    {
        Node[] widgets = [.. page.Children];
        page.HoldInLandscape().Add(widgets);
    }
}
