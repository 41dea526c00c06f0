namespace Lantern.Client.Ui;

/// <summary>The minus or the plus beside an amount, which moves it by one step. Every page that steps an amount uses this one.</summary>
public sealed class StepButton(bool up, Action onClick) : IconButton(up ? "plus" : "minus", onClick, ButtonKind.Plain, Space.Control);
