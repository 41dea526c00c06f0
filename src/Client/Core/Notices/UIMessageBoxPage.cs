namespace Lantern.Client.Core.Notices;

/// <summary>The message box. Its answer buttons only report; it is the callback that takes the box away.</summary>
[Page(UGUITools.S_MESSAGEBOX)]
public sealed class UIMessageBoxPage : DialogPage
{
    readonly Label content = new(Theme.Body with { Size = 20 }) { Fit = TextFit.Wrap, Name = "Message" };
    readonly TextButton okButton;
    readonly TextButton cancelButton;
    Action<enBoxType>? callback;

    public UIMessageBoxPage()
        : base(default, 540)
    {
        okButton = AnswerButton(ButtonKind.Gold, enBoxType.OK).Named("OK");
        cancelButton = AnswerButton(ButtonKind.Plain, enBoxType.CANCEL).Named("Cancel");
        EnterButton = okButton;
        Body.Add(
            new ScrollView(content.Padded(new Insets(Space.Small, Space.Medium))).Growing(),
            Answers(cancelButton, okButton));
    }

    /// <summary>What the back key does for this opening, in place of closing the box.</summary>
    public Action? OnBackKey { get; set; }

    /// <summary>The word on the OK button. Opening the box sets the usual one.</summary>
    public Phrase OkText { get => okButton.Text; set => okButton.Text = value; }

    /// <summary>Opens a box that goes away with either answer, and acts on OK.</summary>
    public static UIMessageBoxPage Show(enMessageBoxType type, Phrase title, Phrase content, Action? onOk = null)
    {
        var box = UGUITools.Push<UIMessageBoxPage>();
        box.OpenMessageBox(type, title, content, answer =>
        {
            box.Close();
            if (answer == enBoxType.OK)
                onOk?.Invoke();
        });
        return box;
    }

    public void OpenMessageBox(enMessageBoxType messageboxType, Phrase strTitle, Phrase strContent, Action<enBoxType>? callback)
    {
        this.callback = callback;
        OnBackKey = null;
        Frame.Title = strTitle;
        content.Text = strContent;

        var offersReading = messageboxType == enMessageBoxType.enMessageBoxType_READ_CLOSE;
        okButton.Text = offersReading ? (Phrase)enLanguage.KEY_UNREAD_MESSAGE_READ : enLanguage_Lantern.KEY_OK;
        cancelButton.Text = offersReading ? enLanguage.KEY_UNREAD_MESSAGE_CLOSE : enLanguage.KEY_REGISTER_CANCEL;
        cancelButton.Visible = offersReading || messageboxType == enMessageBoxType.enMessageBoxType_OK_CACNEL;
        Frame.CloseButton.Visible &= messageboxType != enMessageBoxType.enMessageBoxType_OK_NO_CLOSE;
    }

    protected override bool OnBack()
    {
        if (OnBackKey is null)
            return Boot.GetInstance().Scene is { TakesBackKeyOverBoxes: true } scene ? scene.HearBackKey() : base.OnBack();
        OnBackKey();
        return true;
    }

    TextButton AnswerButton(ButtonKind kind, enBoxType answer) =>
        new TextButton(kind, default, () => callback?.Invoke(answer)) { Sound = SoundConfig.CLOSE };
}
