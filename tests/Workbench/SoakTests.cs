using Lantern.Client.Net;
using Lantern.Protocol.ClientProto;
using Lantern.Scenes;
using Lantern.Scenes.Lobby;
using Lantern.Scenes.Soaking;

namespace Lantern.Workbench.Tests;

public class SoakTests
{
    public enum Flaw
    {
        None,
        Throws,
        Hangs,
        Disagrees,
        SendsTwice,
        NeverRests,
    }

    [Fact]
    public void A_sound_game_passes_with_faults()
    {
        var run = new SoakRun(new OneButtonGame(Flaw.None), seed: 1, withFaults: true);

        run.Play(rounds: 200);

        Assert.True(run is { Actions: > 100, Faults: > 0, Comparisons: > 0 });
    }

    [Theory]
    [InlineData(Flaw.Throws, "logged an exception")]
    [InlineData(Flaw.Hangs, "hangs")]
    [InlineData(Flaw.Disagrees, "disagrees")]
    [InlineData(Flaw.SendsTwice, "sent twice")]
    [InlineData(Flaw.NeverRests, "never compared")]
    public void A_flaw_fails_the_soak(Flaw flaw, string complaint)
    {
        var run = new SoakRun(new OneButtonGame(flaw), seed: 1, withFaults: false);

        Assert.Contains(complaint, Assert.Throws<SceneException>(() => run.Play(rounds: 10)).Message);
    }

    [Fact]
    public void The_lobby_counts_as_no_press_the_return_to_a_seat_that_the_server_kept_but_counts_the_next_entry()
    {
        var lobby = new LobbySoak();
        using var player = lobby.Player = Player.InLobby();

        player.Receive("""{"cmd":46,"body":{"isInRoom":true,"gameid":"4","roomid":"1"}}""");
        var entry = Assert.Single(player.SentFrames, frame => frame.StartsWith("""{"cmd":31""", StringComparison.Ordinal));

        Assert.Equal([false, true], [lobby.IsAction(entry), lobby.IsAction(entry)]);
    }

    /// <summary>A button over the lobby; each click sends one bet and ends a round.</summary>
    sealed class OneButtonGame(Flaw flaw) : SoakScript
    {
        int clicks;

        public override int Rounds => flaw == Flaw.Hangs ? 0 : clicks;

        public override bool IsAtRest => flaw != Flaw.NeverRests;

        public override Player Start()
        {
            var player = Player.InLobby();
            var button = new Button().Named("Bet").Fill();
            button.Clicked += Bet;
            player.Stage.Root.Add(button);
            return player;
        }

        public override string? Disagreement() => flaw == Flaw.Disagrees && clicks > 3 ? "the pot" : null;

        void Bet()
        {
            clicks++;
            if (flaw == Flaw.Throws)
                throw new InvalidOperationException();
            for (var i = 0; i < (flaw == Flaw.SendsTwice ? 2 : 1); i++)
                NetworkManager.Send(new CS_CMD_GAME_MESSAGE());
        }
    }
}
