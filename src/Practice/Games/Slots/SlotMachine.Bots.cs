using Lantern.Practice.Core;
using Lantern.Practice.Rooms;

namespace Lantern.Practice.Games.Slots;

// The bot that plays a machine for a while, and then makes way.
public abstract partial class SlotMachine
{
    const int MovesOfAVisit = 80;
    const int SpinsInFunds = 300;
    const double PauseSeconds = 2;

    Job? nextMove;

    /// <summary>The machine's bot waits.</summary>
    public bool IsHeld { get; set; }

    long BotFunds => Cost(Bet) * SpinsInFunds;

    /// <summary>Puts a bot at the machine, if it is free.</summary>
    public void SeatBot() => SeatBot(game.Neighbours(this));

    /// <summary>Sends the machine's bot away, whatever it was doing; the first watcher takes over.</summary>
    public void DismissBot()
    {
        if (Player is Bot bot)
        {
            nextMove?.Cancel();
            bot.Wallet.PayAll(Server.Ledger.House);
            Vacate(bot);
        }
    }

    internal void SeatBot(IEnumerable<SlotMachine> company)
    {
        if (Player is null)
        {
            Player = Bot.Create(Random, company.Select(machine => machine.Player).OfType<Bot>());
            bet = Random.Pick(Bets);
            Server.Ledger.House.Pay(Player.Wallet, BotFunds);
            nextMove = After(PauseSeconds, MoveBot);
        }
    }

    /// <summary>Makes the player's next move as a bot would, and returns the seconds that a client takes to show it.</summary>
    public abstract double MakeMove();

    void MoveBot()
    {
        bool isQuiet = Server.Steer.Quiet;
        if (IsHeld || (isQuiet && Visitors.Count == 0))
        {
            nextMove = After(PauseSeconds, MoveBot);
        }
        else if (!isQuiet && !IsOwed && Random.OneIn(MovesOfAVisit))
        {
            DismissBot();
            game.ReplaceBot(this);
        }
        else
        {
            nextMove = After(MakeMove(), MoveBot);
        }
    }
}
