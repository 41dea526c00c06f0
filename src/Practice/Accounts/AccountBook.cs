using Lantern.Practice.Core;
using Lantern.Practice.Lobby;
using Lantern.Practice.Money;

namespace Lantern.Practice.Accounts;

/// <summary>Every account of the server.</summary>
public sealed class AccountBook(PracticeServer server)
{
    const int FirstId = 100_001;

    readonly Dictionary<string, Account> byLogin = new(StringComparer.OrdinalIgnoreCase);

    public IReadOnlyCollection<Account> All => byLogin.Values;

    public Account? Find(string login) => byLogin.GetValueOrDefault(login);

    /// <summary>Opens an account with its play chips and a welcome mail.</summary>
    public Account Open(string login, string password, string nickname = "") => Open(login, Hash(password), nickname);

    internal Account Open(string login, PasswordHash password, string nickname = "")
    {
        var account = new Account(WireText.Digits(FirstId + byLogin.Count), login, password) { Name = nickname };
        byLogin.Add(login, account);
        server.Ledger.Transfer(account, EntryKind.Grant, server.Options.OpeningChips);
        account.Mail.Add(new Mail(server.Now, LobbyWords.WelcomeTitle, LobbyWords.Welcome));
        return account;
    }

    internal PasswordHash Hash(string password) => new(password, server.Options.HashIterations);

    /// <summary>Hashes a password off the server's loop, then hands the hash to <paramref name="then"/> on it.</summary>
    internal void Hash(string password, Action<PasswordHash> then)
    {
        int iterations = server.Options.HashIterations;
        server.Offload.Run(() => new PasswordHash(password, iterations), then);
    }

    /// <summary>Checks a password off the server's loop, then hands the verdict to <paramref name="then"/> on it.</summary>
    internal void Check(Account account, string password, Action<bool> then)
    {
        var hash = account.Password;
        server.Offload.Run(() => hash.Matches(password), then);
    }
}
