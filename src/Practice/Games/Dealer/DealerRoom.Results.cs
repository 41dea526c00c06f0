using Lantern.Protocol.RouletteProto;
using Lantern.Rules.Dealer;

namespace Lantern.Practice.Games.Dealer;

// The room's past results, and the roads that are laid from them.
public abstract partial class DealerRoom
{
    const int KeptResults = 60;

    Queue<(int Period, int[] Ball)>? results;

    /// <summary>Oldest first. A room opens with a past of its own.</summary>
    protected IEnumerable<(int Period, int[] Ball)> Results => Past;

    /// <summary>The roads, where they travel with the room record and the result.</summary>
    protected virtual historyBallLists? UnaskedRoads => null;

    Queue<(int Period, int[] Ball)> Past =>
        results ??= new(Enumerable.Range(Period - KeptResults + 1, KeptResults).Select(period => (period, RandomResult())));

    /// <summary>Steering: the room has no past.</summary>
    public void ForgetResults() => results = [];

    protected abstract int[] RandomResult();

    protected historyBallLists Roads(Func<int, bool> isBig)
    {
        int[] totals = [.. Results.Select(result => result.Ball.Sum())];
        return new() { balls = totals, evenLists = Road.Lay(totals, int.IsEvenInteger), bigLists = Road.Lay(totals, isBig) };
    }

    protected SC_SUBS_QUERY_HISTORY RoadsAnswer(Func<int, bool> isBig) => new() { roomId = Number, bigBallList = Roads(isBig) };

    void Remember(int[] ball)
    {
        Past.Enqueue((Period, ball));
        if (Past.Count > KeptResults)
        {
            Past.Dequeue();
        }
    }
}
