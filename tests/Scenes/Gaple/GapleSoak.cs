using Lantern.Games.Cards.Gaple;
using Lantern.Practice.Games.Gaple;
using Lantern.Practice.Rooms;
using Lantern.Rules.Gaple;
using Lantern.Scenes.Tables;

namespace Lantern.Scenes.Gaple;

/// <summary>Plays Gaple at a table of four whose bots come and go, laying tiles by drag now and then.</summary>
[Soak("gaple")]
public sealed class GapleSoak : TableSoak<UIGame42Root>
{
    const double LongestAnimation = 2.5;

    GapleTable table = null!;
    (int Seq, double Time) lastMessage;

    public override int Rounds => table.GamesPlayed;

    protected override Room Room => table;

    public override Player Start()
    {
        var player = Player.InLobby();
        player.Server.Steer.Quiet = false;
        table = player.Server.Game<GapleGame>().Table(GapleMoves.Room);
        table.SeatBots((1, 20_000), (2, 20_000));
        return player.EnterRoom(table.Game.Id, table.Id);
    }

    protected override bool IsResting(UIGame42Root root)
    {
        if (table.Seq != lastMessage.Seq)
            lastMessage = (table.Seq, Player.Stage.Time);
        return table.TurnSeat is not null && !root.IsAnimating && !root.Hand.IsDragging && Player.Stage.Time - lastMessage.Time > LongestAnimation;
    }

    protected override IEnumerable<string?> Compare(UIGame42Root root)
    {
        var status = table.Status(Player.Account);
        yield return Differs("the turn", root.Table.Turn?.iCharId, status.curOpChair);
        yield return Differs("the line", Spell(root.CardTable.Layout.All.Select(place => place.Code)), Spell(table.Line.Codes));
        foreach (var chair in status.chairStatusList)
        {
            yield return Differs($"chair {chair.charId}'s player", root.Table.SeatAt(chair.charId)?.playerid, chair.playerid);
            if (chair.bIsSet && root.Seats.FirstOrDefault(seat => seat.Visible && seat.Chair == chair.charId) is { } seat)
                yield return Differs($"chair {chair.charId}'s chips", seat.Chips, chair.totalJetton);
        }

        if (table.SeatOf(Player.Account) is { IsInGame: true } own)
        {
            yield return Differs("the own tiles", Spell(root.Hand.Codes.Order()), Spell(own.Hand.Order()));
            int[] seen = [.. own.Hand, .. table.Line.Codes];
            var unseen = Enumerable.Range(0, 7).Select(pip => 8 - seen.Sum(tile => (tile / 10 == pip ? 1 : 0) + (tile % 10 == pip ? 1 : 0)));
            yield return Differs("the tracker", Spell(root.Tracker.Shown), Spell(unseen));
        }
    }

    protected override void Play(UIGame42Root root)
    {
        if (root.Table.OwnSeat is null)
        {
            _ = Player.TryClick("Bring") || Player.TryClick("SitDown");
            return;
        }

        _ = Player.TryClick("TakeOver");
        if (!root.Table.IsOwnTurn || root.IsAnimating || Player.Stage.Random.Next(3) == 0)
            return;

        var tile = root.Hand.Codes.FirstOrDefault(root.Table.CanLay, -1);
        if (tile >= 0 && Player.CanClick(root.Hand.SlotAt(root.Hand.Codes.ToList().IndexOf(tile))))
            Player.Hold(tile, aside: Player.Stage.Random.Next(-150, 150)).Release();
    }

    static string Spell<T>(IEnumerable<T> values) => string.Join(' ', values);
}
