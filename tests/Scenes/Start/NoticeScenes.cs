/*
 * Shows boxes, tips and other overlays on top of a settled login page. The scenes go through
 * OverLogin, which opens the overlay and then gives it 0.6 seconds; Box narrows that to message
 * boxes that share one title and differ in type and text.
 */
namespace Lantern.Scenes.Start;

public static class NoticeScenes
{
    [Scene("start/box-ok-cancel")]
    public static Player OkCancel() => Box(enMessageBoxType.enMessageBoxType_OK_CACNEL, enLanguage.KEY_ESCAPE_GAME);

    [Scene("start/box-ok")]
    public static Player Ok() => Box(enMessageBoxType.enMessageBoxType_OK, enLanguage.KEY_RECONNECT_FAIL_TO_LOGIN_PAGE);

    [Scene("start/box-no-close")]
    public static Player NoClose() => Box(enMessageBoxType.enMessageBoxType_OK_NO_CLOSE, enLanguage.KEY_GAME4_KICK_RELOGIN);

    [Scene("start/box-read-close")]
    public static Player ReadClose() => Box(enMessageBoxType.enMessageBoxType_READ_CLOSE, (enLanguage)355);

    [Scene("start/tip")]
    public static Player Tip() => OverLogin(_ => GameManager.ShowMessageTips(enLanguage.KEY_LOGINPAGE_CONNECT_ERROR));

    [Scene("start/wait")]
    public static Player Waiting() => OverLogin(_ => UGUITools.Push(UGUITools.S_WAITPAGE));

    [Scene("start/push-banner")]
    public static Player PushBanner() =>
        OverLogin(player => player.Push.Deliver("The jackpot has passed 100,000,000 chips.")).MayCover("Strip");

    /// <summary>
    /// The presses spell 2, 5 and four zeros, as for 250000.
    /// </summary>
    [Scene("start/keypad")]
    public static Player Keypad() => OverLogin(_ =>
    {
        var keypad = new UITakeCoinInputNumPage(_ => { });
        Boot.GetInstance().Scene!.Add(keypad);
        keypad.OpenPage();
    }).Click("Keypad/2").Click("Keypad/5").Click("Keypad/0", times: 4).Settle();

    static Player Box(enMessageBoxType type, enLanguage text) =>
        OverLogin(_ => UIMessageBoxPage.Show(type, enLanguage.KEY_NOTICE_TITLE, text));

    static Player OverLogin(Action<Player> open)
    {
        // The login comes first because the openers work on the current client, as the keypad does
        // when it adds itself to the scene of Boot.
        var player = LoginScenes.Login();
        open(player);
        return player.Wait(0.6f);
    }
}
