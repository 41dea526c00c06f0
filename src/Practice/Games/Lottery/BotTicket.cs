using Lantern.Practice.Core;
using Lantern.Practice.Rooms;
using Lantern.Protocol.LotteryProto;
using Lantern.Rules.Lottery;

namespace Lantern.Practice.Games.Lottery;

/// <summary>A bot's ticket: every arrangement of a few digits, for one 4D/3D/2D type. The chips are the house's, so none move.</summary>
sealed record BotTicket(string Name, int BetType, string Digits)
{
    public IEnumerable<oneBet> Bets =>
        Combinations.Arrange(Digits, [BetType]).Select(bet => new oneBet { betType = bet.BetType, betNumber = bet.Number });

    public static BotTicket Buy(Random random)
    {
        char[] digits = [.. "0123456789"];
        random.Shuffle(digits);
        int betType = random.Next((int)enBetType.D4, (int)enBetType.D2Rear + 1);
        return new BotTicket(random.Pick(Bot.Names), betType, new string(digits, 0, BetTypes.DigitsOf(betType) + random.Next(2, 4)));
    }
}
