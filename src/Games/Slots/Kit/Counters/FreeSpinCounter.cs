/*
 * Shows two picture-digit numbers with a slash between them, under a caption on a panel.
 */
namespace Lantern.Games.Slots.Kit.Counters;

/// <summary>The free spins that have been played, of those granted.</summary>
public sealed class FreeSpinCounter : Node
{
    const float DigitHeight = 38;

    readonly UIGame17ImageNumberText played;
    readonly UIGame17ImageNumberText granted;

    public FreeSpinCounter(SlotSkin skin)
    {
        played = new UIGame17ImageNumberText(skin.Digits, DigitHeight).Named("FreeSpinsPlayed");
        granted = new UIGame17ImageNumberText(skin.Digits, DigitHeight).Named("FreeSpinsGranted");
        var count = new Row(2) { played, new Label(skin.Title, "/"), granted };
        this.Sized(152, 100).Add(new Image(skin.Picture("panel")).Fill(), new Readout(enLanguage_SlotTable.KEY_FREE_SPINS, count, 128));
    }

    /// <summary>
    /// Both numbers change at once, with no count between old and new. A negative value draws no
    /// digits, so its side of the slash stays empty.
    /// </summary>
    public void SetFreeGameTime(int curTimes, int totalTimes) => (played.Amount, granted.Amount) = (curTimes, totalTimes);
}
