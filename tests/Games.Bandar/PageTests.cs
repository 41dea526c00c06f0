/*
 * Checks three things around the game itself: the stake picker at the table, the amounts on a room
 * card and the requests for player counts. The picker test starts a game and follows amount and
 * handle through the buttons. The other two open a game from the lobby and feed it a room list
 * written by RoomList. The count test also silences the practice server's lists, since a list is
 * what sets off the first request.
 */
using Lantern.Client.Lobby.Tables;
using Lantern.Games.Bandar.AduQ;
using Lantern.Games.Bandar.Dadu;
using Lantern.Games.Bandar.Sakong;
using Lantern.Protocol.ClientProto;
using static Lantern.Games.Bandar.Tests.Frames;
using command = Lantern.Protocol.BandarQProto.command;

namespace Lantern.Games.Bandar.Tests;

public class PageTests
{
    [Theory]
    [InlineData("bandarq")]
    [InlineData("sakong")]
    [InlineData("dadu")]
    public void Plus_and_minus_leave_the_stakes_handle_where_it_is_and_a_chip_puts_it_at_the_stakes_share_of_the_limit(string game)
    {
        using var player = game switch
        {
            "bandarq" => BandarQScenes.Table(),
            "sakong" => SakongScenes.Table(),
            _ => DaduScenes.Table(),
        };
        player.ReceiveGame(command.SUBS_GAME_START, $$$"""
            {"playerIdList":[{"charId":0,"playerid":"{{{OwnId}}}","bIsSet":true,"jetton":20000,"isPlaying":true},
            {"charId":2,"playerid":"b2","bIsSet":true,"jetton":400000,"isPlaying":true}],
            "gameUniqueId":78,"button":2,"waitTime":15000,"shortHistory":[],"logicSeq":SEQ}
            """).WaitFor("Confirm", 3);
        var picker = player.Find<AmountPicker>();
        (long, float) Now() => (picker.Amount, picker.Share);

        // The stake runs from 1,000 to the lesser of the room's 10,000 and the seat's 20,000, by steps of 50.
        var opened = Now();
        // Plus adds one step of 50 but leaves the handle, so amount and share may disagree from
        // here on.
        player.Click("Plus");
        Assert.Equal((1_050, opened.Item2), Now());
        // The first minus undoes the step and the second stops at the least stake instead of going
        // to 950.
        player.Click("Minus").Click("Minus");
        Assert.Equal((1_000, opened.Item2), Now());
        // A chip adds its value to the stake, 1,000 + 5,000 = 6,000, and moves the handle to 6,000
        // / 10,000 = 0.6, a share of the limit and not of the span above 1,000.
        player.Click("Chip5000");
        Assert.Equal((6_000, 0.6f), Now());
        player.Click("Plus");
        Assert.Equal((6_050, 0.6f), Now());
        // Clear puts the handle at 0, although the stake of 1,000 is a tenth of the limit.
        player.Click("Clear");
        Assert.Equal((1_000, 0f), Now());
    }

    /// <summary>
    /// The sizes fit the largest of the three amounts, shown or not: 20 up to 1,000,000, 16 above
    /// that and 14 above 10,000,000, while Dadu has 18 for both larger ranges. AduQ writes the
    /// smaller stake in both places, yet its row with a Bandar of 3,000,000 still drops to 16.
    /// </summary>
    public static TheoryData<string, string, int, int, long, string, string, float> Cards => new()
    {
        { "9", "AQ0001", 500, 20_000, 300_000, "300,000", "500/20,000", 20 },
        { "9", "AQ0001", 500, 20_000, 5_000_000, "5,000,000", "500/20,000", 16 },
        { "9", "AQ0001", 500, 20_000, 10_000_001, "10,000,001", "500/20,000", 14 },
        { "9", "AQ0001", 500, 2_000_000, 10_000_000, "10,000,000", "500/2,000,000", 16 },
        { "9", "AQ0003", 1_500_000, 3_000_000, 300_000, "300,000", "1,500,000/3,000,000", 16 },
        { "9", "AQ0112", 100, 1_000, 1_000_000, "1,000,000", "100/1,000", 20 },
        { SakongModule.GameId, "AS0001", 2_000, 50_000, 300_000, "300,000", "2,000/50,000", 20 },
        { AduQModule.GameId, "AA0001", 2_000, 50_000, 3_000_000, "2,000", "2,000", 16 },
        { AduQModule.GameId, "AA0001", 20_000_000, 50_000_000, 300_000, "20,000,000", "20,000,000", 14 },
        { AduQModule.GameId, "AA0001", 2_000, 50_000, 300_000, "2,000", "2,000", 20 },
        { AduQModule.GameId, "AA0003", 500, 1_000_000, 100, "500", "500", 20 },
        { AduQModule.GameId, "BA0002", 10_000_001, 20_000_000, 100, "10,000,001", "10,000,001", 14 },
        { DaduModule.GameId, "AD0001", 500, 20_000, 300_000, "300,000", "500/20,000", 20 },
        { DaduModule.GameId, "AD0001", 500, 20_000, 10_000_001, "10,000,001", "500/20,000", 18 },
        { DaduModule.GameId, "AD0005", 2_000_000, 5_000_000, 1_000_000, "1,000,000", "2,000,000/5,000,000", 18 },
        { DaduModule.GameId, "AD0001", 1_000, 20_000, 100_000, "100,000", "1,000/20,000", 20 },
    };

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_room_card_writes_its_amounts_with_separators_and_shrinks_them_as_they_grow(
        string game, string room, int small, int big, long bandar, string bandarText, string stakesText, float size)
    {
        using var player = Player.InLobby().OpenGame(game).Wait(0.6);

        player.Receive(RoomList(game, room, small, big, bandar)).Wait(0.3);

        Assert.Equal((bandarText, stakesText), (player.TextOf("Bandar"), player.TextOf("Stakes")));
        Assert.Equal((size, size), (player.Find<Label>("Bandar").Style.Size, player.Find<Label>("Stakes").Style.Size));
    }

    [Theory]
    [InlineData("9")]
    [InlineData("11")]
    [InlineData("10")]
    [InlineData("8")]
    public void The_first_player_counts_are_asked_for_on_the_frame_after_a_room_list_then_every_ten_seconds(string game)
    {
        using var player = Player.InLobby();
        // AduQ's list asks twice when it opens.
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_QUERY_ROOMLIST);
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_QUERY_ROOMLIST);
        player.OpenGame(game).Wait(2);
        // Two seconds on the page without a list bring no request, so it is the list that sets off
        // the first one.
        Assert.Empty(player.Sent<CS_CMD_QUERY_ROOM_PLAYER_COUNT>());

        player.Receive(RoomList(game, "AQ0001", 500, 20_000, 300_000)).Step(1);
        Assert.Equal(2, Assert.Single(player.Sent<CS_CMD_QUERY_ROOM_PLAYER_COUNT>()).body.roomtype);

        // One interval of ten seconds has passed and a second has not, which makes two requests in
        // all.
        player.Wait(10.2);
        Assert.Equal(2, player.Sent<CS_CMD_QUERY_ROOM_PLAYER_COUNT>().Count);
    }

    /// <summary>
    /// The Bandar's amount travels as max under minMax, the stakes as small and big under blind.
    /// </summary>
    static string RoomList(string game, string room, int small, int big, long bandar) => $$$"""
        {"cmd":28,"body":{"gameid":"{{{game}}}","roomType":2,"roomList":{"roomId":"{{{room}}}","maxMemberRoomId":["","","","","","","","","{{{room}}}"],
        "blind":[{"small":{{{small}}},"big":{{{big}}},"room":"{{{room}}}"}],"minMax":[{"min":0,"max":{{{bandar}}},"room":"{{{room}}}"}]},
        "playerCount":{"startRoomId":"{{{room}}}","count":"3"},"allCoin":1000000}}
        """;
}
