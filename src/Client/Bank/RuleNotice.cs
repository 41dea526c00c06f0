/*
 * Shows the rules as scrolling text between a picture and a Yes button. The button runs the same
 * OnClose as the dialog's own closing, so both ways out lead to goOn.
 */
namespace Lantern.Client.Bank;

/// <summary>The server's rules for the bank. Either of its buttons goes on to the cashier.</summary>
sealed class RuleNotice : DialogPage
{
    readonly Action goOn;

    public RuleNotice(string rules, Action goOn)
        : base(enLanguage.KEY_NOTICE_TITLE)
    {
        this.goOn = goOn;
        var text = new Label(Theme.Body, rules) { Fit = TextFit.Wrap, Align = TextAlign.Left, AlignsTop = true, Name = "Rules" };
        Body.Add(
            new Image("bank/stall_wide") { Fit = ImageFit.Contain }.Tall(128),
            new Box(Theme.Well) { new ScrollView(text.Padded(Space.Medium)).Fill(1) }.Growing(),
            new TextButton(ButtonKind.Gold, enLanguage.KEY_YES, OnClose).Named("Yes"));
    }

    protected override void Arrange(bool portrait) => Frame.Width = portrait ? PortraitWidth : 720;

    protected override void OnClose()
    {
        // Closes first, so that whatever goOn puts up does not meet this notice still open.
        Close();
        goOn();
    }
}
