using System.Globalization;

namespace Lantern.Client.Net;

// The ready-made phrases and the emoticons of the tables' chat pages.
public sealed partial class LobbyManager
{
    public static IReadOnlyList<ChatCommonItem> GetAllChatCommonList(string gameId) =>
        OfGame(GameRes.GetData<ChatCommonItem>("ChatCommon"), gameId, row => row.MID, row => row.MGameID);

    public static IReadOnlyList<ChatEmojItem> GetAllChatEmojList(string gameId) =>
        OfGame(GameRes.GetData<ChatEmojItem>("ChatEmoj"), gameId, row => row.MID, row => row.MGameID);

    // A later row of an id replaces the earlier one in its place: the rows keep the order in which their ids first came.
    static List<T> OfGame<T>(IEnumerable<T> rows, string gameId, Func<T, int> id, Func<T, int> rowGameId) =>
        [.. rows.GroupBy(id).Select(Enumerable.Last).Where(row => rowGameId(row).ToString(CultureInfo.InvariantCulture) == gameId)];
}
