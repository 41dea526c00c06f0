namespace Lantern.Games.Tables.Pages;

/// <summary>The moments at which a data page asks for its data by itself.</summary>
[Flags]
public enum Moments
{
    None = 0,
    Entry = 1,
    Confirm = 2,
    Result = 4,
    All = Entry | Confirm | Result,
}
