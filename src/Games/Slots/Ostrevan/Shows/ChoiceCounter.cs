namespace Lantern.Games.Slots.Ostrevan.Shows;

/// <summary>The choices of a wild that are still to come. It is unseen while there are none.</summary>
sealed class ChoiceCounter : Box
{
    readonly UIGame17ImageNumberText count;

    public ChoiceCounter(SlotSkin skin)
        : base(Theme.Pill)
    {
        count = new UIGame17ImageNumberText(skin.Digits, 28).Named("ChoicesLeft");
        var caption = new Label(Theme.Caption with { Color = Palette.Text }, enLanguage_SlotTable.KEY_CHOICES_LEFT);
        this.Sized(148, 36).Hidden().Add(new Row(Space.Small) { caption, count });
    }

    public void SetFreeGameAllowTimes(int times) => (count.Amount, Visible) = (times, times > 0);
}
