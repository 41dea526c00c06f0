using Lantern.Protocol.TexaspokerProto;
using static Lantern.Protocol.TexaspokerProto.enTPBetState;

namespace Lantern.Games.Cards.Betting.Seats;

/// <summary>How an action shows at a seat: as a word over the head, and as a marker on the cloth.</summary>
readonly record struct ActionLook(Phrase Word, Gradient Color, enChipType Marker)
{
    public static ActionLook Of(enTPBetState action, BettingTexts texts) => action switch
    {
        enTPBetState_FOLD => new(texts.Fold, Palette.Plum, enChipType.FOLD),
        enTPBetState_CHECK => new(texts.Check, Palette.Sapphire, enChipType.CHECK),
        enTPBetState_CALL => new(texts.Call, Palette.Jade, enChipType.CALL),
        enTPBetState_BET => new(texts.Bet, Palette.Ruby, enChipType.RIASE),
        enTPBetState_RAISE => new(texts.Raise, Palette.Ruby, enChipType.RIASE),
        enTPBetState_ALLIN => new(texts.AllInWord, Palette.Gold, enChipType.RIASE),
        enTPBetState_SMALLBLIND => new(texts.OpeningStake, Palette.Panel, enChipType.MIN_BLIND),

        // A newcomer pays a big blind to join, but the table has one big blind only: the word tells the two apart.
        enTPBetState_BIGBLIND_NEWPLAYER => new(enLanguage_Table.KEY_ENTRY_BLIND, Palette.Panel, enChipType.BIG_BLIND),
        _ => new(enLanguage_Table.KEY_BIG_BLIND, Palette.Panel, enChipType.BIG_BLIND),
    };
}
