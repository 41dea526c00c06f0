namespace Lantern.Client.Core.States;

/// <summary>The phase that the client is born in.</summary>
public sealed class CStateLaunch : IState
{
    public const string s_stateName = "CStateLaunch";

    public void OnStateEnter() => CStateMachine.ChangeState(CStateLogo.s_stateName);

    public void OnStateLeave() => AssetBundleManager.ClearAssetBundle();
}
