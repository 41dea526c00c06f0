/*
 * Gives each text an explicit number, so adding or moving a key leaves the other values as they
 * are.
 */
namespace Lantern.Games.Cards.Big2;

/// <summary>The keys of Big2's texts.</summary>
[TextTable("Language_Big2", Layout = TextLayout.FourColumns)]
public enum enLanguage_Big2
{
    KEY_GAME14_PassTitle = 62,
    KEY_GAME14_MUSTHAVECARD = 63,
    KEY_GAME14_MinBuyIn = 65,
    KEY_GAME14_JustPass = 70,
    KEY_GAME14_JustPlay = 71,
    KEY_GAME14_MOVEHISTORY_SITDOWNNEW = 72,
    KEY_GAME14_MOVEHISTORY_STANDUPNEW = 73,
    KEY_GAME14_MOVEHISTORY_GAME_STARTNEW = 74,
    KEY_GAME14_MOVEHISTORY_WINNEW = 76,
    KEY_GAME14_WILLSTANDUP = 77,
    /// <summary>
    /// Kinds 1 to 8 take these keys through UIGame14Root.CardType: kind 1 reads index 0, Single.
    /// </summary>
    KEY_GAME14_Single = 80,
    KEY_GAME14_Pair = 81,
    KEY_GAME14_Three = 82,
    KEY_GAME14_Straight = 83,
    KEY_GAME14_Flush = 84,
    KEY_GAME14_FullH = 85,
    KEY_GAME14_FourAK = 86,
    KEY_GAME14_StraightF = 87,
}
