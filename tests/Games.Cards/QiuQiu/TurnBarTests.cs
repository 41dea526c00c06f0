/*
 * Checks the bar of buttons a player gets on their turn: which buttons a notice brings up, what a
 * tap sends and when, and how a choice made in advance is used. Each test enters a written table,
 * feeds it a turn notice and reads either the visible buttons or the game records sent. The bar
 * takes time to slide in, so the waits between notice, tap and check decide what is being tested.
 * Records are told apart by subcommand: 4 carries a bet and 11 announces raising.
 */
using Lantern.Scenes.QiuQiu;
using Lantern.Protocol.TexaspokerProto;
using static Lantern.Games.Cards.Tests.QiuQiu.WrittenTable;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class TurnBarTests
{
    /// <summary>
    /// A list of members without outer braces, to be passed to Notice. It is a constant because
    /// attribute arguments must be, which lets several tests share it.
    /// </summary>
    const string Facing3000 = """
        "bShowCheck":false,"bShowBet":false,"callValue":3000,"iAllInVal":0,"bCanPot1":true,"bCanPot3":true,"bCanPot5":false,"iPot":6000,
        "iCurTurnMaxJetton":3000,"iRaiseLeast":1000,"iTurnJetton":0,"iAllInMost":50000,"iMyJetton":50000
        """;

    /// <summary>
    /// The order matters: the visible buttons are joined in this order and compared with one
    /// string, so the expected names in the cases must follow it.
    /// </summary>
    static readonly string[] Buttons = ["FoldButton", "CheckButton", "CallButton", "AllInButton", "BetButton", "RaiseButton"];

    /// <summary>
    /// The flags and amounts decide together. Nothing to call with an all-in value of 50,000 leaves
    /// fold and all in, while the same all-in value with a call of 50,000 leaves fold and call.
    /// When bShowCheck is set, check replaces call even with a callValue of 500, and a null amount
    /// skips the label check.
    /// </summary>
    [Theory]
    [InlineData(Facing3000, "FoldButton CallButton RaiseButton", "3k")]
    [InlineData("""
        "bShowCheck":false,"bShowBet":false,"callValue":0,"iAllInVal":50000,"iAllInMost":50000,"iMyJetton":50000,"iTurnJetton":0
        """, "FoldButton AllInButton", "50k")]
    [InlineData("""
        "bShowCheck":false,"bShowBet":true,"callValue":50000,"iAllInVal":50000,"iAllInMost":50000,"iTurnJetton":0
        """, "FoldButton CallButton", "50k")]
    [InlineData("""
        "bShowCheck":true,"bShowBet":false,"callValue":500,"iAllInVal":0,"iAllInMost":50000,"iTurnJetton":0
        """, "FoldButton CheckButton RaiseButton", null)]
    // A call that reaches the most the player may put in, less this round's own chips, leaves fold and call; one short also offers all in.
    [InlineData("""
        "bShowCheck":false,"bShowBet":false,"callValue":900,"iAllInVal":1000,"iAllInMost":1000,"iMyJetton":3000,"iTurnJetton":100
        """, "FoldButton CallButton", "900")]
    [InlineData("""
        "bShowCheck":false,"bShowBet":false,"callValue":899,"iAllInVal":1000,"iAllInMost":1000,"iMyJetton":3000,"iTurnJetton":100
        """, "FoldButton CallButton AllInButton", "1k")]
    public void The_bar_offers_what_the_notice_allows_with_the_amount_under_its_button(string notice, string shown, string? amount)
    {
        using var player = Enter().Receive(Notice(notice)).Wait(0.6);

        Assert.Equal(shown, string.Join(' ', Buttons.Where(button => player.Sees($"TurnBar/{button}"))));
        if (amount is not null)
            Assert.Contains(amount, player.Find("TurnBar").Shown<Label>(_ => true).Select(label => label.ShownText));
    }

    [Theory]
    [InlineData(Facing3000, "CallButton", """{"betType":4,"betCount":3000}""", false)]
    [InlineData(Facing3000, "FoldButton", """{"betType":1,"betCount":0}""", false)]
    [InlineData("""
        "bShowCheck":false,"bShowBet":false,"callValue":0,"iAllInVal":50000,"iAllInMost":50000,"iMyJetton":50000,"iTurnJetton":0
        """, "AllInButton", """{"betType":3,"betCount":0}""", false)]
    [InlineData(Facing3000, "CallButton", """{"betType":4,"betCount":3000}""", true)]
    public void A_tap_sends_its_bet_once_three_tenths_of_a_second_later(string notice, string button, string bet, bool isPointTable)
    {
        using var player = Enter(isPointTable).Receive(Notice(notice)).Wait(0.6);

        // The tap is held back: nothing may be sent at 0.25 s, and exactly one record must be out
        // at 0.35 s. Shortening the first wait or lengthening the second weakens the check.
        player.Click($"TurnBar/{button}").Wait(0.25);
        Assert.Empty(player.SentGame());
        player.Wait(0.1);

        var (subcmd, record) = Assert.Single(player.SentGame());
        Assert.Equal(4, subcmd);
        Assert.True(record.Is(bet), record.ToJsonString());
    }

    /// <summary>
    /// With nothing to call, the call-any choice goes out as bet type 2 with no chips. The check
    /// choice sends nothing, since this notice has bShowCheck false, and the player keeps the bar.
    /// Either way the choice is cleared, so it cannot act on a later turn.
    /// </summary>
    [Theory]
    [InlineData(enPreSelection.enCallAny, """{"betType":2,"betCount":0}""", false)]
    [InlineData(enPreSelection.enCheck, null, false)]
    [InlineData(enPreSelection.enCallAny, """{"betType":2,"betCount":0}""", true)]
    public void A_choice_made_in_advance_is_taken_once_the_bar_is_up_and_is_used_up(enPreSelection choice, string? bet, bool isPointTable)
    {
        using var player = Enter(isPointTable);
        // The choice has to be made before the notice arrives, as it is read when the bar comes
        // up.
        player.QiuQiu.Table.PreSelection.Toggle(choice);

        player.Receive(Notice(""" "bShowCheck":false,"bShowBet":false,"callValue":0,"iAllInVal":0,"iAllInMost":50000,"iTurnJetton":0 """))
            .Wait(0.5).Wait(0.35);

        Assert.Equal(enPreSelection.enSelectNull, player.QiuQiu.Table.PreSelection.mPreSelectIndex);
        var sent = player.SentGame();
        if (bet is null)
        {
            Assert.Empty(sent);
            Assert.True(player.Sees("TurnBar/FoldButton"));
        }
        else
        {
            Assert.True(Assert.Single(sent).Record.Is(bet));
        }
    }

    [Fact]
    public void A_rebuild_while_the_bar_slides_in_takes_no_choice_and_keeps_it()
    {
        using var player = Enter();
        player.QiuQiu.Table.PreSelection.Toggle(enPreSelection.enCallAny);
        player.Receive(Notice(""" "bShowCheck":false,"bShowBet":false,"callValue":0,"iAllInVal":0,"iAllInMost":50000,"iTurnJetton":0 """));

        // No wait separates this from the notice, so the rebuild lands while the bar is still
        // moving. The sequence number is raised from 50 to 51 by text replacement, which changes
        // nothing if State no longer contains exactly that text.
        player.Receive(RoomEnter(State.Replace("\"logicSeq\":50", "\"logicSeq\":51", StringComparison.Ordinal))).Wait(1);

        Assert.Empty(player.SentGame());
        Assert.Equal(enPreSelection.enCallAny, player.QiuQiu.Table.PreSelection.mPreSelectIndex);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Raise_opens_the_raise_page_and_tells_the_server_so(bool isPointTable)
    {
        const string button = "RaiseButton";
        using var player = Enter(isPointTable).Receive(Notice(Facing3000)).Wait(0.6);

        player.Click($"TurnBar/{button}").Wait(0.4);

        Assert.True(player.Sees<Lantern.Games.Cards.Betting.Pages.UIGame4ConfirmPage>());
        // Opening the page sends just subcommand 11 with an empty body. A single record proves
        // that no bet has gone out yet.
        var (subcmd, record) = Assert.Single(player.SentGame());
        Assert.Equal((11, "{}"), (subcmd, record.ToJsonString()));
    }
}
