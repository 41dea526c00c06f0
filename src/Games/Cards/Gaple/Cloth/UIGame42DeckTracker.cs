using Lantern.Games.Cards.Gaple.Tiles;
using Lantern.Rules.Domino;
using Lantern.Rules.Gaple;

namespace Lantern.Games.Cards.Gaple.Cloth;

/// <summary>
/// Seven counters of the halves of each pip that the player has not seen. It slides in while the player plays; a tap on a
/// counter opens the seven tiles of its pip, those already seen grey.
/// </summary>
public sealed class UIGame42DeckTracker : Node
{
    const float SlideSeconds = 1;
    const float Pitch = 42;

    readonly TrackerCounter[] counters;
    readonly Box panel = new Box(Theme.Panel).Named("TrackerPanel").Padded(new Insets(12, 10));
    readonly Row panelTiles = new(6);
    readonly PointerArea shield = new PointerArea().Named("TrackerShield").Sized(4_000, 4_000);
    readonly Box strip = new(Theme.Pill);
    Func<IEnumerable<int>> seen = () => [];
    bool isIn;

    public UIGame42DeckTracker()
    {
        counters = [.. Enumerable.Range(0, TileCode.MostPips + 1).Select(pip => new TrackerCounter(pip, () => Open(pip)))];
        var row = new Row(0);
        row.Add(counters);
        strip.Padded(new Insets(8, 4)).Add(row);
        panel.Add(panelTiles);
        shield.Clicked += _ => Close();
        this.Named("Tracker").Sized(TileCode.MostPips * Pitch + 60, 72).Add(shield.Hidden(), strip, panel.Hidden());
        Visible = false;
    }

    // Lying wide the strip stands at the top of the table and opens downwards; upright it stands over the hand and opens upwards.
    protected override void Arrange(bool portrait) => panel.At(0, portrait ? -96 : 96);

    /// <summary>What the counters show, pip by pip.</summary>
    public IEnumerable<int> Shown => counters.Select(counter => counter.Target);

    /// <summary>Tells the tracker where to find the tiles that the player has seen.</summary>
    public void Serve(Func<IEnumerable<int>> seenTiles) => seen = seenTiles;

    /// <summary>Slides in or out; the tracker is there only while the player plays.</summary>
    public void Slide(bool shows, bool immediately = false)
    {
        if (shows == isIn && !immediately)
            return;

        isIn = shows;
        strip.KillTweens();
        Visible = true;
        var (from, to) = (shows ? -140f : 0, shows ? 0 : -140f);
        strip.Position = new Vector2(0, immediately ? to : from);
        if (!immediately)
            strip.MoveYTo(to, SlideSeconds).Eased(Ease.OutCubic).Then(() => Visible = isIn);
        Visible = isIn || !immediately;
        if (!shows)
            Close();
    }

    /// <summary>Rolls each counter to its count; one that already reads it stays still.</summary>
    public void Count(IReadOnlyList<int> unseen, bool immediately = false)
    {
        for (var pip = 0; pip < counters.Length; pip++)
            counters[pip].RollTo(pip < unseen.Count ? unseen[pip] : GapleRules.HalvesOfAPip, immediately);
    }

    void Open(int pip)
    {
        var known = seen().Select(TileCode.Normal).ToHashSet();
        panelTiles.DestroyChildren();
        foreach (var tile in GapleRules.TilesWith(pip))
        {
            var shown = new UIGame42Card(tile, 30);
            if (known.Contains(tile))
                shown.ShowCardGray();
            panelTiles.Add(shown);
        }
        foreach (var counter in counters)
            counter.IsSelected = counter.Pip == pip;
        (panel.Visible, shield.Visible) = (true, true);
        BringToFront();
    }

    void Close()
    {
        (panel.Visible, shield.Visible) = (false, false);
        foreach (var counter in counters)
            counter.IsSelected = false;
    }
}
