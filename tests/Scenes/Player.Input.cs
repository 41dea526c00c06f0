namespace Lantern.Scenes;

// The hand: everything goes through the stage's input, in pixels, as it would from a window.
public sealed partial class Player
{
    const double Patience = 30;
    const int DragSteps = 12;
    const int StepsToAnswer = 2;

    /// <summary>How often the pointer or a key has gone down.</summary>
    internal int Presses { get; private set; }

    /// <summary>Waits until the control can be clicked, then clicks it; several clicks follow with no step in between.</summary>
    public Player Click(Target control, int times = 1) => ClickAt(Aim(control), times);

    /// <summary>Clicks whatever is at a point of the canvas.</summary>
    public Player ClickAt(Vector2 point, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            PutDown(point);
            Stage.Input.PointerUp(point * Stage.PixelScale);
        }

        return Lift();
    }

    /// <summary>Puts the pointer down on a control and keeps it there until <see cref="Release"/>.</summary>
    public Player Press(Target control) => PressAt(Aim(control));

    public Player PressAt(Vector2 point)
    {
        PutDown(point);
        return Step(StepsToAnswer);
    }

    /// <summary>Slides the pointer, pressed or not, over a fifth of a second.</summary>
    public Player Move(Vector2 by)
    {
        var from = Stage.Input.Position;
        for (var i = 1; i <= DragSteps; i++)
            MoveTo(from + (by * i / DragSteps)).Step();
        return this;
    }

    /// <summary>Moves the pointer, pressed or not, in one go, as a flick does: one movement, not many small ones.</summary>
    public Player Jump(Vector2 by) => MoveTo(Stage.Input.Position + by).Step();

    public Player Release()
    {
        Stage.Input.PointerUp(Stage.Input.Position * Stage.PixelScale);
        return Lift();
    }

    public Player Drag(Target control, Vector2 by) => Press(control).Move(by).Release();

    /// <summary>Turns the wheel over a control; positive notches scroll down.</summary>
    public Player Wheel(Target control, float notches)
    {
        MoveTo(Aim(control)).Stage.Input.Wheel(notches);
        return Lift();
    }

    /// <summary>Clicks into a field and types over whatever it held.</summary>
    public Player Type(Target field, string text) =>
        Click(field).Key(Engine.Input.Key.A, control: true).Key(Engine.Input.Key.Backspace).Type(text);

    public Player Type(string text)
    {
        foreach (var letter in text.EnumerateRunes())
            Stage.Input.TextInput(letter.ToString());
        return Step(StepsToAnswer);
    }

    public Player Key(Key key, bool shift = false, bool control = false)
    {
        Presses++;
        Stage.Input.KeyDown(new KeyPress(key, shift, control));
        return Step(StepsToAnswer);
    }

    /// <summary>Swaps the window's width and height.</summary>
    public Player Turn() => Resize(Stage.PixelSize.Height, Stage.PixelSize.Width);

    public Player Resize(int width, int height)
    {
        Stage.Resize(width, height);
        return Step(StepsToAnswer);
    }

    /// <summary>Whether a click would reach the control at this very moment.</summary>
    public bool CanClick(Target control) => Reach(control) is not null;

    void PutDown(Vector2 point)
    {
        Presses++;
        Stage.Input.PointerDown(point * Stage.PixelScale);
    }

    Player MoveTo(Vector2 point)
    {
        Stage.Input.PointerMove(point * Stage.PixelScale);
        return this;
    }

    // A pointer left lying about would light up whatever opens under it.
    Player Lift()
    {
        Stage.Input.PointerLeave();
        return Step(StepsToAnswer);
    }

    Vector2? Reach(Target control) => control.Among(Stage.Root)
        .Where(node => node is not Button { Enabled: false })
        .Select(Sight.Reach)
        .FirstOrDefault(at => at is not null);

    Vector2 Aim(Target control)
    {
        for (var step = 0; step < Patience * Engine.Stage.StepsPerSecond; step++)
        {
            if (Reach(control) is { } point)
                return point;
            if (step % 4 == 3 && control.Among(Stage.Root).FirstOrDefault() is { } node)
                ScrollTowards(node);
            Step();
        }

        throw new SceneException($"Cannot click \"{control}\": {WhyNot(control)}");
    }

    void ScrollTowards(Node node)
    {
        if (node.ClippedBy() is not { } list || list.Reach() is not { } point)
            return;

        var way = (node.CanvasCenter - list.CanvasCenter) / Vector2.Max(list.Size, Vector2.One);
        MoveTo(point).Stage.Input.Wheel(Math.Sign(Math.Abs(way.X) > Math.Abs(way.Y) ? way.X : way.Y));
    }

    string WhyNot(Target control) => control.Among(Stage.Root).FirstOrDefault() switch
    {
        null => $"nothing of that name is shown. {Surroundings()}",
        Button { Enabled: false } => "it is disabled.",
        var node when node.ClippedBy() is { } list => $"it is cut off by {list.Describe()}.",
        var node when !node.CanvasBounds.IntersectsWith(Stage.Root.Bounds) => $"it is off the screen, at {node.CanvasBounds}.",
        var node when Stage.Input.HitTest(node.CanvasCenter) is { } other => $"the pointer meets {other.Describe()} instead.",
        var node => $"it takes no pointer (its size is {node.Size}).",
    };
}
