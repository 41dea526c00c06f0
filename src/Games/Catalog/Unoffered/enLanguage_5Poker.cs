namespace Lantern.Games.Catalog.Unoffered;

/// <summary>The hands of the joker video poker, for the broadcast line; the game itself is not offered.</summary>
[TextTable("Language_5Poker")]
enum enLanguage_5Poker
{
    KEY_NONE = 0,
    KEY_GAME5POKER_ACEPAIR = 1,
    KEY_GAME5POKER_2PAIR = 2,
    KEY_GAME5POKER_3OFKIND = 3,
    KEY_GAME5POKER_STRAIGHT = 4,
    KEY_GAME5POKER_FLUSH = 5,
    KEY_GAME5POKER_FULLHOUSE = 6,
    KEY_GAME5POKER_4OFKIND = 7,
    KEY_GAME5POKER_STRAIGHTFLUSH = 8,
    KEY_GAME5POKER_JOKERROYAL = 9,
    KEY_GAME5POKER_5OFKIND = 10,
    KEY_GAME5POKER_HAPPYROYAL = 34,
    KEY_GAME5POKER_ROYALFLUSH = 35,
}
