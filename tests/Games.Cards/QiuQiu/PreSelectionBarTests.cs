/*
 * Checks the bar on which the player chooses an action ahead of the turn. `Offered` reads the
 * visible buttons and `Chosen` the table's choice; another player's bet comes in through `Bet` and
 * may change that choice.
 */
using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.QiuQiu;
using static Lantern.Games.Cards.Tests.QiuQiu.WrittenTable;
using static Lantern.Protocol.TexaspokerProto.enPreSelection;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class PreSelectionBarTests
{
    /// <summary>
    /// `Offered` joins the names in this order, so an expected text must follow it.
    /// </summary>
    static readonly string[] Slots = ["FoldButton", "CheckFoldButton", "CheckButton", "CallButton", "CallAnyButton", "AllInButton"];

    static string Offered(Player player) => string.Join(' ', Slots.Where(slot => player.Sees($"UserBar/{slot}")));

    static enPreSelection Chosen(Player player) => player.QiuQiu.Table.PreSelection.mPreSelectIndex;

    static string Bet(int chair, int type, long chips, long stack, int seq) =>
        Game(4, $$"""{"iCharId":{{chair}},"betType":{{type}},"betCount":{{chips}},"totalJetton":{{stack}},"allPacketJetton":500000,"logicSeq":{{seq}}}""");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_nothing_to_call_the_bar_offers_the_checks_and_a_second_tap_withdraws_a_choice(bool isPointTable)
    {
        using var player = Enter(isPointTable).Wait(0.6);
        Assert.Equal("FoldButton CheckFoldButton CheckButton CallAnyButton", Offered(player));

        player.Click("UserBar/CheckButton").Wait(0.2);
        Assert.Equal(enCheck, Chosen(player));
        player.Click("UserBar/CheckButton").Wait(0.2);
        Assert.Equal(enSelectNull, Chosen(player));
        // Another button replaces the choice without a withdrawal first, and the choices stay in
        // the client: nothing is sent.
        player.Click("UserBar/CheckButton").Wait(0.2).Click("UserBar/FoldButton").Wait(0.2);
        Assert.Equal(enFold, Chosen(player));
        Assert.Empty(player.SentGame());
    }

    /// <summary>
    /// After a bet of 2,000 a check is no longer possible, so check-or-fold becomes fold. 50,000 is
    /// the player's whole stack, so call-any becomes all-in.
    /// </summary>
    [Theory]
    [InlineData("CheckFoldButton", 2_000, enFold)]
    [InlineData("CallAnyButton", 50_000, enAllIn)]
    public void A_bet_that_changes_what_a_call_costs_turns_the_choice_into_its_like(string chosen, long bet, enPreSelection becomes)
    {
        using var player = Enter().Wait(0.6).Click($"UserBar/{chosen}").Wait(0.2);

        player.Receive(Bet(0, 5, bet, 60_000 - bet, 51)).Wait(0.5);

        Assert.Equal(becomes, Chosen(player));
    }
}
