using Lantern.Games.Slots.Drevossa.Model;

namespace Lantern.Games.Slots.Drevossa.Shows;

/// <summary>The stone frame with the reels behind it, and the layers that play over them. A tap on them is a press of the spin button.</summary>
sealed class TempleCabinet : Node
{
    /// <summary>How far below the middle of the frame that of its window lies.</summary>
    const float WindowDrop = 20;

    static readonly Vector2 CellSize = new(140, 120);

    public TempleCabinet(DrevossaSession machine, IReadOnlyList<SKColor> lineColors)
    {
        var skin = DrevossaProfile.Skin;
        Reels = new ReelSet(CellSize, new ReelTiming { timeRaise = 0.2f }, DrevossaProfile.PictureOf);
        Reels.ShowAny(SymbolTable.GetBothIcon(DrevossaProfile.Tables));
        Cells = new CellAnimations(Reels);
        Lines = new WinLineCycle(Reels, Cells, lineColors);

        var tap = new Button { Name = "Reels" }.Sized(Reels.Width, Reels.Height);
        tap.Clicked += () =>
        {
            SoundManager.PlaySound(skin.Click);
            machine.HandleSpinSortClick();
        };

        Add(
            new Node { new Image(skin.Picture("reels")), Behind, Reels, Cells, Cover, tap }.At(0, WindowDrop),
            new Image(skin.Picture("frame")),
            Lines.At(0, WindowDrop),
            Front.At(0, WindowDrop));
        Cover.Hidden();
    }

    public ReelSet Reels { get; }

    public CellAnimations Cells { get; }

    public WinLineCycle Lines { get; }

    /// <summary>What flies behind the symbols.</summary>
    public Node Behind { get; } = new();

    /// <summary>What plays over everything, from the middle of the window.</summary>
    public Node Front { get; } = new();

    /// <summary>The shade over the window while the god is at work.</summary>
    public Box Cover { get; } = new Box(Theme.Scrim).Sized(CellSize * new Vector2(5, 3)).Named("GodCover");

    /// <summary>Ends every show, and leaves the reels at rest on their grid.</summary>
    public void Stop()
    {
        Lines.Stop();
        Cells.Clear();
        Reels.Rest();
    }
}
