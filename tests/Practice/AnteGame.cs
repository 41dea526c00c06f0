/*
 * Provides a minimal game on two tables for testing what seat tables share, such as rounds, purses
 * and leaving. PlayRound is an iterator whose yielded numbers are waits in seconds, and any
 * message from a player calls Proceed. While a round runs, staked holds its seats and Pot their
 * antes; both are empty again once the winner is paid.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Money;
using Lantern.Practice.Rooms;

namespace Lantern.Practice.Tests;

/// <summary>The least game that a seat table can carry: everyone antes 100, and after 5 s a drawn seat takes the pot.</summary>
sealed class AnteGame(PracticeServer server) : SeatGame<AnteGame.AnteTable>(server, "99", "Ante")
{
    /// <summary>
    /// A given seed makes the draws repeatable.
    /// </summary>
    public static PracticeServer NewServer(int seed = 1) =>
        new(new PracticeOptions { Seed = seed, HashIterations = 1, Games = server => [new AnteGame(server)] });

    protected override IEnumerable<AnteTable> CreateTables() => Enumerable.Range(1, 2).Select(number =>
        new AnteTable(this, new TableSetup(number, 2, 4) { MinTakeIn = 200, MaxTakeIn = 2_000, UsualTakeIn = 500 }));

    public sealed class AnteTable(PracticeGame game, TableSetup setup) : SeatTable<Seat>(game, setup)
    {
        readonly List<Seat> staked = [];

        public Purse Pot { get; } = new();

        public int Rounds { get; private set; }

        /// <summary>
        /// Equals the ante, so a seat that meets it can pay for a round.
        /// </summary>
        protected override long LeastStack => 100;

        /// <summary>
        /// A player with an ante in the pot has to stay until the round is paid out.
        /// </summary>
        public override bool CanLeave(Account account) => !staked.Exists(seat => seat.Account == account);

        public override void OnMessage(Account account, Request request) => Proceed();

        protected override Seat NewSeat(Member member, int chair) => new(member, chair);

        protected override string Snapshot(Account viewer) => $$"""{"logicSeq":{{Seq}}}""";

        protected override IEnumerable<double> PlayRound()
        {
            Rounds++;
            // Copies the seats, so someone who sits down during the 5 s wait neither pays nor can
            // win.
            staked.AddRange(Seats);
            staked.ForEach(seat => seat.Stack.Pay(Pot, 100));
            yield return 5;

            var winner = staked[Draw(staked.Count)];
            foreach (var seat in staked)
            {
                // Books the net result, and must do so before PayAll empties the pot: with four
                // seats the winner gets 400 - 100 = 300 and the others -100 each, which adds up to
                // nothing.
                Server.Ledger.BookRound(seat.Member, new Round(Game.Id, "AN", Id, Rounds), (seat == winner ? Pot.Chips : 0) - 100);
            }

            Pot.PayAll(winner.Stack);
            staked.Clear();
            yield return 1;
        }
    }
}
