/*
 * Constructs the games of the practice server in one place and hands the same server to each, so a
 * new game joins the offer by an entry here.
 */
using Lantern.Practice.Games.Bandar;
using Lantern.Practice.Games.Big2;
using Lantern.Practice.Games.Dealer;
using Lantern.Practice.Games.Gaple;
using Lantern.Practice.Games.Lottery;
using Lantern.Practice.Games.Drevossa;
using Lantern.Practice.Games.Ostrevan;
using Lantern.Practice.Games.QiuQiu;
using Lantern.Practice.Games.Tembrill;
using Lantern.Practice.Games.Texas;
using Lantern.Practice.Games.Vashkel;
using Lantern.Practice.Rooms;

namespace Lantern.Practice.Games;

/// <summary>The one list of the games that the practice server offers.</summary>
public static class GameList
{
    /// <summary>
    /// The list is built in full on each call and not as it is read, so a second call makes a
    /// second set of games. Vashkel enters twice, through its factory methods.
    /// </summary>
    public static IEnumerable<PracticeGame> Create(PracticeServer server) =>
    [
        new TexasGame(server),
        new QiuQiuGame(server),
        new GapleGame(server),
        new Big2Game(server),
        new RouletteGame(server),
        new OglokGame(server),
        new SicBoGame(server),
        new DaduGame(server),
        new BandarQGame(server),
        new AduQGame(server),
        new SakongGame(server),
        new LotteryGame(server),
        new OstrevanGame(server),
        new TembrillGame(server),
        new DrevossaGame(server),
        VashkelGame.Orchard(server),
        VashkelGame.Cellar(server),
    ];
}
