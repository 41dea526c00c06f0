using Lantern.Games.Cards.Betting.Model;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.Texas.Model;

/// <summary>What hold'em adds to the betting model: the player's hole cards, the board, and the time to peek.</summary>
public sealed class TexasHand
{
    public const int BoardSize = 5;
    public const int CardsEach = 2;

    const int Shuffling = 1;
    const int Peeking = 3;

    readonly BettingModel table;
    readonly Func<double> now;
    double mCheckCardEndTime;

    /// <param name="table">The betting that these cards belong to.</param>
    /// <param name="now">The real clock, in seconds.</param>
    public TexasHand(BettingModel table, Func<double> now)
    {
        (this.table, this.now) = (table, now);
        table.Restored += Restore;
        table.Cleared += () => (OwnCards, mPublicPokerList, IsDealt, mCheckCardEndTime) = ([], [], false, 0);
        table.HandStarted += start => mCheckCardCD = start.checkCardCD;
        table.HandEnded += _ => mCheckCardEndTime = 0;
        table.StoodUp += _ => OwnCards = table.OwnSeat is null ? [] : OwnCards;
        table.Changed += () => mCheckCardEndTime = table.Turn is null ? mCheckCardEndTime : 0;
    }

    /// <summary>The cards have been taken from a snapshot; the rest of a running deal follows as <see cref="Dealt"/>.</summary>
    public event Action? Restored;

    public event Action<DealPlan>? Dealt;

    public event Action? BoardGrew;

    /// <summary>The player's two cards, or none.</summary>
    public int[] OwnCards { get; private set; } = [];

    public int[] mPublicPokerList { get; private set; } = [];

    /// <summary>Whether the seats in the hand have their cards.</summary>
    public bool IsDealt { get; private set; }

    /// <summary>Whether the last snapshot found the cards being shuffled.</summary>
    public bool WasShuffling { get; private set; }

    /// <summary>How long the players may peek, in milliseconds.</summary>
    public int mCheckCardCD { get; private set; } = 5_000;

    public string OwnHandName => OwnCards.Length > 0 ? HandNames.GetCardTypeStr(OwnCards, mPublicPokerList) : "";

    /// <summary>The whole seconds left to peek; 0 before the deal is over, once the time is up, and for one who holds no cards.</summary>
    public int PeekSecondsLeft =>
        OwnCards.Length > 0 && mCheckCardEndTime - now() is > 0 and var left && left <= mCheckCardCD / 1000.0 ? (int)Math.Ceiling(left) : 0;

    /// <summary>Takes hold'em's own two messages; every other record is left alone.</summary>
    public void Apply(object? record)
    {
        if (record is SC_SUBS_SEND_HAND_CARD deal)
        {
            (OwnCards, IsDealt) = (TakeOwn(deal.cardList), true);
            Deal(DealPlan.For(table, ..CardsEach));
        }
        else if (record is SC_SUBS_SEND_PUBLIC_CARDS board)
        {
            mPublicPokerList = CutBoard(board.publicCardList);
            table.StartRound();
            BoardGrew?.Invoke();
        }
    }

    static int[] CutBoard(int[] cards)
    {
        if (cards.Length > BoardSize)
            Log.Warn($"A board of {cards.Length} cards was cut.");
        return [.. cards.Take(BoardSize)];
    }

    int[] TakeOwn(int[] cards) =>
        table.OwnSeat is { mIsPlaying: true } && cards.Length >= CardsEach ? cards[..CardsEach] : [];

    void Deal(DealPlan plan)
    {
        mCheckCardEndTime = now() + plan.Seconds + (mCheckCardCD / 1000.0);
        Dealt?.Invoke(plan);
    }

    void Restore(SC_SUBS_GAME_STATUS status)
    {
        IsDealt = table.mIsGameStart && status.gamePlayingStatus > Shuffling;
        WasShuffling = table.Room.isCountDownStart || (table.mIsGameStart && status.gamePlayingStatus == Shuffling);
        OwnCards = IsDealt ? TakeOwn(table.OwnEntryOf(status.chairStatusList)?.holeCards ?? []) : [];
        mPublicPokerList = CutBoard(status.publicCardList ?? []);
        mCheckCardEndTime = IsDealt && status.gamePlayingStatus == Peeking ? now() + (status.leftCheckCardTime / 1000) : 0;
        Restored?.Invoke();
        if (IsDealt && status.leftSendCardTime > 0)
            Deal(DealPlan.For(table, ..CardsEach, status.leftSendCardTime));
    }
}
