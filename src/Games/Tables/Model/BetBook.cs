namespace Lantern.Games.Tables.Model;

/// <summary>The bets of a period as the server has echoed them. A tap changes nothing here until its echo comes.</summary>
public sealed partial class BetBook(DealerModel table, DealerTexts texts)
{
    const int NoError = -1;

    readonly Dictionary<BetArea, AreaBets> areas = [];

    // In the order in which they were first bet on, which decides whose limits a tip names.
    readonly List<BetArea> unconfirmed = [];

    // The chips in hand, the unconfirmed bets not yet taken off.
    long jetton;

    public event Action<BetArea>? AreaChanged;

    /// <summary>Every area is empty again.</summary>
    public event Action? Cleared;

    /// <summary>The player's bets have been answered.</summary>
    public event Action? Changed;

    public event Action? ChipsAdded;

    public event Action? Confirmed;

    /// <summary>Carries why something was not done.</summary>
    public event Action<Phrase>? Refused;

    /// <summary>The chips that the table shows.</summary>
    public long CurTotalJotten { get; private set; }

    public long CurUnConfirmChips { get; private set; }

    public long CurConfirmBetChips { get; private set; }

    /// <summary>The type of the last bet recorded, if its area is outside its limits; it blocks the confirm.</summary>
    public int CurErrorOddsIndex { get; private set; } = NoError;

    public AreaBets this[BetArea area] => areas.GetValueOrDefault(area);

    public void Restore(SC_SUBS_GAME_STATUS status)
    {
        ClearAllBetEvent();
        foreach (var bet in status.nowPlayer.confirmBetLists)
            SaveBetDicFormOneBet(isUnConfirm: false, bet);
        SaveTotals(status.allConfirmBetLists);
        if (status.gameStatus == enGameState_bet)
            SaveUnconfirmed(status.nowPlayer.notSureBetList);
        jetton = status.nowPlayer.jetton;
        CurTotalJotten = jetton - CurUnConfirmChips;
    }

    public void Settle(SC_SUBS_GAME_RESULET result)
    {
        (jetton, CurConfirmBetChips) = (result.nowPlayer.totalJetton, result.nowPlayer.confirmBet);
        if (CurConfirmBetChips > 0)
            jetton = result.winBet.Aggregate(jetton, (chips, bet) => chips + bet.winJetton);
        CurTotalJotten = jetton;
    }

    /// <summary>Takes in the account's balance that the server sent outside the game, as when the bank approves a deposit.</summary>
    public void TakeBalance(long balance)
    {
        if (balance == jetton)
            return;

        CurTotalJotten += balance - jetton;
        jetton = balance;
        Changed?.Invoke();
    }

    public void ClearUnConfirmBet()
    {
        foreach (var area in unconfirmed)
            Put(area, this[area] with { Unconfirmed = 0, IsErrorBet = false });
        unconfirmed.Clear();
        (CurUnConfirmChips, CurErrorOddsIndex, CurTotalJotten) = (0, NoError, jetton);
    }

    public void ClearAllBetEvent()
    {
        areas.Clear();
        unconfirmed.Clear();
        (CurUnConfirmChips, CurConfirmBetChips, CurErrorOddsIndex) = (0, 0, NoError);
        Cleared?.Invoke();
    }

    void SaveUnconfirmed(oneBet[] bets)
    {
        foreach (var bet in bets)
            SaveBetDicFormOneBet(isUnConfirm: true, bet);
    }

    // A bet that lies on no area still counts towards the sums.
    void SaveBetDicFormOneBet(bool isUnConfirm, oneBet bet)
    {
        var (open, confirmed) = isUnConfirm ? (bet.betCount, 0L) : (0L, bet.betCount);
        CurUnConfirmChips += open;
        CurConfirmBetChips += confirmed;
        if (table.Layout.AreaOf(bet.betType, bet.betStart) is not { } area)
            return;

        if (isUnConfirm && !unconfirmed.Contains(area))
            unconfirmed.Add(area);
        var before = this[area];
        var isAllowed = table.Limits.Allows(area.BetType, before.Own + bet.betCount);
        CurErrorOddsIndex = isAllowed ? NoError : area.BetType;
        Put(area, new AreaBets(before.Overall, before.Unconfirmed + open, before.Confirmed + confirmed, isUnConfirm && !isAllowed));
    }

    void SaveTotals(oneBet[] bets)
    {
        foreach (var bet in bets)
        {
            if (table.Layout.AreaOf(bet.betType, bet.betStart) is { } area)
                Put(area, this[area] with { Overall = this[area].Overall + bet.betCount });
        }
    }

    void Put(BetArea area, AreaBets bets)
    {
        areas[area] = bets;
        AreaChanged?.Invoke(area);
    }
}
