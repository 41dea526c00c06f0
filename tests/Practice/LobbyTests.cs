/*
 * Exercises the lobby's requests on a quiet server: room lists, quick seating, nicknames, mail,
 * jackpots and purchases. The test class is built anew for each test, so each starts with its own
 * server and a client logged in with 1,000,000 chips. Check sends a request and compares the
 * answers with expected JSON that names just the fields of interest. Tests that need the lobby's
 * own activity switch Steer.Quiet off first.
 */
using Lantern.Practice.Games.Texas;
using static Lantern.Practice.Tests.RawClient;

namespace Lantern.Practice.Tests;

public class LobbyTests
{
    readonly PracticeServer server = NewServer();
    readonly RawClient client;

    public LobbyTests() => client = LoggedIn(server);

    [Fact]
    public void The_room_list_describes_a_type_and_remembers_the_last_one()
    {
        const string LastUsed = """{"cmd":28,"body":{"gameid":"4","roomtype":-8}}""";
        // Room type -8 asks for the type used last. Before any other request that is type 2; the
        // request for type 3 below changes it.
        client.Check(LastUsed, """{"cmd":28,"body":{"roomType":2}}""");
        client.Ask("""{"cmd":28,"body":{"gameid":"4","roomtype":3}}""");

        // The position in maxMemberRoomId is the number of seats: rooms 28, 32 and so on stand at
        // position 9 and have nine seats. The 24 rooms of the type fall into two halves of 12, the
        // second with doubled blinds and limits.
        client.Check(LastUsed, """
            {"cmd":28,"body":{"gameid":"4","roomType":3,"roomList":{"roomId":"25-48",
             "maxMemberRoomId":["","","27,31,35,39,43,47","","","26,30,34,38,42,46","25,29,33,37,41,45","","","28,32,36,40,44,48"],
             "fastRoom":"27,30,33,36,39,42,45,48",
             "minMax":[{"min":10000,"max":100000,"room":"25-36"},{"min":20000,"max":200000,"room":"37-48"}],
             "blind":[{"small":250,"big":500,"room":"25-36"},{"small":500,"big":1000,"room":"37-48"}]},
             "playerCount":{"startRoomId":"25"},"haveJackpot":true,"jackpotCoin":100000000,"allCoin":1000000}}
            """);
    }

    [Fact]
    public void Counts_drift_but_only_one_room_of_a_type_is_ever_full()
    {
        server.Steer.Quiet = false;
        HashSet<string> counts = [];
        for (int poll = 0; poll < 30; poll++)
        {
            counts.Add((string)client.Body("""{"cmd":56,"body":{"gameid":"4","roomtype":2}}""")["roomList"]!["count"]!);
            // Single fails on zero as well as on two, so one full room must exist at each poll,
            // not merely at most one.
            Assert.Single(server.Game<TexasGame>().Tables, table => table.Type == 2 && !table.HasFreeSeat);
            client.Wait(10);
        }

        // Of 30 polls taken ten seconds apart, more than 20 must differ, so the counts have to
        // move nearly each time.
        Assert.True(counts.Count > 20);
    }

    [Fact]
    public void Quick_seat_takes_the_fullest_other_room_with_a_hundred_big_blinds_or_everything()
    {
        var game = server.Game<TexasGame>();
        // Room 4 has nine seats and is filled by nine bots, which rules it out. That leaves room 8
        // as the fullest with a place free, then room 16.
        game.Tables.ToList().ForEach(table => table.SetBots(table.Number switch { 4 => 9, 8 => 7, 16 => 6, _ => 1 }));
        server.Steer.SetBalance(client.Account, 15_000);

        client.Check(QuickSeat(2, -1, -1), """{"cmd":45,"body":{"result":true}}""", """{"cmd":31,"body":{"roomid":"8"}}""");
        // 10,000 chips are a hundred big blinds in room 8, so 5,000 of the balance stay off the
        // table.
        Assert.Equal(10_000, client.Account.Seat!.Stack.Chips);

        // The player already sits in room 8, so the search passes it over and finds room 16. A
        // hundred big blinds there are more than the player owns, and the whole 15,000 goes onto
        // the table.
        client.Check(QuickSeat(2, 9, 0), """{"cmd":45,"body":{"result":true}}""", """{"cmd":31,"body":{"roomid":"16"}}""");
        Assert.Equal(15_000, client.Account.Seat.Stack.Chips);
        // Seven seats taken means that the bots alone are left: the move has freed the player's
        // old seat.
        Assert.Equal(7, game.Table(8).Seats.Count);
    }

    /// <summary>
    /// The same balance does find a seat in type 2 when nine seats are asked for, so in the last
    /// case it is the wish for three seats that fails.
    /// </summary>
    [Theory]
    [InlineData(6, -1, "195")]
    [InlineData(7, -1, "196")]
    [InlineData(2, 3, "197")]
    public void Quick_seat_says_why_it_found_nothing(int type, int seats, string reason)
    {
        server.Steer.SetBalance(client.Account, 15_000);

        client.Check(QuickSeat(type, seats, -1), $$$"""{"cmd":45,"body":{"result":false,"reason":"{{{reason}}}"}}""");
    }

    /// <summary>
    /// Both ends of the length rule are tried from outside, with 2 and 13 characters. "BUDI" is
    /// refused because "Budi" is taken: the comparison ignores case.
    /// </summary>
    [Theory]
    [InlineData("abc", "true")]
    [InlineData("ab", "false")]
    [InlineData("thirteenchars", "false")]
    [InlineData("BUDI", "false")]
    public void A_nickname_is_free_and_3_to_12_long(string name, string result)
    {
        server.Accounts.Open("other", "secret1", nickname: "Budi");

        client.Check($$$"""{"cmd":37,"body":{"nickName":"{{{name}}}"}}""", $$$"""{"cmd":37,"body":{"result":{{{result}}}}}""");
    }

    [Fact]
    public void Mail_is_read_sent_answered_and_deleted()
    {
        const string Inbox = """{"cmd":39,"body":{"isInBox":true}}""";
        client.Check("""{"cmd":92}""", """{"cmd":92,"isHaveUnreadMail":true,"unreadMailCount":1}""");
        client.Check(
            """{"cmd":40,"body":{"mailId":"1","isRead":true}}""",
            """{"cmd":40,"body":{"result":true,"mailId":"1","isRead":true}}""");
        client.Check("""{"cmd":42,"body":{"title":"Hi","message":"there"}}""", """{"cmd":42,"body":{"result":true}}""");
        client.Check(
            """{"cmd":39,"body":{"isInBox":false}}""",
            """{"body":{"isInBox":false,"mailList":[{"title":"Hi","information":"there"}]}}""");

        // The reply to a sent mail is not there at once; it arrives within these ten seconds and
        // is listed before the older mail.
        client.Wait(10);
        client.Check(Inbox, """{"body":{"mailList":[{"title":"Re: Hi","isReaded":false},{"mailid":"1","isReaded":true}]}}""");

        // The same command marks a mail as read with isRead true and deletes it with isRead false.
        client.Ask("""{"cmd":40,"body":{"mailId":"1","isRead":false}}""");
        client.Ask("""{"cmd":102,"language":3}""");
        // The stored reply now shows a translated title, so titles are put into words when the
        // list is asked for, in the language set by cmd 102.
        client.Check(Inbox, """{"body":{"mailList":[{"mailid":"3","title":"Balasan: Hi"}]}}""");
    }

    [Fact]
    public void A_jackpot_is_paid_from_the_pool_listed_and_broadcast()
    {
        var table = server.Game<TexasGame>().Table(7);
        var seat = table.Seats[0];
        seat.Member.Name = "Sinta";

        server.Jackpot.Award(table, seat, prize: 3, amount: 50_000, cardType: 8);

        Expect(client.Received(), """{"cmd":27,"body":{"tmpId":209,"gameid":"","szParamList":["Sinta","7","50,000","8"]}}""");
        // The pool starts at 100,000,000 chips and has lost the 50,000 paid out.
        client.Check("""{"cmd":38}""", """{"cmd":38,"body":{"jackpot":99950000}}""");
        // The groups are listed from prize 1, so prize 3 is at index 2. The new win comes first in
        // its group, which still holds ten items.
        var ring = client.Body("""{"cmd":53,"body":{"gameid":"4"}}""")["jackpotGroupList"]![2]!;
        Expect([ring, ring["itemList"]![0]!], """{"jackPotType":3,"nextSaveIndex":1}""", """{"name":"Sinta","win":50000,"roomId":7}""");
        Assert.Equal(10, ring["itemList"]!.AsArray().Count);
    }

    [Fact]
    public void The_lobby_hears_of_one_big_win_in_five_minutes()
    {
        server.Steer.Quiet = false;

        // Ten minutes hold two spans of five, hence two notices.
        Expect(client.Wait(600), """{"cmd":27,"body":{"tmpId":208}}""", """{"cmd":27,"body":{"tmpId":208}}""");
    }

    [Fact]
    public void A_purchase_is_credited_once()
    {
        const string Purchase = """{"cmd":96,"productId":"org.example.new2.25000gold","receipt":"r","transactionID":"t1"}""";

        client.Check(Purchase, """{"cmd":96,"addMoney":275000,"balance":1275000}""");
        // The repeat carries the same transactionID and is given no answer to expect, since a
        // second one would credit the chips again.
        client.Check(Purchase);
    }

    /// <summary>
    /// With three dollar signs a value takes three braces, which leaves the paired braces of the
    /// JSON as plain text.
    /// </summary>
    static string QuickSeat(int type, int seats, int fast) =>
        $$$"""{"cmd":45,"body":{"gameid":"4","roomType":{{{type}}},"playerCount":{{{seats}}},"isFast":{{{fast}}}}}""";
}
