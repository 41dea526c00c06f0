/*
 * Names the sound clips of the hold'em table. TexasProfile assigns many of them to betting events
 * such as a fold or an all-in, and UIGame4Root hands the dealer its clip directly. The values are
 * plain strings, so the compiler will not notice one that matches no clip.
 */
namespace Lantern.Games.Cards.Texas;

/// <summary>The clips of the hold'em table.</summary>
static class TexasSounds
{
    public const string TEXAS_all_in = "Texas_all_in";
    public const string TEXAS_card_dealer = "Texas_card_dealer";
    public const string TEXAS_card_fold = "Texas_card_fold";
    public const string TEXAS_card_shuffle = "Texas_card_shuffle";
    public const string TEXAS_cardtype_fourofakind = "Texas_cardtype_fourofakind";
    public const string TEXAS_cardtype_fullhouse = "Texas_cardtype_fullhouse";
    public const string TEXAS_cardtype_royalflush = "Texas_cardtype_royalflush";
    public const string TEXAS_cardtype_straightflush = "Texas_cardtype_straightflush";
    public const string TEXAS_check = "Texas_check";
    public const string TEXAS_chips_change = "Texas_chips_change";
    /// <summary>
    /// The constant's name leaves out the "chips" that the clip's name has.
    /// </summary>
    public const string TEXAS_moving_onto_table = "Texas_chips_moving_onto_table";
    public const string TEXAS_flop_flip = "Texas_flop_flip";
    public const string TEXAS_game_turn = "Texas_game_turn";
    /// <summary>
    /// The profile plays this for the first pot, and TEXAS_gold for a jackpot.
    /// </summary>
    public const string TEXAS_game_win = "Texas_game_win";
    public const string TEXAS_gold = "Texas_gold";
    public const string TEXAS_player_sit = "Texas_player_sit";
    public const string TEXAS_turnriver_flip = "Texas_turnriver_flip";
}
