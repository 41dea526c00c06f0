/*
 * Plays the features of machine 17 against the practice server: free games with a chosen wild, the
 * jackpot's card pick and the double-up. Stacked spins fix the outcome, and the moves from
 * OstrevanMoves bring a player to a given moment. Some tests then push messages of their own,
 * stamped with the machine's current Seq. The largest test rebuilds the table at each moment in
 * Moments and lets PlayOut finish the round, in both editions.
 */
using Lantern.Games.Slots.Ostrevan.Features;
using Lantern.Protocol.OstrevanProto;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Practice.Games.Ostrevan.StackedSpin;
using static Lantern.Scenes.Slots.OstrevanMoves;

namespace Lantern.Games.Slots.Tests;

public sealed class OstrevanFeatureTests
{
    /// <summary>
    /// Each entry takes a player at a fresh machine and returns it at the named moment. A new entry
    /// is picked up by Rebuilds and must be one that PlayOut can finish.
    /// </summary>
    static readonly Dictionary<string, Func<Player, Player>> Moments = new()
    {
        ["rolling"] = player => player.Spin17(FiveLines).Wait(1),
        ["choice"] = player => player.UntilChoice(WildLine),
        ["chosen"] = player => player.UntilChoice(WildLine).Click("Yellow"),
        ["free spin"] = player => player.UntilFreeSpin("Yellow", WildLine),
        ["second choice"] = player => player.UntilFreeSpin("Yellow", FreeGames).WaitUntil(player.Sees<UIGame17ChoiceDragonPage>),
        ["free result"] = player => player.UntilFreeSpin("Yellow", OneLine).WaitUntil(() => player.Sees("Banner")),
        ["trigger"] = player => player.Spin17(Jackpot).UntilReels(None),
        ["pick"] = player => player.UntilPick().PickCards(2),
        ["award"] = player => player.UntilPick().PickCards(),
        ["double-up"] = player => player.UntilGamble("AH").Click("Guess6"),
        ["pick behind free games"] = player => player.Spin17(FreeGames with { Pool = Jackpot.Pool }).Click("Yellow").Wait(8),
    };

    /// <summary>
    /// Only the name of the moment goes into the test data, since a delegate cannot be serialised
    /// for the test runner. Each moment is paired with both editions.
    /// </summary>
    public static TheoryData<string, bool> Rebuilds => [.. Moments.Keys.SelectMany(moment => new[] { (moment, false), (moment, true) })];

    [Theory]
    [MemberData(nameof(Rebuilds))]
    public void A_table_rebuilt_at_any_moment_plays_on_to_the_servers_balance(string moment, bool moonrise)
    {
        using var player = Moments[moment](AtMachine(moonrise));

        PlayOut(player.Resync());

        Assert.False(player.Machine17.IsOwed);
        // The server's account is the measure: a win lost or paid twice by the rebuild would make
        // the credit differ from it. The balance is in chips, a hundred to the credit.
        Assert.Equal(MoneyConvert.GetThousandsSeparator(player.Account.Balance / 100), player.Wait(0.5).TextOf("Credit"));
    }

    [Fact]
    public void Free_games_take_the_answered_wild_though_a_tap_after_the_answer_asks_again_and_bar_the_way_out()
    {
        using var player = AtMachine(moonrise: false).UntilChoice(WildLine);

        // Red is tapped after the answer, by its place on the canvas. That tap still sends a
        // request, but the wild stays the answered Blue. Escape must then bring up no OK button,
        // as free games cannot be left.
        player.Click("Blue", times: 2).ClickAt(player.Find("Red").CanvasCenter).UntilReels(Scrolling).Key(Key.Escape);

        // The second tap on Blue came before the answer and asked nothing.
        Assert.Equal(["Blue", "Red"], player.Sent<CS_SUBS_GAME_SMALLGAME_SELECT_DRAGON>().Select(choice => choice.SelectWildName));
        Assert.Equal(("Blue", false), (player.Slot17.ChoiceDragonName, player.Sees("OK")));
        player.WaitUntil(() => player.Sees("LotusValue") && player.Sees("LineValue"));
        Assert.Equal("8", player.Find<UIGame17ImageNumberText>("LotusValue").text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_card_is_picked_before_the_last_picks_answer_and_the_table_is_not_asked_for_again(bool moonrise)
    {
        using var player = AtMachine(moonrise).UntilPick();
        var frames = player.SentFrames.Count;
        // Holding back the answer keeps the first pick open while the second tap on Card3 and the
        // one on Card7 come in; neither may send anything.
        player.Server.Steer.DelayNext(2);

        player.Click("Card3", times: 2).Click("Card7").Wait(3);

        // The one pick carries 1 although Card3 was tapped, so the number sent is not the card's
        // place.
        Assert.Equal([1], player.Sent<CS_SUBS_GAME_JACKPOT_TURNOVER_DRAGON>().Select(pick => pick.dragonSeqIndex));
        Assert.DoesNotContain("""{"cmd":51}""", player.SentFrames.Skip(frames));
    }

    [Fact]
    public void A_match_that_waits_to_light_lights_when_the_next_card_turns()
    {
        using var player = AtMachine(moonrise: false).UntilPick();

        Turn(3, enJackPotDragon.enJackPotDragon_Grand);
        Turn(7, enJackPotDragon.enJackPotDragon_Grand);
        // The second Grand completes the match, and half a second on, the turn of an unrelated
        // card must light both Grand cards but not itself.
        player.Wait(0.5);
        Turn(9, enJackPotDragon.enJackPotDragon_Min);

        Assert.Equal((true, true, false), (player.Sees("Card3/Glow"), player.Sees("Card7/Glow"), player.Sees("Card9/Glow")));

        // Seq is read anew for each push, so that every message carries the number the machine has
        // at that time.
        void Turn(int place, enJackPotDragon pool) => player.PushMessage(
            command.SUBS_GAME_JACKPOT_TURNOVER_DRAGON,
            new SC_SUBS_GAME_JACKPOT_TURNOVER_DRAGON { posX = place, dragon = pool, logicSeq = player.Machine17.Seq });
    }

    [Fact]
    public void The_double_up_promises_what_it_pays_and_collects_once()
    {
        using var player = AtMachine(moonrise: false).UntilGamble("AH");
        Assert.Equal(("20", "40", "80"), (player.TextOf("Stake"), player.TextOf("ColorWin"), player.TextOf("SuitWin")));

        player.Click("Guess2", times: 2).Wait(1.2);
        // The stake of 20 has become the 80 promised for the suit, four times as much, and not the
        // 40 for the colour.
        Assert.Equal("80", player.TextOf("Stake"));
        player.Click("Collect", times: 2).WaitUntil(() => player.Slot17.CanSpin).Wait(0.5);

        // Guess2 and Collect were each tapped twice, yet one message of each kind went out, so the
        // win is paid once.
        Assert.Single(player.Sent<CS_SUBS_GAMBLE_SELECT>(command.SUBS_GAMBLE_SELECT));
        Assert.Single(player.Sent<CS_SUBS_GAMBLE_SELECT>(command.SUBS_GAMBLE_SELECT_CLOSE_WINDOW));
        Assert.Equal(("10,050", "80", false), (player.TextOf("Credit"), player.TextOf("Win"), player.Sees("Gamble")));
    }

    [Fact]
    public void A_double_up_left_alone_is_collected_after_ten_minutes()
    {
        using var player = AtMachine(moonrise: true).UntilGamble("AH");

        // 590 seconds lie just short of the ten minutes and 610 just past them, which leaves ten
        // seconds of play on either side.
        Assert.True(player.Wait(590).Sees<UIGame17Gamble>());
        Assert.False(player.Wait(20).Sees<UIGame17Gamble>());
    }

    [Fact]
    public void Pools_cards_and_wilds_that_do_not_exist_are_passed_over()
    {
        using var player = AtMachine(moonrise: false).UntilPick();
        // 9 is cast to the enum without being one of its pools.
        var (seq, noPool) = (player.Machine17.Seq, (enJackPotDragon)9);

        player.PushMessage(
            command.SUBS_GAME_JACKPOT_TURNOVER_DRAGON,
            new SC_SUBS_GAME_JACKPOT_TURNOVER_DRAGON { dragon = noPool, JackPotDragon = noPool, bAward = true, logicSeq = seq });
        // The award still closes the pick although its pool is unknown.
        player.WaitUntil(() => player.Slot17.Pick is null);
        player.PushMessage(
            command.SUBS_GAMBLE_SELECT_START,
            new SC_SUBS_GAMBLE_SELECT_START { cardHistory = [1, 99], logicSeq = player.Machine17.Seq });
        // Of the two cards in the history only 1 is drawn; 99 is left out and does not stop the
        // rest.
        Assert.Single(player.Find("History").Children);
        player.PushMessage(
            command.SUBS_GAME_SMALLGAME_SELECT_DRAGON,
            new SC_SUBS_GAME_SMALLGAME_SELECT_DRAGON { SelectWildName = "Pink", logicSeq = player.Machine17.Seq });

        // An unknown wild does not keep the free games from starting.
        Assert.True(player.Slot17.IsInFreeGames);
    }

    /// <summary>
    /// Plays whatever is left of a round, one action a second, until the machine can spin. It gives
    /// up after 200 seconds, and the assertion then fails instead of the test hanging.
    /// </summary>
    static void PlayOut(Player player)
    {
        for (var second = 0; second < 200 && !player.Wait(1).Slot17.CanSpin; second++)
        {
            // A null face is a card not yet turned. Without a pick the index is null, and with all
            // cards turned it is -1; neither gives the name of a card, so the last click below
            // finds nothing.
            var faceDown = player.Slot17.Pick?.Faces.ToList().IndexOf(null);
            // The chain stops at the first click that succeeds, so a choice goes before collecting
            // and collecting before a card.
            _ = (player.Slot17.IsChoiceAwaited && player.TryClick("Yellow")) || player.TryClick("Collect") || player.TryClick($"Card{faceDown}");
        }

        Assert.True(player.Slot17.CanSpin);
    }
}
