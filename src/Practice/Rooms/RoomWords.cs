using Lantern.Practice.Core;

namespace Lantern.Practice.Rooms;

/// <summary>What is said in any room.</summary>
static class RoomWords
{
    public static readonly Words StillPlaying = new(
        "Please finish your current round first.", "กรุณาเล่นรอบนี้ให้จบก่อน", "Selesaikan dulu putaran yang sedang berjalan.");

    public static readonly IReadOnlyDictionary<Remark, Words[]> Remarks = new Dictionary<Remark, Words[]>
    {
        [Remark.Greeting] =
        [
            new("Hello, everyone!", "สวัสดีทุกคน!", "Halo semuanya!"),
            new("Good luck, all.", "ขอให้โชคดีทุกคนนะ", "Semoga beruntung, semua."),
            new("Room for one more?", "ขอร่วมวงด้วยคนนะ", "Boleh ikut main?"),
        ],
        [Remark.SmallTalk] =
        [
            new("Nice table tonight.", "คืนนี้โต๊ะนี้สนุกดี", "Mejanya seru malam ini."),
            new("One more round.", "ขออีกสักตา", "Satu putaran lagi."),
            new("I feel lucky.", "รู้สึกว่าดวงกำลังมา", "Rasanya lagi hoki."),
            new("My tea is getting cold.", "ชาเย็นชืดหมดแล้ว", "Tehku keburu dingin."),
        ],
        [Remark.Won] =
        [
            new("Thank you kindly!", "ขอบคุณมากนะ!", "Terima kasih banyak!"),
            new("At last!", "ในที่สุด!", "Akhirnya!"),
            new("Just luck.", "แค่โชคดีน่ะ", "Cuma beruntung."),
        ],
        [Remark.Lost] =
        [
            new("Well played.", "เล่นได้ดีมาก", "Mainnya bagus."),
            new("So close!", "เกือบไปแล้ว!", "Hampir saja!"),
            new("Not my night.", "คืนนี้ดวงไม่ดีเลย", "Bukan malamku."),
        ],
    };
}
