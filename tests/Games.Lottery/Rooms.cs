using System.Globalization;
using System.Text.Json;
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Lottery.Tests;

/// <summary>
/// A market whose rooms a test writes out: the client enters a practice market, then takes the room-enter answer of the
/// test's own making, so that the panels show the test's odds, discounts and limits, and the bets go out under its market 4.
/// </summary>
static class Rooms
{
    /// <summary>The market that the written answers name.</summary>
    public const int Country = 4;

    /// <summary>The room-enter answer of a market in play mode A (true) or B, with these rooms.</summary>
    public static string Enter(Player player, bool isModeA, params string[] rooms) => Enter(player, isModeA, rooms, Country);

    /// <summary>The same answer for any market, with the room's own balance, counter and reconnection flag.</summary>
    public static string Enter(Player player, bool? isModeA, string[] rooms, int country, long jetton = 1_000_000, int logicSeq = 10, bool isReconnect = false)
    {
        var mode = isModeA is { } isA ? $"\"isPlayModeA\":{(isA ? "true" : "false")}," : "";
        var status = $$"""
            {"gameUniqueId":"P1234","logicSeq":{{logicSeq}},"nowPlayer":{"playerid":"","playerNickName":"","jetton":0},"countryType":{{country}},"dateStr":"2026-05-01","roomLists":[{{string.Join(',', rooms)}}],"shioGameNumber":[],{{mode}}"countryList":[]}
            """;
        return $$$"""
            {"cmd":31,"body":{"result":true,"errmsg":"","gameid":"40","roomid":"{{{country}}}","memberlist":[{"name":"tester","id":"{{{player.Account.Id}}}","ip":"","icon":"","chair":0,"sex":0,"bReady":false,"jetton":{{{jetton}}}}],"isCountDownStart":false,"countDownTime":0,"roomInfo":{"roomId":"{{{country}}}","roomtype":0,"maxmember":0,"curMember":1,"fastTime":0,"fixRoomPrivate":{{{JsonSerializer.Serialize(status)}}}},"isReconnect":{{{(isReconnect ? "true" : "false")}}}}}
            """;
    }

    /// <summary>The answer that takes the ticket: the balance is 995,000 after it.</summary>
    public static string Accepted(Player player) =>
        Wire.Write(new SC_CMD_GAME_MESSAGE
        {
            gameid = LotteryModule.GameId,
            subcmd = (int)Lantern.Protocol.LotteryProto.command.SUBS_BET,
            body = new() { privatedata = Wire.Write(new Lantern.Protocol.LotteryProto.SC_SUBS_SEND_BET { playerid = player.Account.Id, strRef = "R-1", totalJetton = 995_000, logicSeq = 11, isOk = true }) },
        });

    /// <summary>Enters the written market and opens the panel of a room type, on the wide screen unless told otherwise.</summary>
    public static Player Panel(int family, bool isModeA, string[] rooms, bool isPortrait = false, bool isSingleLayout = false, Random? draws = null)
    {
        var setup = new PlayerSetup { Random = draws, Edition = isSingleLayout ? Editions.Load("lottery-single") : edition => edition };
        var player = LotteryMoves.Market(setup: setup, isPortrait: isPortrait);

        // The lobby stores the play mode of the market it enters, which the single layout reads.
        player.Preferences.SetInt(LotteryScreen.PlayModeKey, isModeA ? 1 : 2);
        player.Receive(Enter(player, isModeA, rooms)).Wait(0.3);
        return player.Family(family);
    }

    /// <summary>A room as the market status writes it, with its odds entries written out.</summary>
    public static string Room(int type, string odds, string disc, int minBet = 1000, int maxBet = 500_000, int multiple = 1000, string blocked = "", string special = "") =>
        $$"""{"roomType":{{type}},"odds":[{{odds}}],"disc":{{disc}},"blockNum":[{{blocked}}],"specailOdds":[{{special}}],"minBet":{{minBet}},"maxBet":{{maxBet}},"multiple":{{multiple}}}""";

    /// <summary>Odds entries of one prize each, as (bet type, odds) pairs.</summary>
    public static string Odds(params (int Type, int Odds)[] odds) => string.Join(',', odds.Select(entry => Odds(entry.Type, entry.Odds)));

    /// <summary>One odds entry, with the odds of the second and third prizes where it has them.</summary>
    public static string Odds(int type, int odds, int second = 0, int third = 0) =>
        $$"""{"betType":{{type}},"odds":{{odds}},"odds_1":{{second}},"odds_2":{{third}}}""";

    /// <summary>The same odds for every bet type of a range.</summary>
    public static string Odds(int from, int to, int odds) => Odds([.. Enumerable.Range(from, to - from + 1).Select(type => (type, odds))]);

    /// <summary>A discount record with its four rates.</summary>
    public static string Disc(int d4 = 0, int d3 = 0, int d2 = 0, int normal = 0) =>
        $$"""{"disc_4d":{{d4}},"disc_3d":{{d3}},"disc_2d":{{d2}},"disc_normal":{{normal}}}""";

    /// <summary>A list of numbers under one bet type, as the block list and the special odds write them.</summary>
    public static string Numbers(int type, params (string Number, int Odds)[] numbers) =>
        $$"""{"betType":{{type}},"detail":[{{string.Join(',', numbers.Select(number => $$"""{"odds":{{number.Odds}},"specalNum":"{{number.Number}}"}"""))}}]}""";

    /// <summary>One bet as the request carries it, its thirteen keys in order.</summary>
    public static string Bet(int room, int type, string number, long stake, int disc = 0, long paid = 0, int second = 0) =>
        $$"""{"countryType":{{Country}},"roomType":{{room}},"betType":{{type}},"periode":"","betNumber":"{{number}}","odds":0,"odds_1":0,"odds_2":0,"disc":{{disc}},"betJetton":{{stake}},"betType_2":{{second}},"betActualJetton":{{paid}},"bet_time":""}""";

    extension(Player player)
    {
        /// <summary>Presses keypad keys: digits, "d" to delete.</summary>
        public Player Keys(string keys)
        {
            foreach (var key in keys)
                player.Click(key == 'd' ? "Keypad/Delete" : $"Keypad/{key}");
            return player;
        }

        /// <summary>Taps a field of a row of the current panel: a digit position from 0, or "ButtonBet".</summary>
        public Player Tap(int row, string field) => player.Click($"{player.RowPath(row)}/{field}");

        /// <summary>Types a row's digits, tapping each position first (a blank skips one), then its amount; no amount leaves the stake alone.</summary>
        public Player Row(int row, string digits, string amount = "")
        {
            foreach (var (at, digit) in digits.Index().Where(entry => entry.Item != ' '))
                player.Tap(row, $"Digit{at}").Keys($"{digit}");
            return amount.Length > 0 ? player.Tap(row, "ButtonBet").Keys(amount) : player;
        }

        /// <summary>
        /// Plays a script of steps split by ";", rows counted from 1: "2:1 3" types digits into row 2, tapping each position
        /// first (a blank skips one); "2=15" taps row 2's amount and types 15; "2/1" taps its type button 1; "2#3=4" picks
        /// option 4 of its list 3 (the entry that picks nothing leads a sign's list and ends a position's); "@2.1" taps its
        /// digit position 1; "k:12d" presses keypad keys.
        /// </summary>
        public Player Play(string script)
        {
            foreach (var step in script.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(step => step.TrimStart()))
            {
                if (step.StartsWith("k:", StringComparison.Ordinal))
                {
                    player.Keys(step[2..]);
                    continue;
                }

                var at = step.StartsWith('@') ? 1 : 0;
                var mark = step.IndexOfAny([':', '=', '/', '#', '.'], at);
                var row = int.Parse(step[at..mark], CultureInfo.InvariantCulture) - 1;
                var rest = step[(mark + 1)..];
                _ = step[mark] switch
                {
                    ':' => player.Row(row, rest),
                    '=' => player.Tap(row, "ButtonBet").Keys(rest),
                    '/' => player.Click($"{player.RowPath(row)}/Type{rest}").Wait(0.1),
                    '#' => player.Choose(row, int.Parse(rest[..rest.IndexOf('=')], CultureInfo.InvariantCulture), int.Parse(rest[(rest.IndexOf('=') + 1)..], CultureInfo.InvariantCulture)),
                    _ => player.Tap(row, $"Digit{rest}"),
                };
            }

            // The keypad takes half a second to rise or fall.
            return player.Wait(0.6);
        }

        /// <summary>The keypad's confirm key, or the screen's confirm button while the keypad is down.</summary>
        public Player ConfirmKey() => player.Click(player.Sees("Keypad/KeyConfirm") ? "Keypad/KeyConfirm" : "Confirm").Wait(0.3);

        /// <summary>Says OK to the box; the request it sends goes nowhere, so that the test answers it.</summary>
        public Player Ok()
        {
            player.Server.Steer.IgnoreNext(command.CMD_GAME_MESSAGE, (int)Lantern.Protocol.LotteryProto.command.SUBS_BET);
            return player.Click("OK").Wait(0.3);
        }

        /// <summary>The title and the text of the message box that is up, and whether it offers Cancel and a close; none without one.</summary>
        public (string Title, string Text, bool Cancels, bool Closes)? Box() =>
            player.Sees<UIMessageBoxPage>() && player.Find<UIMessageBoxPage>().Descendants().OfType<DialogFrame>().First() is { } frame
                ? (frame.Title.ToString(), player.TextOf("Message"), player.Sees("Cancel"), frame.CloseButton.IsShown)
                : null;

        /// <summary>A row's odds, discount and subtotal, as the panel of a room type shows them.</summary>
        public (string Odds, string Discount, string Subtotal) Figures(int family, int row = 0) =>
            (player.TextOf($"Panel{family}/Row{row}/TextOdds"), player.TextOf($"Panel{family}/Row{row}/TextDis"), player.TextOf($"Panel{family}/Row{row}/TextSubtotal"));

        /// <summary>The panel's total stake, discount and price.</summary>
        public (string Bet, string Discount, string Total) Totals(int family) =>
            (player.TextOf($"Panel{family}/TotalBet"), player.TextOf($"Panel{family}/TotalDis"), player.TextOf($"Panel{family}/Total"));

        /// <summary>Confirms, says OK, and gives the one request of bets that went out.</summary>
        public string ConfirmedBets() => Assert.Single(player.ConfirmKey().Ok().BetRequests());

        /// <summary>The bets of every request sent, as the text of their lists.</summary>
        public string[] BetRequests() =>
            [.. player.SentFrames.Select(frame => Wire.TryRead(frame, out CS_CMD_GAME_MESSAGE? request) ? request : null)
                .Where(request => request is { gameid: "40", subcmd: 1 }).Select(request => request!.body.privatedata)];
    }

    /// <summary>The text of a request that carries these bets.</summary>
    public static string Request(params string[] bets) => $"{{\"betLists\":[{string.Join(',', bets)}]}}";
}

/// <summary>A source of chance that draws the digits a test names, one for each draw of a digit, and nothing else.</summary>
sealed class Draws(params int[] digits) : Random
{
    readonly Queue<int> digits = new(digits);

    public override int Next(int maxValue) => maxValue == 10 && digits.TryDequeue(out var digit) ? digit : base.Next(maxValue);
}
