/*
 * Builds the lobby's button groups from one set of allowed flags. Each button passes through
 * Shown, so a refused one is still created and stays in its row, only invisible. Round and Entry
 * decide by Offers, while the cashier button has its own test. The Qr button sits in a node of its
 * own, so that the orientation can hide the node without overwriting the button's permission.
 */
namespace Lantern.Client.Lobby.Home;

/// <summary>Makes the lobby's buttons. One that is not allowed, or has no page behind it, is hidden.</summary>
sealed class LobbyMenu(LobbyButtons allowed)
{
    public const float BarHeight = 80;

    /// <summary>The round buttons of the top corner.</summary>
    public Row Tools() => new(Space.Small)
    {
        new Node { Round(LobbyButtons.Qr, "qr", UGUITools.S_QRPAGE) }.Arranged((slot, portrait) => slot.Visible = portrait),
        Round(LobbyButtons.Mail, "mail", UGUITools.S_MAILPAGE),
        Round(LobbyButtons.Settings, "settings", UGUITools.S_SETTINGPAGE),
    };

    /// <summary>The buttons of a lobby that has no bar, all in its top corner.</summary>
    public Row CompactTools() => new(Space.Small)
    {
        Round(LobbyButtons.Records, "records", UGUITools.S_BANKRECORDPAGE),
        Round(LobbyButtons.Mail, "mail", UGUITools.S_MAILPAGE),
        Round(LobbyButtons.Settings, "settings", UGUITools.S_SETTINGPAGE),
        CashierButton().Sized(160, 48),
    };

    /// <summary>The bar along the foot of the screen.</summary>
    public Node Bar()
    {
        Button[] entries =
        [
            Entry(LobbyButtons.History, "history", enLanguage_Lantern.KEY_LOBBY_HISTORY, UGUITools.S_HISTORYPAGE),
            Entry(LobbyButtons.Winners, "trophy", enLanguage_Lantern.KEY_LOBBY_WINNERS, UGUITools.S_JACKPOTPAGE),
            Entry(LobbyButtons.Records, "records", enLanguage_Lantern.KEY_LOBBY_RECORDS, UGUITools.S_BANKRECORDPAGE),
            Entry(LobbyButtons.Bonus, "gift", enLanguage.KEY_BONUS_TITLE, UGUITools.S_BOUNSPAGE),
            Entry(LobbyButtons.Tutorial, "help", enLanguage.KEY_LOBBY_TUTORIAL_TITLE, UGUITools.S_TUTORIALPAGE),
        ];
        var cashier = CashierButton();
        // The cashier must be made before this row, whose alignment is read from its visibility
        // once: entries start at the left beside a cashier and are centred without one.
        var row = new Row { Justify = cashier.Visible ? Align.Start : Align.Center }.With(entries);
        var bar = new Node { new Box(Theme.Bar).Fill(new Insets(-2, 0, -2, -2)), new Row(Space.Small) { row.Growing(), cashier }.Fill() };
        return bar.Tall(BarHeight).Arranged((_, portrait) =>
        {
            // The padding goes to the inner row that holds the entries and the cashier, so the
            // bar's ground keeps its full width.
            row.Parent!.Padding = portrait ? new Insets(Space.Small, 0, Space.Medium, 0) : new Insets(Space.Large, 0);
            cashier.Width = portrait ? 176 : 208;
            foreach (var entry in entries)
                entry.Width = portrait ? 86 : 104;
        });
    }

    /// <summary>
    /// Pass a single flag, since its text becomes the control's name: Mail gives "Mail", but Mail |
    /// Settings would give "Mail, Settings".
    /// </summary>
    static TButton Shown<TButton>(TButton control, LobbyButtons button, bool isShown)
        where TButton : Node
    {
        control.Visible = isShown;
        return control.Named(button.ToString());
    }

    TextButton CashierButton()
    {
        // The store changes only the caption and icon; the click opens Cashier either way.
        var (text, icon) = LoginManager.GetInstance().IsShowStore
            ? (enLanguage.KEY_STORE_TITLE, "cart")
            : (enLanguage.KEY_ROOMLIST_CASHIER, "cashier");
        var button = new TextButton(ButtonKind.Gold, text, () => Cashier.Open(CashierVisit.FromLobby), icon);
        // Offers needs a path, and Cashier keeps its own private, so HasPage makes that half of
        // the test.
        return Shown(button, LobbyButtons.Cashier, allowed.HasFlag(LobbyButtons.Cashier) && Cashier.HasPage);
    }

    IconButton Round(LobbyButtons button, string icon, string path) =>
        Shown(new IconButton(icon, () => UGUITools.Push(path), size: 48), button, Offers(button, path));

    MenuButton Entry(LobbyButtons button, string icon, Phrase caption, string path) =>
        Shown(new MenuButton(icon, caption, () => UGUITools.Push(path)), button, Offers(button, path));

    bool Offers(LobbyButtons button, string path) => allowed.HasFlag(button) && UGUITools.HasTemplate(path);
}
