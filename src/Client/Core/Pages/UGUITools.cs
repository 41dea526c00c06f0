namespace Lantern.Client.Core.Pages;

/// <summary>The page stack. Pages are named by their paths; a change of scene ends them all.</summary>
public sealed partial class UGUITools : QxMonoSingleton<UGUITools>
{
    public const int HeadCount = 20;

    /// <summary>The stack itself: its children are the open pages, bottom first.</summary>
    internal Node Layer { get; } = new Node().Fill();

    public static Page? GetTopStackPage => Pages.Count > 0 ? (Page)Pages[^1] : null;

    static IReadOnlyList<Node> Pages => GetInstance().Layer.Children;

    public static string GetTopStackName() => GetTopStackPage?.Name ?? "";

    public static bool IsExist(string strPath) => Pages.Any(page => page.Name == strPath);

    public static bool HasTemplate(string strPath) => Boot.GetInstance().Templates.Contains(strPath);

    /// <summary>The topmost open page of a class.</summary>
    public static T? Find<T>()
        where T : class
    {
        // Pages that report progress look for themselves every frame, so this allocates nothing.
        var pages = Pages;
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            if (pages[i] is T page)
                return page;
        }

        return null;
    }

    /// <summary>Where a tip stands: as the topmost open page that says so asks, or else as the scene asks.</summary>
    public static float? TipTop(bool portrait)
    {
        var pages = Pages;
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            if (pages[i] is not TimedPage && ((Page)pages[i]).TipTop(portrait) is { } top)
                return top;
        }

        return Boot.GetInstance().Scene?.TipTop(portrait);
    }

    /// <summary>Opens the page that is registered under a path; when that page is on top already, gives it back.</summary>
    public static Page? Push(string strPath) =>
        GetTopStackName() == strPath ? GetTopStackPage : Boot.GetInstance().Templates.Create(strPath) is { } page ? Stack(strPath, page) : null;

    public static T Push<T>()
        where T : Page, new() => Push(PageTemplates.PathOf(typeof(T)), static () => new T());

    /// <summary>Opens a page whose class serves several paths, each with a profile of its own.</summary>
    public static T Push<T>(string strPath, Func<T> template)
        where T : Page => GetTopStackPage is T top && top.Name == strPath ? top : Stack(strPath, template());

    /// <summary>Closes the lowest page whose name is the path, or its end.</summary>
    public static void Pop(string strPath) =>
        Pages.FirstOrDefault(page => strPath.EndsWith(page.Name!, StringComparison.Ordinal))?.Destroy();

    /// <summary>A player's head; none for an id that has no picture.</summary>
    public static Picture? GetHeadSprite(int iHeadID) =>
        iHeadID is >= 0 and < HeadCount ? Stage.Current.FindPicture($"common/actor_head_{iHeadID}") : null;

    static T Stack<T>(string path, T page)
        where T : Page
    {
        // Typing must not go on in a field that the new page covers.
        if (page.TakesPointer && !page.IgnoresPointer)
            page.Stage.Input.Focus = null;
        GetInstance().Layer.Add(page.Named(path));
        return page;
    }
}
