/*
 * Holds one module object for each game the client knows, including games such as Pennowick and
 * joker poker that have no table here but whose messages must still be read. A new game joins by
 * adding its module to the list.
 */
using Lantern.Games.Bandar.AduQ;
using Lantern.Games.Bandar.BandarQ;
using Lantern.Games.Bandar.Dadu;
using Lantern.Games.Bandar.Sakong;
using Lantern.Games.Cards.Big2;
using Lantern.Games.Cards.Gaple;
using Lantern.Games.Cards.QiuQiu;
using Lantern.Games.Cards.Texas;
using Lantern.Games.Catalog.Unoffered;
using Lantern.Games.Lottery;
using Lantern.Games.Slots.Drevossa;
using Lantern.Games.Slots.Ostrevan;
using Lantern.Games.Slots.Tembrill;
using Lantern.Games.Slots.Vashkel;
using Lantern.Games.Tables.Oglok;
using Lantern.Games.Tables.Roulette;
using Lantern.Games.Tables.SicBo;

namespace Lantern.Games.Catalog;

/// <summary>The one list of the games that the client knows.</summary>
public static class GameCatalog
{
    /// <summary>
    /// The initializer runs once, so everyone who reads the list shares the same module objects.
    /// VashkelModule stands in it twice, because one class serves two games that differ by the
    /// profile passed in.
    /// </summary>
    public static IReadOnlyList<GameModule> Modules { get; } =
    [
        new TexasModule(),
        new OstrevanModule(),
        new TembrillModule(),
        new DrevossaModule(),
        new VashkelModule(VashkelProfile.Orchard),
        new VashkelModule(VashkelProfile.Cellar),
        new QiuQiuModule(),
        new RouletteModule(),
        new OglokModule(),
        new SicBoModule(),
        new GapleModule(),
        new Big2Module(),
        new LotteryModule(),
        new BandarQModule(),
        new AduQModule(),
        new DaduModule(),
        new SakongModule(),
        new SevenPokerModule(),
        new PennowickModule(),
        new ZintharoModule(),
        new JokerPokerModule(),
    ];
}
