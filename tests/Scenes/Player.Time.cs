using System.Runtime.CompilerServices;

namespace Lantern.Scenes;

// Virtual time. It passes for the server and for every player on it alike.
public sealed partial class Player
{
    const double UsualTimeout = 60;

    public Player Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            world.Step();
        stage.MakeCurrent();
        return this;
    }

    public Player Wait(double seconds) => Step((int)Math.Round(seconds * Engine.Stage.StepsPerSecond));

    /// <summary>The process stands still, as a suspended one does: time passes for the server and the others, and this client runs
    /// no step.</summary>
    public Player Suspend(double seconds)
    {
        for (var steps = Math.Round(seconds * Engine.Stage.StepsPerSecond); steps > 0; steps--)
            world.Step(except: this);
        stage.MakeCurrent();
        return this;
    }

    public Player WaitUntil(
        Func<bool> condition, double seconds = UsualTimeout, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryWait(condition, seconds) ? this : throw new SceneException($"Waited {seconds} s in vain for {what}. {Surroundings()}");

    public Node WaitFor(Target target, double seconds = UsualTimeout) =>
        WaitUntil(() => Sees(target), seconds, $"\"{target}\"").Find(target);

    public T WaitFor<T>(double seconds = UsualTimeout)
        where T : Node => WaitUntil(Sees<T>, seconds, $"a {typeof(T).Name}").Find<T>();

    /// <summary>Waits until the picture has stopped changing, but no longer than this: some pictures never do.</summary>
    public Player Settle(double seconds = 2)
    {
        const int StillSteps = 10;
        var still = 0;
        TryWait(
            () =>
            {
                still = Stage.NeedsDraw ? 0 : still + 1;
                DrawUnseen();
                return still == StillSteps;
            },
            seconds);
        return this;
    }

    bool TryWait(Func<bool> condition, double seconds)
    {
        stage.MakeCurrent();
        for (var left = seconds * Engine.Stage.StepsPerSecond; !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }

        return true;
    }
}
