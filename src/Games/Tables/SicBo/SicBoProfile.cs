/*
 * Supplies what a dealer table needs to run as Sic Bo: prompts, sounds, board, odds, data pages,
 * rules and the drawing of a throw. Texts, Sounds and Design are made once per profile, while
 * layouts, pages and rule chapters are built anew on each call. OddsOf takes its figures from
 * SicBoLayout, whereas RulesOf reads them from the table's limits.
 */
using static Lantern.Games.Tables.SicBo.enLanguage_SICBO;
using static Lantern.Games.Tables.SicBo.enSound_SICBO;
using static Lantern.Protocol.SICBOProto.enOddsType;

namespace Lantern.Games.Tables.SicBo;

/// <summary>Sic Bo's table, which shows its own fixed odds whatever the room's are.</summary>
sealed class SicBoProfile : DealerProfile
{
    public override string GameId => SicBoModule.GameId;

    public override string ArtName => "sicbo";

    public override DealerTexts Texts { get; } = new()
    {
        NotEnoughChips = KEY_GAME13_PROMPT_CHIPS_NOTENOUGT,
        OutOfLimits = KEY_GAME13_PROMPT_CONFIRM_ERROR,
        NothingToDouble = KEY_GAME13_PROMPT_BET_2XBET,
        NothingToRepeat = KEY_GAME13_PROMPT_BET_SAME,
        NothingToClear = KEY_GAME13_PROMPT_BET_CLEAR,
        NothingToUndo = KEY_GAME13_PROMPT_BET_UNDO,
        InputError = KEY_GAME13_PROMPT_INPUT_ERROR,
        Leave = (KEY_GAME13_BOX_TITLE_LEAVE, KEY_GAME13_BOX_CONTENT_LEAVE),
    };

    /// <summary>
    /// BoxClick is borrowed from roulette's sounds, as enSound_SICBO has only one click.
    /// </summary>
    public override DealerSounds Sounds { get; } =
        new(SICBO_BG, SICBO_CLICK, SICBO_CHIPS, SICBO_CHIPS_ADD, SICBO_TICK, SICBO_WIN, SICBO_WIN_LUCK) { BoxClick = ROULETTE_CLICK2 };

    public override BoardDesign Design { get; } = new SicBoDesign();

    public override bool AnnouncesConfirm => false;

    public override float TiltedScale => 0.95f;

    /// <summary>
    /// Of the room's data only leopardType reaches the layout, so two rooms that agree on it get
    /// equal arguments here and in OddsOf.
    /// </summary>
    public override BetLayout LayoutOf(PveRoomRouletteInfo room) => new SicBoLayout(room.gameStatus.leopardType);

    /// <summary>The last throws, asked for again after those that the room's pages ask for.</summary>
    public override (Enum Subcmd, object Record)? StartRequest =>
        (Protocol.SICBOProto.command.SUBS_QUERY_BALL_HISTORY, new Protocol.SICBOProto.SC_SUBS_QUERY_BALL_HISTORY());

    public override IReadOnlyList<float> OddsOf(PveRoomRouletteInfo room) => [.. LayoutOf(room).Odds.Select(odds => (float)odds)];

    public override IReadOnlyList<DataPage> CreatePages(DealerModel table) =>
    [
        new UIGame13DataHistory(table),
        new UIGame13DataRecord(table),
        new UIGame7DataHistory("Payment", KEY_GAME7_PAGE_PAYMENT, table, Sounds) { AsksAt = Moments.All },
    ];

    /// <summary>
    /// The odds are put into the text during the call, so the chapters show the limits of that
    /// moment and do not follow later changes.
    /// </summary>
    public override IReadOnlyList<RuleChapter> RulesOf(DealerModel table)
    {
        // The trailing numbers are example dice that win the bet, and must go on doing so if
        // changed: 1+2+4 = 7 is small, 2+3+6 = 11 is odd. Bets on one or two dice show just those
        // dice.
        return
        [
            new(KEY_GAME13_RULE_PLAY_TITLE, KEY_GAME13_RULE_PLAY, FaceSet.Pips),
            Bet(KEY_GAME7_PAYOUT_TYPE_SMALLBIG, KEY_GAME13_RULE_SMALL_BIG, Odds(enOdds_BigSmall), 1, 2, 4),
            Bet(KEY_GAME7_PAYOUT_TYPE_EVENODD, KEY_GAME13_RULE_ODD_EVEN, Odds(enOdds_OddEven), 2, 3, 6),
            Bet(KEY_GAME13_AREA_FACE, KEY_GAME13_RULE_FACE, Odds(enOdds_1In6), 5),
            Bet(KEY_GAME13_AREA_TWO_FACES, KEY_GAME13_RULE_TWO_FACES, Odds(enOdds_2In15), 2, 5),
            Bet(KEY_GAME13_AREA_TOTAL, KEY_GAME13_RULE_TOTAL, $"{Odds(enOdds_addAll_10)}-{Odds(enOdds_addAll_4)}", 3, 4, 6),
            Bet(KEY_GAME13_AREA_PAIR, KEY_GAME13_RULE_PAIR, Odds(enOdds_2sameIn6), 3, 3),
            Bet(KEY_GAME13_AREA_ANY_TRIPLE, KEY_GAME13_RULE_ANY_TRIPLE, Odds(enOdds_3sameIn1), 4, 4, 4),
            Bet(KEY_GAME13_AREA_TRIPLE, KEY_GAME13_RULE_TRIPLE, Odds(enOdds_3sameIn6), 6, 6, 6),
        ];

        string Odds(Protocol.SICBOProto.enOddsType type) => OddsText(table.Limits.OddsOf((int)type));

        static RuleChapter Bet(Enum name, Enum rule, string odds, params int[] example) =>
            new(name, RuleChapter.Paying(rule, odds), FaceSet.Pips, example);
    }

    /// <summary>
    /// The height alone sets the size; isLarge is ignored.
    /// </summary>
    public override Node CreateOutcome(int[] ball, float height, bool isLarge) => new FaceRow().Showing(FaceSet.Pips, ball).Tall(height);
}
