using Lantern.Practice.Accounts;
using Lantern.Practice.Core;
using Lantern.Practice.Rooms;
using Lantern.Protocol.Big2Proto;
using Lantern.Rules.Big2;
using static Lantern.Protocol.Big2Proto.command;

namespace Lantern.Practice.Games.Big2;

// What the players send.
public sealed partial class Big2Table
{
    static readonly Words CannotPlay = new("You cannot play those cards now.", "ยังลงไพ่ชุดนี้ไม่ได้", "Kartu itu tidak bisa dimainkan sekarang.");

    protected override bool HasChoice(Big2Seat seat) => answer is null && !answeredPass && notice?.buttonState != enButtonState.enButtonState_justPass;

    protected override void AnnounceAutoPlayCancelled(Big2Seat seat, int subcmd) =>
        Broadcast(subcmd, new SC_SUBS_CANCEL_AUTOPLAY { chairId = seat.Chair, logicSeq = NextSeq() });

    protected override void AnnounceWish(Big2Seat seat, Wish wish)
    {
        if (wish == Wish.Leave)
        {
            Broadcast((int)SUBS_WILL_LOBBY, new SC_SUBS_WILL_LOBBY { iCharId = seat.Chair, willLobby = seat.Wish == wish, logicSeq = NextSeq() });
            return;
        }

        Broadcast((int)SUBS_WILL_STAND_UP, new SC_SUBS_WILL_STANDUP { iCharId = seat.Chair, willStandUp = seat.Wish == wish, logicSeq = NextSeq() });
    }

    protected override void TakeMove(Account account, Request request)
    {
        var seat = SeatOf(account);
        if (request.Refusal is null && answer is null && !answeredPass && notice is not null && seat is not null && seat == TurnSeat
            && request.Private<CS_SUBS_SEND_BET>() is { } move && IsAllowed(seat, move))
        {
            answeredPass = move.betType == enTPBetState.enTPBetState_PASS;
            answer = answeredPass ? null : [.. move.cardList];
            Proceed();
            return;
        }

        // The client counts no request; the refusal carries the table's next number, which its sequence check takes, and so does the
        // next message of the table, which carries the same number.
        Send(account, request.Subcmd, new SC_SUBS_SEND_BET
        {
            error = request.Refusal ?? CannotPlay.In(account.Language),
            iCharId = seat?.Chair ?? NoChair,
            logicSeq = Seq + 1,
        });
    }

    /// <summary>A pass where the seat need not lead, or a play of held cards, of the stated kind, with the must card, that beats the trick.</summary>
    bool IsAllowed(Big2Seat seat, CS_SUBS_SEND_BET move)
    {
        if (move.betType == enTPBetState.enTPBetState_PASS)
        {
            return notice!.buttonState != enButtonState.enButtonState_justPlay;
        }

        var cards = ClientCards(move.cardList);
        var play = Big2Rules.Classify(cards);
        return move.betType == enTPBetState.enTPBetState_PLAY
            && move.cardList.Distinct().Count() == move.cardList.Length && move.cardList.All(seat.Hand.Contains)
            && play.Kind == move.playCardType
            && (notice!.mustHaveCard < 0 || move.cardList.Contains(notice.mustHaveCard))
            && play.Beats(trick.Owner == seat ? Big2Play.None : trick.Play);
    }
}
