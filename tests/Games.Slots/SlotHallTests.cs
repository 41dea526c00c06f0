/*
 * Covers the slot hall: its polling for pool and player figures, its tiles, the download of a
 * game's pack, the list of machines, and the paging view. The hall tests run against the practice
 * server and count queries or push answers by hand. The paging tests put a bare ViewForDragons of
 * four empty pages on the stage, so their distances follow from a fixed page width.
 */
using Lantern.Games.Slots.Hall;
using Lantern.Protocol.ClientProto;
using Lantern.Scenes.Slots;
using Lantern.Scenes.Start;

namespace Lantern.Games.Slots.Tests;

public sealed class SlotHallTests
{
    [Fact]
    public void The_hall_polls_while_its_tiles_show_and_sooner_without_an_answer()
    {
        using var player = HallScenes.Hall();
        int Queries() => player.Sent<CS_CMD_LOBBY_QUERY_SOLTINFO>().Count;

        Assert.Equal(1, Queries());
        // Drops the answer to the second query. The third then comes within five seconds, where
        // the poll before it had up to 38.
        player.Server.Steer.DropNext(frame => frame.Contains("soltList", StringComparison.Ordinal));
        player.Wait(38);
        Assert.Equal(2, Queries());
        player.Wait(5);
        Assert.Equal(3, Queries());
        // With the tiles hidden behind the list a minute brings no query; going back home asks at
        // once, without waiting for the next turn of the poll.
        player.TapHallTile("17").Wait(60);
        Assert.Equal(3, Queries());
        player.Click("Home").Step();
        Assert.Equal((4, enFunc.enFunc_SlotMachine), (Queries(), GameManager.GetInstance().mFunc));
    }

    [Fact]
    public void A_tile_counts_its_pools_and_keeps_them_over_a_broken_summary()
    {
        using var player = HallScenes.Hall();

        // The second answer holds a summary that is not valid JSON and an entry with nothing but
        // an id. The pool keeps the earlier amount, yet the player count of the same entry still
        // moves from 3 to 9.
        player.Receive(
            """{"cmd":301,"body":{"soltList":[{"gameId":"17","playerCnt":3,"privateData":"{\"grandJackpot\":123456789}"}]}}""",
            """{"cmd":301,"body":{"soltList":[{"gameId":"17","playerCnt":9,"privateData":"{"},{"gameId":"77"}]}}""").Wait(0.5);

        Assert.Equal(("123456789", "9"), (player.Find<PoolPlate>("Pool0").Counter.text, player.TextOf("17/Players")));
    }

    [Fact]
    public void A_game_that_is_not_listed_does_not_open()
    {
        using var player = HallScenes.NoGame().TapHallTile("17");

        Assert.False(player.Sees<MachineListPage>());
    }

    [Theory]
    [InlineData(false, "SlotMachine")]
    [InlineData(true, "OstrevanNew")]
    public void The_first_tap_downloads_the_editions_pack_and_the_next_opens_its_list(bool isSecondEdition, string pack)
    {
        // Wraps the edition lookup so that only the flag choosing the look of slot 17 changes, and
        // with it the pack that the tap must fetch.
        using var player = HallScenes.Hall(PackScenes.Lean with
        {
            Edition = edition => PackScenes.Lean.Edition(edition) with { IsNewOstrevanUI = isSecondEdition },
        });

        player.TapHallTile("17").WaitUntil(() => AssetBundleManager.IsInstalled(pack));
        // The tap that starts the download does not open the list by itself when the pack is
        // ready; that takes another tap.
        Assert.False(player.Sees<MachineListPage>());
        Assert.True(GameManager.CheckForGameHave("17"));
        player.TapHallTile("17").WaitFor("Room61");
    }

    [Fact]
    public void The_list_is_open_again_after_a_table()
    {
        using var player = Player.InLobby();
        // Has to be set before the lobby is entered again, since it tells the lobby which game's
        // list to open.
        GameManager.GetInstance().mFunc = enFunc.enFunc_Ostrevan;

        player.ReenterLobby().WaitFor("Room61");

        Assert.True(player.Click("Home").Sees<UIRoomSlotMachine>());
    }

    /// <summary>
    /// With pages 300 wide a third is 100: a swipe of 0.25 covers 75 and stays, 0.45 covers 135 and
    /// turns. Going back 1.6 pages covers 480, one whole page and 180 more, so two pages.
    /// </summary>
    [Theory]
    [InlineData(2, 0.25, 2)]
    [InlineData(2, 0.45, 3)]
    [InlineData(2, -1.2, 1)]
    [InlineData(2, -1.6, 0)]
    [InlineData(3, 1, 3)]
    public void A_swipe_turns_its_whole_pages_and_one_more_for_a_third(int from, float pages, int expected)
    {
        using var player = FourPages();
        var view = player.Find<ViewForDragons>();
        view.SetPageAtStart(from);

        player.Drag($"Page{from}", new Vector2(-pages * 300, 0));

        Assert.Equal(expected, view.Page);
    }

    [Fact]
    public void A_tap_centres_a_side_page_and_only_then_reports_it()
    {
        using var player = FourPages();
        List<int> tapped = [];
        player.Find<ViewForDragons>().Tapped += tapped.Add;

        // The first click only brings page 1 to the middle. The page stays centred when the window
        // turns, so the second click is the one reported.
        player.Click("Page1").Settle().Turn().Click("Page1");

        Assert.Equal([1], tapped);
    }

    static Player FourPages() =>
        Player.OnStage(() => new ViewForDragons(Enumerable.Range(0, 4).Select(_ => new Node())) { PageWidth = 300 }.Fill()).Step();
}
