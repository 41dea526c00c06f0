using System.Runtime.CompilerServices;
using Lantern.Client.Net;
using Lantern.Protocol.ClientProto;
using Lantern.Scenes;

namespace Lantern.Workbench.Tests;

public class PlayerTests
{
    [Fact]
    public void Two_players_share_a_server_and_a_clock_and_nothing_else()
    {
        using var mali = Player.InLobby(new PlayerSetup { Chips = 5_000 });
        var budi = Player.InLobby(new PlayerSetup { Account = "budi", Beside = mali });

        mali.Wait(30);
        var seenByMali = LoginManager.GetInstance().mAccountBaseInfo.id;
        budi.Step();

        Assert.NotEqual(seenByMali, LoginManager.GetInstance().mAccountBaseInfo.id);
        Assert.True(mali.Account.IsOnline && budi.Account.IsOnline);
        Assert.Equal(5_000, mali.Account.Balance);
        Assert.Equal("budi", Assert.Single(budi.Sent<CS_CMD_LOGIN>()).body.account);
    }

    [Fact]
    public void A_client_that_has_ended_is_let_go()
    {
        var stage = EndedStage();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(stage.IsAlive);
    }

    // In a method of its own, so that no variable of the test holds the client.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference EndedStage()
    {
        using var player = Player.InLobby(new PlayerSetup());
        player.Wait(1);
        return new WeakReference(player.Stage);
    }
}
