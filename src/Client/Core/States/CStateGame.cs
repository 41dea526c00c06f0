namespace Lantern.Client.Core.States;

/// <summary>The phase at a table. Its scene is the loading screen, which builds the table of the room that was entered.</summary>
public sealed class CStateGame : IState
{
    public const string s_stateName = "CStateGame";
    public const string s_sceneName = "Game";

    public void OnStateEnter()
    {
        AssetBundleManager.ClearAssetBundle();
        if (LobbyManager.GetInstance().roomEnterBody is null)
            Log.Warn("There is no room to enter");
        else
            Boot.GetInstance().LoadScene(s_sceneName);
    }
}
