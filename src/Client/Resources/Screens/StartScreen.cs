namespace Lantern.Client.Resources.Screens;

/// <summary>The river and the logo, which stand still while the phases before the login come and go.</summary>
public abstract class StartScreen : Page
{
    protected StartScreen() => Add(
        new Backdrop("common/backdrop_login"),
        new Image("common/logo").Arranged((logo, portrait) => logo.Wide(portrait ? 440 : 400).At(0, portrait ? -170 : -100)));
}
