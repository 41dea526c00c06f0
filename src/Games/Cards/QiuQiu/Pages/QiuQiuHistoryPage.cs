/*
 * Turns GameHistory records into rows of a list and a detail pane, on top of the generic
 * HistoryPage. Describe makes the row of one record, and ShowRound fills the labels for the chosen
 * one, then passes the same record to ShowReplay, where a subclass fills the Replay node. MemberAt
 * finds a chair's entry for the row here and can serve a subclass in the same way.
 */
using Lantern.Client.Lobby.Records;
using Lantern.Client.Lobby.Rooms;
using Lantern.Games.Cards.QiuQiu.Model;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.QiuQiu.Pages;

/// <summary>The player's last hands: the list with the own tiles, and the facts of the chosen one. A subclass replays it.</summary>
public abstract class QiuQiuHistoryPage : HistoryPage<GameHistory>
{
    readonly Label mTableType = new(Theme.Strong) { Name = "TableName" };
    readonly Label mTableChips = new(Theme.Quiet) { Name = "Ante" };
    readonly Label mUniqueIdText = new(Theme.Strong) { Name = "HandNumber" };
    readonly Label mJackpotValue = new(Theme.Quiet with { Color = Palette.Good }) { Name = "BoughtJackpot" };

    protected QiuQiuHistoryPage()
        : base(enLanguage.KEY_HISTORY_TITLE, QiuQiuModule.GameId)
    {
        (MostHands, RowSound, BackButton.Sound) = (10, QiuQiuProfile.Buttons.Click, QiuQiuProfile.Buttons.Close);
        Detail.Add(
            Replay,
            new Column { Align = Align.Start }.With(mTableType, mTableChips).At(Anchor.TopLeft),
            new Column { Align = Align.End }.With(mUniqueIdText, mJackpotValue).At(Anchor.TopRight));
    }

    /// <summary>The room for the small table, under the facts.</summary>
    protected Node Replay { get; } = new Node { IgnoresPointer = true }.Fill(new Insets(0, Space.Large, 0, 0));

    /// <summary>What a record says of a chair; none leaves it empty.</summary>
    protected static hisMemberInfo? MemberAt(GameHistory round, int chair) =>
        round.memList.LastOrDefault(member => member.iChairId == chair);

    /// <summary>Lays a hand out in <see cref="Replay"/> as it ended.</summary>
    protected abstract void ShowReplay(GameHistory round);

    protected sealed override RecordEntry Describe(GameHistory round)
    {
        var own = MemberAt(round, round.selfChair);
        // Tiles appear only if the player took part and did not fold. Otherwise the list is empty,
        // and PointsOf then gives an empty note.
        var tiles = own is { bIsPlay: true, betState: not enTPBetState.enTPBetState_FOLD } ? QiuQiuTiles.Cut(own.handCards) : [];
        // Without an entry for the player's own chair betState is null, which is no fold, so the
        // note comes from the empty list of tiles.
        Phrase? note = own?.betState == enTPBetState.enTPBetState_FOLD ? QiuQiuProfile.Texts.Fold : (Phrase)HandNames.PointsOf(tiles);
        return new(RecordEntry.Date(round.time, "MM-dd    HH:mm"), note, own?.winJetton)
        {
            Picture = () => new Node { DominoTile.RowOf(tiles, 19, pairGap: 2) }.Wide(84),
        };
    }

    protected sealed override void ShowRound(GameHistory round)
    {
        mUniqueIdText.Text = LocManager.GetText(enLanguage_Domino.KEY_GAME5_HISTORY_ROOMID_PRE) + round.uniqueId;
        mTableType.Text = $"{RoomTexts.GetRoomType(round.roomType)} {round.roomId}";
        // The ante travels in the record's small blind field, as this game has one stake for
        // everybody.
        mTableChips.Text = LocManager.Format(enLanguage_Domino.KEY_GAME5_ANTE_AMOUNT, MoneyConvert.GetKg(round.smallBlindCount));
        mJackpotValue.Text = $"Bought Jackpot : {round.JackPot}";
        // Set for each hand, so that one without a purchase does not keep the line of the hand
        // chosen before it.
        mJackpotValue.Visible = round.JackPot > 0;
        ShowReplay(round);
    }
}
