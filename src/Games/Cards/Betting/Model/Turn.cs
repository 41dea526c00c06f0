using Lantern.Protocol.TexaspokerProto;
using static Lantern.Protocol.TexaspokerProto.enTPBetState;

namespace Lantern.Games.Cards.Betting.Model;

/// <summary>One seat's turn. The player's own takes at most one answer, and none once it is over.</summary>
public sealed class Turn
{
    // No turn is as short as this many milliseconds, so a server that may count in seconds and sends less does so.
    const int ShortestTurnMs = 1_000;

    readonly string gameId;

    internal Turn(string gameId, int chair, int remaining, int total, SC_SUBS_NOTICE_BET? ownNotice, bool mayCountInSeconds)
    {
        var unit = mayCountInSeconds && total < ShortestTurnMs ? 1_000 : 1;
        (this.gameId, Chair, IsOwn, Notice) = (gameId, chair, ownNotice is not null, ownNotice ?? new());
        TotalMs = Math.Max(0, total) * unit;
        RemainingMs = (int)Math.Clamp((long)remaining * unit, 0, TotalMs);
    }

    public int Chair { get; }

    public bool IsOwn { get; }

    /// <summary>What the player may do; blank on another seat's turn.</summary>
    public SC_SUBS_NOTICE_BET Notice { get; }

    /// <summary>What was left when the turn became known.</summary>
    public int RemainingMs { get; }

    public int TotalMs { get; }

    public bool AwaitsAnswer { get => field && IsOwn; private set; } = true;

    /// <summary>Whether the notice allows an action.</summary>
    public bool Offers(enTPBetState action)
    {
        var canTop = Notice.callValue < Notice.iAllInMost - Notice.iTurnJetton;
        return action switch
        {
            enTPBetState_FOLD => true,
            enTPBetState_CHECK => Notice.bShowCheck,
            enTPBetState_CALL => !Notice.bShowCheck && Notice.callValue >= 1,
            enTPBetState_BET => canTop && Notice.bShowBet,
            enTPBetState_RAISE => canTop && !Notice.bShowBet && Notice.iAllInVal == 0,
            enTPBetState_ALLIN => canTop && Notice.iAllInVal >= 1,
            _ => false,
        };
    }

    /// <summary>Folds, checks, calls or goes all in.</summary>
    public void Answer(enTPBetState action) => Send(action, action == enTPBetState_CALL ? Notice.callValue : 0);

    /// <summary>Bets or raises, whichever the notice allows.</summary>
    public void Raise(long chips) => Send(Notice.bShowBet ? enTPBetState_BET : enTPBetState_RAISE, chips);

    /// <summary>Tells the server that the player is choosing an amount.</summary>
    public void AnnounceRaise() => NetworkManager.SendGameMessageReq(gameId, command.SUBS_OPEN_RAISE, new CS_SUBS_OPEN_RAISE());

    internal void End() => AwaitsAnswer = false;

    void Send(enTPBetState action, long chips)
    {
        if (!AwaitsAnswer)
            return;

        End();
        NetworkManager.SendGameMessageReq(gameId, command.SUBS_SEND_BET, new CS_SUBS_SEND_BET { betType = action, betCount = chips });
    }
}
