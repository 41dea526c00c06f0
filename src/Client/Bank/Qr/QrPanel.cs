namespace Lantern.Client.Bank.Qr;

/// <summary>The two views of a payment by reference: the choice of an amount, and the open reference. It polls while it lives.</summary>
abstract class QrPanel : Node
{
    const float NoticeSeconds = 2;

    readonly Image emblem = new Image("bank/tab_qr").Sized(72);
    readonly Label headline = new(Theme.Heading) { Align = TextAlign.Left, Name = "Headline" };
    readonly QrCycle cycle;
    TicketView? ticketView;

    protected QrPanel(QrProfile profile, Phrase title, Phrase description)
    {
        cycle = new QrCycle(profile, this);
        headline.Text = title;
        var explanation = new Label(Theme.Quiet, description) { Align = TextAlign.Left, Fit = TextFit.Wrap };
        var words = new Column(Space.Tight) { Align = Align.Stretch }.With(headline, explanation);
        Add(FirstView.Fill().With(new Row(Space.Medium) { emblem, words.Growing() }));
    }

    /// <summary>Under its header go the controls that choose the amount.</summary>
    protected Column FirstView { get; } = new(Space.Medium) { Align = Align.Stretch };

    public static void ShowNotice(string message)
    {
        if (message.Length > 0)
            UGUITools.Push<UITipsPage>().OpenTipsPage(message, NoticeSeconds);
    }

    public void ShowTicket(QrTicket ticket)
    {
        Stage.Input.Focus = null;
        FirstView.Visible = false;
        Add(ticketView = new TicketView(ticket).Fill());
        ticketView.Faded(0).FadeTo(1, Motion.Quick);
    }

    public void ShowCountdown(long seconds) => ticketView?.ShowCountdown(seconds);

    /// <summary>Goes back to the first view, whose header tells how the reference ended.</summary>
    public virtual void ShowOutcome(bool isPaid)
    {
        ticketView?.Destroy();
        ticketView = null;
        FirstView.Visible = true;
        (emblem.Source, headline.Color) = isPaid ? ("bank/paid", Palette.Good) : ("bank/expired", Palette.Bad);
        headline.Text = isPaid ? enLanguage_Bank.KEY_QR_PAID : enLanguage_Bank.KEY_QR_EXPIRED;
        emblem.PopIn(from: 0.4f);
    }

    /// <summary>The server gave no reference.</summary>
    public virtual void OnRefused(string error)
    {
    }

    protected override void Start() => cycle.Begin();

    /// <summary>The button that asks for a reference, if the player has chosen an amount.</summary>
    protected TextButton ContinueButton(Phrase text, Func<int?> chosenAmount) => new TextButton(ButtonKind.Gold, text, () =>
    {
        if (chosenAmount() is { } amount)
            cycle.RequestCode(amount);
    }).Named("Continue");
}
