namespace Lantern.Games.Lottery.Pages;

/// <summary>Turns the pages of a list that shows five entries at a time: "1/N", with previous and next beside it.</summary>
public sealed class Pager : Row
{
    /// <summary>How many entries a page shows.</summary>
    public const int PerPage = 5;

    readonly Label tab = new(Theme.Strong) { Name = "TextTab" };
    readonly Action turned;
    readonly bool clicks;

    /// <param name="clicks">False for a list whose pages turn in silence.</param>
    public Pager(Action turned, bool clicks = true)
        : base(Space.Medium)
    {
        (this.turned, this.clicks) = (turned, clicks);
        var last = new IconButton("left", () => Turn(-1), ButtonKind.Plain) { Name = "LastTab", Sound = null };
        var next = new IconButton("right", () => Turn(1), ButtonKind.Plain) { Name = "NextTab", Sound = null };
        Add(new Node().Growing(), last, tab, next, new Node().Growing());
        Show();
    }

    /// <summary>The page shown, counted from 1.</summary>
    public int Current { get; private set; } = 1;

    public int Count { get; private set; } = 1;

    /// <summary>The pages that a list of this many entries takes; none for an empty list.</summary>
    public static int PagesOf(int entries) => (int)Math.Ceiling(entries / (float)PerPage);

    /// <summary>Whether a row of the page shown holds an entry: five do, or what is left on the last page; none past the list's end.</summary>
    public bool Shows(int row, int entries) => row < (entries < Current * PerPage ? entries % PerPage : PerPage) && EntryAt(row) < entries;

    /// <summary>The entry shown in a row of the page.</summary>
    public int EntryAt(int row) => ((Current - 1) * PerPage) + row;

    /// <summary>Sets the page count, going back to the first page where asked; a shorter list brings the page shown within it.</summary>
    public void Show(int count, bool isFirst)
    {
        Count = count;
        Current = isFirst ? 1 : Math.Clamp(Current, 1, Math.Max(count, 1));
        Show();
    }

    void Show() => tab.Text = $"{Current}/{Count}";

    // A turn past either end changes nothing but the sound.
    void Turn(int by)
    {
        if (clicks)
            LotteryScreen.Click();
        if ((by < 0 && Current > 1) || (by > 0 && Count > Current))
            Current += by;
        Show();
        turned();
    }
}
