/*
 * Turns the argument list into an Options value and hands it to the caller's run function, whose
 * result becomes the exit code. Run declares the options, parses once and stops at the first
 * error; only a clean parse is invoked. The custom parsers for server and size report bad text as
 * parse errors, so it is refused before run is called, and both check their numbers through
 * ParseUpTo.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Net;
using SkiaSharp;

namespace Lantern.Desktop;

/// <summary>Reads the program's options.</summary>
public static class CommandLine
{
    const int WrongUsage = 2;
    const int LargestSide = 16384;

    /// <summary>Answers help, the version or a wrong option itself; otherwise gives the exit code of <paramref name="run"/>.</summary>
    public static int Run(string[] arguments, TextWriter errors, Func<Options, int> run)
    {
        // A null result means that the option was not given; text that cannot be used adds an
        // error instead.
        var server = new Option<DnsEndPoint?>("--server")
        {
            Description = "Play on this game server; no practice server starts",
            HelpName = "HOST:PORT",
            CustomParser = ParseServer,
        };
        var size = new Option<SKSizeI?>("--size") { Description = "The window's size", HelpName = "WxH", CustomParser = ParseSize };
        var data = new Option<string>("--data-dir") { Description = "The folder for preferences, packs and the log", HelpName = "DIR" };
        var edition = new Option<string>("--edition") { Description = "The edition file to run", HelpName = "FILE" };
        var seed = new Option<int?>("--seed") { Description = "The seed of the practice server's deals", HelpName = "N" };

        var command = new RootCommand("Lantern: card, domino, dice, slot and lottery games") { server, size, data, edition, seed };
        command.SetAction(given => run(new Options(
            given.GetValue(server),
            given.GetValue(size) ?? new SKSizeI(1136, 640),
            given.GetValue(data) ?? DefaultDataFolder(),
            given.GetValue(edition),
            given.GetValue(seed))));

        // Parsing runs nothing yet, so a wrong option is answered with one line and an exit code
        // of 2 before any window or folder is touched.
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var first, ..])
        {
            errors.WriteLine($"{first.Message} See --help.");
            return WrongUsage;
        }

        // With the library's own handler off, an exception out of run reaches the caller.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// Without DoNotVerify a missing folder would give an empty string, and the data would land in
    /// a relative "Lantern" folder.
    /// </summary>
    static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Lantern");

    static DnsEndPoint? ParseServer(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        var colon = text.LastIndexOf(':');
        // The last colon splits host from port: "localhost:8080" gives "localhost" and 8080. Text
        // with no colon (-1) or no host (0) fails here.
        if (colon > 0 && Uri.CheckHostName(text[..colon]) != UriHostNameType.Unknown
            && ParseUpTo(IPEndPoint.MaxPort, text[(colon + 1)..]) is { } port)
        {
            return new DnsEndPoint(text[..colon], port);
        }

        argument.AddError($"--server takes HOST:PORT, not '{text}'.");
        return null;
    }

    static SKSizeI? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // "1136x640" splits into exactly two parts; "800x600x2" has three and is refused.
        if (text.Split('x', 'X') is [var w, var h] && ParseUpTo(LargestSide, w) is { } width && ParseUpTo(LargestSide, h) is { } height)
        {
            return new SKSizeI(width, height);
        }

        argument.AddError($"--size takes WxH, each from 1 to {LargestSide}, not '{text}'.");
        return null;
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so "+80" and " 80" give null, as do 0, an overflow and
    /// anything above the limit.
    /// </summary>
    static int? ParseUpTo(int most, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value >= 1 && value <= most ? value : null;
}
