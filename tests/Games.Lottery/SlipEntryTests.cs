/*
 * Plays bet slips on the portrait lottery screen with short key scripts and checks what the player
 * sees and what is sent to the server. Each test opens a panel for one bet family on a list of
 * rooms and hands a script to Play, which presses the keys and returns the tips that the adds
 * raised. The tests then read the entry line, the slip rows or the totals by node path, or press
 * the confirm key and compare the one bet request with the bets expected. The expected bets are
 * JSON texts, so order, odds, rates and rounded payments all count. Screen state is shared only
 * within one test, since each run opens and disposes its own player.
 */
using System.Globalization;
using Lantern.Protocol;
using Lantern.Protocol.LotteryProto;
using static Lantern.Games.Lottery.Tests.Singapore;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The tall screen's slips, played key by key on the market of <see cref="Singapore"/>.</summary>
public class SlipEntryTests
{
    /// <summary>
    /// Odds count ten-thousandths and rates hundredths of a percent: 30,000,000 is 3000x and 6600
    /// is 66%, so a stake of 1,000 loses 660 and 340 is paid.
    /// </summary>
    static readonly string Bet5678 = Bet(1, 1, "5678", 30_000_000, 6600, 1000, 340);
    /// <summary>
    /// 47 is listed as a special number under type 5, so the bet carries 14,000 (1.4x) where
    /// another rear pair would carry 700,000. The rate stays that of 2D: 29.5% of 2,000 is 590,
    /// which leaves 1,410.
    /// </summary>
    static readonly string Bet47 = Bet(1, 5, "47", 14_000, 2950, 2000, 1410);
    /// <summary>
    /// Three digits typed from field 1 make type 2, with the 3D rate of 59%: 3,000 less 1,770 is
    /// 1,230.
    /// </summary>
    static readonly string Bet123 = Bet(1, 2, "123", 4_000_000, 5900, 3000, 1230);
    /// <summary>
    /// The tip names the limits in full chips, while the keys enter units of the room's multiple.
    /// At x1000 a typed 1 is already the minimum of 1000, and 5001 is the first amount over the
    /// maximum.
    /// </summary>
    const string Range1000 = "The bet Number must be >= 1000 and <= 5000000";
    const string Range2000 = "The bet Number must be >= 2000 and <= 5000000";

    // Each row: the family, type A or B, the steps, the tips that the adds raise, and the bets that the confirm key sends, in order.
    public static TheoryData<int, bool, string, string[], string[]> Slips => new()
    {
        // Four digits land on the stake; a special number pays its own odds; the bets go in the order they were added.
        { 1, true, "d0 k5678 k1 + d2 k47 k2 +", [], [Bet5678, Bet47] },
        { 1, true, "d1 k123 k3 +", [], [Bet123] },
        { 1, true, "d0 k1234 k1 +", ["1234 is block"], [] },
        { 1, true, "d0 k5678 k0 k123456 + kd +", [Range1000], [Bet(1, 1, "5678", 30_000_000, 6600, 1_234_000, 419_559)] },
        { 2, false, "d0 k9876 k1 + d0 k12 s k3 +", [],
            [Bet(2, 21, "9876", 25_000_000, 6600, 1000, 340, 5_000_000, 2_500_000), Bet(2, 23, "12", 650_000, 2950, 3000, 2115)] },

        // The limits hold both ends; a refused add keeps the entry for a second try.
        { 3, true, "d1 k7 k1 + kd k2 + d0 k3 k5001 + kd k0 +", [Range2000, Range2000],
            [Bet(3, 102, "7", 80_000, 1500, 2000, 1700), Bet(3, 101, "3", 80_000, 1500, 5_000_000, 4_250_000)] },
        { 6, true, "d0 k123 k1 +", [], [Bet(6, 401, "123", 200_000, 1000, 1000, 900)] },
        { 5, true, "d0 k12 k12345 kd +", [], [Bet(5, 301, "12", 70_000, 1000, 123_000, 110_700)] },

        // The last amount rolls in the stake of the last bet, whatever was typed.
        { 3, true, "d1 k7 k50 + d0 k3 k123 L +", [], [Bet(3, 102, "7", 80_000, 1500, 50_000, 42_500), Bet(3, 101, "3", 80_000, 1500, 50_000, 42_500)] },

        // A delete takes that bet out and keeps the others in order.
        { 1, true, "d0 k5678 k1 + d2 k47 k2 + d1 k123 k3 + x0", [], [Bet47, Bet123] },
        { 1, true, "d0 k5678 k1 + d2 k47 k2 + x1 x0", [], [] },

        // A full slip adds nothing more and says so, keeping what was typed.
        { 1, true, string.Concat(new[] { "1111", "2222", "3333", "4444", "6666", "7777", "8888", "9999", "1357", "2468" }.Select(number => $"d0 k{number} k1 + ")) + "d0 k5555 k1 +",
            ["The slip is full. Confirm it or delete a bet."], [.. new[] { "1111", "2222", "3333", "4444", "6666", "7777", "8888", "9999", "1357", "2468" }.Select(number => Bet(1, 1, number, 30_000_000, 6600, 1000, 340))] },

        // KOMBINASI: two picks in the order picked, a changed pick keeping its place; SHIO: the animal, and the same one again.
        { 13, true, "c1=2 c0=0 s k1 +", [], [Bet(13, 2007, "0", 35_000, 1000, 1000, 900, second: 2001)] },
        { 13, true, "c1=2 c0=0 s k1 c1=3 c0=4 s k2 c3=1 +", [], [Bet(13, 2008, "0", 36_000, 1000, 12_000, 10_800, second: 2014)] },
        { 7, true, "s k2 c0=12 + s k3 c0=12 +", [], [Bet(7, 506, "0", 95_000, 1000, 2000, 1800), Bet(7, 506, "0", 95_000, 1000, 3000, 2700)] },
        { 7, true, "s k2 c0=12 + s L c0=12 +", [], [Bet(7, 506, "0", 95_000, 1000, 2000, 1800), Bet(7, 506, "0", 95_000, 1000, 2000, 1800)] },
    };

    /// <summary>
    /// Covers the path from the keys to the request. In KOMBINASI the type is 2000 + 4 × list +
    /// option + 1: "c1=2" gives 2007 and "c0=0" gives 2001, and the list picked first fills betType
    /// while the other fills betType_2. Option 4 clears a list, which is why "c1=3 c0=4 c3=1" ends
    /// as 2008 with 2014. Tapping the stake field again keeps its digits, so "s k1" and a later "s
    /// k2" stake 12.
    /// </summary>
    [Theory]
    [MemberData(nameof(Slips))]
    public void A_slip_sends_its_bets_as_they_were_added(int family, bool isModeA, string steps, string[] tips, string[] bets)
    {
        // The mode is given twice, once for the panel and once for the rooms, and both must agree:
        // All puts either the type A or the type B room in the list, never both.
        using var player = Rooms.Panel(family, isModeA, All(isModeA), isPortrait: true);

        // Play runs inside the assertion, so the slip is filled only once this line is done. An
        // empty list of tips also proves that no add was refused with a message.
        Assert.Equal(tips, Play(player, family, steps));
        // Has to come before the confirm key, because it concerns the next SUBS_BET message. With
        // no answer coming back, nothing but the key press itself acts on the slip.
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE, (int)command.SUBS_BET);
        player.ConfirmKey();

        // A request is expected even when the slip is empty, as after "x1 x0" or a blocked number:
        // it then carries no bets. Payments are compared to the chip, and some lie one below the
        // exact product: 34% of 1,234,000 is 419,560, and the row holds 419,559.
        Assert.Equal(Rooms.Request(bets), Assert.Single(player.BetRequests()));
        // The confirm key sends the bets at once, without a message box to ask the player first.
        Assert.False(player.Sees<UIMessageBoxPage>());
    }

    // Each row: type A or B, the steps on the 4D/3D/2D slip or, after a family and a colon, on that family's slip, the tips, and the bets sent.
    public static TheoryData<bool, string, string[], string[]> WrittenSlips => new()
    {
        { true, "d0 k5678 k20 +", [], [Bet(1, 1, "5678", 30_000_000, 6600, 20_000, 6799)] },
        {
            false, "d0 k8888 k5 + d1 k777 k12 +", [],
            [Bet(2, 21, "8888", 20_000_000, 6000, 5000, 2000, 1_500_000, 1_000_000), Bet(2, 22, "777", 3_000_000, 5500, 12_000, 5400, 1_500_000, 500_000)]
        },
        // The block comes before the limits, which hold both ends.
        { false, "d0 k4444 k5 +", ["4444 is block"], [] },
        {
            false, "d0 k1234 k4 + kd k5 + d0 k2222 k10001 + kd k0 +", ["The bet Number must be >= 5000 and <= 10000000", "The bet Number must be >= 5000 and <= 10000000"],
            [Bet(2, 21, "1234", 25_000_000, 6000, 5000, 2000, 1_500_000, 1_000_000), Bet(2, 21, "2222", 25_000_000, 6000, 10_000_000, 4_000_000, 1_500_000, 1_000_000)]
        },
        { true, "3:d2 k7 k3 +", [], [Bet(3, 103, "7", 80_000, 1000, 3000, 2700)] },
        { true, "d0 k12 s k7 +", [], [Bet(1, 3, "12", 700_000, 2900, 7000, 4970)] },
        { true, "", [], [] },
        { true, "7:s k2 c0=1 +", [], [Bet(7, 505, "0", 110_000, 1000, 2000, 1800)] },
        { true, "7:s k3 c0=1 + s k3 c0=1 +", [], [Bet(7, 505, "0", 110_000, 1000, 3000, 2700), Bet(7, 505, "0", 110_000, 1000, 3000, 2700)] },
        { true, "13:c1=2 c0=0 s k2 +", [], [Bet(13, 2007, "0", 36_000, 500, 2000, 1900, second: 2001)] },
        {
            true, "13:c1=2 c0=0 s k501 + kddd k1 +", ["The bet Number must be >= 1000 and <= 500000"],
            [Bet(13, 2007, "0", 36_000, 500, 1000, 950, second: 2001)]
        },
        { true, "d0 k5678 k20 + d0 k1234 k123 L +", [], [Bet(1, 1, "5678", 30_000_000, 6600, 20_000, 6799), Bet(1, 1, "1234", 30_000_000, 6600, 20_000, 6799)] },
    };

    /// <summary>
    /// Runs the same path on rooms from Tickets, whose odds, rates and limits differ from the
    /// market above. Here 4D of type B starts at 5000 chips, and 8888 and 777 have odds of their
    /// own, so a value taken from the wrong room shows up in the bet sent.
    /// </summary>
    [Theory]
    [MemberData(nameof(WrittenSlips))]
    public void A_slip_of_the_written_rooms_sends_what_was_added_at_the_rooms_own_odds_rates_and_limits(bool isModeA, string steps, string[] tips, string[] bets)
    {
        // IndexOf gives -1 for steps without a family, which the two uses below rely on. "13:c1=2"
        // has its colon at 2: the family is 13 and the steps start at 3.
        var colon = steps.IndexOf(':', StringComparison.Ordinal);
        // Without a prefix the 4D/3D/2D panel follows the mode: family 1 for type A and 2 for type
        // B. The prefix must be a plain number, or the parse throws before a panel is opened.
        var family = colon > 0 ? int.Parse(steps[..colon], CultureInfo.InvariantCulture) : isModeA ? 1 : 2;
        // The first room must be the one of the chosen mode. The other three are present for each
        // row, so that a prefix of 3, 7 or 13 finds its room.
        using var player = Rooms.Panel(family, isModeA, [isModeA ? Tickets.RoomByThousands : Tickets.SpecialRoom, Tickets.JituRoom, Tickets.ShioRoom, Tickets.KombinasiRoom], isPortrait: true);

        // With no colon the range starts at -1 + 1 = 0 and takes the whole text.
        Assert.Equal(tips, Play(player, family, steps[(colon + 1)..]));
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE, (int)command.SUBS_BET);
        player.ConfirmKey();

        // The row with no steps at all passes through here too and expects one request with an
        // empty list of bets.
        Assert.Equal(Rooms.Request(bets), Assert.Single(player.BetRequests()));
    }

    // Each row: the family, the steps, the slip row read, and its cells, type, stake, discount, subtotal and odds lines.
    public static TheoryData<int, string, int, string[], string, string, string, string, string[]> Lines => new()
    {
        { 1, "d0 k5678 k999 +", 0, ["5", "6", "7", "8"], "4D", "999", "659,340", "339,660", ["3000x"] },
        { 1, "d0 k5678 k50 +", 0, ["5", "6", "7", "8"], "4D", "50", "33,000", "17,000", ["3000x"] },
        { 1, "d0 k0071 k1 +", 0, ["0", "0", "7", "1"], "4D", "1", "660", "340", ["3000x"] },
        { 1, "d1 k123 k3 +", 0, ["", "1", "2", "3"], "3D", "3", "1,770", "1,230", ["400x"] },
        { 1, "d1 k56 s k3 +", 0, ["", "5", "6", ""], "2D Middle", "3", "885", "2,115", ["70x"] },
        { 1, "d0 k5678 k1 + d2 k47 k2 +", 1, ["", "", "4", "7"], "2D Rear", "2", "590", "1,410", ["1.4x"] },
        { 2, "d0 k9876 k1 +", 0, ["9", "8", "7", "6"], "4D", "1", "660", "340", ["2500x", "500x", "250x"] },
        { 2, "d2 k47 k2 +", 0, ["", "", "4", "7"], "2D Rear", "2", "590", "1,410", ["65x"] },
        { 3, "d1 k7 k2 +", 0, ["", "7", "", ""], "Kop", "2", "300", "1,700", ["8x"] },
        { 5, "d0 k12 k1 +", 0, ["1", "2"], "", "1", "100", "900", ["2D 7x", "3D 25x", "4D 100x"] },
        { 6, "d0 k123 k1 +", 0, ["1", "2", "3"], "", "1", "100", "900", ["3D 20x", "4D 35x"] },
        { 13, "c1=2 c0=0 s k1 +", 0, ["Kop", "Odd", "As", "Big"], "", "1", "100", "900", ["3.5x"] },
        { 13, "c1=1 c3=2 s k1 +", 0, ["Kop", "Small", "Tail", "Odd"], "", "1", "100", "900", ["0x"] },
        { 2, "d0 k8888 k5 +", 0, ["8", "8", "8", "8"], "4D", "5", "3,000", "2,000", ["2000x", "150x", "100x"] },
        { 2, "d1 k777 k12 +", 0, ["", "7", "7", "7"], "3D", "12", "6,600", "5,400", ["300x", "150x", "50x"] },

        // After a delete the rows left are written again by their own family.
        { 3, "d1 k7 k2 + d0 k3 k3 + d3 k9 k4 + x0", 0, ["3", "", "", ""], "As", "3", "450", "2,550", ["8x"] },
        { 3, "d1 k7 k2 + d0 k3 k3 + d3 k9 k4 + x0", 1, ["", "", "", "9"], "Tail", "4", "600", "3,400", ["8x"] },
        { 5, "d0 k12 k1 + d0 k34 k1 + x0", 0, ["3", "4"], "", "1", "100", "900", ["2D 7x", "3D 25x", "4D 100x"] },
        { 1, "d0 k5678 k1 + d2 k47 k2 + d1 k123 k3 + x0", 1, ["", "1", "2", "3"], "3D", "3", "1,770", "1,230", ["400x"] },
    };

    /// <summary>
    /// Reads one slip row cell by cell. The stake stands in typed units and the other two amounts
    /// in full chips: 999 at 66% shows 999, 659,340 and 339,660.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lines))]
    public void A_slip_row_shows_the_bet_by_its_family(int family, string steps, int line, string[] cells, string type, string stake, string discount, string subtotal, string[] odds)
    {
        // The rooms are chosen by the digits in the steps: any "888" or "777" switches to the
        // single room where 8888 and 777 have odds of their own. A new row with such digits
        // therefore gets that room whatever its family, so it must be written for family 2.
        var rooms = steps.Contains("888", StringComparison.Ordinal) || steps.Contains("777", StringComparison.Ordinal) ? [Tickets.SpecialRoom] : All(family != 2);
        using var player = Rooms.Panel(family, family != 2, rooms, isPortrait: true);
        Play(player, family, steps);
        var row = $"Panel{family}/Slip{line}";

        // Only as many cells are read as the row lists, so a family with two or three cells says
        // nothing here about further ones. A blank cell must be present with an empty text.
        Assert.Equal(cells, Enumerable.Range(0, cells.Length).Select(cell => player.TextOf($"{row}/Cell{cell}/TextNum")));
        // Some families have no type on the row. A hidden text counts as empty, so those rows
        // expect "" and no missing node is read.
        Assert.Equal(type, player.Sees($"{row}/TextType") ? player.TextOf($"{row}/TextType") : "");
        Assert.Equal((stake, discount, subtotal), (player.TextOf($"{row}/TextBet"), player.TextOf($"{row}/TextDis"), player.TextOf($"{row}/TextSub")));
        // Hidden odds lines are skipped, so the expected list also fixes how many are shown: one
        // for type A, three for type B's 4D and 3D.
        Assert.Equal(odds, Enumerable.Range(0, 3).Where(at => player.Sees($"{row}/Odds{at}")).Select(at => player.TextOf($"{row}/Odds{at}")));
    }

    // Each row: the family, the steps, and the slip's totals: stake, discount and what is paid.
    public static TheoryData<int, string, string> Totals => new()
    {
        { 1, "d0 k5678 k1 +", "1,000  -660  = 340" },
        { 1, "d0 k5678 k1 + d2 k47 k2 +", "3,000  -1,250  = 1,750" },
        { 1, "d0 k5678 k1 + d2 k47 k2 + d1 k123 k3 + x0", "5,000  -2,360  = 2,640" },
        { 3, "d1 k7 k2 + d0 k3 k5000 +", "5,002,000  -750,300  = 4,251,700" },
        { 3, "d1 k7 k2 + d0 k3 k3 + d3 k9 k4 + x0", "7,000  -1,050  = 5,950" },
    };

    /// <summary>
    /// The totals must be worked out again after each change. With 5678, 47 and 123 added and the
    /// first deleted, 2,000 + 3,000 = 5,000 is staked, 590 + 1,770 = 2,360 comes off and 2,640 is
    /// paid.
    /// </summary>
    [Theory]
    [MemberData(nameof(Totals))]
    public void The_slip_totals_follow_its_bets(int family, string steps, string totals)
    {
        // The rooms are those of type A for each row, so a row for family 2 would find no room of
        // its own.
        using var player = Rooms.Panel(family, true, All(), isPortrait: true);
        Play(player, family, steps);

        Assert.Equal(totals, player.TextOf($"Panel{family}/Totals"));
    }

    // Each row: the family, the steps, and the entry line's type, odds lines and rate, with whether a bet may be added.
    public static TheoryData<int, bool, string, string, string, string, bool> Entries => new()
    {
        { 1, true, "d0 k5678 k1", "4D", "3000x", "66%", true },
        { 1, true, "d2 k47 k2", "2D Rear", "1.4x", "29%", true },
        { 1, true, "d0 k4 d2 k9 s k5", "", "", "", false },
        { 1, true, "d0 k4 d2 k9 s k5 d2 kd d0 kd", "", "", "", false },
        { 1, true, "d0 k5678 k0", "", "", "", false },
        { 2, false, "d0 k9876 k1", "4D", "2500x  500x  250x", "66%", true },
        { 2, false, "d0 k12 s k3", "2D Front", "65x", "29%", true },
        { 3, true, "d1 k7 k1", "Kop", "8x", "15%", true },
        { 5, true, "d0 k12 k1", "2DX", "2D 7x  3D 25x  4D 100x", "10%", true },
        { 6, true, "d0 k123 k1", "3DX", "3D 20x  4D 35x", "10%", true },
        { 13, true, "c1=2 c0=0 s k1 c1=3", "Even/Big", "3.6x", "10%", true },
        { 13, true, "c1=2 c0=0 s k1 c1=3 c0=4 s k2", "", "", "", false },
        { 7, true, "s k2", "", "", "", false },
        { 7, true, "s k2 c0=12", "Snake", "9.5x", "10%", true },
    };

    /// <summary>
    /// Nothing is added to the slip here: the steps end before "+", and the line is read as it
    /// stands. A gap between digits, a stake of 0, one pick in KOMBINASI or no animal in SHIO
    /// leaves the line blank and the add key dark.
    /// </summary>
    [Theory]
    [MemberData(nameof(Entries))]
    public void The_entry_line_shows_the_type_odds_and_rate_of_what_it_holds(int family, bool isModeA, string steps, string type, string odds, string rate, bool adds)
    {
        using var player = Rooms.Panel(family, isModeA, All(isModeA), isPortrait: true);
        Play(player, family, steps);
        var entry = $"Panel{family}/Entry";

        Assert.Equal(type, player.Sees($"{entry}/TextType") ? player.TextOf($"{entry}/TextType") : "");
        // The first prize and the other odds sit in two texts. Joining those that are shown and
        // not empty gives one value to compare: "2500x" and "500x  250x" become "2500x  500x
        // 250x".
        Assert.Equal(odds, string.Join("  ", new[] { "TextOdds", "TextOdds2" }.Where(text => player.Sees($"{entry}/{text}")).Select(text => player.TextOf($"{entry}/{text}")).Where(text => text.Length > 0)));
        Assert.Equal(rate, player.Sees($"{entry}/TextDis") ? player.TextOf($"{entry}/TextDis") : "");
        // The key's state is what Play looks at before it presses "+", so an entry that may not be
        // added raises no tip either.
        Assert.Equal(adds, player.Find<Button>($"Panel{family}/AddSlip").Enabled);
    }

    /// <summary>
    /// Room 5 with a multiple of 1 and a third odds value below zero: -10,000 is expected on the
    /// slip as "4D -1x", beside 70x and 250x.
    /// </summary>
    static readonly string[] Bebas2DBelowNothing = [.. Sg.Rooms, Rooms.Room(5, Rooms.Odds((301, 700_000), (302, 2_500_000), (303, -10_000)), Rooms.Disc(normal: 1000), 100, 100_000, 1)];

    // Each row: the family, the rooms, the steps, the tips, the slip's rows (cells with "_" for a blank, type, stake, discount, subtotal, odds lines),
    // its totals, and the bets that the confirm key sends.
    public static TheoryData<string, int, string[], string, string[], string[], string, string[]> WrittenMarket => new()
    {
        {
            "the limits hold the stake times ten at both ends", 1, Sg.ByTens, "d0 k5678 k9 + kd k10 + d0 k5678 k10001 + kd k0 +",
            ["The bet Number must be >= 100 and <= 100000", "The bet Number must be >= 100 and <= 100000"],
            ["5678 4D 10 66 34 3000x", "5678 4D 10,000 66,000 34,000 3000x"], "100,100  -66,066  = 34,034",
            [Bet(1, 1, "5678", 30_000_000, 6600, 100, 34), Bet(1, 1, "5678", 30_000_000, 6600, 100_000, 34_000)]
        },
        {
            "a delete moves the rows up and the totals follow", 1, Sg.ByTens, "d0 k1111 k10 + d1 k222 k20 + d0 k33 s k30 + x0", [],
            ["_222 3D 20 118 82 400x", "33__ 2D Front 30 87 213 70x"], "500  -205  = 295",
            [Bet(1, 2, "222", 4_000_000, 5900, 200, 82), Bet(1, 3, "33", 700_000, 2900, 300, 213)]
        },
        {
            "COLOK BEBAS 2D reads odds below nothing as they are", 5, Bebas2DBelowNothing, "d0 k47 k100 +", [],
            ["47  100 10 90 2D 70x|3D 250x|4D -1x"], "100  -10  = 90", [Bet(5, 301, "47", 700_000, 1000, 100, 90)]
        },
    };

    /// <summary>
    /// Follows one slip through tips, rows, totals and request. At x10 a typed 9 is 90 chips and is
    /// refused below 100, while 10 is accepted. At the other end 10001 is 100,010 and is refused,
    /// then a delete and a 0 make 10000, exactly the maximum of 100,000.
    /// </summary>
    [Theory]
    [MemberData(nameof(WrittenMarket))]
    public void A_slip_of_the_written_market_shows_and_sends_what_was_added(
        string what, int family, string[] rooms, string steps, string[] tips, string[] rows, string totals, string[] bets)
    {
        using var player = Rooms.Panel(family, true, rooms, isPortrait: true);
        var panel = $"Panel{family}";

        // Arrays compare by reference, so a row must pass Sg.ByTens itself. An equal copy would be
        // expected to show "(x1)".
        Assert.Equal(rooms == Sg.ByTens ? "(x10)" : "(x1)", player.TextOf($"{panel}/Multiple"));
        Assert.Equal(tips, Play(player, family, steps));
        // Goes over all the rows the slip can hold and keeps those shown, so a row left standing
        // after a delete fails the test.
        Assert.Equal(rows, Enumerable.Range(0, Panels.SlipPanel.SlipRows).Where(line => player.Sees($"{panel}/Slip{line}")).Select(line => Line($"{panel}/Slip{line}")));
        Assert.Equal(totals, player.TextOf($"{panel}/Totals"));
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE, (int)command.SUBS_BET);
        player.ConfirmKey();
        // The page is the sign that the request is on its way. The row's title is used only here,
        // as the message when the page is missing.
        Assert.True(UGUITools.IsExist(UGUITools.S_NETWORKPAGE), what);

        // The network page stands over the keys until the answer comes: a second press sends nothing more.
        var confirm = player.Find(player.Sees("Keypad/KeyConfirm") ? "Keypad/KeyConfirm" : "Confirm");
        // The press goes to a point on the screen and not to the key by name, so whatever lies on
        // top there receives it.
        player.Wait(0.5).ClickAt(confirm.CanvasCenter).Wait(0.3);
        Assert.Equal(Rooms.Request(bets), Assert.Single(player.BetRequests()));

        // Writes a shown row as one text, such as "_222 3D 20 118 82 400x". Without a type two
        // blanks remain between cells and stake, as in "47  100 10 90".
        string Line(string row)
        {
            // A cell that is shown but empty becomes "_", and a hidden one adds nothing. This
            // keeps "33__" of a four-cell row apart from "47" of a two-cell row.
            var cells = string.Concat(Enumerable.Range(0, 4).Where(cell => player.Sees($"{row}/Cell{cell}")).Select(cell => player.TextOf($"{row}/Cell{cell}/TextNum") is { Length: > 0 } digit ? digit : "_"));
            var odds = string.Join('|', Enumerable.Range(0, 3).Where(at => player.Sees($"{row}/Odds{at}")).Select(at => player.TextOf($"{row}/Odds{at}")));
            var type = player.Sees($"{row}/TextType") ? player.TextOf($"{row}/TextType") : "";
            return $"{cells} {type} {player.TextOf($"{row}/TextBet")} {player.TextOf($"{row}/TextDis")} {player.TextOf($"{row}/TextSub")} {odds}";
        }
    }

    /// <summary>
    /// Sends the same slip twice, with an answer written by the test each time, because only the
    /// answer decides whether the bets stay.
    /// </summary>
    [Fact]
    public void A_refusal_keeps_the_slip_and_an_acceptance_clears_it_three_seconds_later()
    {
        using var player = Rooms.Panel(1, true, All(), isPortrait: true);
        Play(player, 1, "d0 k5678 k1 +");
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE, (int)command.SUBS_BET);
        player.ConfirmKey();

        // Only isOk and the error text matter to what follows: the text appears as the tip, and
        // the row is still there 1.5 seconds later, ready to be sent again.
        player.Receive(Answer(player, """{"playerid":"{0}","betLists":[],"strRef":"","totalJetton":0,"logicSeq":11,"isOk":false,"error":"Market closed","statusWord":""}"""));
        Assert.Equal("Market closed", player.TextOf("Tip"));
        Assert.Equal("5", player.Wait(1.5).TextOf("Panel1/Slip0/Cell0/TextNum"));

        // The server has to be held back again for the second request, since the first call
        // covered one message.
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE, (int)command.SUBS_BET);
        player.ConfirmKey();
        player.Receive(Answer(player, $$$"""{"playerid":"{0}","betLists":[{{{Bet5678}}}],"strRef":"R-77","totalJetton":499660,"logicSeq":12,"isOk":true,"error":"","statusWord":"Waiting"}"""));
        // The balance shown is the answer's totalJetton, and it changes at once, well before the
        // slip is cleared.
        Assert.Equal("499,660", player.Wait(0.1).TextOf("MyCoin"));
        // The waits add up: 0.1 + 2.7 = 2.8 seconds with the row still there, then 3.3 seconds
        // with it gone. Changing one wait moves both checks around the three-second mark.
        Assert.True(player.Wait(2.7).Sees("Panel1/Slip0"));
        Assert.False(player.Wait(0.5).Sees("Panel1/Slip0"));
        Assert.Equal(2, player.BetRequests().Length);
    }

    /// <summary>
    /// Wraps the JSON as a game message of the lottery. The player's id is put in with Replace,
    /// because string.Format would take the braces of the JSON for placeholders.
    /// </summary>
    static string Answer(Player player, string answer) =>
        Wire.Write(new Protocol.ClientProto.SC_CMD_GAME_MESSAGE
        {
            gameid = LotteryModule.GameId,
            subcmd = (int)command.SUBS_BET,
            body = new() { privatedata = answer.Replace("{0}", player.Account.Id, StringComparison.Ordinal) },
        });

    /// <summary>
    /// Plays steps split by blanks on a slip: "d2" taps digit field 2, "s" the stake field, "k12d" presses keypad keys (d deletes),
    /// "+" the add-to-slip key where it is lit, "L" the last-amount key, "x1" the delete of slip row 1, "c1=3" option 3 of list 1.
    /// Returns the tips that the adds raised.
    /// </summary>
    static List<string> Play(Player player, int family, string steps)
    {
        var panel = $"Panel{family}";
        var tips = new List<string>();
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The first letter picks the action, and anything unknown falls to the last arm, the
            // add key. That key is pressed only when lit, so a "+" on an incomplete entry passes
            // silently. Row numbers for "x" count the rows as they stand at that moment: "x1 x0"
            // empties a slip of two.
            _ = step[0] switch
            {
                'd' => player.Click($"{panel}/Entry/Digit{step[1..]}"),
                's' => player.Click($"{panel}/Entry/ButtonBet"),
                'k' => player.Keys(step[1..]),
                'L' => player.Click($"{panel}/LastAmount").Wait(1.5),
                'x' => player.Click($"{panel}/Slip{step[1..]}/Delete").Wait(0.6),
                'c' => player.Choose(0, int.Parse(step[1..step.IndexOf('=')], CultureInfo.InvariantCulture), int.Parse(step[(step.IndexOf('=') + 1)..], CultureInfo.InvariantCulture)),
                _ => player.Find<Button>($"{panel}/AddSlip").Enabled ? player.Click($"{panel}/AddSlip") : player,
            };
            if (step == "+")
            {
                // The tip is read straight after the press, before it can fade.
                if (player.Sees("Tip"))
                    tips.Add(player.TextOf("Tip"));
                // Gives the tip time to go. Otherwise an accepted add right after a refused one
                // would collect the old text again.
                player.Wait(1.2);
            }
        }

        return tips;
    }
}
