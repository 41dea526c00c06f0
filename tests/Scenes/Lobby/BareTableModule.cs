namespace Lantern.Scenes.Lobby;

/// <summary>Hold'em's rooms with an empty table behind them, for scenes about the way to a table.</summary>
public class BareTableModule : GameModule
{
    public override string Id => "4";

    public override string RoomPage => UGUITools.S_ROOMPAGE_TEXAS;

    public override IReadOnlyList<enFunc> ReturnFuncs => [enFunc.enFunc_RoomPage];

    public override Func<Node>? TableRoot => () => new BareTable();
}
