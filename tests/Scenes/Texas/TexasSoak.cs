using Lantern.Games.Cards.Texas;
using Lantern.Games.Common.PlayingCards;
using Lantern.Practice.Games.Texas;
using Lantern.Practice.Rooms;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.Tables;

namespace Lantern.Scenes.Texas;

/// <summary>Plays at a table of nine with bots that think for themselves, come and go.</summary>
[Soak("texas")]
public sealed class TexasSoak : TableSoak<UIGame4Root>
{
    const double LongestAnimation = 0.7;

    TexasTable table = null!;
    (int Seq, double Time) lastMessage;

    public override int Rounds => table.HandsPlayed;

    protected override Room Room => table;

    public override Player Start()
    {
        var player = Player.InLobby();
        player.Server.Steer.Quiet = false;
        table = player.Server.Game<TexasGame>().Table(TexasMoves.NineSeats);
        return player.EnterRoom(TexasModule.GameId, table.Id);
    }

    protected override bool IsResting(UIGame4Root root)
    {
        if (table.Seq != lastMessage.Seq)
            lastMessage = (table.Seq, Player.Stage.Time);
        return table.TurnChair >= 0 && Player.Stage.Time - lastMessage.Time > LongestAnimation;
    }

    protected override IEnumerable<string?> Compare(UIGame4Root root)
    {
        var status = table.Status(Player.Account);
        yield return Differs("the turn", root.Table.Turn?.Chair, status.curOpChair);
        yield return Differs("the pot", root.Pot.Amount, status.potList.Sum());
        yield return Differs("the board", Codes(root.Board.Cards), string.Join(' ', status.publicCardList!));
        foreach (var seat in root.Table.Seats)
        {
            var view = root.mGamePlayerList[seat.Chair];
            var chair = status.chairStatusList.FirstOrDefault(entry => entry.charId == seat.Chair) ?? new ChairStatus();
            var holdsCards = chair.isPlaying && chair.betType != enTPBetState.enTPBetState_FOLD;
            yield return Differs($"{view}'s player", seat.Member?.id ?? "", chair.playerid);
            yield return Differs($"{view}'s bet", view.Marker.mChipCount, chair.iTurnJetton);
            yield return Differs($"{view}'s part in the hand", seat.IsLive, holdsCards);
            if (chair.bIsSet)
                yield return Differs($"{view}'s stack", view.Plate.Chips, chair.totalJetton);
            if (chair.holeCards.Length > 0)
                yield return Differs("the own cards", Codes(view.HoleCards.Cards), string.Join(' ', chair.holeCards));
        }
    }

    protected override void Play(UIGame4Root root)
    {
        if (root.Table.OwnSeat is null)
            _ = Player.TryClick("Bring") || Player.TryClick("SitDown");
        else if (Player.Stage.Random.Next(3) == 0)
            _ = Player.TryClick("TurnBar/CheckButton") || Player.TryClick("TurnBar/CallButton") || Player.TryClick("ConfirmButton");
    }

    static string Codes(IEnumerable<PlayingCard> cards) => string.Join(' ', cards.Select(card => card.Code));
}
