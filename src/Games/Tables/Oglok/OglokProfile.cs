/*
 * Supplies what the shared dealer code needs to run an OGLOK table: texts, sounds, board, data
 * pages and rules. DealerModel asks it for the layout and passes it on to the room's limits.
 * Texts, sounds and design are made once per profile, while pages and rules are built anew on each
 * call from the model passed in.
 */
using static Lantern.Games.Tables.Oglok.enLanguage_OGLOK;
using static Lantern.Games.Tables.Oglok.enSound_OGLOK;
using static Lantern.Protocol.OGLOKProto.enOddsType;

namespace Lantern.Games.Tables.Oglok;

/// <summary>OGLOK's table.</summary>
sealed class OglokProfile : DealerProfile
{
    public override string GameId => OglokModule.GameId;

    public override string ArtName => "oglok";

    public override DealerTexts Texts { get; } = new()
    {
        NotEnoughChips = KEY_GAME12_PROMPT_CHIPS_NOTENOUGT,
        OutOfLimits = KEY_GAME12_PROMPT_CONFIRM_ERROR,
        NothingToDouble = KEY_GAME12_PROMPT_BET_2XBET,
        NothingToRepeat = KEY_GAME12_PROMPT_BET_SAME,
        NothingToClear = KEY_GAME12_PROMPT_BET_CLEAR,
        NothingToUndo = KEY_GAME12_PROMPT_BET_UNDO,
        InputError = KEY_GAME12_PROMPT_INPUT_ERROR,
        Leave = (KEY_GAME12_BOX_TITLE_LEAVE, KEY_GAME12_BOX_CONTENT_LEAVE),
    };

    /// <summary>
    /// The arguments go by position, and their order is not that of the enum's numbers: the tick is
    /// fifth here but has the value 2.
    /// </summary>
    public override DealerSounds Sounds { get; } =
        new(OGLOK_BG, OGLOK_CLICK, OGLOK_CHIPS, OGLOK_CHIPS_ADD, OGLOK_TICK, OGLOK_WIN, OGLOK_WIN_LUCK);

    public override BoardDesign Design { get; } = new OglokDesign();

    /// <summary>
    /// DealerModel hands this on as the animation flag of PhaseEntered when a result is settled.
    /// </summary>
    public override bool EasesIntoResult => true;

    /// <summary>The player's periods, asked for again after those that the room's pages ask for.</summary>
    public override (Enum Subcmd, object Record)? StartRequest => (SUB_QUERY_ROW_HISTORY, new SC_SUBS_QUERY_ROW_HISTORY());

    public override float TiltedScale => 0.95f;

    public override BetLayout LayoutOf(PveRoomRouletteInfo room) => OglokLayout.Board;

    public override IReadOnlyList<DataPage> CreatePages(DealerModel table) =>
    [
        new UIGame12DataTableHistory(table),
        new UIGame7DataHistory("Payment", KEY_GAME7_PAGE_PAYMENT, table, Sounds) { AsksAt = Moments.All },
    ];

    public override IReadOnlyList<RuleChapter> RulesOf(DealerModel table)
    {
        // Odds are read while this list is built, and each room record replaces table.Limits, so
        // chapters made earlier keep the odds of that time.
        return
        [
            new(KEY_GAME12_RULE_PLAY_TITLE, KEY_GAME12_RULE_PLAY, FaceSet.SymbolDice),
            Bet(KEY_GAME12_AREA_FACE, KEY_GAME12_RULE_FACE, enOdds_1In6, 1),
            Bet(KEY_GAME12_AREA_TWO_FACES, KEY_GAME12_RULE_TWO_FACES, enOdds_2In15, 2, 5),
            Bet(KEY_GAME12_AREA_GROUP, KEY_GAME12_RULE_GROUP, enOdds_3In4, 3, 4, 5, 6),
            Bet(KEY_GAME12_AREA_PAIR, KEY_GAME12_RULE_PAIR, enOdds_2sameIn6, 3, 3),
            Bet(KEY_GAME12_AREA_ANY_TRIPLE, KEY_GAME12_RULE_ANY_TRIPLE, enOdds_3sameIn1, 4, 4, 4),
            Bet(KEY_GAME12_AREA_TRIPLE, KEY_GAME12_RULE_TRIPLE, enOdds_3sameIn6, 6, 6, 6),
        ];

        // The odds type serves as the index into the room's odds; where the list has no such
        // entry, OddsText is given RoomLimits.NoOdds, which is -1.
        RuleChapter Bet(Enum name, Enum rule, Protocol.OGLOKProto.enOddsType type, params int[] example) =>
            new(name, RuleChapter.Paying(rule, OddsText(table.Limits.OddsOf((int)type))), FaceSet.SymbolDice, example);
    }

    public override Node CreateOutcome(int[] ball, float height, bool isLarge) =>
        new FaceRow().Showing(FaceSet.SymbolDice, ball).Tall(height);
}
