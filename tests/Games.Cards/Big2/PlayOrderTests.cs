using Lantern.Protocol.Big2Proto;
using static Lantern.Scenes.Big2.Big2Moves;

namespace Lantern.Games.Cards.Tests.Big2;

public class PlayOrderTests
{
    // Row: 3d 4d 4c 5h 6d 7s 9c 9h Js Kd 2d 2c 2h.
    const string Twos = "3d 4d 4c 5h 6d 7s 9c 9h Js Kd 2d 2c 2h";

    // Row: 3d 4h 5c 6d 7s 9c 9h 10h Jc Qd Ks Ah 2d.
    const string Broadway = "3d 4h 5c 6d 7s 10h Jc Qd Ks Ah 9c 9h 2d";

    const string Lead = """{"iCharId":0,"turnSec":15000,"selfTurnSec":15000,"playCardType":0,"buttonState":3,"bigThancardList":[],"mustHaveCard":-1,"logicSeq":SEQ}""";
    const string OnStraight = """{"iCharId":0,"turnSec":15000,"selfTurnSec":15000,"playCardType":4,"buttonState":2,"bigThancardList":[5,22,39,56,9],"mustHaveCard":-1,"logicSeq":SEQ}""";
    const string OnPairOfEights = """{"iCharId":0,"turnSec":15000,"selfTurnSec":15000,"playCardType":2,"buttonState":2,"bigThancardList":[8,56],"mustHaveCard":-1,"logicSeq":SEQ}""";
    const string MustThree = """{"iCharId":0,"turnSec":15000,"selfTurnSec":15000,"playCardType":0,"buttonState":3,"bigThancardList":[],"mustHaveCard":3,"logicSeq":SEQ}""";

    public static TheoryData<string, string, int[], bool, int[], int> Plays => new()
    {
        // Tapped cards go out from the highest place in the row down, whatever the order of the taps.
        { Twos, Lead, [1, 12, 2, 10, 11], false, [18, 34, 2, 36, 4], 6 },
        { Twos, Lead, [1, 2, 10, 11, 12], false, [18, 34, 2, 36, 4], 6 },
        { Twos, Lead, [12, 11, 10, 2, 1], false, [18, 34, 2, 36, 4], 6 },
        // A pair tapped low card first still goes out high card first, and beats the table's pair by its higher card.
        { Twos, OnPairOfEights, [6, 7], false, [25, 41], 2 },
        { Twos, OnPairOfEights, [7, 6], false, [25, 41], 2 },
        // The must card goes out as a single.
        { Twos, MustThree, [0], false, [3], 1 },
        // A group of five is stored by rank from the top, the twos under the fours, and goes out so on a lead.
        { Twos, Lead, [1, 2, 10, 11, 12], true, [36, 4, 18, 34, 2], 6 },
        // Measured against a five-card play, it goes from its highest rank down, each rank by suit, a two low.
        { Twos, OnStraight, [1, 2, 10, 11, 12], true, [4, 36, 2, 34, 18], 6 },
        // 10-J-Q-K-A is stored king first with the ace last; against a straight its ace counts high and leads.
        { Broadway, Lead, [7, 8, 9, 10, 11], true, [61, 12, 43, 26, 17], 4 },
        { Broadway, OnStraight, [7, 8, 9, 10, 11], true, [17, 61, 12, 43, 26], 4 },
        { Broadway, OnStraight, [11, 7, 10, 8, 9], false, [17, 61, 12, 43, 26], 4 },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_play_sends_its_cards_in_the_order_of_the_hand(string hand, string notice, int[] taps, bool grouped, int[] sent, int kind)
    {
        using var player = Seated().StartGame((0, hand)).UntilOwnTurn();
        player.ReceiveGame(command.SUBS_NOTICE_BET, notice).Wait(0.3);

        player.Lift(taps);
        if (grouped)
            player.Click("Group").Wait(0.3).Click("Group1").Wait(0.3);
        player.SentFrames.Clear();
        player.Click("Play").Wait(0.3);

        var play = Assert.Single(player.Sent<CS_SUBS_SEND_BET>(command.SUBS_SEND_BET));
        Assert.Equal(sent, play.cardList);
        Assert.Equal((enTPCardType)kind, play.playCardType);
        Assert.Equal(enTPBetState.enTPBetState_PLAY, play.betType);
    }

    // Row: 3d 4d 5h 6c 7s 9c 9h 9s Jd Jc Kd Ah 2c. The full house of nines is grouped first, [43,11,57,25,41], then 3-7, [55,38,21,4,3].
    const string Nines = "3d 4d 5h 6c 7s 9c 9h 9s Jd Jc Kd Ah 2c";

    public static TheoryData<string?, int[], int> Searched => new()
    {
        // The straight search offers the second group, and leaves it in a straight's order, from the three up.
        { null, [3, 4, 21, 38, 55], 4 },
        // The full house that it looked at on its way, too: by rank from the nines up, each rank as it stood.
        { "Group1", [57, 25, 41, 43, 11], 6 },
    };

    [Theory]
    [MemberData(nameof(Searched))]
    public void A_straight_search_leaves_each_group_of_five_that_it_looks_at_in_a_straights_order(string? tapped, int[] sent, int kind)
    {
        using var player = Seated().StartGame((0, Nines)).UntilOwnTurn();
        player.ReceiveGame(command.SUBS_NOTICE_BET, Lead).Wait(0.3);
        player.Lift(5, 6, 7, 8, 9).Click("Group").Wait(0.3).Lift(0, 1, 2, 3, 4).Click("Group").Wait(0.3);

        player.Click("Straight").Wait(0.3);
        if (tapped is not null)
            player.Click(tapped).Wait(0.3);
        player.SentFrames.Clear();
        player.Click("Play").Wait(0.3);

        var play = Assert.Single(player.Sent<CS_SUBS_SEND_BET>(command.SUBS_SEND_BET));
        Assert.Equal(sent, play.cardList);
        Assert.Equal((enTPCardType)kind, play.playCardType);
    }

    [Fact]
    public void A_hint_that_runs_past_the_straights_leaves_the_groups_it_looked_at_in_a_straight_s_order()
    {
        using var player = Seated().StartGame((0, Nines)).UntilOwnTurn();
        player.ReceiveGame(command.SUBS_NOTICE_BET, OnStraight).Wait(0.3);
        player.Lift(5, 6, 7, 8, 9).Click("Group").Wait(0.3).Lift(0, 1, 2, 3, 4).Click("Group").Wait(0.3);

        // No straight beats 9♦: the same press offers the full house, which goes out from its top rank down against the straight.
        player.Click("Hint").Wait(0.3);
        Assert.Equal(0, player.Big2.Table.Hand.SelectedGroup);
        Assert.Equal([3, 4, 21, 38, 55], player.Big2.Table.Hand.Groups[1].Select(Rules.Big2.Big2Card.ToServer));
        player.SentFrames.Clear();
        player.Click("Play").Wait(0.3);

        var play = Assert.Single(player.Sent<CS_SUBS_SEND_BET>(command.SUBS_SEND_BET));
        Assert.Equal([11, 43, 41, 25, 57], play.cardList);
    }
}
