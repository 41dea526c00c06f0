using Lantern.Client.Lobby.Home;
using Lantern.Games.Common.Tables;
using Lantern.Scenes.Bank;
using Lantern.Scenes.Lobby;

namespace Lantern.Scenes.Soaking;

/// <summary>
/// One player's long evening: a few rounds of each game in turn, by that game's own script, with a stroll through the lobby
/// between two tables and the bank now and then. The rounds are the games' rounds; in the lobby the books must explain the balance.
/// </summary>
[Soak("all")]
public sealed class TourSoak : SoakScript
{
    const int FewestRounds = 2;
    const int MostRounds = 5;
    const int AnswersInTheLobby = 2;
    const double LongestBankSeconds = 60;
    const int StopsToTheBank = 4;
    const int SecondsToLeave = 5;
    const int SecondsToFinishARound = 60;
    const double LongestRoundSeconds = 180;

    /// <summary>The groups of the games, in the order of the tour; a group that has no script yet is passed over.</summary>
    static readonly string[] Games =
    [
        "texas", "qiuqiu", "gaple", "big2", "bandarq", "sakong", "aduq", "dadu", "roulette", "oglok", "sicbo", "lottery",
        "slot17", "slot18", "slot19", "slot20", "slot22",
    ];

    readonly List<SoakScript> games = [.. Games.SelectMany(Find)];
    readonly LobbySoak lobby = new();
    readonly BankSoak bank = new();
    SoakScript stop = null!;
    (int AtStart, int Wanted, double Until) visit;
    (long Difference, double Since) lag;
    int played;
    int stops;
    int nextGame;
    int leavingFor = -1;
    double leaveAgainAt;

    public override int Rounds
    {
        get
        {
            // The lobby's scripts learn of the balance from its answers as they come, wherever the player is.
            _ = lobby.Rounds;
            _ = bank.IsAtRest;
            return played + (IsPlaying ? stop.Rounds - visit.AtStart : 0);
        }
    }

    public override bool IsAtRest => !IsLeaving && stop.IsAtRest;

    public override bool ActsUnprompted => stop.ActsUnprompted;

    bool IsInLobby => stop == lobby || stop == bank;

    bool IsPlaying => !IsInLobby && !IsLeaving;

    bool IsLeaving => leavingFor >= 0;

    static bool IsBackInLobby => Phase.IsLobby && Boot.GetInstance().Scene is UILobby;

    public override Player Start()
    {
        var player = bank.Player = lobby.Player = bank.Start();
        player.Server.Steer.Quiet = false;
        stop = lobby;
        return player;
    }

    // The bank's own check would not wait for the books of a stake that was left at a table.
    public override string? Disagreement() => IsInLobby ? lobby.Disagreement() ?? Books() : stop.Disagreement();

    public override bool MayPress(Node control) => stop.MayPress(control);

    public override bool IsAction(string frame) => stop.IsAction(frame);

    public override void KeepPlaying()
    {
        WatchBooks();
        if (IsInLobby)
        {
            Stroll();
            return;
        }

        if (IsPlaying && stop.Rounds - visit.AtStart >= visit.Wanted)
            (played, leavingFor) = (played + visit.Wanted, 0);

        // A line that stayed cut ends at the login page, which a table's script knows nothing of; the lobby's logs in again.
        if (Phase.IsLogin)
            lobby.KeepPlaying();
        else if (IsLeaving)
            Leave();
        else
            stop.KeepPlaying();
    }

    public override string ToString() => $"{nameof(TourSoak)} at {stop}";

    // The round under way is finished first, as the server wants, but a table that never rests is left all the same.
    void Leave()
    {
        if (IsBackInLobby)
        {
            Visit(lobby);
            return;
        }

        var isAtRest = stop.IsAtRest;
        if ((isAtRest || leavingFor > SecondsToFinishARound) && Player.Stage.Time >= leaveAgainAt)
        {
            TableRequests.Leave(enFunc.enFunc_Default);
            leaveAgainAt = Player.Stage.Time + SecondsToLeave;
        }
        else if (!isAtRest && Player.IsAtTable)
        {
            // Out of the table, the game's script would go back in.
            stop.KeepPlaying();
        }

        leavingFor++;
    }

    void Stroll()
    {
        stop.KeepPlaying();
        var isDone = stop == lobby
            ? lobby.Rounds - visit.AtStart >= AnswersInTheLobby
            : bank.Rounds > visit.AtStart || Player.Stage.Time > visit.Until;
        if (!isDone || !IsBackInLobby || NetworkManager.GetNetStatus() != enConnectStatus.enConnectStatus_Connected || games.Count == 0)
            return;

        if (stop == lobby && stops++ % StopsToTheBank == 1)
        {
            Visit(bank);
            return;
        }

        var game = games[nextGame++ % games.Count];
        game.Player = Player;
        using (new Staging { Host = Player })
            game.Start();
        Visit(game);
    }

    void Visit(SoakScript script)
    {
        (stop, leavingFor) = (script, -1);
        visit = (script.Rounds, Player.Stage.Random.Next(FewestRounds, MostRounds + 1), Player.Stage.Time + LongestBankSeconds);
    }

    // A stake left behind at a table is booked when its round ends there, so the books may lag until then; that table may be
    // one that the lobby's wandering sat down at. A difference counts once it has outlasted the longest round. It is watched
    // wherever the player is, since a stake of the same size taken later at another table is another difference.
    void WatchBooks()
    {
        long difference = Player.Account.Balance - Player.Account.Booked;
        if (difference != lag.Difference)
            lag = (difference, Player.Stage.Time);
    }

    string? Books()
    {
        WatchBooks();
        var account = Player.Account;
        if (lag.Difference == 0 || Player.Stage.Time - lag.Since < LongestRoundSeconds)
            return null;
        return $"the balance is {account.Balance}, the books say {account.Booked}";
    }
}
