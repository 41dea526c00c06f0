using System.Globalization;
using Lantern.Games.Slots.Drevossa.Model;
using Lantern.Rules.Drevossa;
using Lantern.Rules.Slots;
using static Lantern.Games.Slots.Drevossa.enLanguage_Drevossa;
using static Lantern.Games.Slots.Drevossa.enSound_Drevossa;

namespace Lantern.Games.Slots.Drevossa;

// A spin on the screen: the reels, the god, then the lines.
public sealed partial class UIGame22Root
{
    const float MostGodSeconds = 180;
    const float JinbiSeconds = 2;
    const int FiveOfAKind = 5;

    TempleSpin spin = new([], [], []);

    void WireSpins()
    {
        Machine.SpinBegan += StartWhirl;
        Machine.QuickStopped += SkipScrollingToEnd;
        Machine.WinSkipped += SkipSettlement;
        cabinet.Reels.Landed += OnReelLanded;
        cabinet.Reels.Settled += OnReelSettled;
        cabinet.Reels.Rested += () =>
        {
            // The coins and ingots that stood hidden while the reels rolled appear now, even as the god goes on with his show.
            // A landed Fu tablet that pulses still stands in for its symbol.
            cabinet.Reels.Show(spin.Grid);
            foreach (var cell in SlotGrid.Cells.Where(cabinet.Cells.Covers))
                cabinet.Reels.Hide(cell);
            Play(ShowWin());
        };
    }

    void StartWhirl(TempleSpin next)
    {
        spin = next;
        animations.ClearIngotText();
        summary.SetSpecialText(spin.Summary);
        status.Text = spin.IsFree
            ? LocManager.Format(KEY_GAME22_TEXT_WHIRL_FREE, Machine.FreeSpins.Played, Machine.FreeSpins.Granted)
            : LocManager.Format(KEY_GAME22_TEXT_WHIRL_NORMAL, (spin.Bet / DrevossaPays.BetParts).ToString("G7", CultureInfo.InvariantCulture));
        var filler = new FakeStrips(DrevossaProfile.Tables, Stage.Random, apart: 2, repeats: DrevossaSymbol.Fu);
        var symbols = SymbolTable.GetBothIcon(DrevossaProfile.Tables);
        var rolling = spin.Rolling(() => symbols[Stage.Random.Next(symbols.Length)]);
        cabinet.Reels.StartWhirl(rolling, reel => filler.CreateFakeReel(reel, spin.IsFree, rolling[reel, SlotGrid.Rows - 1]), spin.CatchUp);
        SoundManager.PlaySoundLoop(LocManager.GetSoundName(DREVOSSA_WHEEL_ING));
        animations.PlayExtraBonus(spin);
    }

    void SkipScrollingToEnd()
    {
        SoundManager.StopSound(LocManager.GetSoundName(DREVOSSA_WHEEL_ING));
        cabinet.Reels.SkipScrollingToEnd();
    }

    // The roll's hum ends with the first reel; every reel clacks as it stops, and a Fu tablet chimes as its reel lands on it.
    void OnReelLanded(int reel)
    {
        if (reel == 0)
            SoundManager.StopSound(LocManager.GetSoundName(DREVOSSA_WHEEL_ING));
        SoundManager.PlaySound(DREVOSSA_WHEEL_END);
        if (spin.Grid.Find(DrevossaSymbol.Fu, reel).Any())
            SoundManager.PlaySound(DREVOSSA_WIN_SCATTER);
        Machine.WhirlStatus = EnWhirlStatus.ScrollEnd;
    }

    /// <summary>The tablet pulses once its reel stands still, so that it does not stay behind as the reel bounces.</summary>
    void OnReelSettled(int reel)
    {
        foreach (var cell in spin.Grid.Find(DrevossaSymbol.Fu, reel))
            animations.PlayMidFuAppearAni(cell);
    }

    IEnumerable<Wait> ShowWin()
    {
        Machine.WhirlStatus = EnWhirlStatus.Settlement;
        var since = Stage.Time;
        while (animations.SpecialAniPlay && Stage.Time - since < MostGodSeconds)
            yield return Wait.Seconds(0.1f);

        if (spin.ShownLines.Count > 0)
        {
            PlayWinningCells();
            SoundManager.PlaySound(spin.ShownLines.Any(line => DrevossaLines.Run(line, spin.Grid).Count >= FiveOfAKind) ? DREVOSSA_WIN_FIVE : DREVOSSA_WIN);
            yield return cabinet.Lines.Blink(Shown(), ShowLineWin);

            // What moved on the cells stops, and the god's coins and ingots go with it.
            animations.StopTween();
        }

        // The lines go round from here on, while the coins of a massive win still rain.
        DrawLines();
        if (spin.ShownLines.Count > 0 && spin.IsMassive(Machine.RoomType))
        {
            SoundManager.PlaySound(DREVOSSA_WIN_MASSIVE);
            animations.PlayJinbi(JinbiSeconds);
            yield return Wait.Seconds(JinbiSeconds);
            SoundManager.StopSound(LocManager.GetSoundName(DREVOSSA_WIN_MASSIVE));
        }

        EndSpin();
    }

    void ShowLineWin(int place)
    {
        var line = spin.ShownLines[place];
        status.Text = LocManager.Format(KEY_GAME22_TEXT_WHIRL_WIN, line.iLineNum, line.Win(spin.Bet));
    }

    void PlayWinningCells()
    {
        foreach (var cell in spin.ShownLines.SelectMany(line => DrevossaLines.Run(line, spin.Grid)).Distinct())
        {
            var symbol = spin.Grid[cell];
            if (symbol == DrevossaSymbol.Fu)
                animations.PlayMidFuWinAni(cell);
            else if (DrevossaSymbol.IsWild(symbol))
                animations.PlayTreasureTurn(cell, isIngot: symbol == DrevossaSymbol.Ingot);
            else
                animations.PlayScrollAni(cell, symbol);
        }
    }

    void DrawLines()
    {
        cabinet.Cells.Clear();
        cabinet.Lines.DrawLines(Shown());
    }

    // The win box counts up to what the spin, or the free games so far, have won, with a chime.
    void EndSpin()
    {
        status.Text = Machine.IsInFreeGames ? "" : LocManager.GetText(KEY_GAME22_TEXT_WHIRL_WAITE);
        if ((spin.IsFree ? Machine.FreeGameTotalWin : spin.Win) > 0)
            SoundManager.PlaySound(DREVOSSA_REDIT_ADD);
        Machine.DoThingsEndOfWhirlAndWin();
    }

    /// <summary>Frames the lines' cells in turn, in place of drawing the lines.</summary>
    public void ShowLinesAsBoxes() => cabinet.Lines.BoxLines(Shown(), withStubs: true);

    void SkipSettlement()
    {
        StopAniAtRoot();
        cabinet.Reels.Show(spin.Grid);
        DrawLines();
        EndSpin();
    }

    ShownLine[] Shown() => [.. spin.ShownLines.Select(line => new ShownLine(line.iLineNum, DrevossaLines.Run(line, spin.Grid), line.winScore))];
}
