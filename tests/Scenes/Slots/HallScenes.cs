/*
 * Shows the slot hall in its various states, and one machine tile on a page of its own. Hall is
 * both a scene and the way in for others, which pass it a setup to change the edition, the server
 * or the packs.
 */
using Lantern.Games.Slots.Hall;
using Lantern.Games.Slots.Ostrevan;
using Lantern.Practice.Games.Ostrevan;
using Lantern.Protocol.ClientProto;
using Lantern.Scenes.Headless;
using Lantern.Scenes.Start;

namespace Lantern.Scenes.Slots;

/// <summary>The slot hall.</summary>
public static class HallScenes
{
    /// <summary>
    /// One shared setup, which MoonrisePageScenes passes on too.
    /// </summary>
    public static PlayerSetup Moonrise { get; } = new() { Edition = Editions.Load("moonrise") };

    [Scene("slothall/list")]
    public static Player Hall(PlayerSetup? setup = null) => Player.InLobby(setup).OpenHall();

    [Scene("slothall/list-moonrise")]
    public static Player SecondEdition() => Hall(Moonrise);

    /// <summary>
    /// Skips OpenHall, whose wait of 2.5 would outlast the tip.
    /// </summary>
    [Scene("slothall/tip")]
    public static Player Tip() => Player.InLobby().OpenGame("17").Wait(0.6);

    [Scene("slothall/no-game")]
    public static Player NoGame() => Hall(new PlayerSetup { Prepare = player => player.Server.Game<OstrevanGame>().IsInHall = false });

    [Scene("slothall/download-badge")]
    public static Player Badge() => Hall(PackScenes.Lean);

    [Scene("slothall/download")]
    public static Player Download()
    {
        var player = Badge();
        var archive = new SlowFile(new byte[1000]);
        archive.Arrive(0.4);
        // The answer must be in place before the tap on the tile, which is to meet the slow
        // archive.
        player.Http.Answer = _ => archive.Reply();
        return player.TapHallTile("17").Wait(1);
    }

    [Scene("slothall/walk")]
    public static Player Walk()
    {
        var player = Player.InLobby();
        var tile = new UIRoomSlotMachineItem(new OstrevanModule()) { m_IsNeedUseFake = true };
        tile.SetItemHaveGame(new SoltUnitInfo { playerCnt = 128 });
        UGUITools.Push("Scenes/Walk", () => new BarePage { new Backdrop("slots/hall"), tile });
        return player.Wait(3);
    }

    /// <summary>
    /// Adds nothing to Page; it only gives Walk something to fill.
    /// </summary>
    sealed class BarePage : Page;
}
