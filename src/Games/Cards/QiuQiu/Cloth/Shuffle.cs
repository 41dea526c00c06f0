namespace Lantern.Games.Cards.QiuQiu.Cloth;

/// <summary>The tiles being washed face down on the cloth, shortly before they are dealt.</summary>
sealed class Shuffle : Node
{
    const int Tiles = 14;
    const float StartsAfter = 4;
    const float WashSeconds = 2;

    static readonly float[] SoundPauses = [0.6f, 0.6f, 0.4f, 0];

    public Shuffle() =>
        this.Named("Shuffle").Sized(240, 100).Hidden().Add(Enumerable.Range(0, Tiles).Select(_ => new DominoTile(width: 20)));

    public void Show(bool isShuffling)
    {
        this.StopAll();
        Visible = false;
        if (isShuffling)
            this.Run(Wash());
    }

    IEnumerable<Wait> Wash()
    {
        yield return Wait.Seconds(StartsAfter);
        Visible = true;
        Swirl(0);
        this.Tween(WashSeconds, Swirl).Eased(Ease.InOutSine);
        foreach (var pause in SoundPauses)
        {
            SoundManager.PlaySound(enDominoSound.DOMINO_SHUFFLE_CARD);
            yield return Wait.Seconds(pause);
        }
    }

    // Two eddies, one for each hand, that turn against each other; the tiles start and end in a tidy row.
    void Swirl(float progress)
    {
        var mess = Math.Min(1, 2.5f * MathF.Sin(progress * MathF.PI));
        for (var i = 0; i < Tiles; i++)
        {
            var side = i < Tiles / 2 ? -1 : 1;
            var (y, x) = MathF.SinCos((i * 2.4f) + (side * progress * 4 * MathF.PI));
            var eddy = new Vector2(side * 40, 0) + (new Vector2(x * 48, y * 22) * (0.5f + (0.25f * (i % 3))));
            Children[i].Position = Vector2.Lerp(new Vector2((i - ((Tiles - 1) / 2f)) * 15, 0), eddy, mess);
            Children[i].Rotation = mess * (((i * 47) % 180) - 90 + (side * 60 * x));
        }
    }
}
