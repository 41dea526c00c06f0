/*
 * Drives the table menu and the free seats, and checks which page or text comes up and which lobby
 * requests go out. `Lobby` reduces the sent frames to four commands, so a test can demand that
 * nothing was sent too early. Watchers enter with a state from `WithoutAna` that has their balance
 * written in, and 10,000 is the least that opens the take-in page.
 */
using System.Text.Json.Nodes;
using Lantern.Client.Lobby.Tables;
using static Lantern.Games.Cards.Tests.QiuQiu.WrittenTable;
using static Lantern.Games.Common.Dominoes.enLanguage_Domino;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class MenuTests
{
    /// <summary>The room's answer with the three free chairs taken by others.</summary>
    static string EveryChairTaken(string answer)
    {
        var room = JsonNode.Parse(answer)!;
        var members = room["body"]!["memberlist"]!.AsArray();
        // Chairs 0 and 3 are occupied in the written state, and chair 2 is free once the player
        // only watches, so these three fill the table.
        foreach (var (chair, name) in new[] { (1, "dodi"), (2, "eka"), (4, "fajar") })
            members.Add(JsonNode.Parse($$"""{"name":"{{name}}","id":"{{5000 + chair}}","ip":"","icon":"2","chair":{{chair}},"sex":0,"bReady":false,"jetton":30000}"""));
        return room.ToJsonString();
    }

    /// <summary>The requests that seat a player, unseat them or take them from the table.</summary>
    static List<int> Lobby(Player player) =>
        [.. player.SentFrames.Select(frame => (int)JsonNode.Parse(frame)!["cmd"]!).Where(cmd => cmd is 29 or 30 or 32 or 87)];

    [Fact]
    public void Standing_up_asks_the_server_and_the_menu_waits_for_its_answer()
    {
        using var player = Enter().Click("Menu").Wait(0.7);

        player.Click("StandUp").Wait(0.5);
        // The filter on 30 leaves the stand-up requests alone, and there must be exactly one.
        Assert.Equal([30], Lobby(player).Where(cmd => cmd == 30));
        Assert.True(player.Sees<UIGame4BackPage>());

        // The answer is a refusal, and it closes the menu all the same.
        player.Receive("""{"cmd":30,"body":{"result":false,"chair":2,"isSpectator":false,"isPlaying":true,"reason":"","logicSeq":51}}""").Wait(1);
        Assert.False(player.Sees<UIGame4BackPage>());
    }

    /// <summary>
    /// The rows stand on both sides of 10,000. The full room is tried with 500,000, so that being
    /// turned away there cannot come from the balance.
    /// </summary>
    [Theory]
    [InlineData(9_999, false, false, false)]
    [InlineData(10_000, true, false, false)]
    [InlineData(500_000, false, true, false)]
    [InlineData(9_999, false, false, true)]
    [InlineData(10_000, true, false, true)]
    [InlineData(500_000, false, true, true)]
    public void A_watcher_sits_from_the_menu_with_the_rooms_least_take_in_and_is_told_when_short_or_the_room_full(
        long balance, bool opensTakeIn, bool isFull, bool isPointTable)
    {
        var state = WithoutAna(State).Replace("\"myAllPackageMoney\":500000", $"\"myAllPackageMoney\":{balance}", StringComparison.Ordinal);
        using var player = Enter(isPointTable, state, isWatching: true, edit: isFull ? EveryChairTaken : null).Click("Menu").Wait(0.7);

        player.Click("SitDownEntry").Wait(0.8);

        Assert.Equal(opensTakeIn, player.Sees<UITakeCoinPage>());
        Assert.Equal(!opensTakeIn && !isFull, player.Texts.Contains(LocManager.GetText(KEY_GAME5_SITDOWN_MONEY_NOT_ENOUGH)));
        Assert.Equal(isFull, player.Texts.Contains(LocManager.GetText(KEY_GAME5_SITDOWN_FAIL_FULL)));
        // The menu entry only opens the page; no seat is requested yet.
        Assert.DoesNotContain(Lobby(player), cmd => cmd is 29 or 30 or 32);
    }

    [Theory]
    [InlineData("Cancel", new int[0])]
    [InlineData("OK", new[] { 32 })]
    public void Back_to_the_rooms_asks_first_and_leaves_once_on_OK(string answer, int[] sent)
    {
        using var player = Enter().Click("Menu").Wait(0.7).Click("BackToRooms").Wait(0.5);
        Assert.Contains(LocManager.GetText(KEY_GAME5_BACKPAGE_BACK_MAKESURE), player.Texts);

        player.Click(answer).Wait(0.5);

        // The comparison takes in the whole list, so OK sends the leave request once, with no
        // stand-up before it.
        Assert.Equal(sent, Lobby(player));
    }

    /// <summary>
    /// The seat's own button keeps the same bound as the menu: 9,999 brings the text, 10,000 the
    /// page.
    /// </summary>
    [Theory]
    [InlineData(9_999, false)]
    [InlineData(10_000, true)]
    public void A_free_seat_opens_the_take_in_page_from_the_rooms_least_and_tells_a_shorter_watcher(long balance, bool opensTakeIn)
    {
        var state = WithoutAna(State).Replace("\"myAllPackageMoney\":500000", $"\"myAllPackageMoney\":{balance}", StringComparison.Ordinal);
        using var player = Enter(state: state, isWatching: true).Wait(0.5);

        player.Click("Seat1/SitDown").Wait(0.8);

        Assert.Equal(opensTakeIn, player.Sees<UITakeCoinPage>());
        Assert.Equal(!opensTakeIn, player.Texts.Contains(LocManager.GetText(KEY_GAME5_SITDOWN_MONEY_NOT_ENOUGH)));
    }
}
