namespace Lantern.Client.Core.States;

/// <summary>The phase that connects and logs in.</summary>
public sealed class CStateLogin : IState
{
    public const string s_stateName = "CStateLogin";
    public const string s_sceneName = "Login";

    public void OnStateEnter() => Boot.GetInstance().LoadScene(s_sceneName);
}
