namespace Lantern.Client.Lobby.Rooms;

/// <summary>The frame of every page between a game's tile and its table: the home button, the cashier and the lobby's back key.</summary>
public abstract class RoomScreen : ScreenPage
{
    /// <summary>Entering takes no chips along: they are chosen at the table.</summary>
    protected const long NoTakeIn = -1;

    protected const int LongestSearch = 9;

    protected RoomScreen(Phrase title, string backdrop = "common/backdrop")
        : base(title, backdrop)
    {
        BackButton.Icon.Show("home");
        BackButton.Named("Home").Sound = SoundConfig.CLICK;
        CashierButton = new TextButton(ButtonKind.Jade, enLanguage.KEY_ROOMLIST_CASHIER, () => Cashier.Open(CashierVisit.FromLobby));
        CashierButton.Named("Cashier").Sized(128, Space.Target).Visible = Cashier.IsOffered;
        Tools.Add(CashierButton);
    }

    protected TextButton CashierButton { get; }

    /// <summary>Shows a server's notice, a text id or a ready text, unless it is empty.</summary>
    protected static void ShowNotice(string message)
    {
        if (GameManager.GetLocalTextByReason(message) is { Length: > 0 } content)
            GameManager.ShowMessageBox(enLanguage.KEY_NOTICE_TITLE, content);
    }

    protected override void OnClose() => RoomPages.GoHome();

    // What the back key does over a room page is the lobby's to say.
    protected override bool OnBack() => false;
}
