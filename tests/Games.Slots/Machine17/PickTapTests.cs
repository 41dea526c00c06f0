/*
 * Drives the jackpot card pick from the player's and the watcher's side, with the test playing the
 * server. Tests start from Picking through At, tap cards by their place, and feed back Turned
 * answers that carry the client's current LogicSeq. Sent then shows which requests went out after
 * a mark. A pick has two numbers, the card's place and its turn in the order of picks, and the
 * tests check that they aren't mixed up.
 */
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Tests.Machine17.MachineThree;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine17;

/// <summary>Slot 17's jackpot cards at machine 3, rebuilt with none turned: which taps ask for a card, from written frames.</summary>
public sealed class PickTapTests
{
    static readonly string Picking = Merge(T17, """{"gameStatus":5,"playerState":5,"sceneInfo":"{\"totalWin\":0,\"haveTurnOver\":[]}"}""");

    /// <summary>
    /// An awarding answer adds up: 49,700 chips plus a totalWin of 80,300 make 130,000. Place comes
    /// before index here, while Pick takes them the other way round, so Turned(3, 1) answers
    /// Pick(1, 3).
    /// </summary>
    static string Turned(int place, int index, bool award, int logicSeq) =>
        S17(5, $$"""{"bAward":{{(award ? "true" : "false")}},"dragonSeqIndex":{{index}},"posX":{{place}},"posY":0,"dragon":{{(award ? 2 : 1)}},"JackPotDragon":{{(award ? 2 : 0)}},"jackPotScore":{{(award ? 80000 : 0)}},"logicSeq":{{logicSeq}},"totalWin":{{(award ? 80300 : 0)}},"bOpenGamble":true,"curJetton":{{(award ? 130000 : 49700)}}}""");

    static string Pick(int index, int place) => C17(5, $$"""{"dragonSeqIndex":{{index}},"posX":{{place}},"posY":0}""");

    static List<string> Sent(Player player, int since, int subcmd) =>
        [.. player.Sent17().Skip(since).Where(frame => frame.Contains($"\"subcmd\":{subcmd},", StringComparison.Ordinal))];

    [Fact]
    public void A_card_tapped_again_before_its_answer_is_not_asked_for_again_and_the_next_card_takes_the_next_number()
    {
        using var player = At(Picking);
        var sent = player.Sent17().Count;

        player.Click("Card3").Wait(0.2).Click("Card3").Wait(0.2);
        // Card 3 is tapped a third time now that it is turned. Only card 7 may ask, and it takes
        // index 2 because the ignored taps used up no number.
        player.Receive(Turned(3, 1, award: false, player.LogicSeq())).Click("Card3").Click("Card7").Step(2);

        Assert.Equal([Pick(1, 3), Pick(2, 7)], Sent(player, sent, 5));
        Assert.False(player.AskedToRevert());
    }

    [Fact]
    public void A_turned_card_asks_for_nothing_and_after_the_award_no_card_does_while_the_pools_are_asked_for_at_once()
    {
        using var player = At(Picking);
        // C# runs the click and the steps before it evaluates Receive's argument, so LogicSeq is
        // read after the pick has gone out.
        player.Click("Card3").Step(2).Receive(Turned(3, 1, award: false, player.LogicSeq()));
        var sent = player.Sent17().Count;

        player.Wait(0.5).Click("Card3").Step(2);
        Assert.Empty(Sent(player, sent, 5));
        Assert.Equal("49,700", player.TextOf("Credit"));

        player.Click("Card1").Step(2);
        sent = player.Sent17().Count;
        player.Receive(Turned(1, 2, award: true, player.LogicSeq()));
        // No time passes between the award and this check, so the pools must be asked for while
        // the answer is being handled.
        Assert.Equal([C17(3, """{"autoTimes":0}""")], Sent(player, sent, 3));
        // The card's position is noted so that the tap can be aimed at the place on the screen
        // rather than at a named control.
        var (card, won) = (player.Find("Card5").CanvasCenter, player.Stage.RealTime);
        player.Wait(0.5).ClickAt(card).Step(2);

        Assert.Empty(Sent(player, sent, 5));
        player.WaitUntil(() => player.Sees("Banner"), seconds: 3);
        // The banner comes about two seconds after the award, and the pick closes about ten
        // seconds after it; both are measured from the award, not from each other.
        Assert.InRange(player.Stage.RealTime - won, 1.95, 2.1);
        player.WaitUntil(() => player.Slot17.Pick is null, seconds: 10);
        Assert.InRange(player.Stage.RealTime - won, 9.9, 10.1);
    }

    [Fact]
    public void Two_cards_of_one_pool_light_together_a_second_after_the_second_has_turned()
    {
        using var player = At(Picking);
        player.Click("Card3").Step(2).Receive(Turned(3, 1, award: false, player.LogicSeq())).Wait(1.5);
        player.Click("Card7").Step(2).Receive(Turned(7, 2, award: false, player.LogicSeq()));

        // The checks fall 0.85 and 1.1 seconds after the second answer, on either side of the
        // one-second delay. Both answers carry dragon 1, which makes the cards a pair.
        player.Wait(0.85);
        Assert.False(player.Sees("Card3/Glow") || player.Sees("Card7/Glow"));
        player.Wait(0.25);

        Assert.True(player.Sees("Card3/Glow") && player.Sees("Card7/Glow"));
    }

    [Fact]
    public void A_watchers_taps_on_the_cards_ask_for_nothing()
    {
        using var player = At(Picking, watching: true);
        var sent = player.Sent17().Count;

        // Aimed by position, so the tap is made whether or not the watcher's card counts as
        // clickable.
        player.ClickAt(player.Find("Card2").CanvasCenter).Step(2);

        Assert.Empty(Sent(player, sent, 5));
    }
}
