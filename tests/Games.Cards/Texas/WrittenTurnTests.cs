using Lantern.Protocol.TexaspokerProto;
using static Lantern.Games.Cards.Tests.Texas.Room42;

namespace Lantern.Games.Cards.Tests.Texas;

public class WrittenTurnTests
{
    // The fields of a notice, all but the quote that opens the first.
    static string Notice(string fields) => $$$"""{"iCharId":2,"remaindSec":15,"{{{fields}}},"logicSeq":61}""";

    const string FacingRaise = """bShowCheck":false,"bShowBet":false,"callValue":3000,"iAllInVal":0,"bCanFullPot":true,"bCanHalfPot":false,"iFullPot":24000,"iHalfPot":12000,"iCurTurnMaxJetton":4000,"iRaiseLeast":2000,"iTurnJetton":1000,"iAllInMost":50000,"iMyJetton":66000""";
    const string FreeBet = """bShowCheck":true,"bShowBet":true,"callValue":0,"iAllInVal":0,"bCanFullPot":true,"bCanHalfPot":true,"iFullPot":24000,"iHalfPot":12000,"iCurTurnMaxJetton":0,"iRaiseLeast":1000,"iTurnJetton":0,"iAllInMost":66000,"iMyJetton":66000""";

    static string Flags(bool check, bool bet, long call, long allIn) =>
        $$$"""bShowCheck":{{{(check ? "true" : "false")}}},"bShowBet":{{{(bet ? "true" : "false")}}},"callValue":{{{call}}},"iAllInVal":{{{allIn}}},"bCanFullPot":false,"bCanHalfPot":false,"iFullPot":0,"iHalfPot":0,"iCurTurnMaxJetton":0,"iRaiseLeast":0,"iTurnJetton":0,"iAllInMost":66000,"iMyJetton":66000""";

    static Player Facing(string fields)
    {
        var player = Table();
        player.SentFrames.Clear();
        return player.Hears(command.SUBS_NOTICE_BET, Notice(fields)).Wait(0.6);
    }

    static string Sent(int subcmd, string record) => WrittenFrames.Canonical(WrittenFrames.Game("4", subcmd, record));

    public static TheoryData<string, string, string[], string[], string> Raises => new()
    {
        // A raise starts at the table's most and the least raise; the round's own chips are taken off what is sent.
        { FacingRaise, "RaiseButton", ["Plus"], ["6,000", "7,000"], """{"betType":8,"betCount":6000}""" },
        // A bet starts at the least raise; the half pot sets the amount and minus steps a big blind down from it.
        { FreeBet, "BetButton", ["HalfPotButton", "Minus"], ["1,000", "12,000", "11,000"], """{"betType":5,"betCount":11000}""" },
        // All in on the page only sets the whole stack; the confirm sends it as a bet.
        { FreeBet, "BetButton", ["AllInButton"], ["1,000", "66,000"], """{"betType":5,"betCount":66000}""" },
    };

    [Theory]
    [MemberData(nameof(Raises))]
    public void The_raise_page_starts_at_its_least_steps_and_confirms_the_amount(string fields, string opener, string[] clicks, string[] shown, string sent)
    {
        using var player = Facing(fields);

        player.Click($"TurnBar/{opener}").Wait(1);
        Assert.Equal(shown[0], player.TextOf("RaiseTower/Amount"));
        foreach (var (click, amount) in clicks.Zip(shown.Skip(1)))
            Assert.Equal(amount, player.Click(click).Wait(0.2).TextOf("RaiseTower/Amount"));
        player.Click("ConfirmButton").Wait(1);

        Assert.Equal([Sent((int)command.SUBS_OPEN_RAISE, "{}"), Sent((int)command.SUBS_SEND_BET, sent)], player.SentWritten);
    }

    // Plus clinks only below the upper bound and minus only above the lower one: where the least raise lies above all the player
    // has, plus is offered but holds the amount, in silence.
    [Fact]
    public void Plus_and_minus_clink_only_while_the_amount_can_move_their_way()
    {
        using var player = Facing("""bShowCheck":false,"bShowBet":false,"callValue":300,"iAllInVal":0,"bCanFullPot":false,"bCanHalfPot":false,"iFullPot":0,"iHalfPot":0,"iCurTurnMaxJetton":400,"iRaiseLeast":200,"iTurnJetton":100,"iAllInMost":500,"iMyJetton":500""");
        player.Click("TurnBar/RaiseButton").Wait(1);
        player.Sounds.Clear();

        player.Click("Plus").Wait(0.2);

        Assert.Equal("600", player.TextOf("RaiseTower/Amount"));
        Assert.Equal(["click"], player.Effects);
    }

    public static TheoryData<string, string[], string, string> StripButtons => new()
    {
        // A check hides the call; with no bet and no all-in offered, the raise stands beside it.
        { Flags(true, false, 50, 0), ["FoldButton", "CheckButton", "RaiseButton"], "FoldButton", """{"betType":1,"betCount":0}""" },
        // A free round with a bet allowed offers the bet in the raise's place.
        { Flags(true, true, 50, 0), ["FoldButton", "CheckButton", "BetButton"], "CheckButton", """{"betType":2,"betCount":0}""" },
        { Flags(false, false, 2000, 0), ["FoldButton", "CallButton", "RaiseButton"], "CallButton", """{"betType":4,"betCount":2000}""" },
        // An all-in offer takes the raise's place and goes out without an amount.
        { Flags(false, false, 2000, 300), ["FoldButton", "CallButton", "AllInButton"], "AllInButton", """{"betType":3,"betCount":0}""" },
        // A call of all the chips leaves fold and call alone.
        { Flags(false, true, 66000, 66000), ["FoldButton", "CallButton"], "FoldButton", """{"betType":1,"betCount":0}""" },
    };

    [Theory]
    [MemberData(nameof(StripButtons))]
    public void The_turn_bar_offers_what_the_notice_allows_and_sends_its_own_requests(string fields, string[] offered, string press, string sent)
    {
        using var player = Facing(fields);

        string[] all = ["FoldButton", "CheckButton", "CallButton", "BetButton", "RaiseButton", "AllInButton"];
        Assert.Equal(offered, all.Where(button => player.Sees($"TurnBar/{button}")));
        player.Click($"TurnBar/{press}").Wait(0.5);

        Assert.Equal([Sent((int)command.SUBS_SEND_BET, sent)], player.SentWritten);
    }
}
