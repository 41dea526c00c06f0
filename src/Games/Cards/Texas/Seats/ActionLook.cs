/*
 * Maps a protocol bet state to the phrase, colour and chip marker that a seat shows for it, so
 * that the word and the marker of one action are picked together.
 */
using Lantern.Protocol.TexaspokerProto;
using static Lantern.Client.Resources.enLanguage;
using static Lantern.Protocol.TexaspokerProto.enTPBetState;

namespace Lantern.Games.Cards.Texas.Seats;

/// <summary>How an action shows at a seat: as a word over the head, and as a marker on the cloth.</summary>
readonly record struct ActionLook(Phrase Word, Gradient Color, enChipType Marker)
{
    /// <summary>
    /// Bet, raise and all-in share the RIASE marker and are told apart by their word. The last arm
    /// takes whatever state is not named above it, so a state added to the protocol would show as
    /// the big blind until it gets an arm of its own.
    /// </summary>
    public static ActionLook Of(enTPBetState action) => action switch
    {
        enTPBetState_FOLD => new(KEY_GAME4_TURN_FOLD, Palette.Plum, enChipType.FOLD),
        enTPBetState_CHECK => new(KEY_GAME4_TURN_CHECK, Palette.Sapphire, enChipType.CHECK),
        enTPBetState_CALL => new(KEY_GAME4_TURN_CALL, Palette.Jade, enChipType.CALL),
        enTPBetState_BET => new(KEY_GAME4_TURN_BET, Palette.Ruby, enChipType.RIASE),
        enTPBetState_RAISE => new(KEY_GAME4_TURN_RAISE, Palette.Ruby, enChipType.RIASE),
        enTPBetState_ALLIN => new(KEY_GAME4_USER_GOLD_ALLIN, Palette.Gold, enChipType.RIASE),
        enTPBetState_SMALLBLIND => new(enLanguage_Table.KEY_SMALL_BLIND, Palette.Panel, enChipType.MIN_BLIND),
        _ => new(enLanguage_Table.KEY_BIG_BLIND, Palette.Panel, enChipType.BIG_BLIND),
    };
}
