using Lantern.Games.Tables.Controls;

namespace Lantern.Games.Tables.Tests;

public class WrittenRackTests
{
    const string SevenChips = "[1000,5000,10000,50000,100000,500000,-1]";

    static RackChip Raised(Player player) => player.FindAll<RackChip>().Single(chip => chip.IsRaised);

    [Theory]
    [InlineData(SevenChips, new[] { "1k", "5k", "10k", "50k", "100k", "500k", "?" })]
    // A shorter list makes a shorter rack, its last entry the typed chip's.
    [InlineData("[1000,5000]", new[] { "1k", "?" })]
    public void The_rack_names_its_chips_in_short_and_starts_on_the_first_with_only_same_open(string chips, string[] labels)
    {
        using var player = Room301.Enter("7", lists: Room301.RouletteLists, chips: chips);

        Assert.Equal(labels, player.FindAll<RackChip>().Where(chip => chip.Visible).Select(chip => chip.Text));
        Assert.Equal(("Chip0", 1_000), (Raised(player).Name, player.DealerTable.Table.Bets.CurOneChips));
        Assert.Equal([true, false, false, false, false], new[] { "Same", "Confirm", "Clear", "Undo", "Double" }.Select(name => player.Find<TextButton>(name).Enabled));
    }

    [Fact]
    public void A_chosen_chip_is_the_bet_at_once_and_a_typed_amount_goes_out_whole()
    {
        using var player = Room301.Enter("7", lists: Room301.RouletteLists, chips: SevenChips);
        player.SentFrames.Clear();

        player.Click("Chip2").Click("Area16").Wait(0.3);
        player.TypeAmount("2500").Click("Keypad/OK").Wait(0.3);
        Assert.Equal("2k", player.Find<RackChip>("Chip6").Text);
        player.Click("Area4").Wait(0.3);

        Assert.Equal(
            [Room301.Sent("7", 1, """{"betType":0,"betStart":17,"betCount":10000}"""), Room301.Sent("7", 1, """{"betType":0,"betStart":5,"betCount":2500}""")],
            player.SentWritten);
    }
}
