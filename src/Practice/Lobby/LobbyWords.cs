/*
 * Holds the house's texts, each as one Words value with English, Thai and Indonesian in that
 * order. Nothing is chosen here: the reader's language is applied when a text is sent, by
 * Mail.Describe for mails and by NewsService for the house rules. So a mail already in a box
 * follows a later change of language. The order of the three arguments carries the meaning, and a
 * swap would compile and show players the wrong language.
 */
using Lantern.Practice.Core;

namespace Lantern.Practice.Lobby;

/// <summary>What the house writes to its players.</summary>
static class LobbyWords
{
    public static readonly Words WelcomeTitle = new("Welcome to Lantern", "ยินดีต้อนรับสู่ Lantern", "Selamat datang di Lantern");

    /// <summary>
    /// In a raw literal the indentation of the closing quotes is cut from every line and the last
    /// line break is left out, so the text starts at the margin and ends with its last sentence.
    /// Moving the closing quotes to the right of the text would not compile.
    /// </summary>
    public static readonly Words Welcome = new(
        """
        The lanterns are lit and your play chips are waiting.

        Pick a game, choose a room and take a free chair, or let Quick Seat find one for you.
        If your chips run low, the cashier will gladly give you more.

        Good luck at the tables!
        """,
        """
        โคมไฟสว่างแล้ว และชิปสำหรับฝึกเล่นก็รอคุณอยู่

        เลือกเกม เลือกห้อง แล้วนั่งเก้าอี้ที่ว่าง หรือให้ระบบหาที่นั่งด่วนให้ก็ได้
        หากชิปใกล้หมด ขอเพิ่มได้ที่แคชเชียร์

        ขอให้โชคดี!
        """,
        """
        Lentera sudah menyala dan chip latihan Anda sudah menunggu.

        Pilih permainan, pilih ruangan, lalu duduk di kursi kosong, atau biarkan Duduk Cepat mencarikannya.
        Jika chip menipis, kasir dengan senang hati menambahnya.

        Semoga beruntung!
        """);

    /// <summary>
    /// The outbox is named because MailService.Post files the player's mail there before it
    /// schedules this reply.
    /// </summary>
    public static readonly Words Reply = new(
        "Thank you for writing. This is the practice room, so nobody reads the mail, but your message is safe in your outbox.",
        "ขอบคุณที่เขียนมาหาเรา ที่นี่เป็นห้องฝึกเล่น จึงไม่มีเจ้าหน้าที่อ่านจดหมาย แต่ข้อความของคุณยังอยู่ในกล่องขาออก",
        "Terima kasih. Ini ruang latihan, jadi tidak ada yang membaca surat, tetapi pesan Anda tersimpan di kotak keluar.");

    /// <summary>
    /// The turn times, missed turns and seat-keeping time are plain text, so nothing updates them
    /// when the tables' own settings change. Such a change has to be made here by hand, once in
    /// each language.
    /// </summary>
    public static readonly Words HouseRules = new(
        """
        Welcome to the Lantern practice room.

        1. All chips here are play chips. They cost nothing and are worth nothing.
        2. The other players are bots, unless someone joins this practice server with you. Nobody can see your cards.
        3. Every deal, roll and spin is random.
        4. Turns here are long, so that you have time to read: at Texas Hold'em and Domino QiuQiu 30 seconds a turn, 15 at a fast table, and your seat is freed only after three missed turns in a row; at BandarQ you have 20 seconds to stake.
        5. If your line drops, your seat is kept for a minute.
        6. Accounts and records last until the practice server stops.

        Do you agree to these house rules?
        """,
        """
        ยินดีต้อนรับสู่ห้องฝึกเล่นของ Lantern

        1. ชิปทั้งหมดที่นี่เป็นชิปสำหรับฝึกเล่น ไม่มีค่าใช้จ่ายและไม่มีมูลค่า
        2. ผู้เล่นคนอื่นเป็นบอต เว้นแต่มีคนเข้าเซิร์ฟเวอร์ฝึกเล่นนี้พร้อมกับคุณ ไม่มีใครเห็นไพ่ของคุณ
        3. การแจกไพ่ ทอยเต๋า และหมุนวงล้อทุกครั้งเป็นการสุ่ม
        4. ที่นี่ให้เวลาแต่ละตานาน เพื่อให้คุณมีเวลาอ่าน: ที่ Texas Hold'em และ Domino QiuQiu ตาละ 30 วินาที โต๊ะเร็ว 15 วินาที และที่นั่งจะถูกปล่อยเมื่อคุณไม่ได้เล่นสามตาติดกันเท่านั้น ส่วน BandarQ วางเดิมพันได้ 20 วินาที
        5. หากการเชื่อมต่อหลุด เราจะเก็บที่นั่งไว้ให้หนึ่งนาที
        6. บัญชีและประวัติจะอยู่จนกว่าเซิร์ฟเวอร์ฝึกเล่นจะปิด

        คุณยอมรับกติกาเหล่านี้หรือไม่?
        """,
        """
        Selamat datang di ruang latihan Lantern.

        1. Semua chip di sini adalah chip latihan: gratis dan tidak bernilai uang.
        2. Pemain lain adalah bot, kecuali ada orang lain yang masuk ke server latihan ini bersama Anda. Tidak ada yang dapat melihat kartu Anda.
        3. Setiap pembagian kartu, lemparan dadu, dan putaran bersifat acak.
        4. Giliran di sini panjang agar Anda sempat membaca: di Texas Hold'em dan Domino QiuQiu 30 detik per giliran, 15 di meja cepat, dan kursi Anda baru dikosongkan setelah tiga giliran terlewat berturut-turut; di BandarQ Anda punya 20 detik untuk memasang taruhan.
        5. Jika koneksi terputus, kursi Anda disimpan selama satu menit.
        6. Akun dan riwayat tersimpan sampai server latihan berhenti.

        Apakah Anda menyetujui peraturan ini?
        """);

    /// <summary>
    /// Builds all three titles at once, so the language can still be picked on reading: "Chips"
    /// becomes "Re: Chips", "ตอบกลับ: Chips" or "Balasan: Chips". A title that already begins with
    /// "Re: " gets a second one in English.
    /// </summary>
    public static Words ReplyTitle(string title) => new($"Re: {title}", $"ตอบกลับ: {title}", $"Balasan: {title}");
}
