/*
 * Asks a yes or no question in a dialogue. OpenBox pushes it, and both buttons close it, but only
 * OK also runs the caller's okEvent.
 */
namespace Lantern.Games.Tables.Pages;

/// <summary>The table's own question, with yes and no.</summary>
public sealed class UIGame7Box : TableDialog
{
    UIGame7Box(Phrase title, Phrase content, DealerSounds sounds, Action okEvent)
        : base(title, sounds, 520)
    {
        var cancel = new TextButton(ButtonKind.Plain, enLanguage.KEY_REGISTER_CANCEL, Close) { Name = "Cancel", Sound = sounds.ClickClip };
        var ok = new TextButton(ButtonKind.Gold, enLanguage_Lantern.KEY_OK, Close) { Name = "OK", Sound = sounds.ClickClip };
        ok.Clicked += okEvent;
        EnterButton = ok;
        Body.Gap = Space.Large;
        Body.Add(
            new Label(Theme.Body with { Size = 20 }, content) { Fit = TextFit.Wrap },
            Answers(cancel, ok));
    }

    public static void OpenBox(Phrase title, Phrase content, DealerSounds sounds, Action okEvent)
    {
        // The box clicks with BoxClick, or with the ordinary Click when that is null. The with
        // expression makes a new value, so the caller's sounds keep their own Click.
        var asking = sounds with { Click = sounds.BoxClick ?? sounds.Click };
        UGUITools.Push(nameof(UIGame7Box), () => new UIGame7Box(title, content, asking, okEvent));
    }
}
