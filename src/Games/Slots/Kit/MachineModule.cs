namespace Lantern.Games.Slots.Kit;

/// <summary>
/// The module of a machine that is told whole when it is made: its id, look, return, name, machine list and table. Each names
/// its messages, whose records come from its own protocol.
/// </summary>
public abstract class MachineModule(string id, SlotSkin skin, enFunc returnFunc, Enum name, string machineList, Func<Node> tableRoot)
    : SlotModule
{
    public override string Id => id;

    public override SlotSkin Skin => skin;

    public override enFunc ReturnFunc => returnFunc;

    public override string DisplayName => LocManager.GetText(name);

    public override string MachineList => machineList;

    public override Func<Node> TableRoot => tableRoot;
}
