/*
 * Enters a room with a substitute game module and looks at the loading cover, the table beneath it
 * and the state left behind. Time is moved by hand with Wait, so each check depends on how many
 * seconds have passed since entering. The nested modules vary one thing each: whether there is a
 * table at all, and which flags decide how a turn is handled.
 */
using Lantern.Protocol.ClientProto;
using Lantern.Scenes.Lobby;

namespace Lantern.Client.Tests.Lobby;

public class LoadingTests
{
    [Fact]
    public void The_table_is_started_once_under_a_cover_that_stays_for_a_second()
    {
        // At 0.95 seconds the cover is still up with its bar near a fifth; at 1.45 seconds it is
        // gone, and the table has been started just once.
        using var player = TakeInScenes.Entering().Wait(0.95);
        var bar = player.Find<ProgressBar>("LoadingBar");
        Assert.InRange(bar.Value, 0.15, 0.25);

        player.Wait(0.5);

        Assert.False(player.Sees("Loading"));
        Assert.Equal(1, player.Find<BareTable>().Starts);
    }

    [Fact]
    public void A_missing_table_leaves_the_room_and_says_so_in_the_lobby()
    {
        using var player = TakeInScenes.Entering(game: new Tableless()).Wait(0.8);

        // The failure has to undo the entry on both sides: the server is told, the account has no
        // room, and the client is back in the lobby state.
        Assert.Single(player.Sent<CS_CMD_ROOM_BACKLOBBY>());
        Assert.Null(player.Account.Room);
        Assert.Equal(CStateLobby.s_stateName, CStateMachine.s_curruntStateName);
        Assert.Equal(GameManager.TextAboutGame(enLanguage.KEY_LOAD_SCENE_ERROR, "4"), player.TextOf("Tip"));
    }

    /// <summary>
    /// Either flag lets the table turn to portrait. Only the number game also clears the remembered
    /// landscape setting; with neither flag the table stays as it was.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(false, true, true, false)]
    [InlineData(false, false, false, true)]
    public void A_turn_while_loading_follows_the_games_flags(bool realWhirl, bool numberGame, bool tableTurns, bool remembersLandscape)
    {
        // The turn comes before any waiting, so it falls within loading; two seconds then outlast
        // the cover.
        using var player = TakeInScenes.Entering(game: new Turning(realWhirl, numberGame)).Turn().Wait(2);

        Assert.Equal(tableTurns, player.Find<BareTable>().IsPortrait);
        Assert.Equal(remembersLandscape, GameManager.GetInstance().mCurNumberSceneIsHorizontal);
    }

    sealed class Tableless : BareTableModule
    {
        public override Func<Node>? TableRoot => null;
    }

    sealed class Turning(bool realWhirl, bool numberGame) : BareTableModule
    {
        public override bool UsesRealWhirl => realWhirl;

        public override bool LoadsAsNumberGame => numberGame;
    }
}
