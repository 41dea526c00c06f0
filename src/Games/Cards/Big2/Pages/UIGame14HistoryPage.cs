using System.Globalization;
using Lantern.Client.Lobby.Records;
using Lantern.Games.Cards.Big2.Seats;
using Lantern.Protocol.Big2Proto;
using Lantern.Protocol.ClientProto;
using Lantern.Rules.Big2;

namespace Lantern.Games.Cards.Big2.Pages;

/// <summary>
/// The player's last Big2 games: the dated list, and the chosen game's table as it ended, each chair where the table shows it with
/// the own one at the bottom, and the own cards left below.
/// </summary>
public sealed class UIGame14HistoryPage : HistoryPage<GameHistory>
{
    public const string S_GAME14_BIG2HistoryPage = "Game14HistoryPage";

    /// <summary>How many games the list holds.</summary>
    public const int MostGames = 20;

    const int Chairs = 4;
    // The felt, the seats and the own cards lie where the table puts them, the whole drawn smaller.
    const float LandscapeScale = 0.72f;
    const float PortraitScale = 0.7f;
    const float CardScale = 0.7f;

    // The seats stand a little larger than the table drawn small, so that their names and chips stay readable.
    const float SeatScale = 1.25f;

    readonly Label roomNum = new(Theme.Strong) { Name = "RoomNumber" };
    readonly Label pGameNum = new(Theme.Strong) { Name = "GameNumber" };
    readonly Label gameStakes = new(Theme.Strong) { Name = "Stake" };
    readonly UIGame14Player[] mGame14PlayerArray = new UIGame14Player[Chairs];
    readonly Node table = new Node().Named("Table");
    readonly Column cardManager = new(Space.Tight) { Name = "OwnCards" };
    readonly Row ownCards = new(-22);
    readonly Column facts = new(Space.Small) { Align = Align.Start };

    UIGame14HistoryPage()
        : base(enLanguage_Big2.KEY_GAME14_HISTORY_TITLE, Big2Module.GameId)
    {
        // A game of the list clicks as the domino tables' lists of games do.
        (MostHands, RowSound, BackButton.Sound) = (MostGames, LocManager.GetSoundName(enDominoSound.DOMINO_CLICK), UIGame14Config.Buttons.Close);
        table.Add(new Image().Named("Felt").Arranged((felt, portrait) => felt.Sized(portrait ? new Vector2(600, 1040) : new Vector2(1090, 560)).Source =
            portrait ? "Big2/felt_portrait" : "Big2/felt"));
        for (var chair = 0; chair < Chairs; chair++)
            table.Add(mGame14PlayerArray[chair] = new UIGame14Player(chair, _ => { }, _ => { }) { IgnoresPointer = true, Scale = new Vector2(SeatScale) });
        cardManager.Add(new Label(Theme.Strong, enLanguage_Big2.KEY_GAME14_HISTORY_MYCARDS), ownCards.Tall(PlayingCard.UsualSize.Y * CardScale));
        table.Add(cardManager);
        facts.With(
            Fact(enLanguage_Big2.KEY_GAME14_ROOM, roomNum),
            Fact(enLanguage_Big2.KEY_GAME14_GAMENO, pGameNum),
            Fact(enLanguage_Big2.KEY_GAME14_STAKE, gameStakes));
        Detail.Add(table.At(Anchor.Center), facts.At(Anchor.TopLeft).Margined(Space.Medium));
    }

    /// <summary>Pushes the page, which asks for the games at once.</summary>
    public static void OpenHistoryPage() => UGUITools.Push(S_GAME14_BIG2HistoryPage, () => new UIGame14HistoryPage());

    /// <summary>The own cards left as the hand shows them, from server codes; codes that name no card are left out.</summary>
    public static int[] OwnCardsLeft(IEnumerable<int> codes) =>
        [.. Big2Rules.RowOrder([.. codes.Select(Big2Card.FromServer).Where(card => card != Big2Card.NoCard)]).Select(Big2Card.ToServer)];

    protected override RecordEntry Describe(GameHistory round)
    {
        var own = round.memList.FirstOrDefault(member => round.chair >= 0 && member.iChairId == round.chair);
        Phrase note = Phrase.Of(() => $"{LocManager.GetText(enLanguage_Big2.KEY_GAME14_ROOM)} {round.roomId.ToString(CultureInfo.InvariantCulture)}");
        return new(RecordEntry.Date(round.time, "MM-dd    HH:mm"), note, own?.winJetton);
    }

    protected override void ShowRound(GameHistory round)
    {
        roomNum.Text = round.roomId.ToString(CultureInfo.InvariantCulture);
        pGameNum.Text = round.uniqueId.ToString(CultureInfo.InvariantCulture);
        gameStakes.Text = round.blind.ToString(CultureInfo.InvariantCulture);
        for (var chair = 0; chair < Chairs; chair++)
        {
            var seat = mGame14PlayerArray[chair];
            var member = round.memList.LastOrDefault(player => player.iChairId == chair);
            seat.Station = Big2Layout.PlaceOf(chair, round.chair);
            seat.Settle();
            ShowSeat(seat, chair, member, isOwn: chair == round.chair, offersSeat: round.chair < 0);
        }

        var cardsLeft = round.chair >= 0 ? OwnCardsLeft(round.handLeftCard) : [];
        cardManager.Visible = cardsLeft.Length > 0;
        ownCards.DestroyChildren();
        foreach (var code in cardsLeft)
            ownCards.Add(new Node { new PlayingCard(code).Scaled(CardScale) }.Sized(PlayingCard.UsualSize * CardScale));
    }

    protected override void Arrange(bool portrait)
    {
        base.Arrange(portrait);
        // The table takes the room that the game gives it. The facts stand in a line above the wide table, and beside the tall one's top seat.
        table.Sized(portrait ? new Vector2(640, 1136) : new Vector2(1136, 640)).Scaled(portrait ? PortraitScale : LandscapeScale).Y = portrait ? 12 : 24;
        (facts.Axis, facts.Gap) = portrait ? (Axis.Vertical, Space.Small) : (Axis.Horizontal, Space.Large);
        cardManager.Position = Big2Layout.Hand.In(portrait) + new Vector2(portrait ? 0 : -40, -20);
    }

    static Row Fact(Phrase caption, Label value) =>
        new Row(Space.Small).With(new Label(Theme.Caption, caption), value);

    /// <summary>Draws a past seat; in a game that the player only watched, an empty chair shows its sit button as the table did.</summary>
    static void ShowSeat(UIGame14Player seat, int chair, hisMemberInfo? member, bool isOwn, bool offersSeat)
    {
        seat.HideResult();
        var status = new ChairStatus { charId = chair };
        if (member is not null)
            (status.playerid, status.playerNickName, status.totalJetton) = ($"{chair}", member.name, member.totalJetton);
        seat.Show(status, member is null ? null : new RoomMember { icon = member.icon.ToString(CultureInfo.InvariantCulture) }, isOwn, offersSeat);
        // A past game has no one that the server plays for, nor any wish to stand up or leave.
        seat.ShowMarks(status, isAutoPlay: false);
        if (member is null)
            return;
        seat.ShowCardsLeft(isOwn ? 0 : member.cardCount);
        seat.ShowCoin(member.winJetton, member.totalJetton, isPast: true);
    }
}
