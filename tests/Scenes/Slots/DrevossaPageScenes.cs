/*
 * Opens the pages around slot 22 without playing it. The record scenes write a round into the
 * player's ledger, open it from there, and then hand the client a prepared reply, so no spin has
 * to be made. The rule scenes push their page straight over the lobby and pick a sheet by its dot.
 * Several scenes start from another one and go a step further, so a change to Rooms or Record also
 * shows in those built on them.
 */
using Lantern.Games.Slots.Drevossa;
using Lantern.Games.Slots.Drevossa.Pages;
using Lantern.Practice.Money;
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;

namespace Lantern.Scenes.Slots;

/// <summary>The pages around slot 22: its machine list, a round's record and the rule sheets.</summary>
public static class DrevossaPageScenes
{
    /// <summary>Round 1618 of machine 31: three Fu tablets, free spins with envelopes, and a jackpot.</summary>
    public const string FullRound = """
        {"cmd":17,"body":{"roomId":31,"periode":1618,"recode":{"gi":"22","pe":"Mali","we":96000,"tp":1784000000,
        "be":"{\"lb\":[\"FU-K-J-FISH-9\",\"A-A-A-K-LONG\",\"Q-LION-10-FU-J\"],\"wo\":[\"2-A-20-0-1\"],
            \"te\":2000,\"hj\":true,\"hsg\":true,\"pm\":25,\"bet\":120,\"GRet\":0}",
        "ft":["{\"cfs\":1,\"tcfs\":10,\"cft\":1,\"pm\":25,\"lb\":[\"BIRD-COIN-J-COIN-9\",\"LION-K-COIN-Q-INGOT\",\"Q-BIRD-10-FISH-J\"],
            \"wo\":[\"1-LION-40-1-2\"],\"tw\":8000,\"bsg\":false,\"rt\":3,\"GRet\":3}",
        "{\"cfs\":2,\"tcfs\":10,\"cft\":1,\"pm\":25,\"lb\":[\"K-K-J-FISH-9\",\"A-Q-FU-K-LONG\",\"Q-LION-10-BIRD-J\"],\"wo\":[],\"tw\":0,\"bsg\":false,\"rt\":0,\"GRet\":0}"],
        "jn":"{\"e\":1,\"w\":86000,\"sq\":[]}"}}}
        """;

    [Scene("slot22/rooms")]
    public static Player Rooms() => Player.InLobby().OpenMachines(DrevossaModule.GameId);

    [Scene("slot22/rooms-type-100")]
    public static Player RoomsOfType() => Rooms().Click("100").Wait(1);

    /// <summary>
    /// The arguments run first, so the page is already asking when the reply arrives. Machine 31
    /// and round 1618 must match roomId and periode in FullRound.
    /// </summary>
    [Scene("slot22/record")]
    public static Player Record() => Answer(AskingFor("31", 1618, Player.InLobby()), FullRound).Settle();

    [Scene("slot22/record-end")]
    public static Player RecordEnd() => Record().Wheel("Scroll", 20).Settle();

    [Scene("slot22/rules-pays")]
    public static Player RulesPays() => Rules(0);

    [Scene("slot22/rules-symbols")]
    public static Player RulesSymbols() => Rules(1);

    [Scene("slot22/rules-god")]
    public static Player RulesGod() => Rules(2);

    [Scene("slot22/rules-free-games")]
    public static Player RulesFreeGames() => Rules(3);

    [Scene("slot22/rules-lines")]
    public static Player RulesLines() => Rules(4);

    /// <summary>Writes a round into the player's books, and opens it from the bank.</summary>
    public static Player AskingFor(string machine, long round, Player player)
    {
        // The entry is stamped with the server's present time and carries an amount of 0; it only
        // has to be there as the latest round for OpenLastRound to find.
        player.Account.Entries.Add(new LedgerEntry(player.Server.Now, EntryKind.Round, 0, new Round("22", $"SF{round}", machine, round)));
        return player.OpenLastRound();
    }

    /// <summary>
    /// The reply goes directly to the client. Line breaks are taken out because some fall inside
    /// quoted JSON strings, where a raw one is not allowed; the indentation that stays is only
    /// white space to the inner JSON. The 17 repeats the cmd in the round's text.
    /// </summary>
    public static Player Answer(Player player, string round) => player.Receive(Wire.Write(new SC_CMD_SINGLG_GAME_GLOBAL_MSG
    {
        body = { gameId = "22", subMsgId = 17, subMsg = round.ReplaceLineEndings("") },
    }));

    /// <summary>
    /// The sheet counts from 0 and becomes part of the dot's name, so 4 clicks "Dot4", the lines
    /// sheet.
    /// </summary>
    static Player Rules(int sheet)
    {
        var player = Player.InLobby();
        // No machine is entered on this path, so the slot's sound pack is loaded by hand before
        // its page opens.
        SoundManager.LoadSoundFromAssetBundle(DrevossaProfile.Skin.Pack);
        UGUITools.Push<UIGame22RulePage>();
        return player.Click($"Dot{sheet}").Settle(3);
    }
}
