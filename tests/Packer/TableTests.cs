/*
 * Compiles small CSV tables and compares the bytes, or the error message when a row or header is
 * wrong. Each case is written to one temporary file, which TableStep.Compile reads and Dispose
 * deletes.
 */
using Lantern.Packer.Tables;

namespace Lantern.Packer.Tests;

public sealed class TableTests : IDisposable
{
    const string Texts = "mID,note,enValue,thValue,inValue\n";

    readonly string source = Path.GetTempFileName();

    public void Dispose() => File.Delete(source);

    /// <summary>
    /// A table with a header but no rows compiles to no bytes at all. The spaces in the expected
    /// hex only group it and are removed before comparing.
    /// </summary>
    [Theory]
    [InlineData("# LanguageItem\n" + Texts + "1,KEY,a,b,\"c, \"", "0A0D 0801 1A0161 2A0162 3203632C20")]
    [InlineData("# ShortLanguageItem\n" + Texts + "0,,,,\n1,KEY,a,b,c", "0A00 0A0B 0801 120161 1A0162 220163")]
    [InlineData("# ReelProbabilityItem\nmProbability0,mReelID\n0.5,-1", "0A10 08FFFFFFFFFFFFFFFFFF01 350000003F")]
    [InlineData("# SoundItem\nmSoundID,mSoundName\n", "")]
    public void Each_layout_keeps_its_field_numbers(string csv, string hex)
    {
        File.WriteAllText(source, csv);

        Assert.Equal(hex.Replace(" ", ""), Convert.ToHexString(TableStep.Compile(source)));
    }

    /// <summary>
    /// Lines are counted in the file, with the layout comment as 1 and blank lines included.
    /// Placeholders may change their order between languages, as in {0} {A}, but none may be
    /// missing; sound numbers must follow on from 0 without a gap.
    /// </summary>
    [Theory]
    [InlineData(Texts + "1,,a,b,c", 1, "row layout")]
    [InlineData("# LanguageItem\n" + Texts + "1,,a,b,c\n2,,a,,c", 4, "thValue is empty")]
    [InlineData("# LanguageItem\n" + Texts + "1,,{A} {0},{0} {A},{A}", 3, "inValue has the placeholders [{A}]")]
    [InlineData("# LanguageItem\n" + Texts + "1,,a,b,c\n\n1,,a,b,c", 5, "has a row already")]
    [InlineData("# LanguageItem\n" + Texts + "one,,a,b,c", 3, "mID cannot be 'one'")]
    [InlineData("# SoundItem\nmSoundID,mSoundName\n0,\n2,win", 4, "must be 1")]
    [InlineData("# SoundItem\nmSoundID,name\n0,win", 3, "no field 'name'")]
    public void A_fault_names_its_file_and_line(string csv, int line, string fault)
    {
        File.WriteAllText(source, csv);

        var message = Assert.Throws<SourceException>(() => TableStep.Compile(source)).Message;

        Assert.StartsWith($"{source}({line}): error: ", message);
        Assert.Contains(fault, message);
    }
}
