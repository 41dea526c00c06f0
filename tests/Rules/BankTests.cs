/*
 * Covers the helpers behind bank and record screens: card texts, form checks, totals, links to
 * rounds and QR codes. The tests are independent tables of input and expected output. Many rows
 * hold malformed input, because these helpers mostly answer it with a fallback value, while the QR
 * encoder throws.
 */
using Lantern.Rules.Bank;
using Lantern.Rules.Qr;

namespace Lantern.Rules.Tests;

public class BankTests
{
    /// <summary>
    /// The reference prefix picks the notation and chair 3 picks the own hand. In PK texts 0 is a
    /// ten and XX is left out, and a text without usable parts gives an empty string. The other
    /// games return unreadable text unchanged. Trailing blanks are part of the result.
    /// </summary>
    [Theory]
    [InlineData("PK1", "[0:AH-0S-XX-2C,3:AS-KD,4:2H-3H]", "Community Cards: [♥A,♠10,♣2]   Hold Cards: [♠A,♦K] ")]
    [InlineData("PK9912", "[0:AH-0D-5S-XX,3:KC-QC,5:2H-2D]", "Community Cards: [♥A,♦10,♠5]   Hold Cards: [♣K,♣Q] ")]
    [InlineData("PK1", "[0:AH--,4:2H-3H]", "Community Cards: [♥A]   ")]
    [InlineData("PK1", "[4:2H-3H,nonsense]", "")]
    [InlineData("QQ1", "[1:12;34;56;66],[2:00;11;25;46]", "1:[12,34,56,66] \t2:[00,11,25,46]")]
    [InlineData("QQ1", "-", "-")]
    [InlineData("MM1", "1:[0H]-[AS]-[JK]", "♥10-♠A-JK")]
    [InlineData("MM1", "x", "x")]
    [InlineData("RL1", "[17]", "[17]")]
    public void Hands_are_written_in_their_games_notation(string reference, string card, string expected) =>
        Assert.Equal(expected, CardTexts.Describe(reference, card, chair: "3"));

    [Fact]
    public void A_holdem_detail_gives_the_board_and_the_own_hand_only() =>
        Assert.Equal(
            "Community Cards: [♥A,♠10]   Hold Cards: [♠A,♦K] ",
            CardTexts.Describe("PK1", "[0:AH-0S,3:AS-KD,5:2C-3C]", "3"));

    [Fact]
    public void Form_checks_cover_the_whole_text()
    {
        // Separators and outer blanks are accepted, and -1 marks text that is not a whole number.
        // A value too large for an int gives 0 instead.
        Assert.Equal([1_000_000, 0, -1, -1], new[] { " 1,000,000 ", "0", "1.5", "" }.Select(FormChecks.checkIsLong));
        Assert.Equal(0, FormChecks.checkIsInt("3,000,000,000"));
        // The newline and the Thai digits are there because a pattern with $ and \d would let both
        // through.
        Assert.DoesNotContain(["123456789\n", "", "12 3", "๑๒๓"], FormChecks.checkStringMustNumber);
    }

    [Fact]
    public void Totals_are_truncated_and_survive_rubbish()
    {
        // 1,250.99 - 250.75 is 1,000.24, cut to 1,000. Unreadable or oversized entries are
        // skipped, whereas a sum that grows too large stops at long.MaxValue.
        Assert.Equal(1_000, RecordFigures.Total(["1,250.99", "-250.75", "n/a", "", "1e40", "99999999999999999999999"]));
        Assert.Equal(long.MaxValue, RecordFigures.Total(["9223372036854775807", "5"]));
    }

    [Fact]
    public void Only_the_lottery_is_linked_by_its_reference()
    {
        // The SF link carries the third argument, the GL link carries the reference itself, and PK
        // has no link.
        Assert.Equal(new RoundLink("22", "3", "77"), RoundLink.Of("SF9", "3", "77"));
        Assert.Equal(new RoundLink("40", "3", "GL9"), RoundLink.Of("GL9", "3", "77"));
        Assert.Null(RoundLink.Of("PK9", "3", "77"));
    }

    /// <summary>
    /// Capacity is counted in UTF-8 bytes, and text beyond ASCII costs extra: 17 plain letters fit
    /// version 1, but 15 letters and the two bytes of é do not.
    /// </summary>
    [Theory]
    [InlineData(17, "", 1)]
    [InlineData(18, "", 2)]
    [InlineData(14, "é", 1)]
    [InlineData(15, "é", 2)]
    [InlineData(230, "", 9)]
    [InlineData(231, "", 10)]
    [InlineData(2953, "", 40)]
    public void A_code_takes_the_smallest_version_that_fits(int letters, string ending, int version) =>
        Assert.Equal(version, MiniQrCode.Encode(new string('a', letters) + ending).Version);

    /// <summary>
    /// Messages are compared in full, so the exception must not be given a parameter name, which
    /// .NET would append.
    /// </summary>
    [Theory]
    [InlineData(0, "Empty QR content.")]
    [InlineData(2954, "QR content exceeds version 40 capacity.")]
    public void An_empty_or_overlong_text_is_refused(int letters, string message) =>
        Assert.Equal(message, Assert.Throws<ArgumentException>(() => MiniQrCode.Encode(new string('a', letters))).Message);
}
