using Lantern.Practice.Bank;
using Lantern.Practice.Lobby;
using Lantern.Practice.Money;
using Lantern.Practice.Rooms;

namespace Lantern.Practice.Accounts;

/// <summary>A person's account, and the session that it has open.</summary>
public sealed class Account : Member
{
    internal Account(string id, string login, PasswordHash password)
        : base(id)
    {
        Login = login;
        Password = password;
    }

    /// <summary>The name that the player logs in with.</summary>
    public string Login { get; }

    public enLanguageType Language { get; set; } = enLanguageType.enLanguage_EN;

    /// <summary>The room that the player is in, seated or not; it is kept through a cut line.</summary>
    public Room? Room { get; internal set; }

    /// <summary>Both mailboxes, oldest first.</summary>
    public List<Mail> Mail { get; } = [];

    public bankInfo? BankAccount { get; set; }

    /// <summary>The deposits and withdrawals that the player has asked for, oldest first.</summary>
    public List<Transfer> Transfers { get; } = [];

    /// <summary>The player's books, oldest first.</summary>
    public List<LedgerEntry> Entries { get; } = [];

    /// <summary>What the books add up to: the balance, whenever no stake is in play.</summary>
    public long Booked => Entries.Sum(entry => entry.Change);

    public bool IsOnline => Line is not null;

    internal PasswordHash Password { get; set; }

    /// <summary>Resumes the session on a new line; null when there is no session.</summary>
    internal string? Token { get; set; }

    internal Connection? Line { get; private set; }

    /// <summary>Sends a message, which is lost while the player is offline.</summary>
    public void Send(Message message) => Line?.Answer(message);

    /// <summary>Sends any text as a frame.</summary>
    public void SendText(string frame) => Line?.Transmit(frame);

    public void SendBalance() => Send(new SC_CMD_CHECK_BALANCE { body = { balance = Balance } });

    /// <summary>Ends the session for good, and sends the client to its login page with the text of this id.</summary>
    public void Kick(int reason)
    {
        Send(new SC_CMD_KICK_RELOGIN { reason = reason });
        EndSession();
    }

    internal void EndSession()
    {
        Token = null;
        Detach();
    }

    internal void Attach(Connection line)
    {
        line.Account?.Detach();
        Detach();
        Line = line;
        line.Account = this;
    }

    internal void Detach()
    {
        if (Line is not null)
        {
            Line.Account = null;
            Line = null;
            Room?.WaitForReturn(this);
        }
    }
}
