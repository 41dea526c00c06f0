using Lantern.Games.Slots.Ostrevan.Model;

namespace Lantern.Games.Slots.Ostrevan.Shows;

/// <summary>The frame with the reels behind it, and the layers that play over them. A tap on them is a press of the spin button.</summary>
sealed class Cabinet : Node
{
    /// <summary>How far below the middle of the frame that of its window lies.</summary>
    const float WindowDrop = 20;

    static readonly Vector2 CellSize = new(140, 120);

    public Cabinet(OstrevanProfile profile, OstrevanSession machine)
    {
        var skin = profile.Skin;
        Reels = new ReelSet(CellSize, new ReelTiming(), symbol => profile.PictureOf(symbol, machine.ChoiceDragonName));
        Reels.ShowAny(SymbolTable.GetBothIcon(profile.Tables));
        Effects = new UIGame17FrameAnimation(profile, machine, Reels);
        Lines = new WinLineCycle(Reels, Effects.Cells, profile.LineColors);

        var tap = new Button { Name = "Reels" }.Sized(Reels.Width, Reels.Height);
        tap.Clicked += () =>
        {
            if (!machine.IsMyPlayNow)
                return;
            SoundManager.PlaySound(skin.Click);
            machine.HandleSpinSortClick();
        };

        Add(
            new Node { new Image(skin.Picture("reels")), Reels, Effects.Cells, tap }.At(0, WindowDrop),
            new Image(skin.Picture("frame")),
            Lines.At(0, WindowDrop),
            Effects.Sized(0).At(0, WindowDrop));
    }

    public ReelSet Reels { get; }

    public WinLineCycle Lines { get; }

    public UIGame17FrameAnimation Effects { get; }

    /// <summary>Ends every show, and leaves the reels at rest on their grid.</summary>
    public void Stop()
    {
        Lines.Stop();
        Effects.StopBothAni();
        Reels.Rest();
    }
}
