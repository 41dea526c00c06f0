using Lantern.Games.Cards.Big2;
using Lantern.Practice.Games.Big2;
using Lantern.Practice.Rooms;
using Lantern.Rules.Big2;
using Lantern.Scenes.Tables;

namespace Lantern.Scenes.Big2;

/// <summary>Plays Big2 at a table of three whose bots come and go, sweeping, grouping and hinting now and then.</summary>
[Soak("big2")]
public sealed class Big2Soak : TableSoak<UIGame14Root>
{
    const double LongestAnimation = 1.5;

    Big2Table table = null!;
    (int Seq, double Time) lastMessage;

    public override int Rounds => table.GamesPlayed;

    protected override Room Room => table;

    public override Player Start()
    {
        var player = Player.InLobby();
        player.Server.Steer.Quiet = false;
        table = player.Server.Game<Big2Game>().Table(Big2Steps.Room);
        table.SeatBots((1, 40_000), (3, 40_000));
        return player.EnterRoom(table.Game.Id, table.Id);
    }

    protected override bool IsResting(UIGame14Root root)
    {
        if (table.Seq != lastMessage.Seq)
            lastMessage = (table.Seq, Player.Stage.Time);
        return table.TurnSeat is not null && !root.IsAnimating && !root.cardManager.Row.IsSweeping
            && Player.Stage.Time - lastMessage.Time > LongestAnimation;
    }

    protected override IEnumerable<string?> Compare(UIGame14Root root)
    {
        var status = table.Status(Player.Account);
        yield return Differs("the turn", root.Table.Turn?.iCharId, status.curOpChair);
        foreach (var chair in status.chairStatusList)
        {
            yield return Differs($"chair {chair.charId}'s player", root.Table.SeatAt(chair.charId)?.playerid, chair.playerid);
            if (chair.bIsSet && chair.charId != root.Table.OwnChair)
                yield return Differs($"chair {chair.charId}'s chips", root.Seats[chair.charId].Chips, chair.totalJetton);
            if (chair.isPlaying && chair.charId != root.Table.OwnChair)
                yield return Differs($"chair {chair.charId}'s cards", root.Seats[chair.charId].CardsShown, chair.cardCount);
        }

        if (table.SeatOf(Player.Account) is { IsInGame: true } own)
        {
            var held = root.Table.Hand.AllCards.Select(Big2Card.ToServer).Order();
            yield return Differs("the own cards", string.Join(' ', held), string.Join(' ', own.Hand.Order()));
        }
    }

    protected override void Play(UIGame14Root root)
    {
        if (!root.Table.IsSeated)
        {
            _ = Player.TryClick("Bring") || Player.TryClick("SitDown") || Player.TryClick("Sit");
            return;
        }

        _ = Player.TryClick("TakeOver");
        var hand = root.cardManager;
        if (!root.Table.IsOwnTurn || root.IsAnimating || Player.Stage.Random.Next(3) == 0)
            return;

        switch (Player.Stage.Random.Next(4))
        {
            case 0 when hand.Row.Count > 2:
                var from = Player.Stage.Random.Next(hand.Row.Count - 1);
                Player.PressAt(hand.Row.SlotAt(from).CanvasCenter).Move(hand.Row.SlotAt(from + 1).CanvasCenter - hand.Row.SlotAt(from).CanvasCenter).Release();
                break;
            case 1:
                _ = Player.TryClick("Group");
                break;
            default:
                _ = Player.TryClick("Hint");
                break;
        }

        _ = Player.TryClick("Play") || (Player.Stage.Random.Next(2) == 0 && Player.TryClick("Pass"));
    }
}
