/*
 * Checks that CommandLine.Run turns arguments into Options for the callback that starts the
 * program, and that a wrong argument yields an error line instead of a start.
 */
using System.Net;

namespace Lantern.Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void Every_option_reaches_the_program()
    {
        Options? options = null;

        var exitCode = CommandLine.Run(
            "--server play.example.org:7440 --size 640x1136 --data-dir here --edition lean.json --seed -3".Split(' '),
            TextWriter.Null,
            given =>
            {
                options = given;
                // An arbitrary number, to show that the callback's result becomes the exit code.
                return 7;
            });

        Assert.Equal(7, exitCode);
        Assert.Equal(new Options(new DnsEndPoint("play.example.org", 7440), new SKSizeI(640, 1136), "here", "lean.json", -3), options);
    }

    /// <summary>
    /// 65536 is one above the highest port, and the lone "--size" lacks its value.
    /// </summary>
    [Theory]
    [InlineData("--colour red")]
    [InlineData("--server example.org")]
    [InlineData("--server example.org:65536")]
    [InlineData("--server a/b:80")]
    [InlineData("--size 0x600")]
    [InlineData("--size 800")]
    [InlineData("--size")]
    [InlineData("--seed many")]
    public void A_wrong_option_gets_one_line_and_starts_nothing(string arguments)
    {
        using var errors = new StringWriter();

        var exitCode = CommandLine.Run(arguments.Split(' '), errors, _ => throw new InvalidOperationException("It started."));

        Assert.NotEqual(0, exitCode);
        // Exactly one line may be written, and it must name the option.
        Assert.Contains(arguments.Split(' ')[0], Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }
}
