namespace Lantern.Client.Ui;

/// <summary>A lit lantern on a cord. It sways while the player is about and then comes to rest, so that the screen can be still.</summary>
public sealed class HangingLantern : Node
{
    const float RestAfterSeconds = 30;

    readonly Image lantern = new Image("common/lantern").Fill().Pivoted(Anchor.Top);
    readonly float phase;
    float swing = 1;

    public HangingLantern(float height = 120, bool sways = true)
    {
        var glow = new Image("common/lantern_glow").Sized(height * 1.3f).At(0, height * 0.08f);
        this.Sized(height * 80 / 180, height).Add(glow, lantern);
        phase = height * 0.37f;
        if (sways)
            this.EachStep(Sway);
    }

    /// <summary>Whether ornaments over a node should move: the player is about, and no page lies over it.</summary>
    public static bool IsWatched(Node node) =>
        node.Stage.Time - node.Stage.Input.LastInputTime < RestAfterSeconds && (UGUITools.GetTopStackPage is not { } top || node.IsWithin(top));

    void Sway()
    {
        swing = Math.Clamp(swing + (IsWatched(this) ? Stage.StepSeconds : -2 * Stage.StepSeconds), 0, 1);
        lantern.Rotation = swing * 3.5f * (float)Math.Sin((Stage.Time * 1.4) + phase + X);
    }
}
