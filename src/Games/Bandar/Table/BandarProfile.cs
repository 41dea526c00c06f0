using Lantern.Games.Bandar.Hands;
using Lantern.Protocol.BandarQProto;
using Lantern.Rules.Bandar;
using Lantern.Rules.Rooms;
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

    /// <summary>Whether the server sets the stakes, so that the stakes page never opens.</summary>
    public bool HasSetStakes { get; init; }

    /// <summary>Whether the strip draws no picture for a game that the Bandar won alone.</summary>
    public bool StripSkipsZero { get; init; }

    public ButtonSounds Buttons => Sounds.Buttons;

    public LetteredRoomIds RoomIds => Rules.RoomIds;

    public string Picture(string name) => $"{GameConfig.GAME_NAME_BANDARDADU}/{Art}_{name}";

    /// <summary>The mark of a past game in the strip; none for a code that has none.</summary>
    public static string? StripMark(enHistoryWinShortType code) => code switch
    {
        enHistoryWinShortType.enWinShort_bandarWin => "BandarDaDu/strip_bandar",
        enHistoryWinShortType.enWinShort_bandarPlayerWin => "BandarDaDu/strip_both",
        enHistoryWinShortType.enWinShort_PlayerWin => "BandarDaDu/strip_players",
        enHistoryWinShortType.enWinShort_notPlay => "BandarDaDu/strip_none",
        _ => null,
    };

    /// <summary>The room type of a tab of the room list and the quick seat, from the smallest stakes.</summary>
    public static int RoomTypeOf(int tab) => RoomTypes.OfTab(tab);
}
