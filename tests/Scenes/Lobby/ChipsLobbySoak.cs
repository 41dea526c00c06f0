namespace Lantern.Scenes.Lobby;

/// <summary>The same wandering in the chips edition, where the cashier button opens the store and packs are bought.</summary>
[Soak("lobby")]
public sealed class ChipsLobbySoak : LobbySoak
{
    protected override PlayerSetup Setup => new() { Edition = Editions.Load("chips") };
}
