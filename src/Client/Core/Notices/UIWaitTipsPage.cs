namespace Lantern.Client.Core.Notices;

/// <summary>Shown while a request waits for its answer, for 8 seconds at most.</summary>
[Page(UGUITools.S_WAITPAGE)]
public sealed class UIWaitTipsPage() : BusyPage(Seconds, enLanguage_Lantern.KEY_PLEASE_WAIT)
{
    public const float Seconds = 8;
}
