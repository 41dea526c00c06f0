using Lantern.Client.Lobby;
using Lantern.Client.Lobby.Home;
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;

namespace Lantern.Scenes.Lobby;

/// <summary>Wanders through the lobby and all that opens from it. A round is one of the lobby's balance checks, answered.</summary>
[Soak("lobby")]
public class LobbySoak : SoakScript
{
    const double FreshSeconds = 0.5;
    const int SecondsAway = 4;
    const int SecondsOnOnePage = 40;

    int framesRead;
    int seatAnswersRead;
    (string Game, string Room)? keptSeat;
    int answers;
    (double Time, long Balance) lastAnswer = (double.NegativeInfinity, 0);
    (Node? Page, int Seconds) stay;

    public override int Rounds
    {
        get
        {
            for (; framesRead < Player.ReceivedFrames.Count; framesRead++)
            {
                var frame = Player.ReceivedFrames[framesRead];
                if (!Wire.TryRead(frame, out MessageHeader? header) || header.cmd != command.CMD_CHECK_BALANCE)
                    continue;

                // The balance that the answer carried: a purchase may have been credited since it left.
                answers++;
                if (Wire.TryRead(frame, out SC_CMD_CHECK_BALANCE? answer))
                    lastAnswer = (Player.Stage.Time, answer.body.balance);
            }

            return answers;
        }
    }

    public override bool IsAtRest => Boot.GetInstance().Scene is UILobby
        && Player.Stage.Time - lastAnswer.Time < FreshSeconds && Player.Account.Balance == lastAnswer.Balance;

    public override Player Start() =>
        Player.InLobby(Setup with { HasUnreadMail = true, Prepare = player => player.Server.Steer.Quiet = false });

    /// <summary>The edition and account that the wandering starts with.</summary>
    protected virtual PlayerSetup Setup => new();

    public override string? Disagreement()
    {
        var widget = Boot.GetInstance().Scene!.Descendants().OfType<UIPlayerInfo>().First();
        var shown = widget.Descendants().OfType<ChipCounter>().Single().Amount;
        return shown == Player.Account.Balance ? null : $"the lobby shows {shown} chips, the server has {Player.Account.Balance}";
    }

    public override bool MayPress(Node control) => Phase.IsLobby;

    /// <summary>
    /// Besides payments, what the lobby's pages ask of the server once for each press. The wandering never plays at a table,
    /// and what a table asks for by itself is its own soak's business.
    /// </summary>
    public override bool IsAction(string frame) => Wire.TryRead(frame, out MessageHeader? header) && header.cmd switch
    {
        command.CMD_GAME_MESSAGE => false,
        command.CMD_ROOM_ENTER => !IsReturnToKeptSeat(frame),
        command.CMD_CHANGE_HEAD or command.CMD_CHANGE_NICKNAME or command.CMD_READ_MAIL => true,
        _ => base.IsAction(frame),
    };

    // Once logged in again, the client goes back by itself to the room in which the server says that the player still sits,
    // with the very request that a press may have sent before the line was cut.
    bool IsReturnToKeptSeat(string frame)
    {
        for (; seatAnswersRead < Player.ReceivedFrames.Count; seatAnswersRead++)
        {
            var received = Player.ReceivedFrames[seatAnswersRead];
            if (Wire.TryRead(received, out MessageHeader? header) && header.cmd == command.CMD_QUERY_CURRENTFIXROOM
                && Wire.TryRead(received, out SC_CMD_QUERY_CURRENTFIXROOM? answer) && answer.body.isInRoom)
                keptSeat = (answer.body.gameid, answer.body.roomid);
        }

        if (keptSeat is not { } seat || !Wire.TryRead(frame, out CS_CMD_ROOM_ENTER? request) || (request.body.gameid, request.body.roomid) != seat)
            return false;
        keptSeat = null;
        return true;
    }

    public override void KeepPlaying()
    {
        var page = Phase.IsLobby ? UGUITools.GetTopStackPage : Boot.GetInstance().Scene;
        stay = (page, page == stay.Page ? stay.Seconds + 1 : 0);
        if (Phase.IsLobby)
        {
            if (page is not null && stay.Seconds > SecondsOnOnePage)
                Player.Key(Key.Escape);
        }
        else if (stay.Seconds % SecondsAway == SecondsAway - 1)
        {
            ComeBack();
        }
    }

    void ComeBack()
    {
        if (Phase.IsGame)
            NetworkManager.Send(new CS_CMD_ROOM_BACKLOBBY());
        else if (UGUITools.IsExist(UGUITools.S_ANNOUNCEMENTPAGE))
            LoginManager.GoToRoomOrLobby();
        else if (NetworkManager.GetNetStatus() != enConnectStatus.enConnectStatus_Connected)
            NetworkManager.ReConnect();
        else
            LoginManager.SendLoginReq(Player.Setup.Account, Player.Setup.Password, isLoginTwice: false);
    }
}
