using Lantern.Games.Slots.Vashkel.Model;
namespace Lantern.Games.Slots.Vashkel.Cabinet;

/// <summary>The box over the reels in which a win counts up. A press during the show of the win ends it; later it only hides the box.</summary>
public sealed class WinBox : Button
{
    const float CountSeconds = 2;

    readonly VashkelSession machine;
    readonly UIGame17ImageNumberText figure;

    public WinBox(VashkelSession machine)
    {
        this.machine = machine;
        var skin = machine.Profile.Skin;
        figure = new UIGame17ImageNumberText(skin.Digits, 44).Named("WinAmount");
        var title = new Label(skin.Title with { Size = 18 }, enLanguage_SlotTable.KEY_WIN);
        Name = "WinBox";
        this.Sized(300, 88).Hidden().Add(
            new Image(skin.Picture("win_box")) { Fit = ImageFit.Stretch }.Fill(),
            new Column(0) { title, new Node { figure }.Wide(240).Tall(44) }.At(0, 1));
        Clicked += Skip;
    }

    public void Open(long credits)
    {
        (Visible, figure.Amount) = (true, 0);
        this.PopIn(from: 0.6f);
        figure.CountTo(credits, CountSeconds);
    }

    public void Close()
    {
        figure.Amount = 0;
        Visible = false;
    }

    void Skip()
    {
        if (machine.WhirlStatus == EnWhirlStatus.Settlement)
            machine.HandleFreeGameButtonClick();
        else
            Close();
    }
}
