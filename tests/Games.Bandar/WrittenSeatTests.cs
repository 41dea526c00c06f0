/*
 * Follows single seats of the table built from Room9, checking the moment at which a frame's
 * figures reach the labels. Each test opens the room with At, feeds frames or a click, and reads
 * chips, stake, seal, sound or prompt just before and after a change is due. Start, stake and
 * result arrive through Hear as game messages, the stand-up through Receive as a whole frame with
 * its own cmd.
 */
using Lantern.Games.Bandar.BandarQ;
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>One banker seat led by written frames: its result, its chips and its sit-down.</summary>
public class WrittenSeatTests
{
    /// <summary>
    /// Counted from the result, the banner comes between 1.4 and 1.6 seconds, the Bandar's chips
    /// are still counting at 2.7 and rest at 297,000 by 3.2. Seat 5 holds 48,000 until the table
    /// clears and only then drops by its lost 2,000 to 46,000.
    /// </summary>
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

    /// <summary>
    /// One step after the frame the chips must already be final while the stake is still on its way
    /// up.
    /// </summary>
    [Fact]
    public void A_stake_shows_the_seats_chips_at_once_and_counts_the_stake_up_from_nothing_in_half_a_second()
    {
        using var player = At(Room9());

        player.Hear(2, """{"iCharId":5,"betCount":2000,"totalJetton":48000,"allPacketJetton":400000,"logicSeq":41}""").Step();
        Assert.Equal("48,000", player.TextOf("Seat5/Chips"));
        Assert.NotEqual("2,000", player.TextOf("Seat5/Stake"));
        player.Wait(0.5);

        Assert.Equal(("48,000", "2,000"), (player.TextOf("Seat5/Chips"), player.TextOf("Seat5/Stake")));
    }

    [Fact]
    public void The_Bandars_seal_stands_on_the_new_Bandars_seat_at_once()
    {
        using var player = At(Room9()).Hear(7, Start9(Chairs9, button: 0)).Wait(1);
        Assert.Equal([0], player.Bandar.Seats.Where(seat => seat.ShowsSeal).Select(seat => seat.Chair));

        // After a single step the list must hold chair 5 alone, so the old seal is gone too, and
        // the zero position shows the new one is not still travelling.
        player.Hear(7, Start9(Chairs9, button: 5, seq: 42)).Step();

        Assert.Equal([5], player.Bandar.Seats.Where(seat => seat.ShowsSeal).Select(seat => seat.Chair));
        Assert.Equal(Vector2.Zero, player.Find("Seat5/BandarSeal").Position);
    }

    [Fact]
    public void A_sit_down_sounds_the_games_click_and_then_the_common_one()
    {
        var room = Room9();
        // The player is taken out of chair and member list so that he watches and can sit down.
        room.StatusOf()["chairStatusList"]![2] = System.Text.Json.Nodes.JsonNode.Parse("""{"charId":2}""");
        room["body"]!["memberlist"]!.AsArray().RemoveAt(1);
        using var player = At(room);
        // Sounds from entering the room are dropped, or they would stand before the two clicks
        // whose order is checked.
        player.Sounds.Clear();

        player.Click("Seat3/SitDown").Wait(0.3);

        Assert.Equal([LocManager.GetSoundName(enSound_BanderQ.BANDERQ_UICLICK), SoundConfig.CLICK], player.Effects.Take(2));
    }

    /// <summary>
    /// Reason 354 must give the text of a seat already taken. The prompt is read at 1.9 and 2.2
    /// seconds, on either side of its two.
    /// </summary>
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
