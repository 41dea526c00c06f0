/*
 * Builds the bar of chip rack and betting buttons, and governs when it can be seen and used.
 * Clicks go straight to the bet book, but the bar does not listen to the book: the table has to
 * call ShowActions after the bets or the betting state change. Slide moves the bar independently
 * of that, so a bar in view may have its buttons disabled.
 */
namespace Lantern.Games.Tables.Controls;

/// <summary>The bar with the rack and the five betting buttons. It slides away while betting is closed.</summary>
public sealed class UIGame7TableButtons : Box
{
    const float Travel = 100;

    readonly BetBook bets;
    readonly Stack groups = new Row(Space.Small) { Align = Align.Stretch }.Fill();
    readonly Row actions = new(6);
    readonly TextButton same;
    readonly TextButton[] editing;
    Tween? slide;

    public UIGame7TableButtons(DealerProfile profile, BetBook bets, Action<Phrase> showTips)
        : base(Theme.Panel)
    {
        this.bets = bets;
        Rack = new ChipRack(profile, bets, showTips);
        same = Action("Same", ButtonKind.Jade, KEY_GAME7_BUTTON_SAME, bets.SendSameBet);
        editing =
        [
            Action("Double", ButtonKind.Plain, KEY_GAME7_BUTTON_2X, bets.Send2XBet).Growing(0.7f),
            Action("Undo", ButtonKind.Plain, KEY_GAME7_BUTTON_UNDO, bets.SendUndoBet),
            Action("Clear", ButtonKind.Ruby, KEY_GAME7_BUTTON_CLEAR, bets.SendClearBet),
            Action("Confirm", ButtonKind.Gold, KEY_GAME7_BUTTON_CONFIRM, bets.SendConfirmBet).Growing(1.5f),
        ];
        this.Named("Bar").Padded(new Insets(Space.Small, Space.Tight)).Add(groups.With(Rack, actions.With([same, .. editing]).Growing()));
        ShowActions(isBetting: false);

        TextButton Action(string name, ButtonKind kind, Enum text, Action onClick)
        {
            var button = new TextButton(kind, text, onClick) { Sound = profile.Sounds.ClickClip, Name = name, Grow = 1 };
            button.Face.Padding = new Insets(6, 0);
            return button;
        }
    }

    public ChipRack Rack { get; }

    /// <summary>Unconfirmed bets can be changed and confirmed; the last period's can be repeated on an empty board.</summary>
    public void ShowActions(bool isBetting)
    {
        same.Enabled = isBetting && bets is { CurUnConfirmChips: 0, CurConfirmBetChips: 0 };
        foreach (var button in editing)
            button.Enabled = isBetting && bets.CurUnConfirmChips != 0;
    }

    public void Slide(bool isShown, bool isTween)
    {
        // A slide still running would go on writing the position and the opacity against the new
        // one.
        slide?.Kill();
        IgnoresPointer = !isShown;
        // The table adds the pad as a widget of its own, outside the bar, so it would not go away
        // with the bar.
        if (!isShown)
            Rack.Pad.ClosePage();
        // Starts from the present Alpha, so a slide cut short turns back from where it stands
        // instead of jumping.
        if (isTween)
            slide = this.Tween(Alpha, isShown ? 1 : 0, TweenTime, ShowPresence);
        else
            ShowPresence(isShown ? 1 : 0);
    }

    protected override void Arrange(bool portrait)
    {
        (groups.Axis, groups.Gap) = portrait ? (Axis.Vertical, 0) : (Axis.Horizontal, Space.Small);
        Rack.Tall(portrait ? 66 : null).Gap = portrait ? 22 : 2;
    }

    /// <summary>
    /// At a presence of 0.25 the bar has Y 75 and Alpha 0.25; at 0 it has Y 100 and is not visible
    /// at all.
    /// </summary>
    void ShowPresence(float presence) => (Y, Alpha, Visible) = (Travel * (1 - presence), presence, presence > 0);
}
