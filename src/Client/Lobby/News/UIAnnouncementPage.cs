/*
 * Asks for the rules on opening and shows the accept button only once they have arrived. A
 * refusal, or too long a wait, brings out the close button instead, so the player is not stuck on
 * the page. Accepting closes the page, puts up the wait page and lets LoginManager choose where to
 * go.
 */
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Lobby.News;

/// <summary>The operator's rules, between the login and the lobby. The player goes on only by accepting them.</summary>
[Page(UGUITools.S_ANNOUNCEMENTPAGE)]
public sealed class UIAnnouncementPage : DialogPage
{
    /// <summary>
    /// How long the page waits for the rules before it offers the close button.
    /// </summary>
    const float PatienceSeconds = 5;

    readonly Letter rules = new Letter().Hidden();
    readonly EmptyState missing = new EmptyState(enLanguage_Lantern.KEY_ANNOUNCEMENT_MISSING).Hidden();
    readonly TextButton yes;

    public UIAnnouncementPage()
        : base(enLanguage.KEY_ANNOUNCEMENT_TITLE)
    {
        Frame.CloseButton.Visible = false;
        yes = new TextButton(ButtonKind.Gold, enLanguage.KEY_YES, HandleYesEvent) { Name = "Yes", Sound = SoundConfig.CLOSE };
        Body.Add(new Box(Theme.Well) { missing, rules.Fill() }.Growing(), new Node { yes.Wide(280).Hidden() });
        EnterButton = yes;
    }

    protected override void Start()
    {
        NetworkManager.AddListerner(LobbyRoute.To<SC_CMD_RULES_NEWS>(HandRulesEvent).Popping(UGUITools.S_WAITPAGE), this);
        NetworkManager.Request(new CS_CMD_RULES_NEWS { body = { isRules = true } });
        // The visible accept button is the sign that the rules came. The timer also covers an
        // answer that is not about the rules, which HandRulesEvent ignores.
        this.After(PatienceSeconds, () =>
        {
            if (!yes.Visible)
                OfferClose();
        });
    }

    protected override void Arrange(bool portrait) => Frame.Sized(portrait ? PortraitWidth : 800, portrait ? 680 : 528);

    void HandRulesEvent(SC_CMD_RULES_NEWS answer)
    {
        if (!answer.body.result)
        {
            OfferClose();
        }
        else if (answer.body.isRules)
        {
            // Rules that come after the timer still count: they take the place of the missing
            // notice, and the close button stays.
            rules.Show(answer.body.content);
            (rules.Visible, yes.Visible, missing.Visible) = (true, true, false);
        }
    }

    void OfferClose()
    {
        // The wait page would otherwise lie over the button.
        UGUITools.Pop(UGUITools.S_WAITPAGE);
        Frame.CloseButton.Visible = true;
        // Rules already on show are kept, and the notice appears only when there are none.
        missing.Visible = !rules.Visible;
    }

    void HandleYesEvent()
    {
        Close();
        UGUITools.Push(UGUITools.S_WAITPAGE);
        LoginManager.GoToRoomOrLobby();
    }
}
