using Lantern.Protocol.TexaspokerProto;
using static Lantern.Protocol.TexaspokerProto.enPreSelection;
using static Lantern.Protocol.TexaspokerProto.enTPBetState;

namespace Lantern.Games.Cards.Betting.Model;

/// <summary>The action that the player has chosen ahead of the turn. It stays on the client.</summary>
public sealed class PreSelection
{
    static readonly enPreSelection[] TYPE_OPEN_BET = [enFold, enCheckAndFold, enCheck, enCallAny];
    static readonly enPreSelection[] TYPE_OPEN_CALL = [enFold, enCall, enCallAny];
    static readonly enPreSelection[] TYPE_OPEN_ALLIN = [enFold, enAllIn];

    long lastToCall;

    public enPreSelection mPreSelectIndex { get; private set; }

    /// <summary>The choices that the stakes allow.</summary>
    public IReadOnlyList<enPreSelection> Offered { get; private set; } = TYPE_OPEN_BET;

    /// <summary>Makes a choice, or withdraws it when it stands already.</summary>
    public void Toggle(enPreSelection choice) => mPreSelectIndex = choice == mPreSelectIndex ? enSelectNull : choice;

    public void Clear() => mPreSelectIndex = enSelectNull;

    /// <summary>Fits the offer and the standing choice to what a call would now cost.</summary>
    public void Follow(long toCall, long stack)
    {
        // A call was chosen for the amount that stood then; "call any" is there for the rest.
        if (toCall > lastToCall && mPreSelectIndex == enCall)
            Clear();

        lastToCall = toCall;
        Offered = toCall <= 0 ? TYPE_OPEN_BET : toCall >= stack ? TYPE_OPEN_ALLIN : TYPE_OPEN_CALL;
        mPreSelectIndex = mPreSelectIndex switch
        {
            enCheckAndFold when toCall > 0 => enFold,
            enCheck when toCall > 0 => enSelectNull,
            enCallAny when Offered == TYPE_OPEN_ALLIN => enAllIn,
            enCall when Offered == TYPE_OPEN_ALLIN => enSelectNull,
            var choice => choice,
        };
    }

    /// <summary>Uses the choice up: the action that it comes to on this turn, if any.</summary>
    public enTPBetState? Take(SC_SUBS_NOTICE_BET notice)
    {
        var choice = mPreSelectIndex;
        Clear();
        return choice switch
        {
            enCheck or enCheckAndFold when notice.bShowCheck => enTPBetState_CHECK,
            enFold or enCheckAndFold => enTPBetState_FOLD,
            enCallAny or enAllIn when notice.iAllInVal > 0 => enTPBetState_ALLIN,
            enCallAny or enAllIn or enCall when notice.callValue > 0 => enTPBetState_CALL,
            enCallAny => enTPBetState_CHECK,
            _ => null,
        };
    }
}
