/*
 * Displays a jackpot's name and running amount beside a trophy. The amount stays hidden until Show
 * first supplies a value, and later calls count on to the new one. Arrange resizes everything when
 * the orientation is applied.
 */
namespace Lantern.Client.Lobby.Rooms;

/// <summary>A room list's jackpot: its name and its amount, which counts to each new value.</summary>
public sealed class JackpotBanner : Box
{
    static readonly TextStyle Figure = Theme.LargeAmount with { Size = 24, Color = Palette.Gold.Top, GradientTo = Palette.Accent };

    readonly Image trophy = new("lobby/jackpot");
    readonly Label title = new(Theme.Overline) { Align = TextAlign.Left, Fit = TextFit.Ellipsis, Name = "JackpotName" };
    readonly ChipCounter amount = new(Figure) { Name = "JackpotAmount" };

    public JackpotBanner()
        : base(Theme.LitPlate with { Radius = 14, EdgeWidth = 1.5f })
    {
        Add(new Row(Space.Small) { trophy, title.Growing(), amount.Hidden() }.Fill());
    }

    public void Show(string name, long chips)
    {
        title.Text = name;
        amount.CountTo(chips);
        amount.Visible = true;
    }

    protected override void Arrange(bool portrait)
    {
        var side = portrait ? Space.Large : Space.Small;
        this.Tall(portrait ? 80 : Space.Control).Padded(new Insets(side, 0, side + Space.Small, 0));
        // Reads the height that Tall has just set, so this must follow it: in portrait the trophy
        // is 80 less the small space.
        trophy.Height = Height - Space.Small;
        title.Style = Theme.Overline with { Size = portrait ? 18 : 13 };
        // Copies the shared style with another size, leaving the static one unchanged.
        amount.Style = Figure with { Size = portrait ? 38 : 24 };
    }
}
