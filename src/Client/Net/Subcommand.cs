using System.Globalization;

namespace Lantern.Client.Net;

/// <summary>Each game has its own enumeration of subcommands; the wire knows only their numbers.</summary>
static class Subcommand
{
    public static int Number(Enum subcmd) => Convert.ToInt32(subcmd, CultureInfo.InvariantCulture);
}
