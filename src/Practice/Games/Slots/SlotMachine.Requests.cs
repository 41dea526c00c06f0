using Lantern.Practice.Accounts;
using Lantern.Practice.Rooms;
using Lantern.Protocol.SlotProto;

namespace Lantern.Practice.Games.Slots;

// The requests that all machines take, and the way in which they answer.
public abstract partial class SlotMachine
{
    const int LeaveSubcmd = 8;
    const int ChangeBetSubcmd = 10;
    const int AutoTimesSubcmd = 15;

    (int Subcmd, object Record)? last;

    protected virtual int RefreshSubcmd => 18;

    /// <summary>The request by which the player cuts the show short, for the watchers too; null for a machine without one.</summary>
    protected virtual int? SkipSubcmd => 19;

    /// <summary>The message that a client replays after it has built its table; empty when there is none.</summary>
    protected string LastSubMessage => last is var (subcmd, record) ? Wire.Write(Game.Envelope(subcmd, record)) : "";

    /// <summary>An illegal request changes nothing, and its sender is shown how things stand.</summary>
    public sealed override void OnMessage(Account account, Request request)
    {
        if (request.Refusal is not null || !Take(account, request))
        {
            SendSnapshot(account);
        }
    }

    /// <summary>Takes one of the game's own requests from the player; false when it is illegal.</summary>
    protected abstract bool Play(Request request);

    /// <summary>Takes one of the game's own requests that a watcher may make too; false when it is none of those.</summary>
    protected virtual bool Serve(Request request) => false;

    /// <summary>The answer to a change of the bet.</summary>
    protected virtual object DescribeBet(int seq) => new SC_SUBS_BROAD_CHANGE_BET { bet = Bet, logicSeq = seq };

    /// <summary>Tells everyone at the machine, and whoever comes before the next answer.</summary>
    protected void Answer(int subcmd, object record)
    {
        last = (subcmd, record);
        Broadcast(subcmd, record);
    }

    bool Take(Account account, Request request)
    {
        if (request.Subcmd == RefreshSubcmd)
        {
            var balance = new SC_SUBS_REFRESH_BALANCE { nowCoin = account.Balance, allPacketJetton = account.Balance, logicSeq = Seq };
            Send(account, RefreshSubcmd, balance);
            return true;
        }

        if (request.Subcmd == SkipSubcmd)
        {
            foreach (var watcher in Visitors.Where(visitor => account == Player && visitor != account))
            {
                Send(watcher, request.Subcmd, new CS_SUBS_SET_AUTO_TIMES());
            }

            return true;
        }

        return Serve(request) || (account == Player && request.Subcmd switch
        {
            ChangeBetSubcmd => request.Private<CS_SUBS_BROAD_CHANGE_BET>() is { } change && ChangeBet(change.bet),
            AutoTimesSubcmd => request.Private<CS_SUBS_SET_AUTO_TIMES>() is { } auto && SetAutoTimes(auto.autoTimes),
            _ => Play(request),
        });
    }

    bool ChangeBet(int wanted)
    {
        if (!Bets.Contains(wanted))
        {
            return false;
        }

        bet = wanted;
        AnswerSetting(ChangeBetSubcmd, DescribeBet(NextSeq()));
        return true;
    }

    bool SetAutoTimes(int wanted)
    {
        if (wanted < 0)
        {
            return false;
        }

        AutoTimes = wanted;
        AnswerSetting(AutoTimesSubcmd, new SC_SUBS_SET_AUTO_TIMES { autoTimes = wanted, logicSeq = NextSeq() });
        return true;
    }

    // While a feature is owed a client finds its way back by the last result, so a setting must not take that one's place.
    void AnswerSetting(int subcmd, object record)
    {
        last = IsOwed ? last : (subcmd, record);
        Broadcast(subcmd, record);
    }
}
