using static Lantern.Games.Cards.Tests.Texas.Room42;

namespace Lantern.Games.Cards.Tests.Texas;

public class WrittenHandNameTests
{
    static string Chairs(string hole) => "[" + string.Join(",",
        Seat(0, "2001", "budi", 0, 66000, 0, true), """{"charId":1}""", Seat(2, Ana, "ana", 0, 66000, 0, true, hole),
        Seat(3, "3001", "cici", 0, 40000, 0, true), """{"charId":4}""") + "]";

    static string NameOf(int? key) => key is { } id ? LocManager.GetText((enLanguage)id) : "";

    public static TheoryData<string, string, int?> Hands => new()
    {
        // Two cards alone: a pocket pair is named, anything else is not.
        { "[17,1]", "[]", 154 },
        { "[17,35]", "[]", null },
        // Straights at either end, but none that wraps past the ace.
        { "[1,18]", "[35,52,5]", 157 },
        { "[10,27]", "[44,61,17]", 157 },
        { "[12,29]", "[33,50,3]", null },
        // Royal and other straight flushes, and a flush beside a straight of other suits.
        { "[58,59]", "[60,61,49,57,2]", 162 },
        { "[57,58]", "[59,60,61,1,2]", 161 },
        { "[49,50]", "[51,52,53,20,38]", 161 },
        { "[18,21]", "[25,27,29,10,44]", 158 },
        // Four of a suit and a straight across suits is a straight.
        { "[50,53]", "[55,57,3,20,38]", 157 },
        { "[18,19]", "[20,21,54,25,29]", 158 },
        // Ten to ace across suits outranks the pair of aces in it; two triples make a full house.
        { "[1,26]", "[43,60,13,17,2]", 157 },
        { "[7,23]", "[39,9,25,41,2]", 159 },
        // The royal flush is found before the straight flush that the nine of its suit also makes.
        { "[57,58]", "[59,60,61,49,3]", 162 },
    };

    [Theory]
    [MemberData(nameof(Hands))]
    public void A_rebuilt_hand_names_its_best_at_once(string hole, string board, int? key)
    {
        using var player = Enter(Room(River(chairs: Chairs(hole)).Replace("[1,29,45,10,54]", board, StringComparison.Ordinal)));

        Assert.Equal(NameOf(key), player.Sees("Seat2/Note") ? player.TextOf("Seat2/Note") : "");
    }

    [Theory]
    [InlineData("[2,18,40]", 4, 155)]
    [InlineData("[2,18,3,19,40]", 2, 155)]
    [InlineData("[33,2,18,34,40]", 2, 159)]
    [InlineData("[40,34,18,2,33]", 2, 159)]
    public void New_community_cards_rename_the_hand_once_they_have_turned(string board, double after, int key)
    {
        using var player = Enter(Room(River(chairs: Chairs("[1,17]")).Replace("[1,29,45,10,54]", "[]", StringComparison.Ordinal)));

        player.Hears(Protocol.TexaspokerProto.command.SUBS_SEND_PUBLIC_CARDS, $$"""{"publicCardList":{{board}},"logicSeq":61}""");

        Assert.Equal(NameOf(154), player.Wait(after - 0.1).TextOf("Seat2/Note"));
        Assert.Equal(NameOf(key), player.Wait(0.2).TextOf("Seat2/Note"));
    }

    [Theory]
    [InlineData(1, 153)]
    [InlineData(7, 159)]
    [InlineData(10, 162)]
    [InlineData(11, 154)]
    [InlineData(12, 155)]
    [InlineData(0, null)]
    [InlineData(13, null)]
    public void A_rank_is_named_by_its_text_and_the_winning_pairs_by_the_pairs_texts(int rank, int? key) =>
        Assert.Equal(key, (int?)Lantern.Games.Cards.Texas.Model.HandNames.KeyOf(rank));
}
