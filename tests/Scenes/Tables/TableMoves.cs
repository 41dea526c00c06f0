using System.Globalization;
using Lantern.Client.Lobby.Tables;
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;

namespace Lantern.Scenes;

/// <summary>What a player does, and what befalls them, at any table.</summary>
public static class TableMoves
{
    static bool IsLoading(Node node) => node is { Name: "Loading", Visible: true };

    // The loading screen lies a few levels below the scene: deeper where the table is held in landscape.
    static bool HasLoading(Node node, int levels) => node.Children.Any(child => IsLoading(child) || (levels > 1 && HasLoading(child, levels - 1)));

    static bool IsRoomEnter(string frame) => Wire.TryRead(frame, out MessageHeader? header) && header.cmd == command.CMD_ROOM_ENTER;

    extension(Player player)
    {
        /// <summary>Whether a table is built and its loading screen is gone.</summary>
        public bool IsAtTable => player.Stage.Singletons.GetValueOrDefault(typeof(Boot)) is Boot { Scene: GameScene { Visible: true } scene }
            && scene.Children.Count > 0 && !HasLoading(scene, levels: 4);

        /// <summary>Goes from the lobby into a room, as a click in its room list does, and tries again if the client gives up.</summary>
        public Player EnterRoom(string gameId, string roomId)
        {
            const int Tries = 3;
            for (var tries = 1; ; tries++)
            {
                player.Stage.MakeCurrent();
                var heard = player.ReceivedFrames.Count;
                LobbyManager.SendRoomEnter(gameId, roomId, takeIn: -1);
                player.WaitUntil(() => player.IsAtTable || (tries < Tries && !LobbyManager.GetInstance().IsAwaitingRoom
                    && !player.ReceivedFrames.Skip(heard).Any(IsRoomEnter)));
                if (player.IsAtTable)
                    return player;
            }
        }

        /// <summary>Has the server send the whole table again, as after a gap or a reconnection.</summary>
        public Player Resync(bool isReconnect = false)
        {
            player.Account.Room!.SendSnapshot(player.Account, isReconnect);
            return player.Step(2);
        }

        /// <summary>Has the server send the whole table again, and changes the answer on its way.</summary>
        public Player Resync(Action<SC_CMD_ROOM_ENTER_body> edit)
        {
            player.Server.Steer.ReplaceNext(frame =>
            {
                Wire.TryRead(frame, out SC_CMD_ROOM_ENTER? answer);
                edit(answer!.body);
                return Wire.Write(answer);
            });
            return player.Resync();
        }

        /// <summary>Hands the client a message of its room's game that the table on the server never sent.</summary>
        public Player PushMessage(Enum subcmd, object record)
        {
            player.Account.Room!.Game.Send(player.Account, Convert.ToInt32(subcmd, CultureInfo.InvariantCulture), record);
            return player.Step(2);
        }

        /// <summary>Clicks a control if that can be done right now; a soak must never wait for one.</summary>
        public bool TryClick(Target control)
        {
            var canClick = player.CanClick(control);
            if (canClick)
                player.Click(control);
            return canClick;
        }
    }
}
