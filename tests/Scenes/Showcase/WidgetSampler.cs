/*
 * Gathers the theme's widgets on one page in three sections: buttons, inputs and displays. The
 * constructor fills the grid through one static method for each section, and Arrange only changes
 * the number of columns. The helpers at the end keep the lines alike: Section wraps lines in a
 * panel, Pair shares a line between two widgets, and Spread spaces out several. Values are fixed
 * samples, so the page looks the same at each start.
 */
namespace Lantern.Scenes.Showcase;

/// <summary>Every widget of the theme on one page.</summary>
sealed class WidgetSampler : ScreenPage
{
    /// <summary>
    /// A field initializer runs before the base constructor, so the grid exists even if Arrange is
    /// called from there.
    /// </summary>
    readonly Grid sections = new Grid(3, Space.Medium).Fill();

    public WidgetSampler()
        : base(enLanguage.KEY_SETTING_TITLE)
    {
        // The last button is disabled so that this look is on the page too.
        Tools.Add(new IconButton("mail"), new IconButton("settings"), new IconButton("refresh") { Enabled = false });
        Content.Add(sections.With(Buttons(), Inputs(), Displays()));
    }

    /// <summary>
    /// With three sections, this gives either a single column or a single row.
    /// </summary>
    protected override void Arrange(bool portrait) => sections.Columns = portrait ? 1 : 3;

    static Panel Buttons() => Section(
        Pair(new TextButton(ButtonKind.Gold, enLanguage.KEY_ROOMLIST_CASHIER), new TextButton(ButtonKind.Plain, enLanguage.KEY_GAME4_TURN_FOLD)),
        Pair(new TextButton(ButtonKind.Jade, enLanguage.KEY_GAME4_TURN_CALL), new TextButton(ButtonKind.Ruby, enLanguage.KEY_GAME4_TURN_RAISE)),
        Pair(
            new TextButton(ButtonKind.Outline, enLanguage.KEY_MAIL_SEND, icon: "send"),
            new TextButton(ButtonKind.Gold, enLanguage.KEY_MAIL_DELETE) { Enabled = false }),
        new Tabs(new Tab(enLanguage.KEY_MAIL_INBOX), new Tab(enLanguage.KEY_MAIL_OUTBOX)),
        Spread(
            new MenuButton("mail", enLanguage.KEY_MAIL_TITLE),
            new MenuButton("gift", enLanguage.KEY_BONUS_TITLE),
            new MenuButton("user", enLanguage.KEY_PROFILE_TITLE)));

    static Panel Inputs() => Section(
        new Field(enLanguage.KEY_USERNAME, "user") { Name = "Name" },
        new Field(enLanguage.KEY_PASSWORD, "lock") { IsPassword = true, Text = "lantern" },
        new LanguageChooser(),
        new Row { new CheckBox(enLanguage.KEY_REMEMBER_ME) { IsOn = true }.Growing(), new Switch { IsOn = true } },
        new ThemedSlider { Value = 0.62f, Name = "Slider" });

    static Panel Displays()
    {
        // The counter is made apart from the tree below because its amount is the long number that
        // tries the large style.
        var amount = new ChipCounter(Theme.LargeAmount) { Amount = 184_220_950 };
        return Section(
            new Panel(Theme.LitPlate) { new Column { new Label(Theme.Overline, Games.Common.Tables.enLanguage_Table.KEY_JACKPOT), amount } }.Padded(Space.Small),
            Player(3, "Malee", 72_000, isChosen: true),
            Player(8, "Rizky", 18_750, isChosen: false),
            Spread(
                new Badge(enLanguage.KEY_GAME4_TURN_RAISE),
                new Badge(enLanguage.KEY_GAME4_TURN_CALL, Palette.Jade),
                new Badge(enLanguage.KEY_GAME4_TURN_FOLD, Palette.Plum),
                new Badge("VIP", Palette.Gold)),
            new ProgressBar { Value = 0.7f });
    }

    /// <summary>
    /// A new PlayerRow has no content until Show is called, so the row is filled here before it is
    /// handed out. One sample is chosen and the other is not, to put both looks side by side.
    /// </summary>
    static PlayerRow Player(int head, string name, long chips, bool isChosen)
    {
        var row = new PlayerRow { IsChosen = isChosen };
        row.Show(head, name, chips);
        return row.Tall(60);
    }

    static Panel Section(params Node[] lines) =>
        new Panel { new Column { Align = Align.Stretch, Justify = Align.Stretch }.With(lines).Fill() }.Fill();

    /// <summary>
    /// Both sides grow, so they take up the whole line between them whatever the length of their
    /// captions.
    /// </summary>
    static Row Pair(Node left, Node right) => new(Space.Small) { left.Growing(), right.Growing() };

    /// <summary>
    /// Unlike in Pair, the nodes don't grow; the row's justification deals out the spare width.
    /// </summary>
    static Row Spread(params Node[] nodes) => new Row { Justify = Align.Stretch }.With(nodes);
}
