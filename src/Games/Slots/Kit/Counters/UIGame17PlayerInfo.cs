namespace Lantern.Games.Slots.Kit.Counters;

/// <summary>The machine's player: the head, and the credits for the player or the name for a watcher; some machines name their player too.</summary>
public sealed class UIGame17PlayerInfo : Row
{
    const float TextWidth = 124;

    readonly Avatar head = new(52);
    readonly ChipCounter credits = new(Readout.Figure) { Name = "Credit" };
    readonly Label name = new(Theme.Strong) { Name = "PlayerName", Fit = TextFit.Ellipsis, Align = TextAlign.Left };
    readonly Readout balance;

    public UIGame17PlayerInfo()
        : base(Space.Small)
    {
        balance = new Readout(enLanguage_SlotTable.KEY_CREDIT, credits, TextWidth);
        Add(head, new Column(0) { name.Wide(TextWidth), balance });
    }

    /// <summary>How the balance shows the running value of a count.</summary>
    public CountSteps Steps { get => credits.Steps; set => credits.Steps = value; }

    /// <summary>Shows the balance at once, stopping any count that runs.</summary>
    public void RefreshPlayerChips(SlotSession session) => credits.Amount = session.CreditsOf(session.Chips);

    public void Show(SlotSession session)
    {
        credits.CountTo(session.CreditsOf(session.Chips), Readout.CountSeconds);
        (Visible, balance.Visible, name.Visible) = (session.Player is not null, session.IsMyPlayNow, !session.IsMyPlayNow || session.Profile.NamesItsPlayer);
        name.Text = session.Player?.name;
        head.Show(session.Player?.icon ?? "");
    }
}
