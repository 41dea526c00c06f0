namespace Lantern.Client.Core.Notices;

/// <summary>Shown while the client waits for the connection, for 3 seconds at most.</summary>
[Page(UGUITools.S_NETWORKPAGE)]
public sealed class UINetworkPage() : BusyPage(3, enLanguage_Lantern.KEY_CONNECTING);
