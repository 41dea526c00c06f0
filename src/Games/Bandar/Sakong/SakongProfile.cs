/*
 * Describes Sakong to the shared banker table as a single profile object, built once and used by
 * both the module and the room page. The profile holds the rule sheets as a method, not as
 * finished sheets, so they are built only when asked for. Their pay-outs and bonus examples are
 * read from the same rules that the profile carries.
 */
using Lantern.Games.Bandar.Hands;
using Lantern.Games.Bandar.Table;
using Lantern.Rules.Bandar;
using Lantern.Rules.Poker;
using static Lantern.Games.Bandar.Sakong.enLanguage_BanderSK;
using static Lantern.Games.Bandar.Sakong.enSound_BanderSK;
using ClientCommand = Lantern.Protocol.ClientProto.command;

namespace Lantern.Games.Bandar.Sakong;

/// <summary>Sakong: three cards a seat at six chairs; three aces, three tens and a 10 pay more.</summary>
public static class SakongProfile
{
    public static BandarProfile Instance { get; } = new()
    {
        GameId = SakongModule.GameId,
        Art = "sakong",
        Rules = BandarRules.Sakong,
        Sounds = new(BANDERSK_BG, BANDERSK_UICLOSE, BANDERSK_UICLICK, BANDERSK_TIME, BANDERSK_PLAYRSELF, BANDERSK_WIN, BANDERSK_START),
        Hands = CardStyle.Instance,
        Title = Key_GAME11BDSK_TITLE,
        Func = enFunc.enFunc_BanderSK,
        HistoryCommand = ClientCommand.CMD_QUERY_GAMEHISTORY_SAKONG,
        RuleSheets = Sheets,
        QuickSeatCounts = [6],
        ResultPhase = (int)Protocol.SAKONGProto.enGameState.enGameState_result,
        DealsInStages = true,
    };

    static IEnumerable<RuleSheet> Sheets()
    {
        // The texts below are matched to these bonuses by position: index 0 goes with BDWIN3, 1
        // with BDWIN25 and 2 with BDWIN2. Reordering the rules' list would put pay-outs and
        // example hands under the wrong texts.
        var bonuses = BandarRules.Sakong.Bonuses;
        yield return new(Key_GAME11BDSK_TITLE, [
            (Key_GAME11BDSK_RULE_TITLE1, CardCode.Parse("4H 9S 5D")),
            (Key_GAME11BDSK_RULE_TITLE2, CardCode.Parse("AH 0S 7C")),
            (Key_GAME11BDSK_RULE_TITLE3, [.. bonuses[0].Example]),
            (Key_GAME11BDSK_RULE_TITLE4, null),
        ]);
        yield return new(Key_GAME11BDSK_SQUEEZE_HINT, [
            (Pays(Key_GAME11BDSK_RULE_BDWIN3, bonuses[0].Payout), [.. bonuses[0].Example]),
            (Pays(Key_GAME11BDSK_RULE_BDWIN25, bonuses[1].Payout), [.. bonuses[1].Example]),
            (Pays(Key_GAME11BDSK_RULE_BDWIN2, bonuses[2].Payout), [.. bonuses[2].Example]),
            (Pays(Key_GAME11BDSK_RULE_BDWIN, Payout.Even), CardCode.Parse("2C 3D 4S")),
        ]);
    }

    /// <summary>
    /// The lambda puts the pay-out into the text when the phrase is evaluated, not here.
    /// </summary>
    static Phrase Pays(Enum text, Payout payout) => Phrase.Of(() => LocManager.Format(text, payout));
}
