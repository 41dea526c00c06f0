/*
 * Opens the pages around slot 17 from the lobby, without sitting down at a machine. The list
 * scenes build on Rooms, the record scenes on AskingFor followed by Answer, and the rule scenes on
 * Rules. The optional setup lets MoonrisePageScenes run the same steps in the second edition.
 */
using Lantern.Games.Slots.Ostrevan;
using Lantern.Games.Slots.Ostrevan.Pages;
using Lantern.Practice.Games.Ostrevan;
using Lantern.Practice.Money;
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;

namespace Lantern.Scenes.Slots;

/// <summary>The pages around slot 17: its machine list, a round's record and the rule sheets.</summary>
public static class OstrevanPageScenes
{
    /// <summary>Round 3456 of machine 12, with a section of every kind.</summary>
    public const string FullRound = """
        {"cmd":17,"body":{"roomId":12,"periode":3456,"recode":{"gi":"17","pe":"Mali","we":1284500,"tp":1784000000,
        "be":"{\"lb\":[\"P1-W-P1-J-10\",\"SC-SC-SC-Q-P3\",\"K-RE-A-P2-9\"],\"wo\":[\"1-SC-30-0-1\",\"2-P1-60-1-1\"],
            \"te\":4500,\"hj\":true,\"hsg\":true,\"pm\":30,\"bet\":5}",
        "ft":["{\"cfs\":1,\"tcfs\":3,\"cft\":1,\"lb\":[\"P4-A-Q-J-RE\",\"9-W-K-P4-10\",\"RE-J-P4-A-Q\"],\"wo\":[\"4-P4-100-1-14\"],
            \"tw\":77500,\"rt\":5,\"bsg\":true}"],
        "go":["{\"c\":17,\"w\":155000}","{\"c\":61,\"w\":620000}"],
        "jn":"{\"e\":2,\"w\":660000,\"sq\":[{\"e\":2,\"x\":5},{\"e\":4,\"x\":0},{\"e\":2,\"x\":2},{\"e\":1,\"x\":7},{\"e\":2,\"x\":10}]}"}}}
        """;

    [Scene("slot17/rooms")]
    public static Player Rooms(PlayerSetup? setup = null) => Player.InLobby(setup).OpenMachines("17");

    [Scene("slot17/rooms-searched")]
    public static Player Searched(PlayerSetup? setup = null) => Rooms(setup).Type("Search", "6").Click("SortByName").Wait(0.5);

    [Scene("slot17/rooms-empty")]
    public static Player Empty(PlayerSetup? setup = null) => Rooms(setup).Type("Search", "404").Wait(0.5);

    [Scene("slot17/rooms-notice")]
    public static Player Notice(PlayerSetup? setup = null)
    {
        // The notice is set on the server before the list is opened, so that it is there when the
        // page asks for it.
        var player = Player.InLobby(setup);
        player.Server.Game<OstrevanGame>().RoomNotice = "The Grand has not been won for nine nights.";
        return player.OpenMachines("17");
    }

    /// <summary>
    /// Asking comes before answering: AskingFor runs first, as an argument, and opens the record,
    /// and then Answer delivers the round. Machine 12 and round 3456 match the roomId and periode
    /// inside FullRound.
    /// </summary>
    [Scene("slot17/record")]
    public static Player Record(PlayerSetup? setup = null) => Answer(AskingFor("12", 3456, Player.InLobby(setup)), FullRound).Settle();

    [Scene("slot17/record-end")]
    public static Player RecordEnd(PlayerSetup? setup = null) => Record(setup).Wheel("Scroll", 20).Settle();

    [Scene("slot17/rules-pays")]
    public static Player RulesPays(PlayerSetup? setup = null) => Rules(0, setup);

    [Scene("slot17/rules-symbols")]
    public static Player RulesSymbols(PlayerSetup? setup = null) => Rules(1, setup);

    [Scene("slot17/rules-lines")]
    public static Player RulesLines(PlayerSetup? setup = null) => Rules(2, setup);

    [Scene("slot17/rules-dragons")]
    public static Player RulesDragons(PlayerSetup? setup = null) => Rules(3, setup);

    [Scene("slot17/rules-jackpot")]
    public static Player RulesJackpot(PlayerSetup? setup = null) => Rules(4, setup);

    [Scene("slot17/rules-double-up")]
    public static Player RulesDoubleUp(PlayerSetup? setup = null) => Rules(5, setup);

    /// <summary>Writes a round into the player's books, and opens it from the bank.</summary>
    public static Player AskingFor(string machine, long round, Player player)
    {
        // The entry must be in the books before the bank opens, since OpenLastRound taps the first
        // row and its first entry. Round 3456 gets the id "SA3456".
        player.Account.Entries.Add(new LedgerEntry(player.Server.Now, EntryKind.Round, 0, new Round("17", $"SA{round}", machine, round)));
        return player.OpenLastRound();
    }

    /// <summary>
    /// Delivers the round as a message from the server. Line endings are removed because FullRound
    /// breaks lines inside quoted values, where JSON allows no raw line break.
    /// </summary>
    public static Player Answer(Player player, string round) => player.Receive(Wire.Write(new SC_CMD_SINGLG_GAME_GLOBAL_MSG
    {
        body = { gameId = "17", subMsgId = 17, subMsg = round.ReplaceLineEndings("") },
    }));

    /// <summary>
    /// Sheets count from 0, as their dots do: the double-up sheet is 5 and is reached by "Dot5".
    /// </summary>
    static Player Rules(int sheet, PlayerSetup? setup)
    {
        var player = Player.InLobby(setup);
        // The page is pushed straight from the lobby, so the sounds of the current skin are loaded
        // by hand first. The profile is read only after InLobby has taken the setup.
        SoundManager.LoadSoundFromAssetBundle(OstrevanProfile.Current.Skin.Pack);
        UGUITools.Push<UIGame17RulePage>();
        return player.Click($"Dot{sheet}").Settle(3);
    }
}
