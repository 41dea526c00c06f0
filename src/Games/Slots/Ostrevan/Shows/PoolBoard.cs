/*
 * Shows each jackpot pool as a plate with its emblem, name and amount. The constructor builds the
 * plates in the order of JackpotPick.Pools, and Show later changes only the numbers, by place.
 * Arrange sets the grid for the screen's orientation.
 */
using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Ostrevan;

namespace Lantern.Games.Slots.Ostrevan.Shows;

/// <summary>The four pools, in chips: a row in landscape, two by two in portrait.</summary>
sealed class PoolBoard : Grid
{
    readonly UIGame17ImageNumberText[] amounts;

    public PoolBoard(SlotSkin skin)
        : base(JackpotPick.Pools.Count, Space.Small)
    {
        // Made before the loop, which puts each amount into its plate by the same place.
        amounts = [.. JackpotPick.Pools.Select(pool => new UIGame17ImageNumberText(skin.Digits, 26).Named($"Pool{(int)pool}"))];
        foreach (var (place, pool) in JackpotPick.Pools.Index())
        {
            var color = OstrevanProfile.PoolColors[place].Mix(SKColors.White, 0.35f);
            var name = new Label(Theme.Overline with { Size = 12, Color = color }, OstrevanModule.PoolName(pool)!);
            var words = new Column { name, amounts[place] };
            Add(new Image(skin.Picture("plate")).Fill().With(
                new Row { new Image(Emblem(pool)).Sized(46), words.Growing() }.Fill(new Insets(Space.Small, 0, 14, 0))));
        }
    }

    public static string Emblem(enJackPotDragon pool) => $"slots/pool_{(int)pool}";

    /// <summary>
    /// The amounts must come in the order of JackpotPick.Pools, and at least one for each; a
    /// shorter list throws.
    /// </summary>
    public void Show(IReadOnlyList<long> pools)
    {
        for (var place = 0; place < amounts.Length; place++)
            amounts[place].Amount = pools[place];
    }

    /// <summary>
    /// Two columns make two rows in portrait, hence the greater height.
    /// </summary>
    protected override void Arrange(bool portrait) => (Columns, Width, Height) = portrait ? (2, 608, 128) : (4, 800, 58);
}
