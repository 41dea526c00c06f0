/*
 * Puts the chat choices and the move log in one drawer, showing one at a time. The constructor
 * wires tabs and log, and Start fills the content. The chosen tab is kept in the TableChat, so the
 * next opening returns to it.
 */
namespace Lantern.Games.Common.Chat;

/// <summary>The chat page: emoticons and ready-made phrases on one tab, the table's moves on the other.</summary>
public sealed class UIGame4ChatPage : DrawerPage
{
    public const string S_GAMECHATPAGE = "Prefabs/UI/Game4ChatPage";

    readonly TableChat chat;
    readonly ScrollView choices;
    readonly ScrollView moves;
    readonly Label moveText = new(Theme.Body with { Size = 16 }) { Fit = TextFit.Wrap, Align = TextAlign.Left, AlignsTop = true };
    readonly EmptyState noMoves = new(enLanguage_Table.KEY_NO_MOVES);

    public UIGame4ChatPage(TableChat chat)
        : base(chat.IsAllowed ? chat.ChatTitle : chat.MovesTitle, Anchor.Left, chat.Sounds)
    {
        this.chat = chat;
        (LandscapeWidth, PortraitHeight, ClosingDelay, LandscapeClosingSeconds) = (456, 640, 0, 0.25f);
        var tabs = new Tabs(new Tab(chat.ChatTitle).Named("ChatTab"), new Tab(chat.MovesTitle).Named("MovesTab"));
        choices = new ScrollView(ChatChoices.Build(chat.Sounds, Send)).Fill();
        moves = new ScrollView(moveText.Named("Moves").Padded(new Insets(12, Space.Small))).Fill();
        Body.Add(tabs, new Node { choices, new Box(Theme.Well) { moves, noMoves }.Fill() }.Growing());

        var isChat = chat.IsAllowed && chat.mChatPageIsChat;
        (tabs.Visible, tabs.Selected) = (chat.IsAllowed, isChat ? 0 : 1);
        tabs.Clicked += tab => SetTapContentShow(tab == 0);
        chat.MoveHistory.Changed += ShowMoves;
        // The log outlives the page, so a handler left on it would keep writing to a destroyed
        // page.
        WhenDestroyed(() => chat.MoveHistory.Changed -= ShowMoves);
    }

    protected override void Start()
    {
        base.Start();
        // Without chat this also stores false, so ShowMoves does not return early.
        SetTapContentShow(chat.IsAllowed && chat.mChatPageIsChat);
    }

    void Send(bool isEmotion, string content)
    {
        Close();
        LobbyManager.SendChat(isEmotion, content);
    }

    void SetTapContentShow(bool isChat)
    {
        (chat.mChatPageIsChat, choices.Visible, moves.Parent!.Visible) = (isChat, isChat, !isChat);
        // Runs after the flag is set, to catch up on lines that arrived under the chat tab.
        ShowMoves();
        ShowNewest();
    }

    void ShowMoves()
    {
        if (chat.mChatPageIsChat)
            return;

        // Whoever has scrolled back to read is not torn away by the next move.
        var follows = moves.Offset >= moves.MaxOffset - 1;
        // Follows is read first because longer text raises the end: at 200 of 200, growth to 220
        // would look like having scrolled back.
        moveText.Text = string.Join('\n', chat.MoveHistory.Lines).Trim();
        noMoves.Visible = chat.MoveHistory.Lines.Count == 0;
        if (follows)
            ShowNewest();
    }

    void ShowNewest()
    {
        // Lays out first, so that MaxOffset counts the new text.
        Stage.LayOut();
        moves.ScrollTo(moves.MaxOffset);
    }
}
