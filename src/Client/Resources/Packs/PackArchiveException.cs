namespace Lantern.Client.Resources.Packs;

/// <summary>An archive cannot be installed. The message is the text that the download's watchers get.</summary>
sealed class PackArchiveException(string message, Exception cause) : Exception(message, cause)
{
    public static PackArchiveException NotFetched(Exception cause) => new("Get zip file from server fail." + cause.Message, cause);

    /// <summary>It is no zip archive, or one that must not be unpacked.</summary>
    public static PackArchiveException BadContent(Exception cause) => new("Get zip file from server content fail.", cause);

    /// <summary>Its list, its manifest or one of its packs is missing or damaged.</summary>
    public static PackArchiveException Unreadable(Exception cause) => new("Get Resource Depend Object Fail:" + cause.Message, cause);
}
