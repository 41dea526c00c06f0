/*
 * Walks a newcomer from the login page through the advert, the announcement and the name page. The
 * advert scenes stay at the login page and differ only in the HTTP answer, while the later ones
 * log in and go on from there.
 */
using Lantern.Protocol.ClientProto;
using Lantern.Scenes.Headless;

namespace Lantern.Scenes.Lobby;

/// <summary>What a newcomer meets on the way in: the advert, the announcement and the name page.</summary>
public static class FirstVisitScenes
{
    [Scene("lobby/advert")]
    public static Player Advert() => WithAdvert(null);

    /// <summary>
    /// This task never completes, so the picture is still loading however long the scene runs.
    /// </summary>
    [Scene("lobby/advert-loading")]
    public static Player AdvertLoading() => WithAdvert(new TaskCompletionSource<HttpResponseMessage>().Task);

    [Scene("lobby/advert-failed")]
    public static Player AdvertFailed() => WithAdvert(MemoryHttp.Reply("This is no picture."u8.ToArray()));

    [Scene("lobby/announcement")]
    public static Player Announcement() => LogIn(Player.AtLogin()).Wait(1);

    [Scene("lobby/announcement-late")]
    public static Player AnnouncementLate()
    {
        // The delay of 8 must be set before logging in, and it outlasts the wait of 5.5.
        var player = Player.AtLogin();
        player.Server.Steer.DelayNext(8, Practice.Steering.Is(command.CMD_QUERY_RULES_NEWS));
        return LogIn(player).Wait(5.5);
    }

    [Scene("lobby/name")]
    public static Player Name() => Announcement().Key(Key.Enter).Wait(1);

    [Scene("lobby/name-chosen")]
    public static Player NameChosen() => Name().Click("Head7").Type("Nickname", "Mali").Wait(0.5);

    static Player LogIn(Player player) =>
        player.Type("UserName", player.Setup.Account).Type("Password", player.Setup.Password).Click("Login");

    /// <summary>
    /// World turns adverts off, so this turns them on. Addresses other than the advert's get null,
    /// and so does the advert itself when no answer is given.
    /// </summary>
    static Player WithAdvert(Task<HttpResponseMessage>? answer) => Player.AtLogin(new PlayerSetup
    {
        Prepare = player =>
        {
            player.Server.Steer.ShowAdvert = true;
            player.Http.Answer = address => address.AbsolutePath == Practice.Web.WebSite.Advert ? answer : null;
        },
    }).Wait(1);
}
