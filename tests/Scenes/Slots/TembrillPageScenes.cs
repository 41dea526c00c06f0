/*
 * Brings a player to the pages around slot 18 and returns that player with the page in the state
 * to be looked at. The list and rule scenes start from the lobby and click their way on. A record
 * takes two steps: AskingFor books a round and opens it, then Answer hands the client the reply
 * that fills the page. FullRound is that reply, and it names the same machine 31 and round 2718
 * that Record asks for.
 */
using Lantern.Games.Slots.Tembrill;
using Lantern.Games.Slots.Tembrill.Pages;
using Lantern.Practice.Money;
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;

namespace Lantern.Scenes.Slots;

/// <summary>The pages around slot 18: its machine list, a round's record and the rule sheets.</summary>
public static class TembrillPageScenes
{
    /// <summary>Round 2718 of machine 31: three clams, and two free spins that win.</summary>
    public const string FullRound = """
        {"cmd":19,"body":{"roomId":31,"periode":2718,"recode":{"gi":"18","pe":"Mali","we":38400,"tp":1784000000,
        "be":"{\"lb\":[\"SCATTER-K-J-BLUEFISH-10\",\"A-Q-SCATTER-K-PURPLEFISH\",\"GOLDENFISH-SCATTER-10-GREENFISH-J\"],
            \"wo\":[\"{\\\"symbolList\\\":[{\\\"posX\\\":0,\\\"posY\\\":0,\\\"Symbol\\\":\\\"SCATTER\\\"},{\\\"posX\\\":1,\\\"posY\\\":2,\\\"Symbol\\\":\\\"SCATTER\\\"},{\\\"posX\\\":2,\\\"posY\\\":1,\\\"Symbol\\\":\\\"SCATTER\\\"}],\\\"winScore\\\":20}\"],
            \"te\":2000,\"hsg\":true,\"bet\":1000}",
        "ft":["{\"cfs\":1,\"tcfs\":12,\"cft\":1,\"lb\":[\"K-BLUEFISH-J-BLUEFISH-10\",\"BLUEFISH-Q-BLUEFISH-K-PURPLEFISH\",\"A-WIND-10-GREENFISH-J\"],
            \"wo\":[\"{\\\"symbolList\\\":[{\\\"posX\\\":0,\\\"posY\\\":1,\\\"Symbol\\\":\\\"BLUEFISH\\\"},{\\\"posX\\\":1,\\\"posY\\\":0,\\\"Symbol\\\":\\\"BLUEFISH\\\"},{\\\"posX\\\":1,\\\"posY\\\":2,\\\"Symbol\\\":\\\"WIND\\\"},{\\\"posX\\\":2,\\\"posY\\\":1,\\\"Symbol\\\":\\\"BLUEFISH\\\"},{\\\"posX\\\":3,\\\"posY\\\":0,\\\"Symbol\\\":\\\"BLUEFISH\\\"}],\\\"winScore\\\":50}\"],
            \"tw\":35000,\"bsg\":false,\"rts\":7}",
        "{\"cfs\":2,\"tcfs\":12,\"cft\":1,\"lb\":[\"K-K-J-BLUEFISH-10\",\"A-Q-SCATTER-K-PURPLEFISH\",\"GOLDENFISH-SCATTER-10-GREENFISH-J\"],\"wo\":[],
            \"tw\":0,\"bsg\":false,\"rts\":3}"]}}}
        """;

    [Scene("slot18/rooms")]
    public static Player Rooms() => Player.InLobby().OpenMachines(TembrillModule.GameId);

    [Scene("slot18/rooms-type-100")]
    public static Player RoomsOfType() => Rooms().Click("100").Wait(1);

    /// <summary>
    /// AskingFor runs first, as the argument of Answer, so the page is already open and asking when
    /// the reply comes in.
    /// </summary>
    [Scene("slot18/record")]
    public static Player Record() => Answer(AskingFor("31", 2718, Player.InLobby()), FullRound).Settle();

    [Scene("slot18/record-end")]
    public static Player RecordEnd() => Record().Wheel("Scroll", 20).Settle();

    [Scene("slot18/rules-pays")]
    public static Player RulesPays() => Rules(0);

    [Scene("slot18/rules-symbols")]
    public static Player RulesSymbols() => Rules(1);

    [Scene("slot18/rules-ways")]
    public static Player RulesWays() => Rules(2);

    [Scene("slot18/rules-free-games")]
    public static Player RulesFreeGames() => Rules(3);

    /// <summary>Writes a round into the player's books, and opens it from the bank.</summary>
    public static Player AskingFor(string machine, long round, Player player)
    {
        // The entry has to be in the books before OpenLastRound, which opens the newest round
        // there. The round number goes in twice, as text and as a number: 2718 gives "SB2718" and
        // 2718.
        player.Account.Entries.Add(new LedgerEntry(player.Server.Now, EntryKind.Round, 0, new Round("18", $"SB{round}", machine, round)));
        return player.OpenLastRound();
    }

    /// <summary>
    /// The line breaks of FullRound must go, because some fall inside the quoted "be" and "ft"
    /// strings, where JSON allows no raw line break; the indentation that stays behind is only
    /// blank space between the inner tokens. The subMsgId 19 repeats the "cmd" of the reply.
    /// Settling is left to the caller.
    /// </summary>
    public static Player Answer(Player player, string round) => player.Receive(Wire.Write(new SC_CMD_SINGLG_GAME_GLOBAL_MSG
    {
        body = { gameId = "18", subMsgId = 19, subMsg = round.ReplaceLineEndings("") },
    }));

    /// <summary>
    /// Sheets count from 0, so sheet 2 clicks "Dot2".
    /// </summary>
    static Player Rules(int sheet)
    {
        var player = Player.InLobby();
        // No machine is entered on this path, so the skin's sound pack is loaded here, before the
        // page is pushed.
        SoundManager.LoadSoundFromAssetBundle(TembrillProfile.Skin.Pack);
        UGUITools.Push<UIGame18RulePage>();
        return player.Click($"Dot{sheet}").Settle(3);
    }
}
