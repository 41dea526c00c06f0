using System.Text.Json.Nodes;
using Lantern.Games.Bandar.Pages;
using static Lantern.Games.Bandar.Tests.Frames;
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>Who sits where at a BandarQ table led by written frames, the choice buttons and the questions before a sit-down.</summary>
public class WrittenSeatingTests
{
    static bool IsChosen(Player player, string button) => player.Find<IconButton>(button).Kind.Face.Fill == ButtonKind.Gold.Face.Fill;

    static bool Offers(Player player, int chair) => player.Bandar.Seats[chair].FreeSeat.Visible;

    static string OwnSitDown(bool isPlaying, int seq = 11) =>
        $$$"""{"cmd":29,"body":{"result":true,"chair":2,"member":{"name":"Ana","id":"10001","ip":"","icon":"3","chair":2,"sex":0,"bReady":false,"jetton":200000},"isPlaying":{{{(isPlaying ? "true" : "false")}}},"logicSeq":{{{seq}}}}}""";

    [Fact]
    public void A_rebuild_shows_the_seated_players_balance_beyond_the_table_and_the_looks_of_his_choices()
    {
        using var player = At(Room9().With(r => r.ChairOf(2), """{"willStandUp":true,"willLobby":true,"willSameGame":true}""")).Wait(1);

        Assert.Equal(("900,000", 1_000_000), (player.TextOf("Balance"), Coin));
        Assert.True(player.Sees("Seat2/OwnRing"));
        Assert.False(player.Sees("Seat0/OwnRing") || player.Sees("Seat5/OwnRing"));
        Assert.True(IsChosen(player, "Lobby"));
        Assert.True(player.CanClick("StandUp") && player.CanClick("SameGame"));
        Assert.DoesNotContain(player.Bandar.Seats, seat => seat.FreeSeat.Visible);
    }

    [Theory]
    [InlineData(false, new[] { 2, 5, 6, 7, 8 })]
    [InlineData(true, new int[0])]
    public void A_watcher_is_offered_every_free_seat_until_the_room_is_full(bool full, int[] offered)
    {
        var room = Room9Few();
        if (full)
        {
            room["body"]!["memberlist"]!.AsArray().Add(JsonNode.Parse("""{"name":"Gita","id":"70007","ip":"","icon":"1","chair":2,"sex":0,"bReady":false,"jetton":70000}"""));
            room.StatusOf()["chairStatusList"]![2] = JsonNode.Parse("""{"charId":2,"playerid":"70007","playerNickName":"Gita","bIsSet":true,"jetton":70000,"isPlaying":true}""");
        }

        using var player = At(room).Wait(1);

        Assert.Equal(offered, player.Bandar.Seats.Where(seat => seat.FreeSeat.Visible).Select(seat => seat.Chair));
        Assert.False(player.CanClick("StandUp") || player.CanClick("SameGame"));
        Assert.Equal("1,000,000", player.TextOf("Balance"));
        // Five or four seats hold chips and none a Bandar's: the table waits for a Bandar either way.
        Assert.True(player.Sees("Tip"));
    }

    public static TheoryData<string, string?> Tips => new()
    {
        // One seat with a Bandar's chips waits for players; one without, or two without, for a Bandar.
        { """[{"charId":0,"playerid":"20002","playerNickName":"Budi","bIsSet":true,"jetton":250000,"isPlaying":true}]""", "players" },
        { """[{"charId":0,"playerid":"20002","playerNickName":"Budi","bIsSet":true,"jetton":150000,"isPlaying":true}]""", "bandar" },
        { """[{"charId":0,"playerid":"20002","playerNickName":"Budi","bIsSet":true,"jetton":150000,"isPlaying":true},{"charId":1,"playerid":"40004","playerNickName":"Dewi","bIsSet":true,"jetton":1000,"isPlaying":true}]""", "bandar" },
        { "[]", null },
    };

    [Theory]
    [MemberData(nameof(Tips))]
    public void The_tip_tells_what_the_table_waits_for(string chairs, string? tip)
    {
        var room = Room9Few();
        room.StatusOf()["chairStatusList"] = JsonNode.Parse(chairs);
        room["body"]!["memberlist"] = new JsonArray([.. JsonNode.Parse(chairs)!.AsArray().Select(entry =>
            JsonNode.Parse($$$"""{"name":"x","id":"{{{entry!["playerid"]}}}","icon":"1","chair":{{{entry["charId"]}}},"jetton":{{{entry["jetton"]}}}}"""))]);

        using var player = At(room).Wait(0.5);

        Assert.Equal(tip is not null, player.Sees("Tip"));
        if (tip is not null)
            Assert.Equal($"BandarDaDu/tip_{tip}", player.Find<Image>("Tip").Source);
    }

    [Fact]
    public void Two_seats_of_whom_one_could_be_the_Bandar_open_the_last_seat_to_anyone_for_good()
    {
        var room = Room9Few();
        room.ChairOf(0)["jetton"] = 200_000;
        using var player = At(room).Wait(0.5);
        Assert.False(player.Sees("Tip"));

        player.Receive(Room9Few().Wire(player)).Wait(0.5);

        Assert.False(player.Bandar.BandarEngh(1));
    }

    public static TheoryData<bool, bool> OwnSitDowns => new() { { false, false }, { true, true } };

    [Theory]
    [MemberData(nameof(OwnSitDowns))]
    public void The_players_own_sit_down_seats_him_and_opens_the_stakes_page_only_when_he_plays(bool isPlaying, bool opens)
    {
        using var player = At(Room9Few());
        player.Bandar.Table.Stakes.Start(9_000);

        player.HearLobby(OwnSitDown(isPlaying)).Wait(0.8);

        Assert.Equal(2, player.Bandar.Table.MyChair);
        Assert.Equal(!isPlaying, player.Sees("Seat2/Waiting"));
        Assert.Equal(("800,000", "200,000"), (player.TextOf("Balance"), player.TextOf("Seat2/Chips")));
        Assert.True(player.CanClick("StandUp") && player.CanClick("SameGame"));
        Assert.DoesNotContain(player.Bandar.Seats, seat => seat.FreeSeat.Visible);
        Assert.False(player.Sees("Tip"));
        Assert.False(player.Sees<BandarStakesPage>());
        player.Wait(0.4);
        Assert.Equal(opens, player.Sees<BandarStakesPage>());
    }

    [Fact]
    public void A_sit_down_out_of_sequence_is_dropped_and_the_table_asked_for_again()
    {
        using var player = At(Room9Few());

        player.HearLobby(OwnSitDown(false, seq: 14)).Wait(0.5);

        Assert.Single(player.SentUnder(51));
        Assert.Equal(-1, player.Bandar.Table.MyChair);
        Assert.False(player.Sees("Seat2/OwnRing"));
    }

    [Fact]
    public void A_refused_sit_down_says_so_in_a_box_and_changes_nothing()
    {
        using var player = At(Room9());

        player.Receive("""{"cmd":29,"body":{"result":false,"chair":-1}}""").Wait(0.5);

        Assert.True(player.Sees<UIMessageBoxPage>());
        Assert.Empty(player.SentUnder(51));
        Assert.Equal(2, player.Bandar.Table.MyChair);
    }

    [Fact]
    public void Another_players_sit_down_shows_him_waiting_and_leaves_the_players_own_seat_alone()
    {
        using var player = At(Room9()).Wait(1);

        player.Receive("""{"cmd":29,"body":{"result":true,"chair":3,"member":{"name":"Dewi","id":"40004","ip":"","icon":"2","chair":3,"sex":1,"bReady":false,"jetton":120000},"isPlaying":false,"logicSeq":41}}""").Wait(1);

        Assert.True(player.Sees("Seat3/Waiting"));
        Assert.False(player.Sees("Seat3/OwnRing"));
        Assert.Equal("120,000", player.TextOf("Seat3/Chips"));
        // The player takes part in the game, so the newcomer shows a stake of nothing yet.
        Assert.Equal("0", player.TextOf("Seat3/Stake"));
        Assert.False(player.Sees("Seat2/Stake"));
        Assert.Equal(("900,000", 2), (player.TextOf("Balance"), player.Bandar.Table.MyChair));
    }

    public static TheoryData<int, string, bool> StandUps => new()
    {
        { 2, "305", true },
        { 2, "abc", false },
        { 2, "0", false },
        { 2, "", false },
        { 5, "305", false },
    };

    [Theory]
    [MemberData(nameof(StandUps))]
    public void A_stand_up_frees_the_seat_and_tells_the_player_his_own_reason_when_it_is_a_number(int chair, string reason, bool tells)
    {
        using var player = At(Room9()).Wait(1);

        player.Receive($$$"""{"cmd":30,"body":{"result":true,"chair":{{{chair}}},"isSpectator":true,"isPlaying":false,"reason":"{{{reason}}}","logicSeq":41}}""").Wait(1);

        var isOwn = chair == 2;
        Assert.Equal(tells, player.Sees("Prompt"));
        Assert.Equal(isOwn ? -1 : 2, player.Bandar.Table.MyChair);
        Assert.Equal(isOwn ? "1,000,000" : "900,000", player.TextOf("Balance"));
        Assert.Equal(!isOwn, player.CanClick("StandUp"));
        Assert.Equal(isOwn, Offers(player, chair));
        Assert.False(player.Sees($"Seat{chair}/OwnRing") || player.Find($"Seat{chair}").Children.Any(child => child.Visible && child is Node { Name: "Waiting" }));
    }

    [Fact]
    public void A_stand_up_repeated_under_the_same_number_is_taken_and_tells_the_player_his_reason_only_once()
    {
        using var player = At(Room9()).Wait(1);
        static string StandUp(int chair, int seq) =>
            $$$"""{"cmd":30,"body":{"result":true,"chair":{{{chair}}},"isSpectator":true,"isPlaying":false,"reason":"12","logicSeq":{{{seq}}}}}""";

        player.Receive(StandUp(5, 41)).Wait(1);
        Assert.False(player.Sees("Prompt"));
        Assert.False(player.Sees("Seat5/Chips"));

        player.Receive(StandUp(2, 42)).Wait(1);
        Assert.Equal(LocManager.GetText((enLanguage)12), player.TextOf("PromptText"));
        Assert.Equal((-1, "1,000,000"), (player.Bandar.Table.MyChair, player.TextOf("Balance")));

        player.Receive(StandUp(2, 42)).Wait(1.2);
        Assert.False(player.Sees("Prompt"));
        Assert.Equal((42, -1), (player.Bandar.Sequence.LogicSeq, player.Bandar.Table.MyChair));
        Assert.Empty(player.SentUnder(51));
        Assert.True(Offers(player, 2));
    }

    public static TheoryData<string, int, string> Choices => new()
    {
        { "StandUp", 5, """{"iCharId":2,"willStandUp":true,"logicSeq":41}""" },
        { "SameGame", 3, """{"iCharId":2,"willSameGame":true,"logicSeq":41}""" },
        { "Lobby", 4, """{"iCharId":2,"willLobby":true,"logicSeq":41}""" },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void A_choice_button_asks_the_server_with_a_wait_page_and_its_answer_shows_the_choice(string button, int subcmd, string answer)
    {
        using var player = At(Room9()).Wait(0.5);

        player.Click(button).Wait(0.3);
        AllSame(["""{"betCount":0}"""], player.SentGame("9", subcmd));
        Assert.Empty(player.SentUnder(32));
        Assert.True(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));

        // An answer for another seat is not the player's.
        player.Hear(subcmd, answer.Replace("\"iCharId\":2", "\"iCharId\":5", StringComparison.Ordinal).Replace("41", "40", StringComparison.Ordinal)).Wait(0.3);
        Assert.True(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));

        player.Hear(subcmd, answer).Wait(0.3);
        Assert.False(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
        Assert.Equal(subcmd != 3, player.Sees("Prompt"));
        Assert.Equal(subcmd == 4, IsChosen(player, "Lobby"));
        if (subcmd == 4)
            Assert.Equal(3, GameManager.GetInstance().backRoomType);
        Assert.Equal(subcmd == 3, player.Bandar.Table.WillSameGame);
        Assert.Equal(subcmd == 5, player.Bandar.Table.WillStandUp);
    }

    [Theory]
    [InlineData(true, new[] { 5, 4 })]
    [InlineData(true, new[] { 5, 4, 5 })]
    [InlineData(false, new[] { 4 })]
    public void The_back_key_asks_to_stand_up_then_to_leave_when_seated_and_to_leave_when_watching(bool seated, int[] subcmds)
    {
        using var player = At(seated ? Room9() : Room9Few()).Wait(0.5);

        foreach (var _ in subcmds)
        {
            UGUITools.Pop(UGUITools.S_NETWORKPAGE);
            player.Key(Key.Escape).Wait(0.3);
        }

        Assert.Equal(subcmds, player.SentUnder(11).Select(frame => (int)frame["subcmd"]!));
        Assert.Empty(player.SentUnder(32));
        Assert.Equal(seated ? 3 : 2, GameManager.GetInstance().backRoomType);
    }

    // The seats are numbered from 1 here, as on the sit-down buttons; the table asks by chair, from 0.
    [Theory]
    [InlineData(1, true)]
    [InlineData(4, true)]
    [InlineData(3, false)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    public void A_seat_that_another_player_holds_is_refused_before_the_sit_down(int seat, bool taken)
    {
        using var player = At(Room9Few());

        Assert.Equal(taken, player.Bandar.IsHavePlayer(seat - 1));
    }

    [Theory]
    [InlineData(199_999, true)]
    [InlineData(200_000, false)]
    public void The_last_free_seat_before_any_game_with_a_Bandar_needs_the_Bandars_chips(long coin, bool tooFew)
    {
        using var player = At(Room9Few());
        var three = Room9Few();
        three.StatusOf()["chairStatusList"]![4] = JsonNode.Parse("""{"charId":4}""");
        three["body"]!["memberlist"]!.AsArray().RemoveAt(3);
        using var fewer = At(three);
        using var seated = At(Room9());

        Assert.Equal(tooFew, player.Bandar.BandarEngh(coin));
        Assert.False(fewer.Bandar.BandarEngh(coin));
        Assert.False(seated.Bandar.BandarEngh(1));
        Assert.False(seated.Bandar.IsHavePlayer(2));
    }

    [Theory]
    [InlineData("9")]
    [InlineData("11")]
    public void The_show_big_and_layout_switches_turn_silently_where_the_rules_and_history_click(string game)
    {
        using var player = At(game == "9" ? Room9() : Room11()).Wait(0.5);
        var click = LocManager.GetSoundName(game == "9" ? BandarQ.enSound_BanderQ.BANDERQ_UICLICK : Sakong.enSound_BanderSK.BANDERSK_UICLICK);

        List<string[]> played = [];
        foreach (var button in new[] { "ShowBig", "Layout", "Rules" })
        {
            player.Sounds.Clear();
            player.Click(button).Wait(0.3);
            played.Add([.. player.Effects]);
        }

        Assert.Equal([[], [], [click]], played);
    }
}
