namespace Lantern.Client.Lobby;

/// <summary>The strip across which the server's announcements run, one at a time. It is unseen while it has none.</summary>
public sealed class UIBroadcast : Box
{
    const int StepsBetweenChecks = 10;
    const int Runs = 3;
    const float UnitsPerSecond = 60;

    /// <summary>How far outside the strip a text starts and ends.</summary>
    const float RunUp = 50;

    /// <summary>The width that a run is timed by, whatever the strip's own: a text takes as long to cross a wide strip as a narrow one.</summary>
    const float TimedWidth = 432;

    readonly string gameId;
    readonly Label text = new(Theme.Strong with { Size = 16 }) { Name = "BroadcastText" };
    readonly Node window = new() { Clips = true };
    Tween? move;

    /// <param name="gameId">The game whose entries this line shows, besides those for every page.</param>
    public UIBroadcast(string gameId)
        : base(Theme.Pill)
    {
        this.gameId = gameId;
        IgnoresPointer = true;
        window.Fill(new Insets(Space.Target, 0, Space.Medium, 0)).Add(new Tape(text).At(Anchor.Left));
        this.Sized(480, 36).Faded(0).Add(new Icon("megaphone", 20).At(Anchor.Left, 14), window);
        this.EachStep(() =>
        {
            if (Stage.Frame % StepsBetweenChecks == 0)
                CheckPlay();
        });
    }

    /// <summary>The code of the table that carries the line, for a game whose entries pick among its types of table.</summary>
    public Func<string>? TableType { get; init; }

    /// <summary>Plays the table's sound for another player's win.</summary>
    public Action<string>? PlayWinSound { get; init; }

    /// <summary>While this holds, the line leaves the queue alone.</summary>
    public Func<bool>? IsPaused { get; init; }

    public bool IsPlaying => move is { IsRunning: true };

    /// <summary>Ends the running text. The next entry shows the line again.</summary>
    public void Hide()
    {
        move?.Kill();
        this.FadeTo(0, Motion.Quick);
    }

    /// <summary>Takes the next entry, which is lost if it is meant for another page; true when a text has begun to run.</summary>
    bool CheckPlay()
    {
        if (IsPlaying || IsPaused?.Invoke() == true || !LobbyManager.GetInstance().msgQueue.TryDequeue(out var entry)
            || ShownOf(entry) is not { Length: > 0 } shown)
            return false;

        Play(shown);
        if (entry.GameId == gameId && entry.WinSound.Length > 0)
            PlayWinSound?.Invoke(entry.WinSound);
        return true;
    }

    /// <summary>
    /// The text that this line shows of an entry, or none when the entry is not for it. Where the game picks among its tables, an
    /// entry for every page begins with a table code too, which is not shown.
    /// </summary>
    string? ShownOf(BroadcastEntry entry)
    {
        var tableTypes = GameModules.Find(gameId)?.BroadcastTableTypes ?? [];
        bool IsForThisTable(string code) => tableTypes.Count == 0 || code == BroadcastEntry.EveryTable || code == TableType?.Invoke();

        if (entry.GameId != BroadcastEntry.Everywhere)
            return entry.GameId == gameId && IsForThisTable(entry.TableType) ? entry.Shown : null;
        if (tableTypes.Count == 0)
            return entry.Shown;

        var code = tableTypes.FirstOrDefault(code => entry.Shown.StartsWith(code, StringComparison.Ordinal));
        return code is not null && IsForThisTable(code) ? entry.Shown[code.Length..] : null;
    }

    void Play(string content)
    {
        text.Text = content.ReplaceLineEndings(" ");
        this.FadeTo(1, Motion.Quick);
        Stage.LayOut();
        MoveText(0);
        move = text.Tween((TimedWidth + text.Size.X + (2 * RunUp)) / UnitsPerSecond, MoveText)
            .Eased(Ease.Linear)
            .Looped(times: Runs)
            .Then(() =>
            {
                if (!CheckPlay())
                    Hide();
            });
    }

    void MoveText(float progress) => text.X = float.Lerp(window.Size.X + RunUp, -text.Size.X - RunUp, progress);

    /// <summary>Gives a text all the width that it wants.</summary>
    sealed class Tape : Node
    {
        public Tape(Label text) => Add(text);

        protected override Vector2 Measure(Vector2 available) => base.Measure(available with { X = float.PositiveInfinity });
    }
}
