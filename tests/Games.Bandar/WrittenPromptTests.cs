namespace Lantern.Games.Bandar.Tests;

/// <summary>The prompt of the banker tables, at the written AduQ room.</summary>
public class WrittenPromptTests
{
    // The prompt's plate reaches fifty units past either end of its line, and is forty high.
    [Theory]
    [InlineData("Ok")]
    [InlineData("The table has been restored after the connection came back")]
    public void The_prompt_is_as_wide_as_its_line_and_a_hundred_more_and_forty_high(string words)
    {
        using var player = Written.At(WrittenRooms.ThreeAtAduQ(), WrittenRooms.Balance, "ana");

        player.Bandar.ShowTips(words);
        player.Step();

        var line = player.Find<Label>("PromptText").PreferredSize.X;
        Assert.Equal(new Vector2(line + 100, 40), player.Find("Prompt").Size);
    }

    // The prompt's two seconds are real ones: a client that stood still through them finds the prompt gone when it runs again.
    [Theory]
    [InlineData(1.5, true)]
    [InlineData(2.5, false)]
    public void The_prompt_lasts_two_seconds_of_real_time_also_while_the_client_stands_still(double still, bool shown)
    {
        using var player = Written.At(WrittenRooms.ThreeAtAduQ(), WrittenRooms.Balance, "ana");

        player.Bandar.ShowTips("Ok");
        player.Step().Suspend(still).Step();

        Assert.Equal(shown, player.Sees("Prompt"));
    }
}
