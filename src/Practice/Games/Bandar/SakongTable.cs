/*
 * Runs the hand phase of a three-card table, where nobody shows a hand alone: ShowHands broadcasts
 * the cards once and then waits out the phase. The base round deals before it and settles after
 * it, and Spell and RecordPrefix shape what the settlement books.
 */
using Lantern.Practice.Rooms;
using Lantern.Practice.Video;
using Lantern.Protocol.BandarQProto;
using Lantern.Rules.Poker;
using command = Lantern.Protocol.BandarQProto.command;

namespace Lantern.Practice.Games.Bandar;

/// <summary>A Sakong table: all six hands go out in one message, and are shown in a phase of their own.</summary>
sealed class SakongTable(BandarGame game, TableSetup setup) : BandarTable(game, setup)
{
    protected override double LookSeconds => 7;

    protected override double HandSeconds => 14;

    protected override string RecordPrefix => "SK";

    protected override bool ListsEveryChair => true;

    /// <summary>
    /// The two phases named here take their numbers from Sakong's own protocol; the others keep the
    /// base numbering.
    /// </summary>
    protected override int WirePhase => Phase switch
    {
        enGameState.enGameState_dealing => (int)Protocol.SAKONGProto.enGameState.enGameState_sendCard,
        enGameState.enGameState_result => (int)Protocol.SAKONGProto.enGameState.enGameState_result,
        _ => base.WirePhase,
    };

    protected override IEnumerable<double> ShowHands()
    {
        // Hands follow one another in chair order with no separator, so an empty hand leaves no
        // gap.
        int[] cards = [.. Hands.SelectMany(hand => hand)];
        Broadcast(command.SUBS_SEND_HAND_CARD, new SC_SUBS_SEND_HAND_CARD { cardList = cards, logicSeq = NextSeq() });
        yield return HandSeconds;
    }

    protected override IShot Film(enGameState phase) => DealShot.OfCards("sakong", Rules, phase);

    protected override string Spell(int piece) => CardCode.Text(piece);
}
