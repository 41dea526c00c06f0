namespace Lantern.Client.Lobby.Rooms;

/// <summary>A room list's jackpot: its name and its amount, which counts to each new value.</summary>
public sealed class JackpotBanner : Box
{
    readonly Label title = new(Theme.Overline) { Align = TextAlign.Left, Fit = TextFit.Ellipsis, Name = "JackpotName" };
    readonly ChipCounter amount = new(Theme.LargeAmount with { Size = 24, Color = Palette.Text }) { Name = "JackpotAmount" };

    public JackpotBanner()
        : base(Theme.LitPlate with { Radius = 14, EdgeWidth = 1.5f })
    {
        this.Tall(Space.Control).Padded(new Insets(Space.Small, 0, Space.Medium, 0));
        Add(new Row(Space.Small) { new Image("lobby/jackpot").Tall(46), title.Growing(), amount.Hidden() }.Fill());
    }

    public void Show(string name, long chips)
    {
        title.Text = name;
        amount.CountTo(chips);
        amount.Visible = true;
    }
}
