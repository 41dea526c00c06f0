using System.Globalization;
using Lantern.Games.Lottery.Panels;
using Lantern.Games.Lottery.Screen;
using Lantern.Practice.Games.Lottery;
using Lantern.Practice.Rooms;
using Lantern.Protocol.LotteryProto;
using Lantern.Scenes.Tables;

namespace Lantern.Scenes.Lottery;

/// <summary>Buys tickets in CHINA4D, a random panel each time, and lets the draws come.</summary>
[Soak("lottery")]
public sealed class LotterySoak : TableSoak<UIGame40Root>
{
    Market market = null!;
    int? differsSince;

    public override int Rounds => Player.Server.Game<LotteryGame>().TicketsOf(Player.Account).Count();

    protected override Room Room => market;

    int Draw => int.Parse(market.Periode, CultureInfo.InvariantCulture);

    public override Player Start()
    {
        var player = Player.InLobby();
        market = player.Server.Game<LotteryGame>().Market(enCountryType.CHINA4D);

        differsSince = null;
        return player.EnterRoom(market.Game.Id, market.Id);
    }

    protected override bool IsResting(UIGame40Root root) => !UGUITools.IsExist(UGUITools.S_NETWORKPAGE) && !Player.Sees("Drum");

    // A lost status passes the sequence check when the next message is counted, and only the next draw's status makes up for it,
    // so a difference counts once it has outlived a draw since it was first seen; draws in which the table was not compared,
    // behind the drum or the loading screen, do not count.
    protected override IEnumerable<string?> Compare(UIGame40Root root)
    {
        string?[] differences =
        [
            .. new[] { Differs("the periode", root.gameStatus.gameUniqueId, market.Periode), Differs("the balance", root.Balance, Player.Account.Balance) }
                .Where(difference => difference is not null),
        ];
        differsSince = differences.Length == 0 ? null : differsSince ?? Draw;
        return Draw > differsSince ? differences : [];
    }

    protected override void Play(UIGame40Root root)
    {
        var random = Player.Stage.Random;
        if (!root.IsBetting)
        {
            if (root.Entries.Count > 0)
                Player.TryClick($"Family{root.Entries[random.Next(root.Entries.Count)].Value}");
            return;
        }

        // A row is filled whole, each field of it, so that most tickets are sound.
        if (random.Next(3) == 0 && root.CurrentPanel is { } panel)
        {
            var row = $"{panel.Name}/Row{random.Next(2)}";
            for (var digit = 0; Player.Sees($"{row}/Digit{digit}"); digit++)
                _ = Player.TryClick($"{row}/Digit{digit}") && Player.TryClick($"Keypad/{random.Next(10)}");
            for (var choice = 0; Player.Sees($"{row}/Choice{choice}"); choice++)
                _ = Player.TryClick($"{row}/Choice{choice}") && Player.TryClick($"Option{1 + random.Next(2)}");
            _ = Player.TryClick($"{row}/Type{random.Next(2)}");
            if (panel is QuickBetPanel)
                _ = Player.TryClick($"{panel.Name}/Bet{801 + random.Next(16)}") || Player.TryClick($"{panel.Name}/Bet{601 + random.Next(2)}");
            _ = Player.TryClick($"{row}/ButtonBet");
            _ = Player.TryClick($"Keypad/{1 + random.Next(9)}");
            _ = Player.TryClick("Confirm") && Player.TryClick("OK");
        }

        if (random.Next(40) == 0)
            market.DrawNow();
    }
}
