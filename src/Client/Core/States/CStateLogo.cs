namespace Lantern.Client.Core.States;

/// <summary>The phase that shows the logo and reads the start-up configuration.</summary>
public sealed class CStateLogo : IState
{
    public const string s_stateName = "CStateLogo";
    public const string s_sceneName = "Logo";

    public void OnStateEnter() => Boot.GetInstance().LoadScene(s_sceneName);

    public void OnStateLeave() => AssetBundleManager.ClearAssetBundle();
}
