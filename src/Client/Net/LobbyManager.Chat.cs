/*
 * Filters the ChatCommon and ChatEmoj tables down to the rows whose MGameID belongs to the given
 * game.
 */
using System.Globalization;

namespace Lantern.Client.Net;

// The ready-made phrases and the emoticons of the tables' chat pages.
public sealed partial class LobbyManager
{
    public static IReadOnlyList<ChatCommonItem> GetAllChatCommonList(string gameId) =>
        [.. GameRes.GetDataById<ChatCommonItem>("ChatCommon", row => row.MID).Where(row => IsFor(gameId, row.MGameID))];

    public static IReadOnlyList<ChatEmojItem> GetAllChatEmojList(string gameId) =>
        [.. GameRes.GetDataById<ChatEmojItem>("ChatEmoj", row => row.MID).Where(row => IsFor(gameId, row.MGameID))];

    /// <summary>
    /// The ids are compared as text, so row id 7 matches "7" but not "07".
    /// </summary>
    static bool IsFor(string gameId, int rowGameId) => rowGameId.ToString(CultureInfo.InvariantCulture) == gameId;
}
