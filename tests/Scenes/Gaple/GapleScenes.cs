using Lantern.Protocol.GAPLEProto;
using Lantern.Rules.Gaple;
using static Lantern.Scenes.Gaple.GapleMoves;

namespace Lantern.Scenes.Gaple;

/// <summary>A game of Gaple, from the first look at a table to the line's far corners.</summary>
public static class GapleScenes
{
    [Scene("gaple/watching")]
    public static Player Watching() => Watch(1, 3).Settle(1);

    [Scene("gaple/buy-in")]
    public static Player BuyIn() => Watching().Click("Seat0/SitDown").Wait(0.5);

    [Scene("gaple/seated")]
    public static Player Seated() => GapleMoves.Seated().Settle(1);

    [Scene("gaple/countdown")]
    public static Player Countdown()
    {
        var player = GapleMoves.Seated();
        player.ServerTable.IsHeld = false;
        return player.WaitUntil(() => player.Sees("Countdown")).Wait(1.2);
    }

    [Scene("gaple/pile")]
    public static Player Pile()
    {
        var player = GapleMoves.Seated();
        player.ServerTable.IsHeld = false;
        return player.WaitUntil(() => player.Gaple.Pile.Visible, 20).Wait(1);
    }

    [Scene("gaple/opening-hand")]
    public static Player OpeningHand()
    {
        var player = GapleMoves.Seated();
        player.ServerTable.IsHeld = false;
        return player.WaitUntil(() => player.Gaple.Pile.Visible, 20).WaitUntil(() => !player.Gaple.Pile.Visible).Wait(0.15);
    }

    [Scene("gaple/first-tile")]
    public static Player FirstTile() => Dealt().UntilOwnTurn().Lay(56).Wait(2.5);

    [Scene("gaple/drag-two-places")]
    public static Player DragTwoPlaces() =>
        OnLine(TwoEnds, (0, [24, 45, 11, 0, 16, 26, 36]), (1, [14]), (2, [46]), (3, [13])).UntilOwnTurn().Hold(24, aside: -60).Step(3);

    [Scene("gaple/pass")]
    public static Player Pass()
    {
        var player = OnLine(TwoEnds, (0, [11, 12, 15, 16, 0, 55, 56]), (1, [14, 2, 5]), (2, [24, 13]), (3, [45, 22]));
        return player.WaitUntil(() => player.Sees("Seat0/Pass")).Wait(0.7);
    }

    /// <summary>Each chair passes once, known to lack another number of pips: one row, two, and two rows of four and three.</summary>
    [Scene("gaple/lacked-pips")]
    public static Player LackedPips()
    {
        var player = OnLine(TwoEnds, (0, [24, 45, 11, 0, 16, 26, 36]), (1, [14]), (2, [46]), (3, [13])).UntilOwnTurn();
        int[][] lacked = [[1, 5], [0, 2, 3, 5, 6], [1, 2, 3], [0, 1, 2, 3, 5, 6, 4]];
        foreach (var (chair, pips) in lacked.Index())
        {
            player.PushMessage(command.SUBS_SEND_BET, new SC_SUBS_SEND_BET
            {
                isOk = true,
                iCharId = chair,
                betType = enTPBetState.enTPBetState_PASS,
                notHaveDice = pips,
                leftCardCount = player.Gaple.Table.SeatAt(chair)!.cardCount,
                myLeftJetton = player.Gaple.Table.SeatAt(chair)!.totalJetton,
                winMoneyCharId = -1,
                logicSeq = player.ServerTable.Seq,
            });
        }

        return player.Wait(1);
    }

    [Scene("gaple/tracker-panel")]
    public static Player TrackerPanel() => Dealt().Click("Pip6").Wait(0.4);

    /// <summary>In a game, the player has asked to go back to the rooms once it is over, and the player across to stand up.</summary>
    [Scene("gaple/will-leave")]
    public static Player WillLeave()
    {
        var player = Dealt().UntilOwnTurn().Click("Menu").Wait(0.7).Click("BackToRooms").Wait(0.5).Click("OK").Wait(1);
        player.PushMessage(command.SUBS_WILL_STAND_UP, new SC_SUBS_WILL_STANDUP { iCharId = 2, willStandUp = true, logicSeq = player.ServerTable.Seq });
        return player.Settle(1);
    }

    [Scene("gaple/rebuild-own-turn")]
    public static Player RebuildInOwnTurn() =>
        OnLine(TwoEnds, (0, [24, 45, 11, 0, 16, 26, 36]), (1, [14]), (2, [46]), (3, [13])).UntilOwnTurn().Resync().Wait(0.5);

    [Scene("gaple/line-25")]
    public static Player LongLine() => OnLine(2, Laid(25, alternate: true, 11, 22, 33), (0, [11, 33]), (2, [22])).Wait(1.5);

    /// <summary>A line of 23 on which the player's last tile, the double 4, fits, and three others with a tile each.</summary>
    public static Player LongerLine() => OnLine(Laid(23, alternate: true, 44, 22, 33, 55), (0, [44]), (1, [22]), (2, [33]), (3, [55]));

    [Scene("gaple/line-three-rows")]
    public static Player ThreeRows() => OnLine(Laid(22, alternate: false, 11, 22, 33, 55), (0, [11]), (1, [22]), (2, [33]), (3, [55])).Wait(1.5);

    /// <summary>A line with a 4 open at both ends, 3-4 in the middle.</summary>
    internal static readonly TableData TwoEnds = TableData.Empty.With(34, EnChoiceType.Mid, 1).With(44, EnChoiceType.Right, 2).With(3, EnChoiceType.Left, 3)
        .With(4, EnChoiceType.Left, 1);

    /// <summary>The player has seven tiles and leads.</summary>
    static Player Dealt()
    {
        var player = GapleMoves.Seated();
        player.ServerTable.NextLeader = 0;
        return player.StartGame((0, [56, 3, 15, 24, 33, 46, 0])).WaitUntil(() => !player.Gaple.IsAnimating);
    }

    internal static Player OnLine(TableData line, params (int Chair, int[] Tiles)[] hands) => OnLine(-1, line, hands);

    /// <summary>A game that starts on a laid line, the player to lead; a bot may sit on one chair only.</summary>
    static Player OnLine(int onlyBot, TableData line, params (int Chair, int[] Tiles)[] hands)
    {
        var player = onlyBot < 0 ? GapleMoves.Seated() : GapleMoves.Seated(onlyBot);
        return player.StartOnLine(line, leader: 0, hands).WaitUntil(() => !player.Gaple.IsAnimating, 20);
    }

    /// <summary>A line of some length, laid alternately left and right, or to the left only, from the tiles that no hand holds.</summary>
    static TableData Laid(int length, bool alternate, params int[] held)
    {
        HashSet<int> free = [.. Rules.Domino.TileCode.Set.Except(held)];
        return Search(TableData.Empty, length, free, alternate, held[0]) ?? throw new SceneException($"No line of {length} tiles.");

        // The first tile held back must fit the line's ends.
        static TableData? Search(TableData line, int length, HashSet<int> free, bool alternate, int last)
        {
            var count = line.Codes.Count();
            if (count == length)
                return line.Ends.Fits(last) ? line : null;

            var end = count == 0 ? EnChoiceType.Mid : alternate && count % 2 == 0 ? EnChoiceType.Right : EnChoiceType.Left;
            foreach (var tile in free.Where(tile => line.Ends.PlacesFor(tile).Contains(end)).ToList())
            {
                free.Remove(tile);
                if (Search(line.With(tile, end, count % 4), length, free, alternate, last) is { } found)
                    return found;
                free.Add(tile);
            }

            return null;
        }
    }
}
