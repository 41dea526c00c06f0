/*
 * Gives the shared dealer table what is particular to roulette: texts, sounds, board, data pages
 * and the way a result is shown and called. One RouletteLayout, passed in by RouletteModule, runs
 * through all of it, so the board, bet layout, pages and balls agree on the same wheel.
 */
namespace Lantern.Games.Tables.Roulette;

/// <summary>Roulette on one of the three wheels.</summary>
sealed class RouletteProfile(RouletteLayout wheel) : DealerProfile
{
    public override string GameId => RouletteModule.GameId;

    public override string ArtName => "roulette";

    public override DealerTexts Texts { get; } = new()
    {
        NotEnoughChips = KEY_GAME7_PROMPT_CHIPS_NOTENOUGT,
        OutOfLimits = KEY_GAME7_CONFIRM_ERROR,
        NothingToDouble = KEY_GAME7_PROMPT_BET_2XBET,
        NothingToRepeat = KEY_GAME7_PROMPT_BET_SAME,
        NothingToClear = KEY_GAME7_PROMPT_BET_CLEAR,
        NothingToUndo = KEY_GAME7_PROMPT_BET_UNDO,
        InputError = KEY_GAME7_INPUT_ERROR,
        Leave = (KEY_GAME7_BOX_TITLE_LEAVE, KEY_GAME7_BOX_CONTENT_LEAVE),
    };

    /// <summary>
    /// The sounds are passed by position, so their order has to match the parameters of
    /// DealerSounds.
    /// </summary>
    public override DealerSounds Sounds { get; } =
        new(ROULETTE_BG, ROULETTE_CLICK2, ROULETTE_CHIPS, ROULETTE_CHIPADDON, ROULETTE_TICK, ROULETTE_BETWIN, ROULETTE_LUCKYWIN);

    public override BoardDesign Design { get; } = new RouletteDesign(wheel);

    public override bool HasFullStatus => true;

    public override bool TakesEmptyAddress => true;

    public override bool TurnsByKeys => true;

    public override string TableType => Digits(wheel.Highest);

    /// <summary>
    /// The layout depends on the wheel alone; the room's data isn't read.
    /// </summary>
    public override BetLayout LayoutOf(PveRoomRouletteInfo room) => wheel;

    public override bool HasFlatLimits(PveRoomRouletteInfo room) => false;

    /// <summary>
    /// The order matters: UIGame7DataBase makes its tabs in this order and opens the first page in
    /// landscape. History asks again after a confirmed bet or a result, but only while it is
    /// showing, and in portrait a confirmed bet closes it.
    /// </summary>
    public override IReadOnlyList<DataPage> CreatePages(DealerModel table) =>
    [
        UIGame7DataPayout.OfPayouts(table, wheel),
        UIGame7DataPayout.OfLimits(table, wheel),
        new UIGame7DataStatistic(table, wheel),
        new UIGame7DataHistory("History", KEY_GAME7_PAGE_HISTORY, table, Sounds)
        {
            AsksAt = Moments.Confirm | Moments.Result,
            AsksWhileClosed = false,
            ClosesOnConfirm = true,
        },
    ];

    /// <summary>
    /// Only ball[0] is read, so the array must hold at least one number. The large form sets the
    /// winner between the numbers just below and above it: 17 stands between 16 and 18.
    /// </summary>
    public override Node CreateOutcome(int[] ball, float height, bool isLarge)
    {
        var winner = new NumberBall(wheel, ball[0], height).Named("Number");
        return isLarge ? new Row(Space.Small) { Neighbour(ball[0] - 1), winner, Neighbour(ball[0] + 1) } : winner;

        // A neighbour that isn't a result on this wheel becomes an empty node of the same size,
        // which keeps the winner in the middle at either end of the range.
        Node Neighbour(int number) =>
            wheel.IsResult([number]) ? new NumberBall(wheel, number, height * 0.6f).Faded(0.6f) : new Node().Sized(height * 0.6f);
    }

    /// <summary>
    /// Steps through the enum from the call for number 1, so number 7 is six members on. This needs
    /// the calls to have consecutive values in number order.
    /// </summary>
    public override Enum CallOf(int[] ball) => ROULETTE_RESULET_NUMBERT_01 + (ball[0] - 1);

    /// <summary>
    /// Numbers and the small and big bets are followed by a pause of 0.1; other areas have none.
    /// </summary>
    public override float PauseAfter(BetArea area) => area.Kind is AreaKind.Number or AreaKind.Small or AreaKind.Big ? 0.1f : 0;
}
