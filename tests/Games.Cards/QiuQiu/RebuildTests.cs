/*
 * Checks what a QiuQiu table shows when a player enters it in the middle of a hand, built from the
 * state in the room's answer. A test edits the JSON of State as text, mostly through StateWith,
 * and hands it to Enter, which gives back a running Player. It then reads seats, tiles, pot and
 * turn from that player, after a Wait where they need time to appear. The edits match the exact
 * text of State, so a change to its field order or spacing must be followed here.
 */
using Lantern.Games.Cards.QiuQiu;
using Lantern.Games.Cards.QiuQiu.Cloth;
using Lantern.Games.Cards.QiuQiu.Model;
using Lantern.Games.Cards.QiuQiu.Seats;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.QiuQiu;
using static Lantern.Games.Cards.Tests.QiuQiu.WrittenTable;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class RebuildTests
{
    /// <summary>The table's state with some of its text replaced, pair by pair.</summary>
    static string StateWith(params string[] edits)
    {
        // The edits work on one string in turn, so a later pair must match the text as the earlier
        // pairs left it. The array holds old and new text alternately, and an odd count would run
        // past its end.
        var state = State;
        for (var i = 0; i < edits.Length; i += 2)
        {
            // Replace returns the text unchanged when nothing matches, so without this check a
            // stale pattern would leave the test running on the plain state. It also replaces
            // every match, so a pattern for one seat has to hold something that is that seat's
            // own.
            Assert.Contains(edits[i], state, StringComparison.Ordinal);
            state = state.Replace(edits[i], edits[i + 1], StringComparison.Ordinal);
        }

        return state;
    }

    /// <summary>
    /// The chair follows from the id's first digit: "2001" gives chair 0, "1001" chair 2 and "3001"
    /// chair 3. The text ends in a comma, so the caller goes on with the next field, and the prefix
    /// ties an edit to one seat.
    /// </summary>
    static string Entry(string pid) => $$"""{"charId":{{pid[0] switch { '2' => 0, '1' => 2, _ => 3 }}},"playerid":"{{pid}}",""";

    /// <summary>
    /// With no turn running this gives (0, 0, 0).
    /// </summary>
    static (int, int, int) Timer(Player player) => player.QiuQiu.Table.Turn is { } turn ? (turn.Chair, turn.RemainingMs, turn.TotalMs) : default;

    static UIGame5Player Seat(Player player, int chair) => player.Find<UIGame5Root>().mGamePlayerList[chair];

    [Fact]
    public void Piles_pot_dealer_and_balance_come_from_the_state_and_an_empty_share_opens_no_pile()
    {
        // The zero share is dropped, leaving piles of 3,000 and 1,500, and the label pads the pot
        // to nine digits. The last edit matches on the stack of 50,000, which is the player's own,
        // so the 448,000 read back below is her allPacketJetton.
        using var player = Enter(state: StateWith(
            "\"button\":0", "\"button\":3", "\"potList\":[3000],\"potShow\":[3000]", "\"potList\":[4500],\"potShow\":[3000,0,1500]",
            "\"totalJetton\":50000,\"allPacketJetton\":500000", "\"totalJetton\":50000,\"allPacketJetton\":448000"));

        Assert.Equal([3_000, 1_500], player.Find<PotDisplay>().Piles);
        Assert.Equal("000004500", player.TextOf("Pot"));
        Assert.Equal([3], player.Find<UIGame5Root>().mGamePlayerList.Index().Where(seat => seat.Item.Shown<Image>(image => image.Name == "DealerButton").Count > 0).Select(seat => seat.Index));
        Assert.Contains(player.Texts, text => text.EndsWith("6601", StringComparison.Ordinal));
        Assert.Equal(448_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
    }

    [Theory]
    [InlineData(500_000, 500_000)]
    [InlineData(-1_000, 600_000)]
    public void A_watcher_takes_the_balance_of_the_state_when_it_has_one(long balance, long shown)
    {
        // A negative myAllPackageMoney counts as no balance: -1,000 leaves the 600,000 from
        // before, while 500,000 is taken over. A watcher has no seat entry to read it from, hence
        // WithoutAna.
        var state = WithoutAna(State).Replace("\"myAllPackageMoney\":500000", $"\"myAllPackageMoney\":{balance}", StringComparison.Ordinal);

        using var player = Enter(state: state, isWatching: true);

        Assert.Equal(shown, LoginManager.GetInstance().mAccountBaseInfo.coin);
    }

    [Fact]
    public void Seats_in_the_middle_of_a_hand_show_their_actions_and_stakes_again()
    {
        // In these edits betType 1 comes back as a fold, 8 as a raise and 3 as all-in, with
        // iTurnJetton as the stake. Chair 3 has put in 3,000 of its 40,000, so its plate must show
        // 37,000.
        using var player = Enter(state: StateWith(
            Entry("2001") + "\"playerNickName\":\"\",\"bIsSet\":true,\"iTurnJetton\":0,\"totalJetton\":60000,\"allPacketJetton\":500000,\"betType\":0",
            Entry("2001") + "\"playerNickName\":\"\",\"bIsSet\":true,\"iTurnJetton\":2000,\"totalJetton\":60000,\"allPacketJetton\":500000,\"betType\":1",
            Entry("3001") + "\"playerNickName\":\"\",\"bIsSet\":true,\"iTurnJetton\":0,\"totalJetton\":40000,\"allPacketJetton\":500000,\"betType\":0",
            Entry("3001") + "\"playerNickName\":\"\",\"bIsSet\":true,\"iTurnJetton\":3000,\"totalJetton\":37000,\"allPacketJetton\":500000,\"betType\":8",
            Entry("1001") + "\"playerNickName\":\"\",\"bIsSet\":true,\"iTurnJetton\":0,\"totalJetton\":50000,\"allPacketJetton\":500000,\"betType\":0",
            Entry("1001") + "\"playerNickName\":\"\",\"bIsSet\":true,\"iTurnJetton\":0,\"totalJetton\":0,\"allPacketJetton\":500000,\"betType\":3"));
        var seats = player.QiuQiu.Table.Seats;

        Assert.True(seats[0].HasFolded);
        Assert.Equal((enTPBetState.enTPBetState_FOLD, 2_000L), (seats[0].mBetState, seats[0].Bet));
        Assert.Equal((enTPBetState.enTPBetState_RAISE, 3_000L, 37_000L), (seats[3].mBetState, seats[3].Bet, Seat(player, 3).Plate.Chips));
        Assert.Equal((enTPBetState.enTPBetState_ALLIN, 0L, 0L), (seats[2].mBetState, seats[2].Bet, Seat(player, 2).Plate.Chips));
        Assert.Contains("3,000", Seat(player, 3).Shown<Label>(_ => true).Select(label => label.ShownText));
        // A fold does not take the stake off the cloth: chair 0 still shows its 2,000.
        Assert.Contains("2,000", Seat(player, 0).Shown<Label>(_ => true).Select(label => label.ShownText));
    }

    [Fact]
    public void During_the_fourth_tiles_peek_every_hand_lies_whole_and_the_players_own_face_up()
    {
        using var player = Enter(state: StateWith(
            "\"gamePlayingStatus\":2", "\"gamePlayingStatus\":4", "\"leftCheckCardTime4\":0", "\"leftCheckCardTime4\":5600",
            "\"holeCards\":[12,34,56]", "\"holeCards\":[12,34,56,11]"));
        player.Wait(0.8);

        // Codes are sorted before the comparison, so the order in which the tiles lie is left
        // open.
        Assert.Equal([11, 12, 34, 56], Seat(player, 2).Hand.Codes.Order());
        // A hand whose name is empty has no note, so a missing label is read as empty text. Two
        // notes at once would make SingleOrDefault throw.
        Assert.Equal(HandNames.GetCardTypeStr([12, 34, 56, 11]), Seat(player, 2).Shown<Label>(label => label.Name == "Note").SingleOrDefault()?.ShownText ?? "");
        Assert.All(new[] { 0, 3 }, chair => Assert.Equal(4, Seat(player, chair).Hand.Tiles.Count()));
    }

    // A fourth tile that a chair has shown comes back for every chair, whether it is listed before or after the player's own.
    [Fact]
    public void A_rebuild_shows_again_every_fourth_tile_already_shown_on_either_side_of_the_player()
    {
        // The entries of chairs 0 and 3 differ here in their stacks alone, so each pattern starts
        // at totalJetton to hit one seat. Chair 0 is listed before the player's chair 2 and chair
        // 3 after it.
        using var player = Enter(state: StateWith(
            "\"gamePlayingStatus\":2", "\"gamePlayingStatus\":4", "\"holeCards\":[12,34,56]", "\"holeCards\":[12,34,56,11]",
            "\"totalJetton\":60000,\"allPacketJetton\":500000,\"betType\":0,\"isPlaying\":true,\"holeCards\":[],\"throughCardShow\":-1",
            "\"totalJetton\":60000,\"allPacketJetton\":500000,\"betType\":0,\"isPlaying\":true,\"holeCards\":[],\"throughCardShow\":45",
            "\"totalJetton\":40000,\"allPacketJetton\":500000,\"betType\":0,\"isPlaying\":true,\"holeCards\":[],\"throughCardShow\":-1",
            "\"totalJetton\":40000,\"allPacketJetton\":500000,\"betType\":0,\"isPlaying\":true,\"holeCards\":[],\"throughCardShow\":52"));
        player.Wait(0.8);

        Assert.Equal((45, 52), (player.QiuQiu.Tiles.ShownTileOf(0), player.QiuQiu.Tiles.ShownTileOf(3)));
        Assert.Contains(45, Seat(player, 0).Hand.Codes);
        Assert.Contains(52, Seat(player, 3).Hand.Codes);
    }

    // The peek's whole seconds left come back from the state from the second deal's stage on, whoever's turn it is; the player's own
    // turn ends the peek.
    [Theory]
    [InlineData(false, 4, 5_600, "\"curOpChair\":3,", 5)]
    [InlineData(false, 3, 7_000, "\"curOpChair\":3,", 7)]
    [InlineData(false, 2, 7_000, "\"curOpChair\":3,", 0)]
    [InlineData(false, 4, 5_600, "\"curOpChair\":2,\"noticeBet\":{\"iCharId\":2,\"remaindSec\":9000,\"bShowCheck\":true,\"iAllInMost\":50000,\"iMyJetton\":50000},", 0)]
    [InlineData(true, 4, 5_600, "\"curOpChair\":3,", 5)]
    public void A_rebuild_during_the_peek_counts_down_what_the_state_leaves_of_it(bool isPointTable, int stage, int left, string turn, int seconds)
    {
        // The seconds are the state's milliseconds cut to whole ones: 5,600 gives 5 and 7,000
        // gives 7, and the wait of 0.1 seconds has not yet taken one off. Stage 2 shows no
        // countdown even with 7,000 left. In the rows where another is to act, the last pair
        // replaces the text with itself.
        using var player = Enter(isPointTable: isPointTable, state: StateWith(
            "\"gamePlayingStatus\":2", $"\"gamePlayingStatus\":{stage}", "\"leftCheckCardTime4\":0", $"\"leftCheckCardTime4\":{left}",
            "\"holeCards\":[12,34,56]", "\"holeCards\":[12,34,56,11]", "\"curOpChair\":3,", turn)).Wait(0.1);

        // A hidden countdown reads as empty text, which is what a row with 0 seconds expects.
        var shown = player.Sees("PeekCountdown") ? player.TextOf("PeekCountdown") : "";
        Assert.Equal(seconds > 0 ? LocManager.Format(enLanguage_Domino.KEY_GAME5_CHECK_CARD_TIME, ("TIME", seconds)) : "", shown);
    }

    [Fact]
    public void A_rejoin_during_the_deal_lays_the_players_three_tiles_and_deals_the_rest()
    {
        using var player = Enter(state: StateWith("\"leftSendCardTime\":0", "\"leftSendCardTime\":1200"));

        // The tiles are counted while the deal still has time to run; their codes are compared
        // after 1.5 seconds, beyond the 1,200 ms the state leaves for it.
        Assert.Equal(3, Seat(player, 2).Hand.Tiles.Count());
        player.Wait(1.5);
        Assert.Equal([12, 34, 56], Seat(player, 2).Hand.Codes.Order());
    }

    [Fact]
    public void The_players_own_turn_in_the_state_brings_the_turn_bar_and_anothers_the_pre_selection()
    {
        // The notice sits beside curOpChair in the state. bShowCheck and bShowBet bring up their
        // two buttons, while fold appears without a flag of its own here.
        const string Own = """
            "curOpChair":2,"noticeBet":{"iCharId":2,"remaindSec":9000,"bShowCheck":true,"bShowBet":true,"callValue":0,"iAllInVal":0,"bCanPot1":true,"bCanPot3":true,"bCanPot5":true,"iPot":3000,"iCurTurnMaxJetton":0,"iRaiseLeast":1000,"iTurnJetton":0,"iAllInMost":50000,"iMyJetton":50000,"logicSeq":50},
            """;
        using (var player = Enter(state: StateWith("\"curOpChair\":3,", Own)).Wait(0.6))
        {
            Assert.True(player.Sees("TurnBar/FoldButton") && player.Sees("TurnBar/CheckButton") && player.Sees("TurnBar/BetButton"));
            Assert.False(player.Sees("TurnBar/CallButton") || player.Sees("TurnBar/RaiseButton") || player.Sees("TurnBar/AllInButton"));
            // RemainingMs is still 9,000 after 0.6 seconds, so it holds the time as it was
            // received and does not run down.
            Assert.Equal((2, 9_000, 15_000), Timer(player));
        }

        using (var player = Enter().Wait(0.6))
        {
            Assert.True(player.Sees("UserBar"));
            Assert.Equal((3, 9_000, 15_000), Timer(player));
        }
    }
}
