/*
 * Obtains the configuration that the client needs before anything else, either over the network or
 * from the edition's built-in text. Both ways meet in SaveJsonData, which stores a usable
 * configuration in GameManager and enters the download state. Every failure goes to Fail, whose
 * message box calls Start again.
 */
using System.Globalization;
using System.Text;
using Lantern.Protocol;
using Lantern.Protocol.Common;

namespace Lantern.Client.Resources.Screens;

/// <summary>The first screen: it obtains the start-up configuration and moves on.</summary>
[Page(CStateLogo.s_sceneName)]
public sealed class UILogo : StartScreen
{
    const int MaxBytes = 1 << 20;

    protected override void Start()
    {
        if (Edition.Current.UN_LOCAL_NET)
            this.Run(Fetch());
        else
            SaveJsonData(Edition.Current.LOCAL_JSON_CONFIG);
    }

    IEnumerable<Wait> Fetch()
    {
        var spinner = new Panel(Theme.Pill) { new Spinner(48) }.Padded(Space.Small).At(0, 128);
        Add(spinner);

        // The time makes every address unique, so that no cache on the way can answer.
        var time = (Stage.Platform.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalSeconds;
        var fetch = Web.Get(string.Create(CultureInfo.InvariantCulture, $"{Edition.Current.JSON_CONFIG}?time={time}"), MaxBytes);
        yield return Wait.For(fetch);

        // Removed before the outcome is known, so that a retry, which adds its own spinner, does
        // not stack them.
        spinner.Destroy();
        // A cancelled request carries no exception, hence the fallback message. UTF-8 decoding
        // keeps a leading byte order mark, so it is trimmed before parsing.
        if (fetch.IsCompletedSuccessfully)
            SaveJsonData(Encoding.UTF8.GetString(fetch.Result).TrimStart('\uFEFF'));
        else
            Fail($"The configuration was not fetched: {fetch.Exception?.GetBaseException().Message ?? "no answer in time"}");
    }

    void SaveJsonData(string text)
    {
        if (!Wire.TryRead(text, out JosnConfigData? configuration) || configuration.ip_data.Length == 0)
        {
            Fail("The configuration is unreadable or names no server");
            return;
        }

        // Stored before the state changes, so that whatever the next state starts already finds
        // it.
        GameManager.GetInstance().josnConfigData = configuration;
        CStateMachine.ChangeState(CStateDownload.s_stateName);
    }

    void Fail(string reason)
    {
        Log.Error(reason);
        UIMessageBoxPage.Show(
            enMessageBoxType.enMessageBoxType_OK_NO_CLOSE,
            enLanguage.KEY_NOTICE_TITLE,
            enLanguage_Lantern.KEY_START_NO_CONFIGURATION,
            Start);
    }
}
