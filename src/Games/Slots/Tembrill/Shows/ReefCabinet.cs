using Lantern.Games.Slots.Tembrill.Model;

namespace Lantern.Games.Slots.Tembrill.Shows;

/// <summary>The frame with the reels behind it, and the layers that play over them. A tap on them is a press of the spin button.</summary>
sealed class ReefCabinet : Node
{
    /// <summary>How far below the middle of the frame that of its window lies.</summary>
    const float WindowDrop = 20;

    static readonly Vector2 CellSize = new(140, 120);

    public ReefCabinet(TembrillSession machine)
    {
        var skin = TembrillProfile.Skin;
        Reels = new ReelSet(CellSize, new ReelTiming { timeRaise = 0.2f }, TembrillProfile.PictureOf) { ShowsGaps = true };
        Reels.ShowAny(SymbolTable.GetBothIcon(TembrillProfile.Tables));
        Cells = new CellAnimations(Reels);
        Ways = new WayFlash(Reels);

        var tap = new Button { Name = "Reels" }.Sized(Reels.Width, Reels.Height);
        tap.Clicked += () =>
        {
            SoundManager.PlaySound(skin.Click);
            machine.HandleSpinSortClick();
        };

        Add(
            new Node { new Image(skin.Picture("reels")), Reels, Cells, tap }.At(0, WindowDrop),
            new Image(skin.Picture("frame")),
            Ways.At(0, WindowDrop));
    }

    public ReelSet Reels { get; }

    public CellAnimations Cells { get; }

    public WayFlash Ways { get; }

    /// <summary>Bulbs run round some cells, at 12 frames a second, until the next stop.</summary>
    public void PlayLightFrame(IEnumerable<Rules.Slots.Cell> cells)
    {
        foreach (var cell in cells)
            Cells.Add(new BigLight(Palette.Accent, fps: 12) { Position = Reels.PlaceOf(cell) }.Sized(Reels.CellSize));
    }

    /// <summary>Ends every show, and leaves the reels at rest on their grid.</summary>
    public void Stop()
    {
        Ways.Stop();
        Cells.Clear();
        Reels.Rest();
    }
}
