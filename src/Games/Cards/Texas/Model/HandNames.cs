using Lantern.Protocol.TexaspokerProto;
using Lantern.Rules.Poker;

namespace Lantern.Games.Cards.Texas.Model;

/// <summary>The names of hold'em's hands.</summary>
public static class HandNames
{
    /// <summary>The key of a rank's name; none for a number that is no rank.</summary>
    public static enLanguage? KeyOf(int rank) => (enTPCardType)rank switch
    {
        enTPCardType.CT_1DOUBLE_WIN => enLanguage.KEY_GAME4_CARDTYPE_1PAIR,
        enTPCardType.CT_2DOUBLE_WIN => enLanguage.KEY_GAME4_CARDTYPE_2PAIR,
        >= enTPCardType.CT_SINGLE and <= enTPCardType.CT_5STRAIGHT_FLUSH_RROYAL => enLanguage.KEY_GAME4_CARDTYPE_HIGHCARD + rank - 1,
        _ => null,
    };

    public static Phrase Of(int rank) => KeyOf(rank) is { } key ? key : default(Phrase);

    /// <summary>The name of the best hand in these cards; empty for a high card.</summary>
    public static string GetCardTypeStr(int[] holeCards, int[] board) =>
        UIGame4CardTypeJudgeLogic.GetCardType(holeCards, board) is > enTPCardType.CT_SINGLE and var rank ? Of((int)rank).ToString() : "";
}
