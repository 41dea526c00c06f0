namespace Lantern.Client.Core.States;

/// <summary>The phase in which the player picks a game and a room.</summary>
public sealed class CStateLobby : IState
{
    public const string s_stateName = "CStateHome";
    public const string s_sceneName = "Lobby";

    public void OnStateEnter()
    {
        AssetBundleManager.ClearAssetBundle();
        TableInbox.GetInstance().Close();
        Boot.GetInstance().LoadScene(s_sceneName);
    }
}
