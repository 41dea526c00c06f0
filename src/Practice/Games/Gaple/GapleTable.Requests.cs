/*
 * Checks the moves that players send to a Gaple table and announces their wishes and the end of
 * automatic play. TakeMove only stores a valid move in answer and lets the round go on; it does
 * not lay the tile itself. While answer is set, further moves are refused and HasChoice is false,
 * so cancelling automatic play no longer extends that turn.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Core;
using Lantern.Practice.Rooms;
using Lantern.Protocol.GAPLEProto;
using Lantern.Rules.Gaple;
using static Lantern.Protocol.GAPLEProto.command;

namespace Lantern.Practice.Games.Gaple;

// What the players send.
public sealed partial class GapleTable
{
    static readonly Words CannotPlay = new("You cannot lay that tile now.", "ยังลงตัวนี้ไม่ได้", "Kartu itu tidak bisa dipasang sekarang.");

    protected override bool HasChoice(GapleSeat seat) => answer is null && CanPlay(seat);

    protected override void AnnounceAutoPlayCancelled(GapleSeat seat, int subcmd) =>
        Broadcast(subcmd, new SC_SUBS_CANCEL_AUTOPLAY { chairId = seat.Chair, logicSeq = NextSeq() });

    protected override void AnnounceWish(GapleSeat seat, Wish wish)
    {
        // SetWish stores the new wish before it announces the old one, so the comparison sends
        // false for the old and true for the new. Going from Leave to StandUp sends willLobby
        // false, then willStandUp true.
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
        if (request.Refusal is null && answer is null && seat is not null && seat == TurnSeat
            && request.Private<CS_SUBS_SEND_BET>() is { betType: enTPBetState.enTPBetState_PLAY } play)
        {
            // The first tile has no side, so isLeft counts only once a tile lies on the table.
            var end = Line.First is null ? EnChoiceType.Mid : play.isLeft ? EnChoiceType.Left : EnChoiceType.Right;
            if (seat.Hand.Contains(play.playCard) && Line.Ends.PlacesFor(play.playCard).Contains(end))
            {
                answer = (play.playCard, end);
                Proceed();
                return;
            }
        }

        // The client has counted its request, so the refusal is one ahead of the table.
        Send(account, request.Subcmd, new SC_SUBS_SEND_BET
        {
            error = request.Refusal ?? CannotPlay.In(account.Language),
            iCharId = seat?.Chair ?? NoChair,
            logicSeq = Seq + 1,
        });
    }
}
