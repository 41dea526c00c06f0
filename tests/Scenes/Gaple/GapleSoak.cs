/*
 * Supplies the Gaple parts of the four-chair soak: how to open the table, how to read the client's
 * state, how to compare it with the server, and how to make a move. Compare sets what the client
 * shows against the practice server's own table, so a message lost or misapplied on the client
 * turns up as a difference. Move plays through the same drag as a scene does.
 */
using Lantern.Games.Cards.Gaple;
using Lantern.Practice;
using Lantern.Practice.Games.Gaple;
using Lantern.Scenes.Tables;

namespace Lantern.Scenes.Gaple;

/// <summary>Plays Gaple at a table of four whose bots come and go, laying tiles by drag now and then.</summary>
[Soak("gaple")]
public sealed class GapleSoak : FourChairSoak<UIGame42Root, GapleTable, GapleSeat>
{
    protected override double LongestAnimation => 2.5;

    protected override GapleTable OpenTable(PracticeServer server)
    {
        var table = server.Game<GapleGame>().Table(GapleMoves.Room);
        // A tour may come back while the bots still play the game it left, whose players may not be replaced.
        if (!table.IsPlaying)
            table.SeatBots((1, 20_000), (2, 20_000));
        return table;
    }

    protected override bool IsHolding(UIGame42Root root) => root.Hand.IsDragging;

    protected override bool IsSeated(UIGame42Root root) => root.Table.OwnSeat is not null;

    protected override bool IsOwnTurn(UIGame42Root root) => root.Table.IsOwnTurn;

    protected override IEnumerable<string?> Compare(UIGame42Root root)
    {
        var status = Table.Status(Player.Account);
        yield return Differs("the turn", root.Table.Turn?.iCharId, status.curOpChair);
        yield return Differs("the line", Spell(root.CardTable.Layout.All.Select(place => place.Code)), Spell(Table.Line.Codes));
        foreach (var chair in status.chairStatusList)
        {
            yield return Differs($"chair {chair.charId}'s player", root.Table.SeatAt(chair.charId)?.playerid, chair.playerid);
            // Chips are compared only for a taken chair whose seat is visible on the client;
            // others are passed over.
            if (chair.bIsSet && root.Seats.FirstOrDefault(seat => seat.Visible && seat.Chair == chair.charId) is { } seat)
                yield return Differs($"chair {chair.charId}'s chips", seat.Chips, chair.totalJetton);
        }

        // A player without a seat, or seated but not in the game, has no hand to compare, and the
        // tracker is left out too.
        if (Table.SeatOf(Player.Account) is { IsInGame: true } own)
        {
            yield return Differs("the own tiles", Spell(root.Hand.Codes.Order()), Spell(own.Hand.Order()));
            int[] seen = [.. own.Hand, .. Table.Line.Codes];
            // Each pip count occurs 8 times in a double-six set, as a double counts twice. With 44
            // and 24 in hand and 34 on the line, four 4s are seen, so 4 remain.
            var unseen = Enumerable.Range(0, 7).Select(pip => 8 - seen.Sum(tile => (tile / 10 == pip ? 1 : 0) + (tile % 10 == pip ? 1 : 0)));
            yield return Differs("the tracker", Spell(root.Tracker.Shown), Spell(unseen));
        }
    }

    protected override void Move(UIGame42Root root)
    {
        // The default is -1 because 0 is a real tile, the double blank.
        var tile = root.Hand.Codes.FirstOrDefault(root.Table.CanLay, -1);
        // Drags only if the tile's slot can be clicked, and drops it up to 150 to either side, so
        // that both ends of the line get chosen when a tile fits both.
        if (tile >= 0 && Player.CanClick(root.Hand.SlotAt(root.Hand.Codes.ToList().IndexOf(tile))))
            Player.Hold(tile, aside: Player.Stage.Random.Next(-150, 150)).Release();
    }

    static string Spell<T>(IEnumerable<T> values) => string.Join(' ', values);
}
