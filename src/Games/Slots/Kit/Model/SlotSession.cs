using System.Globalization;
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;
using Lantern.Protocol.SlotProto;
using Lantern.Rules.Slots;
using SC_SUBS_REFRESH_BALANCE = Lantern.Protocol.SlotProto.SC_SUBS_REFRESH_BALANCE;

namespace Lantern.Games.Slots.Kit.Model;

/// <summary>
/// A visit to a slot machine, as its player or as a watcher: the snapshot and its replay, the bet, the chips, automatic play and
/// leaving. A machine's model derives from it and adds its spins and features. Amounts are chips; bets are as on the wire.
/// </summary>
public abstract partial class SlotSession(SlotProfile profile, SlotLink link)
{
    const int LeaveSubcmd = 8;
    const int ChangeBetSubcmd = 10;
    const int AutoTimesSubcmd = 15;

    long snapshotTime;

    /// <summary>Anything has changed; every widget shows the state anew.</summary>
    public event Action? Changed;

    /// <summary>Whatever is being shown must stop, because something newer takes over.</summary>
    public event Action? Interrupted;

    /// <summary>A snapshot has been taken in, and its last message is about to be replayed.</summary>
    public event Action? Restored;

    public event Action? BetChanged;

    /// <summary>The server's balance is to be shown at once, without counting.</summary>
    public event Action? BalanceRefreshed;

    public event Action? Staked;

    public SlotProfile Profile { get; } = profile;

    public SlotLink Link { get; } = link;

    /// <summary>Whether this client plays the machine, as against watching it.</summary>
    public bool IsMyPlayNow { get; private set; }

    /// <summary>Who plays; none while nobody is shown.</summary>
    public RoomMember? Player { get; protected set; }

    public string RoomId { get; private set; } = "";

    /// <summary>The chips to a credit.</summary>
    public int RoomType { get; private set; } = 1;

    public IReadOnlyList<int> Bets { get; private set; } = [];

    public int Bet { get; protected set; }

    /// <summary>The bet a line that is shown: the bet, or another that an answer names for the free games, until the bet is set again.</summary>
    public int ShownLineBet => NamedLineBet ?? Bet;

    /// <summary>Whether the total bet reads 0, as it does from a player's leaving until the next bet or spin.</summary>
    public bool IsTotalBetCleared { get; protected set; }

    public int LineCount { get; protected set; }

    protected int? NamedLineBet { get; set; }

    /// <summary>The number of the round.</summary>
    public long Period { get; protected set; }

    /// <summary>The balance that is shown and checked. It lags behind the server's until a win has been shown.</summary>
    public long Chips { get; protected set; }

    public long ServerChips { get; protected set; }

    /// <summary>The win that is shown.</summary>
    public long Win { get; protected set; }

    public virtual long Cost => Credits.Chips(Bet, LineCount, RoomType, precision: Profile.Precision);

    public virtual bool IsInMainGame => true;

    public virtual bool IsInFreeGames => false;

    /// <summary>Whether the last spin has won something that has yet to begin, so that no other may be made.</summary>
    public virtual bool IsFeaturePending => false;

    /// <summary>Whether the message that is being handled is the snapshot's last one.</summary>
    protected bool IsReplaying { get; private set; }

    public long CreditsOf(long chips) => Credits.Of(chips, RoomType);

    /// <summary>A bet on one line, in credits.</summary>
    public virtual string LineBetText(int bet) => Credits.Text(bet);

    /// <summary>A bet on all lines, in credits.</summary>
    public virtual string TotalBetText(int bet) => MoneyConvert.GetThousandsSeparator(Credits.TotalBet(bet, LineCount, precision: Profile.Precision));

    /// <summary>A bet as the bet menu names it.</summary>
    public virtual string MenuBetText(int bet) => Profile.CutsMenuTotals
        ? Credits.TotalBet(bet, LineCount, MidpointRounding.ToZero).ToString(CultureInfo.InvariantCulture)
        : Profile.ShowsTotalBets ? TotalBetText(bet) : LineBetText(bet);

    /// <summary>Takes in a room-enter answer; one that is resent is passed over when it has nothing new to say.</summary>
    public void Restore(SC_CMD_ROOM_ENTER_body room, bool isResent = false)
    {
        if (ReadSnapshot(room.roomInfo.fixRoomPrivate) is not { } snapshot)
        {
            Log.Warn("The machine's state could not be read.");
            return;
        }

        if (isResent && room.isReconnect && Link.IsInStepWith(snapshot))
            return;

        Interrupt();
        Link.Reset(snapshot.LogicSeq);
        (RoomId, RoomType, snapshotTime) = (room.roomInfo.roomId, Math.Max(snapshot.RoomType, 1), snapshot.Timestamp);
        (Bet, Bets, LineCount, Period, Win) = (snapshot.Bet, snapshot.Bets, snapshot.Lines, snapshot.Period, 0);
        (IsTotalBetCleared, NamedLineBet) = (false, null);
        Player = room.memberlist.FirstOrDefault();
        Chips = ServerChips = Player is null ? 0 : snapshot.Chips ?? Player.jetton;
        SetCurPlayerInMe(Player is null || Player.id == LoginManager.GetInstance().mAccountBaseInfo.id);
        RestoreAutoPlay();
        RestoreScene(room.roomInfo.fixRoomPrivate);
        Restored?.Invoke();
        Notify();
        Replay(snapshot.LastSubMessage);
    }

    /// <summary>Takes in a message that has passed the sequence check.</summary>
    public void Apply(GameMessage message)
    {
        Link.Hear(message);
        // A watcher follows the player's stop on its own screen only.
        if (Profile.SkipSubcmd is { } skip && message.Is(skip) && !IsMyPlayNow)
            HandleFreeGameButtonClick();
        else
            Process(message);
        Notify();
    }

    public bool CheckForChangeBet() => IsMyPlayNow && IsInMainGame && !IsWhirlingNow && !(Profile.LocksBet && Auto.IsOn);

    /// <summary>Asks for the next bet up or down the list, round its ends; whether it was asked for.</summary>
    public bool SendBetAdd(int addCount)
    {
        if (!CheckForChangeBet() || Credits.Step(Bets, Bet, addCount) is not { } bet)
            return false;

        SendBetChange(bet);
        return true;
    }

    public void SendBetChange(int bet)
    {
        if (IsMyPlayNow && !IsInFreeGames)
            Link.Send(Profile.ChangeBetSubcmd, BetRequest(bet));
    }

    /// <summary>
    /// Takes in a balance that the server sends outside the game, as when the bank approves a deposit. The difference shows at once;
    /// a win that is still being shown stays unpaid until its show ends.
    /// </summary>
    public void TakeBalance(long balance)
    {
        if (!IsMyPlayNow || balance == ServerChips)
            return;

        Chips = Math.Max(0, Chips + balance - ServerChips);
        ServerChips = balance;
        Notify();
    }

    /// <summary>Asks the server for the balance.</summary>
    public virtual void SendRefreshBalanceReq() => Link.Tell(Profile.RefreshSubcmd, new SC_SUBS_REFRESH_BALANCE());

    /// <summary>A record inside a message or a snapshot; none when it cannot be read.</summary>
    protected static T? Read<T>(string json)
        where T : class => Wire.TryRead(json, out T? record) ? record : null;

    /// <summary>The common part of the machine's snapshot; none when it cannot be read. It changes nothing.</summary>
    protected abstract SlotSnapshot? ReadSnapshot(string json);

    /// <summary>Sets the machine's own state from the snapshot whose common part has just been taken in.</summary>
    protected abstract void RestoreScene(string json);

    /// <summary>The record of the snapshot's last message, made ready to be shown again; none for one that is not.</summary>
    protected virtual object? ReadReplay(int subcmd, string json) => subcmd switch
    {
        LeaveSubcmd => Read<SC_SUBS_LEAVE>(json),
        ChangeBetSubcmd => Read<SC_SUBS_BROAD_CHANGE_BET>(json),
        AutoTimesSubcmd => Read<SC_SUBS_SET_AUTO_TIMES>(json),
        _ => null,
    };

    /// <summary>Handles a message, live or replayed. A machine handles its own and hands the rest down.</summary>
    protected virtual void Process(GameMessage message)
    {
        switch (message.Record)
        {
            case SC_SUBS_LEAVE leave:
                ProcessLeave(leave);
                break;
            case SC_SUBS_BROAD_CHANGE_BET change:
                ProcessChangeBet(change.bet);
                break;
            case SC_SUBS_SET_AUTO_TIMES auto:
                StartSeries(auto.autoTimes);
                break;
            case SC_SUBS_REFRESH_BALANCE balance:
                ServerChips = balance.allPacketJetton;
                ShowServerChips();
                break;
        }
    }

    /// <summary>Sets the balance that is shown, without counting to it.</summary>
    protected virtual object BetRequest(int bet) => new CS_SUBS_BROAD_CHANGE_BET { bet = bet };

    protected void ProcessChangeBet(int bet)
    {
        (Bet, IsTotalBetCleared, NamedLineBet) = (bet, false, null);
        BetChanged?.Invoke();
    }

    /// <summary>The seconds by which the reels are late for a spin that began at this time of the server's; 0 for a live one.</summary>
    protected float CatchUp(long timestamp) => IsReplaying ? Math.Max(0, (float)((double)snapshotTime - timestamp)) : 0;

    /// <summary>Takes a stake off the balance that is shown.</summary>
    protected void ReduceChips(long count)
    {
        if (count <= 0)
            return;

        Chips = Math.Max(0, Chips - count);
        Staked?.Invoke();
    }

    protected void Notify() => Changed?.Invoke();

    /// <summary>Shows the server's balance at once, without counting to it.</summary>
    protected void ShowServerChips()
    {
        Chips = ServerChips;
        BalanceRefreshed?.Invoke();
    }

    protected void Interrupt()
    {
        (whirlStatus, nextSpinTime) = (EnWhirlStatus.None, null);
        Interrupted?.Invoke();
    }

    void Replay(string frame)
    {
        if (Read<SC_CMD_GAME_MESSAGE>(frame) is not { } last || last.gameid != Profile.GameId)
            return;
        if (ReadReplay(last.subcmd, last.body.privatedata) is { } record)
        {
            IsReplaying = true;
            Process(new GameMessage(last.gameid, last.subcmd, record));
            IsReplaying = false;
        }

        Notify();
    }
}
