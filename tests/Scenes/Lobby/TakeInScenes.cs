/*
 * Takes a player from the lobby through the loading screen to a table, and opens the take-in page
 * there. Entering stops at the loading screen, AtTable waits until it has gone, and Offered or
 * AboveTheBalance then pushes the page with an offer.
 */
using Lantern.Client.Lobby.Tables;

namespace Lantern.Scenes.Lobby;

public static class TakeInScenes
{
    public static TakeInOffer SitDown { get; } = new(TakeInType.OPENTYPE_SITDOWN, "4", "1", 2_000, 50_000) { ChairId = 1 };

    [Scene("lobby/loading")]
    public static Player Loading() => Entering().Wait(0.95f);

    [Scene("lobby/take-in")]
    public static Player TakeIn() => Offered(AtTable(36_000), SitDown).Settle();

    [Scene("lobby/take-in-buy")]
    public static Player Buying() => AboveTheBalance(canBuy: true);

    [Scene("lobby/take-in-grey")]
    public static Player WithoutCashier() => AboveTheBalance(canBuy: false);

    [Scene("lobby/take-in-keypad")]
    public static Player Keypad() => TakeIn().Click("OpenKeypad").Click("Keypad/8").Click("Keypad/0", times: 3).Settle();

    /// <summary>The first step of the loading screen, on the way to room 1.</summary>
    public static Player Entering(PlayerSetup? setup = null, GameModule? game = null)
    {
        // Replaces whatever modules the setup carried with a single one, a bare table unless the
        // caller gives a game.
        var player = Player.InLobby((setup ?? new PlayerSetup()) with { Modules = [game ?? new BareTableModule()] });
        LobbyManager.SendRoomEnter("4", "1", -1);
        return player.WaitUntil(() => player.Sees("Loading"));
    }

    public static Player AtTable(long chips, Action<Player>? prepare = null)
    {
        var player = Entering(new PlayerSetup { Chips = chips, Prepare = prepare });
        // Entering has already seen the loading screen, so this wait cannot end before it came up.
        return player.WaitUntil(() => !player.Sees("Loading"));
    }

    public static Player Offered(Player player, TakeInOffer offer)
    {
        UGUITools.Push<UITakeCoinPage>().OpenTakeCoinPage(offer);
        return player.Step(2);
    }

    static Player AboveTheBalance(bool canBuy)
    {
        // A balance of 12,500 lies between the offer's 2,000 and 50,000, so the slider can ask for
        // more than the player has.
        var player = AtTable(12_500);
        // Pushed under the real page's name, with CanBuy fixed by the scene.
        UGUITools.Push(UGUITools.S_TAKECOINPAGE, () => new PageWithCashier(canBuy)).OpenTakeCoinPage(SitDown);
        return player.Settle().Click("Slider").Settle();
    }

    /// <summary>The page with its way to the cashier open or shut, whichever pages the client has.</summary>
    sealed class PageWithCashier(bool canBuy) : UITakeCoinPage
    {
        protected override bool CanBuy => canBuy;
    }
}
