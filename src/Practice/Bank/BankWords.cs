/*
 * Holds the cashier's texts as Words, with English, Thai and Indonesian given in that order.
 * CashierService and RecordService pick one with In and the account's language when they build an
 * answer.
 */
using Lantern.Practice.Core;

namespace Lantern.Practice.Bank;

/// <summary>What the cashier says.</summary>
static class BankWords
{
    /// <summary>
    /// The figures are typed into all three texts, so they must be changed by hand along with the
    /// limits in Banks, ApprovalSeconds in CashierService and BonusPercent in Transfer.
    /// </summary>
    public static readonly Words Rules = new(
        """
        This is a practice cashier, and these are play chips.

        Transfer no money, and enter no real bank account: any made-up name and number will do.

        Ask for 10,000 to 10,000,000 chips at a time. A request is approved after ten seconds, and every deposit brings a 5% bonus.
        """,
        """
        นี่คือแคชเชียร์สำหรับฝึกเล่น และชิปทั้งหมดไม่มีมูลค่าจริง

        อย่าโอนเงิน และอย่ากรอกบัญชีธนาคารจริง ใช้ชื่อและเลขบัญชีสมมุติได้เลย

        ทำรายการได้ครั้งละ 10,000 ถึง 10,000,000 ชิป คำขอจะได้รับอนุมัติในสิบวินาที และทุกการฝากได้รับโบนัส 5%
        """,
        """
        Ini kasir latihan, dan semua chip hanyalah chip latihan.

        Jangan mentransfer uang, dan jangan memasukkan rekening asli: nama dan nomor rekaan sudah cukup.

        Ajukan 10,000 sampai 10,000,000 chip sekali jalan. Permintaan disetujui setelah sepuluh detik, dan setiap deposit mendapat bonus 5%.
        """);

    public static readonly Words Deposit = new("Deposit", "ฝาก", "Deposit");
    public static readonly Words Withdrawal = new("Withdrawal", "ถอน", "Penarikan");

    /// <summary>
    /// SendHistory indexes this directly, so a state without an entry here would throw and the
    /// history would not be sent.
    /// </summary>
    public static readonly IReadOnlyDictionary<TransferState, Words> States = new Dictionary<TransferState, Words>
    {
        [TransferState.Pending] = new("Pending", "รอดำเนินการ", "Menunggu"),
        [TransferState.Approved] = new("Approved", "อนุมัติแล้ว", "Disetujui"),
        [TransferState.Cancelled] = new("Cancelled", "ยกเลิกแล้ว", "Dibatalkan"),
    };

    /// <summary>
    /// RecordService chooses among these three by the sign of a round's change, when the entry has
    /// no category of its own.
    /// </summary>
    public static readonly Words Won = new("Win", "ชนะ", "Menang");
    public static readonly Words Lost = new("Lose", "แพ้", "Kalah");
    public static readonly Words Even = new("Even", "เสมอ", "Seri");
}
