
namespace Lantern.Scenes.Soaking;

/// <summary>A restless player: clicks, double-clicks, drags, scrolls, types and turns the window at random.</summary>
sealed class RandomHand(SoakScript script, Random random)
{
    const int Remembered = 12;

    static readonly string[] Typings = ["", "1", "25", "5000", "99999999999999999999", "mali", "สวัสดีครับ", "<color=#f00>{NAME}^`\"\\"];

    /// <summary>The last things done, oldest first.</summary>
    public Queue<string> Trail { get; } = [];

    Player Player => script.Player;

    public void Act()
    {
        var roll = random.Next(100);
        if (roll < 3)
            Do("turn", Player.Turn);
        else if (roll < 5 && !Phase.IsLogin)
            // At the login page the back key asks to quit, and a second one quits, which would end the run.
            Do("escape", () => Player.Key(Key.Escape));
        else
            UseAControl();
    }

    void UseAControl()
    {
        // A script's leave to press is asked of one control after another, for it may look all over the scene.
        var controls = Player.Stage.Root.Shown().Where(node => node.IsControl()).ToArray();
        random.Shuffle(controls);
        if (controls.FirstOrDefault(node => script.MayPress(node) && node.Reach() is not null) is not { } control)
            return;

        var (name, roll) = (control.Describe(), random.Next(100));
        if (control is TextField)
            Do($"type in {name}", () => Player.Click(control).Type(Typings[random.Next(Typings.Length)]));
        else if (roll < 4)
            Do($"wheel over {name}", () => Player.Wheel(control, random.Next(-5, 6)));
        else if (roll < 12)
            Do($"drag {name}", () => Player.Drag(control, new Vector2(random.Next(-200, 200), random.Next(-200, 200))));
        else if (roll < 24)
            Do($"double-click {name}", () => Player.Click(control, times: 2));
        else
            Do($"click {name}", () => Player.Click(control));
    }

    void Do(string what, Func<Player> action)
    {
        Trail.Enqueue($"{Player.Stage.Time:0.0} s: {what}");
        if (Trail.Count > Remembered)
            Trail.Dequeue();
        action();
    }
}
