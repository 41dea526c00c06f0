namespace Lantern.Games.Bandar.Tests;

public class PromptTests
{
    [Fact]
    public void A_second_prompt_replaces_the_first_and_stays_its_own_two_seconds()
    {
        using var player = BandarQScenes.Watching();

        player.Bandar.ShowTips("Table restored");
        player.Wait(1.5).Bandar.ShowTips("Network problem");
        player.Wait(1.9);
        Assert.Equal("Network problem", player.TextOf("Prompt"));

        player.Wait(0.5);
        Assert.False(player.Sees("Prompt"));
    }

    [Theory]
    [InlineData(400, 400)]
    [InlineData(500, 500)]
    [InlineData(650, 468)]
    [InlineData(1_000, 504)]
    public void A_picture_wider_than_the_prompt_shrinks_by_factors_that_multiply(float width, float shown)
    {
        Assert.Equal(shown, Table.BandarPrompt.Fitted(new(width, 100)).X, 0.01f);
    }
}
