using Lantern.Games.Cards.Big2.Pages;
using Lantern.Protocol.Big2Proto;
using Lantern.Rules.Big2;

namespace Lantern.Games.Cards.Big2;

// The deal, the result and the seats' travel, as they are shown. Each starts from the table at rest.
public sealed partial class UIGame14Root
{
    const float DealGap = 0.05f;
    const float FlightSeconds = 0.5f;
    const float TravelSeconds = 1;
    const float ResetSeconds = 5;

    bool isDealing;

    /// <summary>One card at a time round the chairs of the game in the order that its start listed them, thirteen each; the own ones slide into the row, and the row is sorted.</summary>
    IEnumerable<Wait> Deal(int[] hand)
    {
        isDealing = true;
        var playing = Table.DealOrder.Where(chair => Table.SeatAt(chair)?.isPlaying == true).Select(chair => seats[chair]).ToList();
        if (playing.Count == 0)
            playing = [.. seats.Where(seat => Table.Seats[seat.Chair].isPlaying)];
        foreach (var seat in playing)
            seat.ShowCardsLeft(0);
        var isOwnDeal = hand.Length > 0 && Table.IsInGame;
        if (isOwnDeal)
            cardManager.StartDeal();
        for (var card = 0; card < Big2Rules.HandSize * playing.Count; card++)
        {
            var seat = playing[card % playing.Count];
            var count = (card / playing.Count) + 1;
            if (seat.Chair == Table.OwnChair && isOwnDeal)
                cardManager.ReciveMyData();
            else
                FlyBack(seat, count);
            SoundManager.PlaySound(enSound_BigTwo.BigTwo_CardOpen);
            yield return Wait.Seconds(DealGap);
        }

        yield return Wait.Seconds(0.7f);
        flights.DestroyChildren();
        if (isOwnDeal)
        {
            yield return Wait.Seconds(0.3f);
            cardManager.ShowCardNum();
        }

        isDealing = false;
    }

    void FlyBack(Seats.UIGame14Player seat, int count)
    {
        var card = new PlayingCard().Sized(40, 56);
        flights.Add(card);
        card.Position = Vector2.Zero;
        card.MoveTo(card.PositionOver(seat.DealtCardsPlace), FlightSeconds).Eased(Ease.OutCubic).Then(() =>
        {
            card.Destroy();
            seat.TakeDealtCard(count);
        });
    }

    /// <summary>The badges rise on every seat, the page of the result opens, and five seconds later the seats are cleared.</summary>
    IEnumerable<Wait> ShowResult(SC_SUBS_COMP_CARDS_RES result)
    {
        foreach (var seat in seats)
            seat.StopTime();
        Dictionary<int, (string Icon, int CardsLeft)> shown = [];
        foreach (var line in result.AllPlayerCmpRes)
        {
            if (Table.SeatAt(line.CharId) is null)
                continue;
            var seat = seats[line.CharId];
            shown[line.CharId] = (seat.HeadIcon, line.CharId == Table.OwnChair ? Table.Hand.AllCards.Count() : seat.CardsShown);
            seat.ShowCoin(line.winJetton, line.finalJetton);
            if (line.CharId == Table.OwnChair)
                SoundManager.PlaySound(enSound_BigTwo.BigTwo_Win);
        }

        Banners.HiddenImg();
        reset?.Stop();
        reset = this.After(ResetSeconds, ResetSitData);
        UIGame14Result.ShowAnimation(result.AllPlayerCmpRes, shown, Table.OwnChair);
        yield break;
    }

    /// <summary>The anchor at which each seat stands now, or nearest which it is on its way.</summary>
    Dictionary<Seats.UIGame14Player, int> StationsNow() => seats.ToDictionary(seat => seat, seat =>
        Big2Layout.Anchors.Select((anchor, index) => (Index: index, Distance: Vector2.Distance(anchor.In(IsPortrait), seat.Position)))
            .MinBy(pair => pair.Distance).Index);

    /// <summary>
    /// Every seat goes round the anchors from where it stood to its new place at an even pace, a step from one anchor to the next
    /// taking the travel's time shared by the anchors of its way; the own seat takes the whole time to end at the bottom. The table
    /// is covered meanwhile.
    /// </summary>
    void Travel(Dictionary<Seats.UIGame14Player, int> before)
    {
        travel?.Stop();
        SoundManager.PlaySound(enSound_BigTwo.BigTwo_Sit);
        ShowMask(true);
        var paths = seats.ToDictionary(seat => seat, seat => Big2Layout.PathBetween(before[seat], seat.Station).ToArray());
        foreach (var seat in seats)
            seat.IsTravelling = true;
        travel = this.Tween(TravelSeconds, t =>
        {
            foreach (var pair in paths)
            {
                var (seat, path) = (pair.Key, pair.Value);
                var points = path.Select(place => Big2Layout.Anchors[place].In(IsPortrait)).ToArray();
                if (points.Length == 1)
                {
                    seat.Position = points[0];
                    continue;
                }

                var share = seat.Chair == Table.OwnChair ? 1 : (points.Length - 1f) / points.Length;
                var along = Math.Min(t / share, 1) * (points.Length - 1);
                var leg = Math.Min((int)along, points.Length - 2);
                seat.Position = Vector2.Lerp(points[leg], points[leg + 1], along - leg);
            }
        }).Eased(Ease.Linear).Then(() =>
        {
            foreach (var seat in seats)
                seat.Settle();
            ShowMask(false);
        });
    }
}
