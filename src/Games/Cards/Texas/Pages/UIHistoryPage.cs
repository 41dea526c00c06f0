/*
 * Fills the history page's list and detail view with past Texas hands. Describe turns a hand into
 * its list entry, and ShowRound lays the chosen hand out on one table that is kept: labels and
 * board are overwritten, while the seats are destroyed and built anew. Both find a chair's player
 * through MemberOn, so the winnings in the list and the seat on the table rest on the same record.
 */
using Lantern.Client.Lobby.Records;
using Lantern.Client.Lobby.Rooms;
using Lantern.Games.Cards.Betting.Cloth;
using Lantern.Games.Cards.Texas.Cloth;
using Lantern.Games.Cards.Texas.Seats;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.Texas.Pages;

/// <summary>The player's recent hands, each laid out on a small table as it ended.</summary>
[Page(UGUITools.S_HISTORYPAGE)]
public sealed class UIHistoryPage : HistoryPage<GameHistory>
{
    readonly Label mRoomInfoIDText = new(Theme.Strong) { Name = "TableName" };
    readonly Label mRoomInfoValueText = new(Theme.Quiet) { Name = "Blinds" };
    readonly Label mGameUniqueId = new(Theme.Strong) { Name = "HandNumber" };
    readonly Label mJackpotValue = new(Theme.Quiet with { Color = Palette.Good }) { Name = "BoughtJackpot" };
    readonly Board board = new Board().Scaled(0.72f);
    /// <summary>
    /// Fills the whole table area, so it must let the pointer through.
    /// </summary>
    readonly Node seats = new Node { IgnoresPointer = true }.Fill();

    public UIHistoryPage()
        : base(enLanguage.KEY_HISTORY_TITLE, TexasModule.GameId)
    {
        MarksFirstRound = false;
        var table = new TablePicture(TexasModule.GameId).Scaled(0.8f);
        var room = new Column { Align = Align.Start }.With(mRoomInfoIDText, mRoomInfoValueText).At(Anchor.TopLeft);
        var hand = new Column { Align = Align.End }.With(mGameUniqueId, mJackpotValue).At(Anchor.TopRight);
        Detail.Add(new Node { table, board.At(new Spot(0, -8, 0, -46)), seats }.Fill(new Insets(0, Space.Large, 0, 0)), room, hand);
    }

    /// <summary>
    /// The winnings are null when the hand lists no member on the player's own chair.
    /// </summary>
    protected override RecordEntry Describe(GameHistory round) =>
        new(RecordEntry.Date(round.time), NumberOf(round), MemberOn(round, round.selfChair)?.winJetton);

    protected override void ShowRound(GameHistory round)
    {
        var room = $"{RoomTexts.GetRoomType(round.roomType)} {RoomTexts.Number(round.roomId)}";
        var blinds = RoomTexts.Pair(round.smallBlindCount, round.bigBlindCount ?? 0);
        mGameUniqueId.Text = NumberOf(round);
        mRoomInfoIDText.Text = LocManager.GetText(enLanguage.KEY_GAME4_TABLE) + room;
        mRoomInfoValueText.Text = LocManager.Format(enLanguage_Table.KEY_BLINDS, blinds);
        mJackpotValue.Text = $"Bought Jackpot : {round.JackPot}";
        mJackpotValue.Visible = round.JackPot > 0;
        board.Show(round.publicCardList ?? []);

        seats.DestroyChildren();
        // Chairs run from 0 to size - 1, and a member listed on a higher chair is not drawn.
        var size = TexasLayout.mSetOpenSet.SeatCount(round.mxPlayer);
        for (var chair = 0; chair < size; chair++)
            seats.Add(SeatOf(round, chair, TexasLayout.mSetOpenSet.PositionOf(chair, size, round.selfChair)));
    }

    static string NumberOf(GameHistory round) => LocManager.GetText(enLanguage.KEY_GAME4_HISTORY_ROOMID_PRE) + round.uniqueId;

    /// <summary>
    /// When a chair is listed twice the last entry counts; an unlisted chair gives null.
    /// </summary>
    static hisMemberInfo? MemberOn(GameHistory round, int chair) => round.memList.LastOrDefault(member => member.iChairId == chair);

    /// <summary>
    /// A chair without a member still gets a seat, with null as its item. The player's own chair is
    /// placed like the others and told apart only by its lit plate. HistorySeats needs an entry for
    /// each position that PositionOf returns.
    /// </summary>
    static UIGame4Player SeatOf(GameHistory round, int chair, int position)
    {
        var seat = new UIGame4Player(chair);
        seat.Place(TexasLayout.HistorySeats[position], own: false);
        seat.SetHistoryItem(MemberOn(round, chair), isZhuang: chair == round.Button);
        seat.Plate.IsLit = chair == round.selfChair;
        return seat;
    }
}
