using Lantern.Protocol.GAPLEProto;
using Lantern.Rules.Domino;
using static Lantern.Games.Cards.Gaple.enLanguage_Gaple;

namespace Lantern.Games.Cards.Gaple.Model;

/// <summary>The lines of what happened at the table, for the moves tab of the chat page.</summary>
public sealed class GapleMoves
{
    public MoveLog Log { get; } = new(UIGame42Config.MoveHistoryLength);

    public void AddSitdownHistory(string name) => Log.Add(KEY_GAME42_MOVEHISTORY_SITDOWN, ("NAME", name));

    public void AddStandUpHistory(string name) => Log.Add(KEY_GAME42_MOVEHISTORY_STANDUP, ("NAME", name));

    /// <summary>A game's heading stands between an empty line and a line break, apart from the moves round it.</summary>
    public void AddGameStart(int gameNumber)
    {
        Log.Add("");
        Log.Add(LocManager.Format(KEY_GAME42_MOVEHISTORY_GAME_START, ("GAMENUM", gameNumber)) + "\n");
    }

    /// <summary>A play names the tile as its lower half, a slash and its upper half; any other move writes an empty line.</summary>
    public void AddBetHistory(string name, enTPBetState action, int tile)
    {
        if (action == enTPBetState.enTPBetState_PASS)
            Log.Add(KEY_GAME42_MOVEHISTORY_PASS, ("NAME", name));
        else if (action == enTPBetState.enTPBetState_PLAY && TileCode.IsTile(tile))
            Log.Add(KEY_GAME42_MOVEHISTORY_PLAY, ("NAME", name), ("CARD", $"{TileCode.Lower(tile)} / {TileCode.Upper(tile)}"));
        else
            Log.Add("");
    }

    public void AddWinHistory(string name, long amount) =>
        Log.Add(KEY_GAME42_MOVEHISTORY_WIN, ("NAME", name), ("MONEY", MoneyConvert.GetThousandsSeparator(amount)));
}
