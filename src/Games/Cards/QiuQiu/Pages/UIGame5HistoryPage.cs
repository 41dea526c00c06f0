/*
 * Rebuilds the small table from nothing each time a hand is chosen: the table's picture first,
 * then one seat for each chair, filled from the record through MemberAt.
 */
using Lantern.Games.Cards.Betting.Cloth;
using Lantern.Games.Cards.QiuQiu.Seats;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.QiuQiu.Pages;

/// <summary>The hand history of the flat table, replayed on a small copy of it.</summary>
[Page(S_GAME5_HISTORYPAGE)]
public sealed class UIGame5HistoryPage : QiuQiuHistoryPage
{
    public const string S_GAME5_HISTORYPAGE = "Prefabs/Game5/Game5HistoryPage";

    protected override void ShowReplay(GameHistory round)
    {
        var size = QiuQiuLayout.mSetOpenSet.SeatCount(round.mxPlayer);
        // Without this the table and seats of the hand shown before would stay beneath the new
        // ones.
        Replay.DestroyChildren();
        Replay.Add(new TablePicture(QiuQiuModule.GameId) { Kind = QiuQiuLayout.TableOf(size) }.Scaled(0.8f));
        for (var chair = 0; chair < size; chair++)
        {
            var seat = new UIGame5Player(chair);
            // PositionOf turns the chair into a position relative to the player's own chair. That
            // seat too is placed with own false, and only its lit plate marks it.
            seat.Place(QiuQiuLayout.HistorySeats(size)[QiuQiuLayout.mSetOpenSet.PositionOf(chair, size, round.selfChair)], own: false);
            seat.SetHistoryItem(MemberAt(round, chair), isZhuang: chair == round.Button);
            seat.Plate.IsLit = chair == round.selfChair;
            Replay.Add(seat);
        }
    }
}
