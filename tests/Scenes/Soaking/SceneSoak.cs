namespace Lantern.Scenes.Soaking;

/// <summary>The soak of a page that has no rounds: twenty seconds in a scene count as one, unless the player is locked out.</summary>
public sealed class SceneSoak(Scene scene) : SoakScript
{
    const double RoundSeconds = 20;

    double end;
    bool hadControls;

    public override int Rounds => Player.Window.HasQuit || (Player.Stage.Time >= end && !IsLockedOut) ? 1 : 0;

    public override bool IsAtRest => true;

    bool IsLockedOut => hadControls && !HasControls(Player) && Player.Stage.Input.HitTest(Player.Stage.Root.Size / 2) is not null;

    public override Player Start()
    {
        var player = scene.Play();
        end = player.Stage.Time + RoundSeconds;
        hadControls = HasControls(player);
        return player;
    }

    public override string? Disagreement() => null;

    public override string ToString() => scene.Name;

    static bool HasControls(Player player) => player.Stage.Root.Controls().Any();
}
