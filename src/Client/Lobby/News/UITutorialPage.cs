/*
 * Lays out a picture with a play button over it and two lines of text, all in the constructor. The
 * address is read from the current edition at the click, and the device opens it.
 */
using static Lantern.Client.Resources.enLanguage;

namespace Lantern.Client.Lobby.News;

/// <summary>Offers the tutorial video, which plays in the browser.</summary>
[Page(UGUITools.S_TUTORIALPAGE)]
public sealed class UITutorialPage : DialogPage
{
    public UITutorialPage()
        : base(KEY_LOBBY_TUTORIAL_TITLE)
    {
        var play = new IconButton("play", () => Stage.Platform.Device.OpenUrl(Edition.Current.TutorialUrl), ButtonKind.Gold, size: 88);
        Body.Add(
            new Node { new Image("lobby/tutorial").Wide(PortraitWidth - (2 * Space.Large)), play },
            new Label(Theme.Heading, KEY_LOBBY_TUTORIAL_5_MIN),
            new Label(Theme.Quiet with { Size = 18 }, KEY_LOBBY_TUTORIAL_CONTENT) { Fit = TextFit.Wrap }.Padded(new Insets(56, 0)));
    }
}
