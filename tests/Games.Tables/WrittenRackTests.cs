/*
 * Checks the roulette chip rack, from its labels and raised chip to the bet that a click on the
 * table sends. The raised chip and Bets.CurOneChips can change apart from each other, so most
 * tests read both. Chip6 is the typed chip: its amount comes from the keypad, and its label goes
 * back to a question mark when another chip is chosen or a new room answer arrives.
 */
using Lantern.Games.Tables.Controls;
using static Lantern.Games.Tables.Roulette.enLanguage_CasinoRoulette;

namespace Lantern.Games.Tables.Tests;

public class WrittenRackTests
{
    const string SevenChips = "[1000,5000,10000,50000,100000,500000,-1]";

    /// <summary>
    /// Single throws unless exactly one chip is raised, so each use also proves that the previous
    /// chip went down.
    /// </summary>
    static RackChip Raised(Player player) => player.FindAll<RackChip>().Single(chip => chip.IsRaised);

    /// <summary>
    /// Thousands are cut, not rounded: 123456789 reads "123,456k", although rounding would give
    /// 123,457k. An entry of -1 reads as a question mark, and so do the places after it.
    /// </summary>
    [Theory]
    [InlineData(SevenChips, new[] { "1k", "5k", "10k", "50k", "100k", "500k", "?" }, 1_000)]
    // A shorter list leaves the chips from its last entry on reading as the typed chip does.
    [InlineData("[1000,5000]", new[] { "1k", "?", "?", "?", "?", "?", "?" }, 1_000)]
    // Below a thousand a chip reads in full; above, in thousands with their separators.
    [InlineData("[100,500,1000,5000,10000,-1]", new[] { "100", "500", "1k", "5k", "10k", "?", "?" }, 100)]
    [InlineData("[999,1500000,123456789,-1]", new[] { "999", "1,500k", "123,456k", "?", "?", "?", "?" }, 999)]
    public void The_rack_names_its_chips_in_short_and_starts_on_the_first_with_only_same_open(string chips, string[] labels, long first)
    {
        using var player = Room301.Enter("7", lists: Room301.RouletteLists, chips: chips);

        Assert.Equal(labels, player.FindAll<RackChip>().Where(chip => chip.Visible).Select(chip => chip.Text));
        Assert.Equal(("Chip0", first), (Raised(player).Name, player.DealerTable.Table.Bets.CurOneChips));
        Assert.Equal([true, false, false, false, false], new[] { "Same", "Confirm", "Clear", "Undo", "Double" }.Select(name => player.Find<TextButton>(name).Enabled));
    }

    [Fact]
    public void A_chosen_chip_is_the_bet_at_once_and_a_typed_amount_goes_out_whole()
    {
        using var player = Room301.Enter("7", lists: Room301.RouletteLists, chips: SevenChips);
        // Frames sent while entering are dropped here, so that the final comparison sees the two
        // bets and nothing else.
        player.SentFrames.Clear();

        player.Click("Chip2").Click("Area16").Wait(0.3);
        player.TypeAmount("2500").Click("Keypad/OK").Wait(0.3);
        // The label is shortened to "2k", but the bet below still carries 2500: the short text
        // must not be used as the amount.
        Assert.Equal("2k", player.Find<RackChip>("Chip6").Text);
        player.Click("Area4").Wait(0.3);

        // Area16 and Area4 go out as betStart 17 and 5, one more than their index.
        Assert.Equal(
            [Room301.Sent("7", 1, """{"betType":0,"betStart":17,"betCount":10000}"""), Room301.Sent("7", 1, """{"betType":0,"betStart":5,"betCount":2500}""")],
            player.SentWritten);
    }

    /// <summary>
    /// Enters a room and forgets the frames sent so far. The caller owns the player and must
    /// dispose it.
    /// </summary>
    static Player Rack(string chips = SevenChips)
    {
        var player = Room301.Enter("7", lists: Room301.RouletteLists, chips: chips);
        player.SentFrames.Clear();
        return player;
    }

    [Fact]
    public void A_chip_past_the_short_list_rises_but_hands_no_amount()
    {
        using var player = Rack("[1000,5000]");

        player.Click("Chip3").Wait(0.3);

        // The chip rises although the list has no fourth entry, and the amount stays at the first
        // chip's 1,000.
        Assert.Equal(("Chip3", 1_000), (Raised(player).Name, player.DealerTable.Table.Bets.CurOneChips));
    }

    [Fact]
    public void The_same_chip_twice_stays_chosen_and_another_chip_puts_the_typed_one_back_to_its_question_mark()
    {
        using var player = Rack();

        player.Click("Chip2").Wait(0.3).Click("Chip2").Wait(0.3);
        Assert.Equal(("Chip2", 10_000), (Raised(player).Name, player.DealerTable.Table.Bets.CurOneChips));

        // Choosing Chip1 drops the typed 2,500 in three places at once: the raised chip, the
        // amount and the label of Chip6.
        player.TypeAmount("2500").Click("Keypad/OK").Wait(0.3).Click("Chip1").Wait(0.3);
        Assert.Equal(("Chip1", 5_000, "?"), (Raised(player).Name, player.DealerTable.Table.Bets.CurOneChips, player.Find<RackChip>("Chip6").Text));
    }

    [Fact]
    public void The_pad_refuses_nothing_gives_the_chip_back_when_closed_and_takes_fourteen_digits_at_most()
    {
        using var player = Rack();
        player.Click("Chip1").Wait(0.3);

        // Confirming an empty amount brings up the error prompt and leaves the pad open, so the
        // player can go on typing.
        player.TypeAmount("").Click("Keypad/OK").Wait(0.3);
        Assert.Equal(LocManager.GetText(KEY_GAME7_INPUT_ERROR), player.TextOf("Prompt"));
        Assert.True(player.Sees("Keypad"));

        // Closing the pad without confirming restores the choice made before it opened, here Chip1
        // with 5,000.
        player.Key(Key.Escape).Wait(0.3);
        Assert.Equal(("Chip1", 5_000), (Raised(player).Name, player.DealerTable.Table.Bets.CurOneChips));

        // Fifteen ones go in and fourteen stay. The amount is then far past the 32-bit range, and
        // its short label drops the last three digits.
        player.TypeAmount(new string('1', 15));
        Assert.Equal("11,111,111,111,111", player.TextOf("Keypad/Display"));
        player.Click("Keypad/OK").Wait(0.3);
        Assert.Equal((11_111_111_111_111, "11,111,111,111k"), (player.DealerTable.Table.Bets.CurOneChips, player.Find<RackChip>("Chip6").Text));

        // One digit and two deletes: the second delete meets an empty display and must leave it
        // empty.
        player.TypeAmount("0").Click("Keypad/Delete").Click("Keypad/Delete");
        Assert.Equal("", player.TextOf("Keypad/Display"));
    }

    [Fact]
    public void A_new_room_answer_puts_the_rack_back_on_its_first_chip_and_the_typed_chip_back_to_its_question_mark()
    {
        using var player = Rack();
        player.TypeAmount("6000").Click("Keypad/OK").Wait(0.3);
        Assert.Equal(("6k", 6_000), (player.Find<RackChip>("Chip6").Text, player.DealerTable.Table.Bets.CurOneChips));

        // The same room is sent to a player who is already inside, with sequence 0 in its status.
        // The typed 6,000 must not outlive it.
        player.Receive(player.Own(Room301.Room("7", Room301.Status("7", seq: 0), lists: Room301.RouletteLists, chips: SevenChips), Room301.Ana)).Wait(0.5);

        Assert.Equal(("Chip0", 1_000, "?"), (Raised(player).Name, player.DealerTable.Table.Bets.CurOneChips, player.Find<RackChip>("Chip6").Text));
    }
}
