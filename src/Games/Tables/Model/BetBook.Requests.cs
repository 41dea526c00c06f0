namespace Lantern.Games.Tables.Model;

// What the player asks for, and the checks that come first.
public sealed partial class BetBook
{
    /// <summary>The amount that one tap places.</summary>
    public long CurOneChips { get; private set; }

    public void SetOneChips(long count)
    {
        if (count > 0)
            CurOneChips = count;
    }

    /// <summary>Leaves a tap without an amount, until a chip is chosen or one is typed.</summary>
    public void ClearOneChips() => CurOneChips = 0;

    public void SendBet(BetArea area)
    {
        if (CurOneChips < 1)
            Refused?.Invoke(texts.InputError);
        else if (jetton - CurUnConfirmChips < CurOneChips)
            Refused?.Invoke(texts.NotEnoughChips);
        else if (!table.Limits.Allows(area.BetType, this[area].Own + CurOneChips))
            ShowTipsOutOfRange(area.BetType);
        else
            table.Send(SUBS_BET, new CS_SUBS_SEND_BET { betType = area.BetType, betStart = area.BetStart, betCount = CurOneChips });
    }

    public void SendConfirmBet()
    {
        if (CurErrorOddsIndex == NoError)
            table.Send(SUBS_CONFIRM_BET, new SC_SUBS_SEND_BET_CONFIRM());
        else
            ShowTipsOutOfRange(CurErrorOddsIndex);
    }

    public void SendUndoBet() => table.Send(SUBS_UNDO_BET, new SC_SUBS_SEND_BET_UNDO());

    public void SendClearBet() => table.Send(SUBS_CLEAR_BET, new SC_SUBS_SEND_BET_CLEAR());

    public void SendSameBet() => table.Send(SUBS_SAME_GAME, new SC_SUBS_SEND_SAME_GAME());

    public void Send2XBet()
    {
        if (CheckUnconfirmed(times: 2))
            table.Send(SUBS_BET_2X, new SC_SUBS_SEND_BET_2X());
    }

    /// <summary>Whether so many times each unconfirmed amount is within its limits; the first that is not gets the tip.</summary>
    bool CheckUnconfirmed(int times)
    {
        var outside = unconfirmed.Find(area => !table.Limits.Allows(area.BetType, this[area].Unconfirmed * times));
        if (outside is not null)
            ShowTipsOutOfRange(outside.BetType);
        return outside is null;
    }

    void ShowTipsOutOfRange(int betType)
    {
        var (min, max) = table.Limits.Of(betType);
        Refused?.Invoke(LocManager.Format(texts.OutOfLimits, GetKg(min), GetKg(max)));
    }
}
