namespace Lantern.Client.Core;

/// <summary>The clips that every page may play.</summary>
public static class SoundConfig
{
    public const string CLICK = "click";
    public const string BGM = "bgmzuk";
    public const string CLOSE = "close";
}
