using Lantern.Games.Cards.Betting;
using Lantern.Games.Cards.Texas.Model;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Rules.Poker;
using static Lantern.Client.Resources.enLanguage;
using static Lantern.Games.Cards.Texas.TexasSounds;

namespace Lantern.Games.Cards.Texas;

/// <summary>Hold'em, as the betting table needs to know it.</summary>
static class TexasProfile
{
    public static readonly BettingProfile Betting = new()
    {
        GameId = TexasModule.GameId,
        RoomPage = enFunc.enFunc_RoomPage,
        Seating = TexasLayout.mSetOpenSet,
        WatchersFirstPosition = _ => 5,
        AllowsChat = login => login.isShowChat,
        ChipCountSeconds = null,
        NameHand = NameHand,
        SpellCards = winner => string.Concat(winner.cardList.Select(Spell)),
        PotShortcuts =
        [
            new("HalfPotButton", KEY_GAME4_SLIDER_HALF_POT_BTN, notice => notice.bCanHalfPot == true ? notice.iHalfPot : null),
            new("FullPotButton", KEY_GAME4_SLIDER_FULL_POT_BTN, notice => notice.bCanFullPot == true ? notice.iFullPot : null),
        ],
        JackpotHands =
        [
            new(KEY_GAME4_CARDTYPE_ROYAL_FLUSH, () => Example("AS KS QS JS 0S")),
            new(KEY_GAME4_CARDTYPE_STRAIGHT_FLUSH, () => Example("9H 8H 7H 6H 5H")),
            new(KEY_GAME4_CARDTYPE_4KIND, () => Example("QS QH QC QD 4S")),
            new(KEY_GAME4_CARDTYPE_FULL_HOUSE, () => Example("KS KH KC 8D 8S")),
        ],
        Sounds = new BettingSounds
        {
            Music = SoundConfig.BGM,
            SitDown = TEXAS_player_sit,
            OwnTurn = TEXAS_game_turn,
            Fold = TEXAS_card_fold,
            Check = TEXAS_check,
            Bet = TEXAS_moving_onto_table,
            AllIn = TEXAS_all_in,
            AmountChanged = TEXAS_chips_change,
            FirstPot = TEXAS_game_win,
            Jackpot = TEXAS_gold,
        },
    };

    /// <summary>The rank's name for the win line; a winner without a rank, as by folds, has none.</summary>
    static string NameHand(CmpPlayer winner)
    {
        if (winner.cardType < 1)
            Log.Info($"Wrong!!! no cardType:{winner.cardType}");
        return HandNames.Of(winner.cardType).ToString();
    }

    static Row Example(string cards) =>
        new Row(3).With(CardCode.Parse(cards).Select(code => new Image(UIGame4Config.GetPokerSprite(code)).Tall(56)));

    /// <summary>A card of a win line: suit and letter, or for a code that names no card its rank alone, as the code's remainder by 16 gives it.</summary>
    static string Spell(int code) => CardCode.IsCard(code) ? CardCode.Text(code)
        : code % 16 is >= 1 and <= 13 and var rank ? CardCode.Letter(rank) : (code % 16).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
