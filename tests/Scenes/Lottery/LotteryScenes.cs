/*
 * Plays the lottery up to a chosen moment and leaves the player there. The chains build on one
 * another: Lobby opens the game, Families goes on to the CHINA4D market in type A, Family opens an
 * entry, FillRow, Choose and Stake fill its rows, and SendTicket places the bets. Details carries
 * one ticket on 1234 to its details page, and TicketRecord goes on to its record. A change to a
 * shared step therefore moves every scene built on it, and some waits are timed to stop inside an
 * animation.
 */
using Lantern.Games.Lottery.Pages;
using Lantern.Protocol.LotteryProto;

namespace Lantern.Scenes.Lottery;

/// <summary>The lottery's pages and moments, from its lobby to a ticket's winnings.</summary>
public static class LotteryScenes
{
    [Scene("lottery/lobby")]
    public static Player Lobby() => LotteryMoves.Lobby();

    [Scene("lottery/notice")]
    public static Player Notice() => LotteryMoves.Lobby(keepsNotice: true);

    /// <summary>
    /// Clicks the market directly because LotteryMoves.Market would go on to pick a type and leave
    /// the choice behind.
    /// </summary>
    [Scene("lottery/mode-choice")]
    public static Player ModeChoice() => Lobby().Click("Market3").Wait(0.5);

    [Scene("lottery/mode-choice-tall", IsUpright = true)]
    public static Player ModeChoiceTall() => LotteryMoves.Lobby(isPortrait: true).Click("Market3").Wait(0.5);

    [Scene("lottery/closed-market")]
    public static Player ClosedMarket()
    {
        var player = LotteryMoves.Lobby();
        // Closes the market while the lobby is already showing, so the wait gives the page time to
        // take up the change.
        player.Server.Game<Practice.Games.Lottery.LotteryGame>().Market(enCountryType.KOREA).Close();
        return player.Wait(1);
    }

    [Scene("lottery/live-draw")]
    public static Player LiveDraw() => Lobby().Click("OpenVideo").Wait(1.5);

    [Scene("lottery/live-draw-still")]
    public static Player LiveDrawStill() => LiveDraw().Click("Live1").Wait(0.5);

    [Scene("lottery/settings")]
    public static Player Settings() => Lobby().Click("Settings").Wait(0.5);

    [Scene("lottery/families")]
    public static Player Families() => LotteryMoves.Market();

    [Scene("lottery/families-type-b")]
    public static Player FamiliesOfTypeB() => LotteryMoves.Market(playMode: 2);

    /// <summary>
    /// A position in the string is a digit field and a space skips it: "1234" fills Digit0 to
    /// Digit3, " 567" fills Digit1 to Digit3, and "  88" fills Digit2 and Digit3.
    /// </summary>
    [Scene("lottery/4d")]
    public static Player FourD() =>
        Families().Family(1).FillRow(0, "1234", "5").FillRow(1, " 567", "20").FillRow(2, "  88", "300");

    [Scene("lottery/4d-keypad-down")]
    public static Player FourDWithKeypadDown()
    {
        var player = FourD();
        // RowPath asks for the panel that is open now, so it has to be called after FourD has
        // opened one.
        return player.Click($"{player.RowPath(0)}/RowMask").Wait(0.8);
    }

    [Scene("lottery/4d-type-b")]
    public static Player FourDOfTypeB() => FamiliesOfTypeB().Family(2).FillRow(0, "9012", "10").FillRow(1, " 345", "4");

    [Scene("lottery/mid-flip")]
    public static Player MidFlip()
    {
        var player = Families().Family(1);
        // The half second is meant to end while the digits still turn; a longer wait would show
        // the finished number.
        return player.Click($"{player.RowPath(0)}/Digit0").Click("Keypad/Lucky").Wait(0.5);
    }

    /// <summary>
    /// Clicks Confirm itself, since SendTicket would press any OK it sees and so put away what this
    /// scene is to show.
    /// </summary>
    [Scene("lottery/blocked")]
    public static Player Blocked() => Families().Family(1).FillRow(0, "4444", "5").Click("Confirm").Wait(0.3);

    /// <summary>
    /// Fills Digit0 and Digit2 and leaves gaps at Digit1 and Digit3, so the filled fields are not
    /// next to each other.
    /// </summary>
    [Scene("lottery/wrong-type")]
    public static Player WrongType() => Families().Family(1).FillRow(0, "1 3 ", "5").Click("Confirm").Wait(0.3);

    /// <summary>
    /// A string may be shorter than the row: "  7" sets Digit2, while "2" sets Digit0 and leaves
    /// the later fields alone.
    /// </summary>
    [Scene("lottery/jitu")]
    public static Player Jitu() => Families().Family(3).FillRow(0, "  7", "10").FillRow(1, "2", "4");

    [Scene("lottery/jitu-details")]
    public static Player JituDetails() => Families().Family(3).FillRow(0, " 7", "10").FillRow(1, "  2", "4").FillRow(2, "   5", "6").SendTicket().Written();

    [Scene("lottery/jitu-bet-list")]
    public static Player JituBetList() => JituDetails().Click("Back").Click("Back").Wait(0.3).Click("BetList").Wait(1);

    /// <summary>
    /// Stakes rows 5 and 0 with no digits: Stake presses the row's bet button, then the keypad once
    /// for each figure of the amount.
    /// </summary>
    [Scene("lottery/bebas")]
    public static Player Bebas() => Families().Family(4).Stake(5, "25").Stake(0, "3");

    [Scene("lottery/bebas-2d")]
    public static Player Bebas2D() => Families().Family(5).FillRow(0, "38", "12");

    [Scene("lottery/naga")]
    public static Player Naga() => Families().Family(6).FillRow(0, "147", "8");

    /// <summary>
    /// Options count from 0, so 5 picks the sixth in the list and 12 the thirteenth.
    /// </summary>
    [Scene("lottery/shio")]
    public static Player Shio() => Families().Family(7).Choose(0, 0, 5).Stake(0, "6").Choose(1, 0, 12).Stake(1, "15");

    [Scene("lottery/shio-list")]
    public static Player ShioList()
    {
        // Makes a choice first, so that the list opens again on a row that already has one.
        var player = Families().Family(7).Choose(0, 0, 5);
        return player.Click($"{player.RowPath(0)}/Choice0").Wait(0.3);
    }

    /// <summary>
    /// The type is clicked through a fixed Panel8 path. Such a path suits a panel with rows, not a
    /// slip, where RowPath leads to the one entry line.
    /// </summary>
    [Scene("lottery/tengah-tepi")]
    public static Player TengahTepi() => Families().Family(8).Click("Panel8/Row0/Type0").Stake(0, "30").Click("Panel8/Row1/Type1").Stake(1, "2");

    [Scene("lottery/dasar")]
    public static Player Dasar() => Families().Family(9).Click("Panel9/Row0/Type1").Stake(0, "40").Click("Panel9/Row1/Type0").Stake(1, "9");

    [Scene("lottery/5050")]
    public static Player FiftyFifty() => Families().Family(10).Click("Panel10/Row1/Type0").Stake(1, "11").Click("Panel10/Row5/Type1").Stake(5, "4");

    [Scene("lottery/silang-homo")]
    public static Player SilangHomo() => Families().Family(11).Stake(2, "7").Stake(4, "12");

    [Scene("lottery/kembang-kempis")]
    public static Player KembangKempis() => Families().Family(12).Stake(0, "50").Stake(6, "3");

    /// <summary>
    /// Sets the lists 0 and 3 of the row and leaves 1 and 2 as they open.
    /// </summary>
    [Scene("lottery/kombinasi")]
    public static Player Kombinasi() =>
        Families().Family(13).Choose(0, 0, 0).Choose(0, 3, 2).Stake(0, "20");

    /// <summary>
    /// Bets here have buttons of their own in place of numbered rows, so the amount, 25, is keyed
    /// in by hand instead of through Stake.
    /// </summary>
    [Scene("lottery/quick-bet")]
    public static Player QuickBet() =>
        Families().Family(14).Click("Panel14/Bet803").Wait(0.6).Click("Keypad/2").Click("Keypad/5").Wait(0.3);

    /// <summary>
    /// Picks a second bet while the first, with its amount, is still in place.
    /// </summary>
    [Scene("lottery/quick-bet-surcharge")]
    public static Player QuickBetSurcharge() => QuickBet().Click("Panel14/Bet701").Wait(0.3);

    /// <summary>
    /// Family finds generators in the list of the numbers entry, as they have no button on the
    /// market's page. Digits 1, 2 and 3, two types and an amount of 2 are set, but nothing is
    /// generated yet.
    /// </summary>
    [Scene("lottery/generator")]
    public static Player Generator() => Families().Family(101).Click("PanelKombinasi/Digits").Click("Keypad/1").Click("Keypad/2").Click("Keypad/3")
        .Click("PanelKombinasi/Type1").Click("PanelKombinasi/Type4").Click("PanelKombinasi/ButtonBet").Click("Keypad/2").Wait(0.6);

    [Scene("lottery/generator-list")]
    public static Player GeneratorList() => Generator().Click("PanelKombinasi/Generate").Wait(0.6);

    /// <summary>
    /// Deletes the first generated bet, so GeneratorList has to leave at least one in the list.
    /// </summary>
    [Scene("lottery/generator-deleted")]
    public static Player GeneratorDeleted() => GeneratorList().Click("PanelKombinasi/Bet0/Delete").Wait(0.4);

    /// <summary>
    /// Picks seven different digits and all five types, 0 to 4, before Generate, to get a long
    /// list.
    /// </summary>
    [Scene("lottery/generator-1176")]
    public static Player GeneratorOfSevenDigits()
    {
        var player = Families().Family(101).Click("PanelKombinasi/Digits");
        foreach (var digit in "1234567")
            player.Click($"Keypad/{digit}");
        foreach (var type in Enumerable.Range(0, 5))
            player.Click($"PanelKombinasi/Type{type}");
        return player.Click("PanelKombinasi/ButtonBet").Click("Keypad/1").Click("PanelKombinasi/Generate").Wait(0.6);
    }

    [Scene("lottery/generator-1176-details")]
    public static Player DetailsOfSevenDigits() => GeneratorOfSevenDigits().SendTicket().Written();

    [Scene("lottery/2d-generator")]
    public static Player PairsGenerator() => Families().Family(102).Click("Panel2DKombinasi/Type2").Click("Panel2DKombinasi/Odd")
        .Click("Panel2DKombinasi/Big").Click("Panel2DKombinasi/ButtonBet").Click("Keypad/3").Wait(0.6);

    [Scene("lottery/2d-generator-list")]
    public static Player PairsGeneratorList() => PairsGenerator().Click("Panel2DKombinasi/Generate").Wait(0.6);

    [Scene("lottery/full-slip", IsUpright = true)]
    public static Player FullSlip()
    {
        var player = LotteryMoves.Market(isPortrait: true).Family(1);
        // On a slip each pass fills the same entry line, and Stake adds it to the slip when it
        // makes a bet. Row 0 gives "03", row 7 gives "70", and row 10 gives "03" again, so the
        // last pair repeats the first.
        foreach (var row in Enumerable.Range(0, 11))
            player.FillRow(row, $"{row % 10}{(row + 3) % 10}", "2");
        return player;
    }

    /// <summary>
    /// The empty amount makes Stake press the second row's bet button without any figure, which
    /// leaves the amount to the LastAmount button.
    /// </summary>
    [Scene("lottery/last-amount", IsUpright = true)]
    public static Player LastAmount() => LotteryMoves.Market(isPortrait: true).Family(5).FillRow(0, "38", "125").FillRow(1, "47", "").Click("Panel5/LastAmount").Wait(0.2).MayCover("Mask");

    [Scene("lottery/slip-mid-flip", IsUpright = true)]
    public static Player SlipMidFlip()
    {
        // The first bet goes to the slip before the flip, so the picture can hold a finished bet
        // beside the turning entry line.
        var player = LotteryMoves.Market(isPortrait: true).Family(1).FillRow(0, "12", "5");
        return player.Click($"{player.RowPath(0)}/Digit0").Click("Keypad/Lucky").Wait(0.5).MayCover("Mask");
    }

    [Scene("lottery/single-layout")]
    public static Player SingleLayout() =>
        LotteryMoves.Market(setup: new PlayerSetup { Edition = Editions.Load("lottery-single") }).Family(1).FillRow(0, "1234", "5");

    /// <summary>
    /// Waits one second on top of SendTicket's own waits, short enough to catch the drum still up;
    /// Details adds the 3.5 seconds of Written.
    /// </summary>
    [Scene("lottery/drum")]
    public static Player Drum() => Families().Family(1).FillRow(0, "1234", "5").SendTicket().Wait(1);

    [Scene("lottery/details")]
    public static Player Details() => Drum().Written();

    [Scene("lottery/refusal")]
    public static Player Refusal()
    {
        var player = Families().Family(1).FillRow(0, "1234", "5");
        // Set after the row is filled and right before SendTicket, so that the refusal meets the
        // ticket and not an earlier message.
        player.Server.Steer.RefuseNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE, "The market is closed for a moment.", subcmd: 1);
        return player.SendTicket().Wait(0.2);
    }

    /// <summary>
    /// Draws 1234, the number bet in Details; Lost draws 9876 for the same ticket, and Running
    /// draws nothing.
    /// </summary>
    [Scene("lottery/won")]
    public static Player Won() => TicketRecord(1234);

    [Scene("lottery/details-fixed")]
    public static Player DetailsFixed()
    {
        var player = Won().Click("Back").Wait(0.5).Click("Ticket0").Wait(0.8).Click("Back").Wait(0.5);
        // Opens the item straight from the ticket data of the bet list, which must still be up
        // after the last Back, and passes the draw as finished.
        DetailsGameItem.Open(player.Find<UIGame40HisBetList>().Tickets[0], isBetList: false, isGameFinish: true);
        return player.Wait(0.8);
    }

    /// <summary>
    /// Needs no lobby or server play, as the drums stand alone on the stage. Their values are 5, 8,
    /// 11 and 14, the first and third count up and the others down, and 0.29 seconds stops them on
    /// the way.
    /// </summary>
    [Scene("lottery/rolling-digits")]
    public static Player RollingDigits() => Player.OnStage(() =>
    {
        var digits = Enumerable.Range(0, 4).Select(_ => new Games.Lottery.Panels.TextAnimationtest()).ToArray();
        foreach (var (at, digit) in digits.Index())
            digit.SetCurBouns(at, (at * 3) + 5, countsUp: at % 2 == 0, final: true);
        // The drums stand twice their size on a sheet of the lottery's own, as a draw would show them.
        var drums = new Row(Space.Medium).With(digits).At(Anchor.Center).Scaled(2);
        return new Node { new Backdrop("Lottery/backdrop"), new Panel(Games.Lottery.Pages.LotteryScreenPage.Sheet) { drums }.Sized(600, 220).At(Anchor.Center) }.Fill();
    }).Wait(0.29);

    [Scene("lottery/ticket-pages")]
    public static Player TicketPages()
    {
        // The draw comes before the records open, so they already hold its result.
        var player = Details().Click("Back").Click("Back").Wait(0.3).DrawNow(1234);
        UIGame40HisTrans.Open();
        return player.Wait(1);
    }

    [Scene("lottery/lost")]
    public static Player Lost() => TicketRecord(9876);

    [Scene("lottery/running")]
    public static Player Running() => TicketRecord();

    /// <summary>
    /// Differs from BetList in that the draw has come out before the list is opened, and its first
    /// ticket is then clicked.
    /// </summary>
    [Scene("lottery/bet-list-ticket")]
    public static Player BetListTicket() => Details().Click("Back").Click("Back").Wait(0.3).DrawNow(1234).Click("BetList").Wait(1).Click("Ticket0").Wait(0.8);

    [Scene("lottery/bet-list")]
    public static Player BetList() => Details().Click("Back").Click("Back").Wait(0.3).Click("BetList").Wait(1);

    [Scene("lottery/bet-list-empty")]
    public static Player BetListEmpty() => Lobby().Click("BetList").Wait(1);

    [Scene("lottery/numbers")]
    public static Player Numbers() => Lobby().Click("Numbers").Wait(1);

    /// <summary>
    /// Relies on the page listing at least one past draw, which is Draw0; Winners does too.
    /// </summary>
    [Scene("lottery/breakdown")]
    public static Player Breakdown() => Numbers().Click("Draw0/Number").Wait(0.8);

    [Scene("lottery/winners")]
    public static Player Winners() => Numbers().Click("Draw0/Details").Wait(0.8);

    [Scene("lottery/rules")]
    public static Player Rules() => Lobby().Click("Rules").Wait(0.6).Click("Rule4").Wait(0.4);

    [Scene("lottery/ticket-to-bank")]
    public static Player TicketToBank() => Won().Click("Back").Click("Back").Wait(0.3).Click("Back").Wait(2)
        .Click("Transactions").Wait(1.5);

    // The ticket as the records show it, over the bet list of its market, once the draw has come out as given, if at all.
    static Player TicketRecord(params int[] prizes)
    {
        var player = Details().Click("Back").Click("Back").Wait(0.3);
        // Without prizes the draw is left out, and the ticket is shown still waiting for its
        // result.
        if (prizes.Length > 0)
            player.DrawNow(prizes);
        // Opens the bet list and reads the ticket's reference in one chain. Last would throw if
        // the account had no ticket, but Details has just bought one.
        var reference = player.Click("BetList").Wait(1).Server.Game<Practice.Games.Lottery.LotteryGame>().TicketsOf(player.Account).Last().Reference;
        UILotteryDetailsPage.OpenTicket(reference);
        return player.Wait(1);
    }

    [Scene("lottery/record-details")]
    public static Player RecordDetails()
    {
        // Won has already drawn the result and opened the ticket once; this opens the same ticket
        // again from there.
        var player = Won();
        var reference = player.Server.Game<Practice.Games.Lottery.LotteryGame>().TicketsOf(player.Account).Last().Reference;
        Games.Lottery.Pages.UILotteryDetailsPage.OpenTicket(reference);
        return player.Wait(1);
    }

    [Scene("lottery/transactions")]
    public static Player Transactions() => Lobby().Click("Transactions").Wait(1);

}
