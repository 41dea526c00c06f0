/*
 * Opens the hall and the pages around the 3D table, mostly by clicking through the client as a
 * player would. The scenes start from the table states of PointScenes, and Open covers pages that
 * are one click away from a seated player. Pages under an "unlinked" name are opened by a direct
 * call instead.
 */
using Lantern.Games.Cards.Betting.Pages;
using Lantern.Games.Cards.QiuQiu;
using Lantern.Games.Cards.QiuQiu3D.Pages;
using Lantern.Games.Common.Dominoes;
using Lantern.Practice.Games.Betting;
using Lantern.Scenes.Betting;
using Lantern.Scenes.QiuQiu;
using static Lantern.Scenes.QiuQiu3D.PointScenes;

namespace Lantern.Scenes.QiuQiu3D;

/// <summary>The hall, and the pages of the 3D table.</summary>
public static class PointPageScenes
{
    [Scene("qiuqiu3d/rooms")]
    public static Player Hall() => Player.InLobby(Setup).OpenGame(QiuQiuModule.GameId).Settle();

    [Scene("qiuqiu3d/menu")]
    public static Player Menu() => Open("Menu");

    [Scene("qiuqiu3d/rules")]
    public static Player Rules() => Menu().Click("Rules").Wait(0.5);

    [Scene("qiuqiu3d/chat")]
    public static Player Chat() => Open("Chat");

    [Scene("qiuqiu3d/moves")]
    public static Player Moves() => FacingABet().Click("Chat").Wait(0.7).Click("MovesTab").Wait(0.3);

    [Scene("qiuqiu3d/player-card")]
    public static Player PlayerCard() => Open("Seat0/Head");

    [Scene("qiuqiu3d/jackpot-page")]
    public static Player JackpotPage() => Open("Jackpot");

    /// <summary>
    /// Watching leaves chair 5 without a bot, so its sit-down button is there to click.
    /// </summary>
    [Scene("qiuqiu3d/sit-down")]
    public static Player SitDown() => Watching().Click("Seat5/SitDown").Wait(0.5);

    [Scene("qiuqiu3d/add-chips")]
    public static Player AddChips() => Folding().Wait(1).Click("AddChips").Wait(0.5);

    [Scene("qiuqiu3d/history")]
    public static Player History()
    {
        // The script is given after the first showdown, so the raise and the fold belong to the
        // second hand.
        var player = Full().Click("JackpotLevel1").Deal().UntilShowdown().Script((1, Move.RaiseTo(500)), (5, Move.Fold));
        // The table is held last, because both hands have to play out before the history is
        // opened.
        player.Deal((2, [11, 33, 44, 66])).UntilShowdown().ServerTable.IsHeld = true;
        return player.Click("History").Wait(0.7);
    }

    [Scene("qiuqiu3d/unlinked-top-tips")]
    public static Player TopTips()
    {
        var player = Seated();
        UIGame4TopTipsPage.OpenTopTipsPage(enLanguage_Domino.KEY_GAME5_REVERT_OVER, player.QiuQiu.Table.Profile);
        return player.Wait(0.7);
    }

    [Scene("qiuqiu3d/unlinked-squeeze")]
    public static Player Squeeze()
    {
        var player = Seated();
        UIPointCheckCardPage.OpenCheckCardPage([36, 45]);
        // The step lets the new page take its place before the press looks for "Peel". The pointer
        // is not released, so the card stays half peeled.
        return player.Step().Press("Peel").Move(new Vector2(0, -150));
    }

    [Scene("qiuqiu3d/unlinked-jackpot-counter")]
    public static Player JackpotCounter() => QiuQiuPageScenes.JackpotCounterOver(Seated());

    static Player Open(string button) => Seated().Click(button).Wait(0.7);
}
