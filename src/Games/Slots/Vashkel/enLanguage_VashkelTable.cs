namespace Lantern.Games.Slots.Vashkel;

/// <summary>The captions of the three-reel machines.</summary>
[TextTable("vashkel_table", Layout = TextLayout.Named)]
public enum enLanguage_VashkelTable
{
    KEY_HOLD,
    KEY_HELD,
    KEY_PAY_TABLE,
    KEY_GOLD_WITH_ANY,
}
