using System.Text.Json;

namespace Lantern.Client.Core;

/// <summary>The settings of one build of the client. The defaults are the normal build; an edition file states what differs.</summary>
public sealed record Edition
{
    public static Edition Current => Boot.GetInstance().Edition;

    public bool IsVerticalMode { get; set; } = true;

    public bool IsBankRequireRule { get; set; } = true;

    public bool IsCloseQR { get; set; } = true;

    public bool IsCloseDepBank { get; set; }

    public int QRWithdrawFee { get; set; }

    public bool IsUseStore3 { get; set; }

    /// <summary>Whether the slot hall opens game 17 in its second edition.</summary>
    public bool IsNewOstrevanUI { get; set; }

    /// <summary>Reads the text of an edition file.</summary>
    /// <exception cref="JsonException">The text is no JSON object, or has a key or a value that no edition knows.</exception>
    public static Edition Parse(string json) =>
        JsonSerializer.Deserialize(json, EditionContext.Default.Edition) ?? throw new JsonException("An edition is a JSON object.");
}
