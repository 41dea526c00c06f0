/*
 * Checks the action a player picks before his turn. Follow is told what a call costs as the
 * betting goes on and may keep, change or drop the choice; Take turns what is left into one bet
 * state when the turn comes, and clears it.
 */
using Lantern.Games.Cards.Betting.Model;
using Lantern.Protocol.TexaspokerProto;
using static Lantern.Protocol.TexaspokerProto.enPreSelection;
using static Lantern.Protocol.TexaspokerProto.enTPBetState;

namespace Lantern.Games.Cards.Tests.Betting;

public class PreSelectionTests
{
    const long Stack = 1_000;

    /// <summary>
    /// A call is kept at 100 or when the cost falls to 0, but dropped at 101. Call-any becomes
    /// all-in once the cost reaches the stack of 1,000, and check-or-fold becomes a plain fold as
    /// soon as there is anything to pay.
    /// </summary>
    [Theory]
    [InlineData(enCheck, 0, 100, enSelectNull)]
    [InlineData(enCheckAndFold, 0, 100, enFold)]
    [InlineData(enCheckAndFold, 0, Stack, enFold)]
    [InlineData(enCallAny, 0, 100, enCallAny)]
    [InlineData(enCallAny, 100, Stack, enAllIn)]
    [InlineData(enCall, 100, 100, enCall)]
    [InlineData(enCall, 100, 0, enCall)]
    [InlineData(enCall, 100, 101, enSelectNull)]
    public void A_choice_follows_what_a_call_would_cost(enPreSelection choice, long before, long after, enPreSelection standing)
    {
        var selection = new PreSelection();
        selection.Follow(before, Stack);
        selection.Toggle(choice);

        selection.Follow(after, Stack);

        Assert.Equal(standing, selection.mPreSelectIndex);
    }

    /// <summary>
    /// A null action means that the choice does not fit the turn, as with a check when 50 must be
    /// called; it is used up all the same.
    /// </summary>
    [Theory]
    [InlineData(enFold, 0, 0, enTPBetState_FOLD)]
    [InlineData(enCheckAndFold, 0, 0, enTPBetState_CHECK)]
    [InlineData(enCheckAndFold, 50, 0, enTPBetState_FOLD)]
    [InlineData(enCheck, 50, 0, null)]
    [InlineData(enCallAny, 0, 0, enTPBetState_CHECK)]
    [InlineData(enCallAny, 50, 0, enTPBetState_CALL)]
    [InlineData(enCallAny, 0, 300, enTPBetState_ALLIN)]
    [InlineData(enCall, 0, 0, null)]
    [InlineData(enCall, 0, 300, null)]
    [InlineData(enAllIn, 50, 0, enTPBetState_CALL)]
    [InlineData(enAllIn, 0, 0, null)]
    public void A_choice_comes_to_one_action_and_is_used_up(enPreSelection choice, long call, long allIn, enTPBetState? action)
    {
        var selection = new PreSelection();
        selection.Toggle(choice);

        // Checking is offered only when both amounts are zero, so each row describes a consistent
        // turn.
        var taken = selection.Take(new SC_SUBS_NOTICE_BET { bShowCheck = call + allIn == 0, callValue = call, iAllInVal = allIn });

        Assert.Equal(action, taken);
        Assert.Equal(enSelectNull, selection.mPreSelectIndex);
    }
}
