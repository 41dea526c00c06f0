/*
 * Builds the rule sheets of the machine from the same tables that the rules code holds, so a
 * changed pay, line or multiplier shows here without an edit. The primary constructor passes the
 * skin and the sheets to the base class, which is why the members are static: no instance exists
 * yet when they run. Sheets fixes the order, and each builder makes one sheet from texts, pictures
 * and figures of the current edition.
 */
using Lantern.Client.Lobby.Tables;
using Lantern.Protocol;
using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Ostrevan;
using static Lantern.Client.Resources.enLanguage_OSTREVAN;
using static Lantern.Games.Slots.Kit.enLanguage_SlotHall;
using static Lantern.Games.Slots.Kit.Records.RecordTexts;
using static Lantern.Games.Slots.Kit.RuleSheets.RuleSheet;
using static Lantern.Games.Slots.Ostrevan.enLanguage_OSTREVANNEW;

namespace Lantern.Games.Slots.Ostrevan.Pages;

/// <summary>The rules of slot 17, in either edition. Every figure is the one that the game is played by.</summary>
[Page(S_GAME17_RULEPAGE)]
public sealed class UIGame17RulePage() : SlotRulePage(Look, Sheets())
{
    public const string S_GAME17_RULEPAGE = "UIGame17RulePage";

    /// <summary>
    /// Read anew from the current edition at each use, so that no skin outlives a change of edition
    /// in a static field.
    /// </summary>
    static SlotSkin Look => OstrevanProfile.Current.Skin;

    /// <summary>
    /// A machine that offers no double-up has no sheet on it. The table's answers keep its permission up to date; away from a
    /// table the snapshot of the last machine entered tells.
    /// </summary>
    static bool HasDoubleUp => GameScene.Table is UIGame17Root table
        ? table.Machine.CanOpenGame
        : !Wire.TryRead(LobbyManager.GetInstance().roomEnterBody?.roomInfo.fixRoomPrivate ?? "", out TableInfo? machine) || machine.bOpenGamble;

    /// <summary>
    /// The double-up comes last and is left out when the machine does not offer it. HasDoubleUp is
    /// asked once, as the page is built, so an open page does not follow a later change.
    /// </summary>
    static IEnumerable<RuleSheet> Sheets() =>
        [Pays(), SpecialSymbols(), Lines(), Dragons(), Jackpot(), .. HasDoubleUp ? [Doubling()] : Array.Empty<RuleSheet>()];

    static string? PictureOf(string symbol) => OstrevanProfile.Current.PictureOf(symbol);

    static Label Figure(string text, float size) => new(Theme.Amount with { Size = size, Color = Look.Metal.Middle }, text);

    static RuleSheet Pays() => new(
        Look,
        KEY_GAME17NEW_RULE_0_0,
        Table(4, 2, PayTable.Rows.Select(row => PayCard(Look, PictureOf(row.Symbol), row.Pays, (92, 92), 72))),
        Notes(Look, KEY_GAME17NEW_RULE_0_1));

    static RuleSheet SpecialSymbols()
    {
        // The scatter's pay and the envelopes' prizes are put into the texts from the rules; a
        // translation must keep their placeholders.
        List<Node> parts =
        [
            Illustrated(PictureOf(OstrevanSymbol.Wild), KEY_GAME17NEW_RULE_0_2),
            Illustrated(PictureOf(OstrevanSymbol.Scatter), Format(KEY_GAME17NEW_RULE_0_3, PayTable.ScatterPay)),
            Illustrated(PictureOf(OstrevanSymbol.RedEnvelope), Format(KEY_GAME17NEW_RULE_0_6, string.Join(" / ", RedEnvelopes.Prizes))),
        ];
        return new RuleSheet(Look, KEY_SLOTS_SPECIAL_SYMBOLS, parts);
    }

    static RuleSheet Lines()
    {
        var lines = WinLines._PAY_LINE_30_;
        // Lines are numbered from 1, and CellsOf takes that number, not an index from 0. With 30
        // lines the diagrams run from 1 to 30.
        var diagrams = Enumerable.Range(1, lines.Count).Select(line => Card(
            new Column(Space.Tight) { new Label(Theme.Figure, $"{line}"), new PayLineDiagram(lines.CellsOf(line), Look.Metal.Middle) }));
        List<Node> parts = [Table(10, 5, diagrams), Text(Format(KEY_GAME17NEW_RULE_0_4, lines.Count))];
        // Only the second edition has this further note.
        if (Edition.Current.IsNewOstrevanUI)
            parts.Add(Text(KEY_GAME17NEW_RULE_0_9));
        return new RuleSheet(Look, KEY_SLOTS_PAY_LINES, parts);
    }

    static RuleSheet Dragons()
    {
        // Each card shows what a choice brings: the free spins above and the multiplier below. The
        // picture is found by the dragon's name, so a new dragon needs a "dragon_" picture to
        // match.
        var dragons = WildDragon.All.Select(dragon => Card(new Column(Space.Tight)
        {
            new Image(Look.Picture($"dragon_{dragon.Name}")).Sized(150),
            new Label(Theme.Quiet, KEY_GAME17_CHOOSE_BUTTON_TITLE),
            Figure($"{dragon.Spins}", 30),
            new Label(Theme.Quiet, KEY_GAME17_CHOOSE_BUTTON_DOWN),
            Figure($"×{dragon.Multiplier}", 30),
        }));
        return new RuleSheet(Look, KEY_GAME17_CHOOSE_BUTTON_TITLE, Table(5, 3, dragons), Text(KEY_GAME17NEW_RULE_0_5));
    }

    static RuleSheet Jackpot()
    {
        var prizes = Table(4, 2, JackpotPick.Pools.Select(Prize));
        return new RuleSheet(Look, KEY_GAME17_RECORDS_JACKPOT_TITLE, prizes, Text(KEY_GAME17NEW_RULE_0_7));

        static Node Prize(enJackPotDragon pool)
        {
            // The sides count up from -1. Three cards thus get -1, 0 and 1: they stand at x = -44,
            // 0 and 44, the outer two 8 lower and turned by 10 either way. Another number of cards
            // would make the fan lopsided.
            var fan = new Node().Sized(220, 170).With(Enumerable.Range(-1, JackpotPick.CardsToWin).Select(side =>
                new Image(Look.Picture($"pick_{(int)pool}")).At(side * 44, Math.Abs(side) * 8).Rotated(side * 10)));
            // A pool's number is one above its colour's place. Each pool in JackpotPick.Pools must
            // have a name, as the null check is waived here.
            var name = new Label(Theme.Heading with { Color = OstrevanProfile.PoolColors[(int)pool - 1] }, OstrevanModule.PoolName(pool)!);
            return Card(new Column(Space.Small) { fan, name }.Padded(new Insets(0, Space.Medium)));
        }
    }

    static RuleSheet Doubling()
    {
        var colors = Guesses(DoubleUp.ColorTimes, [Colour("red"), Colour("black")]);
        // The suits' pictures are numbered from 1 to 4.
        var suits = Guesses(DoubleUp.SuitTimes, Enumerable.Range(1, 4).Select(suit => new Image($"slots/suit_{suit}").Sized(64)));
        var card = new Image(Look.Picture("card_back")) { Fit = ImageFit.Contain }.Tall(240);
        // The text takes the same multipliers as the two cards, so words and pictures agree.
        var text = Format(KEY_GAME17NEW_RULE_0_8, DoubleUp.ColorTimes, DoubleUp.SuitTimes, DoubleUp.MostCards);
        return new RuleSheet(Look, KEY_GAME17_RECORDS_GAMBLE_TITLE, Table(3, 1, [colors, card, suits]), Text(text));

        // A colour is shown as on its guess: two fanned cards of it.
        static Node Colour(string colour) => new Image($"slots/fan_{colour}").Sized(96, 84);

        // One way to guess: its choices side by side, and under them the multiplier that they
        // share.
        static Node Guesses(int times, IEnumerable<Node> choices) =>
            Card(new Column(Space.Medium) { new Row(12).With(choices), Figure($"×{times}", 48) });
    }
}
