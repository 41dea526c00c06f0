namespace Lantern.Client.Core.States;

/// <summary>The phase that unpacks the built-in games, or fetches a newer client.</summary>
public sealed class CStateDownload : IState
{
    public const string s_stateName = "CStateDownload";
    public const string s_sceneName = "Download";

    public void OnStateEnter() => Boot.GetInstance().LoadScene(s_sceneName);
}
