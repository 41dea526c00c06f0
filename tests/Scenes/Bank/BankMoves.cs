using System.Globalization;
using Lantern.Practice.Bank;
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;

namespace Lantern.Scenes.Bank;

/// <summary>What a player does at the cashier.</summary>
public static class BankMoves
{
    /// <summary>A player in the lobby who has a bank account.</summary>
    public static Player Customer(string? edition = null, PlayerSetup? setup = null)
    {
        setup ??= new PlayerSetup();
        var player = Player.InLobby(edition is null ? setup : setup with { Edition = Editions.Load(edition) });
        player.Account.BankAccount = Banks.ReadyMadeAccount();
        return player;
    }

    extension(Player player)
    {
        /// <summary>Opens the cashier from the lobby, and accepts the rules if they are shown.</summary>
        public Player OpenCashier() => (player.Click("Cashier").Sees("Yes") ? player.Click("Yes") : player).Step(4);

        public Player KeyIn(long amount)
        {
            player.Click("Amount");
            foreach (var digit in amount.ToString(CultureInfo.InvariantCulture))
                player.Click($"Keypad/{digit}");
            return player;
        }

        public Player EnterAmount(long amount) => player.KeyIn(amount).Click("Keypad/OK");

        /// <summary>Changes the server's next answer of one kind on its way.</summary>
        public Player EditNext<T>(Action<T> edit, command? cmd = null)
            where T : Message, new()
        {
            player.Server.Steer.ReplaceNext(
                frame =>
                {
                    var answer =
                        Wire.TryRead(frame, out T? read) ? read : throw new SceneException($"This is no {typeof(T).Name}: {frame}");
                    edit(answer);
                    return Wire.Write(answer);
                },
                Practice.Steering.Is(cmd ?? new T().cmd));
            return player;
        }

        /// <summary>Books requests of every kind and status.</summary>
        public Player WithTransfers(int count = 9)
        {
            for (var i = 0; i < count; i++)
            {
                var transfer = Transfer.Request(player.Server, player.Account, isDeposit: i % 3 != 1, 25_000 * (1 + (i * 7 % 11)));
                if (i % 5 == 4)
                    transfer.Cancel();
                else if (i < count - 1)
                    transfer.Approve();
            }

            return player;
        }
    }
}
