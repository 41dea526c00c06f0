namespace Lantern.Games.Cards.QiuQiu.Cloth;

/// <summary>The banner before a showdown: two tiles clashing, and its caption.</summary>
public sealed class VersusBanner : Node
{
    const float Travel = 1_100;

    readonly Image mTablePKGo = new Image("5/versus").Sized(720, 220);
    readonly Label mTablePkTxt = new(Theme.Banner with { Size = 32 }, enLanguage_Domino.KEY_GAME5_SHOWDOWN) { Name = "Showdown" };

    public VersusBanner() => this.Sized(720, 220).Hidden().Add(mTablePKGo, mTablePkTxt.Sized(300, 46).At(0, 74));

    /// <summary>Springs the picture in from the left and the caption from the right.</summary>
    public void SlideIn(float seconds)
    {
        Hide();
        (Visible, mTablePKGo.X, mTablePkTxt.X) = (true, -Travel, Travel);
        mTablePKGo.MoveXTo(0, seconds).Eased(Ease.InOutElastic);
        mTablePkTxt.MoveXTo(0, seconds).Eased(Ease.InOutElastic);
    }

    public void Hide()
    {
        mTablePKGo.KillTweens(complete: true);
        mTablePkTxt.KillTweens(complete: true);
        Visible = false;
    }
}
