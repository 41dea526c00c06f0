/*
 * Drives a lottery player through the lobby, a market and the transactions, then reads the log of
 * sounds that the player keeps. Music is judged by clip, loop flag, start and stop time, so the
 * order of the entries matters; clicks are judged by their number alone. LotteryMoves brings the
 * player to the screen before a test reads or clears the log.
 */
using Lantern.Games.Lottery.Pages;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The lottery's music in place of the lobby's, and the click of its page turns, even of one that turns nothing.</summary>
public class LotterySoundTests
{
    static string Name(enSound_Lottery sound) => LocManager.GetSoundName(sound);

    [Theory]
    [InlineData("lobby", 1)]
    [InlineData("market", 2)]
    public void The_lottery_loops_its_own_music_in_place_of_the_lobby_s_and_a_market_starts_it_again(string page, int starts)
    {
        using var player = page == "lobby" ? LotteryMoves.Lobby() : LotteryMoves.Market();

        var music = player.Sounds.Where(sound => sound.IsMusic).ToList();
        // The market case counts two starts because its player passes through the lottery's lobby
        // first, which has already started the same clip once.
        Assert.Equal(starts, music.Count(sound => sound.Clip == Name(enSound_Lottery.Lottery_LOST_BG)));
        var lobby = music.Last(sound => sound.Clip == SoundConfig.BGM);
        var lottery = music[^1];
        Assert.Equal((Name(enSound_Lottery.Lottery_LOST_BG), true, false, null), (lottery.Clip, lottery.Loops, lottery.Muted, lottery.StoppedAt));
        // The lobby's clip has to stop at the very moment the next music starts, so neither a gap
        // nor an overlap passes.
        Assert.Equal(music[music.IndexOf(lobby) + 1].At, lobby.StoppedAt);
        Assert.Empty(player.Missing);
    }

    // The single layout's market starts no music: the lottery's, started by its lobby, plays on unbroken.
    [Fact]
    public void The_single_layout_market_keeps_the_music_of_the_lottery_lobby()
    {
        using var player = LotteryMoves.Market(setup: new PlayerSetup { Edition = Editions.Load("lottery-single") });

        var lottery = player.Sounds.Where(sound => sound.IsMusic && sound.Clip == Name(enSound_Lottery.Lottery_LOST_BG)).ToList();
        Assert.Null(Assert.Single(lottery).StoppedAt);
        Assert.True(player.LotteryScreen.Visible);
    }

    [Theory]
    [InlineData(5, "NextTab", "1/1")]
    [InlineData(6, "NextTab NextTab", "2/2")]
    [InlineData(6, "NextTab LastTab LastTab", "1/2")]
    public void Every_page_turn_of_the_transactions_clicks_once_also_where_there_is_no_page_to_turn_to(int entries, string taps, string shown)
    {
        // The page's own request for the list goes unanswered, so the entries received below are
        // what the pages are counted from.
        using var player = LotteryMoves.Lobby().Unhear(frame => frame.StartsWith("{\"cmd\":106", StringComparison.Ordinal));
        UIGame40HisTrans.Open();
        var list = string.Join(',', Enumerable.Range(1, entries).Select(at => Tickets.Lost.Replace("T-77002", $"E{at}", StringComparison.Ordinal)));
        player.Receive($$"""{"cmd":106,"countryType":0,"isBetList":false,"betList":[{{list}}],"isOK":true,"error":""}""").Wait(0.5);
        // Cleared after the page is open and filled, so that the effects compared at the end come
        // from the taps alone.
        player.Sounds.Clear();

        foreach (var tap in taps.Split(' '))
            player.Click(tap).Wait(0.5);

        Assert.Equal(shown, player.TextOf("TextTab"));
        Assert.Equal(Enumerable.Repeat(Name(enSound_Lottery.Lottery_CLICK), taps.Split(' ').Length), player.Effects);
    }
}
