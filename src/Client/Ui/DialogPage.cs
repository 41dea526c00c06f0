namespace Lantern.Client.Ui;

/// <summary>A page that dims what is behind it and eases a dialogue in. The back key does what its close button does.</summary>
public abstract class DialogPage : Page
{
    /// <summary>The widest that a dialogue can be in portrait.</summary>
    public const float PortraitWidth = ReferenceCanvas.Short - (2 * Space.Large);

    readonly Box scrim = new Box(Theme.Scrim).Fill();
    Viewport? floor;

    protected DialogPage(Phrase title, float width = PortraitWidth)
    {
        Frame = new DialogFrame(title, OnClose).Wide(width);
        Add(scrim, Frame.Margined(Space.Medium));
        scrim.Faded(0).FadeTo(1, Motion.Quick);
        Frame.PopIn();
    }

    /// <summary>How wide each of a dialogue's answer buttons is.</summary>
    const float AnswerWidth = 208;

    protected DialogFrame Frame { get; }

    protected Column Body => Frame.Body;

    /// <summary>
    /// Draws the dialogue on a floor that keeps the given arrangement, fitted upright into the window, so that it takes the
    /// scale of a page that keeps its own arrangement.
    /// </summary>
    public void FitUpright(bool portrait)
    {
        if (floor is null)
        {
            floor = new Viewport(portrait);
            Add(floor);
            floor.Content.Add(Frame);
        }
        else
        {
            floor.Hold(portrait);
        }
    }

    /// <summary>The dialogue's main action, which Enter presses too while it is shown; none by default.</summary>
    protected Button? EnterButton { get; set; }

    /// <summary>A dialogue's answers side by side and centred, all of a width: the one that declines first, the main one last.</summary>
    protected static Row Answers(params IEnumerable<ThemedButton> answers) =>
        new Row(Space.Medium) { Justify = Align.Center }.With(answers.Select(answer => answer.Wide(AnswerWidth)));

    /// <summary>What the close button does, after its sound.</summary>
    protected virtual void OnClose() => Close();

    protected override bool OnShortcut(KeyPress key)
    {
        if (key.Key != Key.Enter || EnterButton is not { Visible: true } button)
            return base.OnShortcut(key);
        button.Click();
        return true;
    }

    protected override bool OnBack()
    {
        if (Frame.CloseButton.Visible)
            Frame.CloseButton.Click();
        return true;
    }
}
