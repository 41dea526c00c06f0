/*
 * Handles what a player does with bets while a dealer room's betting phase is open. TakeBetRequest
 * passes each request to CarryOut, whose handlers either answer it and return null or return the
 * words of a refusal, which is then sent in the form the request calls for. Bets gather on the
 * punter as unconfirmed and cost nothing until Confirm moves them into the period's BetRecord,
 * which takes the chips. Place, Confirm and Replace all go through Check before they change
 * anything.
 */
using Lantern.Practice.Core;
using Lantern.Practice.Rooms;
using Lantern.Protocol.RouletteProto;
using static Lantern.Protocol.RouletteProto.command;
using Subcmd = Lantern.Protocol.RouletteProto.command;

namespace Lantern.Practice.Games.Dealer;

// The players' bets: placed, changed and confirmed.
public abstract partial class DealerRoom
{
    /// <summary>
    /// Virtual, so a room can send its refusals under another subcommand.
    /// </summary>
    protected virtual int RefusalSubcmd => (int)SUBS_BET_ERROR;

    void TakeBetRequest(Punter punter, Request request)
    {
        var subcmd = (Subcmd)request.Subcmd;
        // A refusal that came with the request wins, and then CarryOut does not run. Null from
        // both means that the handler has already answered.
        if ((request.Refusal ?? CarryOut(punter, request)?.In(punter.Account.Language)) is not { } refusal)
        {
            return;
        }

        // These two have answers with an error field of their own, so the refusal travels there
        // with an empty list.
        if (subcmd is SUBS_SAME_GAME or SUBS_BET_2X)
        {
            AnswerWithList(punter, subcmd, [], refusal);
        }
        else
        {
            Tell(punter, (Subcmd)RefusalSubcmd, seq => new SC_SUBS_BET_ERROR { errorMsg = refusal, logicSeq = seq });
        }
    }

    // Each of these answers the request, or returns why it is refused.
    Words? CarryOut(Punter punter, Request request) => (Subcmd)request.Subcmd switch
    {
        _ when Phase != enGameState.enGameState_bet => DealerWords.BettingClosed,
        SUBS_BET => Place(punter, request.Private<CS_SUBS_SEND_BET>()),
        SUBS_CONFIRM_BET => Confirm(punter),
        SUBS_UNDO_BET => Undo(punter),
        SUBS_CLEAR_BET => Clear(punter),
        SUBS_SAME_GAME => Replace(punter, SUBS_SAME_GAME, punter.LastPeriod),
        _ => Replace(punter, SUBS_BET_2X, Stake.Merge([.. punter.Unconfirmed, .. punter.Unconfirmed])),
    };

    Words? Place(Punter punter, CS_SUBS_SEND_BET? bet)
    {
        if (bet is not { betCount: > 0 } || layout.AreaOf(bet.betType, bet.betStart) is not { } area)
        {
            return DealerWords.NoSuchBet;
        }

        // Anything above the table's limit is refused alike, and cut here so that no sum can overflow.
        var stake = new Stake(area, Math.Min(bet.betCount, Limits.Most + 1));
        // A new array, so a refused bet leaves the punter's own list untouched.
        Stake[] wanted = [.. punter.Unconfirmed, stake];
        if (Check(punter, wanted) is { } refusal)
        {
            return refusal;
        }

        punter.Change(wanted);
        var account = punter.Account;
        Tell(punter, SUBS_BET, seq =>
            new SC_SUBS_SEND_BET { playerid = account.Id, bet = stake.OnWire(), totalJetton = account.Balance, logicSeq = seq });
        return null;
    }

    Words? Confirm(Punter punter)
    {
        var stakes = punter.Unconfirmed;
        // Checked again, because the wallet is read as it stands now and not as it was when the
        // bets were placed.
        if ((stakes is [] ? DealerWords.NothingToConfirm : Check(punter, stakes)) is { } refusal)
        {
            return refusal;
        }

        // Later confirmations in the period add to the same record, which keeps them in one ledger
        // entry.
        if (punter.Record is null)
        {
            punter.Record = new BetRecord(this, punter.Account, game.RecordPrefix);
            game.Keep(punter.Record);
        }

        // All three steps use the list read at the top, since Clear drops the punter's unconfirmed
        // bets before Announce tells the room about them.
        punter.Record.Add(stakes);
        punter.Clear();
        Announce(punter.Account.Id, stakes);
        return null;
    }

    Words? Undo(Punter punter)
    {
        punter.Undo();
        Tell(punter, SUBS_UNDO_BET, seq =>
            new SC_SUBS_SEND_BET_UNDO { playerid = punter.Account.Id, newBetLists = Stake.OnWire(punter.Unconfirmed), logicSeq = seq });
        return null;
    }

    Words? Clear(Punter punter)
    {
        punter.Clear();
        Tell(punter, SUBS_CLEAR_BET, seq => new SC_SUBS_SEND_BET_CLEAR { playerid = punter.Account.Id, logicSeq = seq });
        return null;
    }

    /// <summary>
    /// The new stakes take the place of the unconfirmed bets and are not added to them. Doubling
    /// also merges, so 100 and 200 on one area come back as a single 600.
    /// </summary>
    Words? Replace(Punter punter, Subcmd subcmd, Stake[] stakes)
    {
        if (Check(punter, stakes) is { } refusal)
        {
            return refusal;
        }

        // With nothing to repeat or double, the unconfirmed bets stay as they are and the player
        // gets an empty list without an error.
        if (stakes is not [])
        {
            punter.Change(stakes);
        }

        AnswerWithList(punter, subcmd, Stake.OnWire(stakes), "");
        return null;
    }

    /// <summary>Why these cannot be the player's unconfirmed bets; null when they can.</summary>
    Words? Check(Punter punter, Stake[] unconfirmed)
    {
        // Limits hold for an area as a whole, with confirmed bets counted in: where the most is
        // 1,000, another 400 on top of a confirmed 700 is refused.
        foreach (var (area, chips) in Stake.Merge([.. unconfirmed, .. punter.Confirmed]))
        {
            // The upper limit depends on the odds of the bet type, so it is looked up for each
            // area.
            long most = Limits.MostAt(layout.Odds[area.BetType]);
            if (chips < Limits.Least || chips > most)
            {
                return DealerWords.OutsideLimits(WireText.Chips(Limits.Least), WireText.Chips(most));
            }
        }

        // Only unconfirmed chips are compared with the wallet, because confirmed ones left it in
        // BetRecord.Add.
        return Stake.Total(unconfirmed) > punter.Account.Wallet.Chips ? DealerWords.TooFewChips : null;
    }

    void AnswerWithList(Punter punter, Subcmd subcmd, oneBet[] bets, string refusal) => Tell(punter, subcmd, seq => subcmd == SUBS_SAME_GAME
        ? new SC_SUBS_SEND_SAME_GAME { playerid = punter.Account.Id, newBetLists = bets, errorMsg = refusal, logicSeq = seq }
        : new SC_SUBS_SEND_BET_2X { playerid = punter.Account.Id, newBetLists = bets, errorMsg = refusal, logicSeq = seq });

    /// <summary>
    /// Goes to everyone in the room, unlike the other answers, so the message names the player who
    /// bet.
    /// </summary>
    void Announce(string playerId, Stake[] stakes) => TellAll(SUBS_CONFIRM_BET, (_, seq) =>
        new SC_SUBS_SEND_BET_CONFIRM { playerid = playerId, betConfirm = Stake.OnWire(stakes), logicSeq = seq });
}
