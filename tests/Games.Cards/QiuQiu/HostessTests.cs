using Lantern.Engine.Effects;
using Lantern.Games.Cards.QiuQiu;
using static Lantern.Games.Cards.Tests.QiuQiu.WrittenTable;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class HostessTests
{
    /// <summary>Draws the same number every time, within the range asked for.</summary>
    sealed class Always(int draw) : Random
    {
        public override int Next(int maxValue) => Math.Min(draw, maxValue - 1);

        public override int Next(int minValue, int maxValue) => Math.Clamp(minValue + draw, minValue, maxValue - 1);
    }

    // Left alone, she does something every 7 s: counted from the start of a stretch, from the end of a wink, a tidy of her hair or a
    // deal. With no turn running, the only thing she does here is to stretch.
    [Fact]
    public void Idle_the_hostess_stretches_every_seven_seconds_counted_from_each_stretch_s_start()
    {
        using var player = Enter(state: State.Replace("\"curOpChair\":3", "\"curOpChair\":-1", StringComparison.Ordinal), random: new Always(1));
        var arms = player.Find<UIGame5Root>().Descendants().OfType<Skeleton>().Last();
        List<double> starts = [];
        var wasPlaying = true;

        for (var step = 0; step < 30 * Stage.StepsPerSecond; step++)
        {
            player.Step();
            if (arms.IsPlaying && !wasPlaying)
                starts.Add(step / (double)Stage.StepsPerSecond);
            wasPlaying = arms.IsPlaying;
        }

        Assert.True(starts.Count >= 3);
        Assert.All(starts.Zip(starts.Skip(1), (first, next) => next - first), gap => Assert.InRange(gap, 7, 7.1));
    }
}
