using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Rules.Poker;

/// <summary>Names the kind of hand that a player holds so far.</summary>
public static class UIGame4CardTypeJudgeLogic
{
    /// <summary>From high card to royal flush. Either list may be missing, and a code that names no card is left out.</summary>
    public static enTPCardType GetCardType(IEnumerable<int>? holeCards, IEnumerable<int>? communityCards) =>
        HandScore.TypeOf(HandScore.Of([.. holeCards ?? [], .. communityCards ?? []]));
}
