namespace Lantern.Games.Tables.Pages;

/// <summary>One page of the panel beside the table.</summary>
public abstract class DataPage(string key, Phrase title) : Node
{
    /// <summary>The name of the page's button.</summary>
    public string Key => key;

    public Phrase Title => title;

    /// <summary>What the page sends to get its data, each time that it is opened; none for one that the table feeds.</summary>
    public (Enum Subcmd, object Record)? Request { get; init; }

    public Moments AsksAt { get; init; }

    /// <summary>Whether the page keeps to those moments even while it is closed.</summary>
    public bool AsksWhileClosed { get; init; } = true;

    /// <summary>Whether, in portrait, a second press on its button leaves it open.</summary>
    public bool StaysOpen { get; init; }

    /// <summary>Whether the page that stays open on a second press unmarks its button all the same.</summary>
    public bool UnmarksWhenKept { get; init; }

    /// <summary>Whether, in portrait, confirming bets puts the page away.</summary>
    public bool ClosesOnConfirm { get; init; }

    /// <summary>Whether, in portrait, the page is as long as the rows it holds rather than as the board it lies over.</summary>
    public bool IsAsLongAsItsRows { get; init; }

    public virtual void OnOpened()
    {
    }

    /// <summary>A list's note for when it has nothing to show.</summary>
    protected static Label EmptyNote(Enum text) => new(Theme.Quiet, text) { Fit = TextFit.Wrap, Name = "Empty" };
}
