namespace Lantern.Games.Common.Seats;

/// <summary>The plate under a player's head: the name, and the chips or a word in their place.</summary>
public sealed class SeatPlate : Box
{
    /// <summary>How wide every plate is.</summary>
    public const float Across = 112;

    readonly Label name = new(Theme.Caption) { Fit = TextFit.Ellipsis, Name = "NickName" };
    readonly ChipCounter chips = new(Theme.Amount with { Size = 16 }) { Name = "Chips" };
    readonly Label word = new Label(Theme.Amount with { Size = 16, Color = Palette.Bad }).Named("ChipsWord").Hidden();

    public SeatPlate()
        : base(Theme.Plate) => this.Sized(Across, Space.Target).Padded(new Insets(6, 0)).Add(new Column(-1) { name, chips, word });

    /// <summary>The gold rim of the player's own plate, or of the seat whose turn it is.</summary>
    public bool IsLit { get => Skin == Theme.LitPlate; set => Skin = value ? Theme.LitPlate : Theme.Plate; }

    /// <summary>The amount that is shown, or being counted to.</summary>
    public long Chips => chips.Amount;

    /// <summary>The most that the chips show while they count.</summary>
    public long CountsAtMost { get => chips.CountsAtMost; init => chips.CountsAtMost = value; }

    /// <summary>Whether the name is shown; a plate without it shows the chips alone.</summary>
    public bool ShowsName { get => name.Visible; set => name.Visible = value; }

    public void ShowName(string nickName) => name.Text = nickName;

    public void ShowChips(long amount, bool counts = false, SKColor? color = null, float seconds = Motion.Slow)
    {
        (chips.Visible, word.Visible, chips.Color) = (true, false, color ?? Palette.Accent);
        if (counts)
            chips.CountTo(amount, seconds);
        else
            chips.Amount = amount;
    }

    /// <summary>Puts a word, such as "All in", in place of the chips.</summary>
    public void ShowWord(Phrase text) => (chips.Amount, chips.Visible, word.Visible, word.Text) = (0, false, true, text);
}
