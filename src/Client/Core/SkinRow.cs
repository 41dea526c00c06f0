namespace Lantern.Client.Core;

/// <summary>One reskinned build in an edition's variant table.</summary>
/// <param name="AppIds">Its application ids, the main one first.</param>
/// <param name="Games">The ids of the games that it contains; none for all of the edition's.</param>
public sealed record SkinRow(string[] AppIds, string[]? Games = null)
{
    const int Rows = 25;

    /// <summary>The built-in table: variant n goes by "com.lantern.skin" and n, with or without ".chips" after it.</summary>
    internal static SkinRow[] Defaults() =>
    [
        .. Enumerable.Range(1, Rows).Select(variant => new SkinRow(
            [$"com.lantern.skin{variant}", $"com.lantern.skin{variant}.chips"],
            variant switch
            {
                9 or 10 => ["7"],
                20 or 21 or 22 => ["17", "18", "19", "20", "22"],
                _ => null,
            })),
    ];
}
