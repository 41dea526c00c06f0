using Lantern.Rules.Domino;

namespace Lantern.Games.Cards.QiuQiu3D.Tiles;

// The fourth tile: the player's peek at it, and anybody's throw of it onto the table.
public sealed partial class Point3DCard
{
    const float RiseWaitSeconds = 0.2f;
    const float PeekSeconds = 2;
    const float ThrowSeconds = 0.1f;
    const float LieSeconds = 1.4f;

    SolidTile? raised;

    /// <summary>Keeps the tile that is held up where it is, until it is thrown or the deal is ended.</summary>
    public void HoldFourthTile() => clock.StopAll();

    /// <summary>Throws a fourth tile onto the table for all to see, and takes it back face up.</summary>
    /// <param name="code">The tile.</param>
    /// <param name="codes">The hand as it lies afterwards.</param>
    public void OpenLastCard(int code, int[] codes)
    {
        var from = raised?.Pose ?? Rest(Last, isUp: true) with { Position = centre + Arc, Tilt = PointLayout.Pitch };
        int[] others = [.. Tiles.Select(tile => tile.Code).Where(other => TileCode.Normal(other) != TileCode.Normal(code))];
        SendCardWithoutAni(others.Concat(Enumerable.Repeat(TileCode.None, Last)).Take(Last));
        hand = codes;
        Show(Last, codes.FirstOrDefault(other => TileCode.Normal(other) == TileCode.Normal(code), code), from);
        scene.CountMiddlePile();
        clock.Run(Throw());
    }

    IEnumerable<Wait> Peek()
    {
        yield return Wait.Seconds(RiseWaitSeconds);
        var tile = Raise();
        yield return tile.FlyTo(PointLayout.Held with { Turn = TilePose.FaceDown }, FlySeconds);
        tile.Pose = PointLayout.Held;
        scene.Cover.StartDrag();
        yield return Wait.Seconds(PeekSeconds);
        scene.Cover.StopDrag();
        yield return Return();
        yield return CardHoming();
    }

    IEnumerable<Wait> Throw()
    {
        var tile = Raise();
        yield return Wait.Seconds(ThrowSeconds);
        SoundManager.PlaySound(enDominoSound.DOMINO_THROW_CARD);

        // Each seat throws towards its own side, clear of the pots and of other thrown tiles.
        var landing = PointLayout.Thrown with { Position = Vector3.Lerp(PointLayout.Thrown.Position, centre, 0.42f) };
        yield return tile.FlyTo(landing, ThrowSeconds).Eased(Ease.InQuad);
        scene.Splash(landing.Position);
        yield return Wait.Seconds(LieSeconds);
        yield return Return();
        if (hand.All(TileCode.IsTile))
            yield return CardHoming();
        else
            LayHand();
    }

    Tween Return() => tiles[Last].FlyTo(Rest(Last, TileCode.IsTile(tiles[Last].Code)), FlySeconds, Arc / 2).Then(Lower);

    // A raised tile is drawn in front of the plates and amounts.
    SolidTile Raise()
    {
        raised = scene.Foreground.Add(tiles[Last]);
        raised.IsNear = true;
        return raised;
    }

    void Lower()
    {
        if (raised is null)
            return;

        if (points is not null)
            scene.Cover.StopDrag();
        scene.Furniture.Add(raised).IsNear = false;
        raised = null;
    }
}
