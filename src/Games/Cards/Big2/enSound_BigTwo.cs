namespace Lantern.Games.Cards.Big2;

/// <summary>Big2's cues, by their row in the sound table.</summary>
[SoundTable("BigTwoSound")]
public enum enSound_BigTwo
{
    NONE,
    BigTwo_START,
    BigTwo_LOST_BG,
    BigTwo_TIMEOne,
    BigTwo_TIMES,
    BigTwo_Speical,
    BigTwo_Sit,
    BigTwo_Win,
    BigTwo_Click,
    BigTwo_Close,
    BigTwo_Pass,
    BigTwo_UnGroup,
    BigTwo_Group,
    BigTwo_SendCard,

    /// <summary>Loaded with the rest; it names the click.</summary>
    BigTwo_Button,
    BigTwo_HandUpCard,
    BigTwo_SortCard,
    BigTwo_CurPlay,
    BigTwo_TurnSelf,
    BigTwo_CardOpen,
    BigTwo_Shuffle,
}
