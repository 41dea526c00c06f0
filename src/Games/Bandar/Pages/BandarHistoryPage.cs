using System.Globalization;
using Lantern.Client.Lobby.Records;
using Lantern.Games.Bandar.Seats;
using Lantern.Games.Bandar.Table;
using Lantern.Protocol.BandarQProto;
using Lantern.Protocol.ClientProto;
using static Lantern.Games.Bandar.enLanguage_BanderDaDu;

namespace Lantern.Games.Bandar.Pages;

/// <summary>The table's last ten games: every chair's hand, stake and result, the Bandar's seal, and the mark of a void game.</summary>
public sealed class BandarHistoryPage : HistoryPage<GameHistory>
{
    const int Rows = 10;

    // The wide page sets the chairs three to a line. The tall one draws the hands larger and, up to eight chairs, sets them two to
    // a line, so that the cards fill the page's height rather than floating in tall empty cells.
    const int Columns = 3;
    const int TallColumns = 2;
    const int MostTallChairs = 8;
    const float TallHands = 1.3f;
    const float WideHands = 1.1f;
    const float ResultHeight = 28;

    readonly BandarProfile profile;
    readonly Label number = new(Theme.Heading) { Name = "GameNumber" };
    readonly Badge voidMark = new Badge(KEY_GAME8BDDADU_VOID).Named("Void");
    readonly Column grid = new(Space.Small) { Align = Align.Stretch };
    GameHistory? shown;
    bool isTall;

    public BandarHistoryPage(BandarProfile profile)
        : base(KEY_GAME8BDDADU_HISTORY, profile.GameId)
    {
        this.profile = profile;
        (MostHands, RowSound, LeavesOutFirst, KeepsHandsOnEmptyAnswer) = (Rows, profile.Buttons.Click, true, true);
        BackButton.Sound = profile.Buttons.Close;
        Detail.Add(new Column(Space.Small) { Align = Align.Stretch }.Fill().With(
            new Row(Space.Small) { number, voidMark }, grid.Growing()));
    }

    protected override void Query() => NetworkManager.Request(
        new CS_CMD_QUERY_GAMEHISTORY { cmd = profile.HistoryCommand, gameid = profile.GameId },
        UGUITools.S_NETWORKPAGE);

    protected override RecordEntry Describe(GameHistory round)
    {
        var bandar = round.memList.FirstOrDefault(member => member.iChairId == round.Button);
        Phrase note = round.isVoid ? KEY_GAME8BDDADU_VOID : Phrase.Of(() => $"{LocManager.GetText(KEY_GAME8BDDADU_BANDAR)}: {bandar?.name}");
        return new(Named(round), note)
        {
            Picture = () => new Node { profile.Hands.Draw(profile.Rules.HandOf(round.dice, round.Button), 14) }.Wide(64),
        };
    }

    protected override void ShowRound(GameHistory round)
    {
        shown = round;
        number.Text = Named(round);
        voidMark.Visible = round.isVoid;
        grid.DestroyChildren();
        var columns = isTall && profile.Chairs <= MostTallChairs ? TallColumns : Columns;
        foreach (var line in Enumerable.Range(0, profile.Chairs).Select(chair => Cell(round, chair)).Chunk(columns))
        {
            // A short last line keeps the cells as wide as the others.
            var row = new Row(Space.Small) { Align = Align.Stretch }.Growing().With(line);
            for (var missing = line.Length; missing < columns; missing++)
                row.Add(new Node().Growing());
            grid.Add(row);
        }
    }

    protected override void Arrange(bool portrait)
    {
        base.Arrange(portrait);
        if (isTall == portrait)
            return;
        isTall = portrait;
        if (shown is { } round)
            ShowRound(round);
    }

    static Phrase Named(GameHistory round) =>
        Phrase.Of(() => $"{LocManager.GetText(KEY_GAME8BDDADU_GAME)} {round.uniqueId.ToString(CultureInfo.InvariantCulture)}");

    int LinesOf(int columns) => (profile.Chairs + columns - 1) / columns;

    // A name of more than ten characters, and an amount of seven digits or more, are set smaller.
    // A chair's card: a band along the top with its number, player and the Bandar's seal; the hand and its value in the middle;
    // what the chair won or lost along the foot, on a faint wash of its colour. The Bandar's card is edged in gold, as the
    // Bandar's seat is marked at the table.
    Box Cell(GameHistory round, int chair)
    {
        var member = round.memList.LastOrDefault(player => player.iChairId == chair);
        var hand = profile.Rules.HandOf(round.dice, chair);
        var value = profile.Rules.RecordedValueOf(hand);
        // The record's dice are drawn second die first.
        IReadOnlyList<int> drawn = profile.Hands.IsThrown ? [.. hand.Reverse()] : hand;
        var number = new Node
        {
            new Box(Theme.Plate with { Radius = Skin.Round, ShadowSpread = 2 }).Fill(),
            new Label(Theme.Caption with { Size = 13, Color = Palette.Accent, Tabular = true }, (chair + 1).ToString(CultureInfo.InvariantCulture)),
        }.Sized(24);
        var names = new Row(Space.Small)
        {
            number,
            new Label(Theme.Strong with { Size = profile.HistoryNameSize(member?.name ?? "") }, member?.name ?? "") { Fit = TextFit.Ellipsis, Align = TextAlign.Left }.Growing(),
        };
        if (chair == round.Button)
            names.Add(new Image("BandarDaDu/bandar").Sized(26));

        // The bands lie behind their texts, so that the card stays the one box round the chair's hand, names and result.
        var head = new Node { new Box(Theme.Well with { Radius = 8 }).Fill(), names.FillWidth().Margined(new Insets(Space.Tight, 0)) }.Tall(32);

        // Set two lines high, the cards have the room to draw the hands as large as the tall page does.
        var scale = isTall || LinesOf(Columns) <= 2 ? TallHands : WideHands;
        var body = new Node
        {
            new Row(Space.Small) { profile.Hands.Draw(drawn, (hand.Length > 2 ? 22 : 26) * scale), HandMarks.Value(value, Theme.Amount with { Size = 22 * scale }, 26 * scale) },
        }.Growing();
        var cell = new Box(chair == round.Button ? Theme.Row with { Edge = Palette.Gold.Faded(0.7f), EdgeWidth = 2 } : Theme.Row);
        cell.Padded(new Insets(Space.Tight, Space.Tight)).Growing().Add(new Column(Space.Tight) { Align = Align.Stretch }.Fill().With(head, body, Result(member)));
        return cell;
    }

    Node Result(hisMemberInfo? member)
    {
        if (member is null)
            return new Node().Tall(ResultHeight);
        var isWin = member.winJetton >= 1;
        var colour = isWin ? profile.HistoryWin : profile.HistoryLoss;
        return new Node
        {
            new Box(new Skin(colour.Faded(0.12f), 8)).Fill(),
            new Label(
                Theme.Figure with { Size = profile.HistoryFigureSize(member.winJetton), Color = colour },
                (isWin ? "+" : "") + MoneyConvert.GetThousandsSeparator(member.winJetton)),
        }.Tall(ResultHeight);
    }
}
