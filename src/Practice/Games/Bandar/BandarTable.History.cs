/*
 * Keeps the table's latest games in a queue from which both the history page and the strip are
 * drawn. The queue is built on first use, either empty or filled by MakeUpGames, and Remember then
 * adds each finished game and drops the oldest. DescribeGame builds the record for real and
 * made-up games alike, so both read the same to the client.
 */
using System.Collections.Immutable;
using Lantern.Practice.Accounts;
using Lantern.Practice.Rooms;
using Lantern.Protocol.BandarQProto;
using static Lantern.Protocol.BandarQProto.enHistoryWinShortType;

namespace Lantern.Practice.Games.Bandar;

// The table's past games: for the history page, and in short for the strip.
public abstract partial class BandarTable
{
    // The history page has ten rows and leaves the oldest game out.
    const int HistoryLength = 11;
    const int StripLength = 9;
    const double MadeUpGameSeconds = 30;

    /// <summary>The last games, oldest first. Those before the first visit are made up.</summary>
    public IReadOnlyCollection<GameHistory> PastGames => History;

    /// <summary>
    /// Whichever comes first, a look at the past or a call of Remember, fills the queue, and the
    /// constructor runs through MakeUpGames at once, so the made-up times count back from that
    /// moment.
    /// </summary>
    Queue<GameHistory> History => field ??= new Queue<GameHistory>(HasNoPast ? [] : MakeUpGames());

    /// <summary>The strip's code for a game.</summary>
    protected virtual enHistoryWinShortType MarkOf(GameHistory past)
    {
        // Only seats with a stake count, which leaves out a Bandar entered with 0. A win of
        // exactly 0 counts as not won, so wins of 500 and 0 give the mixed mark,
        // enWinShort_bandarPlayerWin.
        var wins = past.memList.Where(player => player.bet > 0).Select(player => player.winJetton > 0).ToList();
        return past.isVoid || wins.Count == 0 ? enWinShort_notPlay
            : !wins.Contains(true) ? enWinShort_bandarWin
            : wins.Contains(false) ? enWinShort_bandarPlayerWin
            : enWinShort_PlayerWin;
    }

    enHistoryWinShortType[] ShortHistory() => [.. History.TakeLast(StripLength).Select(MarkOf)];

    void Remember(GameHistory past)
    {
        // A full queue of 11 grows to 12 here and is cut back to 11.
        History.Enqueue(past);
        if (History.Count > HistoryLength)
            History.Dequeue();
    }

    GameHistory DescribeGame(int number, DateTimeOffset time, List<Outcome> outcomes, int bandarChair, int[][] dealt) => new()
    {
        uniqueId = number,
        roomType = Type,
        roomId = Number,
        mxPlayer = Setup.Seats,
        time = (int)time.ToUnixTimeSeconds(),
        Button = bandarChair,
        dice = [.. dealt.SelectMany(hand => hand)],
        memList =
        [
            .. outcomes.Select(outcome => new hisMemberInfo
            {
                name = outcome.Member.Name,
                iChairId = outcome.Chair,
                bet = outcome.Stake,
                winJetton = outcome.Win,
                totalJetton = outcome.Chips + outcome.Win,
            }),
        ],
        isVoid = dealt.Length == 0,
    };

    /// <summary>
    /// Plays out 11 games among the bots now seated and invented ones, using the same dealing and
    /// comparing as real games.
    /// </summary>
    IEnumerable<GameHistory> MakeUpGames()
    {
        // A source of its own, so that looking at the past changes no deal to come.
        var random = Server.RandomFor($"{Game.Id}/{Number}/past");
        var company = Seats.Where(seat => seat.Member is Bot).ToDictionary(seat => seat.Chair, Member (seat) => seat.Member);
        while (company.Count < Setup.Seats - SeatsKeptFree)
        {
            // TryAdd leaves a taken chair as it is, so the loop draws again until enough different
            // chairs are filled.
            company.TryAdd(random.Next(Rules.Chairs), Bot.Create(random, company.Values));
        }

        int[] chairs = [.. company.Keys.Order()];
        for (int game = 1; game <= HistoryLength; game++)
        {
            // The Bandar moves one occupied chair on each game: with chairs 0, 2 and 5, game 1 has
            // chair 2, game 2 chair 5 and game 3 chair 0.
            int bandarChair = chairs[game % chairs.Length];
            var dealt = DrawHands(random, ImmutableDictionary<int, int[]>.Empty);
            // The query is lazy: stakes are drawn when it is spread into the call of Compare,
            // after the hands. Running through it twice would draw different stakes.
            var players = chairs.Select(chair =>
                new Outcome(company[chair], chair, chair == bandarChair ? 0 : BotStake(random), BandarBuyIn));
            // Game 1 lies 330 seconds back and game 11 lies 30, so the list runs oldest first.
            var time = Server.Now.AddSeconds((game - HistoryLength - 1) * MadeUpGameSeconds);
            yield return DescribeGame(FirstGameNumber + game, time, Compare([.. players], bandarChair, dealt), bandarChair, dealt);
        }
    }
}
