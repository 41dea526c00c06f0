using Lantern.Games.Cards.Big2.Model;

namespace Lantern.Games.Cards.Big2.Pages;

/// <summary>The table's side panel: emoticons and phrases to send on one tab, the moves with heads and small cards on the other.</summary>
public sealed class UIGame14ChatPage : DrawerPage
{
    public const string S_GAME14_BIG2ChatPage = "Game14ChatPage";

    const float RowHeight = 46;

    readonly Big2Moves moveLists;
    readonly Action<bool> tabShown;
    readonly Tabs tabs;
    readonly ScrollView choices;
    readonly RecyclingList<UIBig2GameMoveItem> moves;
    readonly EmptyState noMoves = new EmptyState(enLanguage_Table.KEY_NO_MOVES).Named("NoMoves");
    readonly bool isChatShown;
    // Each line of the moves, and under each play a row of its cards.
    (Big2MoveRow Move, bool IsCards)[] mShowContentList = [];

    UIGame14ChatPage(Big2Moves moveLists, bool isChat, Action<bool> tabShown)
        : base(LoginManager.GetInstance().isShowChat ? enLanguage_Big2.KEY_GAME14_CHAT_TAB : enLanguage_Big2.KEY_GAME14_MOVES_TAB, Anchor.Left, UIGame14Config.Buttons)
    {
        (this.moveLists, this.tabShown) = (moveLists, tabShown);
        (LandscapeWidth, PortraitHeight, ClosingDelay, LandscapeClosingSeconds) = (456, 640, 0, 0.25f);
        var isAllowed = LoginManager.GetInstance().isShowChat;
        isChatShown = isAllowed && isChat;
        // The tabs change without a sound; only sending and closing are heard.
        tabs = new Tabs(
            new Tab(enLanguage_Big2.KEY_GAME14_CHAT_TAB) { Sound = null }.Named("ChatTab"),
            new Tab(enLanguage_Big2.KEY_GAME14_MOVES_TAB) { Sound = null }.Named("MovesTab"))
        { Visible = isAllowed };
        choices = new ScrollView(ChatChoices.Build(UIGame14Config.Buttons, Send)).Named("Choices").Fill();
        moves = new RecyclingList<UIBig2GameMoveItem>(RowHeight, () => new UIBig2GameMoveItem(), (item, row) => item.SetDisplay(mShowContentList[row].Move, mShowContentList[row].IsCards, row))
        {
            Name = "Moves",
            Padding = new Insets(0, Space.Small),
        };
        Body.Add(tabs, new Node { choices, new Box(Theme.Well) { moves.Fill(), noMoves }.Fill() }.Growing());
        tabs.Clicked += tab => SetTapContentShow(tab == 0);
        moveLists.Changed += ShowMoves;
        WhenDestroyed(() => moveLists.Changed -= ShowMoves);
    }

    /// <summary>Opens the panel on the tab that was shown last; <paramref name="tabShown"/> hears every change of tab.</summary>
    public static void OpenChatPage(Big2Moves moveLists, bool isChat, Action<bool> tabShown) =>
        UGUITools.Push(S_GAME14_BIG2ChatPage, () => new UIGame14ChatPage(moveLists, isChat, tabShown));

    protected override void Start()
    {
        base.Start();
        SetTapContentShow(isChatShown);
    }

    void Send(bool isEmotion, string content)
    {
        CloseWindow();
        LobbyManager.SendChat(isEmotion, content);
    }

    void SetTapContentShow(bool isChat)
    {
        tabs.Selected = isChat ? 0 : 1;
        (choices.Visible, moves.Parent!.Visible) = (isChat, !isChat);
        tabShown(isChat);
        ShowMoves();
        ShowNewest();
    }

    void ShowMoves()
    {
        // Whoever has scrolled back to read is not torn away by the next move.
        var follows = moves.Offset >= moves.MaxOffset - 1;
        mShowContentList = [.. moveLists.Rows.SelectMany(Shown)];
        moves.Count = mShowContentList.Length;
        moves.Refresh();
        noMoves.Visible = mShowContentList.Length == 0;
        if (follows)
            ShowNewest();
    }

    static IEnumerable<(Big2MoveRow, bool)> Shown(Big2MoveRow move)
    {
        yield return (move, false);
        if (move.Kind == Big2MoveKind.Play && move.Cards.Length > 0)
            yield return (move, true);
    }

    void ShowNewest()
    {
        Stage.LayOut();
        moves.ScrollTo(moves.MaxOffset);
    }
}
