/*
 * Feeds written answers to the record pages of slots 18 and 22 and checks the sections, drawings
 * and texts built from them. Each page is opened by its scene helper, and `Answer` hands it a
 * round. The broken cases change one piece of a full round by text replacement, then count the
 * sections that remain.
 */
using Lantern.Scenes.Slots;

namespace Lantern.Games.Slots.Tests;

public sealed class FiveReelRecordTests
{
    [Fact]
    public void Slot_18_shows_a_block_for_each_free_game_once_and_ignores_another_round()
    {
        using var player = TembrillPageScenes.Record();

        // The inner call gives the page its round, and the outer one gives it the same text with
        // 2718 turned into 2719. Still having three sections afterwards shows that the second was
        // ignored.
        TembrillPageScenes.Answer(TembrillPageScenes.Answer(player, TembrillPageScenes.FullRound), TembrillPageScenes.FullRound.Replace("2718", "2719"));

        Assert.Equal(3, player.FindAll<RecordSection>().Count);
        Assert.All(["Won 200 × 10 = 2000, SCATTER", "Won 5000 × 7 = 35000, BLUEFISH", "Spin 1"], text => Assert.Contains(text, player.Texts));
        // Only images with some opacity count as lit, as the unlit ones may be present but
        // invisible.
        var lit = player.FindAll<Image>().Where(image => image.Name?.StartsWith("TimesLit", StringComparison.Ordinal) == true && image.Alpha > 0);
        Assert.Equal(["TimesLit7", "TimesLit3"], lit.Select(image => image.Name).Take(2));
    }

    [Fact]
    public void Slot_22_draws_its_lines_and_shows_envelopes_and_the_jackpot()
    {
        using var player = DrevossaPageScenes.Record();

        DrevossaPageScenes.Answer(player, DrevossaPageScenes.FullRound);

        Assert.Equal(4, player.FindAll<RecordSection>().Count);
        Assert.Equal(2, player.FindAll<WinLineDrawing>().Count);
        Assert.True(player.Sees("Jackpot"));
        Assert.Contains("Free games won 800", player.Texts);
        Assert.All(["Jackpot won 86,000", "Prize: GRAND", "Amount: 86,000", "Spin 1", "Won 800"], text => Assert.Contains(text, player.Texts));
        Assert.Equal(("96,000", "120"), (player.TextOf("Head/Win"), player.TextOf("Head/TotalBet")));
    }

    /// <summary>
    /// A whole round gives four sections. A bad symbol leaves two and a changed "e" three; losing
    /// the opening brace of "be" leaves none, yet the head still names the player.
    /// </summary>
    [Theory]
    [InlineData("Q-LION-10", "Q-??-10", 2)]
    [InlineData("\\\"e\\\":1", "\\\"e\\\":9", 3)]
    [InlineData("\"be\":\"{", "\"be\":\"", 0)]
    public void A_broken_part_of_slot_22s_record_is_left_out(string sound, string broken, int sections)
    {
        using var player = DrevossaPageScenes.Answer(
            DrevossaPageScenes.AskingFor("31", 1618, Player.InLobby()), DrevossaPageScenes.FullRound.Replace(sound, broken));

        Assert.Equal((sections, "Mali"), (player.FindAll<RecordSection>().Count, player.TextOf("Head/Player")));
    }
}
