namespace Lantern.Client.Lobby;

/// <summary>Switches parts of its page, once at the page's start, by whether the last login came with the chip store.</summary>
public class UISpecialChangeScp : Node
{
    /// <summary>Shown with the chip store only.</summary>
    public IReadOnlyList<Node> ShowLst { get; init; } = [];

    /// <summary>Shown without the chip store only.</summary>
    public IReadOnlyList<Node> HideLst { get; init; } = [];

    /// <summary>What else the page does with the chip store, such as opening its room list at once.</summary>
    public Action? WhenChanged { get; init; }

    /// <summary>The stored flag. On a device where nobody has logged in yet, it counts as set.</summary>
    public static bool CheckChange() =>
        Stage.Current.Platform.Preferences.GetInt(GameConfig.LOGIN_ISCHIPS, GameConfig.VAL_TRUE) == GameConfig.VAL_TRUE;

    protected override void Start() => Change(CheckChange());

    protected virtual void Change(bool isChange)
    {
        foreach (var node in ShowLst)
            node.Visible = isChange;
        foreach (var node in HideLst)
            node.Visible = !isChange;
        if (isChange)
            WhenChanged?.Invoke();
    }
}
