/*
 * Checks how keys become texts: which language decides, what a missing key reports, how
 * placeholders are filled and how table bytes become rows. The lookups are static and take no
 * client, so each test runs with a Player put on stage by the field initialiser and disposed
 * afterwards. Tests steer it through its device language and read back its list of missing texts.
 */
using System.Reflection;
using Lantern.Games.Catalog;
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Tests.Resources;

public sealed class TextTests : IDisposable
{
    readonly Player player = Player.OnStage(() => new Node());

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("EN")]
    [InlineData("TH")]
    [InlineData("IN")]
    public void Every_key_of_every_game_has_a_text(string tag)
    {
        LocManager.SetLanguage(tag);

        // Assert.All collects the failures of the whole sequence, so one run names all the keys
        // that lack a text.
        Assert.All(TextKeys(), key => Assert.False(string.IsNullOrEmpty(LocManager.FindText(key)), $"{key}"));
    }

    /// <summary>
    /// A stored tag beats the system but must match exactly: "th" and "VI" give the English text
    /// while the type sent is IN. With an empty tag the system decides, and "de" and "fr" fall to
    /// EN.
    /// </summary>
    [Theory]
    [InlineData("", "de", "Yes", enLanguageType.enLanguage_EN)]
    [InlineData("", "th", "ใช่", enLanguageType.enLanguage_TH)]
    [InlineData("", "id", "Ya", enLanguageType.enLanguage_IN)]
    [InlineData("EN", "th", "Yes", enLanguageType.enLanguage_EN)]
    [InlineData("th", "th", "Yes", enLanguageType.enLanguage_IN)]
    [InlineData("TH", "en", "ใช่", enLanguageType.enLanguage_TH)]
    [InlineData("VI", "th", "Yes", enLanguageType.enLanguage_IN)]
    [InlineData("", "fr", "Yes", enLanguageType.enLanguage_EN)]
    public void The_stored_tag_decides_the_language_else_the_system(string stored, string system, string yes, enLanguageType sent)
    {
        LocManager.SetLanguage(stored);
        // This comes after SetLanguage, so an empty tag has to be resolved at lookup, not when it
        // is stored.
        player.Device.Language = system;

        Assert.Equal((yes, sent), (LocManager.GetText(enLanguage.KEY_YES), LocManager.GetLanguageType()));
    }

    [Fact]
    public void A_missing_text_is_reported_unless_it_was_only_looked_for()
    {
        Assert.Null(LocManager.FindText((enLanguage)9_000));
        Assert.Empty(player.Missing);

        // The check for an empty list must come before this call, because GetText adds to it. The
        // value 9000 has no enum name, so the report shows the number.
        Assert.Equal("", LocManager.GetText((enLanguage)9_000));
        Assert.Equal("text: enLanguage.9000", Assert.Single(player.Missing));
    }

    [Fact]
    public void A_value_is_never_read_as_a_placeholder_and_what_stays_unfilled_is_dropped()
    {
        // The value "{MONEY}$1" stays as it is although MONEY is filled too; {HC} becomes a line
        // break and the unfilled {CARDTYPE} vanishes.
        Assert.Equal("{MONEY}$1 won 5\n", Placeholders.Fill("{NAME} won {MONEY}{HC}{CARDTYPE}", ("NAME", "{MONEY}$1"), ("MONEY", 5)));
        Assert.Equal("1.5, {0}", Placeholders.Fill("{1}{CM} {0}{2}", "{0}", 1.5));
    }

    /// <summary>
    /// "0A00" is one row of zero length, so its id is 0 and its text empty. In the last case the
    /// second row claims 9 bytes but only 2 follow, and the sound first row is lost with it.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("0A00", "0:")]
    [InlineData("0A11 08FFFFFFFFFFFFFFFFFF01 1A0161 980607  1001  0A05 0802 1A0162", "-1:a 2:b")]
    [InlineData("0A05 0802 1A0162  0A09 0803", "")]
    public void A_table_file_is_read_whole_or_not_at_all(string hex, string rows)
    {
        var folder = Directory.CreateTempSubdirectory();
        File.WriteAllBytes(Path.Combine(folder.CreateSubdirectory("CsvBin").FullName, "t"), Convert.FromHexString(hex.Replace(" ", "")));
        using var stage = new Stage(player.Stage.Platform with { BuiltInFolder = folder.FullName }, 1, 1);

        var read = GameRes.GetData<LanguageItem>("t");
        folder.Delete(recursive: true);

        Assert.Equal(rows, string.Join(' ', read.Select(row => $"{row.MID}:{row.EnValue}")));
        Assert.Empty(GameRes.GetData<LanguageItem>("missing"));
    }

    [Fact]
    public void A_sound_key_finds_its_row_by_position()
    {
        Assert.Equal("click", LocManager.GetSoundName(enSound_SevenPoker.SevenPoker_CLICK));
        // An index without a sound row, negative ones included, gives "xx" and does not throw.
        Assert.Equal("xx", LocManager.GetSoundName((enSound_SevenPoker)8));
        Assert.Equal("xx", LocManager.GetSoundName((enSound_SevenPoker)(-1)));
    }

    /// <summary>The keys of the client and of all games, without the keys "none".</summary>
    static IEnumerable<Enum> TextKeys() =>
        from assembly in GameCatalog.Modules.Select(game => game.GetType().Assembly).Append(typeof(enLanguage).Assembly).Distinct()
        from type in assembly.GetTypes()
        where type.GetCustomAttribute<TextTableAttribute>() is not null
        from key in Enum.GetValues(type).Cast<Enum>()
        where !key.ToString().EndsWith("NONE", StringComparison.Ordinal)
        select key;
}
