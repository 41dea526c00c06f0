using Lantern.Practice.Accounts;
using Lantern.Practice.Core;

namespace Lantern.Practice.Rooms;

/// <summary>A table, a machine or a market: a place that players enter, and whose messages are counted.</summary>
public abstract partial class Room(PracticeGame game, int number, int type)
{
    /// <summary>How long a player who went offline keeps their place.</summary>
    const double GraceSeconds = 60;

    readonly List<Account> visitors = [];
    readonly Dictionary<Account, Job> absences = [];
    Random? random;

    public PracticeGame Game => game;

    public PracticeServer Server => game.Server;

    public int Number => number;

    /// <summary>The room's id on the wire.</summary>
    public virtual string Id => WireText.Digits(number);

    public int Type => type;

    /// <summary>The people in the room, playing or watching, in the order in which they came. Bots are not among them.</summary>
    public IReadOnlyList<Account> Visitors => visitors;

    public Random Random => random ??= Server.RandomFor($"{game.Id}/{number}");

    /// <summary>Lets a player in, out of any other room, and sends the snapshot; or returns why not.</summary>
    public string? Enter(Account account, long takeIn)
    {
        if (account.Room == this)
        {
            SendSnapshot(account);
            return null;
        }

        if ((RefuseEntry(account, takeIn) ?? account.Room?.TryRelease(account)) is { } refusal)
        {
            return refusal;
        }

        account.Room = this;
        OnEntering(account, takeIn);
        visitors.Add(account);
        SendSnapshot(account);
        OnEntered(account);
        return null;
    }

    /// <summary>Answers a player's wish to go back to the lobby.</summary>
    public virtual void RequestLeave(Account account)
    {
        if (CanLeave(account))
        {
            Remove(account);
        }
        else
        {
            account.Send(new SC_CMD_ROOM_BACKLOBBY { body = { jetton = account.Balance, reason = StillPlaying(account) } });
        }
    }

    /// <summary>Sends a player back to the lobby.</summary>
    public void Remove(Account account, string reason = "")
    {
        Release(account);
        account.Send(new SC_CMD_ROOM_BACKLOBBY { body = { result = true, jetton = account.Balance, reason = reason } });
    }

    /// <summary>Lets a player go without telling them; or returns why they must stay.</summary>
    public string? TryRelease(Account account)
    {
        if (!CanLeave(account))
        {
            return StillPlaying(account);
        }

        Release(account);
        return null;
    }

    /// <summary>False while the player has a stake in a round that cannot go on without them.</summary>
    public virtual bool CanLeave(Account account) => true;

    /// <summary>Takes a game message from someone in the room.</summary>
    public abstract void OnMessage(Account account, Request request);

    /// <summary>Gives a player who went offline some time to come back.</summary>
    internal void WaitForReturn(Account account)
    {
        absences.GetValueOrDefault(account)?.Cancel();
        absences[account] = After(GraceSeconds, () =>
        {
            if (!account.IsOnline)
            {
                // Waiting again first covers a player who cannot leave yet; leaving ends the wait.
                WaitForReturn(account);
                OnAbandoned(account);
            }
        });
    }

    /// <summary>Why the player may not enter with this take-in; null when they may.</summary>
    protected virtual string? RefuseEntry(Account account, long takeIn) => null;

    /// <summary>The player is coming in, and is sent nothing yet.</summary>
    protected virtual void OnEntering(Account account, long takeIn)
    {
    }

    /// <summary>The player has the snapshot.</summary>
    protected virtual void OnEntered(Account account)
    {
    }

    /// <summary>The player is going, and is sent nothing of the room's any more.</summary>
    protected virtual void OnLeaving(Account account)
    {
    }

    /// <summary>The player has stayed offline; called again and again until they are back or gone.</summary>
    protected virtual void OnAbandoned(Account account) => TryRelease(account);

    protected Job After(double seconds, Action work) => Server.Clock.After(seconds, work);

    /// <summary>The cards in a random order, below whichever of them steering has stacked.</summary>
    protected int[] Shuffle(IEnumerable<int> cards)
    {
        int[] deck = [.. cards];
        Random.Shuffle(deck);
        var stacked = Server.Steer.StackOf(game.Id);
        for (int top = 0; top < deck.Length && stacked.TryPeek(out int card); top++)
        {
            // A card that is already on top belongs to the next deal.
            int place = Array.IndexOf(deck, card, top);
            if (place < 0)
            {
                break;
            }

            (deck[top], deck[place]) = (stacked.Dequeue(), deck[top]);
        }

        return deck;
    }

    /// <summary>The outcome that steering has stacked, else a random one from 0 up to <paramref name="cases"/>.</summary>
    protected int Draw(int cases) => Server.Steer.StackOf(game.Id).TryDequeue(out int outcome) ? outcome : Random.Next(cases);

    protected static string StillPlaying(Account account) => RoomWords.StillPlaying.In(account.Language);

    void Release(Account account)
    {
        if (visitors.Remove(account))
        {
            absences.Remove(account, out var absence);
            absence?.Cancel();
            staleBeats.Remove(account);
            OnLeaving(account);
            account.Room = null;
        }
    }
}
