using Lantern.Games.Cards.Betting.Model;
using Lantern.Protocol.DominoProto;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Rules.Domino;

namespace Lantern.Games.Cards.QiuQiu.Model;

/// <summary>What Domino QiuQiu adds to the betting model: who holds how many tiles, the player's own, and the fourth tile.</summary>
public sealed class QiuQiuTiles
{
    public const int FirstDeal = 3;
    public const int HandSize = UIGame5CardTypeJudgeLogic.HandSize;

    const int mCountTableTime = 8;

    // The server's stages of a hand.
    const int Shuffling = 1;
    const int SecondDeal = 3;
    const int Peeking = 4;

    readonly BettingModel table;
    readonly Func<double> now;
    readonly Dictionary<int, int> shownTiles = [];
    (string Room, int Number) hand;
    double mCheckCardEndTime;
    bool hasAskedToShow;
    Turn? knownTurn;

    /// <param name="table">The betting that these tiles belong to.</param>
    /// <param name="now">The real clock, in seconds.</param>
    public QiuQiuTiles(BettingModel table, Func<double> now)
    {
        (this.table, this.now) = (table, now);
        table.Restored += Restore;
        table.Cleared += Clear;
        table.HandStarted += _ => (hand, IsShuffling) = (HandInPlay, true);
        table.HandEnded += _ => (mCheckCardEndTime, IsShuffling) = (0, false);
        table.StoodUp += Forget;
        table.Changed += EndPeekOnNewTurn;
    }

    /// <summary>The tiles have been taken from a snapshot; the rest of a deal that it shows under way follows as a deal.</summary>
    public event Action? Restored;

    /// <summary>Tiles are dealt: the first three, or the fourth, as <see cref="TilesEach"/> tells.</summary>
    public event Action<DealPlan>? Dealt;

    /// <summary>A seat has slapped its fourth tile on the table.</summary>
    public event Action<BettingSeat, int>? TileShown;

    /// <summary>How many tiles a seat that is still in the hand holds: none, three or four.</summary>
    public int TilesEach { get; private set; }

    public bool IsShuffling { get; private set; }

    /// <summary>A deal taken up from a snapshot counts the peek from all the time that the server gives the deal, not only from the tiles left to throw.</summary>
    public bool PeeksAfterServersDeal { get; set; }

    /// <summary>The player's tiles, paired as the server has them. They stay after a fold.</summary>
    public int[] OwnTiles { get; private set; } = [];

    /// <summary>The tile of the player's four that came last, or <see cref="TileCode.None"/>.</summary>
    public int FourthTile { get; private set; } = TileCode.None;

    /// <summary>The player's tiles as they were dealt: the three in their pairing, then the fourth.</summary>
    public int[] OwnTilesAsDealt { get; private set; } = [];

    /// <summary>The whole seconds left to peek; 0 before the fourth deal is over and once the time is up.</summary>
    public int PeekSecondsLeft => mCheckCardEndTime - now() is > 0 and <= mCountTableTime and var left ? (int)Math.Ceiling(left) : 0;

    (string, int) HandInPlay => (table.Room.roomid, table.HandNumber);

    /// <summary>A list of tiles from the server, cut to a hand's size.</summary>
    public static int[] Cut(int[] tiles) => [.. tiles.Take(HandSize)];

    /// <summary>The fourth tile that a chair has shown, or <see cref="TileCode.None"/>.</summary>
    public int ShownTileOf(int chair) => shownTiles.GetValueOrDefault(chair, TileCode.None);

    /// <summary>A seat's tiles as the player knows them, with <see cref="TileCode.None"/> for each that lies face down.</summary>
    public int[] TilesOf(BettingSeat seat) => seat == table.OwnSeat && OwnTiles.Length > 0
        ? OwnTiles
        : [.. Enumerable.Range(0, seat.IsLive ? TilesEach : 0).Select(i => i < FirstDeal ? TileCode.None : ShownTileOf(seat.Chair))];

    /// <summary>Asks to show the player's fourth tile to the table. Only the first call of a hand sends anything.</summary>
    public void ShowFourthTile()
    {
        if (hasAskedToShow || OwnTiles.Length < HandSize)
            return;

        hasAskedToShow = true;
        NetworkManager.SendGameMessageReq(table.Profile.GameId, command.SUBS_SHOW_LAST_CARD, new CS_SUBS_SHOW_LAST_CARD());
    }

    /// <summary>Takes the messages about tiles; every other record is left alone.</summary>
    public void Apply(object? record)
    {
        if (record is SC_SUBS_SEND_HAND_CARD deal)
        {
            (TilesEach, IsShuffling) = (deal.isFirstTurn == true ? FirstDeal : HandSize, false);
            TakeOwn(deal.cardList);
            Deal(int.MaxValue);
        }
        else if (record is SC_SUBS_SHOW_LAST_CARD shown && TilesEach == HandSize && table.SeatAt(shown.iCharId) is { IsLive: true } seat)
        {
            shownTiles[seat.Chair] = shown.card;
            TileShown?.Invoke(seat, shown.card);
        }
    }

    void TakeOwn(int[] tiles)
    {
        if (table.OwnSeat is not { mIsPlaying: true } || tiles.Length < 2)
            return;

        // The server pairs the four anew, so the fourth is whichever tile was not there before.
        int[] before = [.. OwnTilesAsDealt.Take(FirstDeal)];
        OwnTiles = Cut(tiles);
        int[] unseen = [.. OwnTiles.Where(tile => !before.Any(old => TileCode.Normal(old) == TileCode.Normal(tile)))];
        var isFourthKnown = OwnTiles.Length == HandSize && before.Length == FirstDeal && unseen.Length == 1;
        OwnTilesAsDealt = isFourthKnown ? [.. before, .. unseen] : OwnTiles;
        FourthTile = OwnTiles.Length == HandSize ? OwnTilesAsDealt[^1] : TileCode.None;
    }

    void Deal(int millisecondsLeft)
    {
        var plan = DealPlan.For(table, TilesEach == FirstDeal ? ..FirstDeal : FirstDeal..HandSize, millisecondsLeft);
        var dealSeconds = PeeksAfterServersDeal && millisecondsLeft < int.MaxValue
            ? (millisecondsLeft / DealPlan.StepMs * DealPlan.StepSeconds) + DealPlan.FlightSeconds
            : plan.Seconds;
        mCheckCardEndTime = TilesEach == HandSize ? now() + dealSeconds + mCountTableTime : 0;
        Dealt?.Invoke(plan);
    }

    void EndPeekOnNewTurn()
    {
        if (table.Turn is not null && table.Turn != knownTurn)
            mCheckCardEndTime = 0;
        knownTurn = table.Turn;
    }

    void Forget(BettingSeat seat)
    {
        shownTiles.Remove(seat.Chair);
        if (table.OwnSeat is null)
            (OwnTiles, OwnTilesAsDealt, FourthTile) = ([], [], TileCode.None);
    }

    void Clear()
    {
        shownTiles.Clear();
        (OwnTiles, OwnTilesAsDealt, FourthTile) = ([], [], TileCode.None);
        (TilesEach, IsShuffling, mCheckCardEndTime, hasAskedToShow) = (0, false, 0, false);
    }

    void Restore(SC_SUBS_GAME_STATUS status)
    {
        var stage = table.mIsGameStart ? status.gamePlayingStatus : 0;
        var (seen, hadAsked) = hand == HandInPlay ? (OwnTilesAsDealt, hasAskedToShow) : ([], false);
        Clear();
        (hand, hasAskedToShow, IsShuffling) = (HandInPlay, hadAsked, stage == Shuffling || (stage == 0 && table.Room.isCountDownStart));
        TilesEach = stage <= Shuffling ? 0 : stage < Peeking ? FirstDeal : HandSize;
        if (TilesEach > 0 && table.OwnSeat is { mIsPlaying: true } && table.OwnEntryOf(status.chairStatusList) is { } own)
        {
            OwnTilesAsDealt = seen;
            TakeOwn(own.holeCards);
        }

        foreach (var entry in status.chairStatusList)
        {
            if (TilesEach == HandSize && entry.throughCardShow is { } tile and not TileCode.None)
                shownTiles[entry.charId] = tile;
        }

        // A snapshot brings the peek back whoever's turn it is; only the player's own turn in it ends the peek, as a turn notice does.
        knownTurn = table.Turn is { IsOwn: true } ? null : table.Turn;
        if (stage >= SecondDeal && status.leftCheckCardTime4 is > 0 and var left)
            mCheckCardEndTime = now() + (left / 1000);
        Restored?.Invoke();
        if (TilesEach > 0 && status.leftSendCardTime > 0)
            Deal(status.leftSendCardTime);
    }
}
