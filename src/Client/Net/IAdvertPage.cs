namespace Lantern.Client.Net;

/// <summary>The page that shows the operator's advert over the login page.</summary>
public interface IAdvertPage
{
    void OpenPage(Uri picture);
}
