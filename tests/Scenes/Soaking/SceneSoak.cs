namespace Lantern.Scenes.Soaking;

/// <summary>The soak of a page that has no rounds: one round is twenty seconds in a scene, and ends once something can be pressed.</summary>
public sealed class SceneSoak(Scene scene) : SoakScript
{
    const double RoundSeconds = 20;

    double end;
    bool hadControls;

    public override int Rounds => Player.Stage.Time >= end && (!hadControls || HasControls(Player)) ? 1 : 0;

    public override bool IsAtRest => true;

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
