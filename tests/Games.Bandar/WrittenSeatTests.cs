using Lantern.Games.Bandar.BandarQ;
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>One banker seat led by written frames: its result, its chips and its sit-down.</summary>
public class WrittenSeatTests
{
    [Fact]
    public void A_staked_loss_keeps_the_chips_shown_where_the_Bandars_loss_counts_down_after_the_banner()
    {
        using var player = At(Room9()).UpToHands().Wait(1);

        player.Hear(6, Result9()).Wait(1.4);
        Assert.False(player.Sees("Seat5/Result"));
        player.Wait(0.2);
        Assert.Equal(("-2,000", "-3,000"), (player.TextOf("Seat5/Result"), player.TextOf("Seat0/Result")));
        player.Wait(1.1);
        Assert.NotEqual("297,000", player.TextOf("Seat0/Chips"));
        player.Wait(0.5);

        Assert.Equal(("48,000", "297,000"), (player.TextOf("Seat5/Chips"), player.TextOf("Seat0/Chips")));

        // The table clears five seconds and a half after the result, and every seat then shows the chips it holds.
        player.Wait(2.2);
        Assert.Equal("48,000", player.TextOf("Seat5/Chips"));
        player.Wait(0.2);
        Assert.Equal(("46,000", "297,000", "104,750"), (player.TextOf("Seat5/Chips"), player.TextOf("Seat0/Chips"), player.TextOf("Seat2/Chips")));
    }

    [Fact]
    public void A_sit_down_sounds_the_games_click_and_then_the_common_one()
    {
        var room = Room9();
        room.StatusOf()["chairStatusList"]![2] = System.Text.Json.Nodes.JsonNode.Parse("""{"charId":2}""");
        room["body"]!["memberlist"]!.AsArray().RemoveAt(1);
        using var player = At(room);
        player.Sounds.Clear();

        player.Click("Seat3/SitDown").Wait(0.3);

        Assert.Equal([LocManager.GetSoundName(enSound_BanderQ.BANDERQ_UICLICK), SoundConfig.CLICK], player.Effects.Take(2));
    }

    [Fact]
    public void The_players_stand_up_reason_is_told_for_two_seconds()
    {
        using var player = At(Room9()).Wait(1);

        player.Receive("""{"cmd":30,"body":{"result":true,"chair":2,"isSpectator":true,"isPlaying":false,"reason":"354","logicSeq":41}}""").Wait(1.9);
        Assert.Equal(LocManager.GetText(enLanguage.KEY_SEAT_HAVE_PLAYER), player.TextOf("PromptText"));
        player.Wait(0.3);

        Assert.False(player.Sees("Prompt"));
    }
}
