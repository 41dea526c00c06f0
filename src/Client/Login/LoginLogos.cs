namespace Lantern.Client.Login;

/// <summary>The operator's corner of the login page: the logo that the last login named, or in a build without one, its own mark.</summary>
sealed class LoginLogos : Node
{
    readonly Image urlLogo = new Image { Fit = ImageFit.Contain, Name = "UrlLogo" }.Fill();
    readonly Panel urlPlate = new Panel(Theme.Plate).Padded(Space.Small).Fill().Hidden();

    public LoginLogos()
    {
        var hasUrlLogo = !LoginManager.IsSkin24;
        var normalLogo = new Image("common/app_icon").Sized(64).At(Anchor.TopLeft).Named("NormalLogo");
        var liveLogo = new Row(Space.Small) { new Image("common/app_icon").Sized(64), new Badge("LIVE") }.At(Anchor.TopLeft).Named("LiveLogo");
        normalLogo.Visible = !hasUrlLogo && !LoginManager.IsLiveBuild;
        liveLogo.Visible = LoginManager.IsLiveBuild;
        this.Sized(148, 104).Add(normalLogo, liveLogo, urlPlate.With(urlLogo));
        if (hasUrlLogo && !LoginManager.IsLiveBuild)
            this.Run(FetchLogo());
    }

    IEnumerable<Wait> FetchLogo()
    {
        var address = Stage.Platform.Preferences.GetString(GameConfig.LOGIN_LOGOURL);
        if (address.Length == 0)
            yield break;
        yield return this.Run(WebPicture.Fetch(address, picture => urlPlate.Visible = (urlLogo.Picture = picture) is not null));
    }
}
