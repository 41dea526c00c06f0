/*
 * Checks the record page of a past round and the number of sheets in slot 17's rules. Most record
 * tests ask for a round and then feed in FullRound, or a copy with one piece of text replaced, and
 * read the page's texts and sections; one plays a real round on the practice server and asks for
 * that. The rule tests depend on the order of steps, since the double-up sheet follows the state
 * of the machine at the time the page is opened.
 */
using Lantern.Games.Slots.Ostrevan;
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;
using Lantern.Protocol.OstrevanProto;
using Lantern.Scenes.Slots;
using Lantern.Games.Slots.Ostrevan.Pages;
using Lantern.Practice.Games.Ostrevan;
using static Lantern.Scenes.Slots.OstrevanPageScenes;

namespace Lantern.Games.Slots.Tests;

public sealed class SlotRecordPageTests
{
    [Fact]
    public void A_second_answer_replaces_the_sections_and_another_rounds_is_ignored()
    {
        using var player = Record();

        // The inner answer repeats the round already on show, and five sections instead of ten
        // prove that it replaced them. The outer one bears round 3457, not the 3456 asked for, so
        // Mali must stay.
        Answer(Answer(player, FullRound), FullRound.Replace("3456", "3457").Replace("Mali", "Budi"));

        Assert.Equal(5, player.FindAll<RecordSection>().Count);
        Assert.Equal(("Mali", "0.5 coin", "15 coin"), (player.TextOf("Head/Player"), player.TextOf("LineBet"), player.TextOf("TotalBet")));
        Assert.All(["Won 4500, line 1, line 2", "Free spins: 3", "Double-up won 620,000"], text => Assert.Contains(text, player.Texts));
        // Tries all twelve card places, so a mark on a wrong card fails as well as a missing one.
        Assert.Equal([2, 5, 10], Enumerable.Range(0, 12).Where(place => player.Sees($"Card{place}/Mark")));
    }

    [Theory]
    [InlineData("TH")]
    [InlineData("IN")]
    public void The_amounts_are_followed_by_coin_in_every_language(string language)
    {
        using var player = Record();

        // The language changes while the page is already open, so the texts must be right after
        // one step and not just when the page is built.
        LocManager.SetLanguage(language);
        player.Step();

        Assert.Equal(("0.5 coin", "15 coin", "1,284,500 coin"), (player.TextOf("LineBet"), player.TextOf("TotalBet"), player.TextOf("Win")));
    }

    [Theory]
    [InlineData(1, 30, "0.1 coin", "3 coin")]
    [InlineData(10000, 30, "1000 coin", "30000 coin")]
    [InlineData(1, 123456789, "0.1 coin", "1.234568E+07 coin")]
    public void The_bets_read_as_counted_in_single_precision_to_seven_figures(int bet, int lines, string lineBet, string totalBet)
    {
        using var player = Answer(AskingFor("12", 3456, Player.InLobby()), FullRound.Replace("\\\"pm\\\":30,\\\"bet\\\":5", $"\\\"pm\\\":{lines},\\\"bet\\\":{bet}"));

        Assert.Equal((lineBet, totalBet), (player.TextOf("LineBet"), player.TextOf("TotalBet")));
    }

    [Theory]
    [InlineData("18")]
    [InlineData("19")]
    [InlineData("20")]
    [InlineData("22")]
    public void Before_its_answer_the_page_tells_nothing_of_the_round(string game)
    {
        using var player = Player.InLobby();

        GameModules.Find(game)!.OpenRecordPage("7", "880011");
        player.Wait(1);

        // Name fields as well as sections must be missing, so that no empty or leftover value
        // passes for part of the round.
        Assert.Equal([], new[] { "Round", "Machine", "Player", "TotalBet", "Win", "Time" }.Where(name => player.Sees(name)));
        Assert.Empty(player.FindAll<RecordSection>());
    }

    [Theory]
    [InlineData("2-P1-60", "31-P1-60", 4)]
    [InlineData("P4-A-Q-J-RE", "P4-A-??-J-RE", 4)]
    [InlineData("\\\"e\\\":2,\\\"w", "\\\"e\\\":9,\\\"w", 4)]
    [InlineData("{\\\"c\\\":17", "[", 4)]
    [InlineData("\"be\":\"{", "\"be\":\"", 0)]
    [InlineData("1784000000", "9223372036854775807", 5)]
    public void A_broken_part_is_left_out(string sound, string broken, int sections)
    {
        using var player = Answer(AskingFor("12", 3456, Player.InLobby()), FullRound.Replace(sound, broken));

        Assert.Equal((sections, "Mali"), (player.FindAll<RecordSection>().Count, player.TextOf("Head/Player")));
    }

    [Fact]
    public void A_round_that_the_server_has_stored_shows_its_line()
    {
        using var player = Rooms().Click("Room61");
        var machine = player.Server.Game<OstrevanGame>().Machine(61);
        machine.Stack(StackedSpin.OneLine);
        // Plays the round on the server's machine directly, without a click. Its period then names
        // the round to ask for.
        machine.MakeMove();
        player.Wait(2);

        GameModules.Find("17")!.OpenRecordPage("61", $"{machine.Period}");

        Assert.Single(player.WaitFor<RecordSection>().Descendants().OfType<WinLineDrawing>());
    }

    /// <summary>
    /// Entries that repeat a series number add nothing: series 1 gives 10 and series 2 gives 5, so
    /// 15 and not 30.
    /// </summary>
    [Fact]
    public void Each_series_of_free_spins_counts_once() => Assert.Equal(15, RecordTexts.FreeSpinCount([(1, 10), (1, 10), (2, 5), (2, 5)]));

    [Theory]
    [InlineData(10, 1, 6)]
    [InlineData(1000, 121, 5)]
    public void The_double_up_has_a_rule_sheet_only_where_it_is_offered(int roomType, int machine, int sheets)
    {
        using var player = Rooms().Click($"Types/{roomType}").Click($"Room{machine}");

        UGUITools.Push(UIGame17RulePage.S_GAME17_RULEPAGE);

        Assert.Equal(sheets, player.Find<ViewForDragons>().PageCount);
    }

    [Fact]
    public void The_rule_page_follows_the_double_up_that_the_last_answer_allows()
    {
        using var player = OstrevanMoves.AtMachine(moonrise: false);
        Assert.True(player.Slot17.CanOpenGame);
        // Sets nothing about the double-up, so the answer leaves it at its default, and the sheet
        // count drops from six to five. The sequence number is the client's current one.
        var answer = new SC_SUBS_GAME_START { logicSeq = player.Find<UIGame17Root>().Sequence.LogicSeq, iBet = 10, iLineCnt = 30 };

        player.Receive(Wire.Write(new SC_CMD_GAME_MESSAGE { gameid = "17", subcmd = 1, body = { privatedata = Wire.Write(answer) } })).Wait(0.2);
        UGUITools.Push(UIGame17RulePage.S_GAME17_RULEPAGE);

        Assert.Equal(5, player.Find<ViewForDragons>().PageCount);
    }
}
