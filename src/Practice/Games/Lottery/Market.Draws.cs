using Lantern.Practice.Core;
using Lantern.Rules.Lottery;
using enRoomType = Lantern.Protocol.LotteryProto.enRoomType;

namespace Lantern.Practice.Games.Lottery;

// A market's round: it opens, closes, rolls its balls, pays and opens again.
public sealed partial class Market
{
    const int Numbers = 10_000;
    const int Prizes = 3;
    const int DrawsAtStart = 12;
    const int DrawsKept = 60;
    const int BotTickets = 60;

    readonly List<PastDraw> past = [];
    int periode;
    DateTimeOffset drawsAt;
    DateTimeOffset changesAt;
    Job? change;
    Outcome? coming;

    public bool IsOpen { get; private set; }

    /// <summary>The name of the coming draw.</summary>
    public string Periode => WireText.Digits(periode);

    /// <summary>Steering: the market stays open, or closed, when its time is up.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Steering: fixes the coming draw's prizes, from the first on. Once the market has closed, the video starts again.</summary>
    public void Stack(params int[] prizes)
    {
        coming = Roll(prizes);
        if (!IsOpen)
        {
            Film(coming);
        }
    }

    /// <summary>Closes the betting and rolls the balls.</summary>
    public void Close()
    {
        IsOpen = false;
        drawsAt = Server.Now + Timetable.Closing;
        Film(coming ??= Roll());
        Plan(drawsAt, DrawNow);
        game.Announce();
    }

    /// <summary>Pays the coming draw's tickets, and opens for the next.</summary>
    public void DrawNow()
    {
        var outcome = coming ?? Roll();
        coming = null;
        sold.ForEach(ticket => ticket.Settle(outcome, Server.Ledger.House));

        // A winner may be at another table by now, whose balance must take the prize in as well.
        foreach (var winner in sold.Where(ticket => ticket.Winnings > 0).Select(ticket => ticket.Owner).Distinct())
        {
            winner.SendBalance();
        }

        Record(outcome, Server.Now);
        Reopen();
    }

    internal IEnumerable<winNumber_Lottery> WinningNumbers() => past.Select(draw => draw.Describe(Number, families));

    internal PastDraw? FindDraw(string name) => past.Find(draw => draw.Periode == name);

    void Start()
    {
        periode = (1_000 * Number) + 1;
        drawsAt = timetable.DrawAfter(Server.Now + timetable.LateStart);
        var last = drawsAt - (Math.Ceiling((drawsAt - Server.Now) / timetable.Interval) * timetable.Interval);
        for (int ago = DrawsAtStart - 1; ago >= 0; ago--)
        {
            Record(Roll(), last - (ago * timetable.Interval));
        }

        if (timetable.LateStart > TimeSpan.Zero)
        {
            Plan(Server.Now + timetable.LateStart, Reopen);
        }
        else
        {
            Open();
        }
    }

    void Open()
    {
        IsOpen = true;
        drawsAt = timetable.DrawAfter(Server.Now);
        Plan(drawsAt - Timetable.Closing, Close);
    }

    void Reopen()
    {
        Open();
        // The fresh status is counted, so that a client which lost it finds out from its heartbeat.
        foreach (var viewer in Visitors)
        {
            customers[viewer].Seq++;
            SendSnapshot(viewer);
        }

        game.Announce();
    }

    void Plan(DateTimeOffset time, Action step)
    {
        change?.Cancel();
        changesAt = time;
        change = After((time - Server.Now).TotalSeconds, () =>
        {
            if (IsHeld)
            {
                Plan(Server.Now.AddSeconds(1), step);
            }
            else
            {
                step();
            }
        });
    }

    Outcome Roll(params int[] first)
    {
        var numbers = first.Concat(Enumerable.InfiniteSequence(0, 1).Select(_ => Random.Next(Numbers)))
            .Distinct()
            .Take(Prizes)
            .Select(DrawnNumber.Of)
            .ToList();
        return new Outcome(numbers[0], numbers[1], numbers[2]);
    }

    void Film(Outcome outcome) => camera?.Show(new DrumShot(Periode, outcome, IsRolled: true));

    void Record(Outcome outcome, DateTimeOffset time)
    {
        int bots = families[0] <= enRoomType.SPECIALD4_D3_D2 ? BotTickets : 0;
        past.Add(new PastDraw(Periode, time, outcome, [.. sold], [.. Enumerable.Range(0, bots).Select(_ => BotTicket.Buy(Random))]));
        if (past.Count > DrawsKept)
        {
            past.RemoveAt(0);
        }

        camera?.Show(new DrumShot(Periode, outcome, IsRolled: false));
        sold.Clear();
        periode++;
    }
}
