/*
 * Turns a player's requests into changes at the table. OnMessage finds the sender's seat, and the
 * order of its cases decides whether a wish is met at once, noted for later or only answered. A
 * change is broadcast with a new sequence number from NextSeq, while a refused top-up or choice
 * goes back to the asker alone, with the present state and the current Seq. TakeStake and TopUp
 * serve the bots as well, so rules placed there bind both.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Rooms;
using Lantern.Protocol.BandarQProto;
using static Lantern.Protocol.BandarQProto.enGameState;
using command = Lantern.Protocol.BandarQProto.command;

namespace Lantern.Practice.Games.Bandar;

// What a player may ask for: a stake, more chips, a show of the hand, and the three choices for after the game.
public abstract partial class BandarTable
{
    /// <summary>
    /// Leaving is barred only to the Bandar and to seats with a stake, and only until the result;
    /// someone without a seat may go at any time.
    /// </summary>
    public override bool CanLeave(Account account) =>
        Phase == enGameState_result || SeatOf(account) is not { } seat || (seat != bandar && seat.Stake == 0);

    public override void OnMessage(Account account, Request request)
    {
        var subcmd = (command)request.Subcmd;
        var seat = SeatOf(account);
        bool isGranted = request.Refusal is null;
        switch (subcmd)
        {
            // A refused stake or show matches no case and gets no answer here.
            case command.SUBS_SEND_BET when isGranted && seat is not null:
                TakeStake(seat, request.Private<CS_SUBS_SEND_BET>()?.betCount ?? 0);
                break;
            case command.SUBS_SHOW_CARD when isGranted && seat is not null:
                ShowHand(seat.Chair);
                break;
            case command.SUBS_ADD_CHIPS when seat is not null:
                long amount = request.Private<Protocol.BandarQProto.CS_SUBS_ADD_CHIPS>()?.addToJetton ?? 0;
                // A request without a readable amount counts as 0 and so ends in the answer below,
                // as does one for more than the wallet holds.
                if (isGranted && amount > 0 && amount <= account.Wallet.Chips)
                {
                    TopUp(seat, amount);
                }
                else
                {
                    Send(account, request.Subcmd, DescribeChips(seat, Seq));
                }

                break;
            // Also matches an onlooker, who has no seat. This case and the next must stand before
            // the general one, which would otherwise only note the wish.
            case command.SUBS_WILL_LOBBY when isGranted && seat is not { IsPlaying: true }:
                Remove(account);
                break;
            case command.SUBS_WILL_STAND_UP when isGranted && seat is { IsPlaying: false }:
                StandUp(seat);
                break;
            // What is left: players in the middle of a game, the choice to repeat a stake, and
            // requests that are refused or lack the seat they need.
            case command.SUBS_WILL_SAME_GAME or command.SUBS_WILL_LOBBY or command.SUBS_WILL_STAND_UP:
                if (isGranted && seat is not null)
                {
                    Toggle(seat, subcmd);
                }
                else
                {
                    // Shows the client the choice as it stands, so that its switch can fall back
                    // to it.
                    Send(account, request.Subcmd, DescribeChoice(seat, subcmd, Seq));
                }

                break;
        }
    }

    static Protocol.BandarQProto.SC_SUBS_ADD_CHIPS DescribeChips(BandarSeat seat, int seq) => new()
    {
        iCharId = seat.Chair,
        bet = seat.Stake,
        addToJetton = seat.Stack.Chips,
        allPacketJetton = seat.Member.Balance,
        logicSeq = seq,
    };

    static object DescribeChoice(BandarSeat? seat, command choice, int seq)
    {
        // An onlooker's answer carries AnyChair, with the choice shown as off.
        int chair = seat?.Chair ?? AnyChair;
        return choice switch
        {
            command.SUBS_WILL_LOBBY => new SC_SUBS_WILL_LOBBY { iCharId = chair, willLobby = seat?.Wish == Wish.Leave, logicSeq = seq },
            command.SUBS_WILL_STAND_UP =>
                new SC_SUBS_WILL_STANDUP { iCharId = chair, willStandUp = seat?.Wish == Wish.StandUp, logicSeq = seq },
            _ => new SC_SUBS_WILL_SAME_GAME { iCharId = chair, willSameGame = seat?.RepeatsStake == true, logicSeq = seq },
        };
    }

    void Toggle(BandarSeat seat, command choice)
    {
        if (choice == command.SUBS_WILL_SAME_GAME)
        {
            seat.RepeatsStake = !seat.RepeatsStake;
        }
        else
        {
            var wish = choice == command.SUBS_WILL_LOBBY ? Wish.Leave : Wish.StandUp;
            // A seat has one wish at a time: asking to stand up replaces a wish to leave, and
            // asking again returns it to Stay. Repeating the stake is kept apart from this.
            seat.Wish = seat.Wish == wish ? Wish.Stay : wish;
        }

        Broadcast(choice, DescribeChoice(seat, choice, NextSeq()));
    }

    void TakeStake(BandarSeat seat, long stake)
    {
        // The demand for a stake of 0 lets a seat stake just once a game, so a second request
        // cannot change the first.
        bool mayStake = Phase == enGameState_bet && seat != bandar && seat is { HasLeft: false, IsPlaying: true, Stake: 0 };
        // With limits of 1,000 and 10,000 and a stack of 4,000, stakes from 1,000 to 4,000 pass.
        // Others are dropped without an answer, which is also how a bot with a fixed stake of 0
        // sits out.
        if (!mayStake || stake < MinGold || stake > Math.Min(MaxGold, seat.Stack.Chips))
        {
            return;
        }

        // No chips move here; LastStake outlives the game so that the stake can be repeated.
        seat.Stake = seat.LastStake = stake;
        Broadcast(command.SUBS_SEND_BET, new SC_SUBS_SEND_BET
        {
            iCharId = seat.Chair,
            betCount = stake,
            totalJetton = seat.Stack.Chips,
            allPacketJetton = seat.Member.Balance,
            logicSeq = NextSeq(),
        });
    }

    void TopUp(BandarSeat seat, long amount)
    {
        // The amount is not checked here, so callers see to it that the wallet covers it:
        // OnMessage compares the two, and KeepBotThatCanBeBandar has the house pay the wallet
        // first.
        seat.Member.Wallet.Pay(seat.Stack, amount);
        Broadcast(command.SUBS_ADD_CHIPS, DescribeChips(seat, NextSeq()));
    }
}
