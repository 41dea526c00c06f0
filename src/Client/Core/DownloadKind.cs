namespace Lantern.Client.Core;

/// <summary>How the lobby fetches a game's pack.</summary>
public enum DownloadKind
{
    /// <summary>The room page needs no pack beyond the built-in ones.</summary>
    None,

    /// <summary>The lobby follows the download itself, and may ask before it starts.</summary>
    Fixed,

    /// <summary>The badge on the tile starts the download and shows it.</summary>
    Badge,
}
