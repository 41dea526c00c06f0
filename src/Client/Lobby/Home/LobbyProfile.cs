using static Lantern.Client.Lobby.Home.LobbyButtons;

namespace Lantern.Client.Lobby.Home;

/// <summary>What sets one of the three lobby screens apart. The defaults are those of the usual one.</summary>
public sealed record LobbyProfile
{
    static readonly LobbyProfile Full = new();

    static readonly LobbyProfile Landscape = new()
    {
        Picker = LobbyPicker.Paged,
        Buttons = All & ~Qr,
        ShownGames = ["4", "5", "7", "8"],
        OpenedGames = ["4", "5", "7"],
        IsLandscapeOnly = true,
        DownloadsOnTile = true,
    };

    static readonly LobbyProfile Reduced = new()
    {
        Picker = LobbyPicker.None,
        Buttons = Mail | Settings | LobbyButtons.Records | LobbyButtons.Cashier,
        ShownGames = [],
        OpenedGames = [],
        HiddenInLiveBuild = None,
    };

    public static LobbyProfile Current => Edition.Current.Lobby switch
    {
        LobbyClass.UILobby => Landscape,
        LobbyClass.UILobbyForVertical => Reduced,
        _ => Full,
    };

    public LobbyPicker Picker { get; private init; } = LobbyPicker.Carousel;

    public bool IsLandscapeOnly { get; private init; }

    /// <summary>Whether a download asks first and shows on its tile; otherwise it starts at once and shows on the progress page.</summary>
    public bool DownloadsOnTile { get; private init; }

    /// <summary>The buttons that the build, its variant and the login answer leave to this lobby.</summary>
    public LobbyButtons AllowedButtons
    {
        get
        {
            var hasStore = LoginManager.GetInstance().IsShowStore;
            var hidden = When(LoginManager.IsLiveBuild, HiddenInLiveBuild)
                | When(LoginManager.IsSkin5 || LoginManager.IsSkin6 || LoginManager.IsSkin11Copy, Winners | Tutorial)
                | When(LoginManager.IsSkin24, LobbyButtons.Records | Mail)
                | When(hasStore, LobbyButtons.Records | Mail | Tutorial | Winners | Qr)
                | When(!hasStore && !LoginManager.GetIsShowCashier(), LobbyButtons.Cashier | Qr);
            return Buttons & ~hidden;
        }
    }

    LobbyButtons Buttons { get; init; } = All;

    LobbyButtons HiddenInLiveBuild { get; init; } = Mail | Qr;

    /// <summary>The ids of the games that have a tile here; null for all.</summary>
    string[]? ShownGames { get; init; }

    /// <summary>The ids of the games whose room pages open from here; null for all.</summary>
    string[]? OpenedGames { get; init; }

    public bool Shows(GameModule game) => game.RoomPage is not null && ShownGames?.Contains(game.Id) != false;

    public bool Opens(GameModule game) => OpenedGames?.Contains(game.Id) != false && !Edition.Current.ComingSoonGames.Contains(game.Id);

    static LobbyButtons When(bool condition, LobbyButtons buttons) => condition ? buttons : None;
}
