/*
 * Drives the pages around the Texas table: menu, leaving, sitting down, adding chips, chat,
 * jackpot and history. The tests start from prepared scenes, click as a player would, and compare
 * the pages with the requests sent or with the server's account. Where an answer must fail or
 * differ, the server is steered or a message is pushed before the page is read.
 */
using Lantern.Games.Cards.Betting.Pages;
using Lantern.Games.Cards.Texas.Seats;
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.Betting;
using Lantern.Scenes.Texas;
using Subcmd = Lantern.Protocol.TexaspokerProto.command;
using TopUp = Lantern.Protocol.TexaspokerProto.SC_SUBS_ADD_CHIPS;

namespace Lantern.Games.Cards.Tests.Texas;

public class PageTests
{
    [Fact]
    public void The_menu_stands_the_player_up_and_then_offers_to_sit_down()
    {
        using var player = TexasPageScenes.Menu().Click("StandUp").Wait(1);
        // Standing up closes the menu and also takes away the chat, which a watcher does not see
        // here.
        Assert.False(player.Sees<UIGame4BackPage>() || player.Sees("Chat"));

        player.Click("Menu").Wait(0.6).Click("SitDownEntry").Click("Bring").Wait(1);

        // Chair −1 names no chair: the entry of the menu leaves the choice to the server, which
        // the own seat then confirms.
        Assert.Equal(-1, Assert.Single(player.Sent<CS_CMD_ROOM_SITDOWN>()).body.chair);
        Assert.NotNull(player.Texas.Table.OwnSeat);
    }

    [Fact]
    public void Leaving_asks_first_and_returns_to_the_room_list()
    {
        using var player = TexasPageScenes.Menu().Click("BackToRooms").Click("Cancel");
        Assert.Empty(player.Sent<CS_CMD_ROOM_BACKLOBBY>());

        // Two clicks on OK must lead to one request.
        player.Click("BackToRooms").Click("OK", times: 2).WaitUntil(() => UGUITools.IsExist(UGUITools.S_ROOMPAGE_TEXAS));

        Assert.Single(player.Sent<CS_CMD_ROOM_BACKLOBBY>());
    }

    [Fact]
    public void An_unanswered_leave_gives_the_table_back_once_the_network_page_has_gone_and_may_be_asked_again()
    {
        using var player = TexasPageScenes.Menu();
        // The server drops just the next request to leave, so the second attempt gets its answer.
        player.Server.Steer.IgnoreNext(Lantern.Protocol.ClientProto.command.CMD_ROOM_BACKLOBBY);

        // The looks at 2.9 s and 3.1 s enclose the moment at which the network page gives up.
        player.Click("BackToLobby").Click("OK").Wait(2.9);
        Assert.True(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
        player.Wait(0.2);
        Assert.Equal((false, true), (UGUITools.IsExist(UGUITools.S_NETWORKPAGE), player.IsAtTable));

        player.Click("BackToLobby").Click("OK").WaitUntil(() => Phase.IsLobby);
        // The unanswered request counts too, so there are two.
        Assert.Equal(2, player.Sent<CS_CMD_ROOM_BACKLOBBY>().Count);
    }

    [Fact]
    public void A_watcher_at_a_full_table_is_offered_another()
    {
        using var player = TexasScenes.FullTable();
        // The room is kept before the click, because the account points to another one afterwards.
        var full = player.Account.Room;

        player.Click("NewTable").Wait(2);

        Assert.NotEqual(full, player.Account.Room);
        Assert.Equal(player.Account.Room!.Id, player.Texas.Table.Room.roomid);
        Assert.False(player.Sees<UIGame4TopTipsPage>());
    }

    [Fact]
    public void A_seat_is_not_offered_below_the_least_take_in()
    {
        // With 1,999 chips the player is below the least take-in, so the click brings a tip
        // instead of the page for chips.
        using var player = TexasMoves.Watch(TexasMoves.TwoSeats, [], new PlayerSetup { Chips = 1_999 }).Click("Seat0/SitDown");

        Assert.Equal(LocManager.GetText(enLanguage.KEY_GAME4_SITDOWN_MONEY_NOT_ENOUGH), player.TextOf("Tip"));
        Assert.False(player.Sees("Bring"));
    }

    [Fact]
    public void Chips_can_be_added_after_a_fold()
    {
        using var player = TexasPageScenes.AddChips();

        player.Click("Plus").Click("Bring").Wait(1);

        // The server's account is read first, and the plate is then held against it.
        Assert.True(player.Account.Seat!.Stack.Chips > BettingMoves.TakeIn);
        Assert.Equal(player.Account.Seat.Stack.Chips, player.Texas.mGamePlayerList[0].Plate.Chips);
    }

    /// <summary>
    /// The number is added to the most a stack may hold: at one chip less the offer stays, at
    /// exactly the most it ends.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void Chips_topped_up_to_the_most_end_the_offer_to_add_more(long belowMost, bool isStillOffered)
    {
        using var player = TexasPageScenes.AddChips();
        var (table, chair) = (player.Texas.Table, player.Texas.Table.OwnSeat!.Chair);
        var most = table.mFixRoomTexasInfoCache!.maxGold;

        player.PushMessage(
            Subcmd.SUBS_ADD_CHIPS,
            new TopUp { iCharId = chair, addToJetton = most + belowMost, logicSeq = player.ServerTable.Seq });

        // Both the open page and the button that leads to it must follow the new stack.
        Assert.Equal((isStillOffered, isStillOffered), (player.Sees("Bring"), player.Sees("AddChips")));
    }

    [Fact]
    public void The_chat_page_sends_once_and_remembers_its_tab()
    {
        // Going through both tabs before the emoji checks that changing tabs sends nothing and
        // does not double the message.
        using var player = TexasPageScenes.Chat().Click("MovesTab").Click("ChatTab").Click("emoji_wink").Wait(0.2);
        Assert.Equal("emoji_wink", Assert.Single(player.Sent<CS_CMD_CHAT>()).body.content.tent);
        Assert.True(player.Sees("Seat0/Emoticon"));

        // The page is closed on the tab of moves and opened again without choosing one, so the
        // text below shows that the tab was kept.
        player.Click("Chat").Wait(0.6).Click("MovesTab").Key(Key.Escape).Wait(0.6).Click("Chat").Wait(0.6);

        Assert.Equal("Mali sits down", player.TextOf("Moves"));
    }

    [Fact]
    public void Without_chat_the_page_shows_the_moves_alone()
    {
        // Prepare sets the edit before the login, whose answer decides whether there is a chat.
        var setup = new PlayerSetup { Prepare = player => player.Server.Steer.EditLogin = login => login.isShowChat = false };
        using var player = TexasMoves.Watch(TexasMoves.TwoSeats, [], setup).Sit().Click("Chat").Wait(0.6);

        Assert.Equal((true, false), (player.Sees("Moves"), player.Sees("ChatTab")));
    }

    [Fact]
    public void The_jackpot_levels_follow_the_answers_and_each_rooms_prices()
    {
        using var player = TexasScenes.Seated();
        var ticket = player.Texas.Table.Jackpot;

        player.Click("JackpotLevel2");
        Assert.Equal(1_000, ticket.Chosen);
        // A second click on the chosen level takes the choice back to 0.
        player.Click("JackpotLevel2");
        Assert.Equal(0, ticket.Chosen);

        // A price of 0 hides the level for this answer alone; the next plain resync brings it
        // back.
        Assert.False(player.ResyncRecord(room => room.buyjackpot3 = 0).Sees("JackpotLevel3"));
        Assert.True(player.Resync().Sees("JackpotLevel3"));
    }

    [Fact]
    public void The_history_leaves_out_what_it_cannot_read_and_keeps_no_player_of_another_hand()
    {
        using var player = TexasPageScenes.NoHistory();
        // Mali has no chair set and so sits on chair 0; Budi on chair 1 appears in hand 2 alone.
        hisMemberInfo mali = new() { bIsSet = true, name = "Mali" }, budi = new() { bIsSet = true, name = "Budi", iChairId = 1 };
        // The middle entry is not valid JSON and must be left out without losing the hand after
        // it.
        string[] hands = [Hand(1, mali), "{rubbish", Hand(2, mali, budi)];

        player.Account.Send(new SC_CMD_QUERY_GAMEHISTORY { body = { hisList = hands } });
        // The last hand of the list is shown first, so Budi of hand 2 is seen before any click.
        Assert.Equal("Budi", player.Step(2).TextOf("Seat1/NickName"));

        // Rounds count back from the newest, so Round1 is hand 1; with two readable hands there is
        // no Round2.
        player.Click("Round1");
        Assert.Equal(("Hand #1", "Table: Micro 007"), (player.TextOf("HandNumber"), player.TextOf("TableName")));
        // Five places come from the hand's mxPlayer, although it lists one member.
        Assert.Equal(5, player.FindAll<UIGame4Player>().Count);
        Assert.False(player.Sees("Seat1/NickName") || player.Sees("Round2"));

        static string Hand(int number, params hisMemberInfo[] members) =>
            Wire.Write(new GameHistory { uniqueId = number, roomType = 2, roomId = 7, mxPlayer = 5, memList = members });
    }
}
