using Lantern.Practice.Accounts;
using Lantern.Practice.Core;
using Lantern.Practice.Rooms;

namespace Lantern.Practice.Lobby;

/// <summary>Sends wins to everyone's broadcast line.</summary>
public sealed class Broadcasts
{
    const int BigWinTemplate = 208;
    const int JackpotTemplate = 209;
    const int ReadyMade = -1;
    const double RumourSeconds = 20;

    static readonly TimeSpan BigWinGap = TimeSpan.FromMinutes(5);

    readonly PracticeServer server;
    DateTimeOffset nextBigWin;

    internal Broadcasts(PracticeServer server)
    {
        this.server = server;
        server.Clock.Run(SpreadRumours(server.RandomFor("broadcasts")));
    }

    /// <summary>Announces a big win, unless there was one in the last five minutes.</summary>
    public void BigWin(Room room, Member winner, long amount, int cardType)
    {
        if (server.Now >= nextBigWin)
        {
            nextBigWin = server.Now + BigWinGap;
            SendWin(BigWinTemplate, room, winner, amount, cardType);
        }
    }

    public void Jackpot(Room room, Member winner, long amount, int cardType) => SendWin(JackpotTemplate, room, winner, amount, cardType);

    /// <summary>Announces a ready-made text, with whatever further parameters its game's line reads.</summary>
    public void Text(string gameId, Words words, params string[] extra) =>
        Send(ReadyMade, gameId, listener => [words.In(listener.Language), .. extra]);

    void SendWin(int template, Room room, Member winner, long amount, int cardType) =>
        Send(template, room.Game.Id, _ => [winner.Name, room.Id, WireText.Chips(amount), WireText.Digits(cardType)]);

    // The lobby's line drops an entry that names a game.
    void Send(int template, string gameId, Func<Account, string[]> parameters)
    {
        foreach (var listener in server.Accounts.All)
        {
            listener.Send(new SC_CMD_MARQUEE_MSG
            {
                body = { tmpId = template, gameid = listener.Room is null ? "" : gameId, szParamList = parameters(listener) },
            });
        }
    }

    // Tables without a person at them do not play, so while everyone is in the lobby their bots' wins are made up.
    IEnumerable<double> SpreadRumours(Random random)
    {
        while (true)
        {
            yield return RumourSeconds;
            var online = server.Accounts.All.Where(account => account.IsOnline).ToList();
            if (server.Steer.Quiet || server.Now < nextBigWin || online.Count == 0 || online.Exists(account => account.Room is not null))
            {
                continue;
            }

            var winners = (
                from game in server.Games
                where game.JackpotPrizes.Count > 0
                from table in game.Rooms.OfType<SeatTable>()
                from seat in table.Seats
                where seat.Member is Bot
                select (table, seat)).ToList();
            if (winners.Count > 0)
            {
                var (table, seat) = random.Pick(winners);
                BigWin(table, seat.Member, (long)table.Setup.BigBlind * random.Next(120, 400), cardType: 0);
            }
        }
    }
}
