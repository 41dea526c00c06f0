/*
 * Plays one script against a live client, stepping it until enough rounds have ended or the window
 * quits. After a step, Meddle may compare the resting table with the server's, then does at most
 * one of three things: lets the script play on, makes a random press or strikes the network. The
 * hand and the network draw from the one seeded Random, so an extra draw anywhere shifts the
 * choices that follow it.
 */
namespace Lantern.Scenes.Soaking;

/// <summary>Plays a script's rounds with random presses, and throws at the first thing that is wrong.</summary>
public sealed class SoakRun
{
    const int StepsPerSecond = Stage.StepsPerSecond;
    const double LongestRoundSeconds = 900;
    const int StepsBetweenLooks = 12;
    const int RoundsThatMustCompare = 5;

    readonly SoakScript script;
    readonly int seed;
    readonly Random random;
    readonly RandomHand hand;
    readonly BadNetwork? network;
    bool wasAtRest;

    public SoakRun(SoakScript script, int seed, bool withFaults)
    {
        (this.script, this.seed, random) = (script, seed, new Random(seed));
        hand = new RandomHand(script, random);
        network = withFaults ? new BadNetwork(script, random) : null;
    }

    /// <summary>Rises for as long as the client returns from its steps; another thread may watch it.</summary>
    public long Pulse { get; private set; }

    public int Round { get; private set; }

    public int Actions { get; private set; }

    public int Comparisons { get; private set; }

    public int Faults => network?.Faults ?? 0;

    /// <summary>What led up to this moment.</summary>
    public string Trail => string.Join("\n  ", hand.Trail.Prepend($"Last fault: {network?.Last ?? "none"}. Last presses:"));

    Player Player => script.Player;

    public void Play(int rounds)
    {
        // Staging must be current before the script starts, since players take their seed and
        // language from it. Disposing it at the end also disposes those players.
        using var staging = new Staging { Seed = seed, Language = Staging.Languages[random.Next(Staging.Languages.Count)] };
        script.Player = script.Start();
        Player.Video.IsFrugal = true;
        // The watch reads the player's frames and presses as it is built, so it has to follow
        // Start.
        var watch = new SendWatch(script);
        var first = script.Rounds;
        for (var deadline = Player.Stage.Time + LongestRoundSeconds; Round < rounds && !Player.Window.HasQuit; Pulse++)
        {
            Player.Step();
            // What the step itself sent is counted before Meddle can press again, because a new
            // press clears the counts.
            watch.Check();
            Meddle();
            watch.Check();
            if (script.Rounds - first > Round)
            {
                (Round, deadline) = (script.Rounds - first, Player.Stage.Time + LongestRoundSeconds);
                watch.Forget();
            }

            if (Player.Stage.Time > deadline)
                throw new SceneException($"The play hangs: no round has ended for {LongestRoundSeconds} s. {Player.Surroundings()}");
        }

        Actions = watch.Actions;
        // Short of its rounds, the loop can only have ended because the window quit.
        if (Round < rounds)
            throw new SceneException("The client quit.");
        if (rounds >= RoundsThatMustCompare && Comparisons == 0)
            throw new SceneException("The table never came to rest, so it was never compared with the server's.");
    }

    void Meddle()
    {
        if (Pulse % StepsBetweenLooks == 0)
            Look();

        if (Pulse % StepsPerSecond == 1)
            script.KeepPlaying();
        else if (OnceIn(seconds: 0.7))
            hand.Act();
        else if (network is not null && OnceIn(seconds: network.HasHealed ? 30 : 600))
            network.Strike();
    }

    void Look()
    {
        Player.DrawUnseen();

        // Rest is trusted only when it has lasted from one look to the next.
        var isAtRest = script.IsAtRest && network?.HasHealed != false;
        // A look that finds rest for the first time only records it. With faults on, the network
        // must have healed as well; without them the null passes.
        if (isAtRest && wasAtRest)
        {
            Comparisons++;
            if (script.Disagreement() is { } difference)
                throw new SceneException($"The table disagrees with the server: {difference}");
        }

        wasAtRest = isAtRest;
    }

    /// <summary>
    /// True with a chance of one in seconds * StepsPerSecond, so about once in that time on
    /// average: at 50 steps a second, 0.7 would give one step in 35.
    /// </summary>
    bool OnceIn(double seconds) => random.NextDouble() * seconds * StepsPerSecond < 1;
}
