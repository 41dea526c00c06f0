using Lantern.Protocol.DominoProto;
using Lantern.Rules.Domino;
using static Lantern.Games.Common.Dominoes.enLanguage_Domino;

namespace Lantern.Games.Cards.QiuQiu.Model;

/// <summary>How a hand of tiles is put into words.</summary>
public static class HandNames
{
    /// <summary>The key of a special hand's name; none for any other type.</summary>
    public static enLanguage_Domino? KeyOf(int cardType) =>
        SpecialHand.Prize((enTPCardType)cardType) is > 0 and var prize ? KEY_GAME5_WIN_TYPE_SIX_GOD + prize - 1 : null;

    public static enLanguage_Domino? KeyOf(IReadOnlyList<int> tiles) => KeyOf((int)UIGame5CardTypeJudgeLogic.GetCardType(tiles));

    /// <summary>A broadcast names the hand by its type or by the id of its text.</summary>
    public static enLanguage_Domino? KeyOfAnnounced(int hand) =>
        (enLanguage_Domino)hand is >= KEY_GAME5_WIN_TYPE_SIX_GOD and <= KEY_GAME5_WIN_TYPE_SMALL_SERIES and var key ? key : KeyOf(hand);

    /// <summary>The key of the special hand that a hand of four makes; a hand of another length is logged, as its caller's error.</summary>
    public static enLanguage_Domino? KeyOfHand(IReadOnlyList<int> tiles)
    {
        if (tiles.Count != UIGame5CardTypeJudgeLogic.HandSize)
            Log.Error($"CardTypeJudgeLogic : Error cards count: {tiles.Count}");
        return KeyOf(tiles);
    }

    /// <summary>The name of the special hand that four tiles make; empty for none.</summary>
    public static string GetCardTypeStr(IReadOnlyList<int> tiles) => KeyOfHand(tiles) is { } key ? LocManager.GetText(key) : "";

    /// <summary>The points of both pairs, as in "9/4"; empty without tiles.</summary>
    public static string PointsOf(IReadOnlyList<int> tiles)
    {
        var (first, second) = UIGame5CardTypeJudgeLogic.PairPoints(tiles);
        return tiles.Count > 0 ? $"{first}/{second}" : "";
    }

    /// <summary>What the move log says of a hand at the showdown; none for a hand that was not compared.</summary>
    public static string? HandLine(string name, int[] tiles, int cardType) => (enTPCardType)cardType switch
    {
        enTPCardType.CT_INVALID => null,
        _ when tiles.Length == 0 => null,
        enTPCardType.CT_SINGLE => $"  {name} : {PointsOf(tiles)}",
        _ => $"  {name} : {(KeyOf(cardType) is { } key ? LocManager.GetText(key) : "")}",
    };
}
