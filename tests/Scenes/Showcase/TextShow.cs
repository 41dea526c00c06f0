/*
 * Lays out six cards of text samples in a grid: styles, stacked Thai marks, word breaks, colour
 * tags, fitting and input fields. The constructor builds each exhibit through a static helper and
 * keeps the cards in an array, because the arrangement callback must set their heights whenever
 * the screen's shape changes. Nothing else here changes after construction, apart from what is
 * typed into the fields.
 */
namespace Lantern.Scenes.Showcase;

/// <summary>Styles, Thai, wrapping, fitting and editing, side by side.</summary>
sealed class TextShow : ShowPage
{
    /// <summary>
    /// Thai puts no spaces between words, so a line can rarely break at a space here and wrapping
    /// has to find the word boundaries. As a plain string it reads the same in each language.
    /// </summary>
    const string Rule = "ผู้เล่นแต่ละคนจะได้รับไพ่สองใบ แล้วเลือกไพ่ที่ดีที่สุดห้าใบจากไพ่ในมือและไพ่กองกลาง "
        + "ผู้ที่มีไพ่สูงที่สุดจะได้รับเงินรางวัลทั้งหมดบนโต๊ะ";

    public TextShow()
        : base(Say("Lettering", "ตัวอักษร", "Huruf"), Say("Latin and Thai, shaped once", "อักษรละตินและอักษรไทย", "Aksara Latin dan Thai"))
    {
        HangLanterns();
        Node[] cards =
        [
            Card(Say("STYLES", "รูปแบบ", "GAYA"), Styles()),
            Card(Say("STACKED MARKS", "สระและวรรณยุกต์", "TANDA BERTUMPUK"), Marks()),
            Card(Say("THAI WORD BREAKS", "การตัดคำ", "PEMENGGALAN THAI"), Paragraph(Rule)),
            Card(Say("COLOUR TAGS", "ข้อความหลายสี", "TAG WARNA"), Paragraph(Story())),
            Card(Say("FIT, SHRINK, CUT", "พอดี ย่อ และตัด", "PAS, SUSUT, POTONG"), Fits()),
            Card(Say("FIELDS", "ช่องกรอก", "KOLOM ISIAN"), Fields()),
        ];
        var grid = new Grid(3, Space.Medium).Fill().With(cards.Select(card => card.FillWidth()));
        Content.Add(grid.Arranged((_, portrait) =>
        {
            // Six cards make two rows of three lying wide, or three rows of two upright; the
            // heights go with those row counts, so adding a card means choosing them again.
            grid.Columns = portrait ? 2 : 3;
            foreach (var card in cards)
                card.Height = portrait ? 325 : 248;
        }));
    }

    static Column Spread(params Node[] rows) => new Column(Space.Small) { Align = Align.Stretch, Justify = Align.Center }.With(rows);

    static Column Styles() => Spread(
        new Label(Theme.Banner with { Outline = Palette.Ruby.Bottom }, Say("Big Win", "รางวัลใหญ่", "Menang")),
        new Label(Theme.LargeAmount with { Color = Palette.Text }, "184,220,950"),
        new Label(Theme.Heading with { Slant = 0.2f, Color = Palette.Good }, Say("All in!", "เทหมดหน้าตัก!", "Semua masuk!")));

    static Column Marks() => Spread(
        new Label(Theme.Title with { Size = 42 }, "น้ำเต้าปูปลา"),
        new Label(Theme.Body with { Size = 28 }, "ผู้ที่ ญี่ปุ่น ฝั่งนี้ ปิ๊ง ฎู"),
        new Label(Theme.Strong, "โต๊ะ Texas 12 · ขั้นต่ำ ฿500"));

    /// <summary>
    /// Markup has to be on for the colour tags that Story puts in its text; the plain rule text
    /// passes through the same label.
    /// </summary>
    static Label Paragraph(Phrase text) =>
        new(Theme.Body with { Size = 22 }, text) { Fit = TextFit.Wrap, Align = TextAlign.Left, Markup = true };

    static Phrase Story()
    {
        // The tagged pieces are made once and set into all three translations, so the colours and
        // amounts can't differ between languages.
        var hand = $"A♠ {ColorMarkup.Colored("A♥ A♦", Palette.Bad)} K♣ K♠";
        var (name, prize) = (ColorMarkup.Colored("Malee", Palette.Good), ColorMarkup.Colored("2,400,000", Palette.Accent));
        return Say(
            $"{name} waited for the river, turned over {hand} and won {prize} chips with a full house. The lanterns are lit for her.",
            $"{name} รอจนถึงไพ่ใบสุดท้าย แล้วเปิด {hand} ชนะ {prize} ชิปด้วยฟูลเฮาส์ คืนนี้โคมไฟทุกดวงเป็นของเธอ",
            $"{name} menunggu kartu terakhir, membuka {hand} dan menang {prize} chip dengan full house. Lampion menyala untuknya.");
    }

    /// <summary>
    /// The first name is short, the second is long enough to try shrinking, and the third is cut
    /// with an ellipsis instead.
    /// </summary>
    static Column Fits() => Spread(
        Plate("Putri", TextFit.Shrink, 2),
        Plate("Bagus Wicaksono Adi Putra", TextFit.Shrink, 5),
        Plate("พี่น้ำผึ้งผู้ยิ่งใหญ่แห่งโต๊ะเจ็ดที่นั่ง", TextFit.Ellipsis, 0));

    /// <summary>
    /// The head begins at 6 and is 40 wide, so it ends at 46; the label's left inset of 56 leaves a
    /// gap of 10. Change these numbers together.
    /// </summary>
    static Box Plate(string name, TextFit fit, int head) => new Box(Theme.Pill).Tall(Space.Control).With(
        new Image($"common/actor_head_{head}").Sized(40).At(Anchor.Left, 6),
        new Label(Theme.Heading, name) { Fit = fit, Align = TextAlign.Left }.Fill(new Insets(56, 0, Space.Medium, 0)));

    /// <summary>
    /// The names are handles for scripts: the text scene types into "Name", so renaming that field
    /// breaks it.
    /// </summary>
    static Column Fields() => Spread(
        new Field(Say("Name", "ชื่อ", "Nama"), "user").Named("Name"),
        new Field(icon: "lock") { IsPassword = true, Text = "night market" }.Named("Password"),
        new Field(Say("Amount", "จำนวนเงิน", "Jumlah"), "cashier") { IsNumber = true }.Named("Amount"));
}
