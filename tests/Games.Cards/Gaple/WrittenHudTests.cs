/*
 * Checks what the room's display shows: the room line, stake and game number, the count before a
 * start, and numbers drawn as digit pictures. Most values are set through the table or by a
 * received frame, but the padding test calls the display's setters itself and the digit test
 * builds its control on a bare stage. Expected room names come from RoomTexts, so the tests do not
 * depend on the language.
 */
using Lantern.Client.Lobby.Rooms;
using Lantern.Games.Cards.Gaple.Cloth;
using static Lantern.Games.Cards.Tests.Gaple.Room501;

namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenHudTests
{
    [Fact]
    public void The_room_line_names_the_room_s_kind_and_its_number_the_stake_and_the_game_follow_their_labels()
    {
        using var player = Table(Playing);

        Assert.Equal(RoomTexts.GetRoomType(3) + " 501", player.TextOf("RoomLine"));
        Assert.EndsWith(" 1,000", player.Find<Label>("Stake").ShownText, StringComparison.Ordinal);
        Assert.EndsWith(" : 8801", player.Find<Label>("GameNumber").ShownText, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(4, "7", true, " 007")]
    // A kind of room with no name leaves the blank; a number of three digits or more stands as it is.
    [InlineData(9, "3005", false, " 3005")]
    [InlineData(1, "12", false, " 012")]
    public void A_room_number_is_padded_to_three_digits(int roomType, string roomId, bool isNamed, string number)
    {
        using var player = Table();
        var hud = player.Find<UIGame42ForUI>();

        hud.SetRoomId(roomType, roomId);
        hud.SetStakes(1_500_000);
        player.Step();

        Assert.Equal((isNamed ? RoomTexts.GetRoomType(roomType) : "") + number, player.TextOf("RoomLine"));
        // Holds the rows marked as unnamed to it: kinds 9 and 1 must give an empty name, which is
        // why their expected line begins with the blank.
        Assert.Equal("", isNamed ? "" : RoomTexts.GetRoomType(roomType));
        // Text, unlike ShownText above, still holds the markup, so this also shows that the amount
        // stands after the end of the coloured label.
        Assert.EndsWith("</color>1,500,000", player.Find<Label>("Stake").Text.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Room_kinds_two_to_six_have_names_and_any_other_none()
    {
        using var player = Table();

        // The checks sit on the edges of the range: 2 and 6 have names, their neighbours 1 and 7
        // have none.
        Assert.Equal(LocManager.GetText(enLanguage.KEY_ROOMLIST_TAP_SAMLLEST), RoomTexts.GetRoomType(2));
        Assert.Equal(LocManager.GetText(enLanguage.KEY_ROOMLIST_TAP_VIP), RoomTexts.GetRoomType(6));
        Assert.Equal(("", ""), (RoomTexts.GetRoomType(1), RoomTexts.GetRoomType(7)));
    }

    static string Digit(Player player) => player.Find("Countdown").Children.OfType<Label>().Single().ShownText;

    [Fact]
    public void A_new_start_count_replaces_the_running_one()
    {
        using var player = Table();

        player.Receive(player.Own("""{"cmd":33,"body":{"isCancel":false,"time":5000,"logicSeq":31}}""", Ana)).Wait(2.5);
        // The first count still has 2.5 s to run here. The new one must start from its own 3 s and
        // be gone after 1 + 1 + 1.2 = 3.2 s.
        player.Receive(player.Own("""{"cmd":33,"body":{"isCancel":false,"time":3000,"logicSeq":32}}""", Ana)).Step();

        Assert.Equal("3", Digit(player));
        Assert.Equal("2", Digit(player.Wait(1)));
        Assert.Equal("1", Digit(player.Wait(1)));
        Assert.False(player.Wait(1.2).Sees("Countdown"));
    }

    /// <summary>
    /// 120 in two places loses its last digit. In -5 the sign uses up the first place, 5 takes the
    /// second and the third has nothing to show.
    /// </summary>
    [Theory]
    [InlineData(120, 2, new[] { "1", "2" })]
    // A sign has no picture and leaves its place blank.
    [InlineData(-5, 3, new[] { "", "5", "" })]
    public void A_digit_number_shows_its_first_digits_and_blanks_a_sign(int value, int places, string[] shown)
    {
        using var player = Player.OnStage(() => new Node());
        var digits = new UIGame42ImageText(places, 18);

        digits.SetIntValue(value);

        Assert.Equal(shown, digits.Children.OfType<Image>().Select(place => place.Visible ? place.Source!.Replace("Gaple/digit_", "", StringComparison.Ordinal) : ""));
    }
}
