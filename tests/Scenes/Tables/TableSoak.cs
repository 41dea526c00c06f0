using Lantern.Client.Lobby.Tables;
using Lantern.Practice.Rooms;

namespace Lantern.Scenes.Tables;

/// <summary>The part of a soak that every table shares: staying in the room, solvent, and out of pages that never end.</summary>
/// <typeparam name="TRoot">The game's table root.</typeparam>
public abstract class TableSoak<TRoot> : SoakScript
    where TRoot : Node
{
    const long PoorBalance = 100_000;
    const long RichBalance = 1_000_000;
    const int SecondsOnAPage = 4;

    // A table that has just opened is still playing out what it heard while the loading screen built it.
    const int SecondsToCatchUp = 6;

    int coveredFor;
    int atTableFor;

    /// <summary>The room in which the soak plays.</summary>
    protected abstract Room Room { get; }

    /// <summary>The live table; none while the player is elsewhere.</summary>
    protected TRoot? Root => Player.IsAtTable && Player.Account.Room == Room ? GameScene.Table as TRoot : null;

    public sealed override bool IsAtRest => Root is { } root && IsResting(root) && atTableFor > SecondsToCatchUp;

    public sealed override string? Disagreement() => Compare(Root!).FirstOrDefault(difference => difference is not null);

    public sealed override void KeepPlaying()
    {
        if (Player.Account.Balance < PoorBalance)
            Player.Server.Steer.SetBalance(Player.Account, RichBalance);

        atTableFor = Root is null ? 0 : atTableFor + 1;
        coveredFor = Player.IsAtTable && UGUITools.GetTopStackPage is { TakesPointer: true, IgnoresPointer: false } ? coveredFor + 1 : 0;
        if (coveredFor > SecondsOnAPage)
            Player.Key(Key.Escape);
        else if (Root is { } root)
            Play(root);
        else if (CStateMachine.s_curruntStateName == CStateLobby.s_stateName || Player.IsAtTable)
            LobbyManager.SendRoomEnter(Room.Game.Id, Room.Id, takeIn: -1);
    }

    // Outside the table, random presses would log out or wander into other games.
    public override bool MayPress(Node control) => Player.IsAtTable && control.Name != "NewTable";

    /// <summary>What differs, if client and server do; for <see cref="Compare"/>.</summary>
    protected static string? Differs<T>(string what, T shown, T actual) =>
        EqualityComparer<T>.Default.Equals(shown, actual) ? null : $"{what} shows {shown}, not {actual}";

    /// <summary>Whether nothing is in flight, so that the table must show what the server has.</summary>
    protected abstract bool IsResting(TRoot root);

    /// <summary>One entry for each thing compared: null where they agree.</summary>
    protected abstract IEnumerable<string?> Compare(TRoot root);

    /// <summary>Called once a second at the table, to sit down again or to keep a round moving.</summary>
    protected abstract void Play(TRoot root);
}
