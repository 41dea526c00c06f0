using Lantern.Games.Cards.Gaple.Pages;
using Lantern.Protocol.GAPLEProto;
using Lantern.Rules.Gaple;

namespace Lantern.Games.Cards.Gaple;

// The deal, the plays, the passes and the result, as they are shown. Each starts from the table at rest.
public sealed partial class UIGame42Root
{
    const float DealSeconds = 0.12f;
    const float LapSeconds = 0.17f;
    const float DealGap = 0.06f;
    const float ChipSeconds = ChipFlight.TossSeconds;
    const float AfterChipsSeconds = 2;
    const float SettleSeconds = 1;
    const float SeatTileWidth = 26;

    /// <summary>The pile gathers, then seven laps go out from the first player's seat, and the own hand opens.</summary>
    IEnumerable<Wait> Deal(int[] hand)
    {
        var playing = SeatsInDealOrder();
        foreach (var seat in playing)
            seat.ShowTilesLeft(0);
        Hand.ShowBacks(0);
        yield return this.Run(Pile.Gather());

        var dealt = 0;
        for (var lap = 0; lap < GapleRules.HandSize; lap++)
        {
            var lapLeft = LapSeconds;
            foreach (var seat in playing)
            {
                var target = seat.IsOwn ? Hand.SlotAt(lap) : seat.Head;
                FlyBack(Pile.Take(), target, seat, lap + 1);
                if (++dealt % 4 == 0)
                    SoundManager.PlaySound(enSound_Gaple.POKER_SEND);
                lapLeft -= DealGap;
                yield return Wait.Seconds(DealGap);
            }

            if (lapLeft > 0)
                yield return Wait.Seconds(lapLeft);
        }

        yield return Wait.Seconds(0.2f);
        Pile.Hide();
        if (hand.Length > 0)
            yield return this.Run(Hand.Open(hand));
        ShowHand();
        CountUnseen();
    }

    /// <summary>The seats of the game, from the first player's round the table.</summary>
    List<Seats.UIGame42Player> SeatsInDealOrder()
    {
        var playing = seats.Where(seat => seat.Visible && Table.SeatAt(seat.Chair) is { isPlaying: true }).ToList();
        var first = playing.FindIndex(seat => seat.Chair == Table.FirstPlayer);
        return first <= 0 ? playing : [.. playing.Skip(first), .. playing.Take(first)];
    }

    void FlyBack(Node from, Node to, Seats.UIGame42Player seat, int count)
    {
        var tile = new Tiles.UIGame42Card(width: 24);
        flights.Add(tile);
        tile.Position = tile.PositionAt(from.CanvasCenter);
        var start = tile.Position;
        tile.Tween(DealSeconds, t =>
        {
            tile.Position = Vector2.Lerp(start, tile.PositionOver(to), t);
            tile.Scale = new Vector2(float.Lerp(0.6f, 1, t));
        }).Then(() =>
        {
            tile.Destroy();
            if (seat.IsOwn)
                Hand.ShowBacks(count);
            else
                seat.ShowTilesLeft(count);
        });
    }

    /// <summary>Where a played tile comes from: the own hand, where the player still held it, or the seat.</summary>
    Node? SourceOf(SC_SUBS_SEND_BET play)
    {
        if (play.iCharId == Table.OwnChair && droppedTile == play.playCard)
            return null;

        var isOwn = play.iCharId == Table.OwnChair && Hand.Codes.ToList().IndexOf(play.playCard) >= 0;
        Node? from = isOwn ? Hand.SlotAt(Hand.Codes.ToList().IndexOf(play.playCard)) : VisibleSeat(play.iCharId)?.Head;
        if (from is null)
            return null;

        // The hand is drawn again before the flight, so the tile leaves from a stand-in; another's sets out small.
        var size = isOwn ? from.Size : new Vector2(SeatTileWidth, 2 * SeatTileWidth);
        var stand = new Node().Sized(size);
        flights.Add(stand);
        stand.Position = stand.PositionAt(from.CanvasCenter);
        return stand;
    }

    IEnumerable<Wait> Play(SC_SUBS_SEND_BET play, Node? source)
    {
        droppedTile = null;
        var end = play.isFirstTurn ? EnChoiceType.Mid : play.isLeft ? EnChoiceType.Left : EnChoiceType.Right;
        if (source is not null)
            yield return this.Run(CardTable.FlyIn(end, source, isFaceUp: play.iCharId == Table.OwnChair));
        else
            CardTable.Show(Table.Line, scrolls: true);
        CountUnseen();

        // The line settles in view before the next turn is shown.
        yield return Wait.Seconds(SettleSeconds);
    }

    /// <summary>The passer's chips fly to whoever laid the last tile; both plates change once they land.</summary>
    IEnumerable<Wait> Pass(SC_SUBS_SEND_BET pass, Dictionary<int, long> before)
    {
        var (passer, payee) = (VisibleSeat(pass.iCharId), VisibleSeat(pass.winMoneyCharId));
        passer?.ShowPass();

        // After the own pass the whole hand is grey, and stays put, until the next turn.
        if (pass.iCharId == Table.OwnChair)
            Hand.GreyAll();
        SoundManager.PlaySound(enSound_Gaple.PASS);
        if (passer is null || payee is null || pass.winJetton <= 0)
            yield break;

        passer.Plate.ShowChips(before.GetValueOrDefault(passer.Chair, pass.myLeftJetton));
        payee.Plate.ShowChips(before.GetValueOrDefault(payee.Chair, pass.winPlayerLeftJetton));
        yield return Wait.Seconds(0.2f);
        chips.Toss(pass.winJetton, passer.ChipsTarget, payee.ChipsTarget);
        payee.PlayHeadExplosion();
        yield return Wait.Seconds(ChipSeconds / 2);
        SoundManager.PlaySound(enSound_Gaple.CHIPS_FLY);
        yield return Wait.Seconds((ChipSeconds / 2) + AfterChipsSeconds);
        payee.PlayWinChips(pass.winJetton);
        payee.SetChips(Table.SeatAt(payee.Chair)?.totalJetton ?? 0);
        passer.SetChips(Table.SeatAt(passer.Chair)?.totalJetton ?? 0);
    }

    IEnumerable<Wait> ShowResult(SC_SUBS_COMP_CARDS_RES result, Dictionary<int, long> before)
    {
        // The own tiles stay where they are, grey, as every other seat shows what it still holds.
        Hand.GreyAll();
        Tracker.Slide(false);
        var winner = VisibleSeat(result.winChair);
        foreach (var seat in seats.Where(seat => seat.Visible))
            seat.Plate.ShowChips(before.GetValueOrDefault(seat.Chair, seat.Chips));

        // A blocked game clears its line at once, and every hand shows instead.
        if (result.winMultiple == GapleRules.Blocked)
            CardTable.Show(Rules.Gaple.TableData.Empty);
        else
            CardTable.ShowDeciding(result.lastCardIfNotDeadEnd);
        yield return Wait.Seconds(1);

        string[] heads = [.. result.AllPlayerCmpRes.Select(line => VisibleSeat(line.CharId)?.HeadIcon ?? "")];
        UIGame42ResultPage.Open(result, heads, SendWillStandUp);
        SoundManager.PlaySound(result.winMultiple switch
        {
            GapleRules.Blocked => enSound_Gaple.WIN_SINGLE,
            2 => enSound_Gaple.WIN_DOUBLE,
            _ => enSound_Gaple.WIN_MULTIPLE,
        });
        yield return Wait.Seconds(2);

        if (winner is null)
            yield break;
        foreach (var line in result.AllPlayerCmpRes.Where(line => line.CharId != result.winChair))
        {
            if (VisibleSeat(line.CharId) is { } loser)
                chips.Toss(result.loseJetton, loser.ChipsTarget, winner.ChipsTarget);
        }

        winner.PlayHeadExplosion();
        yield return Wait.Seconds(ChipSeconds / 2);
        SoundManager.PlaySound(enSound_Gaple.CHIPS_FLY);
        yield return Wait.Seconds((ChipSeconds / 2) + AfterChipsSeconds);

        CardTable.Show(Rules.Gaple.TableData.Empty);
        foreach (var line in result.AllPlayerCmpRes)
        {
            if (VisibleSeat(line.CharId) is not { } seat)
                continue;
            if (line.CharId != result.winChair)
                seat.PlayWinChips(-(long)result.loseJetton);
            seat.ShowHand(Table.SeatAt(line.CharId)?.holeCards ?? []);
        }

        yield return Wait.Seconds(0.2f);
        winner.ShowWinTips();
        yield return Wait.Seconds(0.2f);
        winner.PlayWinChips(result.winJetton);
        foreach (var line in result.AllPlayerCmpRes)
            VisibleSeat(line.CharId)?.SetChips(Table.SeatAt(line.CharId)?.totalJetton ?? 0);
    }
}
