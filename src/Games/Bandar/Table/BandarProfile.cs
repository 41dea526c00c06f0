using Lantern.Games.Bandar.Hands;
using Lantern.Games.Bandar.Rooms;
using Lantern.Protocol.BandarQProto;
using Lantern.Rules.Bandar;
using ClientCommand = Lantern.Protocol.ClientProto.command;

namespace Lantern.Games.Bandar.Table;

/// <summary>What sets one banker game apart from the others: as data, so that one table, one seat and one set of pages serve all four.</summary>
public sealed record BandarProfile
{
    public required string GameId { get; init; }

    /// <summary>The name by which its pictures and pages go: the table's backdrop is <c>BandarDaDu/{Art}_backdrop</c>.</summary>
    public required string Art { get; init; }

    public required BandarRules Rules { get; init; }

    public required BandarSounds Sounds { get; init; }

    public required HandStyle Hands { get; init; }

    /// <summary>The game's name, from its own text table.</summary>
    public required Enum Title { get; init; }

    /// <summary>Where a player who leaves the table returns to.</summary>
    public required enFunc Func { get; init; }

    public required ClientCommand HistoryCommand { get; init; }

    /// <summary>The texts and drawn hands of the rules page.</summary>
    public required Func<IEnumerable<RuleSheet>> RuleSheets { get; init; }

    /// <summary>The table sizes that the quick seat offers.</summary>
    public IReadOnlyList<int> QuickSeatCounts { get; init; } = [5, 8];

    /// <summary>How many seats the table draws; any of them may be taken, however few players the room allows.</summary>
    public int Chairs => Rules.Chairs;

    /// <summary>The phase of the result, which Sakong numbers after a phase of its own.</summary>
    public int ResultPhase { get; init; } = (int)enGameState.enGameState_result;

    /// <summary>Whether plus on the stakes page goes on to the room's largest stake, beyond the seat's chips; the server judges the stake.</summary>
    public bool PlusReachesRoomMost { get; init; }

    /// <summary>Whether the player takes part in a game as his entry of its start says; elsewhere being named in it is enough, and he is asked for a stake.</summary>
    public bool TakesPartByStartEntry { get; init; }

    /// <summary>Whether the server sets the stakes, so that the stakes page never opens.</summary>
    public bool HasSetStakes { get; init; }

    /// <summary>The strip's mark of each code of a past game; a code without one leaves its place in the strip as it stood.</summary>
    public IReadOnlyList<string?> StripMarks { get; init; } = ["bandar", "both", "players", "none"];

    /// <summary>How far the cover of the big tiles is pulled, across or up and down, before it lifts and bares the second tile.</summary>
    public Vector2 CoverLiftsAt { get; init; } = new(75, 100);

    /// <summary>Whether a cover let go close to its rest is set aside, as one let go far off is.</summary>
    public bool SetsAsideNearRest { get; init; } = true;

    /// <summary>How far a cover let go upright, across or up and down, stays aside instead of springing back.</summary>
    public Vector2 TallCoverAsideAt { get; init; } = new(200, 130);

    /// <summary>Whether the room names what a Bandar must bring. Where it does not, the smallest stake stands for it at the table, and a first seat is offered showing none.</summary>
    public bool HasBandarBuyIn { get; init; } = true;

    /// <summary>
    /// Whether a seat counts as a possible Bandar by the mark it sat down with: the record's, or a take-in above the Bandar
    /// buy-in. Elsewhere the chips it holds now decide, from the buy-in up.
    /// </summary>
    public bool MarksBandarSeats { get; init; }

    /// <summary>Whether an answer to a choice that names no chair is the watcher's own, as one that names the player's chair is.</summary>
    public bool AnswersWatchersChoices { get; init; }

    /// <summary>Whether the time to stake shows at the side, and also large in the middle of the table while the dealer's video is off.</summary>
    public bool ShowsMiddleClockWhileVideoOff { get; init; }

    /// <summary>
    /// Whether the time to stake runs on past the close of the stakes until the dice's time begins, and its clocks then stay as
    /// they stood until the first dice come.
    /// </summary>
    public bool StakesClockOutlastsStakes { get; init; }

    /// <summary>Whether the table shows the sum of the stakes.</summary>
    public bool ShowsTotalStake { get; init; }

    /// <summary>Whether the other seats' hands turn a second after the time to look runs out, and slams end then.</summary>
    public bool TurnsAfterLook { get; init; }

    /// <summary>Whether a win shows a second after the losses.</summary>
    public bool DelaysWins { get; init; }

    /// <summary>Whether a seat's chips count only after a win: a loss, the Bandar's too, keeps them shown until the table clears.</summary>
    public bool CountsOnlyWins { get; init; }

    /// <summary>How long after the settlement a seat's result comes up from it.</summary>
    public float ResultRisesAfter { get; init; } = 1.5f;

    /// <summary>How long the result stays before the table clears.</summary>
    public float ResultSeconds { get; init; } = 5.5f;

    /// <summary>How far into the hands a snapshot may come and still let the player open their own; none for any time.</summary>
    public int? RevealsWithinMs { get; init; }

    /// <summary>The most seconds that the stakes countdown starts from, whatever the server's time.</summary>
    public int StakesMostSeconds { get; init; } = Countdown.MostSeconds;

    /// <summary>Whether the hands come all at once and turn a card at a time, the player's last by a squeeze.</summary>
    public bool DealsInStages { get; init; }

    /// <summary>Whether the table tells the player things on the tips page rather than in its prompt.</summary>
    public bool TellsOnTipsPage { get; init; }

    /// <summary>Whether a room's row shows its one stake in every column.</summary>
    public bool ListsOneStake { get; init; }

    /// <summary>How large the history writes a seat's result: smaller as the amount grows.</summary>
    public Func<long, float> HistoryFigureSize { get; init; } = win => Math.Abs((decimal)win) switch { > 9_999_999 => 14, > 999_999 => 16, _ => 18 };

    /// <summary>The colour of a win in the history.</summary>
    public SKColor HistoryWin { get; init; } = new(0, 255, 12);

    /// <summary>The colour of a loss in the history.</summary>
    public SKColor HistoryLoss { get; init; } = new(255, 0, 0);

    /// <summary>How large the history writes a player's name: smaller for a long one.</summary>
    public Func<string, float> HistoryNameSize { get; init; } = name => name.Length <= 10 ? 14 : 12;

    /// <summary>How large a room card writes its amounts, from the Bandar's amount and the smallest and largest stake.</summary>
    public Func<long, long, long, float> RoomFigureSize { get; init; } = RoomFigures.ByBandar;

    public ButtonSounds Buttons => Sounds.Buttons;

    public LetteredRoomIds RoomIds => Rules.RoomIds;

    public string Picture(string name) => $"{GameConfig.GAME_NAME_BANDARDADU}/{Art}_{name}";

    /// <summary>The mark of a past game in the strip; none for a code that has none.</summary>
    public string? StripMark(enHistoryWinShortType code) => StripMarks.ElementAtOrDefault((int)code) is { } name ? $"BandarDaDu/strip_{name}" : null;
}
