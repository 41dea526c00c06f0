using Lantern.Practice.Accounts;
using Lantern.Practice.Money;
using Lantern.Practice.Rooms;
using Lantern.Protocol.SlotProto;

namespace Lantern.Practice.Games.Slots;

/// <summary>A machine with one player, whom anyone may watch. Chips move, and are booked, as soon as a result is drawn.</summary>
public abstract partial class SlotMachine(SlotGame game, int number, int type) : Room(game, number, type)
{
    LedgerEntry? entry;
    int? bet;

    /// <summary>The person or the bot who plays; null at a free machine.</summary>
    public Member? Player { get; private set; }

    /// <summary>The bet in force, as it is on the wire.</summary>
    public int Bet => bet ?? UsualBet;

    public int AutoTimes { get; private set; }

    /// <summary>The number of the last paid round.</summary>
    public long Period { get; private set; }

    /// <summary>The player has won something that is still to be played, and so may not leave.</summary>
    public virtual bool IsOwed => false;

    /// <summary>The bets on offer, as they are on the wire.</summary>
    protected abstract IReadOnlyList<int> Bets { get; }

    protected virtual int UsualBet => Bets[0];

    /// <summary>A room list takes an empty name for a free machine, so a player who has no nickname yet goes by their id.</summary>
    protected internal string PlayerName => Player is { Name: "" } ? Player.Id : Player?.Name ?? "";

    protected long Balance => Player?.Balance ?? 0;

    /// <summary>The server's clock in seconds, by which a client catches up with a spin.</summary>
    protected int Timestamp => (int)Server.Now.ToUnixTimeSeconds();

    public override bool CanLeave(Account account) => account != Player || !IsOwed;

    public override void RequestLeave(Account account)
    {
        bool mayLeave = CanLeave(account);
        Send(account, LeaveSubcmd, Farewell(account, refusal: mayLeave ? null : StillPlaying(account)));
        if (mayLeave)
        {
            Remove(account);
        }
    }

    /// <summary>What a spin at this bet costs, in chips.</summary>
    protected abstract long Cost(int bet);

    /// <summary>Opens a round and takes its stake; false, and nothing changed, when the player may not or cannot make that bet.</summary>
    protected bool TryStake(int wanted, bool isAuto)
    {
        if (Player is null || IsOwed || !Bets.Contains(wanted) || !CanAfford(Cost(wanted)))
        {
            return false;
        }

        bet = wanted;
        AutoTimes = Math.Max(0, AutoTimes - (isAuto ? 1 : 0));
        Period = game.NextPeriod();
        entry = Server.Ledger.BookRound(Player, new Round(Game.Id, $"{game.RecordPrefix}{Period}", Id, Period), change: 0);
        Settle(-Cost(wanted));
        return true;
    }

    /// <summary>The house backs its bots.</summary>
    protected bool CanAfford(long chips) => Player is Bot || Balance >= chips;

    /// <summary>Pays the player a win, or takes a loss, and adds it to the round's row in the books.</summary>
    protected void Settle(long change)
    {
        var (wallet, house) = (Player!.Wallet, Server.Ledger.House);
        if (Player is Bot && wallet.Chips + change < 0)
        {
            house.Pay(wallet, BotFunds - change);
        }

        (change < 0 ? wallet : house).Pay(change < 0 ? house : wallet, Math.Abs(change));
        entry!.Change += change;
    }

    /// <summary>Stores the round for the bank's records; the answer is made when it is asked for, so it holds all that followed.</summary>
    protected void KeepDetail(Func<object> answer)
    {
        if (Player is Account account)
        {
            game.KeepDetail(account, this, answer);
        }
    }

    /// <summary>Forgets whatever belonged to the player who has left.</summary>
    protected virtual void OnVacated()
    {
    }

    protected override void OnEntering(Account account, long takeIn) => Player ??= account;

    protected override void OnLeaving(Account account)
    {
        if (account == Player)
        {
            Vacate(account);
        }
    }

    protected override void OnAbandoned(Account account)
    {
        while (!CanLeave(account))
        {
            MakeMove();
        }

        base.OnAbandoned(account);
    }

    /// <summary>The client takes the first member for the player.</summary>
    protected override IEnumerable<RoomMember> Members(Account viewer) => Visitors.Prepend(Player).OfType<Member>().Distinct()
        .Select(member => new RoomMember { id = member.Id, name = member.Name, icon = member.Icon, jetton = member.Balance });

    static SC_SUBS_LEAVE Farewell(Member leaver, string? refusal = null) => new()
    {
        result = refusal is null,
        levelPlayerId = leaver.Id,
        jetton = leaver.Balance,
        reason = refusal ?? "",
        bMustOut = refusal is null,
    };

    // Every watcher's client takes the farewell to mean that the machine is now theirs, so the snapshot has to follow at once.
    void Vacate(Member leaver)
    {
        (bet, AutoTimes, last) = (null, 0, null);
        OnVacated();
        Broadcast(LeaveSubcmd, Farewell(leaver));
        Player = Visitors.Count > 0 ? Visitors[0] : null;
        foreach (var visitor in Visitors)
        {
            SendSnapshot(visitor);
        }
    }
}
