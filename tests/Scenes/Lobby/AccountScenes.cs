/*
 * Drives a player from the lobby to the profile, settings, tutorial and bonus pages by clicking
 * controls by name, then waits for the page to settle. Scenes build on one another: a change to
 * the clicks in Settings also moves the language and log-out scenes.
 */
namespace Lantern.Scenes.Lobby;

/// <summary>The profile, the settings and the small pages behind the lobby's buttons.</summary>
public static class AccountScenes
{
    [Scene("lobby/profile")]
    public static Player Profile() => Player.InLobby().Click("Head").Wait(0.5);

    [Scene("lobby/profile-editing")]
    public static Player ProfileEditing() => Profile().Click("Head12").Type("OldPassword", "secret1").Click("Edit").Wait(0.3);

    /// <summary>
    /// The icon is edited through Prepare because the login answer has already been used by the
    /// time InLobby returns.
    /// </summary>
    [Scene("lobby/profile-odd-account")]
    public static Player OddAccount() => Player.InLobby(new PlayerSetup
    {
        Nickname = "มะลิวัลย์ศรีสุวรรณรุ่งเรืองเจริญทรัพย์มหาศาล",
        Prepare = player => player.Server.Steer.EditLogin = login => login.data.icon = "cat",
    }).Click("Head").Wait(0.5);

    [Scene("lobby/settings")]
    public static Player Settings() => Player.InLobby().Click("Settings").Wait(0.5);

    [Scene("lobby/settings-languages")]
    public static Player Languages() => Settings().Click("Music").Click("Language").Wait(0.5);

    [Scene("lobby/settings-log-out")]
    public static Player LogOut() => Settings().Click("LogOut").Wait(0.5);

    [Scene("lobby/tutorial")]
    public static Player Tutorial() => Player.InLobby().Click("Tutorial").Wait(0.5);

    [Scene("lobby/bonus")]
    public static Player Bonus() => Player.InLobby().Click("Bonus").Wait(0.5);
}
