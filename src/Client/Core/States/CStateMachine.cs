namespace Lantern.Client.Core.States;

/// <summary>Moves the client through its phases. A change waits for the start of the next step, and the last request wins.</summary>
public sealed class CStateMachine : QxMonoSingleton<CStateMachine>
{
    readonly Dictionary<string, IState> registeredStates = new()
    {
        [CStateLaunch.s_stateName] = new CStateLaunch(),
        [CStateLogo.s_stateName] = new CStateLogo(),
        [CStateDownload.s_stateName] = new CStateDownload(),
        [CStateLogin.s_stateName] = new CStateLogin(),
        [CStateLobby.s_stateName] = new CStateLobby(),
        [CStateGame.s_stateName] = new CStateGame(),
    };

    IState? top;
    string? nextStateName;
    string currentStateName = "";

    /// <summary>The name of the current phase; empty until the first change.</summary>
    public static string s_curruntStateName => GetInstance().currentStateName;

    public static void Init() => GetInstance().Enter(CStateLaunch.s_stateName);

    /// <summary>Asks for a phase. A table that this edition lacks is refused, and the client goes to the login page instead.</summary>
    public static void ChangeState(string nextStateName)
    {
        if (nextStateName == CStateGame.s_stateName
            && LobbyManager.GetInstance().roomEnterBody is { } room && !GameManager.CheckGameSceneHave(room.gameid))
            GameManager.RefuseMissingGame(room.gameid);
        else
            GetInstance().nextStateName = nextStateName;
    }

    public static void Update()
    {
        var machine = GetInstance();
        if (machine.nextStateName is not { } name)
            return;

        machine.nextStateName = null;
        machine.currentStateName = name;
        machine.Enter(name);
    }

    void Enter(string name)
    {
        if (!registeredStates.TryGetValue(name, out var state) || state == top)
            return;

        Log.Info($"Entering {name}");
        top?.OnStateLeave();
        top = state;
        state.OnStateEnter();
    }
}
