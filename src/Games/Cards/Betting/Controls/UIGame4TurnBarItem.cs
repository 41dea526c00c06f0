namespace Lantern.Games.Cards.Betting.Controls;

/// <summary>The button of one action, with the chips that it costs under its word.</summary>
sealed class UIGame4TurnBarItem : ThemedButton
{
    readonly Label mValueText;

    public UIGame4TurnBarItem(ButtonKind kind, Phrase text, Action onClick)
        : base(kind, onClick)
    {
        mValueText = new Label(Theme.Figure with { Size = 15, Color = kind.Ink }).Hidden();
        var word = new Label(Theme.ButtonText with { Color = kind.Ink }, text);
        Face.Padded(new Insets(Space.Small, 0)).Add(new Column(-2) { word, mValueText });
    }

    public void SetValue(long chips) => (mValueText.Visible, mValueText.Text) = (true, MoneyConvert.GetKgMostLength4(chips));
}
