/*
 * Builds the one settings object that makes the shared Bandar table and rooms play as BandarQ, for
 * BandarQModule and UIRoomBanderQPage alike. Its rule sheets come from a method that runs when
 * they are enumerated, and their texts are formatted through one small helper.
 */
using Lantern.Games.Bandar.Hands;
using Lantern.Games.Bandar.Table;
using Lantern.Rules.Bandar;
using static Lantern.Games.Bandar.BandarQ.enLanguage_BanderQ;
using static Lantern.Games.Bandar.BandarQ.enSound_BanderQ;
using ClientCommand = Lantern.Protocol.ClientProto.command;

namespace Lantern.Games.Bandar.BandarQ;

/// <summary>BandarQ: two domino tiles a seat, nine chairs, a winning 9 paid double.</summary>
public static class BandarQProfile
{
    public static BandarProfile Instance { get; } = new()
    {
        GameId = BandarQModule.GameId,
        Art = "bandarq",
        Rules = BandarRules.BandarQ,
        Sounds = new(BANDERQ_BG, BANDERQ_UICLOSE, BANDERQ_UICLICK, BANDERQ_TIME, BANDERQ_PLAYRSELF, BANDERQ_WIN, BANDERQ_START)
        {
            Look = BANDERQ_SEE,
            Slam = BANDERQ_LOST,
        },
        Hands = TileStyle.Instance,
        Title = KEY_GAME9BDQ_TITLE,
        Func = enFunc.enFunc_BanderQ,
        HistoryCommand = ClientCommand.CMD_QUERY_GAMEHISTORY_BandarQ,
        RuleSheets = Sheets,
    };

    static IEnumerable<RuleSheet> Sheets()
    {
        // The first bonus gives both the example tiles and the pay-out shown below, so the sheets
        // follow the rules; an empty bonus list would throw here.
        var best = BandarRules.BandarQ.Bonuses[0];
        yield return new(KEY_GAME9BDQ_RULE_TITLE, [
            (KEY_GAME9BDQ_RULE_TITLE1, [45, 46]),
            (KEY_GAME9BDQ_RULE_TITLE2, [12, 3]),
            (KEY_GAME9BDQ_RULE_TITLE3, [.. best.Example]),
            (KEY_GAME9BDQ_RULE_TITLE4, null),
        ]);
        // The heading borrows a key from another table, enLanguage_BanderDaDu; editing that text
        // changes this sheet too.
        yield return new(enLanguage_BanderDaDu.KEY_GAME8BDDADU_PAYS.Formatted(""), [
            (KEY_GAME9BDQ_RULE_BANDARWINS, [33, 12]),
            (KEY_GAME9BDQ_RULE_PLAYERWINS.Formatted(Payout.Even), [25, 14]),
            (KEY_GAME9BDQ_RULE_PLAYERWINS2.Formatted(best.Payout), [.. best.Example]),
        ]);
    }

    /// <summary>
    /// Takes a plain Enum so that keys of both text tables fit.
    /// </summary>
    static Phrase Formatted(this Enum key, object value) => Phrase.Of(() => LocManager.Format(key, value));
}
