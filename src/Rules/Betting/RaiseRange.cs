using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Rules.Betting;

/// <summary>The amounts that the raise page offers. Each is the player's whole stake in the betting round.</summary>
/// <param name="Least">The lower bound; it wins over <paramref name="Most"/> should it be the larger.</param>
/// <param name="Most">The upper bound.</param>
/// <param name="Step">One big blind: what plus and minus move by, and what the slider snaps to.</param>
/// <param name="AlreadyIn">The part of an amount that lies on the table already.</param>
/// <param name="MostIsAllIn">Whether the player's own stack sets the upper bound, and not what the others can match.</param>
public readonly record struct RaiseRange(long Least, long Most, long Step, long AlreadyIn, bool MostIsAllIn)
{
    public const int Segments = 33;

    /// <summary>The range for a turn: a bet when the notice allows one, else a raise.</summary>
    /// <param name="notice">The turn.</param>
    /// <param name="smallBlind">The room's small stake.</param>
    /// <param name="betIncludesStake">Whether a bet's amount counts the chips already put in, as a raise's always does.</param>
    public static RaiseRange For(SC_SUBS_NOTICE_BET notice, long smallBlind, bool betIncludesStake = true)
    {
        var alreadyIn = notice.bShowBet && !betIncludesStake ? 0 : notice.iTurnJetton;
        var least = notice.iRaiseLeast + (notice.bShowBet ? alreadyIn : notice.iCurTurnMaxJetton);
        var most = Math.Min(notice.iAllInMost, notice.iMyJetton);
        return new RaiseRange(least, most, 2 * smallBlind, alreadyIn, notice.iAllInMost >= notice.iMyJetton);
    }

    public bool Contains(long amount) => amount >= Least && amount <= Most;

    /// <summary>Brings an amount within the bounds.</summary>
    public long Clamp(long amount) => Math.Max(Least, Math.Min(Most, amount));

    /// <summary>Rounds an amount below the upper bound down to whole big blinds, within the bounds.</summary>
    public long GetBigBlindTimes(long amount)
    {
        var whole = Step > 0 ? amount / Step * Step : 0;
        return amount >= Most ? amount : Math.Min(Most, Math.Max(Least, whole));
    }

    /// <summary>The amount at a place on the slider, from 0 at the bottom to 1 at the top.</summary>
    public long AtSlider(float fraction) => Math.Min(Most, GetBigBlindTimes((long)((double)fraction * Most)));

    /// <summary>How many of the slider's segments an amount lights: always at least one.</summary>
    public int LitSegments(long amount) => Most > 0 ? (int)Math.Clamp(Math.Ceiling((double)amount * Segments / Most), 1, Segments) : 1;

    /// <summary>The figure beside the slider at so many per cent of its height.</summary>
    public long ScaleMark(int percent) => (long)((Int128)Most * percent / 100);

    /// <summary>The <c>betCount</c> that asks for an amount.</summary>
    public long ChipsToSend(long amount) => amount - AlreadyIn;
}
