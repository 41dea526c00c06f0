using System.Text.Json;

namespace Lantern.Client.Core;

/// <summary>The settings of one build of the client. The defaults are the normal build; an edition file states what differs.</summary>
public sealed record Edition
{
    public static Edition Current => Boot.GetInstance().Edition;

    /// <summary>The id of this build. It selects the variant: the normal one, the live one, or a row of <see cref="Skins"/>.</summary>
    public string ApplicationId { get; set; } = "com.lantern.room";

    public string NormalAppId { get; set; } = "com.lantern.room";

    public string LiveAppId { get; set; } = "com.lantern.room.live";

    /// <summary>The reskinned builds; the first row is variant 1.</summary>
    public SkinRow[] Skins { get; set; } = SkinRow.Defaults();

    /// <summary>The ids of the games whose tables the build contains.</summary>
    public string[] Games { get; set; } = ["4", "5", "7", "8", "9", "10", "11", "12", "13", "14", "17", "18", "19", "20", "22", "40", "42"];

    /// <summary>The addresses of the server-address file, which are all asked at once.</summary>
    public string[] AddressMirrors { get; set; } = [];

    public LobbyClass Lobby { get; set; }

    /// <summary>The ids of the games whose tiles only announce them.</summary>
    public string[] ComingSoonGames { get; set; } = [];

    /// <summary>The application behind the lobby's last tile, unless the server names another.</summary>
    public string OutsideApplicationId { get; set; } = "org.example.live";

    /// <summary>The web page of the tutorial video.</summary>
    public string TutorialUrl { get; set; } = "https://example.org/lantern/tutorial";

    public bool IsVerticalMode { get; set; } = true;

    public bool IsBankRequireRule { get; set; } = true;

    public bool IsCloseQR { get; set; } = true;

    public bool IsCloseDepBank { get; set; }

    public int QRWithdrawFee { get; set; }

    public bool IsUseStore3 { get; set; }

    /// <summary>Whether Domino QiuQiu is played on its 3D table.</summary>
    public bool IsDominoTable3D { get; set; }

    /// <summary>Whether the slot hall opens game 17 in its second edition.</summary>
    public bool IsNewOstrevanUI { get; set; }

    /// <summary>The lottery's screen in its single-layout edition: landscape only, without the drum, the video or the slips.</summary>
    public bool IsLotterySingleLayout { get; set; }

    /// <summary>Whether the start-up configuration is fetched from <see cref="JSON_CONFIG"/> in place of the built-in one.</summary>
    public bool UN_LOCAL_NET { get; set; }

    public string JSON_CONFIG { get; set; } = "";

    /// <summary>The text of the built-in start-up configuration.</summary>
    public string LOCAL_JSON_CONFIG { get; set; } = """{"build_mode":"alpha","ip_data":[{"ip":"","port":0}]}""";

    /// <summary>The games' packs that the build ships and unpacks, or null for all; the others are downloaded.</summary>
    public string[]? BuiltInPacks { get; set; }

    /// <summary>Whether the client only downloads its successor from <see cref="UpdateUrl"/>.</summary>
    public bool IsNeedNewVerison { get; set; }

    /// <summary>The address of the newer client; a relative one starts from <see cref="JSON_CONFIG"/>.</summary>
    public string UpdateUrl { get; set; } = "";

    /// <summary>Reads the text of an edition file.</summary>
    /// <exception cref="JsonException">The text is no JSON object, or has a key or a value that no edition knows.</exception>
    public static Edition Parse(string json) =>
        JsonSerializer.Deserialize(json, EditionContext.Default.Edition) ?? throw new JsonException("An edition is a JSON object.");
}
