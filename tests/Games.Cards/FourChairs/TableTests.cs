using Lantern.Games.Cards.FourChairs;
using Lantern.Scenes.Big2;
using Lantern.Scenes.Gaple;

namespace Lantern.Games.Cards.Tests.FourChairs;

public class TableTests
{
    /// <summary>
    /// A reconnection whose table has seen what the client has keeps the table as it is shown; one that is behind or ahead of it, or
    /// a plain resend of the room, shows it anew.
    /// </summary>
    [Theory]
    [InlineData("big2", true, 0, false)]
    [InlineData("big2", true, 1, true)]
    [InlineData("big2", false, 0, true)]
    [InlineData("gaple", true, 0, false)]
    [InlineData("gaple", true, -1, true)]
    [InlineData("gaple", false, 0, true)]
    public void A_reconnection_in_step_keeps_the_table_and_any_other_shows_it_anew(string game, bool isReconnect, int offBy, bool isShownAnew)
    {
        using var player = game == "big2" ? Big2Scenes.Seated() : GapleScenes.Seated();
        var restores = 0;
        if (game == "big2")
            player.Big2.Table.Restored += _ => restores++;
        else
            player.Gaple.Table.Restored += () => restores++;
        player.Find<FourChairRoot>().Sequence.LogicSeq += offBy;

        player.Resync(isReconnect);

        Assert.Equal(isShownAnew, restores > 0);
    }
}
