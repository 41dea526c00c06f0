namespace Lantern.Games.Bandar.Table;

/// <summary>A table button with three looks: off, on, and chosen, a choice that the server holds for after the game.</summary>
sealed class ChoiceButton : TextButton
{
    public ChoiceButton(Phrase text, Action onClick, ButtonSounds sounds)
        : base(ButtonKind.Plain, text, onClick) => Sound = sounds.Click;

    public bool IsChosen { get; private set; }

    public void Show(bool enabled, bool chosen)
    {
        (Enabled, IsChosen) = (enabled, chosen && enabled);
        Kind = IsChosen ? ButtonKind.Gold : ButtonKind.Plain;
    }
}
