/*
 * Brings a player to one page or widget around the QiuQiu table and returns that player halted
 * there, ready to be looked at. Some methods walk the client to the page by clicks, others open it
 * or add the widget to the table in code. Several build on one another, so a changed click or wait
 * in an early one also moves those that call it. Waits run in virtual time, as a number of steps.
 */
using Lantern.Games.Cards.Betting.Pages;
using Lantern.Games.Cards.QiuQiu;
using Lantern.Games.Cards.QiuQiu.Cloth;
using Lantern.Games.Cards.QiuQiu.Seats;
using Lantern.Games.Cards.Texas.Cloth;
using Lantern.Games.Cards.Texas.Pages;
using Lantern.Games.Common.Chips;
using Lantern.Games.Common.Dominoes;
using Lantern.Practice.Games.Betting;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Rules.Poker;
using Lantern.Scenes.Betting;
using static Lantern.Scenes.Betting.BettingMoves;
using static Lantern.Scenes.QiuQiu.QiuQiuMoves;
using static Lantern.Scenes.QiuQiu.QiuQiuScenes;

namespace Lantern.Scenes.QiuQiu;

/// <summary>The pages of the flat table, and the widgets that no hand brings up.</summary>
public static class QiuQiuPageScenes
{
    /// <summary>
    /// Settle ends after ten steps in a row that need no redraw, or after 2 virtual seconds.
    /// </summary>
    [Scene("qiuqiu/rooms")]
    public static Player Rooms() => Player.InLobby().OpenGame(QiuQiuModule.GameId).Settle();

    [Scene("qiuqiu/menu")]
    public static Player Menu() => Seated().Click("Menu").Wait(0.7);

    [Scene("qiuqiu/rules-1")]
    public static Player Rules() => Menu().Click("Rules").Wait(0.5);

    [Scene("qiuqiu/rules-2")]
    public static Player SecondRules() => Rules().Click("Next").Wait(0.3);

    [Scene("qiuqiu/rules-3")]
    public static Player ThirdRules() => SecondRules().Click("Next").Wait(0.3);

    /// <summary>
    /// Replays the whole chain from Menu: one click on Rules, then three on Next.
    /// </summary>
    [Scene("qiuqiu/rules-4")]
    public static Player LastRules() => ThirdRules().Click("Next").Wait(0.3);

    /// <summary>
    /// Bots take chairs 1, 2 and 4, which leaves seat 3 open to the watcher's click.
    /// </summary>
    [Scene("qiuqiu/sit-down")]
    public static Player SitDown() => Watch(FiveSeats, Bots(1, 2, 4)).Click("Seat3/SitDown").Wait(0.5);

    [Scene("qiuqiu/add-chips")]
    public static Player AddChips() => Folding().Click("AddChips").Wait(0.5);

    [Scene("qiuqiu/chat")]
    public static Player Chat() => Seated().Click("Chat").Wait(0.7);

    [Scene("qiuqiu/moves")]
    public static Player Moves() => QiuQiuResultScenes.SidePot().Click("Chat").Wait(0.7).Click("MovesTab").Wait(0.3);

    [Scene("qiuqiu/player-card")]
    public static Player PlayerCard() => Seated().Click("Seat0/Head").Wait(0.7);

    [Scene("qiuqiu/jackpot-page")]
    public static Player JackpotPage() => Seated().Click("Jackpot").Wait(0.5);

    [Scene("qiuqiu/history")]
    public static Player History()
    {
        var player = Seated(1, 2, 3, 4, 5, 6).Click("JackpotLevel1").Script((2, Move.Fold), (4, Move.RaiseTo(500))).Deal().UntilShowdown();
        // The second hand differs from the first, with other folds and fixed tiles for chair 2.
        // The hold is set only once its result is in, because UntilShowdown needs the hand to play
        // out.
        player.Script((1, Move.Fold), (5, Move.Fold)).Deal((2, [11, 33, 44, 66])).UntilShowdown().ServerTable.IsHeld = true;
        return player.Click("History").Wait(0.7);
    }

    [Scene("qiuqiu/history-5")]
    public static Player HistoryOfFive() => FivePlayers().UntilShowdown().Click("History").Wait(0.7);

    /// <summary>
    /// Bots fill all five chairs, so the player can only watch, which matches the message that is
    /// opened here directly.
    /// </summary>
    [Scene("qiuqiu/top-tips")]
    public static Player TopTips()
    {
        var player = Watch(FiveSeats, Bots(0, 1, 2, 3, 4));
        UIGame4TopTipsPage.OpenTopTipsPage(enLanguage_Domino.KEY_GAME5_SITDOWN_FAIL_FULL, player.QiuQiu.Table.Profile);
        return player.Wait(0.7);
    }

    [Scene("qiuqiu/unlinked-card-peek")]
    public static Player CardPeek()
    {
        var player = Seated();
        UICheckCardPage.OpenCheckCardPage(CardCode.Parse("AS KH"), 5_000, () => 5);
        // The pointer is never released: Move slides it by -150 in 12 steps of 12.5, and the scene
        // stops with the peel still held.
        return player.Wait(0.3).Press("Peel").Move(new Vector2(0, -150));
    }

    [Scene("qiuqiu/unlinked-result")]
    public static Player Result()
    {
        var player = Seated();
        var page = new UIGame4ResultPage { Fanfare = UIGame5PlayerResult.FanfareOf }.At(0, -110);
        var flight = new ChipFlight();
        player.QiuQiu.Add(page, flight);
        page.OpenResultPage(new PotCmpRes { CmpPlayerList = [new() { cardType = 4 }], ShowKeyCard = CardCode.Parse("QS QH QD") });
        // Both ends are looked up among the shown nodes, and Find throws if either is absent.
        flight.Carry(12_400, player.Find("Pot"), player.Find("Seat0/Head"), 1.5f);
        return player.Wait(0.4);
    }

    [Scene("qiuqiu/unlinked-jackpot-counter")]
    public static Player JackpotCounter() => JackpotCounterOver(Seated());

    /// <summary>
    /// The player must already have a QiuQiu table on show, since the counter is added to its root.
    /// </summary>
    public static Player JackpotCounterOver(Player player)
    {
        var counter = new UIGame5JackpotWin();
        player.QiuQiu.Add(counter);
        counter.Play(2_500_000);
        return player.Wait(1.5);
    }
}
