namespace Lantern.Client.Core.Pages;

/// <summary>A scene, or an entry of the page stack. It fills the window and shields whatever lies behind it from the pointer.</summary>
public abstract class Page : Node
{
    protected Page() => this.Fill().TakesPointer = true;

    /// <summary>Takes this page off the stack.</summary>
    public void Close() => Destroy();

    /// <summary>Where, from the window's top, a tip over this scene stands so that it hides no field; none stands it in the middle.</summary>
    public virtual float? TipTop(bool portrait) => null;

    /// <summary>Whether a message box over this scene hands the back key to it, as against closing at the key.</summary>
    public virtual bool TakesBackKeyOverBoxes => false;

    /// <summary>Handles the back key as though this page were on top.</summary>
    internal bool HearBackKey() => OnBack();

    /// <summary>The back key, offered to the topmost page first. Answer true to keep it from the pages behind.</summary>
    protected virtual bool OnBack() => false;

    protected override bool OnShortcut(KeyPress key) => key.Key == Key.Escape && OnBack();
}
