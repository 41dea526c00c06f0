namespace Lantern.Games.Cards.FourChairs;

/// <summary>
/// What the games for two to four at one table share: a badge download, a room page of their own, and one table root. Each names
/// its messages, whose records come from its own protocol.
/// </summary>
public abstract class FourChairModule(string id, Enum name, string roomPage, enFunc returnFunc, Func<Node> tableRoot) : GameModule
{
    public override string Id => id;

    public override string DisplayName => LocManager.GetText(name);

    public override DownloadKind Download => DownloadKind.Badge;

    public override string RoomPage => roomPage;

    public override IReadOnlyList<enFunc> ReturnFuncs => [returnFunc];

    public override Func<Node> TableRoot => tableRoot;
}
