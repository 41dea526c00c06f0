namespace Lantern.Client.Lobby;

/// <summary>A backdrop that has another picture where the chip store is offered.</summary>
public sealed class UISpecialChangeBGScp : UISpecialChangeScp
{
    readonly string normal;
    readonly string changed;

    public UISpecialChangeBGScp(string normal, string changed)
    {
        (this.normal, this.changed) = (normal, changed);
        this.Fill();
    }

    protected override void Change(bool isChange)
    {
        base.Change(isChange);
        // The carousel turns over it: a kept picture, pixel for pixel, is copied faster than the large one is scaled.
        Add(new Backdrop(isChange ? changed : normal) { KeepsPicture = true });
    }
}
