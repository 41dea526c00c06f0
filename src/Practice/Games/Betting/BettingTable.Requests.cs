/*
 * Handles what a seated player sends: a move, a jackpot level or a top-up. OnMessage picks the
 * handler by subcommand; a request whose body does not parse matches no case and gets no answer. A
 * jackpot choice is answered to the sender alone, even when it fails, while a top-up is told to
 * the whole table and only if chips moved.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Lobby;
using Lantern.Practice.Rooms;
using Lantern.Protocol.TexaspokerProto;
using static Lantern.Protocol.TexaspokerProto.command;
using CS_SUBS_ADD_CHIPS = Lantern.Protocol.TexaspokerProto.CS_SUBS_ADD_CHIPS;
using SC_SUBS_ADD_CHIPS = Lantern.Protocol.TexaspokerProto.SC_SUBS_ADD_CHIPS;

namespace Lantern.Practice.Games.Betting;

// What a player asks of the table.
public abstract partial class BettingTable
{
    public override void OnMessage(Account account, Request request)
    {
        switch (request.Subcmd)
        {
            case (int)SUBS_SEND_BET:
                OnAction(account, request);
                break;
            case (int)SUBS_BUY_JACKPOT when request.Private<CS_SUBS_BUY_JACKPOT>() is { } purchase:
                // A refused request is passed on as a missing seat, so it takes the failure path
                // and still gets its reply.
                Send(account, request.Subcmd, ChooseJackpotLevel(request.Refusal is null ? SeatOf(account) : null, purchase.jackpotVal));
                break;
            case (int)SUBS_ADD_CHIPS when request is { Refusal: null } && request.Private<CS_SUBS_ADD_CHIPS>() is { } topUp:
                AddChips(SeatOf(account), topUp.addToJetton);
                break;
        }
    }

    // Pressing the level that stands takes it back.
    static SC_SUBS_BUY_JACKPOT ChooseJackpotLevel(BettingSeat? seat, int level)
    {
        if (seat is null || !Jackpot.Levels.Contains(level))
        {
            return new SC_SUBS_BUY_JACKPOT { jackpotVal = level };
        }

        seat.JackpotLevel = seat.JackpotLevel == level ? 0 : level;
        return new SC_SUBS_BUY_JACKPOT { result = true, jackpotVal = seat.JackpotLevel };
    }

    void AddChips(BettingSeat? seat, long wanted)
    {
        // Chips cannot grow while the player is live in a hand; someone who has folded may top up
        // at once.
        if (seat is null || PlayerOn(seat) is { IsLive: true })
        {
            return;
        }

        // The wanted amount is the stack to reach, not the chips to add. With 300 on the table,
        // 1,000 wanted, a limit of 800 and a balance of 5,000, the target is 800 and the wallet
        // pays 500. A target at or below the present stack changes nothing.
        long stack = Math.Min(wanted, Math.Min(Setup.MaxTakeIn, seat.Member.Balance));
        if (stack > seat.Stack.Chips)
        {
            seat.Member.Wallet.Pay(seat.Stack, stack - seat.Stack.Chips);
            Broadcast(SUBS_ADD_CHIPS, new SC_SUBS_ADD_CHIPS
            {
                iCharId = seat.Chair,
                addToJetton = stack,
                allPacketJetton = seat.Member.Balance,
                logicSeq = NextSeq(),
            });
        }
    }
}
