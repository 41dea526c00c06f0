/*
 * Checks what a table room shows after the player turns the device between landscape and upright.
 * The tests enter a room, turn it with Turn, and read the orientation flag, the visible nodes and
 * the marked data tab together. Step directly after a turn means that the new layout must hold at
 * once, without waiting for an animation.
 */
using static Lantern.Games.Tables.Roulette.enLanguage_CasinoRoulette;

namespace Lantern.Games.Tables.Tests;

public class WrittenTurnTests
{
    static bool IsHeldLandscape => GameManager.GetInstance().mCurNumberSceneIsHorizontal;

    /// <summary>
    /// Gives -1 when no tab is marked, as after turning upright, and 0 for the first tab.
    /// </summary>
    static int Marked(Player player) => player.Find<Tabs>("DataButtons").Selected;

    [Fact]
    public void Oglok_turned_upright_puts_its_box_and_pages_away_and_turned_back_opens_its_throws_marked()
    {
        using var player = Room301.Enter("12");
        player.Press("Area3").Wait(0.3);
        Assert.True(player.Sees("FloatingBox") && player.Sees("Share1"));

        player.Turn().Step();
        Assert.Equal((false, false, false, -1), (player.Sees("FloatingBox"), IsHeldLandscape, player.Sees("DataPanel"), Marked(player)));
        // Lets go of the pressed area and gives the room 0.6 s to settle before the next turn.
        player.Release().Wait(0.6);

        player.OpenData("Payment").Turn().Step();
        Assert.Equal((true, true, false, 0), (IsHeldLandscape, player.Sees("Share1"), player.Sees<Pages.UIGame7DataHistory>(), Marked(player)));
    }

    [Fact]
    public void Sic_bo_turned_back_mid_switch_lands_in_landscape_with_its_throws_open_and_marked()
    {
        using var player = Room301.Enter("13", portrait: true, lists: Room301.SicBoLists);
        Assert.Equal((false, false), (IsHeldLandscape, player.Sees("DataPanel")));

        // Three turns from upright end in landscape, and each of the last two comes only 0.2 s
        // after the one before, while the switch may still be running.
        player.OpenData("Payment").Turn().Wait(0.2).Turn().Wait(0.2).Turn().Step();
        Assert.Equal((true, true, false, 0), (IsHeldLandscape, player.Sees("Throw0") || player.Sees("Min"), player.Sees<Pages.UIGame7DataHistory>(), Marked(player)));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(5, false)]
    public void A_roulette_room_entered_upright_is_named_by_its_wheel(int roomType, bool isNamed)
    {
        using var player = Room301.Enter("7", portrait: true, lists: Room301.RouletteLists, roomType: roomType);

        Assert.Equal(isNamed ? LocManager.GetText(KEY_GAME7_LOBBY_TABLE_TITLE_36).ToString() : "", player.TextOf("Title"));
        Assert.False(IsHeldLandscape);
    }
}
