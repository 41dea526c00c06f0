namespace Lantern.Engine.Widgets;

/// <summary>A button that is on or off. In a group, a click only ever turns it on.</summary>
public class Toggle : Button
{
    /// <summary>The player has changed the state. Setting <see cref="IsOn"/> does not raise this.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (!Set(ref field, value))
                return;
            if (value)
                Group?.TurnOffAllBut(this);
            ShowState();
        }
    }

    internal ToggleGroup? Group { get; set; }

    protected override void Activate()
    {
        var wasOn = IsOn;
        IsOn = !wasOn || Group is { AllowsNone: false };
        if (IsOn != wasOn)
            Changed?.Invoke(IsOn);
        base.Activate();
    }
}
