/*
 * Follows a turn from the notice to the request: which buttons the bar offers, what each sends,
 * and what the raise page makes of its amounts. Each case gives the notice's fields as a piece of
 * JSON, which Noticed brings to the table before anything is clicked. Pressing fold, check, call
 * or all in on the bar sends one request of subcommand 4. Going through the raise page sends an
 * empty request of subcommand 11 before it.
 */
using static Lantern.Games.Cards.Tests.QiuQiu.Room77;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class WrittenTurnTests
{
    /// <summary>
    /// The first key lacks its opening quote, since a raw literal on one line cannot begin with
    /// one, so the text around the fields has to supply it.
    /// </summary>
    const string FacingCall = """bShowCheck":false,"bShowBet":false,"callValue":3000,"iAllInVal":0,"bCanPot1":true,"bCanPot3":true,"bCanPot5":false,"iPot":6000,"iCurTurnMaxJetton":3000,"iRaiseLeast":1000,"iTurnJetton":0,"iAllInMost":50000,"iMyJetton":50000""";

    /// <summary>
    /// Pots and raise bounds stay at 0 here, so the four arguments alone tell these cases apart. A
    /// call equal to the all-in value hides bet and raise even with bShowBet set.
    /// </summary>
    static string Flags(bool check, bool bet, long call, long allIn) =>
        $$$"""bShowCheck":{{{(check ? "true" : "false")}}},"bShowBet":{{{(bet ? "true" : "false")}}},"callValue":{{{call}}},"iAllInVal":{{{allIn}}},"bCanPot1":false,"bCanPot3":false,"bCanPot5":false,"iPot":0,"iCurTurnMaxJetton":0,"iRaiseLeast":0,"iTurnJetton":0,"iAllInMost":50000,"iMyJetton":50000""";

    public static TheoryData<string, string[], string, string> Offers => new()
    {
        { FacingCall, ["FoldButton", "CallButton", "RaiseButton"], "CallButton", """{"betType":4,"betCount":3000}""" },
        { FacingCall, ["FoldButton", "CallButton", "RaiseButton"], "FoldButton", """{"betType":1,"betCount":0}""" },
        // An all-in with nothing to call stands alone beside the fold, and goes out without an amount.
        { Flags(false, false, 0, 50_000), ["FoldButton", "AllInButton"], "AllInButton", """{"betType":3,"betCount":0}""" },
        // A call of everything leaves fold and call.
        { Flags(false, true, 50_000, 50_000), ["FoldButton", "CallButton"], "CallButton", """{"betType":4,"betCount":50000}""" },
        // A check hides the call.
        { Flags(true, false, 500, 0), ["FoldButton", "CheckButton", "RaiseButton"], "CheckButton", """{"betType":2,"betCount":0}""" },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void The_turn_bar_offers_what_the_notice_allows_and_sends_its_own_requests(string fields, string[] offered, string press, string sent)
    {
        using var player = Table().Noticed(fields);

        // The filter keeps this order, so the offered buttons of a case must be listed in it too.
        string[] all = ["FoldButton", "CheckButton", "CallButton", "BetButton", "RaiseButton", "AllInButton"];
        Assert.Equal(offered, all.Where(button => player.Sees($"TurnBar/{button}")));
        player.Click($"TurnBar/{press}").Wait(0.5);

        Assert.Equal([Sent(4, sent)], player.SentWritten);
    }

    /// <summary>
    /// The page opens at 3,000 + 1,000 = 4,000. One Plus adds 1,000, and of the 5,000 shown the
    /// 1,000 already put in this turn come off, so 4,000 is sent.
    /// </summary>
    const string Raising = """bShowCheck":false,"bShowBet":false,"callValue":2000,"iAllInVal":0,"bCanPot1":true,"bCanPot3":true,"bCanPot5":false,"iPot":6000,"iCurTurnMaxJetton":3000,"iRaiseLeast":1000,"iTurnJetton":1000,"iAllInMost":50000,"iMyJetton":50000""";
    /// <summary>
    /// Three pots of 6,000 make 18,000, and the 500 of iTurnJetton are not taken off a bet. The
    /// start of 1,000 likewise leaves out iCurTurnMaxJetton.
    /// </summary>
    const string Betting = """bShowCheck":true,"bShowBet":true,"callValue":0,"iAllInVal":0,"bCanPot1":true,"bCanPot3":true,"bCanPot5":true,"iPot":6000,"iCurTurnMaxJetton":500,"iRaiseLeast":1000,"iTurnJetton":500,"iAllInMost":50000,"iMyJetton":50000""";

    public static TheoryData<string, string, string[], string, string> Raises => new()
    {
        // A raise starts at the table's most and the least raise, and the round's own chips are taken off what is sent.
        { Raising, "RaiseButton", ["Plus"], "4,000", """{"betType":8,"betCount":4000}""" },
        // The page's call sends the notice's call.
        { Raising, "RaiseButton", ["CallButton"], "4,000", """{"betType":4,"betCount":2000}""" },
        // A bet starts at the least raise alone and goes out whole.
        { Betting, "BetButton", ["ThreePotButton"], "1,000", """{"betType":5,"betCount":18000}""" },
    };

    [Theory]
    [MemberData(nameof(Raises))]
    public void The_raise_page_starts_at_its_least_and_sends_what_it_shows(string fields, string opener, string[] clicks, string least, string sent)
    {
        using var player = Table().Noticed(fields);

        player.Click($"TurnBar/{opener}").Wait(1);
        Assert.Equal(least, player.TextOf("RaiseTower/Amount"));
        foreach (var click in clicks)
            player.Click(click).Wait(0.2);
        // The page's call sends by itself, while an amount goes out only once it is confirmed.
        if (!clicks.Contains("CallButton"))
            player.Click("ConfirmButton");
        player.Wait(1);

        // The list is compared whole and in order, so a second bet or a missing 11 fails as well.
        Assert.Equal([Sent(11, "{}"), Sent(4, sent)], player.SentWritten);
    }
}
