namespace Lantern.Games.Tables.Pages;

/// <summary>A dialogue over a dealer table, which a tap beside it closes too.</summary>
public abstract class TableDialog : DialogPage
{
    protected TableDialog(Phrase title, DealerSounds sounds, float width = PortraitWidth)
        : base(title, width) => Frame.CloseButton.Sound = sounds.ClickClip;

    protected override void OnClick(Pointer pointer) => Frame.CloseButton.Click();
}
