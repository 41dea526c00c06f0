/*
 * Checks which words a seat's result shows after a hand, calling the result's own methods with no
 * server frame in between. PlaySingleWin takes a hand type by number, PlayJustSetWinWord takes a
 * won flag and the tiles, and InitPlayerWin clears the seat. Part finds the labels by name on the
 * flat and the 3D seat alike, so both share the same assertions.
 */
using Lantern.Games.Cards.QiuQiu.Seats;
using Lantern.Games.Cards.QiuQiu3D;
using static Lantern.Games.Cards.Tests.QiuQiu.Room77;
using static Lantern.Games.Common.Dominoes.enLanguage_Domino;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class WrittenResultWordTests
{
    // The 3D seat moves the special hand's word out of the result, beside its plate.
    static Label Part(UIGame5PlayerResult result, string name) =>
        result.Descendants().Concat(result.SpecialWord.Descendants()).OfType<Label>().First(label => label.Name == name);

    // A pot's hand type: 1 is a plain win, 2 to 5 the special hands with their words and fanfares.
    [Theory]
    [InlineData(false, 1, null, null)]
    [InlineData(false, 2, KEY_GAME5_WIN_TYPE_BIG_SERIES, enDominoSound.DOMINO_BI_SERIES)]
    [InlineData(false, 3, KEY_GAME5_WIN_TYPE_SMALL_SERIES, enDominoSound.DOMINO_SMALL_SERIES)]
    [InlineData(false, 4, KEY_GAME5_WIN_TYPE_TWIN_SERIES, enDominoSound.DOMINO_TWIN_SERIES)]
    [InlineData(false, 5, KEY_GAME5_WIN_TYPE_SIX_GOD, enDominoSound.DOMINO_SIX_GOD)]
    [InlineData(true, 3, KEY_GAME5_WIN_TYPE_SMALL_SERIES, enDominoSound.DOMINO_SMALL_SERIES)]
    public void A_won_pot_shows_the_win_word_and_the_special_hand_s_word_with_its_fanfare(bool threeD, int cardType, enLanguage_Domino? word, enDominoSound? fanfare)
    {
        using var player = Table(threeD: threeD);
        // The 3D result is reached through its seat; on the flat table the first result found will
        // do, since the test drives it directly.
        var result = threeD ? player.Find<RootForPointGame>().m_3DController.Seats[0].Info.Result : player.FindAll<UIGame5PlayerResult>().First();

        result.PlaySingleWin(cardType);
        player.Wait(0.5);

        Assert.True(Part(result, "WinWord").IsShown);
        // A null word in the case means that the label must be hidden, not merely empty; a plain
        // win still shows its win word.
        Assert.Equal(word is not null, Part(result, "SpecialHand").IsShown);
        if (word is { } key)
            Assert.Equal(LocManager.GetText(key), Part(result, "SpecialHand").ShownText);
        Assert.Equal(fanfare is { } clip ? LocManager.GetSoundName(clip) : "", UIGame5PlayerResult.FanfareOf(cardType));
    }

    [Fact]
    public void A_past_hand_that_lost_shows_no_words_and_a_cleared_seat_none_either()
    {
        using var player = Table();
        var result = player.FindAll<UIGame5PlayerResult>().First();

        // No type number is given here: the twin series word has to come from the four tiles.
        result.PlayJustSetWinWord(true, [0, 11, 22, 33]);
        Assert.Equal((true, LocManager.GetText(KEY_GAME5_WIN_TYPE_TWIN_SERIES)), (Part(result, "WinWord").IsShown, Part(result, "SpecialHand").ShownText));

        // The same tiles again, now lost, so the flag alone must take both words away.
        result.PlayJustSetWinWord(false, [0, 11, 22, 33]);
        Assert.False(Part(result, "WinWord").IsShown);
        Assert.False(Part(result, "SpecialHand").IsShown);

        result.PlaySingleWin(5);
        // Called with no wait after the win has started, so the clearing must also hide words that
        // were only just put up.
        result.InitPlayerWin();
        Assert.False(Part(result, "WinWord").IsShown || Part(result, "SpecialHand").IsShown);
    }
}
