namespace Lantern.Client.Net;

/// <summary>The phase that the client is in, on which the meaning of many a message depends.</summary>
public static class Phase
{
    public static bool IsLogin => CStateMachine.s_curruntStateName == CStateLogin.s_stateName;

    public static bool IsLobby => CStateMachine.s_curruntStateName == CStateLobby.s_stateName;

    public static bool IsGame => CStateMachine.s_curruntStateName == CStateGame.s_stateName;
}
