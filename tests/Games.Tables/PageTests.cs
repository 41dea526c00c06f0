/*
 * Checks the pages around the dealer tables: histories, roads, limits, recorded bets, the hall and
 * the way to and from a table. A test opens a scene with a player, pushes a message or edits the
 * snapshot, and reads the shown controls by name. Several turn the window, since the data panel
 * sits beside the board in landscape and over it in portrait.
 */
using System.Text.Json;
using Lantern.Games.Tables.Pages;
using Lantern.Games.Tables.Rooms;
using Lantern.Games.Tables.Roulette;
using Lantern.Practice.Games.Dealer;
using Lantern.Protocol.RouletteProto;
using Lantern.Protocol.SICBOProto;
using static Lantern.Protocol.RouletteProto.command;

namespace Lantern.Games.Tables.Tests;

public class PageTests
{
    public static TheoryData<string, bool, int[]> HistoryAsks => new()
    {
        // At the start: the table's pages ask for their own, then the table asks once more.
        { "12", false, [13, 14, 14] },
        { "13", false, [16, 14, 16] },
        // A room sent again asks for the pages' own only.
        { "12", true, [13, 14] },
        { "13", true, [16, 14] },
    };

    [Theory]
    [MemberData(nameof(HistoryAsks))]
    public void A_dice_table_asks_for_its_histories_in_this_order(string game, bool resent, int[] subcmds)
    {
        using var player = game == "12" ? DealerMoves.Oglok() : DealerMoves.SicBo();
        // Entering has already sent requests; clearing them leaves only those the reload causes.
        if (resent)
        {
            player.SentFrames.Clear();
            player.Resync();
        }

        Assert.Equal(subcmds, GameRequests(player, game));
    }

    /// <summary>
    /// Keeps the order of sending, which the test compares. The game id is read only from frames
    /// with cmd 11, because the &amp;&amp; stops before it for the rest and GetProperty throws on a
    /// missing name.
    /// </summary>
    static int[] GameRequests(Player player, string game) =>
    [
        .. player.SentFrames.Select(frame => JsonDocument.Parse(frame).RootElement)
            .Where(frame => frame.GetProperty("cmd").GetInt32() == 11 && frame.GetProperty("gameid").GetString() == game)
            .Select(frame => frame.GetProperty("subcmd").GetInt32()),
    ];

    [Fact]
    public void The_strip_ends_with_the_newest_number_and_a_road_skips_a_cell_outside_it()
    {
        using var player = RouletteScenes.Statistic();

        // The strip gets 71 numbers with 36 last, so it must end at the newest even when the list
        // is long. Row 99 lies off the road and is skipped, leaving one of the two entries.
        player.ResyncDealer(room => room.gameStatus.bigBallList = new()
        {
            balls = [.. Enumerable.Repeat(1, 70), 36],
            evenLists = [new() { ball = 3, row = 5, column = 15 }, new() { ball = 4, row = 99 }],
        });

        Assert.Equal("36", player.Find("Strip").Descendants().OfType<Label>().Last().ShownText);
        Assert.Equal(1, player.Find<RoadBoard>("ParityRoad").Count);
    }

    [Fact]
    public void A_page_stands_beside_the_board_in_landscape_and_covers_it_only_on_demand_in_portrait()
    {
        using var player = DealerMoves.Roulette();

        // In landscape, opening the same page twice leaves it up; in portrait the second opening
        // closes it, and so does confirming bets.
        Assert.True(player.OpenData("Limit").OpenData("Limit").Sees("LimitLines"));
        Assert.False(player.Turn().Wait(0.6).Sees("DataPanel"));
        Assert.False(player.OpenData("Limit").OpenData("Limit").Sees("DataPanel"));
        Assert.False(player.Bet(1, 4).OpenData("History").ConfirmBets().Sees("DataPanel"));
        Assert.True(player.Turn().Sees("PayoutLines"));
    }

    [Fact]
    public void Upright_a_short_list_leaves_the_foot_of_the_board_and_a_tap_there_puts_the_page_away()
    {
        // The rows end above the middle of the board, so a point 20 above its lower edge is clear
        // of them and a tap there closes the panel.
        using var player = RouletteScenes.History().Turn().Wait(0.6).OpenData("History");
        var board = player.Find("Board").CanvasBounds;

        Assert.True(player.Find("Row1").CanvasBounds.Bottom < board.MidY);
        Assert.False(player.ClickAt(new Vector2(board.MidX, board.Bottom - 20)).Sees("DataPanel"));
    }

    [Fact]
    public void Upright_a_period_s_bets_take_the_place_of_the_history_until_they_close()
    {
        // Upright, the detail replaces the history and Escape swaps them back; in landscape the
        // history stays up.
        using var player = RouletteScenes.History().Turn().Wait(0.6).OpenData("History").Click("Row1").Wait(0.5);

        Assert.Single(player.FindAll<UIGame12DataHistroyItem>());
        Assert.False(player.Sees("DataPanel"));
        Assert.True(player.Key(Key.Escape).Wait(0.5).Sees("DataPanel"));
        Assert.Empty(player.FindAll<UIGame12DataHistroyItem>());
        Assert.True(player.Turn().Wait(0.6).OpenData("History").Click("Row1").Wait(0.5).Sees("DataPanel"));
    }

    [Fact]
    public void Q_and_W_turn_a_roulette_table_as_turning_the_window_does_and_leave_sic_bo_as_it_is()
    {
        using (var player = DealerMoves.Roulette())
        {
            player.Press("Area0").Key(Key.Q).Release();
            Assert.True(player.Stage.IsPortrait);
            Assert.False(player.Sees("FloatingBox") || player.Sees("DataPanel"));
            Assert.True(player.Key(Key.W).Sees("PayoutLines") && !player.Stage.IsPortrait);
        }

        using var sicBo = DealerMoves.SicBo();
        Assert.False(sicBo.Key(Key.Q).Stage.IsPortrait);
    }

    [Fact]
    public void An_entry_without_a_throw_gets_no_row_and_no_part_of_the_shares()
    {
        using var player = DealerMoves.Oglok();

        // Only the throw 1, 1, 6 counts: two faces of three are 66.7%, cut to 66% and not rounded.
        // The empty entry adds neither a row nor faces to the divisor.
        player.PushMessage(SUBS_QUERY_HISTORY, new SC_SUBS_QUERY_BALL_HISTORY { his = [new(), new() { periode = 8, ball = [1, 1, 6] }] });
        Assert.Equal(("66%", "33%"), (player.TextOf("Share1"), player.TextOf("Share6")));
        Assert.True(player.Sees("Throw0") && !player.Sees("Throw1"));

        // With no throw the divisor would be zero; the share must still read 0%.
        player.PushMessage(SUBS_QUERY_HISTORY, new SC_SUBS_QUERY_BALL_HISTORY());
        Assert.Equal("0%", player.TextOf("Share1"));
    }

    [Fact]
    public void The_detail_of_a_win_lists_the_winners_at_the_house_time_of_their_payment()
    {
        using var player = SicBoScenes.DetailOfWin();
        // 80,000,000 ms is 22:13:20 UTC on the first day of the epoch, and seven hours more give
        // the 05:13:20 shown for the next day. The bet without a win gets no row, so this one
        // becomes Bet0. Game id 7 brings roulette wording although the table is SicBo.
        HistoryBet won = new() { win = 1_500, winTime = 80_000_000, bet = { betType = 4, betStart = 31 } };
        SC_SUBS_QUERY_HISTORY_Detail detail = new() { gameId = "7", ball = [27], betLists = [new(), won] };

        player.PushMessage(SUBS_QUERY_ROW_HISTORY_DETAIL, detail);

        Assert.Contains("Winning number: 27", player.Texts);
        Assert.Equal(("02/01/1970  05:13:20", "3rd dozen"), (player.TextOf("Bet0/Time"), player.TextOf("Bet0/Bet")));
        Assert.False(player.Sees("Bet1"));
    }

    /// <summary>
    /// A bet comes back as words or as faces, not both: 4235 in game 12 splits into the dice 4, 2,
    /// 3 and 5, and type 6 from 4 in game 13 gives the pair 4, 4. Type 4 with a start that has no
    /// name gives "error" in game 7 and nothing in game 13.
    /// </summary>
    [Theory]
    [InlineData("7", 4, 25, "error")]
    [InlineData("7", 7, 48, "Big even")]
    [InlineData("7", 6, 41, "Head 4")]
    [InlineData("12", 4, 4235, "", 4, 2, 3, 5)]
    [InlineData("12", 1, 1, "any triple")]
    [InlineData("13", 3, 26, "", 2, 6)]
    [InlineData("13", 5, 6, "Even")]
    [InlineData("13", 4, 10, "")]
    [InlineData("13", 20, 17, "17")]
    [InlineData("13", 4, 17, "Big")]
    [InlineData("13", 5, 5, "Odd")]
    [InlineData("13", 1, 0, "Any triple")]
    [InlineData("13", 9, 6, "6")]
    [InlineData("13", 6, 4, "", 4, 4)]
    public void A_recorded_bet_is_shown_in_its_own_games_way(string gameId, int type, int start, string words, params int[] faces)
    {
        using var player = Player.OnStage(() => new Node());

        var shown = BetNames.Describe(gameId, new oneBet { betType = type, betStart = start });

        Assert.Equal(words, shown.Words.ToString());
        Assert.Equal(faces, shown.Faces);
    }

    [Fact]
    public void The_hall_asks_again_only_widens_its_ranges_and_goes_home_when_the_server_agrees()
    {
        using var player = DealerMoves.Hall();
        var game = player.Server.Game<RouletteGame>();
        // The minimum drops to 5, but a maximum of 9 does not pull 10,000k down. Type36 is missing
        // from this list and returns with the next one, about 20 seconds on.
        SC_SUBS_QUERY_ROOMLIST list = new() { roomList = [new() { roomType = 2, blindMin = 5, blindMax = 9 }] };

        game.Send(player.Account, (int)SUBS_QUERY_ROOMLISTS, list);
        Assert.Equal("5-10,000k", player.Step(2).TextOf("Type24/Range"));
        Assert.False(player.Wait(19).Sees("Type36"));
        Assert.True(player.Wait(2).Sees("Type36"));

        game.HoldInHall = game.Table(5);
        Assert.Equal("Roulette : Your bets are still riding in Roulette 36, room 5 (1k-1,000k).", player.Click("Home").TextOf("Tip"));
        Assert.True(player.Wait(1.5).Sees<UITipsPage>());
        Assert.False(player.Wait(1).Sees<UITipsPage>());

        game.HoldInHall = null;
        Assert.False(player.Click("Home").Sees<UIRoomCasinoRoulettePage>());
    }

    [Fact]
    public void The_reduced_lobby_leads_straight_to_a_table()
    {
        using var player = Player.InLobby(new PlayerSetup { Edition = Editions.Load("reduced") });

        player.Click("Type50").Click("Room1").WaitUntil(() => player.IsAtTable);

        Assert.Equal((RouletteModule.GameId, "Roulette 50"), (player.DealerTable.mGameID, player.TextOf("Title")));
    }

    [Fact]
    public void A_player_sent_away_is_told_why_in_the_lobby()
    {
        using var player = DealerMoves.Roulette();

        // The dismissal carries only the code 396; the player must read a sentence and not the
        // number.
        player.DealerRoom.Dismiss(player.Account, "396");

        Assert.Equal("You placed no bet for 10 rounds, so you have left the table.", player.Wait(0.5).TextOf("Tip"));
    }
}
