namespace Lantern.Engine.Widgets;

/// <summary>
/// Lets plain handlers hear the pointer on any element, a picture as well as a button. It lies over the element's rectangle, behind the
/// element's own children, so that a child that takes the pointer keeps it; an element that takes the pointer itself still hears each call.
/// It suits an element whose children lie over one another, not a row or a column, where it would take a place in the line.
/// </summary>
public sealed class EventTriggerListener : PointerArea
{
    EventTriggerListener()
    {
    }

    public override Cursor Cursor => Element.TakesPointer ? Element.Cursor : base.Cursor;

    Node Element => Parent!;

    /// <summary>The listener on this element, added to it the first time.</summary>
    public static EventTriggerListener Get(Node go)
    {
        if (go.Children.OfType<EventTriggerListener>().FirstOrDefault() is { } listener)
            return listener;

        listener = new EventTriggerListener().Fill();
        go.Insert(0, listener);
        return listener;
    }

    protected internal override void OnPointerEnter()
    {
        base.OnPointerEnter();
        PassOn(element => element.OnPointerEnter());
    }

    protected internal override void OnPointerExit()
    {
        base.OnPointerExit();
        PassOn(element => element.OnPointerExit());
    }

    protected internal override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        PassOn(element => element.OnPointerDown(pointer));
    }

    protected internal override void OnPointerUp(Pointer pointer)
    {
        base.OnPointerUp(pointer);
        PassOn(element => element.OnPointerUp(pointer));
    }

    protected internal override void OnClick(Pointer pointer)
    {
        base.OnClick(pointer);
        PassOn(element => element.OnClick(pointer));
    }

    protected internal override bool OnLongPress(Pointer pointer) => Element.TakesPointer && !Element.IsDestroyed && Element.OnLongPress(pointer);

    void PassOn(Action<Node> call)
    {
        if (Parent is { TakesPointer: true, IsDestroyed: false } element)
            call(element);
    }
}
