using System.Globalization;
namespace Lantern.Games.Cards.Gaple.Cloth;

/// <summary>One counter of the tracker: a pip and the halves of it unseen, which roll up when they change.</summary>
sealed class TrackerCounter : ThemedButton
{
    const float RollSeconds = 1.5f;
    const float Rise = 30;

    static readonly Skin Selected = new(Palette.Gold.Faded(0.3f), 10) { Edge = Palette.Gold };

    readonly Box selection = new Box(Selected).Fill().Hidden();
    readonly Node window = new Node { Clips = true }.Sized(30, 26);
    readonly Label count = new(Theme.Figure with { Size = 18, Color = Palette.Paper });
    readonly Label incoming = new(Theme.Figure with { Size = 18, Color = Palette.Paper });
    Tween? roll;

    public TrackerCounter(int pip, Action onClick)
        : base(ButtonKind.Bare, onClick)
    {
        Pip = pip;
        Sound = UIGame42Config.Buttons.Click;
        window.Add(count, incoming.At(0, Rise));
        Face.Add(selection, new Column(0) { new Image($"Gaple/pip_{pip}").Sized(22), window });
        this.Named($"Pip{pip}").Sized(42, 56);
        Target = 0;
        count.Text = "0";
    }

    public int Pip { get; }

    /// <summary>The count that the counter shows, or is rolling to.</summary>
    public int Target { get; private set; }

    public bool IsSelected { get => selection.Visible; set => selection.Visible = value; }

    /// <summary>Rolls to a count; the roll always ends on the newest one, even when an older text reads the same.</summary>
    public void RollTo(int value, bool immediately)
    {
        if (value == Target && roll is null)
            return;

        Target = value;
        roll?.Kill();
        roll = null;
        var text = value.ToString(CultureInfo.InvariantCulture);
        if (immediately || count.Text.ToString() == text)
        {
            Land(text);
            return;
        }

        incoming.Text = text;
        (count.Position, incoming.Position) = (Vector2.Zero, new Vector2(0, Rise));
        roll = window.Tween(RollSeconds, t =>
        {
            count.Position = new Vector2(0, -Rise * t);
            incoming.Position = new Vector2(0, Rise * (1 - t));
        }).Eased(Ease.InOutQuint).Then(() => Land(text));
    }

    void Land(string text)
    {
        roll = null;
        count.Text = text;
        (count.Position, incoming.Position) = (Vector2.Zero, new Vector2(0, Rise));
    }
}
