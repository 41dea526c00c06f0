/*
 * Keeps a coin mesh, an ingot mesh and an amount label for each cell of the grid, picked by the
 * cell's index and shown only when a show needs them. IE3DMove flies the meshes in and ends in
 * Place, which sets the final pose; the two turn methods also go through Place, so that they start
 * from a known pose. DoIngotShowWithDragon books all its spins and counts in one call and keeps
 * their sum in ingotWinScore. Stop writes that sum on the labels, and ClearIngotText hides them.
 */
using Lantern.Engine.Space;
using Lantern.Rules.Slots;

namespace Lantern.Games.Slots.Drevossa.Shows;

/// <summary>The god's coins and ingots: lit meshes that fly onto their cells and turn, with the amounts that the ingots win.</summary>
sealed class TempleTreasures : Node
{
    const float CoinSize = 92;
    const float IngotSize = 120;
    const float FlySeconds = 0.5f;
    const float TurnSeconds = 0.3f;
    const float ScaleSeconds = 0.2f;

    static readonly Vector3 CoinPose = new(0, 180, 0);
    static readonly Vector3 IngotPose = new(-24, 0, 0);

    readonly ReelSet reels;
    readonly Body[] coins;
    readonly Body[] ingots;
    readonly Label[] amounts;

    /// <summary>Behind the god's hands, deep in the temple, lying flat and small: where every coin and ingot comes from.</summary>
    readonly Body coinHide;
    /// <summary>
    /// The sum that the labels end on, not the one they show at the moment; -1 stands for free
    /// games in place of an amount.
    /// </summary>
    long ingotWinScore;

    public TempleTreasures(ReelSet reels)
    {
        this.reels = reels;
        var size = reels.CellSize * new Vector2(SlotGrid.Reels, SlotGrid.Rows);
        var view = new SpaceView(Camera.Facing(size.Y)).Sized(size);
        var world = view.World;
        var skin = DrevossaProfile.Skin;
        coinHide = world.Add(new Body { Position = new Vector3(0, 70, 900), Rotation = new Vector3(90, 0, 0), Scale = new Vector3(30), Visible = false });
        coins = [.. SlotGrid.Cells.Select(_ => world.Add(Treasures.Coin(skin.Picture("coin_face"))))];
        ingots = [.. SlotGrid.Cells.Select(_ => world.Add(Treasures.Ingot(skin.Picture("ingot_skin"))))];
        amounts =
        [
            .. SlotGrid.Cells.Select(cell => new Label(Theme.LargeAmount with { Size = 26, Color = skin.Metal.Top, Outline = Palette.Shade, OutlineWidth = 3 })
            {
                Name = $"IngotAmount{cell.Index}", Fit = TextFit.Shrink, Align = TextAlign.Center,
            }.Sized(reels.CellSize.X, 64).At(reels.PlaceOf(cell).X, reels.PlaceOf(cell).Y + 30).Hidden()),
        ];
        this.Sized(size).Add([view, .. amounts]);
        // Stop walks over the meshes and the labels, so it can run only once all three arrays are
        // filled.
        Stop();
    }

    /// <summary>The meshes fly out of the hidden place behind the god onto these cells, turning to face the player.</summary>
    public IEnumerable<Wait> IE3DMove(IReadOnlyList<Cell> cells, bool isIngot)
    {
        foreach (var cell in cells.Where(cell => cell.IsInWindow))
        {
            var body = (isIngot ? ingots : coins)[cell.Index];
            body.KillTweens();
            (body.Visible, body.Position, body.Rotation, body.Scale) = (true, coinHide.WorldPosition, coinHide.Rotation, coinHide.Scale);
            body.MoveTo(InSpace(cell), FlySeconds).Eased(Ease.OutCubic);
            body.RotateTo(isIngot ? IngotPose : CoinPose, TurnSeconds).Eased(Ease.InCirc);
            body.ScaleTo(new Vector3(isIngot ? IngotSize : CoinSize), ScaleSeconds);
        }

        // The move is the longest of the three tweens, 0.5 s against 0.3 and 0.2, so all have had
        // their time when Place sets the exact pose.
        yield return Wait.Seconds(FlySeconds);
        Place(cells, isIngot);
    }

    /// <summary>The meshes stand on these cells at once.</summary>
    public void Place(IReadOnlyList<Cell> cells, bool isIngot)
    {
        foreach (var cell in cells.Where(cell => cell.IsInWindow))
        {
            var body = (isIngot ? ingots : coins)[cell.Index];
            body.KillTweens();
            (body.Visible, body.Position, body.Rotation) = (true, InSpace(cell), isIngot ? IngotPose : CoinPose);
            body.Scale = new Vector3(isIngot ? IngotSize : CoinSize);
        }
    }

    /// <summary>A coin makes a turn on its cell.</summary>
    public void PlayCoinTurn(Cell cell)
    {
        var coin = coins[cell.Index];
        Place([cell], isIngot: false);
        // From 180 to 0 and on to -180 is one full turn in one direction over two seconds, and it
        // ends on the same face as CoinPose.
        coin.RotateTo(new Vector3(0, 0, 0), 1).Then(() => coin.RotateTo(new Vector3(0, -180, 0), 1));
    }

    /// <summary>An ingot spins on its cell.</summary>
    public void PlayIngotTurn(Cell cell)
    {
        Place([cell], isIngot: true);
        Spin(ingots[cell.Index], 0, 0.2f);
    }

    /// <summary>The ingots spin, and their amounts add up, one after another; none means that they give free games.</summary>
    public void DoIngotShowWithDragon(IReadOnlyList<Cell> cells, IReadOnlyList<long> values)
    {
        ingotWinScore = values.Count == 0 ? -1 : values[0];
        foreach (var cell in cells.Where(cell => cell.IsInWindow))
        {
            Spin(ingots[cell.Index], 2, 0.2f);
            var amount = amounts[cell.Index];
            (amount.Text, amount.Visible) = (AmountText(values.Count == 0 ? -1 : values[0]), true);
            // The label is already visible but has no size until it pops up after 3 s, one second
            // after the spin starts.
            amount.Scaled(0).ScaleTo(1, 0.1f).Eased(Ease.OutElastic).Delayed(3);
        }

        for (var place = 1; place < values.Count; place++)
        {
            // With values 100, 50 and 200 the labels open at 100, count to 150 from 7.2 s and to
            // 350 from 13.4 s. The loop books all this ahead, so the score is 350 before the first
            // count has begun.
            var (from, to) = (ingotWinScore, ingotWinScore + values[place]);
            ingotWinScore = to;
            foreach (var cell in cells.Where(cell => cell.IsInWindow))
            {
                Spin(ingots[cell.Index], place * 6.2f, 0.35f);
                var amount = amounts[cell.Index];
                amount.Count(from, to, 0.25f, shown => amount.Text = AmountText(shown)).Delayed((place * 6.2f) + 1);
            }
        }
    }

    /// <summary>Hides the meshes; the amounts stay, at their sum.</summary>
    public void Stop()
    {
        foreach (var body in coins.Concat(ingots))
        {
            body.KillTweens();
            body.Visible = false;
        }

        foreach (var amount in amounts)
        {
            amount.KillTweens();
            // A label stopped in the middle of its pop may stand at any size, so it goes back to
            // full size as well as to the final sum.
            amount.Scaled(1).Text = AmountText(ingotWinScore);
        }
    }

    public void ClearIngotText()
    {
        foreach (var amount in amounts)
            amount.Visible = false;
    }

    static string AmountText(long amount) => amount < 0
        ? LocManager.GetText(enLanguage_Drevossa.KEY_GAME22_FREEGAME_INGOTTEXT).Replace("<br>", "\n", StringComparison.Ordinal)
        : MoneyConvert.GetThousandsSeparator(amount);

    /// <summary>
    /// A turn to Y 360 ends as it began, so the linear loops join without a jerk; six of 0.2 s last
    /// 1.2 s, after the delay.
    /// </summary>
    static void Spin(Body ingot, float delay, float seconds) =>
        ingot.RotateTo(IngotPose with { Y = 360 }, seconds).Eased(Ease.Linear).Looped(times: 6).Delayed(delay);

    /// <summary>
    /// The reels' Y grows downwards and the space's upwards, so a place of (100, 50) becomes (100,
    /// -50, 0).
    /// </summary>
    Vector3 InSpace(Cell cell) => new(reels.PlaceOf(cell).X, -reels.PlaceOf(cell).Y, 0);
}
