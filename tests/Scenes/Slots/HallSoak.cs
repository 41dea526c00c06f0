/*
 * Starts a soak in the hall and limits its presses to the lobby phase.
 */
using Lantern.Games.Slots.Hall;
using Lantern.Games.Slots.Kit.Rooms;
using Lantern.Scenes.Lobby;

namespace Lantern.Scenes.Slots;

/// <summary>Keeps to the slot hall, its machine lists and what opens from them.</summary>
[Soak("slothall")]
public sealed class HallSoak : LobbySoak
{
    public override Player Start() => HallScenes.Hall(new PlayerSetup { Prepare = player => player.Server.Steer.Quiet = false });

    public override string? Disagreement() => UGUITools.Find<MachineListPage>() is not null && UGUITools.Find<UIRoomSlotMachine>() is null
        ? "a machine list has outlived the hall"
        : base.Disagreement();

    /// <summary>
    /// With no page on the stack, only "17" and "Next" may be pressed, which leads the soak back
    /// into the hall instead of elsewhere in the lobby.
    /// </summary>
    public override bool MayPress(Node control) =>
        Phase.IsLobby && (UGUITools.GetTopStackPage is not null || control.Name is "17" or "Next");
}
