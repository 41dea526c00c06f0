namespace Lantern.Client.Core.States;

/// <summary>One phase of the client.</summary>
public interface IState
{
    void OnStateEnter();

    void OnStateLeave()
    {
    }
}
