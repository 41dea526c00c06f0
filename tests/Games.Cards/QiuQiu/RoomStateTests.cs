/*
 * Covers the room around the hand: which chair lies at the bottom, the room label, reconnecting,
 * standing up, the leave box and the free chairs. Each test enters a written table through Enter,
 * changing the state or, by the edit function, the whole answer. Some then send further frames or
 * keys to the same player and read the table again. The frames carry a logicSeq that goes on from
 * the state's 50.
 */
using Lantern.Scenes.QiuQiu;
using static Lantern.Games.Cards.Tests.QiuQiu.WrittenTable;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class RoomStateTests
{
    /// <summary>
    /// The bottom chair is the middle one, 3 of 7 or 2 of 5, and places count on from it around the
    /// table. Chair 0 of 7 is therefore at (0 - 3 + 7) % 7 = 4, and chair 0 of 5 at 3.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 0, 4)]
    [InlineData(5, 2, 0, 3)]
    public void A_watcher_sees_the_rooms_own_chair_first(int size, int first, int chair, int place)
    {
        using var player = Enter(state: WithChairs(WithoutAna(State), size), isWatching: true, edit: Capacity(size));
        var table = player.QiuQiu.Table;

        Assert.Equal(first, table.BottomChair);
        Assert.Equal(0, table.PositionOf(table.Seats[first]));
        Assert.Equal(place, table.PositionOf(table.Seats[chair]));
    }

    [Theory]
    [InlineData(3, "77", " 077")]
    [InlineData(3, "7", " 007")]
    public void The_room_label_gives_the_rooms_kind_and_its_padded_number(int type, string room, string ends)
    {
        // The number is padded to three digits, so room 7 reads 007. The comparison covers the
        // label's end, with the space before the number.
        using var player = Enter(edit: answer => answer.Replace("\"roomid\":\"77\"", $"\"roomid\":\"{room}\"", StringComparison.Ordinal)
            .Replace("\"roomtype\":3", $"\"roomtype\":{type}", StringComparison.Ordinal));

        Assert.EndsWith(ends, player.TextOf("RoomName"), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(50, false)]
    [InlineData(0, true)]
    public void A_reconnection_in_step_leaves_the_table_and_any_other_rebuilds_it(int seq, bool isRebuilt)
    {
        using var player = Enter();
        var rebuilds = 0;
        // Subscribed after Enter, so the table's first build is not counted.
        player.QiuQiu.Table.Restored += _ => rebuilds++;

        // The table stands at logicSeq 50. An answer with the same number leaves it alone, and 0
        // differs and brings a rebuild.
        player.Receive(RoomEnter(State.Replace("\"logicSeq\":50", $"\"logicSeq\":{seq}", StringComparison.Ordinal), isReconnect: true)).Wait(0.5);

        Assert.Equal(isRebuilt, rebuilds > 0);
    }

    [Fact]
    public void Anothers_stand_up_frees_that_chair_and_the_players_own_makes_a_watcher()
    {
        using var player = Enter();

        // Both stand-up messages say isSpectator; the chair decides whether another leaves or the
        // player becomes a watcher.
        player.Receive("""{"cmd":30,"body":{"result":true,"chair":3,"isSpectator":true,"isPlaying":false,"reason":"","logicSeq":51}}""").Wait(0.5);
        Assert.Null(player.QiuQiu.Table.Seats[3].Member);
        Assert.Equal(["budi", "ana"], player.QiuQiu.Table.Seats.Where(seat => seat.Member is not null).Select(seat => seat.Name));
        Assert.Contains(player.QiuQiu.Table.Moves.Lines, line => line.Contains("cici", StringComparison.Ordinal));

        player.Receive("""{"cmd":30,"body":{"result":true,"chair":2,"isSpectator":true,"isPlaying":false,"reason":"","logicSeq":52}}""").Wait(0.5);
        Assert.Null(player.QiuQiu.Table.OwnSeat);
        Assert.False(player.QiuQiu.Table.OffersAddChips);
        Assert.False(player.Sees("JackpotLevel1"));
    }

    [Fact]
    public void The_back_key_twice_opens_one_leave_box()
    {
        using var player = Enter();

        player.Key(Key.Escape).Wait(0.3);
        Assert.Single(player.FindAll<UIMessageBoxPage>(), box => box.IsShown);

        player.Key(Key.Escape).Wait(0.5);
        // The second key may close the box or leave it open, but must not put another on top.
        Assert.True(player.FindAll<UIMessageBoxPage>().Count(box => box.IsShown) <= 1);
    }

    [Theory]
    [InlineData(false, false, "SitDown")]
    [InlineData(true, false, "Invite")]
    [InlineData(false, true, "SitDown")]
    [InlineData(true, true, "Invite")]
    public void Free_chairs_offer_a_watcher_a_seat_and_a_seated_player_an_invitation(bool isSeated, bool isPointTable, string offer)
    {
        using var player = Enter(isPointTable, isSeated ? State : WithoutAna(State), isWatching: !isSeated).Wait(0.5);

        // Three of the five chairs are taken, leaving two to invite to. Without the player's own
        // there are three to sit down on.
        Assert.Equal(isSeated ? 2 : 3, player.FindAll<Lantern.Games.Common.Seats.FreeSeat>().Count(seat => seat.IsShown && seat.Name == offer));
    }
}
