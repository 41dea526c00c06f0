namespace Lantern.Games.Common.Seats;

/// <summary>A chair that nobody has: it offers a watcher to sit down, and a seated player to invite someone.</summary>
public sealed class FreeSeat : ThemedButton
{
    static readonly ButtonKind Stool = ButtonKind.Bare.Rounded();

    readonly Icon icon = new("plus", 28);
    readonly Image arrow = new Image("4/sit_arrow").Tall(36).Hidden();

    /// <param name="chairPicture">The stool, drawn with a margin for its shadow.</param>
    /// <param name="onClick">What a click does, in either mode.</param>
    public FreeSeat(string chairPicture, Action onClick)
        : base(Stool, onClick)
    {
        this.Sized(64).Face.Add(new Image(chairPicture).Sized(76), icon);
        Add(arrow);
        this.EachStep(Bob);
    }

    /// <param name="showsArrow">Points at the chair, for a watcher who can afford it.</param>
    public void OfferSitDown(bool showsArrow) => Offer("SitDown", "plus", 1, showsArrow);

    public void OfferInvite() => Offer("Invite", "users", 0.55f, showsArrow: false);

    void Offer(string name, string iconName, float alpha, bool showsArrow)
    {
        (Name, Alpha, arrow.Visible) = (name, alpha, showsArrow);
        icon.Show(iconName);
    }

    void Bob()
    {
        if (arrow.IsShown)
            arrow.Y = -48 + (HangingLantern.IsWatched(this) ? 4 * (float)Math.Sin(Stage.Time * 5) : 0);
    }
}
