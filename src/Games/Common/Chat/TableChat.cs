namespace Lantern.Games.Common.Chat;

/// <summary>A table's side of the chat page: what the page offers there, and what lasts from one opening to the next.</summary>
/// <param name="moveHistory">The lines of the moves tab.</param>
public sealed class TableChat(MoveLog moveHistory)
{
    public MoveLog MoveHistory => moveHistory;

    /// <summary>Whether the page has its chat tab.</summary>
    public bool IsAllowed { get; init; } = true;

    public ButtonSounds Sounds { get; init; } = ButtonSounds.Common;

    public Phrase ChatTitle { get; init; } = enLanguage.KEY_GAME4_CHAT_TITLE_PLAYRT_CHAT;

    public Phrase MovesTitle { get; init; } = enLanguage.KEY_GAME4_CHAT_TITLE_GAME_MOVE;

    /// <summary>Whether the chat tab was the last one open.</summary>
    public bool mChatPageIsChat { get; set; } = true;

    public void OpenChatPage() => UGUITools.Push(UIGame4ChatPage.S_GAMECHATPAGE, () => new UIGame4ChatPage(this));
}
