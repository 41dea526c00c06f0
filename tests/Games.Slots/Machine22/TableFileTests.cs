/*
 * Reads slot 22's tables through LocManager and SymbolTable and compares them with literal values.
 * Each test first puts a player on stage over an empty node, holds it with using until its end,
 * and then looks a row up by its enum key or by the game's name.
 */
using Lantern.Games.Slots.Drevossa;

namespace Lantern.Games.Slots.Tests.Machine22;

/// <summary>Slot 22's own tables: its texts in each language, its sounds by position and its symbols in their order.</summary>
public sealed class TableFileTests
{
    [Theory]
    [InlineData("EN", "FREE\nGAMES")]
    [InlineData("TH", "ฟรี\nเกม")]
    [InlineData("IN", "PUTARAN\nGRATIS")]
    public void A_text_is_read_in_the_players_language_with_its_line_breaks(string language, string text)
    {
        using var player = Player.OnStage(() => new Node());
        LocManager.SetLanguage(language);

        Assert.Equal(text, LocManager.GetText(enLanguage_Drevossa.KEY_GAME22_FREEGAME_INGOTTEXT));
    }

    [Fact]
    public void A_sound_is_found_by_its_row_and_one_past_the_last_is_none()
    {
        using var player = Player.OnStage(() => new Node());

        // Row 21 lies past the table's end, and the lookup answers "xx" for it rather than
        // throwing.
        Assert.Equal(("Temple_free_over", "xx"), (LocManager.GetSoundName(enSound_Drevossa.DREVOSSA_WIN_FREE), LocManager.GetSoundName((enSound_Drevossa)21)));
    }

    [Fact]
    public void The_symbols_stand_in_the_tables_order()
    {
        using var player = Player.OnStage(() => new Node());

        Assert.Equal(
            ["GOD", "BIRD", "LION", "FISH", "LONG", "COIN", "INGOT", "FU", "A", "K", "Q", "J", "10", "9"],
            SymbolTable.Rows(nameof(GameConfig.enGameName.Drevossa)).Select(row => row.MShorthand));
    }
}
