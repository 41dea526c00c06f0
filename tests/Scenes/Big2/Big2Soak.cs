/*
 * Soaks Big2 against bots in chairs 1 and 3: it supplies the table, tells the shared four-chair
 * soak how to read the client's state, compares that state with the server's, and makes random
 * moves. Compare only reads; Move drives the client through the same presses and clicks that a
 * player would use.
 */
using Lantern.Games.Cards.Big2;
using Lantern.Practice;
using Lantern.Practice.Games.Big2;
using Lantern.Rules.Big2;
using Lantern.Scenes.Tables;

namespace Lantern.Scenes.Big2;

/// <summary>Plays Big2 at a table of three whose bots come and go, sweeping, grouping and hinting now and then.</summary>
[Soak("big2")]
public sealed class Big2Soak : FourChairSoak<UIGame14Root, Big2Table, Big2Seat>
{
    protected override double LongestAnimation => 1.5;

    protected override Big2Table OpenTable(PracticeServer server)
    {
        var table = server.Game<Big2Game>().Table(Big2Moves.Room);
        // A tour may come back while the bots still play the game it left, whose players may not be replaced.
        if (!table.IsPlaying)
            table.SeatBots((1, 40_000), (3, 40_000));
        return table;
    }

    protected override bool IsHolding(UIGame14Root root) => root.cardManager.Row.IsSweeping;

    protected override bool IsSeated(UIGame14Root root) => root.Table.IsSeated;

    protected override bool IsOwnTurn(UIGame14Root root) => root.Table.IsOwnTurn;

    protected override IEnumerable<string?> Compare(UIGame14Root root)
    {
        // The own chair's chips and card count are left out of the loop; its cards are compared
        // one by one below.
        var status = Table.Status(Player.Account);
        yield return Differs("the turn", root.Table.Turn?.iCharId, status.curOpChair);
        foreach (var chair in status.chairStatusList)
        {
            yield return Differs($"chair {chair.charId}'s player", root.Table.SeatAt(chair.charId)?.playerid, chair.playerid);
            if (chair.bIsSet && chair.charId != root.Table.OwnChair)
                yield return Differs($"chair {chair.charId}'s chips", root.Seats[chair.charId].Chips, chair.totalJetton);
            if (chair.isPlaying && chair.charId != root.Table.OwnChair)
                yield return Differs($"chair {chair.charId}'s cards", root.Seats[chair.charId].CardsShown, chair.cardCount);
        }

        if (Table.SeatOf(Player.Account) is { IsInGame: true } own)
        {
            // Sorted on both sides, since the client may hold the same cards in another order, as
            // after grouping. Its cards are turned into server codes first.
            var held = root.Table.Hand.AllCards.Select(Big2Card.ToServer).Order();
            yield return Differs("the own cards", string.Join(' ', held), string.Join(' ', own.Hand.Order()));
        }
    }

    protected override void Move(UIGame14Root root)
    {
        var hand = root.cardManager;
        // With two cards or fewer a 0 falls through to the hint, which then comes up three times
        // in four instead of two.
        switch (Player.Stage.Random.Next(4))
        {
            case 0 when hand.Row.Count > 2:
                // Stops one short of the last slot so that from + 1 exists: with three cards, from
                // is 0 or 1.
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

        // Pass is tried only when Play could not be clicked, and then half the time.
        _ = Player.TryClick("Play") || (Player.Stage.Random.Next(2) == 0 && Player.TryClick("Pass"));
    }
}
