/*
 * Holds the texts that the lottery shows to players, each in English, Thai and Indonesian, in that
 * order. Callers pick one with In and the account's language at the moment of sending.
 */
using Lantern.Practice.Core;

namespace Lantern.Practice.Games.Lottery;

/// <summary>What the lottery says in its own words.</summary>
static class LotteryWords
{
    /// <summary>
    /// The three minutes repeat CHINA4D's interval in LotteryGame.CreateRooms, so change both
    /// together, in all three languages.
    /// </summary>
    public static readonly Words Notice = new(
        "Welcome to the ticket stall! CHINA4D draws every three minutes, and you can watch it live. All bets are made with play chips.",
        "ยินดีต้อนรับสู่แผงลอตเตอรี่! CHINA4D ออกรางวัลทุกสามนาที และชมการถ่ายทอดสดได้ ทุกเดิมพันที่นี่ใช้ชิปทดลองเล่น",
        "Selamat datang di kios lotre! CHINA4D diundi setiap tiga menit dan bisa ditonton langsung. Semua taruhan memakai chip latihan.");

    public static readonly Words UntilClosing = new("until closing", "ก่อนปิดรับแทง", "sebelum tutup");

    public static readonly Words NextOpening = new("Next opening", "เปิดรอบถัดไป", "Buka lagi");

    /// <summary>
    /// Market.Sell also stores this in the ledger entry, in the language the buyer has at that
    /// time.
    /// </summary>
    public static readonly Words Running = new("Running", "รอผล", "Berjalan");

    public static readonly Words NoWinner = new("No winner", "ไม่มีผู้ถูกรางวัล", "Tidak ada pemenang");

    public static readonly Words NoSuchTicket = new("That ticket was not found.", "ไม่พบโพยนี้", "Tiket itu tidak ditemukan.");

    public static readonly Words Closed = new(
        "Betting is closed for this draw.", "งวดนี้ปิดรับแทงแล้ว", "Taruhan untuk periode ini sudah ditutup.");

    public static readonly Words Empty = new("The ticket has no bets.", "โพยนี้ยังไม่มีรายการแทง", "Tiket belum berisi taruhan.");

    /// <summary>
    /// Also the answer to a ticket that mixes families or names another market's country.
    /// </summary>
    public static readonly Words WrongType = new(
        "That kind of bet is not offered here.", "ตลาดนี้ไม่รับเดิมพันประเภทนี้", "Jenis taruhan itu tidak tersedia di sini.");

    public static readonly Words WrongNumber = new(
        "A number does not fit its bet.", "มีเลขที่ไม่ตรงกับประเภทเดิมพัน", "Ada nomor yang tidak sesuai dengan jenis taruhannya.");

    public static readonly Words TooFewChips = new(
        "You have too few chips for this ticket.", "ชิปของคุณไม่พอสำหรับโพยนี้", "Chip Anda tidak cukup untuk tiket ini.");

    /// <summary>
    /// The number has passed the check of its digits before it is quoted here.
    /// </summary>
    public static Words Blocked(string number) =>
        new($"The number {number} is blocked.", $"เลข {number} เป็นเลขอั้น", $"Nomor {number} diblokir.");

    /// <summary>
    /// Both limits arrive as finished text, already written by WireText.Chips.
    /// </summary>
    public static Words OutOfLimits(string least, string most) => new(
        $"Each bet must be from {least} to {most} chips.",
        $"แต่ละรายการต้องแทงตั้งแต่ {least} ถึง {most} ชิป",
        $"Setiap taruhan harus antara {least} dan {most} chip.");
}
