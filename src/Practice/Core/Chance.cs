/*
 * Extends Random with a one-in-n test, a double spread evenly from least up to most, and an even
 * pick from a list that must not be empty.
 */
namespace Lantern.Practice.Core;

/// <summary>Short ways to ask a random source.</summary>
public static class Chance
{
    public static bool OneIn(this Random random, int cases) => random.Next(cases) == 0;

    public static double Between(this Random random, double least, double most) => least + (random.NextDouble() * (most - least));

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
