using static Lantern.Games.Slots.Drevossa.enLanguage_Drevossa;

namespace Lantern.Games.Slots.Drevossa.Shows;

/// <summary>The dialog that tells of free games won, or of what they have won in all.</summary>
sealed class FreeDialog : Node
{
    const float OpenSeconds = 0.4f;

    readonly Image plate = new Image(DrevossaProfile.Skin.Picture("dialog")).Sized(560, 300).Named("FreeDialog");
    readonly Label title = new(DrevossaProfile.Skin.Title with { Size = 44 }, KEY_GAME22_FREEGAME);
    readonly Label caption = new(Theme.Heading with { Color = Palette.Text }) { Name = "FreeCaption" };
    readonly UIGame17ImageNumberText count = new UIGame17ImageNumberText(DrevossaProfile.Skin.Digits, 64).Named("FreeCount");

    public FreeDialog()
    {
        plate.Add(new Column(Space.Small) { title, new Node { count }.Sized(420, 72), caption });
        this.Fill().Hidden().Add(new Box(Theme.Scrim).Fill(), plate);
    }

    /// <summary>The free games that were won.</summary>
    public void ShowTrigger(int freeSpins)
    {
        Open(enLanguage_SlotTable.KEY_FREE_SPINS);
        count.Amount = freeSpins;
    }

    /// <summary>The free games' win, in credits, counted up.</summary>
    public void ShowTotal(long credits)
    {
        Open(enLanguage_SlotTable.KEY_FREE_GAMES_WON);
        count.Amount = 0;
        count.CountTo(credits, 2);
    }

    public void CloseAnimated() => plate.ScaleTo(0, OpenSeconds).Eased(Ease.InBack).Then(Close);

    public void Close()
    {
        plate.KillTweens();
        count.StopAll();
        Visible = false;
    }

    void Open(Enum words)
    {
        (caption.Text, Visible) = (words, true);
        plate.Scaled(0).ScaleTo(1, OpenSeconds).Eased(Ease.OutBack);
    }
}
