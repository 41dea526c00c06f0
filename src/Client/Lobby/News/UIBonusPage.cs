using static Lantern.Client.Resources.enLanguage;

namespace Lantern.Client.Lobby.News;

/// <summary>Invites the player to bring friends. There is nothing to share yet, so its button only clicks.</summary>
[Page(UGUITools.S_BOUNSPAGE)]
public sealed class UIBonusPage : DialogPage
{
    public UIBonusPage()
        : base(KEY_BONUS_TITLE) =>
        Body.Add(
            new Spotlight(new Image("lobby/bonus").Tall(248), 336),
            new Label(Theme.Body with { Size = 20 }, KEY_BONUS_CONTENT) { Fit = TextFit.Wrap },
            new Node { new TextButton(ButtonKind.Gold, KEY_BONUS_SHARE, icon: "share").Named("Share").Wide(280) }.Tall(68));
}
