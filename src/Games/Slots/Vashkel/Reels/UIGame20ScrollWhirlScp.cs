using Lantern.Games.Slots.Vashkel.Model;
using Lantern.Rules.Vashkel;

namespace Lantern.Games.Slots.Vashkel.Reels;

/// <summary>
/// The three reels of a machine with holds. It starts them on a result, turns the server's holds into jumps, holds the next reel by
/// itself a while after each hold, and says once, when all three rest, that the spin has settled.
/// </summary>
public sealed class UIGame20ScrollWhirlScp : Node
{
    const double Tick = 1.0 / 60;

    /// <summary>The most ticks that are made up for in one frame, after the clock has jumped.</summary>
    const int MostTicks = 30;

    const float _eachScrollStopClipTime = 3;

    readonly VashkelSession machine;
    readonly DrumReel[] reels;
    readonly Node autoStop = new();
    double clock = double.NaN;
    bool isSpinning;

    public UIGame20ScrollWhirlScp(VashkelSession machine, Vector2 cellSize)
    {
        (this.machine, CellSize) = (machine, cellSize);
        var profile = machine.Machine;
        var pictures = new Picture?[profile.Pays.Symbols + 1];
        Picture? PictureOf(int symbol) =>
            profile.Pays.IsSymbol(symbol) ? pictures[symbol] ??= Stage.FindPicture(profile.SymbolPicture(symbol)) : null;
        reels = [.. Enumerable.Range(0, VashkelPays.Reels).Select(reel => new DrumReel(reel, profile.Pays, profile.ProgressSpan, PictureOf))];
        this.Sized(WindowSize).Add(autoStop);
        for (var reel = 0; reel < reels.Length; reel++)
        {
            Add(reels[reel].Sized(cellSize.X, WindowSize.Y).At(PlaceOf(reel, 1).X, 0));
            reels[reel].StatusChanged += HandleScrollOverInScrollReal;
        }

        this.EachStep(Step);
    }

    /// <summary>Every reel rests, on the result of the spin that was started.</summary>
    public event Action? Settled;

    public Vector2 CellSize { get; }

    /// <summary>The size of the window of three reels.</summary>
    public Vector2 WindowSize => CellSize * new Vector2(VashkelPays.Reels, VashkelPays.Rows);

    /// <summary>The middle of a cell, from the middle of the window.</summary>
    public Vector2 PlaceOf(int reel, int row) => new Vector2(reel - 1, row - 1) * CellSize;

    public void StartWhirl(ShownSpin spin)
    {
        Rest();
        isSpinning = true;
        if (double.IsNaN(clock))
            clock = Stage.Time;
        for (var reel = 0; reel < reels.Length; reel++)
            reels[reel].Start(spin.Grid[reel], spin.CatchUp, clock);
        SoundManager.PlaySoundLoop(machine.Machine.ReelStart);
    }

    /// <summary>Jumps the listed reels that still run towards their stop.</summary>
    public void SkipScrollingToEnd(IEnumerable<int> held)
    {
        foreach (var reel in held.Where(reel => reel is >= 0 and < VashkelPays.Reels))
            reels[reel].StopWhirl();
        RestartAutoStop();
    }

    /// <summary>Stands still on the results at once, and reports nothing.</summary>
    public void Rest()
    {
        autoStop.StopAll();
        isSpinning = false;
        Array.ForEach(reels, reel => reel.Rest());
    }

    public bool IsRunning(int reel) => reels[reel].IsRunning;

    /// <summary>The symbols that a reel rests on, from the bottom cell.</summary>
    public IReadOnlyList<int> ShownOn(int reel) => reels[reel].Shown;

    public void HidePayRow(bool hides) => Array.ForEach(reels, reel => reel.HidesPayRow = hides);

    void Step()
    {
        var now = Stage.Time;
        if (double.IsNaN(clock) || now - clock > MostTicks * Tick)
            clock = now;
        while (clock + Tick <= now)
        {
            clock += Tick;
            foreach (var reel in reels)
                reel.Tick(clock);
        }
    }

    /// <summary>After each hold, the first reel that still runs is held a while later, so that the others follow one by one.</summary>
    void RestartAutoStop()
    {
        autoStop.StopAll();
        autoStop.After(_eachScrollStopClipTime, () =>
        {
            if (Array.FindIndex(reels, reel => reel.IsRunning) is >= 0 and var reel)
                machine.SendScrollHold(reel, mustSend: false);
        });
    }

    void HandleScrollOverInScrollReal(int index, ReelStatus status)
    {
        var resting = reels.Count(reel => !reel.IsRunning);
        if (status == ReelStatus.StartSlowdown)
        {
            SoundManager.PlaySound(machine.Machine.ReelStop);
            if (reels.Where((_, other) => other != index).All(reel => !reel.IsRunning))
                SoundManager.StopSound(machine.Machine.ReelStart);
        }

        if (status != ReelStatus.ScrollEnd || !isSpinning)
            return;

        if (resting < reels.Length)
        {
            // Slot 20 tells that a reel rests; slot 19 counts the spin as running until every reel does.
            if (!machine.Machine.UsesLowestStatus)
                machine.WhirlStatus = EnWhirlStatus.ScrollEnd;
            return;
        }

        isSpinning = false;
        autoStop.StopAll();
        Settled?.Invoke();
    }
}
