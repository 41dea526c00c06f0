/*
 * Pins down what slots 19 and 20 put on the wire and how they read what comes back: request fields
 * and their order, units and sizes of numbers, messages for other games, and the few things slot
 * 19 does differently. The tests feed hand-written frames through Receive and compare sent frames
 * as whole strings. Slot 19 uses the same message bodies as slot 20, so its tests pass "19" to the
 * frame helpers to tell the two apart.
 */
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.RoomAnswers;
using static Lantern.Games.Slots.Tests.Vashkel20.VashkelFrames;

namespace Lantern.Games.Slots.Tests.Vashkel20;

public sealed class VashkelWireTests
{
    const string Dots = "......................................\n";

    [Fact]
    public void Each_request_goes_out_with_its_own_fields_in_order()
    {
        using var player = AtVashkel(TableOf("""{"betCnt":25}"""));
        var sent = player.Sent20().Count;

        player.Click("Refresh").Step(2).Click("PlainSpin").Step(2);
        // The answer repeats the bet of 25 from the snapshot. Hold2 is clicked while the reels
        // turn, so its request comes ahead of the holds that end the spin.
        player.Receive(G20(1, LoseWith("""{"iBet":25}"""))).UntilWhirl(Scrolling).Wait(0.2).Click("Hold2").UntilWhirl(None).Settle(1);
        player.Click("BetMenu").Settle(0.5).Click("Bet20").Step(2);
        player.Click("Auto").Click("Auto25").Receive(G20(15, """{"autoTimes":25,"logicSeq":13}""")).Step(3);
        // The first click on Auto pauses the series and the second opens the menu that holds
        // AutoStop.
        player.Click("Auto").Step(2).Click("Auto").Settle(0.5).Click("AutoStop").Step(2);

        var frames = player.Sent20().Skip(sent).ToList();
        // Only the first three frames are compared by position. The closing holds and the spins of
        // the series follow them, so the bet is looked for anywhere and the stop at the very end.
        Assert.Equal(
            [
                G20(18, """{"nowCoin":0,"allPacketJetton":0,"logicSeq":0}"""),
                G20(1, """{"iBet":25,"bIsAuto":false}"""),
                G20(19, """{"reel":2}"""),
            ],
            frames[..3]);
        Assert.Contains(G20(10, """{"bet":20}"""), frames);
        Assert.Equal(G20(15, """{"autoTimes":0}"""), frames[^1]);
    }

    /// <summary>
    /// The score 12345 is 123.45 chips and the fraction is dropped, giving 123. With winType
    /// removed from the answer the summary must be hidden or empty.
    /// </summary>
    [Fact]
    public void A_win_comes_in_hundredths_and_a_missing_win_type_is_none()
    {
        using var player = AtVashkel();

        player.Click("PlainSpin").Receive(G20(1, Edit(WinWith("""{"iTotalWinScore":12345}"""), spin => spin.Remove("winType")))).UntilWhirl(None).Wait(0.5);

        Assert.Equal("123", player.TextOf("Win"));
        Assert.False(player.Sees("Summary") && player.TextOf("Summary").Length > 0);
    }

    /// <summary>
    /// The score, the balance and the period each exceed 4,294,967,295, so a 32-bit field anywhere
    /// on their way would spoil them. 300000000099 hundredths are 3,000,000,000.99, shown without
    /// the fraction. The unknown field "extra" must not stop the reading.
    /// </summary>
    [Fact]
    public void A_win_and_a_balance_past_32_bits_are_read_whole()
    {
        using var player = AtVashkel();
        var spin = WinWith("""{"iTotalWinScore":300000000099,"curJetton":5000000000,"periode":9000000001,"winType":6,"extra":1}""");

        player.Click("PlainSpin").Receive(G20(1, spin)).UntilWhirl(None).Wait(0.5);

        Assert.Equal(("3,000,000,000", "5,000,000,000"), (player.TextOf("Win"), player.TextOf("Credit")));
        Assert.Contains(player.Texts, text => text.Contains("9000000001", StringComparison.Ordinal));
    }

    /// <summary>
    /// A jetton of -999,999,999 means that no balance is given, and the account keeps its coin. One
    /// more, -999,999,998, is already taken as a balance, negative though it is, so the limit is
    /// exact.
    /// </summary>
    [Theory]
    [InlineData(-999_999_999, null)]
    [InlineData(-999_999_998, -999_999_998L)]
    [InlineData(4321, 4321L)]
    public void A_leave_below_the_sentinel_carries_no_balance(long jetton, long? balance)
    {
        using var player = AtVashkel();
        var before = LoginManager.GetInstance().mAccountBaseInfo.coin;

        player.Receive(G20(8, $$"""{"result":true,"levelPlayerId":"{{player.Account.Id}}","jetton":{{jetton}},"reason":"0","bMustOut":true}""")).Step(2);

        Assert.Equal(balance ?? before, LoginManager.GetInstance().mAccountBaseInfo.coin);
    }

    /// <summary>
    /// A bet of 50 would show as 5 and the message would move the sequence to 11; the bet of 1 and
    /// the sequence of 10 show that neither message was taken in.
    /// </summary>
    [Fact]
    public void Another_games_messages_change_nothing()
    {
        using var player = AtVashkel();

        player.Receive(G20(10, """{"bet":50,"logicSeq":11}""", game: "19"), G20(10, """{"bet":50,"logicSeq":11}""", game: "17")).Step(2);

        Assert.Equal(("1", 10), (player.TextOf("Bet"), player.LogicSeq20()));
        Assert.DoesNotContain(player.SentFrames, frame => frame.StartsWith("{\"cmd\":51", StringComparison.Ordinal));
    }

    [Fact]
    public void Slot_19_speaks_the_same_records_under_its_own_id_and_ends_a_spin_with_three_holds()
    {
        using var player = AtVashkel(game: "19");
        var sent = player.Sent20("19").Count;

        player.Click("Refresh").Step(2).Click("PlainSpin").Step(2).Receive(G20(1, Lose, "19")).UntilWhirl(Scrolling).UntilWhirl(None);

        Assert.Equal(
            [
                G20(18, """{"nowCoin":0,"allPacketJetton":0,"logicSeq":0}""", "19"),
                G20(1, """{"iBet":10,"bIsAuto":false}""", "19"),
                G20(19, """{"reel":0}""", "19"),
                G20(19, """{"reel":1}""", "19"),
                G20(19, """{"reel":2}""", "19"),
            ],
            player.Sent20("19").Skip(sent));
        // Sent20 without an argument looks for frames of game 20, so an empty list shows that slot
        // 19 sent nothing under the other id.
        Assert.Empty(player.Sent20());
        player.Receive(G20(10, """{"bet":20,"logicSeq":12}""", "19")).Step();
        Assert.Equal("2", player.TextOf("Bet"));
    }

    /// <summary>
    /// Symbol 4 and win type 5 leave blanks in the text, but the type still picks its odds from the
    /// pay table. Type 4 does have a name, Any, and odds of 2.
    /// </summary>
    [Theory]
    [InlineData("[4,4,4]", 5, "\nWinType: \n", 50)]
    [InlineData("[3,1,2]", 4, "Red Blue Black \nWinType: Any \n", 2)]
    public void Slot_19_names_no_symbol_and_no_win_type_beyond_its_own(string row, int winType, string names, int odds)
    {
        using var player = AtVashkel(game: "19");

        player.Click("PlainSpin").Receive(G20(1, WinWith($$"""{"winPayLineInfo":{{row}},"winType":{{winType}}}"""), "19")).UntilWhirl(Settlement).Step();

        Assert.Equal(
            $"Periode : 880001 \n{names}Bet amount: 1 \nOdds : {odds} \nWin total 20 \n{Dots}".ReplaceLineEndings("|"),
            player.Find<Label>("Summary").ShownText.ReplaceLineEndings("|"));
    }

    /// <summary>
    /// The confirmed leave must bring back slot 19's own list and not that of slot 20, after a
    /// single leave request.
    /// </summary>
    [Fact]
    public void Slot_19_leaves_for_its_own_list()
    {
        using var player = AtVashkel(game: "19");

        player.Click("Leave").Click("OK").Settle(0.5);

        Assert.Equal(enFunc.enFunc_Vashkel, GameManager.GetInstance().mFunc);
        Assert.Single(player.SentFrames, frame => frame.StartsWith("{\"cmd\":32", StringComparison.Ordinal));
    }

    /// <summary>
    /// Slot 20 starts the next spin of a series after about one second, so the pause belongs to the
    /// game and is not shared by both.
    /// </summary>
    [Fact]
    public void Slot_19_waits_three_seconds_between_the_spins_of_a_series()
    {
        using var player = AtVashkel(game: "19");
        var sent = player.Sent20("19").Count;
        player.Receive(G20(15, """{"autoTimes":5,"logicSeq":10}""", "19")).Step(3);

        player.Receive(G20(1, LoseWith("""{"autoTimes":4}"""), "19")).UntilWhirl(Scrolling).UntilWhirl(None);
        var end = player.Stage.RealTime;
        player.WaitUntil(() => player.SpinsSince(sent, "19").Count == 2, seconds: 4);

        Assert.Equal(3, player.Stage.RealTime - end, 0.15);
        Assert.Equal(G20(1, """{"iBet":10,"bIsAuto":true}""", "19"), player.SpinsSince(sent, "19")[^1]);
    }
}
