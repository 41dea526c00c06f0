/*
 * Checks the rows, texts, symbols and reel strips that the client makes of data tables whose bytes
 * are known exactly. A test writes its tables as hex or builds them from messages with Table, then
 * passes a callback to ReadTable or ReadTables. These put the files in a temporary folder, open a
 * second Stage over it and run the callback there. The player stays underneath and lends its
 * platform, so errors raised while reading land in its log.
 */
using Google.Protobuf;
using Lantern.Games.Slots.Kit;
using Lantern.Games.Slots.Kit.Reels;

namespace Lantern.Client.Tests.Resources;

/// <summary>Data tables written out byte by byte, and what the client reads of them.</summary>
public sealed class WrittenTableTests : IDisposable
{
    readonly Player player = Player.OnStage(() => new Node());

    public void Dispose() => player.Dispose();

    /// <summary>
    /// In the hex, field 1 is the row's id, field 2 the game and field 3 the MLocID. In the first
    /// case id 3 of game 5 comes with 136 (8801) and again with 140 (8C01): it shows 140 but stays
    /// ahead of id 2. The row of game 4 is left out.
    /// </summary>
    [Theory]
    [InlineData("0A0708031005188801 0A0708011004188601 0A0708021005188701 0A070803100518 8C01", "5", "3:140 2:135")]
    [InlineData("0A0708011004188601 0A0708021005188701 0A0708011004188C01", "4", "1:140")]
    [InlineData("0A0708011004188601", "9", "")]
    public void A_chat_phrase_of_an_id_met_again_takes_the_later_row_in_the_first_place(string hex, string gameId, string phrases)
    {
        // ChatCommon is the only table in the folder, so the emoticon list is read without adding
        // anything and its count must be 0.
        var (read, emoticons) = ReadTable("ChatCommon", hex, () =>
            (string.Join(' ', LobbyManager.GetAllChatCommonList(gameId).Select(row => $"{row.MID}:{row.MLocID}")), LobbyManager.GetAllChatEmojList(gameId).Count));

        Assert.Equal((phrases, 0), (read, emoticons));
    }

    /// <summary>
    /// A row of id alone, "0802", gives three empty texts, hence "2:::". In the second case field 3
    /// comes twice, "A" then "B", and the last wins; the field that LanguageItem does not know
    /// (980605) is passed over.
    /// </summary>
    [Theory]
    [InlineData("0A07 0801 1A03596573 0A02 0802", "1:Yes:: 2:::")]
    [InlineData("0A14 08FFFFFFFFFFFFFFFFFF01 980605 1A0141 1A0142", "-1:B::")]
    public void Rows_keep_the_files_order_with_absent_texts_empty_and_the_last_of_a_repeated_field(string hex, string rows)
    {
        Assert.Equal(rows, ReadTable("language", hex, () =>
            string.Join(' ', GameRes.GetData<LanguageItem>("language").Select(row => $"{row.MID}:{row.EnValue}:{row.CnValue}:{row.ThValue}"))));
    }

    [Fact]
    public void A_language_met_again_takes_the_later_row_in_the_place_where_its_id_first_came()
    {
        // The ids come as 1, 3, 2, 3. The second row of id 3 replaces "Indonesia" with
        // "Indonesia2" but keeps the second place. The list is read twice because a repeated call
        // must give the same rows, not add to them.
        var (first, second) = ReadTable(
            "Localization",
            "0A0F08011202454E1A07456E676C697368 0A1108031202494E1A09496E646F6E65736961 0A0C0802120254481A0454686169 0A1208031202494E1A0A496E646F6E6573696132",
            () => (Describe(LocManager.GetAllLanguageList()), Describe(LocManager.GetAllLanguageList())));

        Assert.Equal(("1:English 3:Indonesia2 2:Thai", "1:English 3:Indonesia2 2:Thai"), (first, second));

        static string Describe(IEnumerable<LocalizationItem> rows) => string.Join(' ', rows.Select(row => $"{row.MID}:{row.MLanguageDes}"));
    }

    /// <summary>
    /// Four rows with ids 1, 5, 1 and 7, where field 3 is the English text, 5 the Thai and 6 the
    /// Indonesian. The second row of id 1 holds "Yes-second", "x" and "y", which must not be found.
    /// </summary>
    const string ThreeLanguages =
        "0A1608011A035965732A09E0B983E0B88AE0B98832025961 0A3B08051A08557365726E616D652A1EE0B88AE0B8B7E0B988E0B8ADE0B89CE0B8B9E0B989E0B983E0B88AE0B989320D4E616D612070656E6767756E61 0A1408011A0A5965732D7365636F6E642A0178320179 0A2508071A1248656C6C6F3C62723E576F726C643C62723E320D48616C6F3C42523E44756E6961";

    /// <summary>
    /// A tag other than the exact "TH" or "IN" gives English here, even "th". An id without a row
    /// gives null. The lower-case &lt;br&gt; becomes a line break, while &lt;BR&gt; stays in the
    /// text.
    /// </summary>
    [Theory]
    [InlineData("th", 1, "Yes")]
    [InlineData("TH", 1, "ใช่")]
    [InlineData("VI", 1, "Yes")]
    [InlineData("EN", 1, "Yes")]
    [InlineData("EN", 2, null)]
    [InlineData("IN", 5, "Nama pengguna")]
    [InlineData("EN", 7, "Hello\nWorld\n")]
    [InlineData("IN", 7, "Halo<BR>Dunia")]
    public void A_text_is_the_first_row_of_its_id_in_the_language_of_the_exact_tag(string tag, int id, string? text)
    {
        // The tag is set before ReadTable opens its own Stage, so it has to outlast that change
        // for the "TH" and "IN" cases to pass.
        LocManager.SetLanguage(tag);

        Assert.Equal(text?.Replace("\\n", "\n", StringComparison.Ordinal), ReadTable("language", ThreeLanguages, () => LocManager.FindText((enLanguage)id)));
    }

    /// <summary>
    /// The order matters: "W" is the thirteenth and last name, so taking 12 rows leaves it out and
    /// taking 13 brings it in.
    /// </summary>
    static readonly string[] DragonNames = ["PH", "KI", "FI", "TU", "RE", "A", "K", "Q", "J", "10", "9", "SC", "W"];

    /// <summary>
    /// The picture fields have distinct values, so two columns read in each other's place would
    /// show in the joined string.
    /// </summary>
    static readonly SymbolItem Wild = new()
    {
        MShorthand = "W",
        MSymbols = "Wild",
        Micon = "i",
        MIconSprite = "wild_s",
        MIconJackpot = "wild_j",
        MDragonWhite = "w_w",
        MDragonRed = "w_r",
        MDragonBlack = "w_b",
        MDragonBlue = "w_u",
        MDragonYellow = "w_y",
    };

    [Theory]
    [InlineData(13, "W wild_s wild_j w_w w_r w_b w_u w_y Wild")]
    [InlineData(12, null)]
    public void A_slot_symbol_is_found_with_its_pictures_and_name_only_in_a_table_that_holds_its_row(int rows, string? found)
    {
        var symbols = DragonNames.Take(rows).Select(name => name == "W" ? Wild : new SymbolItem { MShorthand = name, MSymbols = name });

        Assert.Equal(found, ReadTables(new() { ["DragonSymbols"] = Table(symbols) }, () => SymbolTable.Find("Dragon", "W") is { } row
            ? string.Join(' ', row.MShorthand, row.MIconSprite, row.MIconJackpot, row.MDragonWhite, row.MDragonRed, row.MDragonBlack, row.MDragonBlue, row.MDragonYellow, row.MSymbols)
            : null));
    }

    [Fact]
    public void The_reels_draw_filler_from_a_fresh_list_of_shorthands_and_a_missing_pool_gives_no_filler_but_an_error()
    {
        // DragonSymbolPool is left out on purpose: the reel has its row and the symbols are there,
        // so the missing pool alone accounts for the empty strip and the logged error.
        var tables = new Dictionary<string, byte[]>
        {
            ["DragonSymbols"] = Table(DragonNames.Select(name => new SymbolItem { MShorthand = name })),
            ["DragonReelProbability"] = Table([Reel]),
        };

        var (first, second, counts, filler) = ReadTables(tables, () =>
        {
            var first = SymbolTable.GetBothIcon("Dragon");
            // Writing into the returned list must not reach the table, so the second call still
            // has to start with "PH".
            first[0] = "ZZ";
            // A table without a file counts as 0 rows, as "Tembrill" shows.
            return (first, SymbolTable.GetBothIcon("Dragon"), (SymbolTable.Rows("Dragon").Count, SymbolTable.Rows("Tembrill").Count), new FakeStrips("Dragon", new Random(5)).CreateFakeReel(0, isFreeGame: false));
        });

        Assert.Equal(["ZZ", .. DragonNames[1..]], first);
        Assert.Equal(DragonNames, second);
        Assert.Equal(((13, 0), 0), (counts, filler.Count));
        Assert.Contains(player.Log.Lines, line => line.StartsWith("Error: The table DragonSymbolPool cannot be read", StringComparison.Ordinal));
    }

    [Fact]
    public void A_reels_filler_strip_is_the_row_at_its_position_and_none_past_the_last_or_without_the_table()
    {
        // Three Reel rows fill positions 0 to 2, so reel 2 gets its 10 fillers and reel 3, past
        // the last, gets none. Tembrill has symbols but no reel table, so its strip is empty while
        // its symbols can still be found.
        var tables = new Dictionary<string, byte[]>
        {
            ["DragonReelProbability"] = Table([Reel, Reel, Reel]),
            ["DragonSymbolPool"] = Table(DragonNames.Select(name => new SymbolPoolItem { MSymbol = name, MMainReel3 = 5, MMainReel4 = 5 })),
            ["TembrillSymbols"] = Table(new[] { "FI", "TU", "RE", "A", "S" }.Select(name => name == "S"
                ? new SymbolItem { MShorthand = "S", MIconSprite = "scat", MSymbols = "Scatter" }
                : new SymbolItem { MShorthand = name })),
        };

        var read = ReadTables(tables, () =>
        {
            var (dragon, tembrill) = (new FakeStrips("Dragon", new Random(5)), new FakeStrips("Tembrill", new Random(5)));
            var scatter = SymbolTable.Find("Tembrill", "S");
            return (dragon.CreateFakeReel(2, isFreeGame: false).Count, dragon.CreateFakeReel(3, isFreeGame: false).Count,
                $"{scatter?.MShorthand} {scatter?.MIconSprite} {scatter?.MSymbols}", tembrill.CreateFakeReel(0, isFreeGame: false).Count);
        });

        Assert.Equal((10, 0, "S scat Scatter", 0), read);
    }

    /// <summary>
    /// A new message on each use. The three counts are all 10, so the expected strip length does
    /// not depend on which of them is taken.
    /// </summary>
    static ReelProbabilityItem Reel => new() { MFakeSymbol0 = 10, MFakeSymbol1 = 10, MFakeSymbol2 = 10, MProbability0 = 1 };

    /// <summary>
    /// Wraps each row's bytes as one entry of a DataTable, the same layout that the hex strings
    /// spell out by hand.
    /// </summary>
    static byte[] Table<TRow>(IEnumerable<TRow> rows)
        where TRow : IMessage => new DataTable { MSzDataList = { rows.Select(row => row.ToByteString()) } }.ToByteArray();

    /// <summary>
    /// Spaces only group the hex for the reader and are taken out before conversion.
    /// </summary>
    T ReadTable<T>(string name, string hex, Func<T> read) =>
        ReadTables(new() { [name] = Convert.FromHexString(hex.Replace(" ", "")) }, read);

    /// <summary>Reads through a client whose built-in tables are these files, and no others.</summary>
    T ReadTables<T>(Dictionary<string, byte[]> tables, Func<T> read)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var files = folder.CreateSubdirectory("CsvBin").FullName;
            foreach (var (name, bytes) in tables)
                File.WriteAllBytes(Path.Combine(files, name), bytes);
            // GameRes, LocManager and SymbolTable are given no stage, so they have to find this
            // one while it is open. It is disposed at the end of the try block, before the folder
            // goes.
            using var stage = new Stage(player.Stage.Platform with { BuiltInFolder = folder.FullName }, 1, 1);
            return read();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
