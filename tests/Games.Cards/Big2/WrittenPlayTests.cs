using Lantern.Protocol.Big2Proto;
using static Lantern.Games.Cards.Tests.Big2.Room2041;

namespace Lantern.Games.Cards.Tests.Big2;

public class WrittenPlayTests
{
    public static TheoryData<int[], int, int, int[], int, int[], bool, string> Plays => new()
    {
        // A loose full house goes out from the highest place in the row down, whatever the order of the taps.
        { H1, 0, 3, [], -1, [12, 2, 13, 3, 11], false, """{"betType":2,"playCardType":6,"cardList":[18,34,2,36,4]}""" },
        // A pair of twos beats a pair of fours; the fours of its own, tapped first, could not.
        { H1, 2, 2, [20, 52], -1, [2, 3, 2, 3, 11, 13], false, """{"betType":2,"playCardType":2,"cardList":[18,2]}""" },
        // A straight whose top card outranks the table's goes out top card first.
        { H3, 4, 2, [19, 36, 5, 54, 23], -1, [1, 2, 3, 4, 5, 1, 6], false, """{"betType":2,"playCardType":4,"cardList":[24,7,38,53,20]}""" },
        // A-2-3-4-5 and 2-3-4-5-6 are straights, led by the two and the ace from the right of the row.
        { H3, 0, 3, [], -1, [12, 13, 1, 2, 3], false, """{"betType":2,"playCardType":4,"cardList":[2,33,53,20,3]}""" },
        { H3, 0, 3, [], -1, [13, 1, 2, 3, 4], false, """{"betType":2,"playCardType":4,"cardList":[2,38,53,20,3]}""" },
        // The must card goes out alone as a single, once the cards tapped with it, which formed nothing, are put down.
        { H1, 0, 3, [], 3, [2, 3, 2, 3, 1, 5, 5], false, """{"betType":2,"playCardType":1,"cardList":[3]}""" },
        // A pair of threes goes out spade first; singles go out by their server codes.
        { H2, 0, 3, [], -1, [1, 2], false, """{"betType":2,"playCardType":2,"cardList":[51,35]}""" },
        { H3, 0, 3, [], -1, [12], false, """{"betType":2,"playCardType":1,"cardList":[33]}""" },
        { H3, 0, 3, [], -1, [13], false, """{"betType":2,"playCardType":1,"cardList":[2]}""" },
        { H1, 0, 3, [], -1, [5], false, """{"betType":2,"playCardType":1,"cardList":[55]}""" },
        // A must card below zero names no card.
        { H1, 0, 3, [], -5, [2], false, """{"betType":2,"playCardType":1,"cardList":[4]}""" },
        // A grouped 10-J-Q-K-A goes out in the group's own order: king down to ten, the ace last.
        { H2, 0, 3, [], -1, [12, 8, 10, 9, 11], true, """{"betType":2,"playCardType":4,"cardList":[61,28,43,10,1]}""" },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_play_goes_out_as_one_frame_in_the_order_of_the_row(int[] hand, int type, int buttons, int[] onTable, int must, int[] taps, bool grouped, string play)
    {
        using var player = Table(hand).Noticed(type, buttons, onTable, must);

        player.Tap(taps);
        if (grouped)
            player.Click("Group").Wait(0.3).Click("Group1").Wait(0.3);
        player.Click("Play").Wait(0.3);

        Assert.Equal([Sent((int)command.SUBS_SEND_BET, play)], player.SentWritten);
    }
}
