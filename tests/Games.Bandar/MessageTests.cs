/*
 * Sends tables single game messages with hand-set numbers and fields and checks what the client
 * makes of them. Betting brings a table to the stakes, Hear delivers one message, and Sequence,
 * Shown and SentUnder tell whether it was taken. The client keeps the last logicSeq: a number one
 * or two ahead is taken, while a larger jump or a step back sets it to -1 and sends a revert. The
 * later tests cover missing fields, amounts beyond 32 bits and the showing of dice and cards.
 */
using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Bandar.Tests;

public class MessageTests
{
    const int Revert = 51;

    static Player Betting(string game) => (game switch
    {
        "9" => BandarQScenes.Table(),
        "11" => SakongScenes.Table(),
        "10" => AduQScenes.Table(),
        _ => DaduScenes.Table(),
    }).Start(bandar: 2);

    static int Sequence(Player player) => player.Bandar.Sequence.LogicSeq;

    /// <summary>
    /// An empty text stands for a target that is not in sight, so a hidden marker can be compared
    /// like a shown one.
    /// </summary>
    static string Shown(Player player, string target) => player.Sees(target) ? player.TextOf(target) : "";

    // The server keeps quiet on a revert, so that the table stays where the frames left it.
    static Player Hear(Player player, string game, int subcmd, string record)
    {
        player.Server.Steer.IgnoreNext(command.CMD_REVERT_GAME);
        return player.Receive(Frames.Game(game, subcmd, record));
    }

    static string Stake(int chair, long bet, long chips, int sequence) =>
        $$$"""{"iCharId":{{{chair}}},"betCount":{{{bet}}},"totalJetton":{{{chips}}},"allPacketJetton":80000,"logicSeq":{{{sequence}}}}""";

    [Theory]
    [InlineData("8")]
    [InlineData("9")]
    public void A_jump_in_the_numbers_drops_the_message_and_asks_for_the_table_each_time_until_a_fresh_count_begins(string game)
    {
        using var player = Betting(game);
        var (sequence, stake) = (Sequence(player), Shown(player, "Seat4/Stake"));
        player.SentFrames.Clear();

        // Three ahead is one more than the client allows, so the stake of 700 must not reach the
        // seat.
        Hear(player, game, 2, Stake(4, 700, 59_300, sequence + 3));
        Assert.Equal((-1, 1, stake), (Sequence(player), player.SentUnder(Revert).Count, Shown(player, "Seat4/Stake")));
        // At -1 even the next number in line is refused, and the refusal asks for the table again.
        Hear(player, game, 2, Stake(4, 700, 59_300, sequence + 4));
        Assert.Equal((-1, 2), (Sequence(player), player.SentUnder(Revert).Count));
        // Number 1 starts a fresh count and is taken from -1 without another request.
        Hear(player, game, 2, Stake(4, 700, 59_300, 1)).Wait(0.6);

        Assert.Equal((1, 2), (Sequence(player), player.SentUnder(Revert).Count));
        Assert.Equal(("700", "59,300"), (Shown(player, "Seat4/Stake"), player.TextOf("Seat4/Chips")));
    }

    [Theory]
    [InlineData("8")]
    [InlineData("11")]
    [InlineData("10")]
    public void The_numbers_may_run_two_ahead_but_not_back_and_a_status_message_is_not_counted(string game)
    {
        using var player = Betting(game);
        var sequence = Sequence(player);
        player.SentFrames.Clear();

        // 99 would be a jump if status messages were counted.
        Hear(player, game, 8, """{"gameStatus":1,"logicSeq":99}""");
        Assert.Equal((sequence, 0), (Sequence(player), player.SentUnder(Revert).Count));
        Hear(player, game, 2, Stake(4, 700, 59_300, sequence + 2));
        Assert.Equal(sequence + 2, Sequence(player));
        // This is one below the number just taken, so it runs back although it is still above the
        // starting one.
        Hear(player, game, 2, Stake(4, 700, 59_300, sequence + 1));

        Assert.Equal((-1, 1), (Sequence(player), player.SentUnder(Revert).Count));
    }

    [Fact]
    public void The_game_number_reads_as_a_number_at_the_start_and_as_text_when_the_stakes_close_and_the_tiles_are_dealt()
    {
        using var player = Betting("9");
        var (sequence, number) = (Sequence(player), player.Bandar.Table.GameNumber);
        player.SentFrames.Clear();

        // The game number comes in quotes here and must still equal the one kept from the start.
        Hear(player, "9", 9, $$$"""{"gameStatus":2,"gameUniqueId":"{{{number}}}","chairBetSure":[],"waitTime":3000,"logicSeq":{{{sequence + 1}}}}""");
        Hear(player, "9", 10, $$$"""{"gameStatus":3,"gameUniqueId":"{{{number}}}","waitTime":9000,"logicSeq":{{{sequence + 2}}}}""");

        Assert.Equal((sequence + 2, 3, number), (Sequence(player), player.Bandar.Table.Phase, player.Bandar.Table.GameNumber));
        Assert.Empty(player.SentUnder(Revert));
    }

    [Fact]
    public void A_stake_without_an_amount_is_a_stake_of_nothing_and_shows_nothing()
    {
        using var player = Betting("9");
        var (sequence, chips) = (Sequence(player), player.TextOf("Seat4/Chips"));

        // Without betCount the message still moves the sequence on, but its 1,500 chips are not
        // shown.
        Hear(player, "9", 2, $$$"""{"iCharId":4,"totalJetton":1500,"allPacketJetton":8000,"logicSeq":{{{sequence + 1}}}}""").Wait(0.6);

        Assert.Equal(sequence + 1, Sequence(player));
        Assert.Equal((chips, ""), (player.TextOf("Seat4/Chips"), Shown(player, "Seat4/Stake")));
        Assert.False(player.Sees("Seat4/Stake"));
    }

    [Fact]
    public void A_Sakong_stake_beyond_thirty_two_bits_counts_to_its_whole_amount()
    {
        using var player = Betting("11");

        // 3,000,000,000 lies above the 32-bit limit of 2,147,483,647 and cut to 32 bits would read
        // -1,294,967,296, hence the search for a minus sign in the frames that follow.
        Hear(player, "11", 2, $$$"""{"iCharId":4,"betCount":3000000000,"totalJetton":5000000000,"allPacketJetton":6000000000,"logicSeq":{{{Sequence(player) + 1}}}}""");
        var shown = new List<string>();
        for (var step = 0; step < 40; step++)
            shown.Add(Shown(player.Step(), "Seat4/Stake"));

        Assert.Equal(("3,000,000,000", "5,000,000,000"), (shown[^1], player.TextOf("Seat4/Chips")));
        Assert.DoesNotContain(shown, text => text.StartsWith('-'));
    }

    [Fact]
    public void An_AduQ_amount_beyond_thirty_two_bits_is_never_shown_wrapped()
    {
        using var player = Betting("10");

        Hear(player, "10", 2, $$$"""{"iCharId":4,"betCount":500,"totalJetton":3000000000,"allPacketJetton":10,"logicSeq":{{{Sequence(player) + 1}}}}""");
        var shown = new List<string>();
        // Each frame is sampled because a wrapped amount might show only on the way to the final
        // one; the final text itself is not compared.
        for (var step = 0; step < 40; step++)
            shown.Add(player.Step().TextOf("Seat4/Chips"));

        Assert.DoesNotContain(shown, text => text.StartsWith('-'));
    }

    [Fact]
    public void Dadus_double_six_shows_its_mark_and_one_and_one_the_points_two_once_the_dice_settle()
    {
        using var player = DaduScenes.Table().Start(bandar: 2).UntilHands(after: 0);
        var sequence = Sequence(player);

        Hear(player, "8", 1, $$$"""{"charId":4,"cardList":[6,6],"logicSeq":{{{sequence + 1}}}}""");
        // The points have to appear between 1.9 and 2.3 seconds after the deal.
        Hear(player, "8", 1, $$$"""{"charId":6,"cardList":[1,1],"logicSeq":{{{sequence + 2}}}}""").Wait(1.9);
        Assert.False(player.Sees("Seat4/Value"));
        player.Wait(0.4);

        Assert.Contains("BandarDaDu/mark_double_six", player.Find("Seat4/Value").Shown().OfType<Image>().Select(image => image.Source));
        // Double six shows a picture in place of a number, so its text is empty, while 1 and 1 add
        // up to 2.
        Assert.Equal(("", "2"), (Shown(player, "Seat4/Value"), Shown(player, "Seat6/Value")));
    }

    [Fact]
    public void A_Sakong_deal_without_cards_is_logged_and_deals_nothing()
    {
        using var player = SakongScenes.Table().Start(bandar: 2).Wait(1.5);
        // The practice server's own deal is held back, so that a turned hand could only come from
        // the empty deal below.
        player.Server.Steer.DropNext(frame => frame.Contains("\"subcmd\":1,", StringComparison.Ordinal));
        player.NextPhase(3);

        var phase = player.Bandar.Table.Phase;

        Hear(player, "11", 1, $$$"""{"cardList":[],"logicSeq":{{{Sequence(player) + 1}}}}""").Wait(1);

        Assert.All(player.Bandar.Seats, seat => Assert.False(seat.Hand.IsTurned || player.Sees($"Seat{seat.Chair}/Value")));
        Assert.Equal(phase, player.Bandar.Table.Phase);
        Assert.Contains(player.Log.Lines, line => line.StartsWith("Error: The deal holds no cards", StringComparison.Ordinal));
    }
}
