using Lantern.Games.Lottery;
using Lantern.Games.Lottery.Panels;
using Lantern.Games.Lottery.Screen;
using Lantern.Practice.Games.Lottery;
using Lantern.Protocol.LotteryProto;

namespace Lantern.Scenes.Lottery;

/// <summary>How a scene gets into the lottery and bets there. The markets stay as they are until a scene moves them.</summary>
public static class LotteryMoves
{
    /// <summary>
    /// The lottery's lobby, with the notice put away. The lottery keeps its own layout, landscape on a first visit; a picture taken upright
    /// stores the portrait one, so that the gallery shows both.
    /// </summary>
    public static Player Lobby(PlayerSetup? setup = null, bool keepsNotice = false, bool isPortrait = false)
    {
        var player = Player.InLobby(setup);
        if (isPortrait || Staging.Current?.Portrait == true)
            player.Stage.Platform.Preferences.SetInt(LotteryScreen.ScreenKey, 2);
        player.Server.Steer.Quiet = true;
        foreach (var country in Enum.GetValues<enCountryType>())
            player.Server.Game<LotteryGame>().Market(country).IsHeld = true;
        player.OpenGame(LotteryModule.GameId).Wait(1);
        return keepsNotice ? player : player.Click("OK").Wait(0.5);
    }

    /// <summary>Enters a market from the lottery's lobby, in type A where it offers both; the server may be told to word its status otherwise.</summary>
    public static Player Market(
        enCountryType country = enCountryType.CHINA4D, int playMode = 1, PlayerSetup? setup = null, bool isPortrait = false, Action<SC_SUBS_GAME_STATUS>? status = null)
    {
        var player = Lobby(setup, isPortrait: isPortrait);
        player.Server.Game<LotteryGame>().Market(country).EditStatus = status;
        player.Click($"Market{(int)country}").Wait(0.3);
        if (player.Sees("typeA"))
            player.Click(playMode == 2 ? "typeB" : "typeA");
        return player.WaitUntil(() => player.IsAtTable).Wait(0.6);
    }

    extension(Player player)
    {
        public UIGame40Root LotteryScreen => player.Find<UIGame40Root>();

        public Market LotteryMarket => (Market)player.Account.Room!;

        /// <summary>Opens an entry by its button on the market's page; a generator, which has none, through the 4D/3D/2D entry's list.</summary>
        public Player Family(int value)
        {
            if (value is not (BetEntry.Arrangements or BetEntry.Pairs))
                return player.Click($"Family{value}").Wait(0.6);
            var entries = player.LotteryScreen.Entries;
            player.Click($"Family{entries.First(entry => entry.Profile?.IsNumbers == true).Value}").Wait(0.6).Click("DropDown").Wait(0.3);
            return player.Click($"Option{entries.Index().First(entry => entry.Item.Value == value).Index}").Wait(0.6);
        }

        /// <summary>Fills the digit fields of a row, then its amount. On a slip, the entry line is the row, and goes into the slip when it makes a bet.</summary>
        public Player FillRow(int row, string digits, string amount)
        {
            foreach (var (at, digit) in digits.Index())
            {
                if (digit != ' ')
                    player.Click($"{player.RowPath(row)}/Digit{at}").Click($"Keypad/{digit}");
            }

            return player.Stake(row, amount);
        }

        public Player Stake(int row, string amount)
        {
            player.Click($"{player.RowPath(row)}/ButtonBet");
            foreach (var digit in amount)
                player.Click($"Keypad/{digit}");
            if (player.LotteryScreen.CurrentPanel is SlipPanel slip && player.Find<Button>($"{slip.Name}/AddSlip").Enabled)
                player.Click($"{slip.Name}/AddSlip");
            return player.Wait(0.6);
        }

        /// <summary>Picks an option of a row's list, counted from 0 as the list shows them.</summary>
        public Player Choose(int row, int choice, int option) =>
            player.Click($"{player.RowPath(row)}/Choice{choice}").Wait(0.3).Click($"Option{option}").Wait(0.3);

        public string RowPath(int row) => player.LotteryScreen.CurrentPanel is SlipPanel slip ? $"{slip.Name}/Entry" : $"{player.LotteryScreen.CurrentPanel!.Name}/Row{row}";

        /// <summary>Sends the panel's bets, and says yes to the question where there is one.</summary>
        public Player SendTicket()
        {
            player.Click("Confirm").Wait(0.4);
            return player.Sees("OK") ? player.Click("OK").Wait(0.5) : player.Wait(0.5);
        }

        /// <summary>The drum has turned and the details are up.</summary>
        public Player Written() => player.Wait(3.5);

        public Player DrawNow(params int[] prizes)
        {
            player.LotteryMarket.Stack(prizes);
            player.LotteryMarket.DrawNow();
            return player.Wait(1.5);
        }
    }
}
