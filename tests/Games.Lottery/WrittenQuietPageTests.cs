/*
 * Walks the rules, bet list, winning numbers and winners pages and checks that no sound effect is
 * heard. Each test opens its page, clears the recorded sounds so that the way in does not count,
 * then taps and reads the effects at the end. Where a test filters frames with Unhear, it feeds
 * the page its own answers or looks only at the request sent.
 */
using Lantern.Games.Lottery.Pages;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The lottery pages that turn and close in silence: the rules, the winning numbers and the winners.</summary>
public class WrittenQuietPageTests
{
    [Fact]
    public void The_rules_show_the_chosen_rule_with_its_commas_and_line_breaks_and_choose_and_close_in_silence()
    {
        using var player = LotteryMoves.Lobby();
        UGUITools.Push<UIGame40GameGuide>();
        // Only the first 20 characters are compared, which requires the text to be at least that
        // long.
        Assert.StartsWith(LocManager.GetText(enLanguage_Lottery.KEY_RULE_INSTRUCTION)[..20], player.Wait(0.5).TextOf("RuleText"), StringComparison.Ordinal);
        player.Sounds.Clear();

        player.Click("Rule9").Wait(0.3);
        // The stored text writes its commas as {CM}, so the expected text needs the same
        // replacement as the page makes.
        var shio = LocManager.GetText(enLanguage_Lottery.KEY_RULE_COLOCSHIO).Replace("{CM}", ",", StringComparison.Ordinal);
        Assert.Equal(shio, player.TextOf("RuleText"));
        player.Click("Back").Wait(0.5);

        Assert.False(player.Sees<UIGame40GameGuide>());
        Assert.Empty(player.Effects);
    }

    // Another market picked on the bet list or on the winning numbers asks for its own list without a sound.
    [Theory]
    [InlineData("BetList", "{\"cmd\":106,\"countryType\":2,\"isBetList\":true}")]
    [InlineData("Numbers", "{\"cmd\":107,\"countryType\":2}")]
    public void Another_market_picked_on_a_records_page_asks_in_silence(string page, string asked)
    {
        using var player = LotteryMoves.Lobby().Unhear(frame => frame.StartsWith("{\"cmd\":106", StringComparison.Ordinal) || frame.StartsWith("{\"cmd\":107", StringComparison.Ordinal));
        player.Receive(Frames.Game(11, Frames.MarketList)).Wait(0.5).Click(page).Wait(0.5);
        player.Sounds.Clear();

        player.Click("MarketPicker").Wait(0.3).Click("Option1").Wait(0.5);

        // The picker's request must be the last frame sent; a filtered frame still appears among
        // the sent ones.
        Assert.Equal(asked, player.SentFrames[^1]);
        Assert.Empty(player.Effects);
    }

    [Fact]
    public void The_winning_numbers_turn_their_pages_and_close_in_silence_and_so_does_the_winners_page()
    {
        using var player = LotteryScenes.Lobby().Unhear(frame => frame.StartsWith("{\"cmd\":107", StringComparison.Ordinal) || frame.StartsWith("{\"cmd\":108", StringComparison.Ordinal));
        player.Receive(Frames.Game(11, Frames.MarketList)).Wait(0.5).Click("Numbers").Wait(0.5);
        // Seven draws are more than one page holds, so NextTab has a second page to turn to.
        var lists = string.Join(",", Enumerable.Range(1, 7).Select(at => $$"""{"periode":"{{at}}","countryType":4,"time":"2026/12/01","number1st":"1234","d4d3d2":true}"""));
        player.Receive($$"""{"cmd":107,"lists":[{{lists}}]}""").Wait(0.3);
        player.Sounds.Clear();

        player.Click("NextTab").Wait(0.3);
        Assert.Equal("2/2", player.TextOf("TextTab"));
        UIGame40LotteryNumberDetails.Open(new Protocol.ClientProto.winNumber_Lottery { periode = "1", countryType = 4 });
        // The winners page lies on top, so the first Back closes it and the second closes the
        // winning numbers.
        player.Wait(0.5).Click("Back").Wait(0.5).Click("Back").Wait(0.5);

        Assert.False(player.Sees<UIGame40LotteryNumber>());
        Assert.Empty(player.Effects);
    }
}
