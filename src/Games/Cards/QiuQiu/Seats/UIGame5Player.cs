using Lantern.Games.Cards.Betting.Model;
using Lantern.Games.Cards.Betting.Seats;
using Lantern.Games.Cards.QiuQiu.Model;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.QiuQiu.Seats;

/// <summary>One chair of the flat table, with its tiles on the cloth before it.</summary>
public sealed class UIGame5Player : BettingPlayer
{
    const float PLAYER_MOVE_TIME = 0.5f;

    static readonly SeatLook Look = new(QiuQiuProfile.Texts, "4/chair", "4/dealer_button", "4/allin_glow", "4/win_burst");

    readonly PairedTiles watchHand = new(30);
    readonly PairedTiles ownHand = new(46);
    readonly UIGame5PlayerResult mPlayerResult = new UIGame5PlayerResult().At(0, -52);
    readonly Image bareMarker = new Image().Sized(UIGame5PlayerChip.EmblemSize).Hidden();
    bool isPast;

    public UIGame5Player(int chair)
        : base(chair, Look, new UIGame5PlayerChip())
    {
        Timer.WarningSeconds = 3;
        Marker.Add(bareMarker);
        Holding.Add(watchHand, ownHand);
        Effects.Add(Slap, mPlayerResult);
    }

    /// <summary>The seat's tiles; the player's own are larger.</summary>
    public PairedTiles Hand => IsOwn ? ownHand : watchHand;

    internal TileSlap Slap { get; } = new();

    public override void Show(BettingSeat seat, BettingModel table, bool immediately = false)
    {
        base.Show(seat, table, immediately);

        // A check or a fold that leaves no chips lying still gets its marker, until the round's bets are collected.
        var isBare = seat is { mIsPlaying: true, HasActedInRound: true, Bet: 0, mBetState: enTPBetState.enTPBetState_CHECK or enTPBetState.enTPBetState_FOLD };
        bareMarker.Visible = isBare && table.mIsGameStart;
        bareMarker.Source = UIGame5PlayerChip.PictureOf(ActionLook.Of(seat.mBetState, Look.Texts).Marker);
    }

    public override void InitStatus()
    {
        Slap.Stop();
        watchHand.ShowImmediately([]);
        ownHand.ShowImmediately([]);
        base.InitStatus();
    }

    public override void InitPlayerWin()
    {
        base.InitPlayerWin();
        mPlayerResult.InitPlayerWin();
    }

    public void ResultShowWinAnimation(int cardType)
    {
        PlayWinBurst();
        mPlayerResult.PlaySingleWin(cardType);
    }

    /// <summary>Slaps the fourth tile on the table, from where it goes to its place.</summary>
    internal void DoFourthCardFly(int tile, Action onArrival)
    {
        BringToFront();
        Hand.SetLastCard(null);
        Slap.Play(tile, Hand.FourthPlace, IsOwn, onArrival);
    }

    /// <summary>Walks forward round the table, over its positions, from where the seat stood to where it is now.</summary>
    internal void DoPositionPathMove(Vector2 from, IReadOnlyList<SeatSpot> positions)
    {
        Vector2[] anchors = [.. positions.Select(position => position.Head.In(IsPortrait))];
        var start = NearestTo(from);
        var legs = (NearestTo(Position) - start + anchors.Length) % anchors.Length;
        Vector2[] path = [from, .. Enumerable.Range(start + 1, Math.Max(0, legs - 1)).Select(i => anchors[i % anchors.Length]), Position];
        Position = from;
        this.Tween(0, path.Length - 1, PLAYER_MOVE_TIME * (path.Length - 1) / path.Length, walked =>
        {
            var leg = Math.Min((int)walked, path.Length - 2);
            Position = Vector2.Lerp(path[leg], path[leg + 1], walked - leg);
        }).Eased(Ease.Linear);

        int NearestTo(Vector2 point) => anchors.Index().MinBy(anchor => Vector2.Distance(anchor.Item, point)).Index;
    }

    protected override void ShowPastHand(int[] cards, bool isWinner)
    {
        isPast = true;
        Hand.ShowImmediately(QiuQiuTiles.Cut(cards));
        mPlayerResult.PlayJustSetWinWord(isWinner, Hand.Codes);
    }

    protected override void Arrange(bool portrait)
    {
        base.Arrange(portrait);
        watchHand.Position = ownHand.Position = Spot.Hand.In(portrait) - Position;
        Slap.Position = Vector2.Lerp(Spot.Bet.In(portrait), QiuQiuLayout.Pot.In(portrait), IsOwn ? 0.7f : 0.2f) - Position;
        // In a past hand the word stands by the seat, a little toward the pot, clear of the tiles beside the bet.
        var word = isPast ? Vector2.Lerp(Spot.Bet.In(portrait), QiuQiuLayout.Pot.In(portrait), 0.3f) : QiuQiuLayout.Banner.In(portrait);
        mPlayerResult.SpecialWord.Position = word - Position - mPlayerResult.Position;
        mPlayerResult.SpecialWord.Scaled(isPast ? 0.6f : 1);
        if (IsOwn)
            Note.At(ownHand.X, ownHand.Y - 66);
    }
}
