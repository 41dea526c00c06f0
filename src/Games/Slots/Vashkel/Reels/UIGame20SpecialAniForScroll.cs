using Lantern.Rules.Vashkel;

namespace Lantern.Games.Slots.Vashkel.Reels;

/// <summary>
/// Reels drawn from scroll positions, with the pictures of the drum reels: each reel's position, from 0 to 1, picks the strip entry in
/// view and how far its symbols have come down the drum. Nothing is drawn until it is given what it shows.
/// </summary>
public sealed class UIGame20SpecialAniForScroll : Node
{
    readonly VashkelProfile profile;
    readonly int[][] strips = new int[VashkelPays.Reels][];
    readonly float[] positions = new float[VashkelPays.Reels];
    int[][]? shown;
    int[][]? result;

    public UIGame20SpecialAniForScroll(VashkelProfile profile, Vector2 cellSize)
    {
        this.profile = profile;
        this.Sized(cellSize * new Vector2(VashkelPays.Reels, VashkelPays.Rows));
        Clips = true;
    }

    protected override SKRect? PaintArea => Bounds;

    /// <summary>Starts from what the reels show, by reel and then from the bottom cell.</summary>
    public void Init(int[][] dragonShow)
    {
        shown = dragonShow;
        for (var reel = 0; reel < VashkelPays.Reels; reel++)
            SetFakeDataHeadAndTail(reel, dragonShow[reel], dragonShow[reel]);
        Invalidate();
    }

    /// <summary>The coming result: each strip runs from what is shown to it.</summary>
    public void SetWinDragonData(int[][] windata)
    {
        if (result is not null)
            shown = [.. result.Select(reel => reel.ToArray())];
        result = windata;
        for (var reel = 0; reel < VashkelPays.Reels && shown is not null; reel++)
            SetFakeDataHeadAndTail(reel, shown[reel], windata[reel]);
        Invalidate();
    }

    /// <summary>Puts these symbols between a reel's head and tail.</summary>
    public void SetFakeDragonData(int reel, int[] fakeData)
    {
        strips[reel] = [.. fakeData];
        if (shown is not null)
            SetFakeDataHeadAndTail(reel, shown[reel], result?[reel] ?? shown[reel]);
    }

    /// <summary>Moves a reel to a scroll position, from 0 to 1.</summary>
    public void OnScrollValueChange(int reel, float value)
    {
        if (positions[reel] == value)
            return;

        positions[reel] = value;
        Invalidate();
    }

    protected override void Draw(Painter painter)
    {
        if (shown is null)
            return;

        var reelSize = new Vector2(Size.X / VashkelPays.Reels, Size.Y);
        for (var reel = 0; reel < VashkelPays.Reels; reel++)
        {
            var strip = strips[reel];
            var along = (strip.Length - 2) * Math.Clamp(positions[reel], 0, 1);
            var (first, phase) = ((int)MathF.Floor(along), along - MathF.Floor(along));
            painter.Canvas.Save();
            painter.Canvas.Translate(reel * reelSize.X, 0);
            for (var place = 0; place <= DrumReel.m_PerScrollImgCount; place++)
            {
                var symbol = strip[(first + place) % strip.Length];
                if (profile.Pays.IsSymbol(symbol) && Stage.FindPicture(profile.SymbolPicture(symbol)) is { } picture)
                {
                    var steps = (phase + DrumReel.m_PerScrollImgCount - 1 - place) * DrumReel._dragonIndexInterval;
                    DrumReel.DrawOnDrum(painter, picture, steps, reelSize);
                }
            }

            painter.Canvas.Restore();
        }
    }

    void SetFakeDataHeadAndTail(int reel, int[] head, int[] tail)
    {
        var strip = strips[reel] is { Length: >= 6 } filled ? filled : strips[reel] = new int[6];
        Array.Copy(tail, 0, strip, strip.Length - VashkelPays.Rows, VashkelPays.Rows);
        Array.Copy(head, strip, VashkelPays.Rows);
    }
}
