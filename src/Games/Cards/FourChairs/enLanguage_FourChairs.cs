namespace Lantern.Games.Cards.FourChairs;

/// <summary>The keys of the captions of the games for four.</summary>
[TextTable("four_chairs", Layout = TextLayout.Named)]
public enum enLanguage_FourChairs
{
    KEY_STAKE,
    KEY_PLAY,
    KEY_FULL,
    KEY_PASS,
    KEY_WINNER,
    KEY_TAKE_OVER,
    KEY_CARRY_ON,
    KEY_WILL_LEAVE,
    KEY_WILL_STAND,
}
