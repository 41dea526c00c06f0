using Lantern.Protocol.Big2Proto;
using Lantern.Rules.Big2;
using Lantern.Scenes.Big2;
using static Lantern.Games.Cards.Tests.Big2.Room2041;

namespace Lantern.Games.Cards.Tests.Big2;

public class WrittenHandTests
{
    public static TheoryData<int[], int, int, int[], int, int[], bool> Selections => new()
    {
        // Against a pair of fours, the own fours need the higher suit on top; twos beat by rank; three or four cards are no pair.
        { H1, 2, 2, [20, 52], -1, [2, 3], false },
        { H1, 2, 2, [20, 52], -1, [11, 13], true },
        { H1, 2, 2, [20, 52], -1, [11, 12, 13], false },
        { H1, 2, 2, [20, 52], -1, [11, 12, 13, 1], false },
        // Against a straight to 7♥, a straight to 7♦ is lower; one to 8♥ beats it.
        { H3, 4, 2, [19, 36, 5, 54, 23], -1, [1, 2, 3, 4, 5], false },
        { H3, 4, 2, [19, 36, 5, 54, 23], -1, [2, 3, 4, 5, 6], true },
        // A must card: a play that holds it plays; one without it, or cards with it that form no play, do not.
        { H1, 0, 3, [], 3, [2, 3], false },
        { H1, 0, 3, [], 3, [1], true },
        { H1, 0, 3, [], 3, [1, 5], false },
        // J-Q-K-A-2 is no straight.
        { H3, 0, 3, [], -1, [9, 10, 11, 12, 13], false },
    };

    [Theory]
    [MemberData(nameof(Selections))]
    public void Play_opens_only_for_a_selection_that_may_be_played(int[] hand, int type, int buttons, int[] onTable, int must, int[] taps, bool opens)
    {
        using var player = Table(hand).Noticed(type, buttons, onTable, must);

        player.Tap(taps);

        Assert.Equal(opens, player.Find<TextButton>("Play").Enabled);
        Assert.Empty(player.SentWritten);
    }

    public static TheoryData<int[], int, int, int[], int, int[][], string?> Hints => new()
    {
        // Against 3♦ 3♣: the threes that pair above the clubs, as neighbours, then the fives, a press with nothing, and round again.
        { [3, 19, 51, 5, 37, 38, 23, 8, 57, 42, 11, 28, 61], 2, 2, [3, 35], -1, [[1, 2], [2, 3], [4, 5], [], [1, 2], [2, 3]], """{"betType":2,"playCardType":2,"cardList":[51,19]}""" },
        // The straight from 2 to 6 does not beat 7♦; past the one to 7♠ the same press offers a flush, the next the straight again.
        { [35, 4, 5, 6, 55, 9, 41, 11, 59, 45, 29, 34, 18], 4, 2, [3, 36, 21, 54, 7], -1, [[1, 2, 3, 4, 5], [2, 3, 4, 6, 8], [1, 2, 3, 4, 5]], null },
        // A free lead walks the singles from the left.
        { [3, 36, 21, 54, 7, 40, 25, 58, 11, 44, 29, 49, 2], 0, 3, [], -1, [[1], [2]], null },
        // Pairs: the same rank with a higher suit, then a higher rank, then a press with nothing, and round again.
        { H4, 2, 2, [4, 36], -1, [[2, 3], [4, 5], [], [2, 3]], """{"betType":2,"playCardType":2,"cardList":[52,20]}""" },
        // Past the last straight the same press offers the flush, and the next the straight again.
        { H5, 4, 2, [53, 22, 7, 24, 57], -1, [[5, 6, 7, 8, 9], [1, 3, 10, 12, 13]], """{"betType":2,"playCardType":5,"cardList":[17,29,28,20,19]}""" },
        { H5, 4, 2, [53, 22, 7, 24, 57], -1, [[5, 6, 7, 8, 9], [1, 3, 10, 12, 13], [5, 6, 7, 8, 9]], """{"betType":2,"playCardType":4,"cardList":[42,9,56,39,6]}""" },
        // A single: the first card that beats the table's.
        { H4, 1, 2, [61], -1, [[13]], """{"betType":2,"playCardType":1,"cardList":[17]}""" },
        // The must card: one press lifts it, the next puts all down.
        { H1, 0, 3, [], 3, [[1], [], [1]], """{"betType":2,"playCardType":1,"cardList":[3]}""" },
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void Each_hint_lifts_the_next_cards_that_beat_the_table(int[] hand, int type, int buttons, int[] onTable, int must, int[][] lifted, string? play)
    {
        using var player = Table(hand).Noticed(type, buttons, onTable, must);
        Assert.True(player.Find<TextButton>("Hint").Enabled);

        foreach (var cards in lifted)
        {
            player.Click("Hint").Wait(0.3);
            Assert.Equal(cards, player.Big2.Table.Hand.Lifted.Order().Select(position => position + 1));
            Assert.Equal(cards.Length > 0, player.Find<TextButton>("Play").Enabled);
            Assert.Equal(cards.Length > 1, player.Sees("Group"));
        }

        Assert.Empty(player.SentWritten);
        if (play is null)
            return;
        player.Click("Play").Wait(0.3);
        Assert.Equal([Sent((int)command.SUBS_SEND_BET, play)], player.SentWritten);
    }

    // The own hand grouped while Budi is on turn (widget numbers, each group from the row as it then stands), a group chosen or 0, then
    // the own turn: Hint's state and the groups after it, the presses that follow ("Lead": a free lead comes next) and the play sent.
    public static TheoryData<string, int[], int[][], int, int, int[], bool, int[][], string, string> TurnChecks => new()
    {
        {
            "a grouped straight beats the table's: the check stops there and leaves it from its lowest card",
            [3, 51, 5, 38, 23, 56, 9, 43, 27, 12, 61, 17, 34], [[3, 4, 5, 6, 7]], 1, 4, [35, 4, 37, 22, 55],
            true, [[5, 38, 23, 56, 9]], "Play", """{"betType":2,"playCardType":4,"cardList":[5,38,23,56,9]}"""
        },
        {
            "a loose straight beats the table's: the check ends before the groups",
            [3, 51, 5, 38, 23, 56, 9, 26, 43, 12, 61, 17, 34], [[3, 4, 5, 6, 7]], 1, 4, [35, 4, 37, 22, 55],
            true, [[9, 56, 23, 38, 5]], "Play", """{"betType":2,"playCardType":4,"cardList":[9,56,23,38,5]}"""
        },
        {
            "no straight beats: every group is looked at, and the full house beats by kind",
            [3, 36, 21, 54, 7, 9, 41, 25, 43, 27, 61, 17, 34], [[6, 7, 8, 9, 10], [1, 2, 3, 4, 5]], 1, 4, [4, 37, 22, 55, 8],
            true, [[9, 41, 25, 43, 27], [3, 36, 21, 54, 7]], "Play", """{"betType":2,"playCardType":6,"cardList":[9,41,25,43,27]}"""
        },
        {
            "a pair on the table: no group of five is looked at",
            [3, 51, 5, 38, 23, 56, 9, 43, 27, 12, 61, 17, 34], [[3, 4, 5, 6, 7]], 0, 2, [4, 36],
            true, [[9, 56, 23, 38, 5]], "Hint Play", """{"betType":2,"playCardType":2,"cardList":[27,43]}"""
        },
        {
            "nothing beats the ace of spades' straight: Hint grey, and the next lead sends the group from the ten",
            [3, 51, 37, 22, 55, 41, 25, 26, 43, 12, 61, 17, 2], [[8, 9, 10, 11, 12]], 0, 4, [10, 11, 44, 29, 49],
            false, [[26, 43, 12, 61, 17]], "Lead Group1 Play", """{"betType":2,"playCardType":4,"cardList":[26,43,12,61,17]}"""
        },
        {
            "on a full house the check reaches the straight flushes: a flush from its lowest card, a mixed straight as it stood",
            [19, 4, 37, 22, 54, 7, 40, 24, 26, 28, 61, 1, 34], [[1, 4, 8, 9, 10], [1, 2, 3, 4, 5]], 0, 6, [9, 41, 57, 5, 53],
            false, [[19, 22, 24, 26, 28], [40, 7, 54, 37, 4]], "Lead Group1 Play", """{"betType":2,"playCardType":5,"cardList":[19,22,24,26,28]}"""
        },
    };

    [Theory]
    [MemberData(nameof(TurnChecks))]
    public void The_turn_s_check_for_a_beating_play_leaves_the_groups_as_its_search_does(
        string label, int[] hand, int[][] grouped, int chosen, int type, int[] onTable, bool hint, int[][] groups, string presses, string play)
    {
        using var player = Table(hand);
        foreach (var cards in grouped)
            player.Tap(cards).Click("Group").Wait(0.3);
        if (chosen > 0)
            player.Click($"Group{chosen}").Wait(0.3);

        player.Noticed(type, 2, onTable);

        Assert.Equal((label, hint), (label, player.Find<TextButton>("Hint").Enabled));
        Assert.Equal(groups, GroupsOf(player));
        foreach (var press in presses.Split(' '))
        {
            if (press == "Lead")
                player.Noticed(0, 3, [], seq: 42);
            else
                player.Click(press).Wait(0.3);
        }

        Assert.Equal([Sent((int)command.SUBS_SEND_BET, play)], player.SentWritten);
    }

    [Fact]
    public void A_group_made_in_the_turn_is_checked_again_and_left_as_the_check_leaves_it()
    {
        using var player = Table([3, 51, 5, 38, 23, 56, 9, 43, 27, 12, 61, 17, 34]).Noticed(4, 2, [35, 4, 37, 22, 55]);

        player.Tap(3, 4, 5, 6, 7).Click("Group").Wait(0.3);

        Assert.True(player.Find<TextButton>("Hint").Enabled);
        Assert.Equal([[5, 38, 23, 56, 9]], GroupsOf(player));
    }

    [Fact]
    public void No_card_that_beats_the_highest_single_shuts_the_hint()
    {
        using var player = Table(H4).Noticed(1, 2, [50]);

        Assert.False(player.Find<TextButton>("Hint").Enabled);
        Assert.True(player.Find<TextButton>("Pass").Enabled);
        player.Tap(13);
        Assert.False(player.Find<TextButton>("Play").Enabled);
    }

    static int[][] GroupsOf(Player player) => [.. player.Big2.Table.Hand.Groups.Select(group => group.Select(Big2Card.ToServer).ToArray())];

    static int[] RowOf(Player player) => [.. player.Big2.Table.Hand.Row.Select(Big2Card.ToServer)];

    /// <summary>The pair of threes grouped first, then 10-J-Q-K-A.</summary>
    static Player TwoGroups() => Table(H2).Noticed(0, 3, []).Tap(1, 2).Click("Group").Wait(0.3).Tap(6, 7, 8, 9, 10).Click("Group").Wait(0.3);

    [Fact]
    public void A_pair_group_keeps_the_order_of_its_places_and_a_straight_group_runs_from_the_king()
    {
        using var player = TwoGroups();

        Assert.Equal([[51, 35], [61, 28, 43, 10, 1]], GroupsOf(player));
        Assert.Equal([5, 22, 39, 56, 9, 50], RowOf(player));
    }

    [Fact]
    public void Dissolving_the_first_group_moves_the_second_down_and_puts_the_pair_back_in_hand_order()
    {
        using var player = TwoGroups();

        player.Click("Group1").Wait(0.3).Click("Group").Wait(0.3);

        Assert.Equal([[61, 28, 43, 10, 1]], GroupsOf(player));
        Assert.Equal([35, 51, 5, 22, 39, 56, 9, 50], RowOf(player));
        Assert.False(player.Find<TextButton>("Play").Enabled);
        player.Click("Group1").Wait(0.3).Click("Play").Wait(0.3);
        Assert.Equal([Sent((int)command.SUBS_SEND_BET, """{"betType":2,"playCardType":4,"cardList":[61,28,43,10,1]}""")], player.SentWritten);
    }

    [Fact]
    public void An_accepted_play_dissolves_only_the_group_that_held_its_cards()
    {
        using var player = TwoGroups();
        player.Click("Group2").Wait(0.3).Click("Play").Wait(0.3);

        player.Hears(command.SUBS_SEND_BET, """{"isOk":true,"error":"","iCharId":1,"betType":2,"playCardType":4,"cardList":[61,28,43,10,1],"isNewPlay":false,"leftCardCount":8,"isAutoPlay":false,"logicSeq":42}""").Wait(1);

        Assert.Equal([[51, 35]], GroupsOf(player));
        Assert.Equal([5, 22, 39, 56, 9, 50], RowOf(player));
        Assert.False(player.Sees("InputCover"));
    }

    [Fact]
    public void A_second_tap_on_the_chosen_group_leaves_nothing_to_play()
    {
        using var player = Table(H2).Noticed(0, 3, []).Tap(12, 8, 10, 9, 11).Click("Group").Wait(0.3).Click("Group1").Wait(0.3);
        Assert.True(player.Find<TextButton>("Play").Enabled);

        player.Click("Group1").Wait(0.3);

        Assert.Equal(-1, player.Big2.Table.Hand.SelectedGroup);
        Assert.False(player.Sees("Group"));
        Assert.False(player.Find<TextButton>("Play").Enabled);
    }
}
